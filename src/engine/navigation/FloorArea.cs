using Zindle.Engine.Physics;

namespace Zindle.Engine.Navigation;

/// <summary>Names a rectangle of the floor, along the world's axes and centred on its object. Several may share a name.</summary>
public sealed class FloorArea : Component
{
    public string Name { get; set; } = "";

    /// <summary>Along X and Z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected internal override int CreationOrder => Collider.EarlyCreation;
}
