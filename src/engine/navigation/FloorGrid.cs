namespace Zindle.Engine.Navigation;

/// <summary>The floor seen from above as square cells, each open or not. A spot is a point of it: the world's X and Z.</summary>
internal sealed class FloorGrid
{
    /// <summary>In metres.</summary>
    public const float CellSize = 0.1f;

    /// <summary>The region of a cell that cannot be stood on.</summary>
    public const int Blocked = 0;

    private const int AnyRegion = -1;

    /// <summary>Keeps a spot that is put at the edge of a cell from being rounded into the next one.</summary>
    private const float Inset = 0.002f;

    private readonly Vector2 origin;

    public FloorGrid(Rect extent)
    {
        origin = extent.Min;
        (Columns, Rows) = (Math.Max((int)MathF.Round(extent.Width / CellSize), 1), Math.Max((int)MathF.Round(extent.Height / CellSize), 1));
        Regions = new int[Columns * Rows];
        Areas = new int[Columns * Rows];
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>For each cell, a number that it shares with all the cells that can be walked to from it.</summary>
    public int[] Regions { get; }

    /// <summary>For each cell, a bit for each of the <see cref="AreaNames"/> that it lies in.</summary>
    public int[] Areas { get; }

    public List<string> AreaNames { get; } = [];

    public (int X, int Y) CellAt(Vector2 spot) =>
        ((int)MathF.Floor((spot.X - origin.X) / CellSize), (int)MathF.Floor((spot.Y - origin.Y) / CellSize));

    public int IndexOf((int X, int Y) cell) => cell.Y * Columns + cell.X;

    public (int X, int Y) CellOf(int index) => (index % Columns, index / Columns);

    public Vector2 CenterOf((int X, int Y) cell) => origin + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize;

    public bool IsOpen(int x, int y) => (uint)x < Columns && (uint)y < Rows && Regions[y * Columns + x] != Blocked;

    public bool IsOpen(Vector2 spot) => CellAt(spot) is var (x, y) && IsOpen(x, y);

    public int RegionAt(Vector2 spot) => IsOpen(spot) ? Regions[IndexOf(CellAt(spot))] : Blocked;

    /// <summary>Whether every cell on the straight line between two spots is open.</summary>
    public bool IsClearBetween(Vector2 from, Vector2 to)
    {
        var ((x, y), end, line) = (CellAt(from), CellAt(to), to - from);
        var (stepX, stepY) = (Math.Sign(line.X), Math.Sign(line.Y));

        // The share of the line that one cell takes along each axis, and the share at which it leaves the present cell.
        var across = new Vector2(CellSize) / Vector2.Abs(line);
        var leaves = Vector2.Abs(CenterOf((x, y)) + Vector2.CopySign(new(CellSize / 2), line) - from) / Vector2.Abs(line);
        while (IsOpen(x, y))
        {
            if ((x, y) == end)
                return true;

            if (y == end.Y || (x != end.X && leaves.X < leaves.Y))
                (x, leaves.X) = (x + stepX, leaves.X + across.X);
            else
                (y, leaves.Y) = (y + stepY, leaves.Y + across.Y);
        }

        return false;
    }

    /// <summary>The nearest open spot, which is the given one if that is open. Searches outwards in square rings of cells.</summary>
    public Vector2? Nearest(Vector2 spot, float radius = float.PositiveInfinity, int areas = WalkableFloor.AllAreas, int region = AnyRegion)
    {
        var inside = Vector2.Clamp(spot, CenterOf((0, 0)), CenterOf((Columns - 1, Rows - 1)));
        var (middleX, middleY) = CellAt(inside);
        var (best, bestDistance) = ((Vector2?)null, radius);
        for (var ring = 0; ring < Math.Max(Columns, Rows) && (ring - 1) * CellSize <= bestDistance; ring++)
        {
            for (var y = Math.Max(middleY - ring, 0); y <= Math.Min(middleY + ring, Rows - 1); y++)
            {
                var stride = Math.Abs(y - middleY) == ring ? 1 : 2 * ring;
                for (var x = middleX - ring; x <= middleX + ring; x += stride)
                {
                    if (!Suits(x, y, areas, region))
                        continue;

                    var (center, half) = (CenterOf((x, y)), new Vector2(CellSize / 2 - Inset));
                    var candidate = CellAt(spot) == (x, y) ? spot : Vector2.Clamp(spot, center - half, center + half);
                    if (Vector2.Distance(candidate, spot) is var distance && distance <= bestDistance)
                        (best, bestDistance) = (candidate, distance);
                }
            }
        }

        return best;
    }

    private bool Suits(int x, int y, int areas, int region) =>
        IsOpen(x, y)
        && (region == AnyRegion || Regions[IndexOf((x, y))] == region)
        && (areas == WalkableFloor.AllAreas || (Areas[IndexOf((x, y))] & areas) != 0);
}
