using Zindle.Content.Cast;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making;

/// <summary>
/// Makes the <see cref="Mesh.Coarse"/> copy of a finished figure, trim and all, by merging corners into their neighbours. Unlike the
/// <see cref="Decimator"/> it knows nothing of the clay, so it invents no vertex, and keeps to the borders of paint and of bones.
/// </summary>
internal sealed class Coarsener
{
    private const int Rounds = 6;
    private const float MostColorChange = 0.2f, MostWeightChange = 0.5f;

    /// <summary>The cosine of the most that a merger may turn a triangle.</summary>
    private const float LeastAgreement = 0.6f;

    private readonly Vertex[] vertices;
    private readonly BoneWeights[] skin;

    /// <summary>For each vertex, the corner that it shares with those that differ from it only in colour or normal.</summary>
    private readonly Corner[] corners;
    private readonly List<int[]> triangles;

    private Coarsener(Mesh mesh)
    {
        (vertices, skin) = ([.. mesh.Vertices], [.. mesh.Skin]);
        var places = new Dictionary<Vector3, Corner>();
        corners = Array.ConvertAll(vertices, vertex => FirstUnder(places, Rounded(vertex.Position), new Corner(vertex.Position)));

        var twins = new Dictionary<(Corner, Vector3, Color), int>();
        var welded = mesh.Indices.ToArray().Select(i => FirstUnder(twins, (corners[i], Rounded(vertices[i].Normal), vertices[i].Color), i));
        triangles = [.. welded.Chunk(3)];
        var edges = triangles.SelectMany(Edges).ToHashSet();
        foreach (var triangle in triangles)
            GatherPlanes(triangle, edges);

        static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector * 10_000);
    }

    /// <param name="tolerance">About how many metres the surface may stray.</param>
    public static Mesh WithCoarseCopy(Mesh mesh, float tolerance)
    {
        var coarsener = new Coarsener(mesh);
        for (var round = 0; round < Rounds; round++)
            coarsener.MergeCheapest(tolerance * tolerance);
        return mesh.WithCoarse(coarsener.Remains());
    }

    private static T FirstUnder<TKey, T>(Dictionary<TKey, T> firsts, TKey key, T value) where TKey : notnull =>
        firsts.TryAdd(key, value) ? value : firsts[key];

    private static (int From, int To)[] Edges(int[] triangle) =>
        [(triangle[0], triangle[1]), (triangle[1], triangle[2]), (triangle[2], triangle[0])];

    private Vector3 Facing(int[] triangle)
    {
        var (a, b, c) = (vertices[triangle[0]].Position, vertices[triangle[1]].Position, vertices[triangle[2]].Position);
        return Vector3.Cross(b - a, c - a).Normalized;
    }

    private void GatherPlanes(int[] triangle, HashSet<(int, int)> edges)
    {
        var facing = Facing(triangle);
        foreach (var (from, to) in Edges(triangle))
        {
            var (start, end) = (corners[from], corners[to]);
            start.Fan.Add(triangle);
            start.Planes += Quadric.OfPlane(start.Point, facing, 1);
            if (edges.Contains((to, from)))
                continue;

            var wall = Quadric.OfPlane(start.Point, Vector3.Cross((end.Point - start.Point).Normalized, facing), 1);
            start.Planes += wall;
            end.Planes += wall;
        }
    }

    /// <summary>A corner takes part in one merger a round, since that changes the price of its others.</summary>
    private void MergeCheapest(float mostError)
    {
        var offers = triangles.SelectMany(Edges)
            .SelectMany(edge => new[] { edge, (From: edge.To, To: edge.From) })
            .Select(edge => (Lost: corners[edge.From], Kept: corners[edge.To]))
            .Select(offer => (offer.Lost, offer.Kept, Error: offer.Lost.Planes.ErrorAt(offer.Kept.Point)))
            .Where(offer => offer.Error < mostError && offer.Lost != offer.Kept)
            .OrderBy(offer => offer.Error);
        var merged = new HashSet<Corner>();
        foreach (var (lost, kept, _) in offers)
        {
            if (!merged.Contains(lost) && !merged.Contains(kept) && TryMerge(lost, kept))
                merged.UnionWith([lost, kept]);
        }

        triangles.RemoveAll(triangle => !corners[triangle[0]].Fan.Contains(triangle));
    }

    private bool TryMerge(Corner lost, Corner kept)
    {
        var squashed = lost.Fan.FindAll(kept.Fan.Contains);
        var heirs = new Dictionary<int, int>();
        foreach (var triangle in squashed)
            heirs[VertexAt(lost, triangle)] = VertexAt(kept, triangle);

        var stretched = lost.Fan.Except(squashed).ToList();
        if (!heirs.All(pair => MayBecome(pair.Key, pair.Value)) || !stretched.TrueForAll(StaysSound))
            return false;

        foreach (var triangle in squashed)
            Array.ForEach(triangle, vertex => corners[vertex].Fan.Remove(triangle));
        stretched.ForEach(triangle => Inherited(triangle).CopyTo(triangle, 0));
        kept.Fan.AddRange(stretched);
        kept.Planes += lost.Planes;
        return true;

        int[] Inherited(int[] triangle) => Array.ConvertAll(triangle, vertex => heirs.GetValueOrDefault(vertex, vertex));

        // A vertex without an heir lies on a border that the merger would cross.
        bool StaysSound(int[] triangle) =>
            heirs.ContainsKey(VertexAt(lost, triangle)) && Vector3.Dot(Facing(triangle), Facing(Inherited(triangle))) > LeastAgreement;
    }

    private int VertexAt(Corner corner, int[] triangle) => triangle.First(vertex => corners[vertex] == corner);

    /// <summary>A face's features are left alone: they are layers a hair apart, which would come through each other.</summary>
    private bool MayBecome(int a, int b) =>
        !((Bone)skin[a].Bone0).IsFeature
        && Vector4.Distance(vertices[a].Color.ToVector4(), vertices[b].Color.ToVector4()) < MostColorChange
        && skin[a].Bone0 == skin[b].Bone0 && Vector4.Distance(skin[a].Weights, skin[b].Weights) < MostWeightChange;

    private Mesh Remains()
    {
        var places = new OrderedDictionary<int, int>();
        foreach (var vertex in triangles.SelectMany(triangle => triangle))
            places.TryAdd(vertex, places.Count);
        return new Mesh(
            [.. places.Keys.Select(vertex => vertices[vertex])],
            [.. triangles.SelectMany(triangle => triangle, (_, vertex) => places[vertex])],
            [.. places.Keys.Select(vertex => skin[vertex])]);
    }

    private sealed class Corner(Vector3 point)
    {
        public Vector3 Point => point;

        public List<int[]> Fan { get; } = [];

        /// <summary>Those of the first surface, round this corner and all that were merged into it.</summary>
        public Quadric Planes { get; set; }
    }
}
