/*
 * Builds the popup of daily items: a row of slots, a progress bar with a lock and a star for each
 * slot, a countdown, a refresh button and a native ad. Slot makes each crate together with its
 * StuffOfTheDayItemView; Build puts the crates in the row and gives the item views to the
 * UIPopupStuffOfTheDay. Parts that belong to a later state are built at once but inactive, and the
 * views hold references to them.
 */
using Tavrel.Script;
using Zindle.Content.Ads;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>Three crates of items on a shelf, taken left to right, under a bar of padlocks and a clock to midnight.</summary>
internal static class StuffOfTheDayView
{
    /// <summary>
    /// The slots stand 40 apart in their row, so their centres are SlotWidth + 40 = 420 apart. The
    /// bar and its marks repeat that sum and have to change with the gap.
    /// </summary>
    private const float SlotWidth = 380, SlotHeight = 470;
    private const float AdWidth = 560, AdHeight = 220;

    public static SceneObject Build()
    {
        // ToArray matters, since slots is read several times below. A lazy sequence would run Slot
        // again on each pass, and the popup would hold views of crates that are not in the row.
        var slots = Enumerable.Range(0, StuffOfTheDayHandlerService.MAX_REWARDS).Select(Slot).ToArray();
        var (locks, shows) = (new List<SceneObject>(), new List<SceneObject>());
        var bar = Bar(Tone.Green, 0, 2 * (SlotWidth + 40), 40).As(out Slider fill);
        var marks = Blank("Marks").Sized(2 * (SlotWidth + 40), 90);
        for (var i = 0; i < slots.Length; i++)
        {
            // Puts each mark over the centre of its slot: -420, 0 and 420 for three slots, which
            // are also the two ends and the middle of the 840 wide bar. The 1 here and the 2 in
            // the widths assume three.
            var x = (i - 1) * (SlotWidth + 40);
            var locked = Icon(Icons.Lock, 78).CenteredOn(Anchor.Center, x);
            // Shares its place with the lock, so one of the pair has to be hidden while the other
            // shows. Both lists are filled in slot order, which keeps index i on the same slot in
            // each.
            var open = Icon(Icons.Star, 86).CenteredOn(Anchor.Center, x).Inactive().With(new Popping());
            locks.Add(locked);
            shows.Add(open);
            marks.Holding(locked, open);
        }

        var clock = Row(12, Icon(Icons.Clock, 64), Sentence("pop_stuff_new_in", 34).Localized().Tinted(FaintInk),
            Heading("05:12:40", 44).As(out Label countDown));
        var refresh = Button("pop_stuff_refresh", Tone.Blue, Icons.Video, 440, 112).Localized().As(out Button refreshAll);

        var native = NativeUnits.Place(NativeUnits.Stuff, AdWidth, AdHeight, out var nativePlace, out var closeAd);
        var popup = Popup("pop_stuff_title", 1500, 1000,
            Blank("Progress").Sized(2 * (SlotWidth + 40), 90).Holding(bar.CenteredOn(Anchor.Center), marks.CenteredOn(Anchor.Center)),
            Row(40, slots.Select(slot => slot.Piece)),
            Row(60, Column(20, clock, refresh), native).Named("Foot"),
            CloseButton().As(out Button close)).Localized();

        var screen = Screen(nameof(UIPopupStuffOfTheDay), Dimmer(), popup);
        // Comes after the popup is put together: native.Parent is read here, and it relies on the
        // "Foot" row having taken the ad in.
        var view = new UIPopupStuffOfTheDay
        {
            stuffOfTheDayItemViews = [.. slots.Select(slot => slot.View)],
            closeButton = close,
            refreshAllButton = refreshAll,
            countDownText = countDown,
            Rect = popup.Widget,
            progressFill = fill,
            lockIcons = locks,
            showIcons = shows,
            nativePerant = native.Parent!,
            showNativeUI = screen.Add(new ShowNativeUI
            {
                nativeUIType = NativeUIType.Stuff,
                nativeUITemplate = NativeUnits.Item(AdWidth, AdHeight),
                ID = NativeUnits.Stuff,
                remoteConfig = "stuff",
            }),
        };
        return screen.AsView(view, Screens.PopIn).With(NativeUnits.Collapsing(native, nativePlace, closeAd, NativeUnits.Stuff, "stuff", view));
    }

