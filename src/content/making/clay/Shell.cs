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

    /// <summary>
    /// Takes the normals from the clay, but leans them towards the large triangles where the two disagree: the normal of a
    /// narrow bevel would otherwise smear over the flat beside it.
    /// </summary>
    public void SmoothNormals()
    {
        const float TrustedDegrees = 6, DistrustedDegrees = 22;
        var facings = new Vector3[Points.Count];
        foreach (var triangle in Triangles)
        {
            var facing = Facing(triangle);
            facings[triangle.A] += facing;
            facings[triangle.B] += facing;
            facings[triangle.C] += facing;
        }

        for (var i = 0; i < Points.Count; i++)
        {
            if (facings[i] == Vector3.Zero)
                continue;

            var (exact, facing) = (clay.NormalAt(Points[i]), Vector3.Normalize(facings[i]));
            var doubt = Scalar.SmoothStep(TrustedDegrees, DistrustedDegrees, exact.AngleTo(facing));
            Normals[i] = Vector3.Lerp(exact, facing, doubt).Normalized;
        }
    }
}
