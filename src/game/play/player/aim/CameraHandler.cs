namespace Tavrel.Script;

/// <summary>Turns the rig and tilts its head as the player looks around, and shakes the head at a blow.</summary>
public class CameraHandler : AutoRegisterBehaviour, ITickable
{
    /// <summary>The sensitivity at which a look value of one turns by <see cref="_fSpeed"/> degrees a second.</summary>
    private const float FullSensitivity = 10;

    private const float ShakeSeconds = 0.5f;
    private const float ShakeMetres = 0.2f;

    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    private Player.PlayerInput playerInput = null!;
    private bool isInMiniGame;

    /// <summary>The degrees that the view has yet to turn. Smoothing delays a turn but loses none of it.</summary>
    private Vector2 lookAt;

    public float _fSpeed { get; set; } = 12;

    public required SceneObject PlayerHead { get; init; }

    /// <summary>The lowest pitch, in degrees.</summary>
    public float MinimumY { get; set; } = -60;

    public float MaximumY { get; set; } = 60;

    /// <summary>The rate, per second, at which the view catches up with the hand.</summary>
    public float Smooth { get; set; } = 25;

    /// <summary>The pitch, in degrees. Up is positive.</summary>
    public float RotationY { get; set; }

    [Inject]
    protected SignalBus signalBus { get; private set; } = null!;

    [Inject]
    protected IVibrationService vibrationService { get; private set; } = null!;

    protected bool canControlCamera { get; set; }

    public void Tick() => OnUpdate();

    /// <summary>Does nothing while a popup or a mini game has the screen.</summary>
    public void ShakeCamera()
    {
        if (isInMiniGame)
            return;

        vibrationService.PlayPresetType(VibrationPresetType.MediumImpact);
        PlayerHead.Shake(new Vector3(ShakeMetres), ShakeSeconds).Unscaled();
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnStart()
    {
        subscriptions.Add<DisableCameraControllerSignal>(signalBus, () => isInMiniGame = true);
        subscriptions.Add<EnableCameraControllerSignal>(signalBus, () => isInMiniGame = false);
        subscriptions.Add<GetTeacherSlapSignal>(signalBus, ShakeCamera);
        subscriptions.Add<ShakeCameraSignal>(signalBus, ShakeCamera);
        playerInput = Owner.Require<Player.PlayerInput>();
        canControlCamera = true;
    }

    protected virtual void OnUpdate()
    {
        if (!canControlCamera)
            return;

        lookAt += AskedTurn();
        if (!playerInput.HasControl || !float.IsFinite(lookAt.LengthSquared()))
            lookAt = Vector2.Zero;

        var turn = lookAt * Scalar.Damping(Smooth, Time.UnscaledDelta);
        lookAt -= turn;

        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Quaternion.Around(Vector3.Up, turn.X));
        RotationY = Math.Clamp(RotationY + turn.Y, MinimumY, MaximumY);
        PlayerHead.LocalEuler = new Vector3(-RotationY, PlayerHead.LocalEuler.Y, 0);
    }

    protected virtual void OnComponentDestroy() { }

    protected sealed override void OnDestroyed()
    {
        base.OnDestroyed();
        subscriptions.EndAll();
        OnComponentDestroy();
    }

    private Vector2 AskedTurn()
    {
        var look = playerInput.LookInput() * new Vector2(1, localDataHandleService.InvertY ? -1 : 1);
        return look * (_fSpeed * localDataHandleService.Sensitivity / FullSensitivity * Time.UnscaledDelta);
    }
}
