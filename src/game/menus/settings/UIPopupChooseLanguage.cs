/*
 * Lists the languages of the blueprint table as buttons, for the player to try one and confirm it.
 * OnViewReady takes the saved language as the current choice and starts BuildButtons, which loads
 * a template, spawns a button for each row and ties its selection event to SetCurrentLanguage.
 * That method and Confirm share currentSelectedLanguage: the one changes it, redraws the highlight
 * and switches the localization service, the other writes it to the saved record.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupChooseLanguage : BaseView
{
    public required Widget Rect { get; init; }

    public required Button BtnClose { get; init; }

    public required Button BtnConfirmLanguage { get; init; }

    public required SceneObject LanguageButtonBox { get; init; }
}

public sealed class LanguageChoosingButton : Component
{
    /// <summary>
    /// The language's key, not its shown title: OnClick sends it out, and Highlight compares it
    /// with the current choice.
    /// </summary>
    public string languageName = Translations.DefaultLanguage;

    public event Action<string>? OnLanguageSelected;

    public required Label TitleText { get; init; }

    public required Image Flag { get; init; }

    /// <summary>Shows whether the language is the chosen one.</summary>
    public required Image image { get; init; }

    public string GetLanguageName() => languageName;

    public void SetLanguageName(string name) => languageName = name;

    public void SetSprite(Sprite sprite) => image.Sprite = sprite;

    public void SetTitleText(string text) => TitleText.Text = text;

    public void OnClick() => OnLanguageSelected?.Invoke(languageName);

    /// <summary>
    /// The click comes from a Button on the same owner, so the template has to carry both
    /// components.
    /// </summary>
    protected override void OnCreate() => Owner.Require<Button>().Clicked += OnClick;
}

/// <summary>A language shows everywhere as soon as it is tried, and is saved only when it is confirmed.</summary>
[PopupInfo(nameof(UIPopupChooseLanguage), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupChooseLanguagePresenter(
    SignalBus signalBus,
    ILogService logService,
    LanguageTypeBlueprints languageTypeBlueprints,
    IGameAssets gameAssets,
    LoadImageHelper loadImageHelper,
    LocalDataHandleService localDataHandleService) : ZandleBasePopupPresenter<UIPopupChooseLanguage>(signalBus, logService)
{
    public const float PanelScale = 0.8f;

    [AssetKey<Sprite>]
    public const string SelectedSpriteName = "btn_lan_selected";

    [AssetKey<Sprite>]
    public const string DefaultSpriteName = "btn_lan_default";

    private readonly List<LanguageChoosingButton> languageButtons = [];
    private string currentSelectedLanguage = Translations.DefaultLanguage;

    /// <summary>
    /// A language named "English" gives "flag_english", so the flag assets need lower-case names.
    /// </summary>
    public static string FlagKey(string languageName) => $"flag_{languageName.ToLowerInvariant()}";

    public override GameTask BindData() => GameTask.Completed;

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn(PanelScale);
        return base.OpenViewAsync();
    }

    public void SetCurrentLanguage(string languageName)
    {
        // Must be set before Highlight, which compares every button with it.
        currentSelectedLanguage = languageName;
        Highlight();
        LocalizationService.Instance.ChangeLanguage(languageName);
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        // Read before BuildButtons starts, because that ends by highlighting the button of this
        // language.
        currentSelectedLanguage = localDataHandleService.Language;
        View.BtnClose.Clicked += () => View.Rect.PopOut(CloseView);
        View.BtnConfirmLanguage.Clicked += Confirm;
        BuildButtons().Forget();
    }

    private async GameTask BuildButtons()
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(LanguageChoosingButton));
        // The popup may have gone while the template was loading, and there would then be no box
        // to spawn the buttons into.
        if (!View.IsAlive())
            return;

        foreach (var row in languageTypeBlueprints.Values)
        {
            if (template.SpawnInside(View.LanguageButtonBox).Get<LanguageChoosingButton>() is not { } button)
                continue;

            button.SetLanguageName(row.LanguageName);

            // Each language goes by its own name, which is the one that its readers will recognise.
            button.SetTitleText(row.LanguageDisplay);
            button.OnLanguageSelected += SetCurrentLanguage;
            loadImageHelper.ShowOn(button.Flag, FlagKey(row.LanguageName));
            languageButtons.Add(button);
        }

        // Waits for the full list, so one pass gives every button its chosen or default picture.
        Highlight();
    }

    private void Highlight()
    {
        foreach (var button in languageButtons)
            loadImageHelper.ShowOn(button.image, button.languageName == currentSelectedLanguage ? SelectedSpriteName : DefaultSpriteName);
    }

    private void Confirm()
    {
        // Confirming without trying anything keeps the language read at the opening; switching
        // here as well makes the language in use agree with the one saved on the next line.
        LocalizationService.Instance.ChangeLanguage(currentSelectedLanguage);
        localDataHandleService.Language = currentSelectedLanguage;
        CloseView();
    }
}
