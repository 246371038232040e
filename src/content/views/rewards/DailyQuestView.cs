using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A list of the day's quests under a bar of claims with gift boxes on it, and the clock to midnight.</summary>
internal static class DailyQuestView
{
    private const float BarWidth = 1100;

    /// <summary>How far a box on the bar reaches either side of its middle.</summary>
    private const float GiftReach = 60;

    /// <summary>The share of the day's claims at which each box opens, and the coins it holds; the last box holds items.</summary>
    private static readonly (float Share, int Coins)[] Gifts = [(0.4f, 100), (0.8f, 200), (1, 0)];

    public static SceneObject Build()
    {
        var rows = Column(16).Named("Quests");
        var list = ScrollList(rows).Sized(1480, 520);
        var marks = Blank("Marks").Sized(BarWidth, 130);
        var gifts = new List<UIGift>();
        for (var i = 0; i < Gifts.Length; i++)
        {
            // A box stands over its share of the bar, and the last one inside the bar's rounded end rather than past it.
            var x = Math.Min((Gifts[i].Share - 0.5f) * BarWidth, BarWidth / 2 - GiftReach);
            var (piece, gift) = Gift(i);
            gifts.Add(gift);
            var waiting = Icon(GiftSprite(lidOpen: false, dull: true), 104).Named("Waiting").CenteredOn(Anchor.Center, x, 10);
            var opened = Icon(GiftSprite(lidOpen: true), 104).Named("Opened").CenteredOn(Anchor.Center, x, 10).Inactive();
            // Its tag hangs under it, across the bar, so that it keeps clear of the box beside it.
            var prize = GiftPrize(i).CenteredOn(Anchor.Center, x, -46);
            var standIn = Blank($"StandIn{i}").Filling().Holding(waiting, opened)
                .With(new GiftStandIn { Gift = gift, Waiting = waiting, Opened = opened });
            marks.Holding(standIn, piece.CenteredOn(Anchor.Center, x, 10), prize);
        }

        var progress = Row(24,
            Heading("0/5", 48).Sized(130, 60).As(out Label count),
            Blank("Bar").Sized(BarWidth, 130).Holding(Bar(Tone.Yellow, 0, BarWidth, 44).CenteredOn(Anchor.Center).As(out Slider bar), marks));
        var clock = Row(12, Icon(Icons.Clock, 60), Sentence("pop_dq_new_in", 32).Localized().Tinted(FaintInk), Heading("05:12:40", 42).As(out Label countDown));
        var refresh = Button("pop_dq_refresh_all", Tone.Blue, Icons.Video, 460, 104).Localized().As(out Button refreshAll);

        var popup = Popup("pop_dq_title", 1640, 1010, progress, list, Row(80, clock, refresh), CloseButton().As(out Button close)).Localized();
        return Screen(nameof(UIPopupDailyQuestView), Dimmer(), popup).AsView(new UIPopupDailyQuestView
        {
            content = rows,
            sliderProgress = bar,
            txtProgress = count,
            gifts = gifts,
            closeBtn = close,
            refreshAllBtn = refreshAll,
            Rect = popup.Widget,
            countDownText = countDown,
        }, Screens.PopIn);
    }

    /// <summary>One quest: its words over a bar, its coins, and the claim buttons, with a panel that asks whether to swap it.</summary>
    public static SceneObject QuestRow()
    {
        const float Width = 1400, Height = 150;
        var words = Sentence("quest_WatchVideoAd", 36).Localized("3").AlignedLeft().Sized(620, 52).As(out Label name);
        var bar = Bar(Tone.Green, 0.6f, 520, 40).As(out Slider fill);
        var fraction = Title("3/5", 30).Sized(160, 40).As(out Label fractionText);
        var complete = Title("pop_dq_complete", 30).Localized().Sized(300, 40).Tinted(Palette.Yellow).Inactive();
        var progressColumn = Column(6, words, Blank("Progress").Sized(620, 44).Holding(
            bar.Pinned(Anchor.Left), fraction.CenteredOn(Anchor.Left, x: 260), complete.CenteredOn(Anchor.Left, x: 260))).Pinned(Anchor.Left, x: 40);
        var reward = Row(6, Icon(Icons.Coin, 64), Title("x50", 44).As(out Label amount)).CenteredOn(Anchor.Left, x: 720);
        var get = Button("pop_dq_get", Tone.Green, null, 190, 96).Localized().As(out Button getButton).CenteredOn(Anchor.Right, x: -330);
        var twice = Button("x2", Tone.Yellow, Icons.Video, 190, 96).As(out Button twiceButton).CenteredOn(Anchor.Right, x: -120);
        var swap = IconButton(Icons.Replay, Tone.Violet, 84).As(out Button swapButton).CenteredOn(Anchor.Right, x: -490);
        var locked = Well().Named("Locked").Sized(400, 92).CenteredOn(Anchor.Right, x: -225).Holding(
            Row(12, Icon(Icons.Lock, 56), Heading("pop_dq_get", 40).Localized().Tinted(FaintInk)).CenteredOn(Anchor.Center, y: 2));
        var progressPanel = Blank("ProgressPanel").Filling().Holding(progressColumn, reward, locked, get, twice, swap)
            .With(new HeldForClaim { Slot = locked, Claim = getButton });

        var resetPanel = Blank("ResetPanel").Filling().Inactive().Holding(
            Sentence("pop_dq_swap_ask", 38).Localized().AlignedLeft().Sized(700, 60).Pinned(Anchor.Left, x: 50),
            Button("pop_dq_swap", Tone.Blue, Icons.Video, 300, 96).Localized().As(out Button swapAd).CenteredOn(Anchor.Right, x: -430),
            Button("pop_dq_keep", Tone.Slate, null, 240, 96).Localized().As(out Button keep).CenteredOn(Anchor.Right, x: -145));

        var row = Blank(nameof(ItemDailyQuest)).Sized(Width, Height).Holding(
            Backing(Skins.Tile(Tone.Cream)).As(out Image background), progressPanel, resetPanel);
        return row.With(new ItemDailyQuest
        {
            btnGet = getButton,
            btnX2 = twiceButton,
            btnStay = keep,
            btnRefreshAds = swapAd,
            btnReset = swapButton,
            progressImage = [fill],
            backgroundImage = background,
            resetPanel = resetPanel,
            progressPanel = progressPanel,
            amountRewardTxt = amount,
            progressSliderTxt = [fractionText],
            nameQuestTxt = name,
            completeMark = complete,
            bgCanReward = Skins.Tile(Tone.Yellow),
            bgNormal = Skins.Tile(Tone.Cream),
        });
    }

