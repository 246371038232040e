namespace Zindle.Engine.Graphics;

/// <param name="Color">Multiplies the material's colour and texture.</param>
/// <param name="Uv">From (0, 0) at the top left of a texture to (1, 1) at its bottom right.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    public Vertex Transformed(in Matrix4x4 matrix) =>
        this with { Position = Vector3.Transform(Position, matrix), Normal = Vector3.TransformNormal(Normal, matrix).Normalized };
}

/// <summary>The bones that move one vertex, as indices into the renderer's bones, with weights that sum to one.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}

/// <summary>
/// Triangles that never change, so that any number of objects and runs can share them.
/// The front of a triangle a, b, c is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
/// <param name="skin">One entry for each vertex, for a mesh that bones move.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null)
{
    internal const int IndicesPerPatch = 3 * 256;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public ReadOnlySpan<BoneWeights> Skin => skin;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>The same shape in fewer triangles, to draw when it is far away.</summary>
    public Mesh? Coarse { get; private init; }

    /// <summary>What to draw for its shadow: a figure's is cast by far fewer triangles.</summary>
    public Mesh ShadowCaster => field ??= Skin.IsEmpty ? this : Silhouette.Of(this);

    /// <summary>The bounds of each run of <see cref="IndicesPerPatch"/> indices, by which a room is culled piece by piece.</summary>
    internal Bounds[] Patches => field ??=
        [.. indices.Chunk(IndicesPerPatch).Select(patch => patch.Aggregate(Bounds.Empty, (box, i) => box.Including(vertices[i].Position)))];

    public Mesh WithCoarse(Mesh coarse) => new(vertices, indices, skin) { Coarse = coarse };

    /// <summary>For each vertex, the mean normal of all that lie in its place. A shell grown along these has no gaps.</summary>
    public Vector3[] WeldedNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in vertices)
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;
        return Array.ConvertAll(vertices, vertex => sums[vertex.Position].Normalized);
    }
}
