using System.Collections.Concurrent;
using System.Diagnostics;
using Hollin.Scripts.Models;
using Hollin.Scripts.Utilities.UserData;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Storage;
using Zindle.Tests;

namespace Zindle.Workbench;

/// <summary>
/// Starts the game again and again in a process of its own, on a real folder on disk, has it save as often as it can, and kills
/// it without warning: at random moments, and in the middle of a save. Every start must find the last save that was completed,
/// or the one that was under way when the process died.
/// </summary>
internal static class KillsCommand
{
    /// <summary>The word that starts the game to be killed, in place of a command.</summary>
    public const string VictimCommand = "kills-victim";

    private const string Mark = "@ ";
    private const string Ready = Mark + "ready";
    private const string Loaded = "Loaded " + Preferences.FileName + " ";
    private const string Saving = "Saving " + Preferences.FileName + " ";
    private const string Saved = "Saved " + Preferences.FileName + " ";

    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(90);

    /// <returns>Zero if every start held what it should.</returns>
    public static int Run(Options options)
    {
        var home = Directory.CreateTempSubdirectory("zindle-kills-");
        var dice = new Random(options.Seed);
        var (insideSaves, heldTheSaveUnderWay) = (0, 0);
        var starts = new List<double>();
        string? lastCompleted = null, underWay = null;
        Console.WriteLine($"Killing the game {options.Times} times, its folder in {home.FullName}");
        try
        {
            // One start more than kills, to check what the last kill left.
            for (var kill = 1; kill <= options.Times + 1; kill++)
            {
                var expected = lastCompleted is null ? "nothing" : underWay is null ? lastCompleted : $"{lastCompleted} or {underWay}";
                bool Holds(string loaded)
                {
                    var digest = loaded.StartsWith(Ready, StringComparison.Ordinal) ? null : loaded[Loaded.Length..].TrimEnd('.');
                    heldTheSaveUnderWay += underWay is not null && digest == underWay ? 1 : 0;
                    return digest == lastCompleted || (underWay is not null && digest == underWay);
                }

                using var victim = Start(home.FullName, options.Seed * 1000 + kill);
                var kind = kill > options.Times ? -1 : dice.Next(5);
                string moment;
                if (kind == 0)
                {
                    moment = KillWhileStarting(victim, dice);
                    if (victim.Lines.FirstOrDefault(IsLoad) is { } early && !Holds(early))
                        return Fail(kill, $"the start after kill {kill - 1} loaded {early}, where the last completed save was {expected}");
                }
                else
                {
                    // A start that finds nothing to load says nothing of it before it is ready.
                    var loaded = victim.WaitFor(line => IsLoad(line) || line.StartsWith(Ready, StringComparison.Ordinal), StartLimit);
                    if (loaded is null || (IsLoad(loaded) && victim.WaitFor(line => line.StartsWith(Ready, StringComparison.Ordinal), StartLimit) is null))
                        return Fail(kill, $"the game did not start again after kill {kill - 1}:\n{victim.Tail}");
                    if (!Holds(loaded))
                        return Fail(kill, $"the start after kill {kill - 1} loaded {loaded}, where the last completed save was {expected}");

                    starts.Add(victim.SinceStart.TotalSeconds);
                    if (kind < 0)
                        break;
                    moment = kind <= 2 ? KillInsideASave(victim, dice) : KillAtRandom(victim, dice);
                }

                var lines = victim.Lines;
                if (victim.Failure is { } failure)
                    return Fail(kill, $"the game failed before it was killed: {failure}");

                // What this start loaded is what the folder held; a start killed before its load leaves the question open.
                if (lines.FirstOrDefault(IsLoad) is { } found)
                    (lastCompleted, underWay) = (found[Loaded.Length..].TrimEnd('.'), null);

                var lastSaving = lines.FindLastIndex(line => line.StartsWith(Saving, StringComparison.Ordinal));
                var lastSaved = lines.FindLastIndex(line => line.StartsWith(Saved, StringComparison.Ordinal));
                if (lastSaved >= 0)
                    lastCompleted = lines[lastSaved][Saved.Length..].TrimEnd('.');
                if (lastSaving >= 0)
                    underWay = lastSaving > lastSaved ? lines[lastSaving][Saving.Length..].TrimEnd('.') : null;
                insideSaves += lastSaving > lastSaved ? 1 : 0;
                Console.WriteLine($"kill {kill}: {moment}, {lines.Count(line => line.StartsWith(Saved, StringComparison.Ordinal))} saves done"
                    + (lastSaving > lastSaved ? $", killed inside the save of {underWay}" : ""));
            }

            Console.WriteLine($"{options.Times} kills, {insideSaves} of them inside a save; every start held the last completed save"
                + $" ({heldTheSaveUnderWay} held the save that was under way). Starts took {starts.Average():0.0} s on average,"
                + $" {starts.Max():0.0} s at most.");
            return 0;
        }
        finally
        {
            home.Delete(recursive: true);
        }

        static bool IsLoad(string line) => line.StartsWith(Loaded, StringComparison.Ordinal);
    }

