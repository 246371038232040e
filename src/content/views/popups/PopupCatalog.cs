/*
 * Registers popups, rows and sprites under the names by which they are asked for. The entries are
 * methods or lambdas, so AddTo builds and draws nothing itself. Here the screens are added with
 * Labels.View, the rows and sprites without it.
 */
using Tavrel.Script;

namespace Zindle.Content.Views;

/// <summary>The popups of every day and menu, their rows, and the sprites that their presenters ask for.</summary>
internal static class PopupCatalog
{
    public static void AddTo(Catalog catalog)
    {
        catalog
            .Add(nameof(UIPopupSetting), SettingsView.Build, Labels.View)
            .Add(nameof(UIPopupChooseLanguage), LanguageView.Build, Labels.View)
            .Add(nameof(LanguageChoosingButton), LanguageView.Choice)
            .Add(UIPopupChooseLanguagePresenter.SelectedSpriteName, () => Skins.Tile(Tone.Yellow))
            .Add(UIPopupChooseLanguagePresenter.DefaultSpriteName, () => Skins.Tile(Tone.Cream))
            .Add(nameof(UIPopupPause), InterruptionViews.Pause, Labels.View)
            .Add(nameof(UIRateUs), InterruptionViews.RateUs, Labels.View)
            .Add(nameof(UIConnectionError), InterruptionViews.ConnectionError, Labels.View)
            .Add(nameof(UIPopupEndOfDay), EndOfDayView.Build, Labels.View)
            .Add(nameof(UIPopupSkipReward), RewardViews.SkipReward, Labels.View)
            .Add(nameof(UIPopupStartShowAds), RewardViews.AdWarning, Labels.View)
            .Add(nameof(UIPopupCongratulation), RewardViews.Congratulation, Labels.View)
            .Add(nameof(CongratulationItemView), RewardViews.RewardRow);

        // One entry for each flag file: a file named fr gives the key FlagKey("fr") and the sprite
        // flags/fr. The loop variable is new on each pass, so each lambda keeps its own language.
        // Names must differ by more than their extension, or two files would share a key.
        foreach (var language in ShippedFiles.In("sprites/flags").Select(path => Path.GetFileNameWithoutExtension(path)))
            catalog.Add(UIPopupChooseLanguagePresenter.FlagKey(language), () => Drawings.Sprite($"flags/{language}"));
    }
}
