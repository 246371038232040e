using Zindle.Engine.Graphics;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Keeps a register of the one base camera and the overlay cameras above it. It changes no camera.</summary>
public sealed class CameraStacker : Component
{
    private static readonly WorldLocal<CameraStacker?> BaseCamera = new();
    private static readonly WorldLocal<List<CameraStacker>> Overlays = new(() => []);

    /// <summary>Empty for the camera of this object.</summary>
    public Camera? curCamera;

    public bool isBaseCameraStack;

    /// <summary>An overlay with a higher number lies above one with a lower.</summary>
    public int orderInCameraStack;

    /// <summary>The overlays from the bottom up. One that is disabled stays listed for as long as the base does.</summary>
    public static IReadOnlyList<CameraStacker> CameraStackers => Overlays.Value;

    /// <summary>Lists every other stacker on an active object.</summary>
    public void UpdateCameraStack() =>
        UpdateCameraStackInternal(World.Scenes.FindAll<CameraStacker>().Where(other => other != this && other.curCamera is not null));

    public void AddToCameraStack(CameraStacker stacker) => UpdateCameraStackInternal(CameraStackers.Union([stacker]));

    protected override void OnEnable()
    {
        curCamera ??= Owner.Require<Camera>();
        if (!isBaseCameraStack)
        {
            BaseCamera.Value?.AddToCameraStack(this);
            return;
        }

        if (BaseCamera.Value is not null)
            Log.Warning("Have 2 camera base on scene");
        BaseCamera.Value = this;
        UpdateCameraStack();
    }

    protected override void OnDisable()
    {
        if (BaseCamera.Value == this)
            (BaseCamera.Value, Overlays.Value) = (null, []);
    }

    private void UpdateCameraStackInternal(IEnumerable<CameraStacker> overlays) => Overlays.Value = isBaseCameraStack
        ? [.. overlays.OrderBy(overlay => overlay.orderInCameraStack)]
        : throw new InvalidOperationException("Camera stack should be updated by the base camera!");
}
