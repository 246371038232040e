/*
 * Builds the spin popup: a wheel with its prizes, the spin buttons, the count of spins left and a
 * place for a native ad. Build turns each entry of Rewards into a scene object through Piece, lays
 * these over the picture from WheelDrawing, and hands the controls to a UIPopupSpin that is
 * attached to the screen last. Rewards and Paints go by the same index, so a prize and its wedge
 * share an angle.
 */
using Tavrel.Script;
using Zindle.Content.Ads;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A wheel of eight painted pieces on a studded rim, under a pointer, with the spin buttons below.</summary>
internal static class SpinView
{
    /// <summary>
    /// WheelSize matches the 620 canvas of WheelDrawing, so a unit of the drawing is a unit of the
    /// layout. A piece is 190 high, so its outer edge lies at 196 + 95 = 291, inside the wedge
    /// radius of 300.
    /// </summary>
    private const float WheelSize = 620, PieceReach = 196;
    private const float AdWidth = 250, AdHeight = 560, AdX = -34, AdY = 40;

    /// <summary>Piece by piece, clockwise from the top, as the wheel stands before its first spin.</summary>
    private static readonly SpinReward[] Rewards =
    [
        new() { typeReward = TypeReward.coin, amount = 50 },
        new() { typeReward = TypeReward.diamond, amount = 2 },
        new() { typeReward = TypeReward.ticket, amount = 1 },
        new() { typeReward = TypeReward.coin, amount = 150 },
        new() { typeReward = TypeReward.special, amount = 1 },
        new() { typeReward = TypeReward.coin, amount = 300 },
        new() { typeReward = TypeReward.diamond, amount = 5 },
        new() { typeReward = TypeReward.ticket, amount = 2 },
    ];

    /// <summary>
    /// Needs one tone per reward: WheelDrawing gives each tone a fixed 45 degrees, while Piece
    /// divides the circle by Rewards.Length. The two agree only at eight entries.
    /// </summary>
    private static readonly Tone[] Paints = [Tone.Yellow, Tone.Violet, Tone.Teal, Tone.Pink, Tone.Orange, Tone.Blue, Tone.Green, Tone.Red];

    public static SceneObject Build()
    {
        var pieces = Rewards.Select(Piece).ToArray();
        var wheel = Blank("Wheel").Sized(WheelSize, WheelSize).CenteredOn(Anchor.Center)
            .Holding(Backing(WheelDrawing())).Holding(pieces);
        // Rays, star and pointer are siblings of the wheel, not children, so turning the wheel
        // carries the pieces along and leaves these still.
        var stage = Blank("Stage").Sized(WheelSize + 80, WheelSize + 80).Holding(
            Rays(WheelSize + 320, Palette.Yellow.WithAlpha(0.55f)).CenteredOn(Anchor.Center),
            wheel,
            Icon(Icons.Star, 120).CenteredOn(Anchor.Center).With(new Throbbing()),
            Icon(PointerDrawing(), 110).CenteredOn(Anchor.Top, y: -14));

        // Both buttons have the exact size of the "Buttons" box that holds them below, so the row
        // keeps its width whichever one shows.
        var free = Button("pop_spin_free", Tone.Green, Icons.Wheel, 440, 124).Localized().Preferred().As(out Button spin);
        var ad = Button("pop_spin_ad", Tone.Blue, Icons.Video, 440, 124).Localized().As(out Button spinAd);
        var left = Row(12, Sentence("pop_spin_left", 34).Localized().Tinted(FaintInk), Heading("1", 44).As(out Label count));

        var native = NativeUnits.Place(NativeUnits.Spin, AdWidth, AdHeight, out var nativePlace, out var closeAd).Pinned(Anchor.Right, AdX, AdY);
        var popup = Popup("pop_spin_title", 1260, 1000,
            stage,
            Row(40, left, Blank("Buttons").Sized(440, 124).Holding(free, ad)),
            native,
            CloseButton().As(out Button close)).Localized();

        var screen = Screen(nameof(UIPopupSpin), Dimmer(), popup);
        var listItem = NativeUnits.Item(AdWidth, AdHeight).Pinned(Anchor.Right, AdX, AdY);
        // The screen has to exist by now, because screen.Add attaches the ShowNativeUI that the
        // view also keeps.
        var view = new UIPopupSpin
        {
            wheel = wheel,
            listReward = [.. Rewards],
            btnClose = close,
            spinButton = spin,
            spinButtonAds = spinAd,
            spinLeft = count,
            Rect = popup.Widget,
            showNativeUI = screen.Add(new ShowNativeUI
            {
                nativeUIType = NativeUIType.Spin,
                nativeUITemplate = listItem,
                ID = NativeUnits.Spin,
                remoteConfig = "spin",
            }),
        };
        return screen.AsView(view, Screens.PopIn).With(NativeUnits.Collapsing(native, nativePlace, closeAd, NativeUnits.Spin, "spin", view));
    }

