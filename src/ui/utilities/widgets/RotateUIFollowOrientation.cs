/*
 * Follows the orientation held by the scene's detector from start until it is destroyed, and turns
 * its listed objects to match. RotateScreen writes into that same shared state, so it reaches
 * other subscribers too.
 */
using Hollin.ApplicationServices;
using R3;

namespace Hollin.Scripts.UIModule.Utilities.UIStuff;

/// <summary>Keeps objects upright however the device is held. The scene must have a <see cref="DetectRotateOrientation"/>.</summary>
public sealed class RotateUIFollowOrientation : Component
{
    private const float TurnSeconds = 0.5f;

    public List<SceneObject> listObjects = [];

    private DetectRotateOrientation detectRotateOrientation = null!;
    private IDisposable? subscription;

    /// <summary>Turns every follower as if the device had turned.</summary>
    public void RotateScreen(DeviceOrientation orientation) => detectRotateOrientation.state.Value = orientation;

    protected override void OnCreate() => detectRotateOrientation = World.Scenes.Find<DetectRotateOrientation>()!;

    protected override void OnStart() => subscription = detectRotateOrientation.state.Subscribe(Follow);

    /// <summary>
    /// The subscription is null if the object goes before its start.
    /// </summary>
    protected override void OnDestroy() => subscription?.Dispose();

    private void Follow(DeviceOrientation orientation)
    {
        // An orientation not named here gives 0, the same as upright portrait.
        var angle = orientation switch
        {
            DeviceOrientation.PortraitUpsideDown => 180,
            DeviceOrientation.LandscapeLeft => -90,
            DeviceOrientation.LandscapeRight => 90,
            _ => 0,
        };
        // Z alone is replaced; X and Y keep the angles that the object has now.
        foreach (var follower in listObjects)
            follower.TurnLocallyTo(Quaternion.Euler(follower.LocalEuler with { Z = angle }), TurnSeconds);
    }
}
