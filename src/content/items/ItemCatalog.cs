using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Items;

/// <summary>
/// Every item. Its name is the key of its template; in lower case, of its icon; and that with "_preview", of its preview picture.
/// </summary>
internal static class ItemCatalog
{
    private static readonly Func<ItemDesign>[] All =
    [
        Throwables.PaperBall, Throwables.Eraser, Throwables.Book, Throwables.Knife, Throwables.Axe, Throwables.Melonslam, Throwables.TNT,
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var design in All)
        {
            var name = design.Method.Name;
            catalog
                .Add(name, () => design().Template)
                .Add($"{name}Model", () => design().Model, Labels.Model)
                .Add(name.ToLowerInvariant(), () => new Sprite(design().Icon()))
                .Add($"{name.ToLowerInvariant()}_preview", () => new Sprite(design().Preview()));
        }

        catalog.Add(TrajectoryHandler.LineKey, AimingArc.Build).Add("ItemSampler", Sampler, Labels.View);
    }

    /// <summary>Makes every model, so that the first class need not.</summary>
    public static void Prepare() => Array.ForEach(All, design => design());

    private static SceneObject Sampler() => Screen("Items", Backdrop(Views.Tone.Violet), Grid(4, new Vector2(440, 240), 16,
        All.Select(design => Row(8, Icon(new Sprite(design().Icon()), 128), Icon(new Sprite(design().Preview()), 300)))));
}
