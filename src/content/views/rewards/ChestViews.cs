using Tavrel.Script;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The row of treasure chests that the teacher's rage earns, and the HUD's button that counts them.</summary>
internal static class ChestViews
{
    private const float ChestSize = 300;

    public static Sprite Closed { get; } = Chest(open: false);

    public static Sprite Open { get; } = Chest(open: true);

    public static SceneObject Popup()
    {
        var chests = Row(50).Named("Chests").High(ChestSize + 160);
        var popup = Kit.Popup("pop_chest_title", 1400, 820,
            Sentence("pop_chest_text", 36).Localized().Tinted(FaintInk).High(50).As(out Label hint),
            chests,
            CloseButton().As(out Button close)).Localized();
        return Screen(nameof(UIPopupThreeChest), Dimmer(), popup)
            .AsView(new UIPopupThreeChest { closeBtn = close, contentHolder = chests, Rect = popup.Widget, hintText = hint }, Screens.PopIn);
    }

    /// <summary>One chest: shut on a plinth with its button, bursting open, and its reward in a glow once paid.</summary>
    public static SceneObject Item()
    {
        var closed = Icon(Closed, ChestSize).Named("Closed").CenteredOn(Anchor.Top, y: -ChestSize / 2).With(new Throbbing());
        var opening = Icon(Open, ChestSize).Named("Opening").CenteredOn(Anchor.Top, y: -ChestSize / 2).Inactive()
            .With(new Popping { From = 1.4f });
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
        var chest = Blank(nameof(ChestItemView)).Sized(ChestSize, ChestSize + 140).Holding(glow, closed, opening, reward, amount, button);
        return chest.With(new ChestItemView
        {
            closedChest = closed,
            chestAnim = opening,
            btn = button.Require<ButtonStateUtils>(),
            glowVFX = glow,
            rewardIcon = rewardIcon,
            rewardAmount = rewardAmount,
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

    private static Sprite Chest(bool open) => new(() => Drawings.Parse($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="300" viewBox="0 0 300 300">
          <ellipse cx="150" cy="270" rx="120" ry="16" fill="#3A2A4F" fill-opacity="0.3"/>
          <rect x="40" y="140" width="220" height="125" rx="18" fill="#C9772E" stroke="#3A2A4F" stroke-width="8"/>
          <rect x="40" y="180" width="220" height="18" fill="#A3561F"/>
          <rect x="70" y="140" width="22" height="125" fill="#FFB92B" stroke="#3A2A4F" stroke-width="5"/>
          <rect x="208" y="140" width="22" height="125" fill="#FFB92B" stroke="#3A2A4F" stroke-width="5"/>
          {(open
              ? """
                <path d="M50,140 C70,150 230,150 250,140 L260,150 L40,150 Z" fill="#FFE566" fill-opacity="0.9"/>
                <path d="M56,132 L40,40 C90,14 210,14 260,40 L244,132 Z" fill="#D98A3A" stroke="#3A2A4F" stroke-width="8" stroke-linejoin="round"/>
                <path d="M70,60 C110,44 190,44 230,60" fill="none" stroke="#FFB92B" stroke-width="14"/>
                <circle cx="110" cy="120" r="10" fill="#FFF6D8"/><circle cx="196" cy="104" r="7" fill="#FFF6D8"/>
                """
              : """
                <path d="M40,146 L40,112 C40,70 80,60 150,60 C220,60 260,70 260,112 L260,146 Z" fill="#D98A3A" stroke="#3A2A4F" stroke-width="8" stroke-linejoin="round"/>
                <rect x="70" y="64" width="22" height="82" fill="#FFB92B" stroke="#3A2A4F" stroke-width="5"/>
                <rect x="208" y="64" width="22" height="82" fill="#FFB92B" stroke="#3A2A4F" stroke-width="5"/>
                <rect x="128" y="124" width="44" height="52" rx="10" fill="#FFE566" stroke="#3A2A4F" stroke-width="6"/>
                <circle cx="150" cy="146" r="7" fill="#3A2A4F"/>
                """)}
        </svg>
        """));
}
