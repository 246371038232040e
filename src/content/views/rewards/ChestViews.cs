using Tavrel.Script;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static System.FormattableString;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The row of treasure chests that the teacher's rage earns, and the HUD's button that counts them.</summary>
internal static class ChestViews
{
    private const float ChestSize = 300;

    /// <summary>
    /// The three looks of the row's chests, left to right, so that the row is three chests rather than one chest thrice. They differ
    /// in paint and trim only: what a chest holds does not depend on which of them it is.
    /// </summary>
    private static readonly ChestPaint[] Paints =
    [
        new("#E0913F", "#A9581F", "#F2A654", "#C46E2A", "#8E4516", "#FFC93C", "#FFE07A", "#F0A818", "#E8457C", Trim.None),
        new("#4FD1C5", "#1E8C86", "#74E3D8", "#2AA39A", "#17706B", "#E4ECF7", "#FFFFFF", "#AEBCD2", "#7B61FF", Trim.Rivets),
        new("#F77BA8", "#C2366A", "#FF9CC2", "#D8457E", "#9E2456", "#FFC93C", "#FFE07A", "#F0A818", "#2EC4B6", Trim.Stars),
    ];

    private static readonly Sprite[] ClosedLooks = [.. Paints.Select(paint => Chest(open: false, paint))];

    private static readonly Sprite[] OpenLooks = [.. Paints.Select(paint => Chest(open: true, paint))];

    public static Sprite Closed => ClosedLooks[0];

    public static Sprite Open => OpenLooks[0];

    /// <summary>The closed and open pictures of the chest at a place in the row; the looks repeat past the third.</summary>
    public static (Sprite Closed, Sprite Open) LookAt(int place) => (ClosedLooks[place % Paints.Length], OpenLooks[place % Paints.Length]);

    public static SceneObject Popup()
    {
        var chests = Row(50).Named("Chests").High(ChestSize + 160);
        var inside = Well().Named("Inside").Sized(1000, 100).Holding(Row(28,
            Sentence("pop_chest_inside", 32).Localized().Tinted(FaintInk).AlignedLeft().Sized(300, 60),
            Icon(Icons.Coin, 68), Icon(Icons.Gem, 68), Icon(Icons.Ticket, 68), Icon(Icons.Bag, 68)).CenteredOn(Anchor.Center, y: 2));
        var popup = Kit.Popup("pop_chest_title", 1400, 860,
            Sentence("pop_chest_text", 36).Localized().Tinted(FaintInk).High(50).As(out Label hint),
            chests,
            inside,
            CloseButton().As(out Button close)).Localized();
        return Screen(nameof(UIPopupThreeChest), Dimmer(), popup)
            .AsView(new UIPopupThreeChest { closeBtn = close, contentHolder = chests, Rect = popup.Widget, hintText = hint }, Screens.PopIn);
    }

    /// <summary>
    /// One chest: shut on a plinth with its button, lit from behind in the colour of what it costs, bursting open in a blaze once
    /// chosen, and its reward in a glow once paid.
    /// </summary>
    public static SceneObject Item()
    {
        var plinth = Card(Tone.Cream).Named("Plinth").Sized(ChestSize + 10, ChestSize - 10).CenteredOn(Anchor.Top, y: -ChestSize / 2 - 10);
        var halo = Rays(ChestSize + 140, Palette.Yellow).Named("Halo").CenteredOn(Anchor.Top, y: -ChestSize / 2 - 10);
        var closed = Icon(Closed, ChestSize).Named("Closed").CenteredOn(Anchor.Top, y: -ChestSize / 2).With(new Throbbing());
        var opening = Icon(Open, ChestSize).Named("Opening").CenteredOn(Anchor.Top, y: -ChestSize / 2).Inactive()
            .With(new Popping { From = 1.4f }, new Flickering());
        var glow = Rays(ChestSize + 60, Palette.Yellow.WithAlpha(0.9f)).Named("Glow").CenteredOn(Anchor.Top, y: -ChestSize / 2).Inactive();
        var reward = Icon(Icons.Coin, ChestSize * 0.6f).Named("Reward").CenteredOn(Anchor.Top, y: -ChestSize / 2).Inactive()
            .With(new Popping()).As(out Image rewardIcon);
        var amount = Title("", 56).Sized(ChestSize, 70).CenteredOn(Anchor.Top, y: -ChestSize + 20).Inactive().As(out Label rewardAmount);
        var free = Face("pop_chest_open", Tone.Green, Icons.Chest);
        var ad = Face("pop_chest_open", Tone.Blue, Icons.Video).Inactive();
        var button = Pressable(Blank("Faces").Holding(free, ad), 30).Sized(260, 100).Pinned(Anchor.Bottom, y: 10)
            .With(new ButtonStateUtils
            {
                buttonStateHandlers = [new() { state = ButtonState.Normal, btnVisual = free }, new() { state = ButtonState.Ads, btnVisual = ad }],
            });
        var chest = Blank(nameof(ChestItemView)).Sized(ChestSize, ChestSize + 140).Holding(halo, plinth, glow, closed, opening, reward, amount, button);
        return chest.With(new ChestItemView
        {
            closedChest = closed,
            chestAnim = opening,
            btn = button.Require<ButtonStateUtils>(),
            glowVFX = glow,
            rewardIcon = rewardIcon,
            rewardAmount = rewardAmount,
        }).With(new ChestLook
        {
            Plinth = plinth.Require<Image>(),
            Halo = halo,
            Closed = closed,
            Opening = opening,
            Reward = glow,
            Price = button.Require<ButtonStateUtils>(),
        });
    }

