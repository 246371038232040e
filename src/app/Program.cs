using Zindle.Content;
using Zindle.Desktop;

var game = new DesktopGame("Zindle", Drawings.Load("icon.svg").ToTexture(256), GameCatalog.Create(), FirstScene: "Classroom")
{
    TracesInput = args.Contains("--trace-input"),
};
return game.Run();
