namespace Zindle.Engine.Graphics;

/// <summary>Shows a mesh where its object is.</summary>
public class MeshRenderer : Component
{
    public Mesh Mesh { get; set; } = null!;

    public Material Material { get; set; } = Material.Matte;

    /// <summary>Takes the place of the material's own offset, so that a texture can scroll without a new material each frame.</summary>
    public Vector2? TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>A box in the world that holds all that is drawn.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Owner.LocalToWorld);

    /// <summary>The mesh's vertices as they stand in the world now. It is slow, and not for every frame.</summary>
    public IEnumerable<Vertex> PosedVertices() =>
        Enumerable.Range(0, Mesh.Vertices.Length).Select(i => Mesh.Vertices[i].Transformed(ToWorld(i)));

    private protected virtual Matrix4x4 ToWorld(int vertex) => Owner.LocalToWorld;
}

/// <summary>Shows a mesh that bones bend. Only the bones place it: its own object's pose plays no part.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>How far the mesh may reach beyond its bones, as a share of its largest side.</summary>
    private const float Reach = 0.35f;

    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's, in the pose that the mesh was made in.</summary>
    public Matrix4x4[] InverseBindPoses { get; set; } = [];

    public override Bounds Bounds => BoneBounds.Grown(Reach * Largest(Mesh.Bounds.Size) * Largest(Bones[0].Scale));

    internal Bounds BoneBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds;
        }
    }

    /// <summary>From the mesh's space into the world, for what the given bone moves.</summary>
    public Matrix4x4 SkinMatrix(int bone) => InverseBindPoses[bone] * Bones[bone].LocalToWorld;

    private protected override Matrix4x4 ToWorld(int vertex)
    {
        var (a, b, c, d, weights) = Mesh.Skin[vertex];
        return SkinMatrix(a) * weights.X + SkinMatrix(b) * weights.Y + SkinMatrix(c) * weights.Z + SkinMatrix(d) * weights.W;
    }

    private static float Largest(Vector3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z));
}