    /// <summary>For the classroom's HUD: a chest over a bar of three, with a mark when all three are in. C presses it.</summary>
    public static SceneObject HudButton()
    {
        var chest = Icon(Closed, 110).Named("Chest").CenteredOn(Anchor.Center, y: 30);
        var bar = Bar(Tone.Yellow, 0, 120, 30).CenteredOn(Anchor.Bottom, y: 34).As(out Slider fill);
        var count = Title("0/3", 26).Sized(110, 30).CenteredOn(Anchor.Bottom, y: 34).As(out Label amount);
        var mark = Badge().Inactive();
        var button = Pressable(Blank("Chest").Sized(140, 140).Holding(Icon(Icons.Chest, 100).Tinted(Color.White.WithAlpha(0.3f)).CenteredOn(Anchor.Center, y: 30), chest, bar, count, mark), 40)
            .Named("ChestButton").Sized(140, 140).PressedBy(new Hotkey { Key = Key.C }).Pinned(Anchor.TopLeft, 60, -350);
        return button.With(new ChestUIButtonVisual
        {
            btn = button.Require<Button>(),
            fillImage = fill,
            txtAmount = amount,
            noti = mark,
            visual = chest,
        });
    }

    private static SceneObject Face(string term, Tone tone, Sprite icon) =>
        Backing(Skins.Glossy(tone, 100, 30)).Named(tone == Tone.Green ? "Free" : "Ad").Holding(
            Row(8, Icon(icon, 62), Title(term, 44).Localized()).Filling(new Insets(0, 0, 0, Skins.LipOf(100))));

