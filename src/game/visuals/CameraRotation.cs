namespace Zindle.Visuals;

/// <summary>Turns its object steadily, in game time: a camera, or anything else that goes round and round.</summary>
public sealed class CameraRotation : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 Speed { get; set; } = new(0, 5, 0);

    protected override void OnFrame() => Owner.LocalRotation *= Quaternion.Euler(Speed * Time.Delta);
}
