using Zindle.Engine.Input;

namespace Zindle.Visuals;

/// <summary>Swings its object round a point while the pointer is held down, and otherwise moves it in and out with the wheel.</summary>
public sealed class CameraPanAndRotate : Component
{
    private const float UnitsPerPixel = 0.1f;
    private const float UnitsPerNotch = 0.1f;

    /// <summary>Without one, it is the origin of the world.</summary>
    public SceneObject? focus { get; set; }

    /// <summary>Degrees a second for each unit of the pointer's movement.</summary>
    public float rotateSpeed { get; set; } = 150;

    /// <summary>Metres a second for each unit of the wheel's.</summary>
    public float scrollSpeed { get; set; } = 100;

    protected override void OnStart() => focus ??= SceneObject.Create("Focus");

    protected override void OnFrame()
    {
        // A movement already grows with the length of its frame, so it counts for a fixed time: the same at every frame rate.
        var seconds = InputAction.DeltaPeriod * Time.Scale;
        var input = World.Input.Gameplay;
        if (input.IsPointerDown)
        {
            var degrees = input.PointerMoved * UnitsPerPixel * rotateSpeed * seconds;
            Orbit(Vector3.Up, degrees.X);
            Orbit(-Owner.Right, degrees.Y);
        }
        else if (input.WheelTurned.Y != 0)
        {
            Owner.Position += Owner.Forward * input.WheelTurned.Y * UnitsPerNotch * scrollSpeed * seconds;
        }
    }

    private void Orbit(Vector3 axis, float degrees)
    {
        var (center, turn) = (focus!.Position, Quaternion.Around(axis, degrees));
        Owner.Position = center + turn * (Owner.Position - center);
        Owner.Rotation = turn * Owner.Rotation;
    }
}
