using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>
/// A self-contained first-person body that walks where the camera faces, and jumps. Its origin is at its feet, and its object also
/// carries a <see cref="PlayerInput"/> and a <see cref="Body"/>.
/// </summary>
public sealed class PlayerController : Component
{
    private const int SpeedDecimals = 3;

    private readonly Collider[] ground = new Collider[1];
    private PlayerInput playerInput = null!;
    private Body rb = null!;

    public event Action? OnPlayerLanded;

    public PlayerDataSO playerData { get; set; } = new();

    public SceneObject cameraTransform { get; set; } = null!;

    /// <summary>From the feet up to the middle of the sphere that feels for the ground, in metres.</summary>
    public float groundedOffset { get; set; } = 0.15f;

    public float groundedRadius { get; set; } = 0.5f;

    /// <summary>Must leave out the player's own layer.</summary>
    public LayerMask groundLayers { get; set; }

    /// <summary>While off, the body is left to physics alone.</summary>
    public bool CanControl { get; set; } = true;

    [NotCopied]
    public bool IsGrounded
    {
        get;
        set
        {
            var hasLanded = value && !field;
            field = value;
            if (hasLanded)
                OnPlayerLanded?.Invoke();
        }
    }

    public SimplePlayerStateMachine PlayerStateMachine { get; private set; } = null!;

    public Vector3 Velocity => rb.Velocity;

    /// <summary>Does nothing in the air.</summary>
    public void ApplyJump()
    {
        if (IsGrounded)
            rb.Velocity = rb.Velocity with { Y = playerData.JumpForce };
    }

    /// <summary>Puts the player down somewhere else, at rest.</summary>
    public void SetPosition(Vector3 position)
    {
        Owner.IsActive = false;
        Owner.Position = position;
        Owner.IsActive = true;
    }

    protected override void OnCreate()
    {
        playerInput = Owner.Require<PlayerInput>();
        rb = Owner.Require<Body>();
        PlayerStateMachine = new SimplePlayerStateMachine(this);
        playerInput.onJump += ApplyJump;
    }

    protected override void OnStart() => PlayerStateMachine.Initialize(PlayerStateMachine.idleState);

    protected override void OnFrame() => PlayerStateMachine.Execute();

    protected override void OnFixedStep()
    {
        if (!CanControl)
            return;

        FeelForGround();
        Walk();
        AddExtraGravity();
    }

    protected override void OnDestroy() => playerInput.onJump -= ApplyJump;

    private void FeelForGround()
    {
        var center = Owner.Position + Vector3.Up * groundedOffset;
        IsGrounded = World.Physics.FindWithin(center, groundedRadius, groundLayers, ground, includeTriggers: false) > 0;
    }

    private void Walk()
    {
        var input = playerInput.InputVector;
        var direction = (cameraTransform.Forward.Flat.Normalized * input.Z + cameraTransform.Right.Flat.Normalized * input.X).Normalized;
        var fullSpeed = direction == Vector3.Zero ? 0 : playerData.MoveSpeed;
        var speed = Scalar.Mix(rb.Velocity.Flat.Length(), fullSpeed, Time.FixedStep * playerData.Acceleration);
        var targetSpeed = MathF.Round(speed, SpeedDecimals);
        rb.Velocity = (direction * targetSpeed) with { Y = rb.Velocity.Y };
    }

    private void AddExtraGravity()
    {
        var multiplier = rb.Velocity.Y switch
        {
            < 0 => playerData.FallMultiplier,
            > 0 => playerData.ascendMultiplier,
            _ => 0,
        };
        rb.Velocity += Vector3.Up * PhysicsWorld.Gravity.Y * multiplier * Time.FixedStep;
    }
}
