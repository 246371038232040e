using Zindle.Content;

namespace Zindle.Workbench;

/// <summary>Pictures everything in the catalog.</summary>
internal static class ShotsCommand
{
    /// <returns>Zero if there were pictures to take and nothing went wrong.</returns>
    public static int Run(Options options, string folder, string[] filter)
    {
        using var studio = new Studio(options);
        var album = new Album(folder, filter);
        var stills = new Stills(studio, album);
        var films = new Films(studio, album);

        Each(studio.Catalog.SceneKeys, stills.OfScene);
        Each(KeysOf(Labels.View), stills.OfView);
        Each(KeysOf(Labels.Model), stills.OfModel);
        Each(KeysOf(Labels.Model), films.OfClips);
        Each(KeysOf(Labels.Effect), films.OfEffect);
        Each(KeysOf(Labels.CutScene), films.OfCutScene);

        if (album.Count == 0)
            Console.Error.WriteLine("Nothing in the catalog matches.");
        return album.Count > 0 && studio.Errors == 0 ? 0 : 1;

        IEnumerable<string> KeysOf(string label) => studio.Catalog.Labelled(label).Select(entry => entry.Key);
    }

    /// <summary>One broken entry is reported, and does not cost the pictures of the others.</summary>
    private static void Each(IEnumerable<string> keys, Action<string> picture)
    {
        foreach (var key in keys)
            Guard.Run(key, picture);
    }
}
