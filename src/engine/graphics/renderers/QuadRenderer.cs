namespace Zindle.Engine.Graphics;

/// <summary>Shows geometry that is made anew for each picture: particles, lines, billboards and text.</summary>
public abstract class QuadRenderer : Component
{
    /// <summary>Its colour multiplies the colours that are emitted.</summary>
    public Material Material { get; set; } = Material.Sprite;

    /// <summary>The point by whose distance it is sorted among see-through things. Within it, later quads cover earlier ones.</summary>
    protected internal virtual Vector3 SortPoint => Owner.Position;

    /// <summary>Adds what there is to see, in world space. It is called only when a picture is drawn, and must change nothing.</summary>
    protected internal abstract void Emit(QuadBatch batch);
}
