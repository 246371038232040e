namespace Zindle.Engine.Input;

/// <summary>Tells when the first finger on the screen comes up again soon, and near where it went down.</summary>
internal sealed class TapDetector
{
    private const float LongestSeconds = 0.2f;
    private const float FarthestPixels = 20;

    private (int Finger, Vector2 Position, double Time)? press;

    /// <param name="state">With the event applied.</param>
    public bool IsTap(in InputEvent input, DeviceState state)
    {
        if (input is { IsTouch: true, Kind: InputEventKind.PointerDown } && state.Touches.Count == 1)
            press = (input.PointerId, input.Position, Time.Unscaled);
        if (input.Kind != InputEventKind.PointerUp || press is not var (finger, position, time) || finger != input.PointerId)
            return false;

        press = null;
        return !input.IsCancelled && Time.Unscaled - time <= LongestSeconds && Vector2.Distance(position, input.Position) <= FarthestPixels;
    }
}
