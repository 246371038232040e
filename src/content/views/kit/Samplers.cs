/*
 * Builds three sample screens out of the kit's own factories: single pieces, two popups side by
 * side, and an in-game overlay. Labels, amounts and fill levels are literals, and nothing here
 * reads game state or handles a click. Each call assembles a fresh tree from the inside out, with
 * modifiers such as Holding and Pinned chained onto the piece they follow. The popup screen gets
 * its repeated rows from two private helpers, which take the varying part as arguments.
 */
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>Views that show the whole kit, for the workbench to picture and for new screens to be modelled on.</summary>
internal static class Samplers
{
    /// <summary>
    /// The icon grid runs over Icons.Names, so a newly listed icon appears without an edit here.
    /// Several values are extremes on purpose of layout: a long German label at the 300 width that
    /// "Play" has, a bar at 0.05, a ten-digit counter, and titles with Polish, Vietnamese and
    /// Cyrillic letters. The dial passes 110 both to Skins.Round and to Icon; keep them equal,
    /// because that skin's ink is drawn for one size.
    /// </summary>
    public static SceneObject Pieces() => Screen("Pieces", Backdrop(Tone.Violet), Popup("The Screen Kit", 1840, 880,
        Grid(19, new Vector2(82), 8, Icons.Names.Select(name => Icon(Icons.Named(name), 82))),
        Row(20,
            Button("Play", Tone.Green, Icons.Play, width: 300).Preferred(),
            Button("250", Tone.Yellow, Icons.Coin, width: 260),
            Button("Free", Tone.Blue, Icons.Video, width: 280),
            Button("Quit", Tone.Red, width: 220),
            Button("Claim", Tone.Green, width: 240).Adjusted<Button>(button => button.Interactable = false),
            Button("Nochmal ganz von vorn", Tone.Violet, width: 300)),
        Row(26,
            Reward(Icons.Coin, "500", Tone.Blue),
            Reward(Icons.Gem, "x25", Tone.Violet).Holding(Badge("3")),
            Reward(Icons.Chest, "Epic", Tone.Orange).Holding(Tag("NEW", Tone.Pink).CenteredOn(Anchor.Top)),
            Column(16, Bar(Tone.Green, 0.7f, 380), Bar(Tone.Orange, 0.05f, 380), Slider(0.4f, 380)),
            Column(20, Switch(isOn: true), Switch(isOn: false)),
            Grid(4, new Vector2(92), 12,
                IconButton(Icons.Home, Tone.Blue, 92), IconButton(Icons.Gear, Tone.Violet, 92), IconButton(Icons.Tick, Tone.Green, 92),
                IconButton(Icons.Plus, Tone.Yellow, 92), IconButton(Icons.Previous, Tone.Teal, 92), IconButton(Icons.Next, Tone.Teal, 92),
                IconButton(Icons.Replay, Tone.Orange, 92), IconButton(Icons.Music, Tone.Pink, 92))),
        Row(40,
            Well().Sized(660, 150).Holding(
                Sentence("A sentence wraps, takes <color=#E8457C>colour</color> where it is told to, and shrinks rather than run "
                    + "out of the room that it was given, however long the translator made it.", 44).Filling(20)),
            Column(0, Title("¡Añejo, größer, déjà!", 44), Title("Żółć, Tiếng Việt, Урок", 44)),
            Counter(Icons.Ticket, "1,234,567,890", 300),
            Icon(Skins.Round(Tone.Teal, 110), 110)
                .Adjusted<Image>(dial => (dial.FillDirection, dial.Fill) = (FillDirection.Clockwise, 0.7f))),
        CloseButton()));

    /// <summary>
    /// The offsets keep the popups apart: Settings, 780 wide about -520, spans -910 to -130, and
    /// Quests, 1000 wide about 420, spans -80 to 920, leaving a gap of 50. Widening either one
    /// means moving the centres too. The quests cover finished, partly done and untouched, so both
    /// of the row's buttons are seen.
    /// </summary>
    public static SceneObject Popups() => Screen("Popups", Dimmer(),
        Popup("Settings", 780, 860,
            Setting(Icons.Sound, "Sound", Slider(0.8f, 340)),
            Setting(Icons.Music, "Music", Slider(0.45f, 340)),
            Setting(Icons.Vibration, "Vibration", Switch(isOn: true)),
            Setting(Icons.Globe, "Language", Row(8,
                IconButton(Icons.Previous, Tone.Blue, 72), Heading("English", 38).Wide(180), IconButton(Icons.Next, Tone.Blue, 72))),
            Spring(),
            Row(24, Button("Home", Tone.Blue, Icons.Home, width: 290), Button("Resume", Tone.Green, Icons.Play).Preferred()),
            CloseButton()).CenteredOn(Anchor.Center, -520, -24),
        Popup("Quests", 1000, 860,
            Tabs(
                ("Daily", ScrollList(Column(12,
                    Quest(Icons.Bolt, "Land five pranks in a row", 5, of: 5),
                    Quest(Icons.Chest, "Open three chests", 2, of: 3),
                    Quest(Icons.Wheel, "Spin the wheel", 0, of: 1),
                    Quest(Icons.Clock, "Last ten days in class", 4, of: 10),
                    Quest(Icons.Trophy, "Win a boss fight", 0, of: 1)))),
                ("Weekly", Well().Holding(Sentence("Nothing yet.").Tinted(FaintInk)))),
            CloseButton()).CenteredOn(Anchor.Center, 420, -24));

