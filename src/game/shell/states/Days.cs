namespace Tavrel.Script.Gameplay.StateMachine.Game.States;

/// <summary>Monday: maths.</summary>
public sealed class Gameplay1State(
    LocalDataHandleService data,
    IScreenManager screens,
    SignalBus signalBus,
    EndOfDayHandleService endOfDay,
    GameData gameData,
    SpinLocalData spins,
    RewardsOnOffer rewardsOnOffer)
    : ClassroomState(data, screens, signalBus, endOfDay)
{
    [AssetKey<Scene>]
    public const string SceneName = "Gameplay1";

    private const float SecondsBeforeTheClockStarts = 2;

    public override string Scene => SceneName;

    protected override ModeType Day => ModeType.Monday;

    protected override GameplayMode Mode => GameplayMode.Monday;

    protected override void StartInterstitials() => SignalBus.Fire<OnCutSceneIntroCompleteSignal>();

    protected override async GameTask BeginLesson()
    {
        await UnlessLeft(SafeTask.WaitForSeconds(SecondsBeforeTheClockStarts));
        await base.BeginLesson();
        OpenDailyPopups();
    }

    /// <summary>
    /// From the day's second launch on, what the scheduler has already offered once comes back by itself, if it has something left to
    /// give; the wheel only now and then.
    /// </summary>
    private void OpenDailyPopups()
    {
        if (gameData.GetCurrentSessionInDay() < 2)
            return;

        List<Func<GameTask>> openers = [];
        if (gameData.ShownRewardables.Contains(popupName.StuffOfTheDay) && rewardsOnOffer.Holds(popupName.StuffOfTheDay))
            openers.Add(() => ScreenManager.OpenScreenNoneOverLay<UIPopupStuffOfTheDayPresenter>());
        if (gameData.ShownRewardables.Contains(popupName.WheelOfFortune) && Rng.Range(0, 4) == 1)
        {
            spins.amountSpinLeft++;
            openers.Add(() => ScreenManager.OpenScreenNoneOverLay<UIPopupSpinPresenter>());
        }

        if (openers.Count > 0)
            ScreenManager.ShowPopupQueue(openers).Forget();
    }
}

/// <summary>Tuesday: music.</summary>
public sealed class MusicModeState(
    LocalDataHandleService data, IScreenManager screens, SignalBus signalBus, AdServices ads, EndOfDayHandleService endOfDay)
    : ClassroomState(data, screens, signalBus, endOfDay)
{
    [AssetKey<Scene>]
    public const string SceneName = "MusicModeScene";

    public override string Scene => SceneName;

    protected override ModeType Day => ModeType.Tuesday;

    protected override GameplayMode Mode => GameplayMode.Tuesday;

    protected override string Music => ConstSoundName.BGMMusical;

    /// <summary>The bag covers the play button, and the notes would get by while it is open.</summary>
    protected override bool BagHoldsTheLesson => true;

    protected override void StartInterstitials() => ads.ShowAdsInterLoop();

    /// <summary>The clock starts with the HUD, before the music.</summary>
    protected override async GameTask OpenHud()
    {
        await UnlessLeft(ScreenManager.OpenScreen<MusicModeScreenPresenter>());
        await base.BeginLesson();
    }

    protected override GameTask BeginLesson() => GameTask.Completed;
}

/// <summary>Wednesday: chemistry.</summary>
public sealed class Gameplay1ChemistryState(
    LocalDataHandleService data, IScreenManager screens, SignalBus signalBus, AdServices ads, EndOfDayHandleService endOfDay)
    : ClassroomState(data, screens, signalBus, endOfDay)
{
    [AssetKey<Scene>]
    public const string SceneName = "Gameplay1 Chemistry";

    public override string Scene => SceneName;

    protected override ModeType Day => ModeType.Wednesday;

    protected override GameplayMode Mode => GameplayMode.Wednesday;

    /// <summary>The lab pays no chests of its own, and those that were waiting are still there on the way back.</summary>
    protected override bool KeepsChests => true;

    protected override void StartInterstitials() => ads.ShowAdsInterLoop();

    /// <summary>The clock starts with the HUD, before the music.</summary>
    protected override async GameTask OpenHud()
    {
        await UnlessLeft(base.OpenHud());
        await base.BeginLesson();
    }

    protected override GameTask BeginLesson() => GameTask.Completed;
}

/// <summary>The board is cleaned inside the classroom, so it is an error for a table to lead here.</summary>
public sealed class CleanTheBoardState : IGameState
{
    public void Enter() => throw new NotImplementedException();

    public GameTask Exit() => GameTask.Completed;
}
