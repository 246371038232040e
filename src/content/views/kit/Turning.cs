namespace Zindle.Content.Views;

/// <summary>Turns its object clockwise, in unscaled time.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; set; } = 14;

    protected override void OnFrame() => Owner.LocalEuler = new Vector3(0, 0, (float)(-Time.Unscaled * DegreesPerSecond % 360));
}
