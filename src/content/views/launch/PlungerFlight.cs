using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>Flies its object across the board as far as the bar has filled, chalking its way behind it.</summary>
internal sealed class PlungerFlight : Component
{
    // A parabola, in the units of the board and from its middle. The bend is halfway across, so the way is as far along as the bar.
    public static readonly Vector2 Target = new(470, 40);
    private static readonly Vector2 Start = new(-430, -40), Bend = new(20, 330);

    /// <summary>The bar creeps through its last few hundredths, which is the time that the hit has to show.</summary>
    private const float HitAt = 0.96f;

    /// <summary>As wide as the flight, and centred on the board's middle.</summary>
    public static Sprite Trail { get; } = new(() => Drawings.Parse(FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{2 * Target.X}" height="400" viewBox="{-Target.X} -200 {2 * Target.X} 400">
          <path d="M{Start.X} {-Start.Y}Q{Bend.X} {-Bend.Y} {Target.X} {-Target.Y}" fill="none" stroke="#FFD95E" stroke-width="8"
                stroke-linecap="round" stroke-dasharray="16 24"/>
        </svg>
        """)));

    public required Slider Bar { get; init; }

    public required Image Dashes { get; init; }

    public required SceneObject Bang { get; init; }

    protected override void OnLateFrame()
    {
        var flown = Scalar.Fraction(0, HitAt, Bar.Value);
        var (behind, ahead) = (Vector2.Lerp(Start, Bend, flown), Vector2.Lerp(Bend, Target, flown));
        var place = Owner.Widget.Offset = Vector2.Lerp(behind, ahead, flown);
        Owner.Turned(roll: float.RadiansToDegrees(MathF.Atan2(behind.Y - ahead.Y, behind.X - ahead.X)));
        Dashes.Fill = Scalar.Fraction(-Target.X, Target.X, place.X);
        Bang.Scaled(0.7f * Ease.OutBack.At(Scalar.Fraction(HitAt, 0.99f, Bar.Value)));
    }
}
