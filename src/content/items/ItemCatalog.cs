using Tavrel.Script;
using Zindle.Engine.Graphics;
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
        Tricks.SwiftBlade, Tricks.PeelBomb, Tricks.SpiderWeb, Tricks.Firebrew, Tricks.DiscoBall, Tricks.FireBall, Tricks.DuckEgg, Tricks.Mouse,
        Sprays.Gasblast, Sprays.GasCan, Sprays.Pee, Sprays.Tornado, Sprays.Hourglass, Sprays.Storm, Sprays.Alarm, Sprays.Horn,
        Guns.SpudGun, Guns.ChickGun, Guns.DoveGun, Guns.Longbow, Guns.ElectricGun, Guns.Harpoon, Guns.WizardStaff, Guns.PortalGun, Guns.BuzzGun,
        Crazy.CzChalkBox, Crazy.CzStapler, Crazy.CzGlobe, Crazy.CzRocket, Crazy.CzBattery, Crazy.MiniTornado,
    ];

    /// <summary>Each takes a tenth of a second to paint, so it is painted once and shared by every run.</summary>
    private static readonly Dictionary<Func<ItemDesign>, Lazy<Texture>> Icons =
        All.ToDictionary(design => design, design => new Lazy<Texture>(() => design().Icon()));

    public static void AddTo(Catalog catalog)
    {
        foreach (var design in All)
        {
            var name = design.Method.Name;
            catalog
                .Add(name, () => design().Template)
                .Add($"{name}Model", () => design().Model, Labels.Model)
                .Add(name.ToLowerInvariant(), () => IconOf(design))
                .Add($"{name.ToLowerInvariant()}_preview", () => PreviewOf(design));
        }

        catalog.Add(TrajectoryHandler.LineKey, AimingArc.Build).Add("ItemSampler", Sampler, Labels.View);
        GunFlashes.AddTo(catalog);
    }

    /// <summary>Makes every model and icon, so that the first class need not.</summary>
    public static void Prepare() => Array.ForEach(All, design => _ = Icons[design].Value);

    private static Sprite IconOf(Func<ItemDesign> design) => new(Icons[design].Value);

    private static Sprite PreviewOf(Func<ItemDesign> design) => new(design().Preview(Icons[design].Value));

    /// <summary>Every item's icon beside its preview picture, all of them on one screen.</summary>
    private static SceneObject Sampler() => Screen("Items", Backdrop(Views.Tone.Violet), Grid(7, new Vector2(258, 160), 6,
        All.Select(design => Row(6, Icon(IconOf(design), 96), Icon(PreviewOf(design), 150)))));
}