    private static (SceneObject Piece, StuffOfTheDayItemView View) Slot(int index)
    {
        var tone = index switch { 0 => Tone.Teal, 1 => Tone.Violet, _ => Tone.Orange };
        var prize = Blank("Prize").Sized(SlotWidth - 40, 260).Pinned(Anchor.Top, y: -30).Holding(
            Rays(300, Color.White.WithAlpha(0.8f)).CenteredOn(Anchor.Center),
            Icon(Icons.Gift, 200).CenteredOn(Anchor.Center).As(out Image icon),
            Title("x3", 58).CenteredOn(Anchor.BottomRight, -40, 24).As(out Label amount));
        // The shade, tick, slate panel and padlock start inactive, so a new slot looks open until
        // something switches them on. Only the arrow outside the crate is active from the start.
        var block = Backing(Skins.Shade).Named("Block").Inactive().As(out Image blocked);
        var claimed = Icon(Icons.Tick, 180).CenteredOn(Anchor.Center, y: 60).Turned(roll: -10).Inactive().As(out Image tick);
        var lockedPanel = Backing(Skins.Tile(Tone.Slate)).Named("Locked").Tinted(Color.White.WithAlpha(0.55f)).Inactive().As(out Image panel);
        var padlock = Icon(Icons.Lock, 150).CenteredOn(Anchor.Center, y: 60).Inactive().With(new Throbbing()).As(out Image lockIcon);
        var arrow = Icon(Icons.Arrow, 80).Turned(roll: -90).CenteredOn(Anchor.Top, y: 6)
            .With(new Bobbing { Reach = new Vector2(0, 12) }).As(out Image pointer);

        // Three faces fill the same button, and just the first starts active. Each is drawn for a
        // height of 100, the height given to claimButton, and leaves the button's lip free below
        // its words.
        var take = Face("pop_stuff_take", Tone.Green, Icons.Video);
        var locked = Face("pop_stuff_locked", Tone.Slate, Icons.Lock).Inactive();
        var done = Face("pop_stuff_claimed", Tone.Yellow, Icons.Tick).Inactive();
        // One pressable carries all the faces, so a change of state swaps the picture and not the
        // button. A new ButtonState needs its own face and an entry in this list.
        var claimButton = Pressable(Blank("Faces").Holding(take, locked, done), 30).Sized(SlotWidth - 70, 100).Pinned(Anchor.Bottom, y: 34)
            .With(new ButtonStateUtils
            {
                buttonStateHandlers =
                [
                    new() { state = ButtonState.Ads, btnVisual = take },
                    new() { state = ButtonState.Locked, btnVisual = locked },
                    new() { state = ButtonState.Claimed, btnVisual = done },
                ],
            });

        var piece = Blank($"Slot{index}").Sized(SlotWidth, SlotHeight).Holding(
            Blank("Crate").Sized(SlotWidth, SlotHeight).Pinned(Anchor.Bottom).Holding(
                Backing(Skins.Tile(tone)), prize, lockedPanel, block, padlock, claimed, claimButton),
            arrow);
        // Require finds the ButtonStateUtils that was attached to claimButton above.
        var view = new StuffOfTheDayItemView
        {
            activateButton = claimButton.Require<ButtonStateUtils>(),
            rewardIcon = icon,
            arrowIcon = pointer,
            claimedIcon = tick,
            lockedIcon = lockIcon,
            blockImage = blocked,
            lockedPanel = panel,
            amountText = amount,
        };
        // The view is both a component of the slot and part of the result, so Build need not
        // search for it.
        return (piece.With(view), view);
    }

    /// <summary>What the slot's button shows in one state.</summary>
    private static SceneObject Face(string term, Tone tone, Sprite icon) =>
        Backing(Skins.Glossy(tone, 100, 30)).Named(term).Holding(
            Row(8, Icon(icon, 62), Title(term, 44).Localized()).Filling(new Insets(0, 0, 0, Skins.LipOf(100))));
}
