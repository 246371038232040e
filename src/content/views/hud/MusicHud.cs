using Tavrel.Script;
using Zindle.Content.Player;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>
/// What lies over the music room: the lesson's widgets, the notes that are the player's lives, and the button that plays a note,
/// which a ring lights up while a note can be played.
/// </summary>
internal static class MusicHud
{
    public const string LoseTitle = "pop_lose_music_title";

    /// <summary>How far above the foot of the screen the middle of the play button is.</summary>
    private const float PlayHeight = 210;

    /// <summary>From the middle of the play button to the top of the word over its ring.</summary>
    private const float CueReach = 160;

    /// <summary>The ring round the play button.</summary>
    private static readonly Vector2 CueSize = ActionButtons.PromptSize + new Vector2(70, 50);

    /// <summary>The middle of a request that sits just above the play button, so that a tutorial hint never hides it.</summary>
    public static float AboveThePlayButton => PlayHeight + ActionButtons.PromptSize.Y / 2 + 16 + TutorialPieces.RequestSize.Y / 2;

    /// <summary>What has to stay in sight round the play button while a note is called: the ring and the word over it.</summary>
    public static Vector2 CueInSight => new(CueSize.X, 2 * CueReach);

    public static void AddTo(Catalog catalog) => catalog
        .Add(nameof(MusicModeScreenView), Build, Labels.View)
        .Add(nameof(UIPopupLoseMusic), Lost, Labels.View);

    private static SceneObject Build()
    {
        var cue = Cue();
        var play = Screen("Play",
            SmallWidgets.Reticle(),
            HitTexts.Combo().Pinned(Anchor.Right, -250, 0),
            cue,
            ActionButtons.Set(ActionButtons.Jump(), ActionButtons.Fire(), BesideTheCue(ActionButtons.PickUp()), BesideTheCue(ActionButtons.PickUpForAd()), PlayNote())
                .As(out ButtonContextItemView actions),
            ItemBar.Build().As(out ItemSelectButtonContainerView items));

        return Screen(nameof(MusicModeScreenView),
            PlayControls.Area(),
            Header.OfHud().As(out HeaderView header),
            RageBar.Build().As(out TeacherStateView rage),
            SmallWidgets.NoteHearts(PlayerHealthServices.OriginStudentHealth).As(out MusicHealthView hearts),
            play.With(new StepsAside()),
            SmallWidgets.AdSoon().As(out AdsItemView adSoon),
            SmallWidgets.AdNow().As(out AdsItemView adNow),
            Overlay.Build().As(out OverlayManager overlay))
            .AsView(new MusicModeScreenView
            {
                itemSelectButtonContainerView = items,
                buttonContextItemView = actions,
                teacherStateView = rage,
                musicHealthView = hearts,
                headerView = header,
                adsItem15View = adSoon,
                adsItem3View = adNow,
                overlayManager = overlay,
                TutorialCircleVFX = cue,
            });
    }

    /// <summary>Below the aim, in the middle, where the player looks as the notes come: the pick-up prompt gives way to it.</summary>
    private static SceneObject PlayNote() => ActionButtons.PlayNote().CenteredOn(Anchor.Bottom, y: PlayHeight);

    /// <summary>On the left of the play button, at its height, so that a pick-up on offer never hides the word that calls a note.</summary>
    private static SceneObject BesideTheCue(SceneObject prompt) =>
        prompt.CenteredOn(Anchor.Bottom, x: -(CueSize.X + ActionButtons.PromptSize.X) / 2 - 30, y: PlayHeight);

    /// <summary>A ring that throbs round the play button, and a word over it, while a note is in the gate.</summary>
    private static SceneObject Cue()
    {
        return Blank("NoteNow").Sized(CueSize.X, CueSize.Y).CenteredOn(Anchor.Bottom, y: PlayHeight)
            .With(new Image { Sprite = Skins.Ring(56), Color = Palette.Yellow, TakesHits = false }, new Throbbing())
            .Holding(Title("hud_note_now", 56).Localized().Tinted(Tone.Yellow.Light).Sized(300, 70).CenteredOn(Anchor.Top, y: 52));
    }

    /// <summary>She takes her bow at her desk, in front of the board, as she does in every other result; the notes that got away are chalked on it.</summary>
    private static SceneObject Lost()
    {
        var lives = Row(8, Enumerable.Range(0, PlayerHealthServices.OriginStudentHealth).Select(_ => Icon(SmallWidgets.LostNoteSprite, 60)))
            .Named("Lives").CenteredOn(Anchor.TopLeft, x: 136, y: -130);
        var popup = Popup(LoseTitle, 900, 830,
            InterruptionViews.Vignette("bow").Holding(lives),
            Sentence("pop_lose_music_text", 38).Localized().FillingWidth().High(100),
            Button("pop_home", Tone.Blue, Icons.Home, 480, 120).Localized().Preferred().As(out Button home)).Localized();

        return Screen(nameof(UIPopupLoseMusic), Dimmer(), popup).AsView(new UIPopupLoseMusic { BtnHome = home });
    }
}
