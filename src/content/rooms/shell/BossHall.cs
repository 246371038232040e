using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Rooms;

/// <summary>
/// What the halls of the boss fights have in common. Each lies below the origin: a floor that can be walked on from wall to wall, the
/// open floor where the classmates run, and a sun whose shadows fall within the hall. A hall brings its own shell, plan, scenery and
/// light.
/// </summary>
public static class BossHall
{
    /// <summary>Of the ring of walls that keeps the player back; its painted line has a dash for each half side.</summary>
    private const int RingSides = 24;

    private const float BarrierHeight = 5, BarrierThickness = 0.4f, LineWidth = 0.14f;

    /// <summary>In metres along Z: the run area is laid as strips this deep, the nearer to follow the floor round each pick-up.</summary>
    private const float RunStrip = 0.2f;

    /// <summary>The nearest, in metres along the floor, that the player's eye comes to any of a hall's walls.</summary>
    public const float WallKeepOff = 0.6f;

    /// <summary>The space within a hall's walls, from its floor to its ceiling.</summary>
    public static Bounds Inside(RoomShell shell) =>
        new(new(-shell.Width / 2, Arena.Floor, -shell.Depth / 2), new(shell.Width / 2, Arena.Floor + shell.Height, shell.Depth / 2));

    /// <summary>
    /// The hall with nobody in it, lit and walkable: a copy of its scenery, the floor and the run area, the ring round her that only
    /// the player cannot cross, what else it holds, then its light, whose shadows are kept within the hall.
    /// </summary>
    public static IEnumerable<SceneObject> Empty(SceneObject scenery, RoomShell shell, HallPlan plan, Lighting light, IEnumerable<SceneObject>? holds = null)
    {
        light.ShadowVolume = Inside(shell).Grown(0.2f);
        return
        [
            scenery.Copy(),
            new SceneObject("Floor").At(new Vector3(0, Arena.Floor, 0)).With(new WalkableFloor { Size = new(shell.Width, shell.Depth) }),
            RunFloor(plan),
            Barrier(plan.BossPlace with { Y = Arena.Floor }, plan.StandOff),
            KeepOffWalls(shell),
            .. holds ?? [],
            new SceneObject("Light").With(light),
        ];
    }

    /// <summary>
    /// The run area of the plan less the floor round each pick-up: strips across the hall, each cut where it passes near a pick-up,
    /// all under the one name.
    /// </summary>
    public static SceneObject RunFloor(HallPlan plan)
    {
        var (centre, size, clear) = (plan.RunArea.Centre, plan.RunArea.Size, plan.ClearOfPickUps);
        var (left, right, near) = (centre.X - size.X / 2, centre.X + size.X / 2, centre.Z - size.Y / 2);
        var strips = (int)MathF.Ceiling(size.Y / RunStrip);
        var floor = new SceneObject(Arena.RunArea);
        for (var strip = 0; strip < strips; strip++)
        {
            var (from, to) = (near + strip * RunStrip, Math.Min(near + (strip + 1) * RunStrip, centre.Z + size.Y / 2));

            // Where the strip comes within reach of a pick-up, from the nearest of its edges, along X.
            var cuts = plan.PickUps
                .Select(spot => (spot.X, across: Math.Max(0, Math.Max(from - spot.Z, spot.Z - to))))
                .Where(spot => spot.across < clear)
                .Select(spot => (spot.X, half: MathF.Sqrt(clear * clear - spot.across * spot.across)))
                .Select(spot => (from: spot.X - spot.half, to: spot.X + spot.half))
                .OrderBy(cut => cut.from);
            var start = left;
            foreach (var cut in cuts.Append((from: right, to: right)))
            {
                if (cut.from > start)
                    floor.AddChild(Strip(start, Math.Min(cut.from, right), from, to));
                start = Math.Max(start, cut.to);
            }
        }

        return floor;

        SceneObject Strip(float fromX, float toX, float fromZ, float toZ) =>
            new SceneObject("Strip").At(new Vector3((fromX + toX) / 2, centre.Y, (fromZ + toZ) / 2))
                .With(new FloorArea { Name = Arena.RunArea, Size = new(toX - fromX, toZ - fromZ) });
    }

