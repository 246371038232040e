using Tavrel.Script;
using Zindle.Content.Effects;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The bar across the top of a screen, with its <see cref="HeaderView"/>. It leaves the middle 590 units free.</summary>
public static class Header
{
    private const float Edge = 30;

    /// <summary>From the top of the screen to the middle of the bar.</summary>
    private const float Line = 70;

    /// <summary>With the school clock, and the button for a rude gesture. That and the ad button step aside with the HUD.</summary>
    public static SceneObject OfHud() => OfHud(countsDown: true);

    /// <summary>
    /// As <see cref="OfHud()"/>, but for a fight, in which no school clock runs: the day's name stands alone in its frame, and no
    /// time is left over from the day before it.
    /// </summary>
    public static SceneObject OfFight() => OfHud(countsDown: false);

    private static SceneObject OfHud(bool countsDown)
    {
        const float Height = 72;
        var clock = Blank("Clock").Sized(countsDown ? 400 : 240, Height).Pinned(Anchor.Right, x: -Edge - 126).Holding(
            Backing(Skins.Glossy(Tone.Cream, Height, Height / 2)).Filling(new Insets(countsDown ? 24 : 0, 0, 0, 0)),
            Heading("Monday", 30).Localized().Tinted(Tone.Violet.Lip)
                .Filling(countsDown ? new Insets(96, 8, 142, 12) : new Insets(20, 8, 20, 12)).As(out Label day));
        day.Wraps = false;
        Label? time = null;
        if (countsDown)
        {
            clock.Holding(
                Heading("03:41").AlignedLeft().Filling(new Insets(264, 6, 14, 12)).As(out Label shown),
                Icon(Icons.Clock, 96).CenteredOn(Anchor.Left, x: 42));
            (time, shown.Wraps) = (shown, false);
        }

        var reaction = IconButton(Icons.Hand, Tone.Pink, 84).Pinned(Anchor.Left, Edge + 258, -98)
            .PressedBy(new Hotkey { Key = Key.R, GamepadButton = GamepadButton.RightShoulder }).As(out Button react);
        var extras = Screen("Extras", BonusButton().As(out Button bonus), reaction).With(new StepsAside());
        return Build(Icons.Pause, extras, bonus, countsDown ? clock : null, day, time, react, Column(30).Pinned(Anchor.TopRight, -Edge - 4, -184))
            .Holding(clock);
    }

    public static SceneObject OfMenu() =>
        Build(Icons.Gear, BonusButton().As(out Button bonus), bonus, shortcuts: Row(14).Pinned(Anchor.TopRight, -Edge - 150, -22));

    private static SceneObject BonusButton() =>
        Button($"+{HeaderPresenter.BonusCoins}", Tone.Yellow, Icons.Video, width: 190, height: 68).Pinned(Anchor.Left, Edge + 44, -84);

    /// <param name="extras">What hangs under the purse. It is <paramref name="bonus"/>, or holds it.</param>
    private static SceneObject Build(
        Sprite pauseIcon, SceneObject extras, Button bonus,
        SceneObject? clock = null, Label? day = null, Label? time = null, Button? react = null, SceneObject? shortcuts = null)
    {
        // In play the cursor steers the view, so the shortcuts have keys of their own, which the menu shows and takes alike.
        Button? Shortcut(Sprite icon, Tone tone, Key key) => shortcuts is null
            ? null
            : ShortcutOn(shortcuts, IconButton(icon, tone, 96).PressedBy(new Hotkey { Key = key })).Require<Button>();

        var (badge, reward, quest, stuff, spin) = (Shortcut(Icons.Trophy, Tone.Yellow, Key.Digit1),
            Shortcut(Icons.Calendar, Tone.Green, Key.Digit2), Shortcut(Icons.Quest, Tone.Violet, Key.Digit3),
            Shortcut(Icons.Gift, Tone.Pink, Key.Digit4), Shortcut(Icons.Wheel, Tone.Orange, Key.Digit5));
        var burst = EffectCatalog.Build("VFX_CoinBurst").Inactive();
        var burstPlace = Blank("Burst").CenteredOn(Anchor.Left, x: Edge + 120, y: -20).Scaled(0.7f).Holding(burst);
        var pause = IconButton(pauseIcon, Tone.Blue).Pinned(Anchor.Right, x: -Edge)
            .PressedBy(new Hotkey { Key = Key.Escape, GamepadButton = GamepadButton.Start });
        var purse = Row(12,
            Amount(Icons.Coin, 240, out var coins),
            Amount(Icons.Gem, 185, out var gems),
            Amount(Icons.Ticket, 185, out var tickets)).Pinned(Anchor.Left, Edge);

        var view = new HeaderView
        {
            pauseBtn = pause.Require<Button>(),
            coinTxt = coins,
            diamondTxt = gems,
            ticketTxt = tickets,
            bonusCoinBtn = bonus,
            reactionBtn = react,
            VFXCoinBonus = burst,
            TimeLoopGO = clock,
            DayText = day,
            TotalTimeText = time,
            badgeBtn = badge,
            dailyRewardBtn = reward,
            dailyQuestBtn = quest,
            stuffOfTheDayBtn = stuff,
            spinBtn = spin,
        };
        var header = Blank("Header").High(2 * Line).Pinned(Anchor.Top).FillingWidth().With(view).Holding(extras, burstPlace, purse, pause);
        return shortcuts is null ? header : header.Holding(shortcuts);
    }

    private static SceneObject ShortcutOn(SceneObject shortcuts, SceneObject button)
    {
        shortcuts.Holding(button);
        return button;
    }

    /// <param name="total">Is given the true amount, which the counter then rolls to.</param>
    private static SceneObject Amount(Sprite icon, float width, out Label total)
    {
        var counter = Counter(icon, "", width).As(out Label shown).Holding(Heading("").Named("Total").Inactive().As(out total));
        shown.Owner.Add(new RollingCount { Total = total, Icon = counter.Children.Single(piece => piece.Name == nameof(Icon)) });
        return counter;
    }
}
