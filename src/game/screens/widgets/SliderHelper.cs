using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Slides a bar to its new value, also while the game is paused.</summary>
public sealed class SliderHelper : Component
{
    private const float SlideSeconds = 0.5f;

    private Tween? tween;

    public Slider? slider { get; init; }

    /// <summary>The value last asked for, which the bar may not have reached yet.</summary>
    public float trueProgress { get; private set; }

    /// <param name="force">Jumps there.</param>
    public void SetHealth(float valueIn, bool force)
    {
        if (slider is null)
            return;

        trueProgress = valueIn;
        tween?.Kill();
        tween = slider.SlideTo(valueIn, force ? 0 : SlideSeconds).Unscaled();
    }
}
