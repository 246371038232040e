using Tavrel.Script;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A snapshot of the day beside a report card, on which the grade is stamped once the panel has come to rest.</summary>
internal static class EndOfDayView
{
    private const float StampStart = 0.55f, StampLands = 0.75f, StampRests = 0.95f;

    private const float StampSize = 184;

    /// <summary>From one ruled line of the sheet to the next.</summary>
    private const float Ruling = 94;

    /// <summary>Input is locked while it plays, so that the player's last wild clicks of the lesson press nothing.</summary>
    private static readonly Timeline Stamping = new(StampRests, Screens.Stamping("Grade", StampStart, StampLands, StampRests, startScale: 1.4f))
    {
        Marks = [Cue.Playing(StampLands, ConstSoundName.SfxItemCollided)],
    };

    public static SceneObject Build()
    {
        var snapshot = Blank("Snapshot").Sized(430, 520).Turned(roll: 3).Holding(
            Backing(Drawings.Sprite("report/mount")),
            Icon(DayPictures.ByKey["day_monday"], 376).CenteredOn(Anchor.Top, -2, -198).As(out Image picture),
            Heading("Monday", 56).Localized().Sized(350, 66).Pinned(Anchor.Bottom, y: 76).As(out Label day),
            Sentence("Math", 36).Localized().Tinted(FaintInk).Sized(350, 46).Pinned(Anchor.Bottom, y: 34).As(out Label subject),
            Icon(Drawings.Sprite("report/tape"), 170).CenteredOn(Anchor.Top, y: -2).Turned(roll: -6));
        var lines = Column(0,
            Heading("pop_end_report", 54).Localized().Tinted(Palette.Violet).AlignedLeft().FillingWidth().High(Ruling),
            Entry(Icons.Bolt, "pop_end_rage", "75%", out var rage),
            Entry(Icons.Quest, "pop_end_pranks", "3", out var attempts),
            Entry(Icons.Clock, "pop_end_time", "04:12", out var time),
            Entry(Icons.Trophy, "pop_end_best", "03:41", out var best))
            .Adjusted<LineLayout>(layout => layout.Alignment = Anchor.Top).Filling(new Insets(90, 8, 44, 0));
        // Stamped on the sheet over its lower rows, between their captions and their figures, with room in the ring for the widest
        // grade. The ring is ink only, so the rows under it still show through.
        var grade = Icon(Drawings.Sprite("report/ring"), StampSize).Named("Grade").With(new WidgetGroup())
            .CenteredOn(Anchor.BottomRight, -292, 96).Turned(roll: -14)
            .Holding(Heading("B", 96).Tinted(Palette.Red).Filling(new Insets(26, 40, 30, 36)).As(out Label score));
        var sheet = Blank("Sheet").Sized(760, 520).Holding(Backing(Drawings.Sprite("report/sheet")), lines, grade);

        var popup = Popup("pop_end_title", 1400, 860,
            Row(44, snapshot, sheet).Padded(new Insets(0, 16, 0, 4)),
            Row(32,
                Button("pop_home", Tone.Blue, Icons.Home, 380, 116).Localized().As(out Button home)
                    .Dismissing(),
                Button("pop_end_next", Tone.Green, Icons.Play, 460, 116).Localized().Preferred().As(out Button next))).Localized();

        return Screen(nameof(UIPopupEndOfDay), Dimmer(), popup).AsView(
            new UIPopupEndOfDay
            {
                Rect = popup.Widget,
                DayText = day,
                DayImage = picture,
                SubjectName = subject,
                ProgressText = rage,
                AttemptText = attempts,
                TimePlayText = time,
                BestClearTimeText = best,
                ScoreText = score,
                HomeBtn = home,
                NextDayBtn = next,
            },
            Stamping);
    }

    private static SceneObject Entry(Sprite icon, string term, string sample, out Label value) => Row(16,
        Icon(icon, 68),
        Sentence(term, 38).Localized().AlignedLeft().Filling(),
        Heading(sample, 50).Sized(170, 70).Adjusted<Label>(label => label.Alignment = Anchor.Right).As(out value))
        .FillingWidth().High(Ruling);
}
