namespace Zindle.Engine.Physics;

/// <summary>Makes one rigid thing of the colliders on its object and below it.</summary>
public sealed class Body : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body goes where its object is put, and shoves dynamic ones aside.</summary>
    public bool IsKinematic { get; set; }

    public bool HasGravity { get; set; } = true;

    /// <summary>Keeps physics from turning the body. Its object may still be turned.</summary>
    public bool IsRotationLocked { get; set; }
}
