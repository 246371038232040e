using Zindle.Content;
using Zindle.Content.Scenes;
using Zindle.Desktop;

namespace Zindle.Workbench;

/// <summary>Plays the game in its real window, as the program does, until an injected error ends it.</summary>
internal static class CrashCommand
{
    /// <returns>The game's exit code, which is that of a failure.</returns>
    public static int Run(Options options)
    {
        WarmUp.Begin();
        var game = new DesktopGame("Zindle", Drawings.Load("icon.svg").ToTexture(256), GameCatalog.Create(), FirstScene: GameScenes.Splash)
        {
            IsRoutine = RoutineWarnings.Includes,
            FailsAfter = TimeSpan.FromSeconds(options.FailAfter),
        };
        return game.Run();
    }
}
