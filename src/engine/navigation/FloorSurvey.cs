/*
 * Builds a floor's grid in passes over one shared array of regions. Every cell starts out
 * unnumbered, then each solid collider without a body on the floor's obstacle layers blocks the
 * cells where a walker would overlap it. Numbering must wait until all of them are in, since a
 * cell blocked later could split a region that already has its number. Areas only set bits in an
 * array of their own, so they do not change where one can walk.
 */
using Zindle.Engine.Physics;

namespace Zindle.Engine.Navigation;

/// <summary>Works out a floor's grid from the scenery and the areas that are live.</summary>
internal static class FloorSurvey
{
    /// <summary>
    /// In square metres. A smaller island, such as the gap between a chair and its desk, would trap whoever was put on it.
    /// </summary>
    private const float SmallestRegion = 0.5f;

    /// <summary>
    /// Differs from Blocked, so IsOpen already counts a cell as open before it has its region.
    /// </summary>
    private const int Unnumbered = int.MaxValue;

    public static FloorGrid Of(WalkableFloor floor)
    {
        var grid = new FloorGrid(Around(floor.Owner, floor.Size));
        Array.Fill(grid.Regions, Unnumbered);
        foreach (var collider in World.Live<Collider>())
        {
            if (collider is { IsTrigger: false, Body: null, Solid.IsEmpty: false } && floor.Obstacles.Contains(collider.Owner.Layer))
                Block(grid, floor, collider.Solid);
        }

        NumberRegions(grid);
        foreach (var area in World.Live<FloorArea>())
            Mark(grid, area);
        return grid;
    }

    private static Rect Around(SceneObject center, Vector2 size) => new(center.Position.XZ - size / 2, size);

    /// <summary>The cells whose centres lie in a rectangle.</summary>
    private static IEnumerable<(int X, int Y)> CellsIn(FloorGrid grid, Rect rect)
    {
        var (min, max) = (grid.CellAt(rect.Min), grid.CellAt(rect.Max));
        for (var y = Math.Max(min.Y, 0); y <= Math.Min(max.Y, grid.Rows - 1); y++)
        {
            for (var x = Math.Max(min.X, 0); x <= Math.Min(max.X, grid.Columns - 1); x++)
            {
                if (rect.Contains(grid.CenterOf((x, y))))
                    yield return (x, y);
            }
        }
    }

    private static void Block(FloorGrid grid, WalkableFloor floor, Solid obstacle)
    {
        var (low, high) = (floor.Owner.Position.Y + floor.StepHeight, floor.Owner.Position.Y + floor.Headroom);
        var bounds = obstacle.Bounds;
        if (bounds.Max.Y <= low || bounds.Min.Y >= high)
            return;

        // Cells beside the obstacle count too, as a walker centred there may still reach into it.
        var near = bounds.Grown(floor.Clearance);
        foreach (var cell in CellsIn(grid, Rect.Between(near.Min.XZ, near.Max.XZ)))
        {
            var center = floor.Lift(grid.CenterOf(cell)) with { Y = (low + high) / 2 };
            var walker = new Solid(center, Quaternion.Identity, Vector3.Up * (high - low) / 2, floor.Clearance);
            if (walker.Overlaps(obstacle))
                grid.Regions[grid.IndexOf(cell)] = FloorGrid.Blocked;
        }
    }

    private static void NumberRegions(FloorGrid grid)
    {
        var members = new List<int>();
        // Cells before the last find are already numbered or blocked, so the search resumes there.
        for (int first = 0, region = 1; (first = Array.IndexOf(grid.Regions, Unnumbered, first)) >= 0; region++)
        {
            members.Clear();
            Join(grid.CellOf(first), region);
            // The list grows while it is walked, serving as both queue and record of the region,
            // so a foreach would throw here.
            for (var i = 0; i < members.Count; i++)
            {
                var (x, y) = grid.CellOf(members[i]);
                foreach (var neighbour in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
                    Join(neighbour, region);
            }

            // At 0.01 square metres a cell, an island of 49 cells is blocked and one of 50 stays.
            if (members.Count * FloorGrid.CellSize * FloorGrid.CellSize < SmallestRegion)
                members.ForEach(member => grid.Regions[member] = FloorGrid.Blocked);
        }

        void Join((int X, int Y) cell, int region)
        {
            // IsOpen comes first because it turns away neighbours beyond the edge, whose index
            // could land in another row.
            if (grid.IsOpen(cell.X, cell.Y) && grid.IndexOf(cell) is var index && grid.Regions[index] == Unnumbered)
            {
                grid.Regions[index] = region;
                members.Add(index);
            }
        }
    }

    private static void Mark(FloorGrid grid, FloorArea area)
    {
        if (!grid.AreaNames.Contains(area.Name))
            grid.AreaNames.Add(area.Name);

        // Areas that share a name share a bit: the third distinct name gets 1 << 2, which is 4.
        var bit = 1 << grid.AreaNames.IndexOf(area.Name);
        foreach (var cell in CellsIn(grid, Around(area.Owner, area.Size)))
            grid.Areas[grid.IndexOf(cell)] |= bit;
    }
}
