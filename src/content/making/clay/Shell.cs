namespace Zindle.Content.Making;

/// <summary>Three indices into a shell's points, wound as a mesh winds them.</summary>
internal readonly record struct Triangle(int A, int B, int C)
{
    public bool Has(int point) => A == point || B == point || C == point;

    /// <summary>The same triangle, told from one of its corners.</summary>
    public Triangle From(int corner) => corner == A ? this : corner == B ? new(B, C, A) : new(C, A, B);
}

/// <summary>The surface of one piece of clay while it is being worked into a mesh.</summary>
internal sealed class Shell(Clay clay)
{
    public Clay Clay => clay;

    public List<Vector3> Points { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Triangle> Triangles { get; } = [];

    public int Add(Vector3 point, Vector3 normal)
    {
        Points.Add(point);
        Normals.Add(normal);
        return Points.Count - 1;
    }

    /// <summary>Points out of the triangle's front, and is twice as long as its area.</summary>
    public Vector3 Facing(Triangle triangle) =>
        Vector3.Cross(Points[triangle.B] - Points[triangle.A], Points[triangle.C] - Points[triangle.A]);

    /// <summary>Puts the points that are in use back on the clay, with normals no finer than the triangles round them can show.</summary>
    public void Settle()
    {
        const float NormalReach = 0.3f;
        var spans = new (float Sum, int Count)[Points.Count];
        foreach (var (a, b, c) in Triangles)
        {
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                spans[from] = (spans[from].Sum + Vector3.Distance(Points[from], Points[to]), spans[from].Count + 1);
        }

        for (var i = 0; i < Points.Count; i++)
        {
            if (spans[i].Count == 0)
                continue;

            Points[i] -= clay.NormalAt(Points[i]) * clay.Distance(Points[i]);
            Normals[i] = clay.NormalAt(Points[i], Math.Min(NormalReach * spans[i].Sum / spans[i].Count, clay.Thickness));
        }
    }
}