    private static (SceneObject Piece, UIGift Gift) Gift(int index)
    {
        var (_, coins) = Gifts[index];
        var glow = Rays(170, Palette.Yellow.WithAlpha(0.9f)).Named("Glow").CenteredOn(Anchor.Center);
        var picture = Icon(GiftSprite(lidOpen: false), 110).Named("Box").CenteredOn(Anchor.Center).With(new Throbbing()).As(out Image box);
        var piece = Pressable(Blank($"Gift{index}").Sized(120, 120).Holding(glow, picture), 60).Named($"Gift{index}").Sized(120, 120).Inactive();
        var gift = new UIGift
        {
            btn = piece.Require<Button>(),
            image = box,
            normalSprite = GiftSprite(lidOpen: false, dull: true),
            rewardSprite = GiftSprite(lidOpen: false),
            rewardedSprite = GiftSprite(lidOpen: true),
            VFX = glow,
            ProgressUnlock = Gifts[index].Share,
            indexReward = index,
        };
        piece.With(gift);
        if (coins > 0)
            piece.With(new RewardCoin { coin = coins });
        else
            piece.With(new RewardItemTroll());
        return (piece, gift);
    }

    /// <summary>What a box holds, on a small tag under it: coins, or a mystery item for the last.</summary>
    private static SceneObject GiftPrize(int index)
    {
        var coins = Gifts[index].Coins;
        var tag = Tag(coins > 0 ? coins.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?", coins > 0 ? Tone.Yellow : Tone.Violet)
            .Named("Prize");
        return coins > 0 ? Row(-10, Icon(Icons.Coin, 44), tag).Named("Prize") : tag;
    }

    /// <summary>A box still to be earned is drawn whole, in the quiet lilac of a locked thing, so that it reads as a prize to come.</summary>
    private static Sprite GiftSprite(bool lidOpen, bool dull = false)
    {
        var (box, ribbon) = dull ? ("#C9B8F0", "#8F7BD6") : ("#FF7FA9", "#FFE566");
        var lid = lidOpen ? """<g transform="rotate(-28 20 46)">""" : "<g>";
        return new Sprite(() => Drawings.Parse($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
              <rect x="18" y="52" width="84" height="60" rx="10" fill="{box}" stroke="#3A2A4F" stroke-width="6"/>
              <rect x="52" y="52" width="16" height="60" fill="{ribbon}" stroke="#3A2A4F" stroke-width="4"/>
              {lid}
                <rect x="10" y="34" width="100" height="24" rx="8" fill="{box}" stroke="#3A2A4F" stroke-width="6"/>
                <rect x="52" y="34" width="16" height="24" fill="{ribbon}" stroke="#3A2A4F" stroke-width="4"/>
                <path d="M60,34 C40,6 22,22 44,34 M60,34 C80,6 98,22 76,34" fill="none" stroke="#3A2A4F" stroke-width="6" stroke-linecap="round"/>
              </g>
            </svg>
            """));
    }
}

/// <summary>
/// Stands in for a gift box while its button is away: a closed lilac box before it is earned, and an open one once it is claimed.
/// </summary>
public sealed class GiftStandIn : Component
{
    public required UIGift Gift { get; init; }

    public required SceneObject Waiting { get; init; }

    public required SceneObject Opened { get; init; }

    protected override void OnFrame()
    {
        var away = !Gift.Owner.IsActive;
        var claimed = away && (Gift.image.Sprite == Gift.rewardSprite || Gift.image.Sprite == Gift.rewardedSprite);
        Waiting.IsActive = away && !claimed;
        Opened.IsActive = claimed;
    }
}

/// <summary>Shows a sunken, locked slot where a quest's claim buttons will be, for as long as they are not there.</summary>
public sealed class HeldForClaim : Component
{
    public required SceneObject Slot { get; init; }

    public required Button Claim { get; init; }

    protected override void OnFrame() => Slot.IsActive = !Claim.Owner.IsActive;
}
