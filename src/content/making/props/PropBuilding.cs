using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Making.Props;

/// <summary>Turns props into meshes and objects.</summary>
public static class PropBuilding
{
    extension(Prop prop)
    {
        /// <summary>All of the prop as one mesh, without its materials and pictures: for a renderer of one's own.</summary>
        public Mesh ToMesh() => new Batch(prop.Pieces).ToMesh();

        /// <summary>A template with one child for each mesh and one for each collider. Parts without a material are matte.</summary>
        /// <param name="shadeWithin">Where soft shade is baked into corners and under things. Meant for a room.</param>
        public SceneObject ToObject(string name, Bounds? shadeWithin = null)
        {
            var batches = prop.Pieces.GroupBy(Look.Of, (look, alike) => (Look: look, Batch: new Batch(alike))).ToList();
            if (shadeWithin is { } volume)
                Occlusion.Bake([.. from each in batches where each.Look.TakesShade select each.Batch], volume);

            var atlas = new PictureAtlas(prop.Pieces.Select(piece => piece.Picture).OfType<Artwork>());
            return new SceneObject(name)
                .Holding(batches.Select(each => Shown(each.Batch, each.Look, each.Look.HasPicture ? atlas : null)))
                .Holding(prop.Obstacles.Select(Colliding));
        }
    }

    private static SceneObject Shown(Batch batch, Look look, PictureAtlas? atlas) => new SceneObject("Mesh").With(new MeshRenderer
    {
        Mesh = batch.ToMesh(atlas),
        Material = atlas is null ? look.Material : look.Material with { Texture = atlas.Texture },
        CastsShadow = look.CastsShadow,
    });

    private static SceneObject Colliding(Obstacle obstacle)
    {
        // A box is its own mirror image, so only its turn and the lengths of its sides matter.
        var (x, y, z) = (obstacle.Pose.X.AsVector3(), obstacle.Pose.Y.AsVector3(), obstacle.Pose.Z.AsVector3());
        return new SceneObject("Collider") { LocalPosition = obstacle.Pose.Translation, LocalRotation = Quaternion.Facing(z, y) }
            .With(new BoxCollider { Size = obstacle.Size * new Vector3(x.Length(), y.Length(), z.Length()) });
    }

    /// <summary>All that pieces must have in common to be drawn together.</summary>
    private sealed record Look(Material Material, bool HasPicture, bool CastsShadow)
    {
        public bool TakesShade => Material is { IsLit: true, Blend: Blend.Opaque };

        public static Look Of(Piece piece)
        {
            var material = piece.Material ?? Material.Matte;
            return new Look(material, piece.Picture is not null, piece.CastsShadow && material.Blend == Blend.Opaque);
        }
    }
}
