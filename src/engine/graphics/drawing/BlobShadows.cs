namespace Zindle.Engine.Graphics;

/// <summary>The soft dark patches that figures stand on when they cast no true shadows.</summary>
internal sealed class BlobShadows
{
    private const float RadiusPerHeight = 0.34f;
    private const float Darkness = 0.42f;
    private const float MetresAboveFloor = 0.015f;
    private const float GoneAtMetresUp = 2.5f;

    /// <summary>A figure may be several meshes on one skeleton, and gets one blob, sized by its tallest.</summary>
    private readonly Dictionary<SceneObject, SkinnedMeshRenderer> figures = [];

    public static Material Material { get; } = Material.Sprite with { Texture = Texture.SoftDisc(64, solidShare: 0.3f), Color = Material.Ink };

    public void Add(SkinnedMeshRenderer part)
    {
        if (!figures.TryGetValue(part.Bones[0], out var tallest) || part.Mesh.Bounds.Size.Y > tallest.Mesh.Bounds.Size.Y)
            figures[part.Bones[0]] = part;
    }

    /// <summary>Emits a blob for each figure added since the last call.</summary>
    public void Flush(QuadBatch batch, float floorLevel)
    {
        foreach (var (root, figure) in figures)
        {
            var bones = figure.BoneBounds;
            var radius = RadiusPerHeight * figure.Mesh.Bounds.Size.Y * root.Scale.Y;
            var strength = Darkness * (1 - Scalar.Fraction(0, GoneAtMetresUp, MathF.Abs(bones.Min.Y - floorLevel)));
            var center = bones.Center with { Y = floorLevel + MetresAboveFloor };
            batch.Add(center, Vector3.Right * radius, Vector3.Forward * radius, Color.White.WithAlpha(strength));
        }

        figures.Clear();
    }
}
