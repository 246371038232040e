using Tavrel.Script.Services.Quest;
using Tavrel.Script.Signals.Gameplay;

namespace Tavrel.Script.Player;

/// <summary>
/// Where the player wants to walk and look. Both read as zero while this is disabled, during a cut-scene, and while the cursor is
/// free, unless a finger is on the screen.
/// </summary>
public sealed class PlayerInput : Component
{
    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    private bool isInCutScene;

    public GameInputActions inputSystem => field ??= new GameInputActions();

    /// <summary>While a cut-scene has the view, between its opening and its end.</summary>
    public bool IsInCutScene => isInCutScene;

    public bool HasControl => IsLive && !isInCutScene && (World.Input.IsCursorCaptured || World.Input.FingerCount > 0);

    /// <summary>X strafes to the right and Y walks forward.</summary>
    public Vector2 MoveInput() => HasControl ? inputSystem.PlayerInput.Move.Value : Vector2.Zero;

    /// <summary>The pixels of a drag in a sixtieth of a second. On Monday a second finger stops the look.</summary>
    public Vector2 LookInput() =>
        HasControl && (localDataHandleService.GameplayMode != GameplayMode.Monday || World.Input.FingerCount == 1)
            ? inputSystem.PlayerInput.Look.Value
            : Vector2.Zero;

    public bool Jump() => inputSystem.PlayerInput.Jump.IsHeld;

    /// <summary>Counts as one more daily quest completed, whatever the kind of event named.</summary>
    public void FireCustomEvent(string type) => signalBus.Fire<CompleteDailyQuest>();

    protected override void OnCreate()
    {
        subscriptions.Add<OpenCutscene>(signalBus, () => isInCutScene = true);
        subscriptions.Add<HideCutScene>(signalBus, () => isInCutScene = false);
    }

    protected override void OnEnable() => inputSystem.PlayerInput.Enable();

    protected override void OnDisable() => inputSystem.PlayerInput.Disable();

    protected override void OnDestroy() => subscriptions.EndAll();
}