    /// <summary>Plays in earnest and saves all the time, until it is killed. What it saves and loads goes to the terminal.</summary>
    public static int PlayUntilKilled(Options options)
    {
        var output = Console.Out;
        void Tell(LogEntry entry)
        {
            if (entry.Message.StartsWith("Sav", StringComparison.Ordinal) || entry.Message.StartsWith("Loaded ", StringComparison.Ordinal))
                output.WriteLine(entry.Message);
            else if (entry.Message.Contains("cannot be read", StringComparison.Ordinal))
                output.WriteLine($"{Mark}damaged {entry.Message}");
            else if (entry.Severity == LogSeverity.Error)
                output.WriteLine($"{Mark}error {entry.Message.Split('\n')[0]}");
        }

        var dice = new Random(options.Seed);
        var game = new TestGame(DiskFolder.OfUser("Zindle"), options.Seed, adjust: setup => setup with { LogSink = setup.LogSink + Tell });
        game.RunUntil(() => World.Scenes.Active.Name is ChooseChapterState.ChooseChapterSceneName or Gameplay1State.SceneName, within: 30);
        output.WriteLine($"{Ready} in {World.Scenes.Active.Name}");
        for (var step = 0; ; step++)
        {
            switch (dice.Next(6))
            {
                case 0:
                    game.Get<LocalDataHandleService>().UpdateCoin(dice.Next(1, 50));
                    break;
                case 1:
                    game.Get<SoundSetting>().MusicValue.Value = dice.NextSingle();
                    break;
                case 2:
                    game.Finish(game.Get<IHandleUserDataServices>().SaveAll());
                    break;
                case 3:
                    World.App.ReportFocus(false);
                    game.Step();
                    World.App.ReportFocus(true);
                    break;
                case 4:
                    World.Preferences.SetInt("kills-step", step);
                    World.Preferences.Save();
                    break;
                default:
                    game.Run(dice.NextSingle() * 0.3f);
                    break;
            }

            if (dice.Next(400) == 0)
                game.Restart();
        }
    }

    private static string KillWhileStarting(Victim victim, Random dice)
    {
        var wait = TimeSpan.FromSeconds(dice.NextDouble() * 3);
        Thread.Sleep(wait);
        victim.Kill();
        return $"while starting, {wait.TotalSeconds:0.00} s after the process began";
    }

    private static string KillInsideASave(Victim victim, Random dice)
    {
        var saves = dice.Next(1, 40);
        var began = victim.SinceStart;
        victim.WaitFor(line => line.StartsWith(Saving, StringComparison.Ordinal) && --saves == 0, TimeSpan.FromSeconds(60));
        victim.Kill();
        return $"aimed at a save, {(victim.SinceStart - began).TotalSeconds:0.00} s into play";
    }

    private static string KillAtRandom(Victim victim, Random dice)
    {
        var wait = TimeSpan.FromSeconds(dice.NextDouble() * 4);
        Thread.Sleep(wait);
        victim.Kill();
        return $"at random, {wait.TotalSeconds:0.00} s into play";
    }

    private static Victim Start(string home, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(KillsCommand).Assembly.Location);
        foreach (var argument in new[] { VictimCommand, "--seed", $"{seed}" })
            start.ArgumentList.Add(argument);
        start.Environment["XDG_DATA_HOME"] = home;
        return new Victim(Process.Start(start)!);
    }

    private static int Fail(int kill, string what)
    {
        Console.WriteLine($"FAILED at kill {kill}: {what}");
        return 1;
    }

    /// <summary>A game under way in a process of its own, and the lines it has written.</summary>
    private sealed class Victim : IDisposable
    {
        private readonly Process process;
        private readonly BlockingCollection<string> incoming = [];
        private readonly List<string> lines = [];
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private int streamsEnded;

        public Victim(Process process)
        {
            this.process = process;
            process.OutputDataReceived += (_, line) => Take(line.Data);
            process.ErrorDataReceived += (_, line) => Take(line.Data is { } text ? $"{Mark}stderr {text}" : null);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public TimeSpan SinceStart => clock.Elapsed;

        /// <summary>Every line up to its death. Only to be read once it has been killed.</summary>
        public List<string> Lines
        {
            get
            {
                foreach (var line in incoming.GetConsumingEnumerable())
                    lines.Add(line);
                return lines;
            }
        }

        /// <summary>
        /// The first error or exception that it wrote, or a file that it found damaged, or null. Even a file that the last good copy
        /// stood in for counts, since a file is meant to hold all of a save or all of the one before, however the game dies.
        /// </summary>
        public string? Failure => lines.FirstOrDefault(line => line.StartsWith(Mark + "error", StringComparison.Ordinal)
            || line.StartsWith(Mark + "damaged", StringComparison.Ordinal) || line.StartsWith(Mark + "stderr", StringComparison.Ordinal));

        public string Tail => string.Join('\n', lines.TakeLast(20));

        /// <returns>The first line from now on that fits, or null if none came in time or the process ended.</returns>
        public string? WaitFor(Func<string, bool> fits, TimeSpan within)
        {
            var deadline = clock.Elapsed + within;
            while (clock.Elapsed < deadline)
            {
                if (!incoming.TryTake(out var line, deadline - clock.Elapsed))
                    return null;
                lines.Add(line);
                if (fits(line))
                    return line;
            }

            return null;
        }

        /// <param name="line">Null where one of its two streams has ended.</param>
        private void Take(string? line)
        {
            if (line is not null)
                incoming.Add(line);
            else if (Interlocked.Increment(ref streamsEnded) == 2)
                incoming.CompleteAdding();
        }

        public void Kill()
        {
            // SIGKILL, which the game cannot catch.
            process.Kill();
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (!process.HasExited)
                Kill();
            process.Dispose();
        }
    }
}
