/*
 * Checks how terms are looked up and how labels on screen follow the language. The constructor
 * builds a world whose catalogue holds a small term sheet and three fonts, then starts a root
 * scope and takes the LocalizationService from it. Tests change the language on that service and
 * read the result either directly or from a Label that has a BaseText beside it. Font changes need
 * world steps before they can be read.
 */
using Hollin.Localization;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The first row names the font asset of each language. German has no hello, and the French
    /// Menu equals its key; both gaps are used by the theory below.
    /// </summary>
    private const string Terms = """
        Term,English,French,German
        TextMeshFontSmart,Plain,Curly,Gothic
        hello,Hello {0},Salut {0},
        play,Play,Jouer,Spielen
        Menu,Menu,Menu,Menü
        """;

    private readonly Font authored = TestFont.Create();
    private readonly TestWorld world;
    private readonly LocalizationService service;

    public LocalizationTests()
    {
        // The world comes first, because the root scope is started inside it and its services load
        // from this catalogue.
        world = new TestWorld(new Catalog()
            .Add("Terms", () => new TextAsset(Terms), Translations.Label)
            .Add("Plain", TestFont.Create).Add("Curly", TestFont.Create).Add("Gothic", TestFont.Create));
        service = TestScopes.StartRoot().Resolve<LocalizationService>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("French", "hello", "Salut Ada", false)]
    [InlineData("French (Canada)", "play", "Jouer", false)]
    [InlineData("Klingon", "hello", "Hello Ada", false)]
    [InlineData("German", "hello", "hello", true)]
    [InlineData("German", "Bye {0}", "Bye Ada", false)]
    [InlineData("French", "Menu", "Menu", true)]
    [InlineData("German", "Menu", "Menü", false)]
    [InlineData("German", null, "", false)]
    public void A_term_is_translated_or_shown_as_it_is(string language, string? key, string expected, bool warns)
    {
        // One change is expected even for Klingon, which falls back to English, and for French
        // (Canada), which is served by French.
        var changes = 0;
        service.OnLanguageChange += () => changes++;

        service.ChangeLanguage(language);

        Assert.Equal((expected, 1), (service.GetTextWithKey(key, ["Ada"]), changes));
        // A warning is due where a listed term yields only its own key. The unlisted "Bye {0}" is
        // taken as plain text and formatted without one.
        Assert.Equal(warns ? [$"{key} have no localization"] : [], world.Warnings());
    }

    [Fact]
    public void A_text_follows_the_latest_language_until_it_is_destroyed()
    {
        var label = Show(new BaseText());
        // The label's text "play" served as the key, and the starting language leaves the authored
        // font alone although the sheet names Plain for English.
        Assert.Equal(("Play", authored), (label.Text, label.Font));
        service.ChangeLanguage("French");
        world.Step(2);

        // The German font has still to be loaded, and so arrives after the French one.
        service.ChangeLanguage("German");
        service.ChangeLanguage("French");
        world.Step(2);
        Assert.Equal(("Jouer", World.Assets.Load<Font>("Curly")), (label.Text, label.Font));

        // The label can still be read after its owner is destroyed, so an unchanged "Jouer" shows
        // that it no longer follows the service.
        label.Owner.Destroy();
        world.Step();
        service.ChangeLanguage("German");
        Assert.Equal("Jouer", label.Text);
    }

    [Fact]
    public void A_text_with_overrides_keeps_its_own_look_in_the_languages_they_leave_out()
    {
        // The override gives French a material but no font. With any override present the sheet's
        // fonts are not applied, and German, which has no entry, returns to the authored outline
        // of 0.1.
        var label = Show(new BaseText { listMaterialAndFont = [new() { key = "French", material = new(0.3f, 0, Color.White) }] });

        service.ChangeLanguage("French");
        world.Step(2);
        Assert.Equal((authored, 0.3f), (label.Font, label.Outline));

        service.ChangeLanguage("German");
        world.Step(2);
        Assert.Equal((authored, 0.1f), (label.Font, label.Outline));
    }

    /// <summary>
    /// Steps the world twice before handing out the label, so the first translation has been
    /// applied.
    /// </summary>
    private Label Show(BaseText text)
    {
        var shown = new SceneObject("Text").With(new Label { Text = "play", Font = authored, Outline = 0.1f }, text).Instantiate();
        world.Step(2);
        return shown.Require<Label>();
    }
}
