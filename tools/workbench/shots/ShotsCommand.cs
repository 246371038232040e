using Zindle.Content;
using Zindle.Content.Scenes;

namespace Zindle.Workbench;

/// <summary>Pictures everything in the catalog.</summary>
internal static class ShotsCommand
{
    /// <returns>Zero if there were pictures to take and nothing went wrong.</returns>
    public static int Run(Options options, string folder, string[] filter)
    {
        using var studio = new Studio(options);
        var album = new Album(folder, filter);
        var (stills, films) = (new Stills(studio, album), new Films(studio, album));
        Kind[] kinds =
        [
            new("launch", ["launch"], films.OfLaunch),
            new("scene", studio.Catalog.SceneKeys.Except(GameScenes.OfTheLaunch), stills.OfScene),
            new("view", KeysOf(Labels.View), stills.OfView),
            new("model", KeysOf(Labels.Model), stills.OfModel),
            new("clip", KeysOf(Labels.Model), films.OfClips),
            new("effect", KeysOf(Labels.Effect), films.OfEffect),
            new("cutscene", KeysOf(Labels.CutScene), films.OfCutScene),
        ];

        // Naming a kind spares building the others only to learn what their pictures would be called.
        var named = Array.FindAll(kinds, kind => filter.Any(word => word.Split('-')[0] == kind.Name));
        foreach (var kind in named is [] ? kinds : named)
        {
            foreach (var key in kind.Keys)
                Guard.Run(key, kind.Picture);
        }

        if (album.Count == 0)
            Console.Error.WriteLine("Nothing in the catalog matches.");
        return album.Count > 0 && studio.Errors == 0 ? 0 : 1;

        IEnumerable<string> KeysOf(string label) => studio.Catalog.Labelled(label).Select(entry => entry.Key);
    }

    /// <param name="Name">What the names of its pictures begin with.</param>
    private sealed record Kind(string Name, IEnumerable<string> Keys, Action<string> Picture);
}
