namespace Zindle.Engine.Input;

/// <summary>One thing on a device that has a value, together with what is fed to it. A button's value is 0 or 1 in X.</summary>
/// <param name="isDelta">Whether it measures movement: summed over a frame, and back at zero in the next.</param>
internal sealed class Control(Func<DeviceState, Vector2> read, bool isDelta = false)
{
    private Vector2 fed;
    private Vector2 speed;

    public static Control Button(Func<DeviceState, bool> isDown) => new(state => isDown(state) ? Vector2.UnitX : Vector2.Zero);

    public static Vector2 Stronger(Vector2 first, Vector2 second) => second.LengthSquared() > first.LengthSquared() ? second : first;

    public Vector2 ValueIn(DeviceState state) => isDelta ? speed : Stronger(read(state), fed);

    public void Feed(Vector2 value) => fed = isDelta ? fed + value : value;

    /// <summary>Called when all of a frame's movement is in.</summary>
    public void SumUp(DeviceState state)
    {
        if (!isDelta)
            return;

        speed = Time.UnscaledDelta > 0 ? (read(state) + fed) * (InputAction.DeltaPeriod / Time.UnscaledDelta) : Vector2.Zero;
        fed = Vector2.Zero;
    }
}
