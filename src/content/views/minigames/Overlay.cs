using Tavrel.Script;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>
/// Three, two, one: the cover behind which the classroom makes way for a mini game or a boss fight. Its caption slams down on a
/// ribbon the moment it is called, solid from the first frame, and the cover drops in behind it like a stage curtain rather than
/// washing the room in its colour.
/// </summary>
internal static class Overlay
{
    private const int Beats = 3;
    private const float PopSeconds = 0.35f;
    /// <summary>
    /// Between the buttons at the sides of the HUD's top rows, well clear of their key caps; from just under the rage bar's mood
    /// label down to above the hair of a teacher at the far end of a room, seen from a seat, even as she rounds on the player.
    /// </summary>
    private const float BannerWidth = 960, BannerHeight = 112, BannerBottom = 244, CaptionSize = 78;

    private static readonly Timeline Counting = new(Beats, new Track("Count", ShowCount))
    {
        Marks = [.. Enumerable.Range(0, Beats).Select(beat => Cue.Playing(beat, ConstSoundName.SfxMusicButton))],
    };

    /// <summary>It holds an <see cref="OverlayManager"/>, and goes last into a HUD.</summary>
    public static SceneObject Build()
    {
        // The manager fades this stand-in; the curtain and the banner read its fade as how far down the curtain has come.
        var fade = Blank("Cover").Filling().With(new WidgetGroup { TakesHits = false }).Inactive();
        var curtain = Blank("Curtain").Filling().With(new WidgetGroup()).Holding(
            // Clipped, since its rays reach far past its edge and would hang over the HUD as a veil while it waits above the view.
            Backdrop(Tone.Violet).With(new Engine.Widgets.Clip()),
            Icon(Skins.Round(Tone.Yellow, 400), 400).Named("Count").CenteredOn(Anchor.Center, y: -90)
                .Holding(Title("3", 250).Filling(new Insets(0, 0, 0, 30))))
            .With(new TimelinePlayer { Timeline = Counting }).Inactive();
        var banner = Blank("Banner").With(new Image { Sprite = Skins.Ribbon(Tone.Orange) }).Sized(BannerWidth, BannerHeight)
            .CenteredOn(Anchor.Center, y: BannerHeight / 2 + BannerBottom).With(new WidgetGroup { TakesHits = false }, new Popping { From = 1.3f })
            .Holding(Title(OverlayManager.GetReady, CaptionSize).Localized().Filling(new Insets(88, 6, 88, 30)).As(out Label caption))
            .Inactive();
        return Blank("Overlay").Filling().Holding(fade, curtain, banner)
            .With(new OverlayManager { wrapperElement = fade.Require<WidgetGroup>(), Caption = caption })
            .With(new CurtainDrop { Fade = fade.Require<WidgetGroup>(), Curtain = curtain, Banner = banner.Require<WidgetGroup>() });
    }

    private static void ShowCount(SceneObject count, float time)
    {
        var beat = Math.Min((int)time, Beats - 1);
        var landed = Ease.OutBack.At(Scalar.Fraction(0, PopSeconds, time - beat));
        count.Scaled(float.Lerp(0.5f, 1, landed)).Turned(roll: 25 * (1 - landed)).GetInChildren<Label>()!.Text = $"{Beats - beat}";
    }
}

/// <summary>
/// Turns the fade of an invisible stand-in into a curtain that falls from the top of the screen and rises again, at full colour
/// throughout, and a banner that is solid until the curtain starts to rise.
/// </summary>
public sealed class CurtainDrop : Component
{
    private float last;
    private bool rising;

    public required WidgetGroup Fade { get; init; }

    public required SceneObject Curtain { get; init; }

    public required WidgetGroup Banner { get; init; }

    /// <summary>
    /// How far down the picture, as a share of its height, the banner of a cover reaches while one hangs over the room, or 0 with
    /// none: words and numbers in the room keep below it.
    /// </summary>
    public static float BannerLine()
    {
        var screen = World.Display.Size.Y;
        var line = 0f;
        foreach (var drop in World.Live<CurtainDrop>())
        {
            if (!drop.Banner.Owner.IsActiveInScene || screen <= 0)
                continue;

            // The banner hangs in the upper half, whichever way the screen's pixels count.
            var rect = drop.Banner.Owner.Require<Widget>().ScreenRect;
            line = Math.Max(line, Math.Min(rect.Max.Y, screen - rect.Min.Y) / screen);
        }

        return line;
    }

    protected override void OnFrame()
    {
        var shown = Fade.Owner.IsActive;
        if (Curtain.IsActive != shown)
            (Curtain.IsActive, Banner.Owner.IsActive, rising, last) = (shown, shown, false, 0);
        if (!shown)
            return;

        var progress = Fade.Alpha;
        // A jump back to nothing is the cover called again, not the curtain rising.
        if (progress != last)
            rising = progress < last && last - progress < 0.5f;
        last = progress;
        var height = Owner.Require<Widget>().Rect.Height;
        Curtain.Require<Widget>().Offset = new Vector2(0, height * (1 - (rising ? Ease.InCubic : Ease.OutBounce).At(progress)));
        Banner.Alpha = rising ? progress : 1;
    }
}
