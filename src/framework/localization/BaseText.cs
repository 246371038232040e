using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Hollin.Localization;

/// <summary>What the letters of a <see cref="Label"/> are drawn with, apart from their font and colour.</summary>
public sealed record TextMaterial(float Outline, float Lip, Color OutlineColor)
{
    public static TextMaterial Of(Label label) => new(label.Outline, label.Lip, label.OutlineColor);

    public void ApplyTo(Label label) => (label.Outline, label.Lip, label.OutlineColor) = this;
}

/// <summary>How a text is drawn in one language. What is left empty stays as the text was made.</summary>
[Copied]
public sealed class MaterialAndFontDictionary
{
    /// <summary>The name of the language.</summary>
    public string key = "";

    public Font? font;
    public TextMaterial? material;
}

/// <summary>Takes the text that its label was made with as a term, shows the translation, and follows the language from then on.</summary>
public sealed class BaseText : Component
{
    /// <summary>Empty for the label of this object.</summary>
    public Label? txtText;

    /// <summary>With any entry in it, this decides the font in every language.</summary>
    public List<MaterialAndFontDictionary> listMaterialAndFont = [];

    /// <summary>The values for the term's {0}, {1} and so on.</summary>
    public List<string> formation = [];

    /// <summary>Null until a term has been shown. A copy of a live text keeps it, since its label holds the translation.</summary>
    [Copied]
    private string? lastKey;

    private Font? currentFont;
    private TextMaterial? defaultMat;

    /// <summary>Counts the fonts asked for, so that one that arrives late can tell that it is no longer wanted.</summary>
    private int fontRequest;

    private static LocalizationService Service => LocalizationService.Instance;

    private Label Text => txtText ??= Owner.Require<Label>();

    /// <param name="colorCode">The all-zero colour leaves the text's colour as it is.</param>
    public void SetTextWithLocalization(string key, Color colorCode = default)
    {
        Text.Text = Service.GetTextWithKey(key, formation);
        if (colorCode.ToVector4().LengthSquared() >= 1e-10f)
            Text.Color = colorCode;

        lastKey = key;
        FollowFont(++fontRequest).Forget();
    }

    public void SetTextWithLocalization(string key, List<string> values)
    {
        formation = values;
        SetTextWithLocalization(key);
    }

    public void OnLanguageChange() => SetTextWithLocalization(lastKey ?? Text.Text);

    protected override void OnCreate()
    {
        (currentFont, defaultMat) = (Text.Font, TextMaterial.Of(Text));
        OnLanguageChange();
        Service.OnLanguageChange += OnLanguageChange;
    }

    protected override void OnDestroy() => Service.OnLanguageChange -= OnLanguageChange;

    private async GameTask FollowFont(int request)
    {
        var loaded = await Service.GetFontAsset();
        if (request != fontRequest || defaultMat is null || IsDestroyed)
            return;

        var language = Service.CurrentLanguage;
        Text.Font = language == Translations.DefaultLanguage ? currentFont : loaded;
        if (listMaterialAndFont is [])
            return;

        var entry = listMaterialAndFont.Find(candidate => candidate.key == language);
        Text.Font = entry?.font ?? currentFont;
        (entry?.material ?? defaultMat).ApplyTo(Text);
    }
}
