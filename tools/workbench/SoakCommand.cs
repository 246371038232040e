using System.Diagnostics;
using Interface;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Tests;

namespace Zindle.Workbench;

/// <summary>
/// Plays every seed from every mode that the game's states lead to, with a <see cref="Soak"/> of random input, and tells which seed
/// and mode went wrong, and how.
/// </summary>
internal static class SoakCommand
{
    /// <returns>Zero if every run came out clean.</returns>
    /// <exception cref="FormatException">There is no mode of that name.</exception>
    public static int Run(Options options)
    {
        var modes = SoakMode.All();
        if (options.Mode is { } only)
        {
            modes = [.. modes.Where(mode => mode.Name.Equals(only, StringComparison.OrdinalIgnoreCase))];
            if (modes.Count == 0)
                throw new FormatException($"There is no mode \"{only}\". There are: {string.Join(", ", SoakMode.All().Select(mode => mode.Name))}.");
        }

        foreach (var mode in modes.Where(mode => !mode.IsPlayable))
            Console.WriteLine($"{mode.Name}: skipped, as the catalog has no scene \"{mode.Scene}\"");

        var faults = 0;
        var began = Stopwatch.GetTimestamp();
        for (var seed = options.Seed; seed < options.Seed + options.Seeds; seed++)
        {
            foreach (var mode in modes.Where(mode => mode.IsPlayable))
            {
                var runBegan = Stopwatch.GetTimestamp();
                var soak = new Soak(seed, mode, options.Minutes);
                var fault = soak.Play();
                var seconds = Stopwatch.GetElapsedTime(runBegan).TotalSeconds;
                Console.WriteLine(fault is null
                    ? $"seed {seed} from {mode.Name}: clean, {options.Minutes:0.#} min in {seconds:0} s, {soak.FightsWon} fights won ({soak.Scenes})"
                    : $"seed {seed} from {mode.Name}: FAILED {fault}\n  scenes: {soak.Scenes}");
                faults += fault is null ? 0 : 1;
                foreach (var warning in soak.Warnings.Take(8))
                    Console.WriteLine($"  warned {warning}");
            }
        }

        Console.WriteLine($"{faults} of {options.Seeds * modes.Count(mode => mode.IsPlayable)} runs failed, in {Stopwatch.GetElapsedTime(began).TotalMinutes:0.0} min");
        return faults == 0 ? 0 : 1;
    }
}

/// <summary>A state of the game that a soak starts from, and the scene that it needs.</summary>
/// <param name="IsPlayable">Whether the catalog has its scene.</param>
internal sealed record SoakMode(string Name, Type State, string Scene, bool IsPlayable)
{
    /// <summary>Whether it starts in a boss fight, which a soak must see through to its win screen.</summary>
    public bool IsFight => typeof(CrazyState).IsAssignableFrom(State);

    public const string Menu = "menu";

    /// <summary>The menu, then every state that has a scene of its own, in the order in which the machine holds them.</summary>
    public static List<SoakMode> All()
    {
        using var game = new TestGame();
        var catalog = World.Assets.Catalog.SceneKeys;
        var states = game.Get<GameStateMachine>().States.OfType<SceneState>().ToList();
        return
        [
            .. from state in states
               let type = state.GetType()
               orderby type == typeof(ChooseChapterState) descending, type == typeof(Gameplay1State) descending,
                   type == typeof(Gameplay2State) descending
               select new SoakMode(
                   type == typeof(ChooseChapterState) ? Menu : type.Name.Replace("State", "", StringComparison.Ordinal),
                   type, state.Scene, catalog.Contains(state.Scene)),
        ];
    }

    /// <summary>A new player, spared the tutorial, in this mode once its scene has loaded.</summary>
    public TestGame Start(int seed)
    {
        var game = TestGame.InClassroom(seed);
        if (State != typeof(Gameplay1State))
        {
            ((IStateMachine)game.Get<GameStateMachine>()).TransitionTo(State);
            game.SettledIn(Scene);
        }

        return game;
    }
}
