using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>An item that stays in the hand and throws something else.</summary>
public interface IProjectileSource
{
    SceneObject SourceProjectile { get; }
}

/// <summary>Draws the way that the held item would fly in its first second, as far as the first thing that would stop it.</summary>
public sealed class TrajectoryHandler : AutoRegisterBehaviour, ILateTickable
{
    [AssetKey<LineRenderer>]
    public const string LineKey = "Trajectory";

    private const int Resolution = 20;
    private const float FlightSeconds = 1;

    [Inject]
    private readonly IGameAssets gameAssets = null!;

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    private ItemHandler itemHandler = null!;
    private AimHandler aimHandler = null!;
    private ThrowableItem? currentThrowableItem;

    public int maxTimeToShowWarning { get; init; } = 2;

    /// <summary>Null until its template has loaded. It has no points while there is nothing to throw.</summary>
    public LineRenderer? LineRenderer { get; private set; }

    /// <summary>What the arc ends on, if anything.</summary>
    public RayHit? Landing { get; private set; }

    /// <summary>Late, so that the arc starts where the hand is drawn and not where it was a frame ago.</summary>
    public void LateTick()
    {
        if (currentThrowableItem is { } throwable && LineRenderer is { } line)
            ShowTrajectory(throwable, line);
    }

    public void HideTrajectory()
    {
        (currentThrowableItem, Landing) = (null, null);
        LineRenderer?.PointCount = 0;
        signalBus.Fire(new ShowTeacherWarningSignal(IsSave: false));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (itemHandler, aimHandler) = (Owner.Require<ItemHandler>(), Owner.Require<AimHandler>());
        itemHandler.OnItemEquip += OnItemEquip;
        itemHandler.OnItemUse += HideTrajectory;
        signalBus.Subscribe<OnPlayerDieSignal>(HideTrajectory);
    }

    protected override void OnStart()
    {
        LineRenderer = gameAssets.ForceLoadAsset<SceneObject>(LineKey)?.Spawn().Require<LineRenderer>();
        LineRenderer?.PointCount = 0;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        signalBus.Unsubscribe<OnPlayerDieSignal>(HideTrajectory);
    }

    private void OnItemEquip()
    {
        HideTrajectory();
        var held = itemHandler.CurrentItem;
        currentThrowableItem = held?.Get<ThrowableItem>() ?? held?.Get<IProjectileSource>()?.SourceProjectile.Get<ThrowableItem>();
    }

    private void ShowTrajectory(ThrowableItem throwable, LineRenderer line)
    {
        if (localDataHandleService.TimeToHideWarning < maxTimeToShowWarning)
            signalBus.Fire(new ShowTeacherWarningSignal(IsSave: false));

        // The hand, and so the item, is shrunk to nothing while a cut-scene has the view.
        if (throwable.Owner.Scale == Vector3.Zero)
        {
            (line.PointCount, Landing) = (0, null);
            return;
        }

        var flight = new Flight(throwable.Owner.Position, throwable.GetThrowForce(aimHandler));
        var seconds = FindLanding(flight, throwable);
        line.PointCount = Resolution;
        for (var i = 0; i < Resolution; i++)
            line.Points[i] = flight.At(seconds * i / (Resolution - 1));
    }

    /// <returns>The seconds that the flight is drawn for.</returns>
    private float FindLanding(Flight flight, ThrowableItem throwable)
    {
        const float step = FlightSeconds / (Resolution - 1);
        for (var i = 0; i < Resolution - 1; i++)
        {
            var from = flight.At(i * step);
            var stretch = flight.At((i + 1) * step) - from;
            var way = new Ray(from, stretch.Normalized);
            Landing = World.Physics.CastBall(way, stretch.Length(), throwable.Radius, GameLayers.PlayerItem);
            if (Landing is { } hit)
                return (i + Scalar.Fraction(0, stretch.Length(), hit.Distance)) * step;
        }

        return FlightSeconds;
    }

    private readonly record struct Flight(Vector3 Start, Vector3 Velocity)
    {
        /// <summary>Physics adds a step's gravity before it moves a body, which so falls half a step ahead of a parabola.</summary>
        public Vector3 At(float seconds) => Start + Velocity * seconds + PhysicsWorld.Gravity * (seconds * (seconds + Time.FixedStep) / 2);
    }
}
