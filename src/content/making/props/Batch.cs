using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>Pieces that are drawn in one go, merged in the space of their prop.</summary>
internal sealed class Batch
{
    /// <param name="atlas">Holds the pictures of those pieces that show one.</param>
    public Batch(IEnumerable<Piece> pieces, Material material, bool castsShadow, Lazy<PictureAtlas> atlas)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var piece in pieces)
        {
            // Mirroring turns triangles inside out, and reading their corners backwards puts that right.
            var corners = piece.Pose.GetDeterminant() < 0 ? Enumerable.Reverse(piece.Surface.Indices) : piece.Surface.Indices;
            foreach (var corner in corners)
                indices.Add(vertices.Count + corner);

            Matrix4x4.Invert(piece.Pose, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            foreach (var (position, normal, color, uv) in piece.Surface.Vertices)
            {
                vertices.Add(new Vertex(
                    Vector3.Transform(position, piece.Pose),
                    Vector3.Normalize(Vector3.TransformNormal(normal, forNormals)),
                    piece.Paint?.Invoke(position, color) ?? color,
                    piece.Picture is null ? uv : atlas.Value.Locate(piece.Picture, uv)));
            }
        }

        (Vertices, Indices, Material, CastsShadow) = ([.. vertices], [.. indices], material, castsShadow);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Material Material { get; }

    public bool CastsShadow { get; }

    public Mesh ToMesh() => new(Vertices, Indices);
}
