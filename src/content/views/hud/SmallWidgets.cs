using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The lesser pieces of the gameplay screens, each already in its place.</summary>
public static class SmallWidgets
{
    private const float LastSeconds = 3;

    private static readonly Sprite LostNote = Drawings.Sprite("hud/note_gray");

    /// <summary>A life of the music day.</summary>
    public static Sprite Note { get; } = Drawings.Sprite("hud/note");

    /// <summary>The dot in the middle of the view.</summary>
    public static SceneObject Reticle() => Icon(Skins.Plain(7), 14).Named("Reticle").Tinted(Palette.Ink.WithAlpha(0.6f))
        .Holding(Icon(Skins.Plain(4), 8));

    /// <summary>Fills round the aim while an item is being unlocked.</summary>
    public static SceneObject UnlockRing(out Image progress)
    {
        const float Size = 130;
        var ring = Drawings.Sprite("hud/ring");
        return Icon(ring, Size).Named("Unlocking").Tinted(Palette.Ink.WithAlpha(0.5f)).With(new Popping()).Inactive().Holding(
            Icon(ring, Size).Tinted(Palette.Yellow).Adjusted<Image>(arc => arc.FillDirection = FillDirection.Clockwise).As(out progress),
            Icon(Icons.Video, 64));
    }

    /// <summary>Shows what to do with a dirty board.</summary>
    public static SceneObject ScrubbingHand() => Icon(Icons.Hand, 200).Named("ScrubbingHand").CenteredOn(Anchor.Center)
        .With(new Popping(), new Bobbing { Reach = new Vector2(220, 40) }).Inactive();

    /// <summary>Under the clock, for the quarter of a minute before an ad.</summary>
    public static SceneObject AdSoon()
    {
        var notice = AdNotice(28, out var time).Pinned(Anchor.TopRight, -156, -122);
        return Blank("AdSoon").Filling().Holding(notice)
            .With(new AdsItemView { content = notice, countDownText = time, timeToCount = 15, minTimeToHide = LastSeconds });
    }

    public static SceneObject AdNow()
    {
        var notice = AdNotice(48, out var time).CenteredOn(Anchor.Top, y: -240).With(new Popping());
        return Blank("AdNow").Filling().Holding(notice)
            .With(new AdsItemView { content = notice, countDownText = time, formatTime = false, timeToCount = LastSeconds });
    }

    /// <summary>Slides in from the left to announce a day.</summary>
    public static SceneObject UnlockBanner()
    {
        const float Width = 720;
        var banner = Card(Tone.Yellow).Sized(Width, 150).Pinned(Anchor.Left, -Width, 250).Holding(
            Icon(Icons.Calendar, 116).CenteredOn(Anchor.Left, 86, 4),
            Title("", 48).Localized().Filling(new Insets(160, 14, 28, 22)).As(out Label text));
        return Blank("UnlockBanner").Filling().Holding(banner)
            .With(new UnlockMode { unlockItem = banner.Widget, unlockText = text, duration = 3 });
    }

    /// <summary>A life that is lost.</summary>
    public static Sprite LostNoteSprite => LostNote;

    public static SceneObject NoteHearts(int lives)
    {
        var notes = Row(4, Enumerable.Range(0, lives).Select(_ => Icon(Note, 84))).Named("Lives").Pinned(Anchor.TopRight, -156, -124);
        return notes.With(new MusicHealthView { HeartImageContainer = notes });
    }

    internal static void AddTo(Catalog catalog) =>
        catalog.Add(MusicHealthPresenter.GrayNote, () => LostNote).Add(MusicHealthPresenter.RedNote, () => Note);

    private static SceneObject AdNotice(float size, out Label time) =>
        Row(size / 3,
            Icon(Icons.Video, size * 1.3f),
            Sentence("hud_ad_in", size).Localized().Tinted(Color.White),
            Title("", size * 1.15f).Tinted(Tone.Yellow.Light).As(out time))
            .Padded(new Insets(size, size / 3)).With(new Image { Sprite = Skins.Shade, TakesHits = false }).Inactive();
}
