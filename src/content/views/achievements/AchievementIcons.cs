/*
 * Registers a sprite for each shipped achievement drawing, plus a sampler view that shows them all
 * in a grid of six columns. Both go through Paths, so a drawing added to the folder turns up in
 * both without a change here.
 */
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The drawings under <c>assets/sprites/achievements</c>. The catalog has each as "achievement_" and its file's name.</summary>
internal static class AchievementIcons
{
    private static IEnumerable<string> Paths => ShippedFiles.In("sprites/achievements");

    public static void AddTo(Catalog catalog)
    {
        // Each turn of the loop has its own path, so every stored function loads its own drawing
        // even when it is called much later.
        foreach (var path in Paths)
            catalog.Add($"achievement_{Path.GetFileNameWithoutExtension(path)}", () => Load(path));
        catalog.Add("AchievementIconSampler", Sampler, Labels.View);
    }

    private static Sprite Load(string path) => new(() => Drawings.Load(path));

    private static SceneObject Sampler() => Screen("AchievementIcons", Backdrop(Tone.Violet), Popup("Achievements", 1500, 880,
        Grid(6, new Vector2(210), 16, Paths.Select(path => Icon(Load(path), 210)))));
}
