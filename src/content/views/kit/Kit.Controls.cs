using Tavrel.Script;
using UIModule.Utilities.UIStuff;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

// What the player works. Everything that shows of a control is under its "Body", which is what swells under the pointer.
public static partial class Kit
{
    private const float SwitchHeight = 72;

    /// <summary>From the middle of a switch to its knob, either way.</summary>
    private const float KnobTravel = 44;

    /// <summary>How far the focus ring stands out round a control.</summary>
    private const float RingGap = 11;

    /// <param name="icon">Goes before the text: a coin for a price, a camera for an ad.</param>
    /// <param name="button">For another kind than the plain one.</param>
    public static SceneObject Button(
        string text, Tone tone, Sprite? icon = null, float width = 340, float height = 108, Button? button = null)
    {
        var (radius, iconSize, margin) = (height * 0.3f, height * 0.62f, height * 0.22f);
        var words = Title(text, height * 0.44f).High(height * 0.68f);
        words.Require<FitToContent>().Max = new Vector2(width - 2 * margin - (icon is null ? 0 : iconSize), height);
        var face = Row(8, icon is null ? [words] : text is "" ? [Icon(icon, iconSize)] : [Icon(icon, iconSize), words])
            .Filling(new Insets(0, 0, 0, Skins.LipOf(height)));
        return Pressable(Backing(Skins.Glossy(tone, height, radius)).Holding(face), radius, button).Sized(width, height);
    }

    public static SceneObject IconButton(Sprite icon, Tone tone, float size = 104) =>
        Pressable(Ball(tone, size).Holding(Icon(icon, size * 0.62f).CenteredOn(Anchor.Center, y: size * 0.03f)), size / 2);

    /// <summary>A square button with a large picture and a word across its foot, for the side of a menu or a HUD.</summary>
    public static SceneObject PictureButton(Sprite? picture, string text, Tone tone, float size = 136) =>
        Pressable(Card(tone).Holding(
            Icon(picture, size * 0.72f).CenteredOn(Anchor.Center, y: size * 0.07f),
            Title(text, size * 0.21f).Sized(size * 1.1f, size * 0.3f).CenteredOn(Anchor.Bottom, y: size * 0.11f))).Sized(size, size);

    /// <summary>On its parent's top right corner. Escape and the gamepad's east button press it, so the focus need not.</summary>
    public static SceneObject CloseButton() => IconButton(Icons.Close, Tone.Red, 96).Named("Close").CenteredOn(Anchor.TopRight, -26, -26)
        .Dismissing()
        .Adjusted<Control>(control => control.TakesFocus = false);

    /// <summary>Makes a button of any piece, such as a card. The piece fills it.</summary>
    /// <param name="radius">Of the piece's corners.</param>
    /// <param name="button">For another kind than the plain one.</param>
    /// <param name="sound">For another sound than the plain tap.</param>
    public static SceneObject Pressable(SceneObject piece, float radius = 28, Button? button = null, ButtonTapSound? sound = null) =>
        Blank("Button").Sized(piece.Widget.Size.X, piece.Widget.Size.Y)
            .With(new HitArea(), button ?? new Button(), new AnimationButton(), sound ?? new ButtonTapSound()).Reacting(piece, radius);

    /// <summary>Has the focus start on this control, and Enter press it at once.</summary>
    public static SceneObject Preferred(this SceneObject control) => control.Adjusted<Control>(own => own.IsDefault = true);

    /// <summary>Has Escape and the gamepad's east button press it, as the way out of a popup.</summary>
    public static SceneObject Dismissing(this SceneObject button) =>
        button.With(new Hotkey { Key = Key.Escape, GamepadButton = GamepadButton.East });

