using Zindle.Content;
using Zindle.Content.Rooms;
using Zindle.Desktop;

var game = new DesktopGame("Zindle", Drawings.Load("icon.svg").ToTexture(256), GameCatalog.Create(), FirstScene: Classroom.Key)
{
    TracesInput = args.Contains("--trace-input"),
};
return game.Run();
