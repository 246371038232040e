/*
 * Lays out a day's card and hands its pieces to the components that run it. The root takes the
 * hits and stays where the strip puts it, while the Face inside holds all that shows, so that
 * DayCardLook can lift and shake it without moving the hit area. ModeItemView gets the labels and
 * pictures to fill in. The cover and the button are shared: DayCardLook reads an active cover as a
 * locked day and a button that is not interactable as the chosen one.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A day's card in the main menu: its picture, its name on a ribbon, and under that its results.</summary>
internal static class DayCard
{
    /// <summary>
    /// 512 + 2 * 24 = 560 wide. MainMenu works out its pitch and the ad card's size from these, so
    /// a change here also moves the strip.
    /// </summary>
    public const float Width = DayPictures.Width + 2 * Margin, Height = 690;

    private const float Margin = 24;
    /// <summary>
    /// The well spans 34 to 184 from the bottom. The picture ends at 690 - 24 - 450 = 216, and the
    /// ribbon, centred at 190, covers the gap between them.
    /// </summary>
    private const float WellY = Margin + 10, WellHeight = 150;
    /// <summary>
    /// 26 + 24 = 50: adding the margin keeps the frame's corners concentric with the picture's.
    /// </summary>
    private const float Radius = DayPictures.CornerRadius + Margin;

    public static Sprite Frame(bool isChosen) => Skins.Tile(isChosen ? Tone.Yellow : Tone.Cream, Radius, lip: 12);

    public static SceneObject Build()
    {
        var picture = Backing(DayPictures.ByKey["day_monday"]).Sized(DayPictures.Width, DayPictures.Height).Pinned(Anchor.Top, y: -Margin);
        var results = Row(4,
            Result("menu_rage", "75%").As(out Label rage),
            Result("menu_pranks", "3").As(out Label attempts),
            Result("menu_time", "02:41").As(out Label time),
            Result("menu_best_time", "01:58").As(out Label bestTime),
            Grade().As(out Label grade)).Sized(DayPictures.Width, 112).Pinned(Anchor.Bottom, y: WellY);
        var noResults = Sentence("menu_no_results", 31).Localized().Tinted(FaintInk).Filling(new Insets(60, 50, 60, 12)).Inactive();
        // The cover starts inactive, so a new card counts as unlocked until something activates
        // it.
        var (cover, today) = (Cover().Inactive(), Today());

        // From back to front. The cover comes after the picture and the well but before the ribbon
        // and the tag, so a locked day still shows its name and subject.
        var face = Blank("Face").Filling().Holding(
            Backing(Skins.Plain(Radius)).Tinted(Palette.Ink.WithAlpha(0.35f)).Filling(new Insets(-6, 30, -6, -18)),
            Backing(Frame(isChosen: true)).As(out Image frame),
            picture,
            Well().Sized(DayPictures.Width, WellHeight).Pinned(Anchor.Bottom, y: WellY).Holding(noResults),
            cover,
            Ribbon("Monday", 660, Tone.Pink).Localized().Scaled(0.8f).CenteredOn(Anchor.Bottom, y: 190).As(out Label name),
            Tag("Math", Tone.Blue).Localized().Scaled(1.2f).Pinned(Anchor.TopLeft, 38, -38).As(out Label subject),
            results,
            today);

        // The chosen card cannot be pressed, but must not go grey as a button of the kit would.
        var button = new ButtonScrollSafe { TakesFocus = false };
        // The button and the WidgetGroup must be on the root: DayCardLook looks for the button on
        // its owner, and DayCarousel looks for both on the strip's children.
        return Blank(nameof(ModeItemView)).Sized(Width, Height).Holding(face).With(
            new HitArea(), new WidgetGroup(), button, new ButtonTapSound(),
            new DayCardLook { Face = face, Cover = cover },
            new ModeItemView
            {
                modeBg = picture.Require<Image>(),
                btnSelect = button,
                txtModeName = name,
                comingSoonBg = cover,
                SubjectName = subject,
                TimePlayText = time,
                ProgressText = rage,
                AttemptText = attempts,
                BestClearTimeText = bestTime,
                ScoreText = grade,
                NotLearnGO = noResults,
                InfomationGO = results,
                BG = frame,
                TodayGO = today,
            });
    }

    /// <summary>The caption belongs to the number, and is hidden with it.</summary>
    private static SceneObject Result(string term, string sample) =>
        Heading(sample, 38).Sized(122, 84).Adjusted<Label>(label => (label.Alignment, label.Wraps) = (Anchor.Bottom, false))
            .Holding(Sentence(term, 25).Localized().Tinted(FaintInk).Sized(116, 36).Pinned(Anchor.Top));

    /// <summary>Stuck over the ribbon's right tail.</summary>
    private static SceneObject Grade() => Icon(Icons.Star, 136).CenteredOn(Anchor.TopRight, -22, 58).Turned(roll: -12)
        .Holding(Title("A+", 48).Sized(76, 60).CenteredOn(Anchor.Center, y: -4));

    /// <summary>
    /// A point without size at the card's corner. The tag is pinned to it by its right end, so a
    /// longer translation grows inwards over the card.
    /// </summary>
    private static SceneObject Today() => Blank("Today").Sized(0, 0).CenteredOn(Anchor.TopRight, -14, -20).Scaled(1.3f).Turned(roll: -3)
        .Holding(Tag("menu_today", Tone.Green).Localized().Pinned(Anchor.Right).With(new Throbbing()));

    /// <summary>
    /// Its two pieces repeat the size and place of the picture and the well, and must change along
    /// with them.
    /// </summary>
    private static SceneObject Cover() => Blank("Cover").Filling().Holding(
        Backing(Skins.Plain(DayPictures.CornerRadius)).Tinted(Tone.Violet.Lip.WithAlpha(0.22f))
            .Sized(DayPictures.Width, DayPictures.Height).Pinned(Anchor.Top, y: -Margin),
        Backing(Skins.Tile(Tone.Slate, lip: 0)).Sized(DayPictures.Width, WellHeight).Pinned(Anchor.Bottom, y: WellY).Holding(
            Row(10, Icon(Icons.Lock, 84), Title("menu_locked", 50).Localized()).CenteredOn(Anchor.Center, y: -16)));
}
