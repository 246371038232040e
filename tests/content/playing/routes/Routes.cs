using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Zindle.Tests;

/// <summary>Ways through the game that a new player could take, by keys and mouse alone. The tests and the workbench both play them.</summary>
public static partial class Routes
{
    public static IReadOnlyDictionary<string, Action<TestGame>> All { get; } = new Dictionary<string, Action<TestGame>>
    {
        ["launch"] = Launch,
    };

    /// <summary>The first launch, which leads straight to class.</summary>
    private static void Launch(TestGame game)
    {
        game.Run(SplashManager.Seconds - 0.1f);
        game.Moment("splash");
        game.Run(0.4f);
        game.Moment("loading");
        game.SettledIn(Gameplay1State.SceneName).Moment("classroom");
    }
}
