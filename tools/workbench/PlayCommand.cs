using Zindle.Engine.Storage;
using Zindle.Tests;

namespace Zindle.Workbench;

/// <summary>Plays one of the <see cref="Routes"/>, and can picture its moments.</summary>
internal static class PlayCommand
{
    /// <returns>Zero if the route was played to its end and nothing went wrong.</returns>
    /// <exception cref="FormatException">There is no route of that name.</exception>
    public static int Run(Options options, string name)
    {
        var route = Routes.All.GetValueOrDefault(name)
            ?? throw new FormatException($"There is no route \"{name}\". There are: {string.Join(", ", Routes.All.Keys)}.");

        using var studio = options.Shots is null ? null : new Studio(options);
        var album = new Album(options.Shots ?? "", filter: []);
        try
        {
            using var game = new TestGame(options.Folder is null ? null : new DiskFolder(options.Folder), seed: options.Seed, framesPerSecond: options.FramesPerSecond) { WindowSize = options.Size };
            game.MomentReached += studio is null
                ? Console.WriteLine
                : moment => album.Save($"{name}-{album.Count + 1:00}-{moment}", studio.Capture());
            route(game);
            return 0;
        }
        catch (TestFailure failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
