/*
 * Builds the two popups and adds them to the catalog under the names of their view types. AddTo
 * passes Failed and Won as methods, so it builds neither itself. Both call ByFight, which stacks
 * one vignette for each fight and attaches a FightPicture holding all three. The popup captures
 * that component and hands it to its view.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The two popups that end a boss fight.</summary>
internal static class CrazyResultViews
{
    /// <summary>
    /// The stage and the lab are the places for two of the fights. The classroom's place is
    /// borrowed from InterruptionViews, so a change to that sprite shows here too.
    /// </summary>
    private static readonly Sprite OnStage = Drawings.Sprite("vignettes/stage"), InLab = Drawings.Sprite("vignettes/lab");

    public static void AddTo(Catalog catalog) => catalog
        .Add(nameof(UIPopupFailed), Failed, Labels.View)
        .Add(nameof(UIPopupWinCrazyMode), Won, Labels.View);

    private static SceneObject Failed()
    {
        // The same scene is laid over all three places, so only the place tells the fights apart.
        // The lower row measures 320 + 20 + 320 = 660, the width of the revive button above it.
        var popup = Popup("pop_failed_title", 900, 820,
            ByFight(["dunce"], ["dunce"], ["dunce"]).As(out FightPicture picture),
            Button("pop_failed_revive", Tone.Green, Icons.Video, 660, 124).Localized().Preferred().As(out Button revive),
            Row(20,
                Button("pop_home", Tone.Blue, Icons.Home, 320, 100).Localized().As(out Button home),
                Button("pop_failed_watch", Tone.Violet, Icons.Play, 320, 100).Localized().As(out Button watch))).Localized();

        return Screen(nameof(UIPopupFailed), Dimmer(), popup)
            .AsView(new UIPopupFailed { Rect = popup.Widget, Picture = picture, BtnReviveAll = revive, BtnHome = home, BtnSpectator = watch });
    }

    private static SceneObject Won()
    {
        // The face is the same in each fight and the second layer changes: ruler, baton or flask.
        var popup = Popup("pop_won_title", 900, 760,
            ByFight(["furious", "ruler"], ["furious", "baton"], ["furious", "flask"]).As(out FightPicture picture),
            Sentence("pop_won_text", 38).Localized().FillingWidth().High(100),
            Button("pop_home", Tone.Green, Icons.Home, 480, 120).Localized().Preferred().As(out Button home)).Localized();

        return Screen(nameof(UIPopupWinCrazyMode), Dimmer(), popup).AsView(new UIPopupWinCrazyMode { BtnHome = home, Picture = picture });
    }

    /// <summary>The teacher as she is dressed for each of the three fights, with the scenes laid over her.</summary>
    private static SceneObject ByFight(string[] inClassroom, string[] onStage, string[] inLab)
    {
        // Only the classroom starts active. All three have the same size and lie in the same spot,
        // so with more than one active they would cover each other.
        var (classroom, stage, lab) = (
            InterruptionViews.Vignette(InterruptionViews.TeacherAtHerDesk, inClassroom),
            InterruptionViews.Vignette(OnStage, onStage).Inactive(),
            InterruptionViews.Vignette(InLab, inLab).Inactive());
        // The box has the 640 by 420 of a Vignette; change both sizes together. The FightPicture
        // must be attached here, since callers read it from the returned object with As.
        return Blank("Fight").Sized(640, 420).Holding(classroom, stage, lab)
            .With(new FightPicture { InClassroom = classroom, OnStage = stage, InLab = lab });
    }
}
