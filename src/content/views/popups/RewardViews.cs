/*
 * Builds the choice of how to pay for a skip, the countdown to an ad, and the popup that presents
 * rewards. Congratulation leaves its row of rewards empty and gives it to the view as
 * contentHolder; the cards for it come from RewardRow, and RewardSize keeps the two in step. Its
 * timeline calls ThrowConfetti as the popup opens. AdWarning builds an early and a last warning
 * from one local function and gives both to its view.
 */
using Tavrel.Script;
using Zindle.Content.Effects;
using Zindle.Engine.Animation;
using Zindle.Engine.Particles;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>What comes before and after a reward.</summary>
internal static class RewardViews
{
    private const float RewardSize = 230;

    public static SceneObject SkipReward()
    {
        // The two ways and the word between them take 390 + 16 + 110 + 16 + 390 = 922 of the
        // popup's 1080.
        var popup = Popup("pop_skip_title", 1080, 720,
            Sentence("pop_skip_text", 38).Localized().FillingWidth().High(108),
            Row(16,
                // Spending is the player's choice: Enter first only shows where the focus is.
                Way(Icons.Ticket, Tone.Yellow, "pop_skip_ticket").As(out Button ticket),
                Heading("pop_skip_or", 46).Localized().Tinted(FaintInk).Sized(110, 70),
                Way(Icons.Video, Tone.Blue, "pop_skip_ad").As(out Button ad)),
            CloseButton().As(out Button close)).Localized();

        return Screen(nameof(UIPopupSkipReward), Dimmer(), popup)
            .AsView(new UIPopupSkipReward { btnUseTicket = ticket, btnAds = ad, btnClose = close }, Screens.PopIn);

        // Pressable goes round the finished card, so the whole card is the button that the caller
        // reads with As.
        static SceneObject Way(Sprite picture, Tone tone, string term) => Pressable(Card(tone).Sized(390, 390).Holding(
            Rays(330, Color.White.WithAlpha(0.9f)).CenteredOn(Anchor.Center, y: 24),
            Icon(picture, 230).CenteredOn(Anchor.Center, y: 44).Turned(roll: 8),
            Title(term, 52).Localized().Sized(350, 76).Pinned(Anchor.Bottom, y: 34)));
    }

    public static SceneObject Congratulation()
    {
        // Empty when built, so its height is fixed here; otherwise the row would have no card to
        // take it from.
        var rewards = Row(24).High(RewardSize);
        var panel = Blank("Panel").Sized(1600, 800).Holding(
            Ribbon("pop_reward_title", 860).Localized().CenteredOn(Anchor.Center, y: 290).Scaled(1.2f),
            Title("pop_reward_text", 46).Localized().CenteredOn(Anchor.Center, y: 172),
            rewards.CenteredOn(Anchor.Center, y: -20),
            Button("pop_reward_claim", Tone.Green, Icons.Tick, 440, 128).Localized().Preferred().As(out Button claim)
                .Dismissing().CenteredOn(Anchor.Center, y: -280));
        var rays = Rays(1000, Palette.Yellow.WithAlpha(0.75f)).Scaled(1.5f);
        // Starts inactive so that it does not play before ThrowConfetti switches it on.
        var confetti = EffectCatalog.Build("VFX_Confetti").Inactive();

        // `with` makes a changed copy, so the PopIn that other popups use keeps its own marks. The
        // new list replaces the marks in the copy and does not add to them. Both cues stand at 0,
        // so sound and confetti start with the panel.
        return Screen(nameof(UIPopupCongratulation), Dimmer(), rays, confetti, panel).AsView(
            new UIPopupCongratulation { btnClaim = claim, contentHolder = rewards },
            Screens.PopIn with { Marks = [Cue.Playing(0, ConstSoundName.SFX_Claim), new Cue(0, ThrowConfetti)] });
    }

    public static SceneObject RewardRow()
    {
        // The picture is found by the name "Picture", which Reward gives it. The `!` only quiets
        // the compiler, so a changed name would show up at run time.
        var card = Reward(Icons.Coin, "100", Tone.Violet, RewardSize).Named(nameof(CongratulationItemView)).As(out Label amount);
        return card.With(new CongratulationItemView { rewardIcon = card.Find("Picture")!.Require<Image>(), amountText = amount });
    }

    /// <summary>It shields nothing, so that play goes on under it.</summary>
    public static SceneObject AdWarning()
    {
        var early = Warning("00:14", 40, out var earlyTime).Pinned(Anchor.Top, y: -190);
        var last = Warning("00:02", 80, out var lastTime).Pinned(Anchor.Center);
        return Screen(nameof(UIPopupStartShowAds), early, last).AsView(new UIPopupStartShowAds
        {
            GOShowInterFifteenSeconds = early,
            GOShowInterThreeSeconds = last,
            timeShowAdsFifteenSecondsText = earlyTime,
            timeShowAdsThreeSecondsText = lastTime,
        });

        // All measures follow from `size`. At 40 the gap is 14, the icon 60, the time 120 wide and
        // the padding 28 by 14; at 80 each is doubled. The fixed width of the time keeps the row
        // from shifting as its digits change.
        static SceneObject Warning(string sample, float size, out Label time) => Row(size * 0.35f,
                Icon(Icons.Video, size * 1.5f),
                Title("pop_ad_soon", size).Localized(),
                Title(sample, size).Tinted(Palette.Yellow).Wide(size * 3).As(out time))
            .Padded(new Insets(size * 0.7f, size * 0.35f)).With(new Image { Sprite = Skins.Shade, TakesHits = false });
    }

    private static void ThrowConfetti(SceneObject view)
    {
        // Inactive objects must be included, because the confetti is built inactive and would not
        // be found the first time. The search covers the whole view, so a second particle effect
        // in it could be picked instead.
        var confetti = view.GetInChildren<ParticlePlayer>(includeInactive: true)!;
        // Switched off first so that switching on is a real change, and starts the effect afresh,
        // even if it is still active from an earlier opening.
        confetti.Owner.IsActive = false;
        confetti.Owner.IsActive = true;
    }
}
