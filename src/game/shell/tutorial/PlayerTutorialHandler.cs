/*
 * Listens for tutorial steps and answers three of them. Steps 0 and 5 set a flag that OnFrame
 * checks against the player's input, firing an exit signal at the first movement or look. Step 6
 * loads and shows a throw preview, which stays until ResumeGameSignal removes it. Loading is
 * asynchronous, so wantsTrajectory tells the loader whether the preview is still wanted once the
 * asset arrives.
 */
namespace Tavrel.Script;

/// <summary>Tells a tutorial when the player has walked or looked as it asked, and shows the throw that it wants to see.</summary>
public sealed class PlayerTutorialHandler : Component
{
    [AssetKey<SceneObject>]
    public const string TutorialTrajectory = "TutorialTrajectory";

    [AssetKey<SceneObject>]
    public const string TutorialTrajectoryMusic = "TutorialTrajectoryMusic";

    private const int MoveStep = 0, LookStep = 5, ThrowStep = 6;

    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly SignalBus signals = null!;

    [Inject]
    private readonly IGameAssets gameAssets = null!;

    private Player.PlayerInput playerInput = null!;
    private SceneObject? tutorialThrowableItemTrajectory;
    private bool isTrackingMovement;
    private bool isTrackingCameraRotation;
    private bool wantsTrajectory;
    private int recentUpdatedStep;

    /// <summary>Of the room it is in: the music day's throw has a preview of its own.</summary>
    public GameplayMode GameplayMode { get; set; }

    /// <summary>
    /// Read for loading and again for releasing, so GameplayMode must not change while a preview
    /// exists, or the release would name the other asset.
    /// </summary>
    private string TrajectoryName => GameplayMode == GameplayMode.Tuesday ? TutorialTrajectoryMusic : TutorialTrajectory;

    protected override void OnStart()
    {
        playerInput = Owner.Require<Player.PlayerInput>();
        subscriptions.Add<OnEnterTutorialStepSignal>(signals, OnEnterStep);
        subscriptions.Add<ResumeGameSignal>(signals, RemoveTrajectory);
        // The preview is hidden while the player's aim is on target and comes back when it leaves.
        // Before the preview exists, the signal does nothing.
        subscriptions.Add<ChangeTrajectoryColorSignal>(signals, signal => tutorialThrowableItemTrajectory?.IsActive = !signal.IsOnTarget);
    }

    protected override void OnFrame()
    {
        if (isTrackingCameraRotation && playerInput.LookInput() != Vector2.Zero)
        {
            // Cleared before firing, so one step is reported once, and a listener that enters a
            // new step during the signal can set the flag again.
            isTrackingCameraRotation = false;
            signals.Fire(new OnExitTutorialStepSignal(recentUpdatedStep));
        }

        if (isTrackingMovement && playerInput.MoveInput() != Vector2.Zero)
        {
            isTrackingMovement = false;
            // Moving answers step 0 with the exit of step 1, whereas looking answers step 5 with
            // the exit of step 5.
            signals.Fire(new OnExitTutorialStepSignal(recentUpdatedStep + 1));
        }
    }

    protected override void OnDestroy()
    {
        wantsTrajectory = false;
        subscriptions.EndAll();
    }

    private void OnEnterStep(OnEnterTutorialStepSignal signal)
    {
        switch (signal.Step)
        {
            case MoveStep:
                (isTrackingMovement, recentUpdatedStep) = (true, MoveStep);
                break;
            case LookStep:
                (isTrackingCameraRotation, recentUpdatedStep) = (true, LookStep);
                break;
            case ThrowStep:
                CreateTrajectory().Forget();
                break;
        }
    }

    private async GameTask CreateTrajectory()
    {
        wantsTrajectory = true;
        var template = await gameAssets.LoadAssetAsync<SceneObject>(TrajectoryName);
        // The game may have resumed, or this component been destroyed, during the load. The null
        // check keeps a repeated step 6 from making a second copy.
        if (wantsTrajectory && tutorialThrowableItemTrajectory is null)
            (tutorialThrowableItemTrajectory = template.Instantiate()).IsActive = true;
    }

    private void RemoveTrajectory()
    {
        wantsTrajectory = false;
        if (tutorialThrowableItemTrajectory is null)
            return;

        gameAssets.ReleaseAsset(TrajectoryName);
        tutorialThrowableItemTrajectory.Destroy();
        tutorialThrowableItemTrajectory = null;
    }
}
