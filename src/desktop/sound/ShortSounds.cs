using Zindle.Engine.Audio;

namespace Zindle.Desktop;

/// <summary>A clip's samples are made at its first play, which a tune can bear but which would part a bonk from its hit.</summary>
internal static class ShortSounds
{
    /// <summary>Has the catalog's short clips made in the background, one after another, so that loading keeps the other cores.</summary>
    public static void Prepare()
    {
        var clips = World.Assets.Catalog.Entries
            .Where(entry => entry.Type == typeof(AudioClip))
            .Select(entry => World.Assets.Load<AudioClip>(entry.Key))
            .Where(clip => clip.Length <= AudioClip.LongestShort)
            .ToList();
        _ = Task.Run(() => clips.ForEach(clip => _ = clip.Samples));
    }
}
