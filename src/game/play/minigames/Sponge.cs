/*
 * Moves the sponge in each late frame and shows the work being done. OnLateFrame takes a new place
 * from the pointer or the sticks, gets the speed from that step, and eases lift and lean towards
 * what the press and the speed call for. ShowWork then reads the surface's progress to run the
 * dust and the squeaks.
 */
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Particles;

namespace Tavrel.Script;

/// <summary>
/// The sponge on the board, and a child of that surface. It follows the pointer, which does its own wiping, and either stick pushes
/// it about. Where chalk comes off it raises dust and squeaks.
/// </summary>
public sealed class Sponge : Component
{
    private const float StickMetresPerSecond = 3;
    private const float LiftMetres = 0.12f;
    private const float LeanDegreesPerSpeed = 5, MostLeanDegrees = 28;
    private const float SettlingRate = 18;
    private const float DustSeconds = 0.2f, SqueakSeconds = 0.19f;

    private Vector2 place;
    private float lift, lean, progressSeen;
    private double workEnds, nextSqueak;
    private bool isWorking;

    public required WipeSurface Surface { get; init; }

    /// <summary>An effect that goes on until it is stopped.</summary>
    public required ParticlePlayer Dust { get; init; }

    protected override void OnStart() => Dust.Stop();

    protected override void OnLateFrame()
    {
        // Dividing by a zero step could make the speed NaN, and lean, which is blended from its
        // own last value, would never recover.
        if (Time.Delta == 0)
            return;

        var from = place;
        var isPressed = World.Input.LastDevice == InputDevice.Gamepad ? PushWithSticks() : FollowPointer();
        var speed = (place - from) / Time.Delta;

        var settling = Scalar.Damping(SettlingRate, Time.Delta);
        lift = float.Lerp(lift, isPressed ? 0 : LiftMetres, settling);
        // Moving right at 2 m/s aims at -10 degrees; from 5.6 m/s up the limit of 28 holds.
        lean = float.Lerp(lean, Math.Clamp(-speed.X * LeanDegreesPerSpeed, -MostLeanDegrees, MostLeanDegrees), settling);
        (Owner.LocalPosition, Owner.LocalEuler) = (new Vector3(place, -lift), new Vector3(20, 0, lean + 12));
        ShowWork(speed);
    }

    private bool FollowPointer()
    {
        if (Surface.PointUnder(World.Input.Devices.PointerPosition) is { } point)
            place = OnBoard(point);
        return Surface.RubbedAt is not null;
    }

    private bool PushWithSticks()
    {
        var devices = World.Input.Devices;
        var tilt = Vector2.Clamp(devices.Tilt(GamepadStick.Left) + devices.Tilt(GamepadStick.Right), -Vector2.One, Vector2.One);
        if (tilt == Vector2.Zero)
            return false;

        var from = place;
        place = OnBoard(from + tilt * StickMetresPerSecond * Time.Delta);
        // Over a disabled surface, as after a win, the sponge still moves but wipes nothing.
        if (Surface.Enabled)
            Surface.Wipe(from, place);
        return true;
    }

    private Vector2 OnBoard(Vector2 point)
    {
        // The centre stops half a brush radius short of each edge: a width of 4 and a radius of
        // 0.2 give 1.9 either way.
        var reach = (Surface.Size - new Vector2(Surface.BrushRadius)) / 2;
        return Vector2.Clamp(point, -reach, reach);
    }

    private void ShowWork(Vector2 speed)
    {
        // Each rise in progress extends the work by DustSeconds, so a shorter pause does not
        // restart the dust, and rubbing a clean patch raises none.
        if (Surface.Progress > progressSeen)
            (progressSeen, workEnds) = (Surface.Progress, Time.Now + DustSeconds);

        var wasWorking = isWorking;
        isWorking = Time.Now < workEnds;
        if (isWorking && !wasWorking)
            Dust.Play();
        else if (wasWorking && !isWorking)
            Dust.Stop();

        if (!isWorking || Time.Now < nextSqueak)
            return;

        nextSqueak = Time.Now + SqueakSeconds;
        AudioService.Instance.PlaySound(speed.X + speed.Y > 0 ? ConstSoundName.SfxSqueakUp : ConstSoundName.SfxSqueakDown);
    }
}
