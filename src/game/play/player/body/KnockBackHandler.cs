using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>Throws the rig back from a blow, and keeps the player from walking against it for a moment.</summary>
public sealed class KnockBackHandler : AutoRegisterBehaviour, ITickable
{
    private Body rb = null!;
    private MovementHandler? movementHandler;
    private float knockBackTimer;

    /// <summary>The impulse of the throw.</summary>
    public float KnockBackForce { get; set; } = 10;

    /// <summary>In seconds.</summary>
    public float KnockBackDuration { get; set; } = 0.3f;

    /// <summary>How many times as much of the throw goes upwards as along the blow.</summary>
    public float KnockBackVerticalForce { get; set; } = 2;

    public bool DisableMovementDuringKnockBack { get; set; } = true;

    /// <summary>How many seconds before the end of the knock-back the movement is unlocked.</summary>
    public float MovementRecoveryDelay { get; set; } = 0.1f;

    public bool IsKnockBackActive => knockBackTimer > 0;

    /// <summary>Ignored while the player cannot move: dead, or still reeling from the last blow.</summary>
    public void ApplyKnockBack(Vector3 attackDirection)
    {
        if (movementHandler is { CanMove: false })
            return;

        rb.Velocity = Vector3.Zero;
        rb.AddImpulse((attackDirection.Normalized + Vector3.Up * KnockBackVerticalForce).Normalized * KnockBackForce);
        knockBackTimer = KnockBackDuration;
        if (DisableMovementDuringKnockBack && movementHandler is not null)
            LockForAMoment(movementHandler).Forget();
    }

    public void Tick() => knockBackTimer = Math.Max(knockBackTimer - Time.Delta, 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        (rb, movementHandler) = (Owner.Require<Body>(), Owner.Get<MovementHandler>());
    }

    private async GameTask LockForAMoment(MovementHandler movement)
    {
        movement.SetMovementEnabled(false);
        await Wait.UnscaledSeconds(KnockBackDuration - MovementRecoveryDelay);
        movement.SetMovementEnabled(true);
    }
}