    private static SceneObject Piece(SpinReward reward, int index)
    {
        // Clockwise from the top, with y pointing up: index 2 gives 90 degrees, so the piece sits
        // at (196, 0) on the right. The roll of -angle then turns its head towards the rim.
        var angle = 360f / Rewards.Length * index;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        // The special reward falls to the last arm, which shows a gift and "?" in place of its
        // amount.
        var (icon, amount) = reward.typeReward switch
        {
            TypeReward.coin => (Icons.Coin, $"{reward.amount}"),
            TypeReward.diamond => (Icons.Gem, $"{reward.amount}"),
            TypeReward.ticket => (Icons.Ticket, $"{reward.amount}"),
            _ => (Icons.Gift, "?"),
        };
        return Blank($"Piece{index}").Sized(150, 190).CenteredOn(Anchor.Center, PieceReach * sin, PieceReach * cos).Turned(roll: -angle)
            .Holding(
                Icon(icon, 96).Named("Picture").CenteredOn(Anchor.Center, y: 30).As(out Image picture),
                Title(amount, 44).Sized(140, 54).CenteredOn(Anchor.Center, y: -42).As(out Label text))
            .With(new PieceItem { iconImage = picture, rewardText = text });
    }

    private static Sprite WheelDrawing()
    {
        // C is the middle of the 620 canvas, R the radius of the wedges.
        const float R = 300, C = 310;
        var wedges = string.Concat(Enumerable.Range(0, Paints.Length).Select(i =>
        {
            // The half step centres wedge i on i * 45 degrees, under its piece. Wedge 0 runs from
            // -22.5 to 22.5, so its arc goes from (195.2, 32.8) to (424.8, 32.8). The cosine is
            // subtracted because y grows downwards in SVG.
            var (from, to) = ((i - 0.5f) * 45 * MathF.PI / 180, (i + 0.5f) * 45 * MathF.PI / 180);
            return Invariant($"""
                <path d="M{C},{C} L{C + R * MathF.Sin(from):0.#},{C - R * MathF.Cos(from):0.#} A{R},{R} 0 0 1 {C + R * MathF.Sin(to):0.#},{C - R * MathF.Cos(to):0.#} Z" fill="#{Paints[i].Face.ToHex()}" stroke="#{Paints[i].Lip.ToHex()}" stroke-width="6"/>
                """);
        }));
        var studs = string.Concat(Enumerable.Range(0, 16).Select(i =>
        {
            // Sixteen studs, 22.5 degrees apart: even ones stand at the middle of a wedge, odd
            // ones on the border between two.
            var a = i * 22.5f * MathF.PI / 180;
            return Invariant($"""<circle cx="{C + 286 * MathF.Sin(a):0.#}" cy="{C - 286 * MathF.Cos(a):0.#}" r="9" fill="#FFF6D8" stroke="#{Palette.Ink.ToHex()}" stroke-width="3"/>""");
        }));
        // SVG paints in document order, so the wedges cover the gold disc, the rim covers their
        // outer edge, and the studs end up on top.
        return new Sprite(() => Drawings.Parse($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="620" height="620" viewBox="0 0 620 620">
              <circle cx="310" cy="318" r="306" fill="#{Palette.Ink.ToHex()}" fill-opacity="0.35"/>
              <circle cx="310" cy="310" r="308" fill="#{Palette.Ink.ToHex()}"/>
              <circle cx="310" cy="310" r="300" fill="#FFB92B"/>
              {wedges}
              <circle cx="310" cy="310" r="300" fill="none" stroke="#D97A14" stroke-width="26"/>
              <circle cx="310" cy="310" r="300" fill="none" stroke="#{Palette.Ink.ToHex()}" stroke-width="5"/>
              {studs}
            </svg>
            """));
    }

    private static Sprite PointerDrawing() => new(() => Drawings.Parse($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="110" height="110" viewBox="0 0 110 110">
          <path d="M20,12 H90 Q98,12 94,22 L60,98 Q55,106 50,98 L16,22 Q12,12 20,12 Z" fill="#FF5A5A" stroke="#{Palette.Ink.ToHex()}" stroke-width="6" stroke-linejoin="round"/>
          <circle cx="55" cy="36" r="12" fill="#FFF6D8" stroke="#{Palette.Ink.ToHex()}" stroke-width="4"/>
        </svg>
        """));

    /// <summary>
    /// Takes a FormattableString so that the numbers are still unformatted on arrival. Under a
    /// culture with decimal commas, 195.2 would otherwise become "195,2", which a path reads as two
    /// numbers.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
