using Tavrel.Script;
using Zindle.Content.Rooms;
using Zindle.Engine.Physics;

namespace Zindle.Content.Items;

/// <summary>The places in a room where an item floats in a bubble, waiting to be taken.</summary>
public static class SpawnPoints
{
    /// <summary>Above the desks, so that it is seen from across the room. In metres.</summary>
    private const float Height = 1.15f;

    private const float BubbleRadius = 0.4f;

    /// <summary>Of the bubble as it is drawn around a point, which is wider than the reach that takes its item. In metres.</summary>
    public const float DrawnBubbleRadius = 0.6f;
    private const float ShowScale = 1.2f;

    /// <summary>Fewer than the items that an ad unlocks, or two would offer the same.</summary>
    private const int CountInClassroom = 2;

    public static SceneObject InClassroom() => InClass(ClassroomPlan.Marks().ItemSpots);

    /// <summary>The points of a lesson, whose offers change now and then.</summary>
    /// <param name="spots">Of the room, the best first.</param>
    public static SceneObject InClass(IEnumerable<SceneObject> spots) =>
        At(spots.Take(CountInClassroom), GameplayMode.Monday, switching: true);

    /// <param name="spots">On the floor.</param>
    /// <param name="showScale">How much larger than in the hand an item is shown, for a hall larger than a classroom.</param>
    /// <param name="switching">Whether each point swaps its item for another at the interval that the remote settings give.</param>
    /// <param name="onTheFloor">
    /// Whether each point stands on the floor with its item floating above it, so that a player who walks up to it is as near it as
    /// one who jumps there: a pick-up that is found by nearness is then reached by walking alone.
    /// </param>
    public static SceneObject At(
        IEnumerable<SceneObject> spots, GameplayMode mode, float showScale = ShowScale, bool switching = false, bool onTheFloor = false)
    {
        List<SceneObject> points = [.. spots.Select(spot => onTheFloor ? Standing(spot.Position, showScale) : Point(spot.Position, showScale))];
        if (switching)
            points.ForEach(point => point.Add<RespawnItem>());
        return new SceneObject("ItemSpawnPoints")
            .With(new ItemSpawnPointContainer { gameplayMode = mode }, new OnCutSceneHandler { disableOnCutScene = points })
            .Holding(points);
    }

    /// <summary>On the floor, holding its item and bubble at the height of a point in the air, and out of her way.</summary>
    private static SceneObject Standing(Vector3 floor, float showScale)
    {
        var holder = new SceneObject("ItemHolder").With(new Hovering());
        var raised = Raised(holder);
        return new SceneObject("ItemSpawnPoint") { Layer = GameLayers.Pickup }.At(floor)
            .With(new ItemSpawnPoint { ItemHolder = holder, SpawnedItemScale = new Vector3(showScale) })
            .With(new ShowItemVFX { BubbleEffectOffsetY = Height })
            .With(new SphereCollider { Radius = BubbleRadius, IsTrigger = true, Center = Vector3.Up * Height })
            .With(new OutOfHerWay { Height = Height, Radius = DrawnBubbleRadius, Shown = raised })
            .Holding(raised);
    }

    /// <summary>Lifts a hovering holder, which sets its own place from moment to moment.</summary>
    public static SceneObject Raised(SceneObject holder, float height = Height) => new SceneObject("Raised").At(Vector3.Up * height).Holding(holder);

    /// <summary>In the air over a lesson's desks, and out of her way as she walks the room.</summary>
    private static SceneObject Point(Vector3 floor, float showScale)
    {
        var holder = new SceneObject("ItemHolder").With(new Hovering());
        var shown = new SceneObject("Shown").Holding(holder);
        return new SceneObject("ItemSpawnPoint") { Layer = GameLayers.Pickup }.At(floor + Vector3.Up * Height)
            .With(new ItemSpawnPoint { ItemHolder = holder, SpawnedItemScale = new Vector3(showScale) })
            .With(new ShowItemVFX { BubbleEffectOffsetY = 0 })
            .With(new SphereCollider { Radius = BubbleRadius, IsTrigger = true })
            .With(new OutOfHerWay { Height = 0, Radius = DrawnBubbleRadius, Shown = shown, EvenBehindHer = true })
            .Holding(shown);
    }
}

/// <summary>Bobs and turns its object, as a thing to be picked up does.</summary>
public sealed class Hovering : Component
{
    private const float BobMetres = 0.035f, BobsPerSecond = 0.6f, TiltDegrees = 15;

    public float DegreesPerSecond { get; init; } = 70;

    protected override void OnFrame()
    {
        Owner.LocalPosition = Vector3.Up * (BobMetres * (float)Math.Sin(Time.Now * BobsPerSecond * Math.Tau));
        Owner.LocalEuler = new Vector3(0, (float)(Time.Now * DegreesPerSecond % 360), TiltDegrees);
    }
}
