using Zindle.Engine.Graphics;
using Zindle.Engine.Input;

namespace Tavrel.Script;

/// <summary>Aims the simple player's camera by the reader's look input.</summary>
public sealed class FPSCameraController : Component
{
    /// <summary>A drag upwards looks up, which is a smaller pitch.</summary>
    private static readonly Vector2 DegreesPerPixel = new(0.1f, -0.1f);

    private static readonly WorldLocal<Vector2> CameraDelta = new();

    private PointOfView pov = null!;
    private bool isControlEnabled;
    private Vector2 look;

    /// <summary>The degrees of yaw that were asked for in the last controlled frame.</summary>
    public static float CameraDeltaX => CameraDelta.Value.X;

    /// <summary>The degrees of pitch that were asked for in the last controlled frame.</summary>
    public static float CameraDeltaY => CameraDelta.Value.Y;

    /// <summary>Its object also carries a <see cref="PointOfView"/>.</summary>
    public Camera vCam { get; set; } = null!;

    public CameraDataSO cameraDataSO { get; set; } = new();

    public InputReader inputReader { get; set; } = null!;

    public void SetEnabledCameraController(bool value) => isControlEnabled = value;

    protected override void OnStart()
    {
        pov = vCam.Owner.Require<PointOfView>();
        isControlEnabled = true;
        inputReader.onLook += Remember;
    }

    // Turning in the event itself would count the first frame of a drag twice, and a steady drag not at all.
    protected override void OnFrame()
    {
        if (!isControlEnabled)
            return;

        CameraDelta.Value = look * (Time.UnscaledDelta / InputAction.DeltaPeriod) * DegreesPerPixel;
        pov.Yaw += CameraDeltaX;
        pov.Pitch = Math.Clamp(pov.Pitch + CameraDeltaY, cameraDataSO.MinY, cameraDataSO.MaxY);
    }

    protected override void OnDestroy() => inputReader.onLook -= Remember;

    private void Remember(Vector2 value) => look = value;
}

/// <summary>Keeps its object aimed by two angles, in degrees, however its parent turns.</summary>
public sealed class PointOfView : Component
{
    public float Yaw { get; set; }

    /// <summary>Positive looks down.</summary>
    public float Pitch { get; set; }

    protected override void OnLateFrame() => Owner.Rotation = Quaternion.Euler(Pitch, Yaw, 0);
}
