using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>Pieces that are drawn in one go, merged in the space of their prop.</summary>
internal sealed class Batch
{
    private readonly List<(Range Vertices, Artwork Picture)> pictures = [];

    public Batch(IEnumerable<Piece> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var piece in pieces)
        {
            var first = vertices.Count;

            // Mirroring turns triangles inside out, and reading their corners backwards puts that right.
            var corners = piece.Pose.GetDeterminant() < 0 ? Enumerable.Reverse(piece.Surface.Indices) : piece.Surface.Indices;
            foreach (var corner in corners)
                indices.Add(first + corner);

            Matrix4x4.Invert(piece.Pose, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            foreach (var (position, normal, color, uv) in piece.Surface.Vertices)
            {
                var turned = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
                var painted = piece.Paint?.Invoke(position, color) ?? color;
                vertices.Add(new Vertex(Vector3.Transform(position, piece.Pose), turned, painted, uv));
            }

            if (piece.Picture is not null)
                pictures.Add((first..vertices.Count, piece.Picture));
        }

        (Vertices, Indices) = ([.. vertices], [.. indices]);
    }

    /// <summary>Their texture points are still those within each piece's own picture.</summary>
    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <param name="atlas">Where the pieces' pictures are, if they are to be shown.</param>
    public Mesh ToMesh(PictureAtlas? atlas = null)
    {
        if (atlas is null)
            return new Mesh(Vertices, Indices);

        Vertex[] mapped = [.. Vertices];
        foreach (var (range, picture) in pictures)
        {
            foreach (ref var vertex in mapped.AsSpan(range))
                vertex = vertex with { Uv = atlas.Locate(picture, vertex.Uv) };
        }

        return new Mesh(mapped, Indices);
    }
}
