/*
 * Builds widgets, popups and whole views from the kit and the catalogue and checks their layout,
 * colours, input and memory use without a running game. Show copies a template onto a new canvas
 * and steps the world once, after which sizes and screen rectangles can be read. Tests that look
 * at single glyphs or at allocations also have the WidgetFrame build its vertices. The tests of
 * whole views set up a GameLifetimeScope before showing the view, then resize the display and step
 * again for each window shape. xUnit makes a new instance for each test case, so the world is
 * fresh each time and Dispose ends it.
 */
using Hollin.Localization;
using Tavrel.Script;
using Zindle.Content.Views;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestWorld world = new(GameCatalog.Create());
    /// <summary>
    /// The frame gets a store that drops its pixels, so vertices can be built with no graphics
    /// device.
    /// </summary>
    private readonly WidgetFrame frame = new(new NoStore());

    /// <summary>
    /// Makes a catalogue of its own because the list is static and is read before there is an
    /// instance with a world. A view that is added under the label is tested without a change here.
    /// </summary>
    public static TheoryData<string> Views => [.. GameCatalog.Create().Labelled(Labels.View).Select(entry => entry.Key)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_revives_of_a_fight_wear_the_advert_mark_and_looking_on_does_not()
    {
        var spectating = World.Assets.Load<SceneObject>(nameof(Gameplay2ScreenView)).Require<Gameplay2ScreenView>();
        var failed = World.Assets.Load<SceneObject>(nameof(UIPopupFailed)).Require<UIPopupFailed>();

        Assert.Equal((true, true, false), (Marked(spectating.ReviveButton), Marked(failed.BtnReviveAll), Marked(failed.BtnSpectator)));

        // Looks through all of the button's children, so the mark may sit at any depth.
        static bool Marked(Button button) => button.Owner.GetAllInChildren<Image>().Any(image => image.Sprite == Icons.Video);
    }

    /// <summary>
    /// The room is 240 by 110 and the wanted size 40. Wrapping is tried first and shrinking comes
    /// after: "Wraps onto two" fits on two lines at full size, while the one long German word has
    /// no place to break and must shrink on a single line even though it may wrap.
    /// </summary>
    [Theory]
    [InlineData("Play", true, 1, false)]
    [InlineData("Two\nlines", false, 2, false)]
    [InlineData("Wraps onto two", true, 2, false)]
    [InlineData("Would wrap but may not", false, 1, true)]
    [InlineData("Hausaufgabenverweigerung", true, 1, true)]
    [InlineData("A sentence that is far too long for the little room that it was given", true, 3, true)]
    public void Text_wraps_and_then_shrinks_and_never_leaves_its_rectangle(string text, bool wraps, int lines, bool shrinks)
    {
        var label = Show(Kit.Title(text, 40).Sized(240, 110).Adjusted<Label>(own => own.Wraps = wraps)).Require<Label>();

        Assert.Equal((lines, shrinks), (label.LineCount, label.FittedSize < 40));

        // A glyph's quad has a little clear margin.
        var room = ((Insets)(-3)).Shrink(label.Widget.ScreenRect);
        // Negative insets turn Shrink into growth, so the glyphs may stand out by 3 on each side.
        // The frame holds nothing but this label, so all its vertices belong to the text.
        Assert.All(frame.Build().ToArray(), vertex => Assert.True(room.Contains(vertex.Position)));
    }

    [Fact]
    public void Text_without_a_size_takes_the_room_that_it_needs_as_it_changes()
    {
        // No size is given, so the label measures itself. It starts with one digit because a width
        // kept from then would force the longer text to wrap or shrink.
        var label = Show(Kit.Title("1", 40)).Require<Label>();

        label.Text = "1,000,000 coins";
        world.Step();

        Assert.Equal((1, 40f), (label.LineCount, label.FittedSize));
    }

    /// <summary>
    /// The second string has one letter for each quad drawn. In the first case the inner closing
    /// tag returns to red, not to white. An unclosed tag colours the rest, while a closing tag with
    /// nothing open and a malformed colour are drawn character by character, which gives 11 and 10
    /// white letters.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<color=green>c</color>d</color>e", "WRGRW")]
    [InlineData("<color=red>ab", "RR")]
    [InlineData("1<2</color>", "WWWWWWWWWWW")]
    [InlineData("<color=#F>", "WWWWWWWWWW")]
    public void Colour_tags_nest_and_anything_else_is_shown_as_it_stands(string text, string colours)
    {
        Show(Kit.Sentence(text).Tinted(Color.White));

        // A glyph is four vertices of one colour, so the first of each four is enough. The colour
        // is packed with red in the lowest byte and alpha in the highest, which makes 0xFF0000FF
        // opaque red.
        var letters = frame.Build().ToArray().Chunk(4).Select(quad => quad[0].Color switch
        {
            0xFF0000FF => 'R',
            0xFF00FF00 => 'G',
            _ => 'W',
        });

        Assert.Equal(colours, string.Concat(letters));
    }

    [Theory]
    [InlineData("Größe, déjà, ¡año!", false)]
    [InlineData("Tiếng Việt", true)]
    [InlineData("Урок", true)]
    public void A_title_with_letters_that_its_font_lacks_is_set_wholly_in_the_other(string text, bool fallsBack)
    {
        var (title, sentence) = (Show(Kit.Heading(text, 40)), Show(Kit.Sentence(text, 40)));

        // The fonts are told apart by measure: the same text at the same size takes the same room
        // only if the heading was set in the sentence's font.
        Assert.Equal(fallsBack, title.Widget.Size == sentence.Widget.Size);
        Assert.All(text, letter => Assert.True(Fonts.Body.Has(letter)));
    }

    [Fact]
    public void A_copy_of_a_tabbed_popup_turns_its_own_pages_and_closes_on_escape()
    {
        // The buttons and pages come from a template that Show copies. References that still led
        // to the template's pages would leave the copy's first page open.
        var tabs = Kit.Tabs(("One", Kit.Blank("First")), ("Two", Kit.Blank("Second")));
        var popup = Show(Kit.Popup("Title", 900, 700, tabs, Kit.CloseButton()));
        var closed = false;
        popup.Find("Close")!.Require<Button>().Clicked += () => closed = true;

        World.Input.ClickAt(popup.GetInChildren<TabStrip>()!.Tabs[1].Widget.ScreenRect.Center);
        World.Input.Tap(Key.Escape);
        world.Step();

        Assert.Equal((false, true, true), (popup.Find("First")!.IsActive, popup.Find("Second")!.IsActive, closed));
    }

    [Theory]
    [InlineData("KitSamplerHud")]
    [InlineData("KitSamplerPopups")]
    public void A_steady_screen_allocates_nothing(string key)
    {
        Show(World.Assets.Load<SceneObject>(key));
        World.Input.Tap(GamepadButton.DpadDown);
        // A warm-up whose count is thrown away: first-time costs such as compiling methods and
        // filling caches fall into these frames.
        BytesToDraw(frames: 60);

        Assert.Equal(0, BytesToDraw(frames: 30));
    }

    [Fact]
    public void The_fights_warnings_stand_clear_of_the_pick_up_prompts_the_buttons_the_hearts_and_the_aim_at_any_usual_shape()
    {
        SceneObject.Create("Root").Add<GameLifetimeScope>();
        var view = Show(World.Assets.Load<SceneObject>(nameof(Gameplay2ScreenView)));
        var widgets = view.GetAllInChildren<Widget>(includeInactive: true);
        // Searches the list taken above, which includes inactive widgets, as the warnings and
        // prompts may be hidden at first.
        var named = (string name) => widgets.Where(widget => widget.Owner.Name == name).ToArray();
        var prompts = view.GetAllInChildren<ContextButtonHelper>(includeInactive: true)
            .Where(helper => helper.contextActionType is ContextActionType.Equip or ContextActionType.EquipAds).Select(helper => helper.Owner.Require<Widget>());
        // The drums' signs stand in the hand's place: the music teacher's hands never strike.
        var warnings = named("HandWarning").Concat(named("ShotWarning")).ToArray();
        // Guards the check below: if an object were renamed, its list would be empty and the test
        // would pass without comparing anything. The count of six further down does the same.
        Assert.Equal(2, warnings.Length);
        var drums = named("DrumWarning").Single();
        foreach (var shown in warnings.SelectMany(warning => warning.Owner.Children).Concat(prompts.Select(prompt => prompt.Owner)))
            shown.IsActive = true;
        var others = prompts.Concat(named("Jump")).Concat(named("Fire")).Concat(named("Hearts")).Concat(named("Reticle")).ToArray();
        Assert.Equal(6, others.Length);

        Assert.All<(int Width, int Height)>([(1280, 720), (1024, 768), (2520, 1080), (720, 960)], size =>
        {
            World.Display.Resize(size.Width, size.Height);
            world.Step();
            var rects = warnings.Select(warning => warning.ScreenRect).ToArray();
            // The drum sign must match the first warning exactly, so the overlap checks on the two
            // warnings hold for it as well.
            Assert.Equal(rects[0], drums.ScreenRect);
            Assert.True(rects[0].Intersect(rects[1]).Width * rects[0].Intersect(rects[1]).Height == 0, $"the warnings cross at {size}");
            Assert.Empty(others.Where(other => rects.Any(rect => rect.Intersect(other.ScreenRect) is { Width: > 0, Height: > 0 }))
                .Select(other => $"{other.Owner.Path} at {size}"));
        });
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void No_view_has_text_that_is_too_small_to_read(string key)
    {
        var localization = SceneObject.Create("Root").Add<GameLifetimeScope>().Container.Resolve<LocalizationService>();
        var labels = Show(World.Assets.Load<SceneObject>(key)).GetAllInChildren<Label>();

        // Text that fits in one language may be shrunk in another to stay in its rectangle, so the
        // fitted size is read again after each change and a step. Empty labels are left out.
        Assert.All(localization.ListLanguages(), language =>
        {
            localization.ChangeLanguage(language);
            world.Step();
            Assert.Empty(labels.Where(label => label is { Text: not "", FittedSize: < 18 }).Select(label => label.Text));
        });
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void No_view_has_a_control_outside_the_window_at_any_usual_shape(string key)
    {
        SceneObject.Create("Root").Add<GameLifetimeScope>();
        // Controls inside a scroll view are left out, since scrolling may rightly put them beyond
        // the window's edge.
        var controls = Show(World.Assets.Load<SceneObject>(key)).GetAllInChildren<Control>()
            .FindAll(control => control.Owner.GetInParents<ScrollView>() is null);

        Assert.All<(int Width, int Height)>([(1280, 720), (1024, 768), (2520, 1080), (720, 960)], size =>
        {
            World.Display.Resize(size.Width, size.Height);
            world.Step();
            Assert.Empty(controls.Where(control => !IsInWindow(control.Widget.ScreenRect)).Select(control => control.Owner.Path));
        });

        // Allows one pixel of rounding on each side: a left edge at -0.8 passes and one at -1.2
        // does not.
        static bool IsInWindow(Rect rect) =>
            Vector2.GreaterThanOrEqualAll(rect.Min, -Vector2.One) && Vector2.LessThanOrEqualAll(rect.Max, World.Display.Size + Vector2.One);
    }

    [Fact]
    public void A_popup_grows_into_a_tall_window_while_its_view_still_covers_the_window_and_a_wide_window_leaves_it_be()
    {
        var view = Show(Kit.Screen("View", Kit.Popup("Title", 900, 700)));
        var panel = view.Children.Single(child => child.Name == "Panel").Require<Widget>();

        World.Display.Resize(1280, 720);
        world.Step();
        // The canvas is 1920 units wide, so in a window of 1280 a unit is two thirds of a pixel
        // and 900 units make 600 pixels: no growth at all.
        Assert.Equal(600, panel.ScreenRect.Width, 0.5f);

        // The canvas is 1920 units across a 720 pixel window; the popup may grow by its most before it nears an edge.
        World.Display.Resize(720, 960);
        world.Step();
        // 720 / 1920 is 0.375, so the panel would be 337.5 pixels wide unscaled; the rest is the
        // largest growth allowed.
        Assert.Equal(900 * 0.375f * TallWindowFit.LargestScale, panel.ScreenRect.Width, 0.5f);
        var covered = view.Require<Widget>().ScreenRect;
        Assert.True(Vector2.Distance(covered.Min, Vector2.Zero) + Vector2.Distance(covered.Max, new(720, 960)) < 0.01f, $"{covered}");

        // One as wide as the canvas can grow only until it meets the margins.
        Assert.Equal(1840 / 1800f, TallWindowFit.ScaleFor(new(1920, 2560), new(1800, 600)), 0.001f);
    }

    /// <summary>
    /// Returns the copy, not the template. Each call makes another canvas, so two shown pieces do
    /// not share a layout.
    /// </summary>
    private SceneObject Show(SceneObject template)
    {
        var shown = template.Instantiate(SceneObject.Create("Canvas").With(new Canvas()));
        world.Step();
        return shown;
    }

    /// <summary>
    /// Counts the bytes allocated on this thread alone, for stepping the world and building the
    /// vertices together.
    /// </summary>
    private long BytesToDraw(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            frame.Build();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Takes the place of the glyph atlas's storage; the tests read vertices and never pixels.
    /// </summary>
    private sealed class NoStore : IAtlasStore
    {
        public void Resize(int side) { }

        public void Write(int x, int y, Texture pixels) { }
    }
}
