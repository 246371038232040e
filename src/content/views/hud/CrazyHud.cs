using Tavrel.Script;
using Zindle.Content.Player;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>
/// What lies over the boss fight: her health in the top band, which fades while her face is behind it; the player's hearts at the
/// foot of the view between the hands; and the buttons of a lesson.
/// </summary>
internal static class CrazyHud
{
    private const float BarWidth = 500, BarHeight = 54, HeartSize = 72;

    /// <summary>
    /// Of the warnings, from the middle of the view: beside the pick-up prompt with a gap between, and with their tops about level with
    /// its top, which keeps them above the jump button even in a window as wide as 21 by 9.
    /// </summary>
    private const float WarningHeight = -200, WarningAside = ActionButtons.PromptWidth / 2 + 24 + WarningWidth / 2, WarningWidth = 380;

    private static readonly Vector2 WarningSize = new(WarningWidth, 64);

    private static readonly Sprite Heart = Icons.Heart;

    public static void AddTo(Catalog catalog) => catalog
        .Add(nameof(Gameplay2ScreenView), Build, Labels.View)
        .Add(nameof(GameplayUnlockModeScreenView), Banner, Labels.View);

    private static SceneObject Build()
    {
        var unlocking = SmallWidgets.UnlockRing(out var progress);
        var spectating = Spectating(out var home, out var revive);
        var play = Screen("Play",
            SmallWidgets.Reticle(),
            HandWarning(),
            DrumWarning(),
            ShotWarning(),
            BonusHeart(),
            unlocking.With(new LoadingRewardView { LoadingReward = unlocking, LoadingSlider = progress }),
            ActionButtons.Set(ActionButtons.Jump(), ActionButtons.Fire(), Picturing(ActionButtons.PickUp()), MarkedForAd(Picturing(ActionButtons.PickUpForAd())))
                .As(out ButtonContextItemView actions));

        return Screen(nameof(Gameplay2ScreenView),
            PlayControls.Area(),
            Header.OfFight().As(out HeaderView header),
            BossBar().As(out TeacherHealthView boss).As(out CrazyModeWinView reaction),
            Hearts().As(out PlayerHealthView hearts),
            play,
            spectating,
            SmallWidgets.AdSoon().As(out AdsItemView adSoon),
            SmallWidgets.AdNow().As(out AdsItemView adNow))
            .AsView(new Gameplay2ScreenView
            {
                buttonContextItemView = actions,
                teacherHealthView = boss,
                playerHealthView = hearts,
                crazyModeWinView = reaction,
                loadingRewardView = unlocking.Require<LoadingRewardView>(),
                headerView = header,
                adsItem15View = adSoon,
                adsItem3View = adNow,
                SpectatorMode = spectating,
                PlayControls = play,
                HomeButton = home,
                ReviveButton = revive,
            });
    }

    /// <summary>Her health, from her furious face to the number that is left.</summary>
    private static SceneObject BossBar()
    {
        var bar = Bar(Tone.Red, 1, BarWidth, BarHeight).As(out Slider slider);
        bar.Holding(
            Title("1000", 32).Sized(120, 44).CenteredOn(Anchor.Right, x: -190, y: 0).As(out Label current),
            Title("/", 26).Sized(30, 40).CenteredOn(Anchor.Right, x: -118, y: -2),
            Title("1000", 26).Sized(90, 40).CenteredOn(Anchor.Right, x: -62, y: -2).As(out Label most),
            Icon(Portraits.Boss(), 124).Named("Boss").CenteredOn(Anchor.Left, -48, 8).As(out Image picture),
            Icon(Portraits.Of(TeacherStateAngry.Furious), 96).Named("Reaction").CenteredOn(Anchor.Right, 34, 8).As(out Image face));
        return Blank("BossHealth").Sized(BarWidth, BarHeight).CenteredOn(Anchor.Top, x: 70, y: -70).Holding(bar)
            .With(new WidgetGroup { TakesHits = false }, new ClearOfHerFace())
            .With(new TeacherHealthView { SldHealthBar = slider, CurrentHealthText = current, MaxHealthText = most, bossStatus = picture })
            .With(new CrazyModeWinView { BossReactionImage = face });
    }

    private static SceneObject Hearts()
    {
        var row = Row(6, Enumerable.Range(0, 3).Select(_ => Icon(Heart, HeartSize))).Named("Hearts").CenteredOn(Anchor.Bottom, y: HeartSize / 2 + 18);
        var template = Icon(Heart, HeartSize).Named("Heart").Inactive();
        return Blank("PlayerHealth").Filling().Holding(row, template)
            .With(new PlayerHealthView { heartImageContainer = row, heartIconTemplate = template });
    }

    /// <summary>
    /// One more heart for an ad: a yellow pill that pays, as the bonus of coins above it does, in the row of the header's buttons
    /// under the purse, beside the gesture.
    /// </summary>
    private static SceneObject BonusHeart()
    {
        const float Width = 168, Height = 68, Radius = Height * 0.3f;
        var face = Row(4, Icon(Icons.Video, 42), Title("+1", 30), Icon(Heart, 46)).Filling(new Insets(0, 0, 0, Skins.LipOf(Height)));
        return Pressable(Backing(Skins.Glossy(Tone.Yellow, Height, Radius)).Holding(face), Radius).Sized(Width, Height).Named("BonusHeart")
            .PressedBy(new Hotkey { Key = Key.H, GamepadButton = GamepadButton.LeftShoulder })
            .CenteredOn(Anchor.TopLeft, x: 476, y: -154)
            .With(new ButtonBonusHeartCrazyMode());
    }

