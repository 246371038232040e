/*
 * Builds three signs on one spot, one for each exposure, and gives them to a TeacherWatch as an
 * array. Sign picks the colour, the eye and the words together, so the three always agree.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The eye under the rage bar, which opens as the teacher turns round. Shape, colour and words each tell it alone.</summary>
public static class WatchSigns
{
    private const float Width = 290, Height = 56;

    public static SceneObject Build()
    {
        // The array goes to TeacherWatch in this order, from safe to seen. Only the first starts
        // active; the others slam down from 1.3 and 1.6 times their size whenever they are
        // activated.
        SceneObject[] signs =
        [
            Sign(Exposure.Safe),
            Sign(Exposure.Careful).With(new Popping { From = 1.3f }).Inactive(),
            Sign(Exposure.Seen).With(new Popping { From = 1.6f }).Inactive(),
        ];
        return Blank("Watch").Sized(Width, Height).CenteredOn(Anchor.Top, 56, -146).Holding(signs).With(new TeacherWatch { Signs = signs });
    }

    public static SceneObject Sign(Exposure exposure)
    {
        var (tone, eye, term) = exposure switch
        {
            Exposure.Safe => (Tone.Green, "shut", "hud_watch_safe"),
            Exposure.Careful => (Tone.Yellow, "peeking", "hud_watch_careful"),
            _ => (Tone.Red, "staring", "hud_watch_seen"),
        };
        // The eye reaches to 34 + 42 = 76 from the left, so the inset of 80 keeps the words clear
        // of it.
        return Backing(Skins.Glossy(tone, Height, Height / 2)).Named($"{exposure}").Sized(Width, Height).CenteredOn(Anchor.Center).Holding(
            Icon(Drawings.Sprite($"hud/eye_{eye}"), 84).CenteredOn(Anchor.Left, 34, 2),
            Title(term, 32).Localized().Filling(new Insets(80, 5, 20, 10)));
    }
}
