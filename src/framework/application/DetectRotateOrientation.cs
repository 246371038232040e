using System.Collections;
using R3;

namespace Hollin.ApplicationServices;

public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}

/// <summary>Keeps <see cref="state"/> at the way the device is held, whatever others write to it.</summary>
public sealed class DetectRotateOrientation : Component
{
    private const float PollSeconds = 0.1f;

    /// <summary>A desktop has nothing to sense it with.</summary>
    private const DeviceOrientation Sensed = DeviceOrientation.Unknown;

    public readonly ReactiveProperty<DeviceOrientation> state = new(Sensed);

    protected override void OnCreate() => StartRoutine(Poll());

    private IEnumerator Poll()
    {
        Log.Info("Start Detect Orientation");
        while (true)
        {
            if (state.Value != Sensed)
            {
                state.Value = Sensed;
                var screen = World.Display.Aspect < 1 ? DeviceOrientation.Portrait : DeviceOrientation.LandscapeLeft;
                Log.Info($"Change Device Orientation = {Sensed} Screen Orientation = {screen}");
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
