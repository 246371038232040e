using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;

namespace Tavrel.Script.Gameplay.Item.ItemList.ChaseTarget;

/// <summary>
/// A little runner that goes after its target across the floor, circles round it until its effect has gone off, pesters it for
/// the item's effect duration and then runs out of the classroom, where it is put away.
/// </summary>
public sealed class ChaseAroundTarget : AutoRegisterBehaviour, IFixedTickable
{
    /// <summary>In metres a second squared.</summary>
    public const float MoveForce = 10;

    public const int MaxFollowPoint = 5;

    /// <summary>Of the circle round the target, in its own space.</summary>
    private const float CircleRadius = 0.3f;

    private const float FollowPointSeconds = 0.5f, TurnQuickness = 5, ArrivedMetres = 0.1f;

    private readonly List<Vector3> corners = [];

    [Inject]
    private readonly OutsideClassRoomPoint outsideClassRoomPoint = null!;

    private Vector3[] circlePoints = [];
    private Body body = null!;
    private ApplyEffectOnCloseRange closeRange = null!;
    private int currentFollowPoint;
    private double lastFollowPointChange, lastTimeNotApplied;

    /// <summary>In seconds: how long it pesters after its effect has gone off.</summary>
    public float chaseTargetTime { get; private set; } = 15;

    public SceneObject? Target { get; private set; }

    public int CurrentFollowPoint => currentFollowPoint;

    /// <summary>Points round the origin in the level plane, the first on +X, going round towards +Z.</summary>
    public static Vector3[] GetCirclePoints(float radius, int numPoints) =>
        [.. Enumerable.Range(0, numPoints).Select(i => 2 * MathF.PI * i / numPoints)
            .Select(angle => new Vector3(radius * MathF.Cos(angle), 0, radius * MathF.Sin(angle)))];

    public void StartChaseTarget(SceneObject target)
    {
        chaseTargetTime = Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? chaseTargetTime;
        Owner.Rotation = Quaternion.Identity;
        Target = target;
        body.IsKinematic = false;
        lastTimeNotApplied = Time.Now;
        closeRange.Setup(target);
    }

    /// <summary>Whether it is time to leave: its effect went off long enough ago.</summary>
    public bool StopChaseTarget()
    {
        if (closeRange.AppliedEffect)
            return Time.Now - lastTimeNotApplied > chaseTargetTime;

        lastTimeNotApplied = Time.Now;
        return false;
    }

    /// <summary>Moves on to the next point round the target, at most every half a second.</summary>
    public void NextFollowPoint()
    {
        if (Time.Now - lastFollowPointChange < FollowPointSeconds)
            return;

        currentFollowPoint = currentFollowPoint >= MaxFollowPoint - 1 ? 0 : currentFollowPoint + 1;
        lastFollowPointChange = Time.Now;
    }

    public void FixedTick()
    {
        if (Target is not { } target)
            return;

        Vector3 destination;
        if (StopChaseTarget())
        {
            destination = outsideClassRoomPoint.Owner.Position;
            if (Vector2.Distance(destination.XZ, Owner.Position.XZ) < ArrivedMetres)
            {
                Owner.Recycle();
                return;
            }
        }
        else
        {
            NextFollowPoint();
            destination = target.ToWorld(circlePoints[currentFollowPoint]);
        }

        var steering = SteeringPoint(destination);
        var heading = steering - Owner.Position;
        if (heading.Length() <= 1e-5f)
            return;

        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Quaternion.Facing(heading), Time.Delta * TurnQuickness);
        body.Accelerate(heading.Normalized * MoveForce);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        body = Owner.Require<Body>();
        closeRange = Owner.Require<ApplyEffectOnCloseRange>();
        circlePoints = GetCirclePoints(CircleRadius, MaxFollowPoint);
    }

    protected override void OnEnable() => (Target, Owner.Require<Body>().IsKinematic) = (null, true);

    /// <summary>A runner back in its pool has no one to chase, so that nothing is hit by a runner that is not there.</summary>
    protected override void OnDisable() => Target = null;

    /// <summary>The second corner of the way there, or the destination itself where there is no way to speak of.</summary>
    private Vector3 SteeringPoint(Vector3 destination)
    {
        var status = WalkableFloor.Current?.FindPath(Owner.Position, destination, corners) ?? PathStatus.None;
        return status != PathStatus.None && corners.Count >= 2 ? corners[1] with { Y = Owner.Position.Y } : destination;
    }
}

/// <summary>Puts its item's effect on the target once, when the runner gets near enough to it.</summary>
public sealed class ApplyEffectOnCloseRange : AutoRegisterBehaviour, ITickable
{
    private float effectRange;
    private SceneObject? target;

    public bool AppliedEffect { get; private set; }

    /// <summary>The effect goes off within the length of the target's scale: a little under two metres of a full-size teacher.</summary>
    public void Setup(SceneObject target)
    {
        this.target = target;
        effectRange = target.LocalScale.Length();
        AppliedEffect = false;
    }

    public void Tick()
    {
        if (AppliedEffect || target is null || Vector3.Distance(target.Position, Owner.Position) > effectRange)
            return;

        Owner.Require<AbstractItem>().ApplyEffectToTarget(target);
        AppliedEffect = true;
    }

    protected override void OnDisable() => target = null;
}

/// <summary>Hops out of the hand onto the floor a few steps ahead, and runs after the teacher from there.</summary>
public sealed class ThrowChaseTargetItem : AbstractItem
{
    private const float AheadMetres = 4, HopHeight = 2, HopSeconds = 1;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    private Tween? hop;

    public void ThrowToGround()
    {
        Owner.SetParent(null);
        Owner.LocalScale = Vector3.One;
        hop = Owner.JumpTo(GetAvailPosForNavAgent(), HopHeight, HopSeconds).Eased(Ease.Linear).OnComplete(OnHitGround);
    }

    /// <summary>The floor nearest to a point a few steps ahead of the user; that point itself where there is no floor.</summary>
    public Vector3 GetAvailPosForNavAgent()
    {
        var user = CurrentUseSource ?? Owner;
        var ahead = user.Position + user.Forward.Flat.Normalized * AheadMetres + Vector3.Up;
        var floor = WalkableFloor.Current?.Nearest(ahead, areas: WalkableFloor.AllAreas) ?? ahead with { Y = 0 };
        return floor + Vector3.Up * (Owner.GetInChildren<SphereCollider>()?.Radius ?? 0);
    }

    public void OnHitGround() => Owner.Require<ChaseAroundTarget>().StartChaseTarget(teacherIdentifier.Owner);

    protected override GameTask Use()
    {
        ThrowToGround();
        return GameTask.Completed;
    }

    protected override void OnDisable() => hop?.Kill();
}
