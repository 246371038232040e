using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>Walks and jumps the rig. It works in physics steps, so a walk or a jump is the same at every frame rate.</summary>
public sealed class MovementHandler : AutoRegisterBehaviour, IFixedTickable
{
    private readonly Subscriptions subscriptions = new();
    private readonly CornerSlip cornerSlip = new();

    [Inject]
    private readonly SignalBus signalBus = null!;

    private Body rb = null!;
    private Player.PlayerInput playerInput = null!;
    private KnockBackHandler? knockBackHandler;
    private float coyoteTimeCounter;
    private float jumpBufferCounter;
    private bool isLocked;
    private bool isDead;

    /// <summary>In metres a second, however far the stick is pushed.</summary>
    public float moveSpeed { get; set; } = 5;

    /// <summary>The upward impulse of a jump.</summary>
    public float jumpForce { get; set; } = 10;

    /// <summary>The gravities that are added to the body's own while it is on the ground.</summary>
    public float gravityScale { get; set; } = 2;

    /// <summary>The gravities that are added to the body's own while it is in the air, rising or falling.</summary>
    public float fallGravityMultiplier { get; set; } = 3;

    /// <summary>How far below the rig's pivot the ground may be, in metres.</summary>
    public float groundCheckDistance { get; set; } = 0.1f;

    public LayerMask groundLayer { get; set; }

    /// <summary>The seconds after walking off an edge in which a jump is still allowed.</summary>
    public float coyoteTime { get; set; } = 0.2f;

    /// <summary>The seconds for which a jump press waits for the ground.</summary>
    public float jumpBufferTime { get; set; } = 0.1f;

    public bool CanMove => !isLocked && !isDead;

    /// <summary>The direction in the world of the last move: one long, or zero.</summary>
    public Vector3 MoveDirection { get; private set; }

    public bool IsGrounded { get; private set; }

    public bool IsWalking => CanMove && IsGrounded && MoveDirection != Vector3.Zero;

    /// <summary>Disabling also stops the body. Enabling does not raise the dead.</summary>
    public void SetMovementEnabled(bool enable)
    {
        isLocked = !enable;
        if (isLocked)
            rb.Velocity = Vector3.Zero;
    }

    public void CheckResetCoyote() => coyoteTimeCounter = IsGrounded ? coyoteTime : coyoteTimeCounter - Time.Delta;

    public void FixedTick()
    {
        if (!CanMove || knockBackHandler is { IsKnockBackActive: true })
            return;

        IsGrounded = World.Physics.Cast(new Ray(Owner.Position, Vector3.Down), groundCheckDistance, groundLayer) is not null;
        CheckResetCoyote();
        JumpIfAsked();

        var move = playerInput.MoveInput();
        MoveDirection = (Owner.Right * move.X + Owner.Forward * move.Y).Normalized;
        var way = cornerSlip.Steer(Owner.Position, MoveDirection, rb.Velocity.Flat.Length() / moveSpeed, groundLayer);
        rb.Velocity = (way * moveSpeed) with { Y = rb.Velocity.Y };
        rb.Accelerate(PhysicsWorld.Gravity * (IsGrounded ? gravityScale : fallGravityMultiplier));
    }

    protected override void OnCreated()
    {
        (playerInput, rb, knockBackHandler) = (Owner.Require<Player.PlayerInput>(), Owner.Require<Body>(), Owner.Get<KnockBackHandler>());
        rb.IsRotationLocked = true;
        base.OnCreated();
    }

    protected override void OnEnable() => isLocked = false;

    protected override void OnStart()
    {
        subscriptions.Add<OnBtnContextActionClickSignal>(signalBus, OnContextAction);
        subscriptions.Add<OnPlayerDieSignal>(signalBus, Die);
        subscriptions.Add<ReviveAllSignal>(signalBus, () => isDead = false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        subscriptions.EndAll();
    }

    private void OnContextAction(OnBtnContextActionClickSignal signal)
    {
        if (signal.ContextActionType == ContextActionType.Jump && CanMove)
            jumpBufferCounter = jumpBufferTime;
    }

    /// <summary>The rig has no friction, so it would glide on at its last speed.</summary>
    private void Die()
    {
        isDead = true;
        rb.Velocity = Vector3.Up * rb.Velocity.Y;
    }

    private void JumpIfAsked()
    {
        if (jumpBufferCounter <= 0 || !(IsGrounded || coyoteTimeCounter > 0))
        {
            jumpBufferCounter -= Time.Delta;
            return;
        }

        // Coyote time is for walking off an edge: left running, it would grant a second jump in mid-air.
        jumpBufferCounter = coyoteTimeCounter = 0;
        rb.Velocity = rb.Velocity.Flat;
        rb.AddImpulse(Vector3.Up * jumpForce);
    }
}
