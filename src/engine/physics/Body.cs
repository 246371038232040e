namespace Zindle.Engine.Physics;

/// <summary>
/// Makes one rigid thing of the colliders on its object and below it. Inside a fixed step the object stands where physics has it;
/// for the rest of the frame it stands between its last two steps, so that it is seen to move smoothly. Setting the object's
/// position or rotation puts the body there at any time, and leaves the other of the two to physics.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; set => field = Math.Max(value, 1e-3f); } = 1;

    /// <summary>
    /// A kinematic body goes where its object is put, and shoves dynamic ones aside. It has no velocity and takes no pushes:
    /// turning kinematic drops both, as does being switched off.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                Halt();
            field = value;
        }
    }

    public bool HasGravity { get; set; } = true;

    /// <summary>Keeps physics from turning the body. Its object may still be turned.</summary>
    public bool IsRotationLocked { get; set; }

    /// <summary>The rate, per second, at which the body loses speed.</summary>
    public float Drag { get; set; }

    /// <summary>The rate, per second, at which the body loses spin while it touches something. This is what stops a rolling ball.</summary>
    public float RollingDrag { get; set; } = 4;

    [NotCopied]
    public Vector3 Velocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    /// <summary>About the world's axes, in degrees a second.</summary>
    [NotCopied]
    public Vector3 Spin { get; set => field = IsKinematic ? Vector3.Zero : value; }

    internal bool IsDynamic => IsLive && !IsKinematic;

    /// <summary>The change of velocity that waits for the next step.</summary>
    internal Vector3 QueuedPush { get; set; }

    internal PoseTrack Track => field ??= new PoseTrack(Owner);

    /// <summary>What stands for this body in the simulation, while it is dynamic.</summary>
    internal Mover? Mover { get; set; }

    protected internal override int CreationOrder => Collider.EarlyCreation;

    /// <summary>
    /// Changes the velocity at the next step, whatever the mass, on top of what <see cref="Velocity"/> has been set to by then.
    /// </summary>
    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic)
            QueuedPush += change;
    }

    /// <summary>Like <see cref="AddVelocity"/>, with less effect on a heavier body.</summary>
    public void AddImpulse(Vector3 impulse) => AddVelocity(impulse / Mass);

    /// <summary>
    /// Accelerates for as long as the present frame or fixed step lasts, so a call in each does the same at any frame rate.
    /// </summary>
    public void Accelerate(Vector3 acceleration) => AddVelocity(acceleration * Time.Delta);

    /// <summary>Puts the body at a point from within a fixed step, so that it is seen to glide there rather than jump.</summary>
    public void MoveTo(Vector3 position) => Track.MoveTo(position);

    protected override void OnEnable() => Track.Restart();

    protected override void OnDisable() => Halt();

    private void Halt()
    {
        Velocity = Spin = QueuedPush = Vector3.Zero;
        if (IsLive)
            Track.Restart();
    }
}
