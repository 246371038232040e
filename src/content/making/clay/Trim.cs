using Zindle.Content.Cast;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making;

/// <summary>Details too fine for clay, laid out point by point: wires, stickers and patches.</summary>
public static class Trim
{
    /// <summary>How far a sticker floats above its clay, in metres.</summary>
    private const float StickerLift = 0.002f;

    extension(Mesh mesh)
    {
        /// <summary>Gives the whole mesh to one bone.</summary>
        public Mesh On(Bone bone) =>
            new([.. mesh.Vertices], [.. mesh.Indices], [.. Enumerable.Repeat(BoneWeights.Rigid((int)bone), mesh.Vertices.Length)]);

        /// <summary>Has the mesh move with the clay that it lies on.</summary>
        public Mesh On(Clay clay) =>
            new([.. mesh.Vertices], [.. mesh.Indices], [.. mesh.Vertices.ToArray().Select(vertex => Skinning.At(clay, vertex.Position))]);

        public Mesh Tinted(Func<Vertex, Color> tint) => mesh.Reworked(vertex => vertex with { Color = vertex.Color * tint(vertex) });

        /// <summary>The mirror image across X, on the bones of the other side.</summary>
        public Mesh Flipped()
        {
            var mirror = new Vector3(-1, 1, 1);
            var vertices = mesh.Vertices.ToArray()
                .Select(own => own with { Position = own.Position * mirror, Normal = own.Normal * mirror });
            var skin = mesh.Skin.ToArray()
                .Select(own => new BoneWeights(Other(own.Bone0), Other(own.Bone1), Other(own.Bone2), Other(own.Bone3), own.Weights));
            return new([.. vertices], [.. Enumerable.Reverse(mesh.Indices.ToArray())], mesh.Skin.IsEmpty ? null : [.. skin]);

            static byte Other(byte bone) => (byte)((Bone)bone).Opposite;
        }

        /// <summary>Turned about the origin, then moved.</summary>
        public Mesh Placed(Vector3 offset, Quaternion? turn = null)
        {
            var rotation = turn ?? Quaternion.Identity;
            return mesh.Reworked(own => own with { Position = offset + rotation * own.Position, Normal = rotation * own.Normal });
        }

        private Mesh Reworked(Func<Vertex, Vertex> change) =>
            new([.. mesh.Vertices.ToArray().Select(change)], [.. mesh.Indices], mesh.Skin.IsEmpty ? null : [.. mesh.Skin]);
    }

    /// <summary>A sheet of quads whose front is the side from which columns run to the left and rows upward.</summary>
    /// <param name="vertex">The vertex at a column and a row, each from zero up to and including its count.</param>
    /// <param name="weights">The bones that move it.</param>
    public static Mesh Patch(int columns, int rows, Func<int, int, Vertex> vertex, Func<int, int, BoneWeights>? weights = null)
    {
        var stride = columns + 1;
        var grid = Enumerable.Range(0, stride * (rows + 1)).Select(i => (Column: i % stride, Row: i / stride)).ToArray();
        var vertices = Array.ConvertAll(grid, at => vertex(at.Column, at.Row));
        var skin = weights is null ? null : Array.ConvertAll(grid, at => weights(at.Column, at.Row));
        var indices = Enumerable.Range(0, stride * rows)
            .Where(i => i % stride < columns)
            .SelectMany(i => new[] { [i, i + 1, i + stride + 1], new[] { i, i + stride + 1, i + stride } })
            .Where(corners => Differ(corners[0], corners[1]) && Differ(corners[1], corners[2]) && Differ(corners[2], corners[0]))
            .SelectMany(corners => corners);
        return new(vertices, [.. indices], skin);

        // Where a sheet narrows to a pole, half of each quad has no area.
        bool Differ(int a, int b) => Vector3.Distance(vertices[a].Position, vertices[b].Position) > Vectors.Epsilon || skin?[a] != skin?[b];
    }

