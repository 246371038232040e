using System.Diagnostics;
using Interface;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Tests;

namespace Zindle.Workbench;

/// <summary>
/// Plays the busiest classroom and the boss fight, first without a window and then drawing every frame, and prints the worse of the
/// two for each figure, one <c>name value</c> a line. The figures are for reading, not for failing: what is timed depends on the machine.
/// Named places are played instead: the music day and the lab too.
/// </summary>
internal static class BenchCommand
{
    private const int FramesPerSecond = 60;

    /// <summary>In seconds of game time, before anything is measured: the lesson gets going and the first sights are seen.</summary>
    private const float WarmUp = 5;

    /// <summary>In seconds of game time, how long the fight and the classroom are played for the figures of frames.</summary>
    private const float Playing = 60, PlayingDrawn = 15;

    private const int TimedDraws = 40;

    /// <summary>Scene changes after which the live heap is weighed, and again after which it is weighed to see what it grew by.</summary>
    private const int EarlyChanges = 6, LateChanges = 30;

    /// <summary>The frames after a scene change that count towards it: its request, the build, and the first sights of the new scene.</summary>
    private const int FramesAroundAChange = 60;

    /// <summary>The changes that are drawn in every frame. Later ones are drawn in one frame of <see cref="SparseDrawing"/>, to save time.</summary>
    private const int TimedChanges = 8, SparseDrawing = 10;

    private static readonly (int Width, int Height) FrameSize = (1280, 720);

    /// <summary>In bytes, the most that was resident at a sampled frame since the window opened.</summary>
    private static long peakResident;

    /// <summary>Samples what is resident now, about once a second of play.</summary>
    private static void SampleResident()
    {
        if (Time.Frame % FramesPerSecond == 0)
            peakResident = Math.Max(peakResident, Environment.WorkingSet);
    }

    /// <param name="names">The places to play, or none for the classroom and the fight.</param>
    public static int Run(Options options, string[] names)
    {
        var places = names.Length == 0 ? [Place.Classroom, Place.Fight] : names.Select(ParsePlace).ToArray();
        Figures figures = new();
        foreach (var place in places)
            PlayUnseen(place, figures);

        using (var studio = new Studio(options))
        {
            var empty = EmptyFrames(studio);
            foreach (var place in places)
                PlayDrawn(place, studio, empty, figures);
            ChangeScenes(studio, figures);
            figures.Worst("memory_mb", peakResident / (1024.0 * 1024), higherIsWorse: true);
            Console.Error.WriteLine($"drawn by {studio.Renderer.Driver}");
        }

        figures.Print();
        return 0;
    }

    private enum Place
    {
        Classroom,
        Fight,
        Music,
        Lab,
    }

    private static Place ParsePlace(string name) => Enum.TryParse(name, ignoreCase: true, out Place place)
        ? place
        : throw new FormatException($"\"{name}\" is not classroom, fight, music or lab.");

