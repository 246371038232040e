using KVOR;

namespace Tavrel.Script;

/// <summary>What the days of the week have in common: a room with a HUD over it, music, the clock and the interstitials.</summary>
public abstract class ClassroomState(
    LocalDataHandleService localDataHandleService, IScreenManager screenManager, SignalBus signalBus, EndOfDayHandleService endOfDayHandleService)
    : SceneState(screenManager)
{
    private LessonHold? hold;

    protected SignalBus SignalBus => signalBus;

    protected abstract ModeType Day { get; }

    protected abstract GameplayMode Mode { get; }

    protected virtual string Music => ConstSoundName.BGMAmbient;

    /// <summary>
    /// Gives the room its own track back after an item has played something else over it. That is the lesson music of the day
    /// the game is in, so that the music day gets its tune back, on which its notes keep time.
    /// </summary>
    public static void PlayLessonMusicAgain()
    {
        var state = DIExtensions.GetCurrentContainer().TryResolve<GameStateMachine>(out var machine) ? machine.CurrentState : null;
        AudioService.Instance.PlayPlayList((state as ClassroomState)?.Music ?? ConstSoundName.BGMAmbient, fadeSeconds: 0);
    }

    /// <summary>Whether the chests that were earned stay for the next visit when the day is left.</summary>
    protected virtual bool KeepsChests => false;

    /// <summary>Whether the open bag holds the lesson, because it covers what the player must keep pressing.</summary>
    protected virtual bool BagHoldsTheLesson => false;

    protected sealed override async GameTask SetUp()
    {
        hold?.Dispose();
        hold = new LessonHold(signalBus, endOfDayHandleService, BagHoldsTheLesson);

        // Before the load, because the scene's components read their difficulty as they are created.
        localDataHandleService.SetGamePlay(gamePlay.Normal);
        localDataHandleService.FightStartedAt = null;
        (localDataHandleService.ModeType, localDataHandleService.GameplayMode) = (Day, Mode);

        AdBridge.Instant.SetCappingTime(() => FirebaseKeys.inter_ad_capping_time.FloatValue, AD_TYPE.Inter);
        StartInterstitials();

        await LoadScene();
        await UnlessLeft(OpenHud());
        AudioService.Instance.PlayPlayList(Music, fadeSeconds: 0);
        await BeginLesson();
    }

    protected sealed override async GameTask TearDown()
    {
        hold?.Dispose();
        hold = null;
        endOfDayHandleService.StopCountDown();

        // A day that is left before its room has loaded has no chests.
        if (!KeepsChests && DIExtensions.GetCurrentContainer().TryResolve<ChestService>(out var chests))
            chests.ResetOnLeaving();
        if (World.Scenes.Loaded.Count > 1)
            await World.Scenes.Unload(World.Scenes.Active);
        AudioService.Instance.StopAll();
    }

    protected abstract void StartInterstitials();

    protected virtual GameTask OpenHud() => ScreenManager.OpenScreen<Gameplay1ScreenPresenter>();

    /// <summary>The room is there and the HUD is open.</summary>
    protected virtual GameTask BeginLesson()
    {
        endOfDayHandleService.StartCountingDown();
        return GameTask.Completed;
    }
}
