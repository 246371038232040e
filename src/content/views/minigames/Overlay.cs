using Tavrel.Script;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>Three, two, one: the cover behind which the classroom makes way for a mini game or a boss fight.</summary>
internal static class Overlay
{
    private const int Beats = 3;
    private const float PopSeconds = 0.35f;

    private static readonly Timeline Counting = new(Beats, new Track("Count", ShowCount))
    {
        Marks = [.. Enumerable.Range(0, Beats).Select(beat => Cue.Playing(beat, ConstSoundName.SfxMusicButton))],
    };

    /// <summary>It holds an <see cref="OverlayManager"/>, and goes last into a HUD.</summary>
    public static SceneObject Build()
    {
        var cover = Screen("Cover",
            Backdrop(Tone.Violet),
            Title(OverlayManager.GetReady, 110).Localized().CenteredOn(Anchor.Center, y: 290).As(out Label caption),
            Icon(Skins.Round(Tone.Yellow, 400), 400).Named("Count").CenteredOn(Anchor.Center, y: -50)
                .Holding(Title("3", 250).Filling(new Insets(0, 0, 0, 30))))
            .With(new TimelinePlayer { Timeline = Counting }).Inactive();
        return Blank("Overlay").Filling().Holding(cover)
            .With(new OverlayManager { wrapperElement = cover.Require<WidgetGroup>(), Caption = caption });
    }

    private static void ShowCount(SceneObject count, float time)
    {
        var beat = Math.Min((int)time, Beats - 1);
        var landed = Ease.OutBack.At(Scalar.Fraction(0, PopSeconds, time - beat));
        count.Scaled(float.Lerp(0.5f, 1, landed)).Turned(roll: 25 * (1 - landed)).GetInChildren<Label>()!.Text = $"{Beats - beat}";
    }
}
