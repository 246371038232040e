/*
 * Begins the warm-up, then builds the game with its catalog and splash scene; Run's result is the
 * exit code.
 */
using Zindle.Content;
using Zindle.Content.Scenes;
using Zindle.Desktop;

WarmUp.Begin();
var game = new DesktopGame("Zindle", Drawings.Load("icon.svg").ToTexture(256), GameCatalog.Create(), FirstScene: GameScenes.Splash)
{
    IsRoutine = RoutineWarnings.Includes,
    TracesInput = args.Contains("--trace-input"),
    TracesFrames = args.Contains("--trace-frames"),
};
return game.Run();
