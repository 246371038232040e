using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>Triangles under construction. Each is wound to face the way that its corners' normals point.</summary>
internal sealed class Surface
{
    /// <summary>Twice the area, in square metres, below which a triangle is only the seam of a pole or a crease.</summary>
    private const float NoArea = 1e-9f;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Bounds BoundsAt(Matrix4x4 pose) =>
        Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(Vector3.Transform(vertex.Position, pose)));

    /// <summary>Adds a net of vertices, each joined to the next in its row and in its column.</summary>
    public Surface Net(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        var first = Vertices.Count;
        for (var i = 0; i < rows * columns; i++)
            Vertices.Add(vertexAt(i / columns, i % columns));

        for (var row = 1; row < rows; row++)
        {
            for (var column = 1; column < columns; column++)
            {
                var corner = first + row * columns + column;
                Join(corner, corner - 1, corner - columns - 1);
                Join(corner, corner - columns - 1, corner - columns);
            }
        }

        return this;
    }

    /// <summary>Fills an outline, which may be concave.</summary>
    public Surface Fill(Vector2[] outline, Func<Vector2, Vertex> vertexAt)
    {
        var first = Vertices.Count;
        Vertices.AddRange(outline.Select(vertexAt));
        foreach (var (a, b, c) in Outlines.Triangles(outline))
            Join(first + a, first + b, first + c);
        return this;
    }

    private void Join(int first, int second, int third)
    {
        var (a, b, c) = (Vertices[first], Vertices[second], Vertices[third]);
        var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (front.Length() < NoArea)
            return;

        var agrees = Vector3.Dot(front, a.Normal + b.Normal + c.Normal) >= 0;
        Indices.AddRange(first, agrees ? second : third, agrees ? third : second);
    }
}
