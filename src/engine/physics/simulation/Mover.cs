using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Zindle.Engine.Physics;

/// <summary>A dynamic body in the solver, whose own bodies have their origin at the centre of mass.</summary>
internal sealed class Mover
{
    /// <summary>In radians a second. The solver cannot follow what turns much more than a radian in a step.</summary>
    private const float FastestSpin = 50;

    /// <summary>The least share of its largest inertia that a body has about any axis, which keeps a pencil from buzzing.</summary>
    private const float LeastInertia = 0.15f;

    /// <summary>A body that stays slower than this, in radians and metres a second, for <see cref="RestTime"/> comes to rest.</summary>
    private static readonly (float Spin, float Speed) RestBelow = (1, 0.05f);

    private static readonly TimeSpan RestTime = TimeSpan.FromSeconds(0.4);

    private readonly Solver solver;
    private readonly RigidBody rigid;
    private readonly List<Piece> pieces = [];
    private Vector3 centerOfMass, size, start;
    private Quaternion startRotation;
    private float mass;

    public Mover(Body body, Solver solver)
    {
        (Body, this.solver) = (body, solver);
        rigid = solver.CreateRigidBody();
        (rigid.Damping, rigid.DeactivationThreshold, rigid.DeactivationTime) = ((0, 0), RestBelow, RestTime);
        rigid.AffectedByGravity = false;
    }

    public Body Body { get; }

    /// <summary>The solid pieces of this step.</summary>
    public List<Piece> Pieces => pieces;

    /// <summary>How far the solver has moved the body in this step.</summary>
    public Vector3 Travel => (Vector3)rigid.Position - start;

    /// <summary>Whether the body touches anything solid in this step.</summary>
    public bool IsTouching { get; set; }

    public bool IsAwake => rigid.IsActive;

    /// <summary>The share of the solver's move that the body gets to make.</summary>
    public float FreeShare { get; set; }

    public void BeginStep()
    {
        pieces.Clear();
        IsTouching = false;
    }

    public void Include(Piece piece) => pieces.Add(piece);

    /// <summary>Tells the solver whatever the game has changed since the last step.</summary>
    public void ReadBody()
    {
        var (position, rotation) = (Body.Owner.Position, Body.Owner.Rotation);
        Weigh(position, rotation);

        var center = position + rotation * centerOfMass;
        if (Vector3.Distance(center, rigid.Position) > Solid.Tolerance)
            rigid.Position = center;
        if (!Solid.AreClose(rotation, rigid.Orientation))
            rigid.Orientation = rotation;
        (start, startRotation) = (rigid.Position, rigid.Orientation);

        rigid.Restitution = 0;
        foreach (var piece in pieces)
        {
            piece.Attach(rigid, piece.Skinned.SeenFrom(center, rotation));
            rigid.Restitution = Math.Max(rigid.Restitution, piece.Collider.Surface.Bounce);
        }

        var freedom = Body.IsRotationLocked ? MotionAxes.Linear : MotionAxes.All;
        if (rigid.AllowedMotion != freedom)
            rigid.AllowedMotion = freedom;
    }

    /// <summary>Gives the solver the velocities to start the step with.</summary>
    public void Push()
    {
        var velocity = (Body.Velocity + Body.QueuedPush) * MathF.Exp(-Body.Drag * Time.FixedStep);
        var spin = Vector3.DegreesToRadians(Body.Spin) * (IsTouching ? MathF.Exp(-Body.RollingDrag * Time.FixedStep) : 1);
        Body.QueuedPush = Vector3.Zero;

        var isAtRest = !rigid.IsActive && velocity == Vector3.Zero && spin == Vector3.Zero;
        if (isAtRest && (IsTouching || !Body.HasGravity))
            return;

        if (!rigid.IsActive)
            rigid.SetActivationState(true);
        if (Body.HasGravity)
            velocity += PhysicsWorld.Gravity * Time.FixedStep;

        // Written past the body's setters, which would restart its wait for rest at every step.
        rigid.Data.Velocity = velocity;
        rigid.Data.AngularVelocity = Body.IsRotationLocked ? Vector3.Zero : spin.ClampedTo(FastestSpin);
    }

    /// <summary>Where one of the pieces is after a share of the solver's move.</summary>
    public Solid PartWay(Piece piece, float share)
    {
        var (position, rotation) = PoseAt(share);
        return piece.Shape.PlacedAt(position, rotation);
    }

    /// <summary>Hands the outcome of the step to the body and its object.</summary>
    public void WriteBody()
    {
        if (FreeShare < 1)
            TakeBack();

        if (!rigid.IsActive)
        {
            Body.Velocity = Body.Spin = rigid.Data.Velocity = rigid.Data.AngularVelocity = Vector3.Zero;
            return;
        }

        (Body.Velocity, Body.Spin) = (rigid.Velocity, Vector3.RadiansToDegrees(rigid.AngularVelocity));
        var rotation = Body.IsRotationLocked ? Body.Owner.Rotation : (Quaternion)rigid.Orientation;
        Body.Track.MoveTo((Vector3)rigid.Position - rotation * centerOfMass, rotation);
    }

    public void Remove()
    {
        foreach (var piece in pieces)
            piece.Detach();
        solver.Remove(rigid);
    }

    private void TakeBack()
    {
        (rigid.Position, rigid.Orientation) = PoseAt(FreeShare);

        // Wedged: left with its velocity, it would press on for ever and never be eased out.
        if (FreeShare == 0 && IsTouching)
            rigid.Velocity = rigid.AngularVelocity = JVector.Zero;
    }

    private (Vector3, Quaternion) PoseAt(float share) =>
        (start + Travel * share, Quaternion.Slerp(startRotation, rigid.Orientation, share));

    /// <summary>Spreads the mass evenly through the box around all the pieces, which for a ball gives just what a hollow one has.</summary>
    private void Weigh(Vector3 position, Quaternion rotation)
    {
        var bounds = pieces.Count > 0 ? Bounds.Empty : Bounds.Around(Vector3.Zero, Vector3.One);
        foreach (var piece in pieces)
            bounds = bounds.Including(piece.Skinned.SeenFrom(position, rotation).Bounds);

        if (Body.Mass == mass && Vector3.Distance(bounds.Center, centerOfMass) + Vector3.Distance(bounds.Size, size) < Solid.Tolerance)
            return;

        (mass, centerOfMass, size) = (Body.Mass, bounds.Center, bounds.Size);
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * (mass / 12);
        inertia = Vector3.Max(inertia, new Vector3(LeastInertia * Math.Max(inertia.X, Math.Max(inertia.Y, inertia.Z))));
        var inverse = new JSymmetricMatrix { M11 = 1 / inertia.X, M22 = 1 / inertia.Y, M33 = 1 / inertia.Z };
        rigid.SetMassInertia(inverse, 1 / mass, setAsInverse: true);
    }
}
