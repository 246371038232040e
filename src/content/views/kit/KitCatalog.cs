/*
 * Registers the kit's font, icons, switch tracks and samplers under string keys, each with a
 * delegate that supplies the value.
 */
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>What the kit puts into the catalog.</summary>
internal static class KitCatalog
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Add(Label.DefaultFontKey, () => Fonts.Body);
        // The loop variable is new in each round, so every delegate keeps its own name: coin.svg
        // becomes ic_coin.
        foreach (var name in Icons.Names)
            catalog.Add($"ic_{name}", () => Icons.Named(name));

        catalog
            .Add("Coins", () => Icons.Coin)
            .Add("setting_btn_on", () => Kit.SwitchTrack(isOn: true))
            .Add("setting_btn_off", () => Kit.SwitchTrack(isOn: false))
            .Add("KitSamplerPieces", Samplers.Pieces, Labels.View)
            .Add("KitSamplerPopups", Samplers.Popups, Labels.View)
            .Add("KitSamplerHud", Samplers.Hud, Labels.View);
    }
}
