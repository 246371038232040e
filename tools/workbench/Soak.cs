using Tavrel.Script;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using Zindle.Tests;

namespace Zindle.Workbench;

/// <summary>
/// A player who does anything at all, at random: keys, clicks on what is there and on nothing, looks, the wheel, resizes, the
/// window losing focus, quitting and starting again. A <see cref="SoakWatch"/> looks on.
/// </summary>
internal sealed class Soak(int seed, SoakMode mode, float minutes)
{
    /// <summary>In minutes of game time, the mean wait for each of the rarer things.</summary>
    private const double MinutesBetweenRestarts = 3, MinutesBetweenResizes = 0.7, MinutesBetweenFocusLosses = 0.7;

    private static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Space, Key.E, Key.Q, Key.R, Key.C,
        Key.Tab, Key.Escape, Key.Enter, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Backspace, Key.F,
        Key.LeftShift, Key.NumpadEnter,
    ];

    /// <summary>In seconds of real time, for a whole fight played in earnest.</summary>
    private const float LongestFightSeconds = 600;

    private static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.LeftArrow, Key.Space];

    private static readonly (int Width, int Height)[] Sizes =
        [(1920, 1080), (1280, 720), (800, 600), (2560, 1440), (720, 1280), (640, 360), (3840, 2160), (1024, 1024)];

    private readonly Random dice = new(seed);
    private readonly Queue<string> lately = new();
    private readonly HashSet<Key> held = [];
    private readonly Dictionary<string, TimeSpan> timeIn = [];
    private readonly HashSet<string> screens = [];
    private readonly Dictionary<string, int> warnings = [];
    private int logRead;
    private DateTimeOffset nextRestart, nextResize, nextFocusLoss;
    private TestGame game = null!;
    private SoakWatch? watch;

    /// <summary>How many boss fights came to their win screen.</summary>
    public int FightsWon => watch?.FightsWon ?? 0;

    /// <summary>The kinds of warning that the game logged, by their first line, with how often each came.</summary>
    public IEnumerable<string> Warnings => warnings.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Value} x {pair.Key}");

    /// <summary>The scenes that the soak spent its time in, with the seconds of each, as it has gone so far.</summary>
    public string Scenes =>
        string.Join(", ", timeIn.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value.TotalSeconds:0} s"))
        + $"; {screens.Count} kinds of screen on top; at most {watch?.LongestStallSeen.TotalSeconds ?? 0:0.0} s with nothing to do";

    /// <returns>Null if nothing went wrong; otherwise what did, when, and what the player did last.</returns>
    public string? Play()
    {
        try
        {
            game = mode.Start(seed);
        }
        catch (Exception problem)
        {
            return $"before the soak began: {problem.Message}";
        }

        watch = new SoakWatch(game);
        (nextRestart, nextResize, nextFocusLoss) =
            (After(MinutesBetweenRestarts), After(MinutesBetweenResizes), After(MinutesBetweenFocusLosses));
        var end = game.Clock.Now.AddMinutes(minutes);
        var started = game.Clock.Now;
        try
        {
            if (mode.IsFight)
                WinTheFight();
            while (game.Clock.Now < end)
            {
                var (before, scene) = (game.Clock.Now, World.Scenes.Active.Name);
                Act();
                timeIn[scene] = timeIn.GetValueOrDefault(scene) + (game.Clock.Now - before);
                screens.Add(game.TopScreen?.GetType().Name ?? "none");
                TallyWarnings();
                watch.Check();
            }

            return null;
        }
        catch (Exception problem)
        {
            var at = game.Clock.Now - started;
            var what = problem is SoakFault or TestFailure ? problem.Message : problem.ToString();
            return $"at {at:m\\:ss} in {World.Scenes.Active.Name}: {what}\n  lately: {string.Join("; ", lately)}";
        }
        finally
        {
            try
            {
                game.Dispose();
            }
            catch (TestFailure)
            {
                // Already reported by the watch, or logged as the world ended, which is no part of play.
            }
        }
    }

    private void Act()
    {
        if (World.App.IsQuitRequested)
        {
            Note("the game quits, so it is started again");
            Restart();
            return;
        }

        if (game.Clock.Now > nextRestart)
        {
            nextRestart = After(MinutesBetweenRestarts);
            Restart();
            return;
        }

        if (game.Clock.Now > nextResize)
        {
            nextResize = After(MinutesBetweenResizes);
            Resize();
            return;
        }

        if (game.Clock.Now > nextFocusLoss)
        {
            nextFocusLoss = After(MinutesBetweenFocusLosses);
            LoseFocus();
            return;
        }

        var roll = dice.NextDouble();
        if (roll < 0.03)
            PlayInEarnest();
        else if (roll < 0.20)
            ClickSomething();
        else if (roll < 0.27)
            ClickAnywhere();
        else if (roll < 0.45)
            PressAKey();
        else if (roll < 0.58)
            HoldOrLetGo();
        else if (roll < 0.75)
            Look();
        else if (roll < 0.78)
            Wheel();
        else if (roll < 0.80)
            Gamepad();
        else
            Wait(dice.NextSingle() * 1.5f);
    }

    /// <summary>A moment at random, as far off on average as the mean.</summary>
    private DateTimeOffset After(double meanMinutes) => game.Clock.Now.AddMinutes(-meanMinutes * Math.Log(1 - dice.NextDouble()));

    private void TallyWarnings()
    {
        for (; logRead < game.Log.Count; logRead++)
        {
            if (game.Log[logRead] is { Severity: LogSeverity.Warning } entry && !Zindle.Content.RoutineWarnings.Includes(entry))
            {
                var line = entry.Message.Split('\n')[0];
                warnings[line] = warnings.GetValueOrDefault(line) + 1;
            }
        }
    }

    private void Restart()
    {
        Note("restart");
        held.Clear();
        game.Restart();
        watch!.Restarted();
    }

    /// <summary>
    /// For a while, plays as the routes do: pelts the teacher in class and fights in the hall, which takes the day on to what a
    /// random player seldom reaches. What goes wrong with the player's own plan is no fault of the game's.
    /// </summary>
    private void PlayInEarnest()
    {
        var seconds = 5 + dice.NextSingle() * 20;
        var until = Time.Unscaled + seconds;
        bool IsOver()
        {
            watch!.Check();
            return Time.Unscaled >= until;
        }

        LetGoOfAll();
        try
        {
            if (game.TopScreen is Gameplay1ScreenPresenter)
            {
                Note($"pelt her for {seconds:0} s");
                var prankster = new Prankster(game) { PicturesPopups = false };
                prankster.PlayUntil(() => IsOver() || World.Scenes.Find<QuickSlot>() is null, seconds * 2, "the time is up");
            }
            else if (game.TopScreen is Gameplay2ScreenPresenter)
            {
                Note($"fight for {seconds:0} s");
                new Brawler(game).FightUntil(IsOver, seconds * 2, "the time is up");
            }
        }
        catch (TestFailure failure)
        {
            Note($"gave up the plan: {failure.Message.Split('\n')[0]}");
        }
    }

    /// <summary>
    /// Plays a fight that the soak starts in through to its win screen, past her defeat, the coins and all, before the random play:
    /// a fight that is won and does not end is found here, where a random player seldom wins one.
    /// </summary>
    private void WinTheFight()
    {
        Note("fight her to the win screen");
        for (var deadline = Time.Now + 30; game.TopScreen is not Gameplay2ScreenPresenter; game.Hold(Key.W, 0.3f))
        {
            if (Time.Now > deadline)
                throw new SoakFault($"the fight's HUD never came: {game.TopScreen?.GetType().Name ?? "no screen"} is on top");
            watch!.Check();
        }

        new Brawler(game).FightUntil(() =>
        {
            watch!.Check();
            return game.Shows<UIPopupWinCrazyModePresenter>();
        }, LongestFightSeconds, "the win screen is up");
        watch!.Check();
        Note("the fight is won");
    }

    private void LetGoOfAll()
    {
        foreach (var key in held)
            game.Send(InputEvent.Of(key, down: false));
        held.Clear();
    }

    private void Resize()
    {
        var size = Sizes[dice.Next(Sizes.Length)];
        Note($"resize to {size.Width}x{size.Height}");
        game.WindowSize = size;
        game.Step();
    }

    private void LoseFocus()
    {
        var seconds = 0.1f + dice.NextSingle() * 3;
        Note($"focus away for {seconds:0.0} s");
        World.App.ReportFocus(false);
        held.Clear();
        Wait(seconds);
        World.App.ReportFocus(true);
        game.Step();
    }

    /// <summary>Clicks the middle of one of the controls that can be reached.</summary>
    private void ClickSomething()
    {
        var controls = Reachable();
        if (controls.Count == 0)
        {
            ClickAnywhere();
            return;
        }

        var control = controls[dice.Next(controls.Count)];
        Note($"click {control.Owner.Name}");
        game.Click(control.Widget.ScreenRect.Center);
        Wait(dice.NextSingle() * 0.8f);
    }

    private void ClickAnywhere()
    {
        var point = new Vector2(dice.NextSingle(), dice.NextSingle()) * World.Display.Size;
        Note($"click at {point.X:0},{point.Y:0}");
        if (dice.Next(8) == 0)
        {
            var button = dice.Next(2) == 0 ? MouseButton.Right : MouseButton.Middle;
            game.MoveMouseTo(point);
            game.Send(InputEvent.Of(button, down: true, point), InputEvent.Of(button, down: false, point));
        }
        else if (dice.Next(4) == 0)
            game.Drag(point, new Vector2(dice.NextSingle(), dice.NextSingle()) * World.Display.Size);
        else
            game.Click(point);
    }

    private void PressAKey()
    {
        var key = Keys[dice.Next(Keys.Length)];
        Note($"press {key}");
        game.Press(key);
        Wait(dice.NextSingle() * 0.5f);
    }

    private void HoldOrLetGo()
    {
        var key = Walking[dice.Next(Walking.Length)];
        var isDown = held.Add(key);
        if (!isDown)
            held.Remove(key);
        Note($"{(isDown ? "hold" : "let go of")} {key}");
        game.Send(InputEvent.Of(key, isDown));
    }

    private void Look()
    {
        if (World.Input.IsCursorCaptured)
        {
            var counts = new Vector2(dice.NextSingle() - 0.5f, (dice.NextSingle() - 0.5f) / 2) * 300;
            Note($"look {counts.X:0},{counts.Y:0}");
            for (var frame = 0; frame < 6; frame++)
                game.Look(counts / 6);
        }
        else
        {
            var point = new Vector2(dice.NextSingle(), dice.NextSingle()) * World.Display.Size;
            Note($"move to {point.X:0},{point.Y:0}");
            game.MoveMouseTo(point);
        }
    }

    private void Wheel()
    {
        var notches = dice.Next(-3, 4);
        Note($"wheel {notches}");
        game.TurnWheel(new Vector2(dice.NextSingle(), dice.NextSingle()) * World.Display.Size, notches);
    }

    private void Gamepad()
    {
        if (dice.Next(3) == 0)
        {
            var (stick, tilt) = (dice.Next(2) == 0 ? GamepadStick.Left : GamepadStick.Right, new Vector2(dice.NextSingle(), dice.NextSingle()) * 2 - Vector2.One);
            Note($"tilt the {stick} stick to {tilt.X:0.0},{tilt.Y:0.0} for a moment");
            game.Send(InputEvent.Of(stick, tilt));
            Wait(dice.NextSingle());
            game.Send(InputEvent.Of(stick, Vector2.Zero));
            return;
        }

        var button = (GamepadButton)dice.Next(Enum.GetValues<GamepadButton>().Length);
        Note($"gamepad {button}");
        game.Press(button);
    }

    /// <summary>Steps for so many seconds, with the watch looking on each quarter of a second.</summary>
    private void Wait(float seconds)
    {
        for (var left = seconds; left > 0; left -= SoakWatch.Every)
        {
            game.Run(Math.Min(left, SoakWatch.Every));
            watch!.Check();
        }
    }

    private static List<Control> Reachable() =>
        [.. World.Live<Control>().ToArray().Where(control => control.Owner.IsActiveInScene && SoakWatch.CanBeWorked(control))];

    private void Note(string what)
    {
        if (lately.Count == 12)
            lately.Dequeue();
        lately.Enqueue($"{game.Clock.Now - watch!.Began:m\\:ss\\.f} {what}");
    }
}
