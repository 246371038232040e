using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Making.Props;

/// <summary>Turns props into meshes and objects.</summary>
public static class PropBuilding
{
    extension(Prop prop)
    {
        /// <summary>All of the prop as one mesh, whatever its materials: for a particle, or a renderer of one's own.</summary>
        public Mesh ToMesh() => new Batch(prop.Pieces, Material.Matte, castsShadow: true, AtlasFor(prop)).ToMesh();

        /// <summary>A template with one child for each material and one for each collider. Parts without a material are matte.</summary>
        /// <param name="shadeWithin">Where soft shade is baked into corners and under things. Meant for a room.</param>
        public SceneObject ToObject(string name, Bounds? shadeWithin = null)
        {
            var atlas = AtlasFor(prop);
            var batches = prop.Pieces
                .GroupBy(piece => (Material: MaterialOf(piece, atlas), CastsShadow: piece.CastsShadow && IsOpaque(piece)))
                .Select(alike => new Batch(alike, alike.Key.Material, alike.Key.CastsShadow, atlas))
                .ToList();
            if (shadeWithin is { } volume)
                Occlusion.Bake(batches.FindAll(batch => batch.Material is { IsLit: true, Blend: Blend.Opaque }), volume);

            return new SceneObject(name).Holding(batches.Select(Shown)).Holding(prop.Obstacles.Select(Colliding));
        }
    }

    private static Lazy<PictureAtlas> AtlasFor(Prop prop) =>
        new(() => new PictureAtlas(prop.Pieces.Select(piece => piece.Picture).OfType<string>()));

    private static bool IsOpaque(Piece piece) => piece.Material is null or { Blend: Blend.Opaque };

    private static Material MaterialOf(Piece piece, Lazy<PictureAtlas> atlas)
    {
        var material = piece.Material ?? Material.Matte;
        return piece.Picture is null ? material : material with { Texture = atlas.Value.Texture };
    }

    private static SceneObject Shown(Batch batch) => new SceneObject("Mesh")
        .With(new MeshRenderer { Mesh = batch.ToMesh(), Material = batch.Material, CastsShadow = batch.CastsShadow });

    private static SceneObject Colliding(Obstacle obstacle)
    {
        // A box is its own mirror image, so only its turn and the lengths of its sides matter.
        var (x, y, z) = (obstacle.Pose.X.AsVector3(), obstacle.Pose.Y.AsVector3(), obstacle.Pose.Z.AsVector3());
        return new SceneObject("Collider") { LocalPosition = obstacle.Pose.Translation, LocalRotation = Quaternion.Facing(z, y) }
            .With(new BoxCollider { Size = obstacle.Size * new Vector3(x.Length(), y.Length(), z.Length()) });
    }
}
