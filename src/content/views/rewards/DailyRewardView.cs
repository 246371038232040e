/*
 * Builds the daily reward popup and the cards that go in its strip, and ties both to the
 * components that run them. Build lays out the strip, the preview, the buttons and the advert's
 * slot, then hands the changing pieces to a UIPopupDailyReward through its fields. It leaves the
 * strip's row empty and passes it on as the view's content; a day's card comes from Card, which
 * Build does not call. Card in turn gives its images, labels and state objects to an
 * ItemDailyReward, along with the sprites for the different states of a day.
 */
using Tavrel.Script;
using Zindle.Content.Ads;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A strip of calendar pages, each a card with its day on a tab, and the card that is due held up beside the buttons.</summary>
internal static class DailyRewardView
{
    /// <summary>
    /// The size of a card's page. The whole card is 40 taller, to leave room under the page for the
    /// marker of the due day.
    /// </summary>
    private const float CardWidth = 236, CardHeight = 320;
    /// <summary>
    /// Shared by the advert's slot in the popup and the template that fills it, so that the two
    /// stay the same size. The height has to stay within the 260 of the row that holds the slot.
    /// </summary>
    private const float AdWidth = 470, AdHeight = 240;

    public static SceneObject Build()
    {
        // With cards 236 wide and gaps of 22, six cards take 1526 of the strip's 1560, and a
        // seventh has to be scrolled to. The strip's 404 of height leaves 44 beyond a whole card's
        // 360.
        var cards = Row(22).Named("Cards");
        var strip = ScrollList(cards, Axis.Horizontal).Sized(1560, CardHeight + 84).As(out ScrollView scroll);

        // Both lines of text are centred 380 from the left, at 34 above the middle and 40 below
        // it. With heights of 70 and 76 they span -1 to 69 and -78 to -2, so they stack without
        // touching.
        var preview = Blank("Preview").Sized(560, 200).Holding(
            Backing(Skins.Tile(Tone.Yellow)),
            Rays(260, Color.White.WithAlpha(0.8f)).CenteredOn(Anchor.Left, x: 110),
            Icon(Icons.Coin, 150).CenteredOn(Anchor.Left, x: 110).With(new Throbbing()).As(out Image picture),
            Title(ItemDailyReward.TodayTerm, 56).Localized().Sized(300, 70).CenteredOn(Anchor.Left, x: 380, y: 34).As(out Label title),
            Title("X100", 64).Tinted(Palette.Yellow).Sized(300, 76).CenteredOn(Anchor.Left, x: 380, y: -40).As(out Label count));

        var claim = Button("pop_dr_claim", Tone.Green, Icons.Gift, 420, 124).Localized().Preferred().As(out Button claimButton);
        var getNow = Button("pop_dr_get_now", Tone.Blue, Icons.Video, 460, 124).Localized().As(out Button getNowButton);
        var close = CloseButton().As(out Button closeButton);

        var native = NativeUnits.Place(NativeUnits.DailyReward, AdWidth, AdHeight, out var nativePlace, out var closeAd);
        var popup = Popup("pop_dr_title", 1700, 900,
            Sentence("pop_dr_text", 36).Localized().Tinted(FaintInk).High(48),
            strip,
            Row(44, preview, Column(18, claim, getNow), native).High(260),
            close).Localized();

        // Kept in a local because the view's initializer adds ShowNativeUI to this same screen,
        // and so needs it before the view exists.
        var screen = Screen(nameof(UIPopupDailyReward), Dimmer(), popup);
        var view = new UIPopupDailyReward
        {
            content = cards,
            btnClaim = claimButton,
            btnGetNow = getNowButton,
            btnClose = closeButton,
            imagePreviewItem = picture,
            previewName = title,
            previewCount = count,
            Rect = popup.Widget,
            showNativeUI = screen.Add(new ShowNativeUI
            {
                nativeUIType = NativeUIType.DailyReward,
                nativeUITemplate = NativeUnits.Item(AdWidth, AdHeight).Pinned(Anchor.BottomRight, -60, 50),
                ID = NativeUnits.DailyReward,
                remoteConfig = "daily_reward",
            }),
            scrollRect = scroll,
        };
        // Comes last because it needs the finished view as well as the slot, its place and its
        // close button. The unit's ID and the "daily_reward" key are the same ones that
        // ShowNativeUI got above.
        return screen.AsView(view, Screens.PopIn).With(NativeUnits.Collapsing(native, nativePlace, closeAd, NativeUnits.DailyReward, "daily_reward", view));
    }