    /// <summary>Gives a button of a HUD its key, and a cap that shows it. The focus passes it by.</summary>
    public static SceneObject PressedBy(this SceneObject button, Hotkey hotkey)
    {
        const float Height = 52;
        var cap = Row(0, Heading("", 26).As(out Label name), Icon(null, 36).As(out Image symbol)).Named("KeyCap")
            .Padded(new Insets(11, 0, 11, 6)).High(Height).CenteredOn(Anchor.Bottom, y: -10)
            .With(new Image { Sprite = Skins.Tile(Tone.Cream, 13, 6), TakesHits = false }, new WidgetGroup())
            .With(new KeyCap { Hotkey = hotkey, Name = name, Symbol = symbol })
            .Adjusted<FitToContent>(fit => fit.Min = new Vector2(Height));
        return button.With(hotkey).Adjusted<Control>(control => control.TakesFocus = false).Holding(cap);
    }

    public static SceneObject Slider(float value, float width, Tone? tone = null)
    {
        const float Knob = 68, Groove = 44, Juice = Groove - 2 * GrooveRim;
        var handle = Blank("Handle").Sized(Knob, Knob).Reacting(Ball(Tone.Blue, Knob), Knob / 2);
        var fill = Backing(Skins.Juice(tone ?? Tone.Yellow, Juice)).Named("Fill")
            .Filling(new Insets(0, (Knob - Juice) / 2) with { Left = GrooveRim - Knob / 2 });
        return Blank("Slider").Sized(width, Knob)
            .With(new HitArea(), new Slider { Value = value, Fill = fill.Widget, Handle = handle.Widget })
            .Holding(
                Backing(Skins.Groove(Groove)).Filling(new Insets(0, (Knob - Groove) / 2)),
                Blank("Track").Filling(new Insets(Knob / 2, 0)).Holding(fill, handle));
    }

    /// <summary>A button that looks like a switch. Its click's handler moves its "Knob" and changes its "Track", "On" and "Off".</summary>
    public static SceneObject Switch(bool isOn, string on = "ON", string off = "OFF")
    {
        var track = Backing(SwitchTrack(isOn)).Named("Track").Holding(
            Word(on, "On", -32, isOn),
            Word(off, "Off", 32, !isOn),
            Ball(Tone.Cream, SwitchHeight + 6).Named("Knob").CenteredOn(Anchor.Center, x: isOn ? KnobTravel : -KnobTravel));
        return Pressable(track, SwitchHeight / 2).Named("Switch").Sized(2 * KnobTravel + SwitchHeight, SwitchHeight);

        static SceneObject Word(string text, string name, float x, bool shown)
        {
            var word = Title(text, 28).Named(name).Sized(66, 44).CenteredOn(Anchor.Center, x);
            return shown ? word : word.Inactive();
        }
    }

    public static Sprite SwitchTrack(bool isOn) => Skins.Groove(SwitchHeight, isOn ? Tone.Green : Tone.Slate);

    /// <summary>A row of tabs over their pages, of which one shows at a time.</summary>
    public static SceneObject Tabs(params (string Title, SceneObject Page)[] pages)
    {
        const float Width = 250, Height = 80, Radius = Height * 0.3f;
        var tabs = Array.ConvertAll(pages, page => Button(page.Title, Tone.Slate, width: Width, height: Height));
        var strip = new TabStrip
        {
            Tabs = [.. tabs.Select(tab => tab.Require<Button>())],
            Pages = [.. pages.Select(page => page.Page.Filling())],
            Chosen = Skins.Glossy(Tone.Violet, Height, Radius),
            Unchosen = Skins.Glossy(Tone.Slate, Height, Radius),
        };
        return Column(16, Row(12, tabs), Blank("Pages").Filling().Holding(strip.Pages)).Named("Tabs").Filling().With(strip);
    }

    /// <summary>Puts a piece into a body that answers to the state of the nearest control at or above <paramref name="holder"/>.</summary>
    private static SceneObject Reacting(this SceneObject holder, SceneObject piece, float radius)
    {
        var sheen = Backing(Skins.Plain(radius)).Named("Sheen").Tinted(Color.Clear);
        var ring = Backing(Skins.Ring(radius + RingGap)).Named("Ring").Tinted(Color.Clear).Filling(-RingGap);
        var look = new ControlLook { Sheen = sheen.Require<Image>(), Ring = ring.Require<Image>() };
        return holder.Holding(Blank("Body").Filling().With(new WidgetGroup(), look).Holding(ring, piece.Filling(), sheen));
    }
}
