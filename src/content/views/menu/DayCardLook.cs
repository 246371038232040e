using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>
/// A day's card lifts under the pointer, comes to the middle when it is clicked, floats while it is the chosen one, and shakes its head
/// when it is locked.
/// </summary>
internal sealed class DayCardLook : Component, IPressListener
{
    // In units of the canvas.
    private const float Lift = 16;
    private const float Bob = 5;

    private const float BobsPerSecond = 0.45f;
    private const float LiftRate = 14;
    private const float ShakeSeconds = 0.45f;
    private const float ShakeDegrees = 4;
    private const int Shakes = 3;

    private Button button = null!;
    private double refusedAt = double.NegativeInfinity;
    private bool wasChosenAtPress;

    /// <summary>All that shows. It moves while the card, which takes the hits, stays.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>Active while the day is locked.</summary>
    public required SceneObject Cover { get; init; }

    public void OnPress(Pointer pointer) => wasChosenAtPress = !button.Interactable;

    /// <summary>The chosen card's button takes no clicks, yet the player may want that card back in the middle.</summary>
    public void OnClick(Pointer pointer)
    {
        if (wasChosenAtPress)
            button.Click();
    }

    protected override void OnCreate()
    {
        button = Owner.Require<Button>();
        button.Clicked += Answer;
    }

    protected override void OnFrame()
    {
        var wanted = !button.Interactable ? Bob * (float)Math.Sin(Time.Unscaled * BobsPerSecond * Math.Tau)
            : button is { IsHovered: true, IsPressed: false } ? Lift : 0;
        Face.Widget.Offset = new Vector2(0, float.Lerp(Face.Widget.Offset.Y, wanted, Scalar.Damping(LiftRate, Time.UnscaledDelta)));

        var shaken = (float)Math.Min((Time.Unscaled - refusedAt) / ShakeSeconds, 1);
        Face.LocalEuler = new Vector3(0, 0, ShakeDegrees * (1 - shaken) * MathF.Sin(shaken * Shakes * MathF.Tau));
    }

    private void Answer()
    {
        if (Cover.IsActive)
            refusedAt = Time.Unscaled;
        Owner.GetInParents<DayCarousel>()?.Centre(Owner.Widget);
    }
}
