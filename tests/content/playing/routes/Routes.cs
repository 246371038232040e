using System.Runtime.CompilerServices;
using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>Ways through the game that a new player could take, by keys and mouse alone. Tests and the workbench play them.</summary>
public static partial class Routes
{
    public static IReadOnlyDictionary<string, Action<TestGame>> All { get; } = new Dictionary<string, Action<TestGame>>
    {
        ["menu"] = Menu,
        ["intro"] = Intro,
        ["tutorial"] = Tutorial,
        ["first-day"] = FirstDay,
        ["bell"] = Bell,
        ["detention"] = Detention,
        ["crazy"] = Crazy,
        ["crazy-lost"] = CrazyLost,
        ["tricks"] = Tricks,
        ["guns"] = Guns,
        ["rewards"] = Rewards,
        ["every-item"] = EveryItem,
        ["sprays"] = Sprays,
        ["chem-boss"] = ChemBoss,
        ["music-boss"] = MusicBoss,
        ["music-boss-lost"] = MusicBossLost,
        ["chem-day"] = ChemDay,
        ["music-day"] = MusicDay,
        ["music-lost"] = MusicLost,
        ["music-tutorial"] = MusicTutorial,
        ["music-newcomer"] = MusicNewcomer,
        ["music"] = Music,
        ["chemistry"] = Chemistry,
        ["week"] = Week,
    };

    /// <summary>The first launch leads straight to class. Go home from the pause, come back, and sit the day out until the bell.</summary>
    private static void Bell(TestGame game)
    {
        game.Run(SplashManager.Seconds - 0.1f);
        game.Moment("splash");
        game.Run(0.4f);
        game.Moment("loading");
        Tutorial(game);
        game.Run(10);
        game.Moment("classroom");

        game.Press(Key.Escape);
        var pause = game.WaitFor<UIPopupPausePresenter>().View;
        game.Moment("pause");

        // The second that is under way is given back.
        var secondsLeft = game.Get<EndOfDayHandleService>().CurrentTime + 1;
        game.Click(pause.BtnHome);
        game.WaitFor<UIPopupChooseLanguagePresenter>();
        game.Press(Key.Escape);
        game.WaitFor<ChooseChapterPresenter>();
        game.Press(Key.Enter);

        var clock = game.WaitFor<Gameplay1ScreenPresenter>().View.headerView.TotalTimeText!;
        Expect(StringUtils.FormatTime(secondsLeft), clock.Text);
        game.FramesPerSecond = 20;
        game.WaitFor<UIPopupEndOfDayPresenter>(within: 300);
        game.Run(1);
        game.Moment("report");
        game.Press(Key.Enter);
        game.WaitFor<ChooseChapterPresenter>();
        Expect(1, Time.Scale);
        game.Moment("home");
    }

    private static void Expect<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string? what = null)
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual))
            throw new TestFailure($"Expected \"{expected}\" but found \"{actual}\": {what}");
    }
}