    /// <summary>
    /// The line painted round her at the plan's <see cref="HallPlan.StandOff"/>, in metres of the hall's scenery, whose floor is at zero: only where it
    /// crosses open floor, in front of <paramref name="stageFront"/> and clear of the side walls.
    /// </summary>
    public static Prop Line(HallPlan plan, float width, float stageFront, Color paint)
    {
        var (centre, standOff) = (plan.BossPlace with { Y = 0 }, plan.StandOff);
        var length = 2 * standOff * MathF.Tan(MathF.PI / RingSides / 2) * 0.62f;
        var dashes = Enumerable.Range(0, 2 * RingSides)
            .Select(i => 360f * i / (2 * RingSides))
            .Select(yaw => (yaw, at: centre + (Quaternion.Around(Vector3.Up, yaw) * Vector3.Forward) * (standOff + LineWidth)))
            .Where(dash => dash.at.Z > stageFront + 0.15f && Math.Abs(dash.at.X) < width / 2 - 0.25f)
            .Select(dash => Box(length, 0.012f, LineWidth, paint, round: 0.004f).Turned(dash.yaw).At(dash.at + Vector3.Up * 0.006f));
        return Group(dashes);
    }

    /// <summary>
    /// A wall across the hall from side to side, that only the player meets, with its face towards the class at <paramref name="z"/>:
    /// it keeps the player off her stage and out of the corners beside it, where the scenery would crowd the view and she would
    /// stand too near and too far aside to be seen whole.
    /// </summary>
    public static SceneObject StageFence(float width, float z) => new SceneObject("KeepOffStage") { Layer = Tavrel.Script.GameLayers.Fence }
        .At(new Vector3(0, Arena.Floor + BarrierHeight / 2, z - BarrierThickness / 2))
        .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(width, BarrierHeight, BarrierThickness) });

    /// <summary>
    /// Walls that only the player meets, just inside the hall's own four, which keep the eye <see cref="WallKeepOff"/> off each of
    /// them: pressed against a wall, the whole view would be wall.
    /// </summary>
    private static SceneObject KeepOffWalls(RoomShell shell)
    {
        var inset = WallKeepOff - Player.PlayerRig.Radius;
        var (halfWidth, halfDepth) = (shell.Width / 2 - inset, shell.Depth / 2 - inset);
        var walls = new SceneObject("KeepOffWalls");
        foreach (var (at, size) in ((Vector3, Vector3)[])[
            (new(0, 0, -halfDepth - BarrierThickness / 2), new(shell.Width, BarrierHeight, BarrierThickness)),
            (new(0, 0, halfDepth + BarrierThickness / 2), new(shell.Width, BarrierHeight, BarrierThickness)),
            (new(-halfWidth - BarrierThickness / 2, 0, 0), new(BarrierThickness, BarrierHeight, shell.Depth)),
            (new(halfWidth + BarrierThickness / 2, 0, 0), new(BarrierThickness, BarrierHeight, shell.Depth))])
        {
            walls.AddChild(new SceneObject("Wall") { Layer = Tavrel.Script.GameLayers.Fence }
                .At(at + Vector3.Up * (Arena.Floor + BarrierHeight / 2))
                .With(new Body { IsKinematic = true }, new BoxCollider { Size = size }));
        }

        return walls;
    }

    /// <summary>
    /// A ring of walls round her that only the player meets, so that the player cannot walk up under her: the classmates, the items
    /// and her blows pass through it. The outer faces of its sides touch the ring of <paramref name="standOff"/>.
    /// </summary>
    private static SceneObject Barrier(Vector3 centre, float standOff)
    {
        var side = 2 * standOff * MathF.Tan(MathF.PI / RingSides) + 0.05f;
        var barrier = new SceneObject("KeepBack");
        for (var i = 0; i < RingSides; i++)
        {
            var yaw = 360f * i / RingSides;
            var outward = Quaternion.Around(Vector3.Up, yaw) * Vector3.Forward;
            barrier.AddChild(new SceneObject($"Side{i}") { Layer = Tavrel.Script.GameLayers.Fence }
                .At(centre + outward * (standOff - BarrierThickness / 2) + Vector3.Up * BarrierHeight / 2).Turned(yaw)
                .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(side, BarrierHeight, BarrierThickness) }));
        }

        return barrier;
    }
}