    /// <summary>One day: a page with its number on a tab, the prize lit from behind, and a stamp once it is taken.</summary>
    public static SceneObject Card()
    {
        // The 64 given to the skin is the tab's own height, and the header sprites handed over
        // below use the same 64 and 20, so a change of sprite keeps the tab's shape.
        var tab = Blank("Tab").Sized(CardWidth - 24, 64).Pinned(Anchor.Top, y: -10).Holding(
            Backing(Skins.Glossy(Tone.Violet, 64, 20)).As(out Image header),
            Title(ItemDailyReward.DayTerm, 36).Localized("1").Filling(new Insets(10, 6, 10, 12)).As(out Label day));
        var prize = Blank("Prize").Filling(new Insets(0, 70, 0, 72)).Holding(
            Rays(200, Color.White.WithAlpha(0.75f)).CenteredOn(Anchor.Center),
            Icon(Icons.Coin, 130).CenteredOn(Anchor.Center).As(out Image icon));
        // Starts 48 above the foot, just where the name's box ends: 14 up plus 34 of height.
        var amount = Title("100", 46).Sized(CardWidth - 30, 56).Pinned(Anchor.Bottom, y: 48).As(out Label amountText);
        var name = Sentence("Coins", 26).Localized().Sized(CardWidth - 30, 34).Pinned(Anchor.Bottom, y: 14).As(out Label nameText);
        var unclaimed = Blank("Unclaimed").Filling().Holding(prize, amount, name);
        // Begins inactive, with the prize showing. It has its own faded picture, which must show
        // the same prize as the bright one.
        var claimed = Blank("Claimed").Filling().Inactive().Holding(
            Backing(Skins.Shade),
            Icon(Icons.Coin, 110).Tinted(Color.White.WithAlpha(0.35f)).CenteredOn(Anchor.Center, y: 10).As(out Image faded),
            Icon(Icons.Tick, 150).CenteredOn(Anchor.Center, y: -10).Turned(roll: -10));
        // The throb is on the inner object, so the outer one, which the component gets as
        // nextDayGO, keeps just the size and place.
        var marker = Blank("Due").Sized(CardWidth, 56).Pinned(Anchor.Bottom).Holding(
            Blank("Beat").Filling().With(new Throbbing()).Holding(
                Tag(ItemDailyReward.TodayTerm, Tone.Green).Localized().CenteredOn(Anchor.Center).As(out Label caption)));

        // The page takes the top 320 of 360 and the marker the bottom 56, so the marker overlaps
        // the page's foot by 16.
        var card = Blank(nameof(ItemDailyReward)).Sized(CardWidth, CardHeight + 40).Holding(
            Blank("Page").Sized(CardWidth, CardHeight).Pinned(Anchor.Top).Holding(
                Backing(Skins.Tile(Tone.Cream)).As(out Image background), unclaimed, claimed, tab),
            marker);
        return card.With(new ItemDailyReward
        {
            itemImage = [icon, faded],
            headerImage = header,
            bgImage = background,
            claimedState = claimed,
            unclaimedState = unclaimed,
            nextDayGO = marker,
            nameItem = nameText,
            textDay = [day],
            amountItem = amountText,
            nextDayTxt = caption,
            todaySprite = Skins.Glossy(Tone.Green, 64, 20),
            nextDaySprite = Skins.Glossy(Tone.Blue, 64, 20),
            todayBgSprite = Skins.Tile(Tone.Yellow),
            nextDayBGSprite = Skins.Tile(Tone.Teal),
            normalBGSprite = Skins.Tile(Tone.Cream),
        });
    }
}
