using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Signals;
using KVOR.Local;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content;
using Zindle.Content.Scenes;
using Zindle.Engine.Storage;

namespace Zindle.Tests;

/// <summary>The real game, launched as the program launches it. A term without a translation counts as an error.</summary>
public sealed partial class TestGame : TestWorld
{
    /// <summary>Longer than any popup takes to spring in.</summary>
    private const float SettlingSeconds = 0.6f;

    /// <param name="storage">The player's folder. Without one, this is a new player's first launch.</param>
    /// <param name="framesPerSecond">A rate that the whole run keeps to, from the launch on, whatever its steps ask for.</param>
    /// <param name="adjust">Changes the setup before the run begins.</param>
    public TestGame(IFolder? storage = null, int seed = 1, float? framesPerSecond = null, Func<WorldSetup, WorldSetup>? adjust = null)
        : base(GameCatalog.Create(), seed, adjust, storage)
    {
        PinnedFramesPerSecond = framesPerSecond;
        Launch();
    }

    /// <summary>Raised by <see cref="Moment"/>.</summary>
    public event Action<string>? MomentReached;

    /// <summary>In pixels. The window opens at the same size after a restart.</summary>
    public (int Width, int Height) WindowSize
    {
        get;
        set
        {
            field = value;
            World.Display.Resize(value.Width, value.Height);
        }
    } = (1920, 1080);

    /// <summary>The screen or popup on top, or null.</summary>
    public IScreenPresenter? TopScreen => Get<IScreenManager>().CurrentActiveScreen.Value;

    /// <summary>A first launch, played until the classroom has faded in, by a player who is spared the tutorial.</summary>
    public static TestGame InClassroom(int seed = 1, IFolder? storage = null) =>
        new TestGame(storage, seed).SkippingTutorial().SettledIn(Gameplay1State.SceneName);

    /// <summary>
    /// A player's second launch, played until the chapter menu has faded in and any greeting of the day has been answered. The language
    /// chooser lies over it.
    /// </summary>
    public static TestGame AtMenu(int seed = 1)
    {
        var game = new TestGame(seed: seed);
        game.Restart();
        return game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
    }

    /// <summary>
    /// From a day's second launch on (the tutorial's launch is not counted), the menu greets the player with the calendar while its free
    /// card waits, and then the quests while one waits to be claimed: claims the day's card, as its close button is hidden until then,
    /// and closes both.
    /// </summary>
    public TestGame AnsweringTheGreeting()
    {
        if (Get<GameData>().GetCurrentSessionInDay() < 2)
            return this;

        var offers = Get<RewardsOnOffer>();
        if (offers.HasFreeDailyReward())
        {
            var calendar = WaitFor<UIPopupDailyRewardPresenter>();
            Click(calendar.View.btnClaim);
            RunUntil(() => calendar.View.btnClose.Owner.IsActive, within: 3, "the calendar can be closed after its claim");
            Click(calendar.View.btnClose);
            RunUntil(() => !Shows<UIPopupDailyRewardPresenter>(), within: 3, "the calendar has closed");
        }

        if (offers.Holds(popupName.DailyQuest))
            Click(WaitFor<UIPopupDailyQuestPresenter>().View.closeBtn);
        RunUntil(() => !Get<IScreenManager>().IsAnyPopupOpen() || Shows<UIPopupChooseLanguagePresenter>(), within: 3, "the greeting is over");
        return this;
    }

    /// <summary>A new player's folder, in which remote keys are overridden by the members of a JSON object.</summary>
    public static IFolder FolderWithRemote(string json)
    {
        var folder = new MemoryFolder();
        folder.WriteText(LocalRemoteConfig.FileName, json);
        return folder;
    }

    /// <summary>A list that grows by every such signal until the game quits.</summary>
    public List<TSignal> Hear<TSignal>()
    {
        List<TSignal> heard = [];
        RootScope.Current!.Container.Resolve<SignalBus>().Subscribe<TSignal>(heard.Add);
        return heard;
    }

    /// <summary>A service of the current scene or of the root scope.</summary>
    public T Get<T>() => DIExtensions.GetCurrentContainer().Resolve<T>();

    public bool Shows<TPresenter>() where TPresenter : IScreenPresenter => TopScreen is TPresenter { ScreenStatus: ScreenStatus.Opened };

    /// <summary>Steps until that screen is on top and has come to rest.</summary>
    public TPresenter WaitFor<TPresenter>(float within = 10) where TPresenter : IScreenPresenter
    {
        RunUntil(Shows<TPresenter>, within, $"{typeof(TPresenter).Name} is on top");
        var screen = (TPresenter)TopScreen!;
        Run(SettlingSeconds);
        return screen;
    }

    /// <summary>Steps until that scene is the active one and what opens with it has come to rest.</summary>
    public TestGame SettledIn(string scene)
    {
        RunUntil(() => World.Scenes.Active.Name == scene, within: 10, $"the scene is {scene}");
        Run(SettlingSeconds);
        return this;
    }

    /// <summary>Steps until the player's data has loaded, and marks the tutorial in it as done.</summary>
    public TestGame SkippingTutorial()
    {
        RunUntil(() => World.Scenes.Active.Name == LoadingBuffer.SceneName, within: 10, "the player's data has loaded");
        Get<LocalDataHandleService>().DoneTutorial = true;
        return this;
    }

    /// <summary>Quits, and launches again on the same folder.</summary>
    public void Restart()
    {
        BeginAgain();
        World.Display.Resize(WindowSize.Width, WindowSize.Height);
        Launch();
    }

    /// <summary>Has this launch play the intro, which a test game otherwise counts as seen. Call it before the classroom loads.</summary>
    public void IncludeIntro() => World.Preferences.Delete(HotfixCutSceneHandler.HasFinishIntro);

    /// <summary>Marks a point of a route that is worth a picture.</summary>
    public void Moment(string name) => MomentReached?.Invoke(name);

    /// <summary>Says yes to the question that going home from a fight's pause asks.</summary>
    public void AgreeToLeaveTheFight() => Click(WaitFor<NotificationPopupPresenter>().View.BtnOkNotice);

    /// <summary>Waits for a first boss fight's tutorial, and closes it by the step forward that it asks for, back to the fight's HUD.</summary>
    public void StepPastTheFightsTutorial(float within = 10)
    {
        WaitFor<UIPopupCrazyModeTutorialPresenter>(within);
        Hold(Zindle.Engine.Input.Key.W, 0.3f);
        WaitFor<Gameplay2ScreenPresenter>();
    }

    /// <summary>What the terms say of a key that they lack. A term that is translated as its own key is not lacking.</summary>
    public static bool IsMissingTerm(string message)
    {
        const string Lacks = " have no localization";
        return message.EndsWith(Lacks, StringComparison.Ordinal)
            && Hollin.Localization.Translations.Current.Translate(message[..^Lacks.Length]) is null;
    }

    protected override bool IsError(LogEntry entry) =>
        (base.IsError(entry) && !RoutineWarnings.Includes(entry)) || IsMissingTerm(entry.Message);

    private void Launch()
    {
        World.Preferences.SetString(HotfixCutSceneHandler.HasFinishIntro, "");
        Finish(World.Scenes.Load(GameScenes.Splash).Activated);
    }
}