    /// <summary>A banded chest with a domed lid, metal corners and a jewelled lock; open, its lid is thrown back on a heap of gold.</summary>
    private static Sprite Chest(bool open, ChestPaint paint) => new(() => Drawings.Parse($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300" viewBox="0 0 300 300" stroke="#2B1B3D" stroke-linejoin="round" stroke-linecap="round">
          <defs>
            <linearGradient id="wood" x2="0" y2="1"><stop stop-color="{paint.Wood}"/><stop offset="1" stop-color="{paint.WoodShade}"/></linearGradient>
            <linearGradient id="lid" x2="0" y2="1"><stop stop-color="{paint.Lid}"/><stop offset="1" stop-color="{paint.LidShade}"/></linearGradient>
            <linearGradient id="gold" x2="0" y2="1"><stop stop-color="#FFE07A"/><stop offset="1" stop-color="#F0A818"/></linearGradient>
            <linearGradient id="metal" x2="0" y2="1"><stop stop-color="{paint.MetalLight}"/><stop offset="1" stop-color="{paint.MetalShade}"/></linearGradient>
          </defs>
          <ellipse cx="150" cy="276" rx="118" ry="14" fill="#2B1B3D" fill-opacity="0.28" stroke="none"/>
          {(open
              ? $"""
                <path d="M60,110 L46,34 C96,6 204,6 254,34 L240,110 Z" fill="url(#lid)" stroke-width="8"/>
                <path d="M70,96 L60,44 C104,22 196,22 240,44 L230,96 Z" fill="#7A2E3A" stroke="none"/>
                <path d="M52,62 C100,38 200,38 248,62" fill="none" stroke="{paint.Metal}" stroke-width="12"/>
                <path d="M42,150 C70,112 230,112 258,150 Z" fill="#FFD23F" stroke-width="6"/>
                <g fill="url(#gold)" stroke-width="4">
                  <ellipse cx="96" cy="136" rx="22" ry="10"/><ellipse cx="150" cy="124" rx="24" ry="11"/><ellipse cx="204" cy="136" rx="22" ry="10"/>
                  <ellipse cx="124" cy="144" rx="20" ry="9"/><ellipse cx="178" cy="144" rx="20" ry="9"/>
                </g>
                <path d="M138,120 L150,96 L162,120 Z" fill="#E8457C" stroke-width="4"/>
                <path d="M100,100l4,10 10,4-10,4-4,10-4-10-10-4 10-4ZM214,86l3,8 8,3-8,3-3,8-3-8-8-3 8-3Z" fill="#FFF" stroke="none"/>
                """
              : $"""
                <path d="M40,150 L40,112 C40,66 82,54 150,54 C218,54 260,66 260,112 L260,150 Z" fill="url(#lid)" stroke-width="8"/>
                <path d="M64,92 C80,72 120,66 150,66" fill="none" stroke="#FFF" stroke-opacity="0.45" stroke-width="10"/>
                <rect x="36" y="136" width="228" height="22" rx="8" fill="url(#metal)" stroke-width="6"/>
                <path d="M70,80 L70,138 M230,80 L230,138" stroke="{paint.Metal}" stroke-width="18"/>
                """)}
          <rect x="44" y="{(open ? 146 : 160)}" width="212" height="{(open ? 118 : 104)}" rx="16" fill="url(#wood)" stroke-width="8"/>
          <path d="M50,{(open ? 196 : 206)} H250 M50,{(open ? 230 : 236)} H250" stroke="{paint.Plank}" stroke-width="4"/>
          <rect x="62" y="{(open ? 146 : 160)}" width="20" height="{(open ? 118 : 104)}" fill="{paint.Metal}" stroke-width="5"/>
          <rect x="218" y="{(open ? 146 : 160)}" width="20" height="{(open ? 118 : 104)}" fill="{paint.Metal}" stroke-width="5"/>
          <path d="M44,240 V248 Q44,264 60,264 H76 Z M256,240 V248 Q256,264 240,264 H224 Z" fill="url(#metal)" stroke-width="5"/>
          {TrimOf(paint.Trim, open)}
          {(open
              ? ""
              : $"""
                <rect x="120" y="130" width="60" height="64" rx="14" fill="url(#metal)" stroke-width="6"/>
                <circle cx="150" cy="152" r="11" fill="{paint.Jewel}" stroke-width="4"/>
                <circle cx="146" cy="148" r="3.5" fill="#FFF" stroke="none"/>
                <path d="M150,170 L150,182" stroke-width="6"/>
                """)}
        </svg>
        """));

    /// <summary>What sets a look apart beyond its paint: rivets down its bands, or stars on its lid and front.</summary>
    private static string TrimOf(Trim trim, bool open) => trim switch
    {
        Trim.Rivets => string.Concat(
            from x in new[] { 72, 228 }
            from y in open ? new[] { 168, 212, 250 } : new[] { 178, 218, 250 }
            select Invariant($"""<circle cx="{x}" cy="{y}" r="4.5" fill="#FFFFFF" stroke-width="2.5"/>""")),
        Trim.Stars => open
            ? """<path d="M150,62l6,13 14,2-10,10 3,14-13-7-13,7 3-14-10-10 14-2Z" fill="#FFE07A" stroke-width="4"/>"""
            : """
              <path d="M108,84l5,10 11,2-8,8 2,11-10-5-10,5 2-11-8-8 11-2Z" fill="#FFE07A" stroke-width="3.5"/>
              <path d="M192,84l5,10 11,2-8,8 2,11-10-5-10,5 2-11-8-8 11-2Z" fill="#FFE07A" stroke-width="3.5"/>
              <path d="M104,222l4,8 9,1-7,6 2,9-8-4-8,4 2-9-7-6 9-1Z M196,222l4,8 9,1-7,6 2,9-8-4-8,4 2-9-7-6 9-1Z" fill="#FFE07A" stroke-width="3"/>
              """,
        _ => "",
    };

    private enum Trim
    {
        None,
        Rivets,
        Stars,
    }

    /// <summary>The colours of one look: body and lid with their shades, the planks' lines, the bands and their metal, and the lock's jewel.</summary>
    private sealed record ChestPaint(
        string Wood, string WoodShade, string Lid, string LidShade, string Plank, string Metal, string MetalLight, string MetalShade, string Jewel, Trim Trim);
}

/// <summary>
/// Dresses a chest for what it costs: a free one on a violet plinth in a gold halo, one for an advert on a blue plinth in a pale one.
/// The chosen chest's halo flares and spins while it bursts open; an emptied chest keeps a plain plinth.
/// </summary>
public sealed class ChestLook : Component
{
    private static readonly Sprite FreePlinth = Skins.Tile(Tone.Violet), AdPlinth = Skins.Tile(Tone.Blue), EmptyPlinth = Skins.Tile(Tone.Cream);

    public required Image Plinth { get; init; }

    public required SceneObject Halo { get; init; }

    public required SceneObject Closed { get; init; }

    public required SceneObject Opening { get; init; }

    /// <summary>The glow round a reward that is paid, which takes the halo's place.</summary>
    public required SceneObject Reward { get; init; }

    public required ButtonStateUtils Price { get; init; }

    protected override void OnFrame()
    {
        var (closedLook, openLook) = ChestViews.LookAt(Owner.SiblingIndex);
        Closed.Require<Image>().Sprite = closedLook;
        Opening.Require<Image>().Sprite = openLook;
        var free = Price.GetState() == ButtonState.Normal;
        var (shut, chosen) = (Closed.IsActive, Opening.IsActive && !Reward.IsActive);
        Plinth.Sprite = !shut && !chosen ? EmptyPlinth : free ? FreePlinth : AdPlinth;
        Halo.IsActive = shut || chosen;
        Halo.Require<Image>().Color = chosen ? Palette.Yellow : free ? Palette.Yellow.WithAlpha(0.8f) : Tone.Blue.Light.WithAlpha(0.7f);
        Halo.Require<Turning>().DegreesPerSecond = chosen ? 160 : 14;
        Halo.Scaled(chosen ? 1.25f : 1);
    }
}
