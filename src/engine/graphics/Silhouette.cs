namespace Zindle.Engine.Graphics;

/// <summary>Thins a skinned mesh down to what its shadow shows, by merging the vertices that share a cell of a grid and a bone.</summary>
internal static class Silhouette
{
    /// <summary>In metres: about a child's arm.</summary>
    private const float LargestCell = 0.07f;

    /// <summary>Keeps the shape of something small.</summary>
    private const int FewestCellsAcross = 12;

    public static Mesh Of(Mesh mesh)
    {
        var cell = Math.Min(LargestCell, mesh.Bounds.Size.Length() / FewestCellsAcross);
        var clusters = Enumerable.Range(0, mesh.Vertices.Length)
            .GroupBy(i => (Vector3.Round(mesh.Vertices[i].Position / cell), mesh.Skin[i].Bone0))
            .ToArray();

        var merged = new int[mesh.Vertices.Length];
        for (var cluster = 0; cluster < clusters.Length; cluster++)
        {
            foreach (var vertex in clusters[cluster])
                merged[vertex] = cluster;
        }

        var triangles = mesh.Indices.ToArray().Select(vertex => merged[vertex]).Chunk(3).Where(corners => corners.Distinct().Count() == 3);
        return new Mesh(
            Array.ConvertAll(clusters, Middle),
            [.. triangles.SelectMany(corners => corners)],
            Array.ConvertAll(clusters, cluster => mesh.Skin[cluster.First()]));

        // The mean of points on a rounded surface lies just under it, where it casts no shadow on the true surface.
        Vertex Middle(IEnumerable<int> cluster) => new()
        {
            Position = cluster.Aggregate(Vector3.Zero, (sum, i) => sum + mesh.Vertices[i].Position) / cluster.Count(),
        };
    }
}