    /// <summary>A tube along a path. Let its radius fall to zero to close an end.</summary>
    /// <param name="path">A point and a radius for each value from 0 to 1.</param>
    public static Mesh Wire(Func<float, Vector4> path, Color color, int links, int sides = 5)
    {
        const float Nudge = 0.01f;
        var rings = new (Vector4 At, Vector3 Along, Vector3 Across, float Flare)[links + 1];
        for (var link = 0; link <= links; link++)
        {
            var t = (float)link / links;
            var change = path(t + Nudge) - path(t - Nudge);
            var along = change.AsVector3().Normalized;
            var across = link == 0 ? along.AnyPerpendicular : rings[link - 1].Across.OnPlane(along).Normalized;
            rings[link] = (path(t), along, across, change.W / change.AsVector3().Length());
        }

        return Patch(sides, links, (side, link) =>
        {
            var (at, along, across, flare) = rings[link];
            var outward = Quaternion.Around(along, 360f * side / sides) * across;
            return new(at.AsVector3() + outward * at.W, (outward - along * flare).Normalized, color);
        });
    }

    /// <summary>A tube with one ring at each of the given points, whose W is its radius there.</summary>
    public static Mesh Wire(Vector4[] points, Color color, int sides = 5)
    {
        var links = points.Length - 1;
        return Wire(Along, color, links, sides);

        Vector4 Along(float t)
        {
            var link = Math.Clamp((int)(t * links), 0, links - 1);
            return Vector4.Lerp(points[link], points[link + 1], t * links - link);
        }
    }

    /// <summary>A ring of wire that lies flat round the origin.</summary>
    public static Mesh Hoop(float radius, float wire, Color color, int links) =>
        Wire(t => new(Quaternion.Euler(0, 360 * t, 0) * Vector3.Forward * radius, wire), color, links, sides: 4);

    /// <summary>A small ball: a pearl, a button, a stud.</summary>
    public static Mesh Bead(Vector3 center, float radius, Color color) => Patch(8, 4, (column, row) =>
    {
        var normal = Quaternion.Euler(90 - 45 * row, 45 * column, 0) * Vector3.Forward;
        return new(center + normal * radius, normal, color);
    });

    /// <summary>A flat shape pressed onto clay where a ray meets it.</summary>
    /// <param name="outline">Its corners in turn, each in sight of the origin: from +X round by +Y.</param>
    /// <param name="layer">Stickers of a higher layer lie on top.</param>
    public static Mesh Sticker(Clay clay, Ray ray, Vector2[] outline, Color color, int layer = 1)
    {
        var frame = Quaternion.Facing(-ray.Direction);
        var sticker = Patch(outline.Length, 1, (corner, row) =>
        {
            var offset = row == 0 ? outline[corner % outline.Length] : Vector2.Zero;
            var point = clay.Hit(ray with { Origin = ray.Origin + frame * new Vector3(offset, 0) });
            var normal = clay.NormalAt(point, 0.01f);
            return new(point + normal * (StickerLift * layer), normal, color);
        });
        return clay.Anchors.IsEmpty ? sticker : sticker.On(clay);
    }

    /// <summary>The outline of a round sticker, or of a star if every other corner is drawn in to <paramref name="notch"/>.</summary>
    public static Vector2[] Round(float radius, int corners, float notch = 1) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(i => (Quaternion.Euler(0, 0, 360f * i / corners) * Vector3.Up).XY * radius * (i % 2 == 0 ? 1 : notch)),
    ];

    /// <summary>One mesh for several. If any is skinned, those that are not follow the first bone.</summary>
    public static Mesh Join(params IReadOnlyList<Mesh> meshes)
    {
        var (vertices, indices, skin) = (new List<Vertex>(), new List<int>(), new List<BoneWeights>());
        foreach (var mesh in meshes)
        {
            foreach (var index in mesh.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(mesh.Vertices);
            skin.AddRange(mesh.Skin.IsEmpty ? mesh.On(Bone.Root).Skin : mesh.Skin);
        }

        return new([.. vertices], [.. indices], meshes.All(mesh => mesh.Skin.IsEmpty) ? null : [.. skin]);
    }
}
