namespace Zindle.Engine.Graphics;

/// <summary>Shows a mesh where its object is.</summary>
public class MeshRenderer : Component
{
    public Mesh Mesh { get; set; } = null!;

    public Material Material { get; set; } = Material.Matte;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A box in the world that holds all that is drawn.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Owner.LocalToWorld);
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

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Grown(Reach * Largest(Mesh.Bounds.Size) * Largest(Bones[0].Scale));
        }
    }

    /// <summary>From the mesh's space into the world, for what the given bone moves.</summary>
    public Matrix4x4 SkinMatrix(int bone) => InverseBindPoses[bone] * Bones[bone].LocalToWorld;

    private static float Largest(Vector3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z));
}