    /// <summary>
    /// Offsets point inwards from the anchor, so they are negative in x at the right edge and
    /// negative in y at the top: -36, -22 at the top right, but -40, 56 at the bottom right. The
    /// hearts share the clock row's corner and clear it only by their -130. Each hotkey has its own
    /// gamepad button, and THROW answers to a captured click instead of a key.
    /// </summary>
    public static SceneObject Hud() => Screen("Hud",
        Row(24, Counter(Icons.Coin, "1,250"), Counter(Icons.Gem, "12", 200)).Pinned(Anchor.TopLeft, 36, -36),
        Bar(Tone.Orange, 0.64f, 620, 60).Pinned(Anchor.Top, y: -42).Holding(
            Icon(Icons.Bolt, 104).CenteredOn(Anchor.Left), Icon(Icons.Chest, 88).CenteredOn(Anchor.Right, x: -10),
            Title("FURIOUS", 40).CenteredOn(Anchor.Bottom, y: -22)),
        Row(28,
            Counter(Icons.Clock, "Mon 03:41", 320),
            IconButton(Icons.Pause, Tone.Blue).PressedBy(new Hotkey { Key = Key.Escape, GamepadButton = GamepadButton.Start }))
            .Pinned(Anchor.TopRight, -36, -22),
        Column(30,
            PictureButton(Icons.Quest, "Quests", Tone.Teal).Holding(Badge("2")),
            PictureButton(Icons.Calendar, "Daily", Tone.Violet),
            PictureButton(Icons.Gift, "04:59", Tone.Pink)).Pinned(Anchor.Left, 40, 90),
        Row(6, Icon(Icons.Heart, 76), Icon(Icons.Heart, 76), Icon(Icons.EmptyHeart, 76)).Pinned(Anchor.TopRight, -170, -130),
        IconButton(Icons.Bag, Tone.Cream, 140).PressedBy(new Hotkey { Key = Key.Tab, GamepadButton = GamepadButton.North })
            .Pinned(Anchor.BottomLeft, 40, 56),
        Blank("Speaker").CenteredOn(Anchor.Center, -380, -120).Holding(Bubble("Who threw that? I will find out, and you will be sorry!")),
        Caption("Wait until she turns to the <color=#FFC93C>board</color>!").Pinned(Anchor.Bottom, y: 70),
        Row(24,
            IconButton(Icons.Hand, Tone.Yellow, 120).PressedBy(new Hotkey { Key = Key.E, GamepadButton = GamepadButton.West }),
            IconButton(Icons.Jump, Tone.Blue, 120).PressedBy(new Hotkey { Key = Key.Space, GamepadButton = GamepadButton.South }),
            Button("THROW", Tone.Green, width: 300, height: 130)
                .PressedBy(new Hotkey { CapturedClick = true, GamepadButton = GamepadButton.RightTrigger }))
            .Pinned(Anchor.BottomRight, -40, 56));

    /// <summary>
    /// The heading takes the width that icon and control leave, which pushes controls of differing
    /// widths to the right edge. The inset of 6 matches the darker band along the top of
    /// Skins.Well, centring the row on the lighter part.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string name, SceneObject control) =>
        Well().FillingWidth().High(112).Holding(
            Row(14, Icon(icon, 64), Heading(name, 38).AlignedLeft().Filling(), control).Filling(new Insets(20, 6, 20, 0)));

    /// <summary>
    /// Expects 0 &lt;= done &lt;= of, with of above zero, since it divides by it. The cast comes
    /// before the division because 2 / 3 in integers is 0; as written, 2 of 3 fills the bar to
    /// about 0.67 and reads "2/3". Only equality brings up Claim. Both buttons are 210 by 88, so
    /// the bars end at the same place in every row.
    /// </summary>
    private static SceneObject Quest(Sprite icon, string task, int done, int of) =>
        Card().FillingWidth().High(148).Holding(Row(20,
            Icon(icon, 100),
            Column(6,
                Sentence(task, 32).AlignedLeft().FillingWidth().High(42),
                Bar(Tone.Teal, (float)done / of, 0, 44).FillingWidth().Holding(Title($"{done}/{of}", 28))).FillingWidth(),
            done == of ? Button("Claim", Tone.Green, width: 210, height: 88) : Button("Skip", Tone.Yellow, Icons.Video, 210, 88))
            .Filling(new Insets(22, 0, 22, 8)));
}