    /// <summary>
    /// Steps without drawing: how fast the game runs, how evenly, and what it allocates, over the frames in the place's own scene,
    /// played a second time.
    /// Frames are timed by the processor time of the game's thread, so that other programs of a busy machine do not count. A frame in
    /// which the scene is built anew, as when the player comes back from the menu, is a scene change and not play, and is left out.
    /// </summary>
    private static void PlayUnseen(Place place, Figures figures)
    {
        // The first time through a place, the runtime compiles and then recompiles its code, which in a minute of play costs as much
        // as the play itself; a player pays it once, and the first place to be measured would pay it for the others too.
        using (var first = Enter(place))
            Play(first, place, Playing, usesEveryItem: true, beganPelting: null);

        using var game = Enter(place);
        var scene = SceneOf(place);
        var frames = new List<(double Seconds, long Bytes)>();
        var (wall, pelting, changes) = (0L, -1, 0);
        game.Stepper = seconds =>
        {
            var (began, allocated, wallBegan) = (ThreadClock.Now(), GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            var before = World.Scenes.Active;
            World.Step(seconds);
            if (World.Scenes.Active.Name != scene)
                return;
            if (World.Scenes.Active != before)
            {
                changes++;
                return;
            }

            frames.Add((ThreadClock.Now() - began, GC.GetAllocatedBytesForCurrentThread() - allocated));
            wall += Stopwatch.GetTimestamp() - wallBegan;
        };

        Play(game, place, Playing, usesEveryItem: true, beganPelting: () => pelting = frames.Count);
        game.Stepper = World.Step;
        if (pelting > 0)
        {
            Note(place, $"{frames.Take(pelting).Average(frame => frame.Bytes):0} bytes a frame while every item was taken and used once, "
                + $"{frames.Skip(pelting).DefaultIfEmpty().Average(frame => frame.Bytes):0} while the quick slot's was thrown");
        }

        var times = frames.Select(frame => frame.Seconds).Order().ToArray();
        var simulated = (double)frames.Count / FramesPerSecond;
        Note(place, $"{frames.Count} frames in play, stepped in {times.Sum():0.0} s of the processor and {(double)wall / Stopwatch.Frequency:0.0} s "
            + $"of the wall clock, on a machine that is {LoadNow()}; {changes} frames that built the scene anew were left out");
        figures.Worst("sim_speed", simulated / times.Sum(), higherIsWorse: false, place);
        figures.Worst("spike_ratio", Percentile(times, 0.999) / Percentile(times, 0.5), higherIsWorse: true, place);
        figures.Worst("alloc_per_frame", frames.Average(frame => frame.Bytes), higherIsWorse: true, place);
    }

    /// <summary>Steps and draws at the highest quality: what a frame asks of the driver, and what it costs against an empty one.</summary>
    private static void PlayDrawn(Place place, Studio studio, Dictionary<GraphicsQuality, double> empty, Figures figures)
    {
        using var game = Enter(place, FrameSize);
        (World.Display.Quality, World.Display.Shadows) = (GraphicsQuality.High, true);
        var (calls, triangles) = (0, 0);
        game.Stepper = seconds =>
        {
            World.Step(seconds);
            studio.DrawAndWait();
            SampleResident();
            (calls, triangles) = (Math.Max(calls, studio.Renderer.Stats.DrawCalls), Math.Max(triangles, studio.Renderer.Stats.Triangles));
        };

        Play(game, place, PlayingDrawn, usesEveryItem: false, beganPelting: null);
        figures.Worst("draw_calls", calls, higherIsWorse: true, place);
        figures.Worst("triangles", triangles, higherIsWorse: true, place);

        game.Stepper = World.Step;
        foreach (var (quality, name) in (ReadOnlySpan<(GraphicsQuality, string)>)[(GraphicsQuality.Low, "frame_ratio_low"), (GraphicsQuality.High, "frame_ratio_high")])
        {
            World.Display.Quality = quality;
            var frame = MedianDraw(studio, () => game.Step());
            Note(place, $"a frame at {quality} takes {frame * 1000:0.0} ms, an empty one {empty[quality] * 1000:0.0} ms");
            figures.Worst(name, frame / empty[quality], higherIsWorse: true, place);
        }
    }

    /// <summary>
    /// Goes round the menu, the classroom and the fight, drawing every frame at the highest quality, and weighs the live heap after
    /// the early and the late changes. A change costs what its dearest frame does, counted in the frames of the classroom.
    /// </summary>
    private static void ChangeScenes(Studio studio, Figures figures)
    {
        using var game = Enter(Place.Classroom, FrameSize);
        game.FramesPerSecond = 30;
        (World.Display.Quality, World.Display.Shadows) = (GraphicsQuality.High, true);
        var frames = new List<double>();
        var (drawsEvery, stepped) = (1, 0);
        game.Stepper = seconds =>
        {
            var began = Stopwatch.GetTimestamp();
            World.Step(seconds);
            if (stepped++ % drawsEvery == 0)
                studio.DrawAndWait();
            SampleResident();
            frames.Add(Stopwatch.GetElapsedTime(began).TotalSeconds);
        };

        game.Run(2);
        var usual = frames.Order().ElementAt(frames.Count / 2);
        Type[] round = [typeof(ChooseChapterState), typeof(Gameplay2State), typeof(ChooseChapterState), typeof(Gameplay1State)];
        var (slowest, early) = (0.0, 0L);
        for (var change = 1; change <= LateChanges; change++)
        {
            var state = round[(change - 1) % round.Length];
            frames.Clear();
            ((IStateMachine)game.Get<GameStateMachine>()).TransitionTo(state);
            game.SettledIn(((SceneState)game.Get<GameStateMachine>().States.Single(each => each.GetType() == state)).Scene);
            game.Step(Math.Max(0, FramesAroundAChange - frames.Count));
            if (change <= TimedChanges)
                slowest = Math.Max(slowest, frames.Max());
            else
                drawsEvery = SparseDrawing;
            if (change == EarlyChanges)
                early = GC.GetTotalMemory(forceFullCollection: true);
        }

        var late = GC.GetTotalMemory(forceFullCollection: true);
        Console.Error.WriteLine($"live heap: {early >> 20} MB after {EarlyChanges} scene changes, {late >> 20} MB after {LateChanges}");
        figures.Worst("scene_change_frames", slowest / usual, higherIsWorse: true);
        figures.Worst("memory_growth", (double)late / early, higherIsWorse: true);
        game.Stepper = World.Step;
    }

    /// <summary>What drawing takes in a run with nothing in it, at each quality.</summary>
    private static Dictionary<GraphicsQuality, double> EmptyFrames(Studio studio)
    {
        studio.Begin();
        World.Display.Resize(FrameSize.Width, FrameSize.Height);
        var times = new Dictionary<GraphicsQuality, double>();

        // Twice over, since the first frames of a run set the driver up.
        for (var round = 0; round < 2; round++)
        {
            foreach (var quality in Enum.GetValues<GraphicsQuality>())
            {
                World.Display.Quality = quality;
                times[quality] = MedianDraw(studio, () => World.Step(Studio.FrameSeconds));
            }
        }

        World.End();
        return times;
    }

    /// <returns>In seconds.</returns>
    private static double MedianDraw(Studio studio, Action step)
    {
        var times = new double[TimedDraws];
        for (var i = -TimedDraws / 4; i < TimedDraws; i++)
        {
            step();
            var began = Stopwatch.GetTimestamp();
            studio.DrawAndWait();
            if (i >= 0)
                times[i] = Stopwatch.GetElapsedTime(began).TotalSeconds;
        }

        return times.Order().ElementAt(TimedDraws / 2);
    }

    /// <summary>
    /// A new player in the lesson or, after its cut-scene and tutorial, in the fight; or a player who has done the music day's
    /// tutorial, or has the lab open, come to it from the menu. The game is warmed up.
    /// </summary>
    private static TestGame Enter(Place place, (int Width, int Height)? size = null)
    {
        // As the game has it, so that memory is weighed as it would be in the game.
        var game = new TestGame(adjust: setup => setup with { ReturnsMemory = true }).SkippingTutorial().SettledIn(Gameplay1State.SceneName);
        if (size is { } window)
            game.WindowSize = window;
        if (place == Place.Fight)
        {
            ((IStateMachine)game.Get<GameStateMachine>()).TransitionTo(typeof(Gameplay2State));
            game.RunUntil(() => game.TopScreen is UIPopupCrazyModeTutorialPresenter, within: 20, "the fight's tutorial is up");
            game.Press(Zindle.Engine.Input.Key.W);
            game.RunUntil(() => game.Shows<Gameplay2ScreenPresenter>(), within: 5, "the fight is on");
        }
        else if (place is Place.Music or Place.Lab)
        {
            var data = game.Get<LocalDataHandleService>();
            (data.UnlockMusicMode, data.DoneTutorialMusic, data.DoChangeLanguageAtFirst) = (true, true, false);
            (data.UnlockChemistryMode, data.CurrentDay) = place == Place.Lab ? (true, ModeType.Wednesday) : (false, ModeType.Tuesday);
            game.Restart();
            game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
            if (game.Shows<UIPopupChooseLanguagePresenter>())
                game.Press(Zindle.Engine.Input.Key.Escape);
            game.Click(game.WaitFor<ChooseChapterPresenter>().View.PlayBtn);
            game.SettledIn(SceneOf(place));
        }

        game.Run(WarmUp);
        return game;
    }

    /// <summary>
    /// The classroom at its busiest: the students at their pranks, and the player pelting her, and first taking every item of the bar
    /// once. The fight: a player who runs for the items and throws them, until she is beaten or the time is up.
    /// </summary>
    private static void Play(TestGame game, Place place, float seconds, bool usesEveryItem, Action? beganPelting)
    {
        if (place == Place.Music)
        {
            var end = Time.Now + seconds;
            new Musician(game).PlayUntil(() => Time.Now >= end || World.Scenes.Active.Name != SceneOf(place), seconds * 3, "the time is up");
            return;
        }

        if (place == Place.Fight)
        {
            var end = Time.Now + seconds;
            try
            {
                new Brawler(game).FightUntil(() => Time.Now >= end || game.Shows<UIPopupWinCrazyModePresenter>(), seconds * 3, "the time is up");
            }
            catch (TestFailure knockedOut) when (knockedOut.Message.StartsWith("Knocked out", StringComparison.Ordinal))
            {
                Note(place, "the player was knocked out before the time was up");
            }

            return;
        }

        if (usesEveryItem && place == Place.Classroom)
        {
            var tryout = new Tryout(game);
            tryout.GiveCoinsForEverything();
            tryout.BeginLesson();
            foreach (var row in tryout.Rows)
            {
                try
                {
                    tryout.MakeRoomFor(tryout.ExpectedRage(row));
                    tryout.Use(row, use: 1);
                }
                catch (TestFailure failure)
                {
                    Note(place, $"a use went astray, and the bench goes on: {failure.Message}");
                }
            }
        }

        beganPelting?.Invoke();
        var until = Time.Now + seconds;
        new Prankster(game) { PicturesPopups = false }
            .PlayUntil(() => Time.Now >= until || World.Scenes.Find<QuickSlot>() is null, seconds * 3, "the time is up");
    }

    /// <summary>How busy the machine is, since a loaded one makes every figure of time worse.</summary>
    private static string LoadNow() => File.Exists("/proc/loadavg")
        ? $"running {File.ReadAllText("/proc/loadavg").Split(' ')[0]} jobs at once on {Environment.ProcessorCount} cores"
        : $"of {Environment.ProcessorCount} cores";

    private static double Percentile(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];

    private static string SceneOf(Place place) => place switch
    {
        Place.Fight => Gameplay2State.SceneName,
        Place.Music => MusicModeState.SceneName,
        Place.Lab => Gameplay1ChemistryState.SceneName,
        _ => Gameplay1State.SceneName,
    };

    private static void Note(Place place, string what) => Console.Error.WriteLine($"{place}: {what}");

    /// <summary>The worst value of each figure.</summary>
    private sealed class Figures
    {
        private static readonly string[] Order =
        [
            "sim_speed", "spike_ratio", "alloc_per_frame", "draw_calls", "triangles", "frame_ratio_low", "frame_ratio_high",
            "scene_change_frames", "memory_mb", "memory_growth",
        ];

        private readonly List<(string Name, double Value)> worst = [];

        public void Worst(string name, double value, bool higherIsWorse, Place? place = null)
        {
            if (place is { } where)
                Note(where, FormattableString.Invariant($"{name} {value:0.###}"));

            var index = worst.FindIndex(figure => figure.Name == name);
            if (index < 0)
                worst.Add((name, value));
            else if (higherIsWorse ? value > worst[index].Value : value < worst[index].Value)
                worst[index] = (name, value);
        }

        public void Print()
        {
            foreach (var (name, value) in worst.OrderBy(figure => Array.IndexOf(Order, figure.Name)))
                Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));
        }
    }
}
