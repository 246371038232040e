namespace Zindle.Engine.Navigation;

/// <summary>
/// Walks its object over the <see cref="WalkableFloor"/>. In its first frame after being enabled it steps onto the floor;
/// from then on it moves and turns the object only while it walks, and leaves it to tweens otherwise.
/// </summary>
public sealed class Agent : Component
{
    /// <summary>In metres: this near is there.</summary>
    private const float ArrivalSlack = 0.01f;

    /// <summary>The share of its speed that an agent keeps while it still faces the wrong way.</summary>
    private const float TurningPace = 0.2f;

    /// <summary>An agent that gets no nearer for this many seconds squeezes past the others, so that two never lock an aisle.</summary>
    private const float Patience = 0.6f;

    private const float SqueezeTime = 1;

    private readonly Route route = new();
    private bool mustStepOntoFloor;
    private Vector3 lastPosition;
    private float pace, leastWayLeft, heldUpFor, squeezeLeft;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 2;

    /// <summary>For speeding up and for braking, in metres a second squared.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 480;

    /// <summary>
    /// The room that it keeps from other agents. The room kept from scenery is the floor's <see cref="WalkableFloor.Clearance"/>.
    /// </summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>How far short of the end of its path, measured along it, the agent stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Of two that walk towards each other, the one with the higher number gives way.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>A stopped agent stands still and keeps its path. A new destination lifts the mark.</summary>
    [NotCopied]
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True from an order until the agent's next frame.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>True from the frame after an order until the agent has arrived, or has come as near as it can.</summary>
    public bool HasPath => !route.IsEmpty;

    /// <summary>Along the path; zero without one.</summary>
    public float RemainingDistance => route.LengthFrom(Owner.Position);

    public Vector3 Velocity { get; private set; }

    public bool IsOnFloor => IsLive && WalkableFloor.Current?.Nearest(Owner.Position, radius: Radius + FloorGrid.CellSize) is not null;

    internal bool IsWalking => HasPath && !IsStopped;

    /// <summary>Sends the agent as near to a point as it can get. A disabled agent ignores the order.</summary>
    public void GoTo(Vector3 destination)
    {
        if (IsLive)
            (Destination, IsPathPending, IsStopped) = (destination, true, false);
    }

    /// <summary>Drops the order, and halts on the spot.</summary>
    public void ClearPath()
    {
        route.Clear();
        IsPathPending = false;
        Halt();
    }

    protected override void OnEnable() => mustStepOntoFloor = true;

    protected override void OnDisable() => ClearPath();

    protected internal override void OnFrame()
    {
        if (WalkableFloor.Current is not { } floor)
        {
            ClearPath();
            return;
        }

        var wasMoved = IsWalking && Vector3.Distance(Owner.Position, lastPosition) > FloorGrid.CellSize;
        if (mustStepOntoFloor || IsPathPending || wasMoved)
            FindFooting(floor);

        if (!IsWalking)
            Halt();
        else if (Time.Delta > 0)
            Walk(floor);

        KeepOutOfRings(floor);
    }

    /// <summary>Walking or standing, it is put back out of a bystander's ring, and from there goes on its way.</summary>
    private void KeepOutOfRings(WalkableFloor floor)
    {
        var outside = Avoidance.OutOfRings(this, Owner.Position, floor);
        if (outside != Owner.Position)
            Owner.Position = lastPosition = outside;
    }

    private void Halt() => (pace, Velocity) = (0, Vector3.Zero);

    private void FindFooting(WalkableFloor floor)
    {
        // An order to stay where it is must not drag down an agent that something has lifted off the floor.
        if (!mustStepOntoFloor && Vector3.Distance(Owner.Position, Destination with { Y = Owner.Position.Y }) <= ArrivalSlack)
        {
            ClearPath();
            return;
        }

        Owner.Position = lastPosition = floor.Nearest(Owner.Position with { Y = floor.Owner.Position.Y }) ?? Owner.Position;
        if (IsPathPending || HasPath)
            route.Plan(floor, lastPosition, Destination);
        mustStepOntoFloor = IsPathPending = false;
        (leastWayLeft, squeezeLeft) = (float.PositiveInfinity, 0);
    }

    private void Walk(WalkableFloor floor)
    {
        // Its own record rather than the object's, which a dynamic body on it nudges at every step.
        var position = Owner.Position = lastPosition;
        route.CutCorners(floor.Grid, position);
        var wayLeft = route.LengthFrom(position) - StoppingDistance;
        if (wayLeft <= ArrivalSlack || Avoidance.IsPlaceTaken(this, route.End))
        {
            ClearPath();
            return;
        }

        var toCorner = route.NextCorner - position;
        var facing = Scalar.Mix(TurningPace, 1, Vector3.Dot(Owner.Forward, toCorner.Normalized));
        pace = Math.Min(Scalar.MoveTowards(pace, Speed * facing, Acceleration * Time.Delta), MathF.Sqrt(2 * Acceleration * wayLeft));

        var intended = toCorner.ClampedTo(Math.Min(pace * Time.Delta, wayLeft));
        var step = squeezeLeft > 0 ? intended : Avoidance.Bend(this, intended, wayLeft, floor.Grid);
        MindPatience(wayLeft);

        Owner.Position = lastPosition = position + step;
        Velocity = step / Time.Delta;
        if (step.Length() > Vectors.Epsilon)
            Owner.Rotation = Owner.Rotation.TurnedTowards(Quaternion.Facing(step + intended), TurnSpeed * Time.Delta);
        if (step != intended && !floor.Grid.IsClearBetween(lastPosition.XZ, route.NextCorner.XZ))
            route.Plan(floor, lastPosition, Destination);
    }

    private void MindPatience(float wayLeft)
    {
        squeezeLeft -= Time.Delta;
        heldUpFor += Time.Delta;
        if (wayLeft < leastWayLeft - FloorGrid.CellSize)
            (heldUpFor, leastWayLeft) = (0, wayLeft);
        else if (heldUpFor > Patience)
            squeezeLeft = SqueezeTime;
    }
}
