/*
 * Leads from the busted popup to the mini game chosen in answer to it. FollowBusting subscribes to
 * all the signals when the view is ready. ShowPopupBustedSignal opens the popup if
 * canShowBustedPopup allows, and OpenPopupMiniGameSignal starts the game behind an overlay. Both
 * take the camera away from the player first.
 */
using Tavrel.Script.Signals.Gameplay;

namespace Tavrel.Script;

// From the slap to the mini game that makes up for it.
public sealed partial class Gameplay1ScreenPresenter
{
    /// <summary>Just before the overlay lifts.</summary>
    private const float SecondsBehindOverlay = 3;

    private const float BoardHintSeconds = 2;

    /// <summary>Off from a busted popup until the camera is handed back, during cut-scenes, and once the lesson is over.</summary>
    private bool canShowBustedPopup;

    /// <summary>The key of the scene's board-cleaning game, or null if it has none.</summary>
    public string? GetMiniGameByScene(string nameScene) => View.nameSceneToMiniGame.Find(row => row.nameScene == nameScene)?.miniGameName;

    private void FollowBusting()
    {
        View.TutCleanTheBoard.IsActive = false;
        canShowBustedPopup = true;
        SignalBus.Subscribe<EnableCameraControllerSignal>(() => canShowBustedPopup = true);
        SignalBus.Subscribe<OpenCutscene>(() => canShowBustedPopup = false);
        SignalBus.Subscribe<HideCutScene>(() => canShowBustedPopup = true);
        SignalBus.Subscribe<EndNormalModeSignal>(EndLesson);
        SignalBus.Subscribe<ShowPopupBustedSignal>(ShowBustedPopup);
        // The token is read when the signal arrives, not when this subscribes.
        SignalBus.Subscribe<OpenPopupMiniGameSignal>(chosen => StartMiniGame(chosen.MiniGameType, GlobalCancellationToken.Token).Forget());
    }

    private void EndLesson()
    {
        canShowBustedPopup = false;
        View.overlayManager.DisplayOverlay(OverlayManager.BoilingOver, OverlayManager.SecondsToWatchHerBlow).Forget();
    }

    private void ShowBustedPopup()
    {
        if (!canShowBustedPopup)
            return;

        // Cleared before the screen starts to open, so a second signal in the meantime finds the
        // popup barred.
        canShowBustedPopup = false;
        SignalBus.Fire<DisableCameraControllerSignal>();
        screenManager.OpenScreen<UIPopupBustedPresenter, UIPopupBustedModel>(new()).Forget();
    }

    private async GameTask StartMiniGame(MiniGameType game, CancellationToken leaving)
    {
        // Not awaited: the overlay has to run alongside the wait below, so that the game is set up
        // behind it.
        View.overlayManager.DisplayOverlay().Forget();
        await Wait.Seconds(SecondsBehindOverlay, leaving);
        SignalBus.Fire<DisableCameraControllerSignal>();
        if (game == MiniGameType.CleanTheBoard)
            await StartCleaning(leaving);
        else if (game == MiniGameType.Quizz)
            await screenManager.OpenScreen<QuizGameHaveImagePresenter, QuizGameHaveImageModel>(new());
    }

    private async GameTask StartCleaning(CancellationToken leaving)
    {
        var scene = View.Owner.Scene!.Name;
        // A scene without a row in the view's table ends here, before anything is loaded or
        // spawned.
        var key = GetMiniGameByScene(scene) ?? throw new InvalidOperationException($"The scene {scene} has no board to clean.");
        var template = await gameAssets.LoadAssetAsync<SceneObject>(key);
        // The load does not take the token, so a player who left while it ran is noticed only
        // here, before the board is put into the scene.
        leaving.ThrowIfCancellationRequested();
        template.SpawnWithAutoInject(Vector3.Zero, Quaternion.Identity);

        View.TutCleanTheBoard.IsActive = true;
        await Wait.Seconds(BoardHintSeconds, leaving);
        View.TutCleanTheBoard.IsActive = false;
    }
}