    /// <summary>
    /// The unlock button pictures its item in place of the advert's mark, so the mark moves to a badge on its corner: a button that
    /// plays an advert says so.
    /// </summary>
    private static SceneObject MarkedForAd(SceneObject button)
    {
        const float Size = 56;
        return button.Holding(Icon(Skins.Round(Tone.Blue, Size), Size).Named("AdMark")
            .Holding(Icon(Icons.Video, 34).CenteredOn(Anchor.Center, y: 2)).CenteredOn(Anchor.TopRight, -6, -4));
    }

    /// <summary>A pick-up button, with the picture of the item that it takes in place of its own.</summary>
    private static SceneObject Picturing(SceneObject button) =>
        button.With(new DetectedItemIcon { Icon = button.GetAllInChildren<Image>(includeInactive: true).First(image => image.Owner.Name == "Icon") });

    /// <summary>
    /// While one of her hands is on its way down to where the player stands: red, a hand and words alike. In the row of the pick-up
    /// prompt, to its left, so that neither hides the other: below the aim, since the player who looks at her has her face above it,
    /// and above the jump button and the hearts in every window shape.
    /// </summary>
    private static SceneObject HandWarning() =>
        Warning("HandWarning", Tone.Red, Icons.Hand, 76, "hud_hand_above", -WarningAside, sign => new HandOverheadWarning { Sign = sign });

    /// <summary>
    /// In the hand's place, since the music teacher's hands only rest: red, with an arrow, while one of her drums has the player on its
    /// lane, pointing the nearer way off it as the player looks (to a side, or ahead or back for one who faces across the lanes);
    /// green while the player stands between two, where keeping still is safe.
    /// </summary>
    private static SceneObject DrumWarning() => Blank("DrumWarning").Sized(WarningSize.X, WarningSize.Y).CenteredOn(Anchor.Center, -WarningAside, WarningHeight).Holding(
        Warning("DrumLaneLeft", Tone.Red, Icons.Previous, 56, "hud_drum_left", 0, sign => new DrumWarning { Sign = sign, Side = -1 }).Filling(),
        Warning("DrumLaneRight", Tone.Red, Icons.Next, 56, "hud_drum_right", 0, sign => new DrumWarning { Sign = sign, Side = 1 }).Filling(),
        Warning("DrumLaneAhead", Tone.Red, Icons.Up, 56, "hud_drum_ahead", 0, sign => new DrumWarning { Sign = sign, Ahead = 1 }).Filling(),
        Warning("DrumLaneBack", Tone.Red, Icons.Down, 56, "hud_drum_back", 0, sign => new DrumWarning { Sign = sign, Ahead = -1 }).Filling(),
        Warning("DrumGap", Tone.Green, Icons.Music, 60, "hud_drum_gap", 0, sign => new DrumWarning { Sign = sign, BetweenThem = true }).Filling());

    /// <summary>As the hand's sign, to the right of the prompt, while her shot is marked for where the player stands or flies there: orange, a bolt and words.</summary>
    private static SceneObject ShotWarning() =>
        Warning("ShotWarning", Tone.Orange, Icons.Bolt, 64, "hud_shot_incoming", WarningAside,
            sign => new ShotWarning { Sign = sign, MarkedReach = Items.BossFightProps.ShotReach });

    /// <summary>A warning sign beside the pick-up prompt, popping in while its component says that a blow is on its way.</summary>
    private static SceneObject Warning(string name, Tone tone, Sprite icon, float iconSize, string term, float aside, Func<SceneObject, PlayerWarning> warns)
    {
        var sign = Backing(Skins.Glossy(tone, WarningSize.Y, WarningSize.Y / 2)).Named("Sign").Sized(WarningSize.X, WarningSize.Y).CenteredOn(Anchor.Center)
            .Holding(
                Icon(icon, iconSize).CenteredOn(Anchor.Left, 36, 4),
                Title(term, 34).Localized().Filling(new Insets(84, 6, 22, 10)))
            .With(new Popping { From = 0.6f }).Inactive();
        return Blank(name).Sized(WarningSize.X, WarningSize.Y).CenteredOn(Anchor.Center, aside, WarningHeight).Holding(sign).With(warns(sign));
    }

    /// <summary>What a dead player sees while watching the rest of the fight.</summary>
    private static SceneObject Spectating(out Button home, out Button revive)
    {
        // The revive plays an ad, and so wears its mark, which nothing else here does.
        var note = Row(24,
                Heading("hud_spectating", 40).Localized().Tinted(Color.White),
                Button("hud_revive", Tone.Green, Icons.Video, 300, 96).Localized().Preferred().As(out revive),
                Button("pop_home", Tone.Blue, Icons.Home, 260, 96).Localized().As(out home))
            .Padded(new Insets(30, 18)).With(new Image { Sprite = Skins.Shade, TakesHits = false })
            .CenteredOn(Anchor.Bottom, y: 110);
        return Blank("Spectating").Filling().With(new FreesCursor()).Holding(note).Inactive();
    }

    private static SceneObject Banner() =>
        Screen(nameof(GameplayUnlockModeScreenView), SmallWidgets.UnlockBanner().As(out UnlockMode banner))
            .AsView(new GameplayUnlockModeScreenView { UnlockMode = banner });
}
