using Zindle.Engine.Physics;

namespace Zindle.Engine.Navigation;

/// <summary>
/// The floor that agents walk on: a level rectangle along the world's axes, centred on its object and at its height,
/// less the room taken by the scenery that stands on it. A scene has one. The scenery is surveyed once, for the first question.
/// </summary>
public sealed class WalkableFloor : Component
{
    public const int AllAreas = -1;

    /// <summary>A path that ends within this many metres of its goal is complete: a seat or a desk is reached from beside it.</summary>
    private const float ArmsLength = 1;

    /// <summary>The floor that was enabled last, if there is any.</summary>
    public static WalkableFloor? Current => World.Live<WalkableFloor>().Last;

    /// <summary>Along X and Z.</summary>
    public Vector2 Size { get; set; } = new(10, 10);

    /// <summary>How far the middle of an agent stays from scenery.</summary>
    public float Clearance { get; set; } = 0.25f;

    /// <summary>Scenery no higher than this is walked over.</summary>
    public float StepHeight { get; set; } = 0.15f;

    /// <summary>Scenery that hangs higher than this is walked under.</summary>
    public float Headroom { get; set; } = 1.8f;

    /// <summary>The layers whose colliders are in the way. Triggers and the colliders of bodies never are.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.All;

    internal FloorGrid Grid => field ??= FloorSurvey.Of(this);

    protected internal override int CreationOrder => Collider.EarlyCreation;

    private PathFinder Finder => field ??= new PathFinder(Grid);

    /// <summary>The mask that stands for the <see cref="FloorArea"/>s of a name; <see cref="AllAreas"/> for a name that none has.</summary>
    public int AreaMask(string name) => Grid.AreaNames.IndexOf(name) is var index and >= 0 ? 1 << index : AllAreas;

    /// <summary>The nearest point that can be stood on, if there is one within <paramref name="radius"/>. Height counts.</summary>
    public Vector3? Nearest(Vector3 point, float radius = float.PositiveInfinity, int areas = AllAreas) =>
        Grid.Nearest(point.XZ, radius, areas) is { } spot && Lift(spot) is var found && Vector3.Distance(found, point) <= radius
            ? found
            : null;

    /// <summary>Finds the way from the floor nearest to one point to as near another as can be walked. Allocates nothing.</summary>
    /// <param name="corners">Filled with the start, the turns and the end; with just one point if there is nowhere to go.</param>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Grid.Nearest(from.XZ) is not { } start)
            return PathStatus.None;

        var end = Grid.Nearest(to.XZ, region: Grid.RegionAt(start))!.Value;
        foreach (var corner in Finder.Find(start, end))
            corners.Add(Lift(corner));

        var isReached = Vector2.Distance(end, to.XZ) <= ArmsLength && end == Grid.Nearest(to.XZ);
        return isReached ? PathStatus.Complete : PathStatus.Partial;
    }

    internal Vector3 Lift(Vector2 spot) => new(spot.X, Owner.Position.Y, spot.Y);
}

public enum PathStatus
{
    /// <summary>There is nowhere to stand at all.</summary>
    None,

    /// <summary>The goal is cut off or far from the floor, and the path ends as near to it as it can.</summary>
    Partial,

    Complete,
}
