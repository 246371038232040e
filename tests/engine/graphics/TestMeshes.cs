using Zindle.Engine.Graphics;

namespace Zindle.Engine.Tests;

internal static class TestMeshes
{
    /// <summary>A square of one metre that faces -Z, all on the first bone.</summary>
    public static Mesh Square(Color color)
    {
        var batch = new QuadBatch();
        batch.Add(Vector3.Zero, Vector3.Right / 2, Vector3.Up / 2, color);
        return new Mesh([.. batch.Vertices], [.. batch.Indices], [.. Enumerable.Repeat(BoneWeights.Rigid(0), batch.Vertices.Length)]);
    }
}
