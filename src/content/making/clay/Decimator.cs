namespace Zindle.Content.Making;

/// <summary>Thins a shell out by collapsing edges, always the one whose loss shows least. A closed shell stays closed.</summary>
internal sealed class Decimator
{
    /// <summary>Makes long edges dear even where the surface is flat, so that limbs keep the points they need to bend.</summary>
    private const float LengthCost = 0.0012f;

    /// <summary>How firmly the rim of a hole keeps its place.</summary>
    private const float RimStiffness = 0.3f;

    /// <summary>The cosine of the most that a triangle may lean away from the normals at its corners.</summary>
    private const float LeastAgreement = 0.65f;

    private const int FewestTriangles = 12;

    private readonly Shell shell;
    private readonly List<Vector3> points;
    private readonly List<Vector3> normals;
    private readonly Quadric[] quadrics;

    /// <summary>For each point, the other two corners of each triangle round it.</summary>
    private readonly List<(int Next, int Last)>[] fans;

    /// <summary>For each point, the number of collapses done when it last changed.</summary>
    private readonly int[] changedAt;
    private readonly PriorityQueue<(int A, int B, int QueuedAt), float> queue = new();
    private int collapses;

    public Decimator(Shell shell)
    {
        this.shell = shell;
        (points, normals) = (shell.Points, shell.Normals);
        quadrics = new Quadric[points.Count];
        changedAt = new int[points.Count];
        fans = [.. points.Select(_ => new List<(int, int)>(8))];
        TriangleCount = shell.Triangles.Count;
        foreach (var (a, b, c) in shell.Triangles)
        {
            fans[a].Add((b, c));
            fans[b].Add((c, a));
            fans[c].Add((a, b));
        }

        for (var point = 0; point < points.Count; point++)
            GatherPlanes(point);
        foreach (var (a, b, c) in shell.Triangles)
        {
            foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            {
                if (from < to || IsRim(from, to))
                    Offer(from, to);
            }
        }
    }

    public int TriangleCount { get; private set; }

    public bool IsSpent => queue.Count == 0 || TriangleCount <= FewestTriangles;

    /// <summary>What the next collapse would cost, comparable between shells.</summary>
    public float NextCost => queue.TryPeek(out _, out var cost) ? cost : float.PositiveInfinity;

    /// <summary>Collapses the cheapest edge, unless it has changed since it was priced or its loss would spoil the surface.</summary>
    public void Step()
    {
        var (a, b, queuedAt) = queue.Dequeue();
        if (changedAt[a] > queuedAt || changedAt[b] > queuedAt || WouldPinch(a, b))
            return;

        var point = BestMerger(a, b).Point;
        var normal = shell.Clay.NormalAt(point);
        point -= normal * shell.Clay.Distance(point);
        if (!WouldFold(a, b, point, normal) && !WouldFold(b, a, point, normal))
            Collapse(a, b, point, normal);
    }

    /// <summary>Leaves the shell with the triangles that remain.</summary>
    public void Finish()
    {
        shell.Triangles.Clear();
        for (var point = 0; point < fans.Length; point++)
        {
            foreach (var (next, last) in fans[point])
            {
                if (point < next && point < last)
                    shell.Triangles.Add(new(point, next, last));
            }
        }
    }

    private void GatherPlanes(int point)
    {
        foreach (var (next, last) in fans[point])
        {
            var facing = shell.Facing(new(point, next, last));
            quadrics[point] += Quadric.OfPlane(points[point], normals[point], facing.Length());
            if (!IsRim(point, next))
                continue;

            var edge = points[next] - points[point];
            var wall = Quadric.OfPlane(points[point], Vector3.Cross(edge.Normalized, normals[point]), edge.LengthSquared() * RimStiffness);
            quadrics[point] += wall;
            quadrics[next] += wall;
        }
    }

    private bool IsRim(int from, int to)
    {
        foreach (var (_, last) in fans[from])
        {
            if (last == to)
                return false;
        }

        return true;
    }

    private void Offer(int a, int b)
    {
        var squared = Vector3.DistanceSquared(points[a], points[b]);
        queue.Enqueue((a, b, collapses), (BestMerger(a, b).Error + LengthCost * squared * squared) * shell.Clay.Importance);
    }

    /// <summary>Either end of an edge or the middle of the arc between them: whichever strays least from the first surface.</summary>
    private (float Error, Vector3 Point) BestMerger(int a, int b)
    {
        var quadric = quadrics[a] + quadrics[b];
        var normal = (normals[a] + normals[b]).Normalized;
        var middle = (points[a] + points[b]) / 2 + normal * (Vector3.Dot(points[b] - points[a], normals[b] - normals[a]) / 8);
        var (atA, atB, between) = (quadric.ErrorAt(points[a]), quadric.ErrorAt(points[b]), quadric.ErrorAt(middle));
        return between <= atA && between <= atB ? (between, middle) : atA < atB ? (atA, points[a]) : (atB, points[b]);
    }

    /// <summary>Whether the ends of an edge share a neighbour that is in no triangle with both.</summary>
    private bool WouldPinch(int a, int b)
    {
        var (left, right) = (-1, -1);
        foreach (var (next, last) in fans[a])
            (left, right) = (next == b ? last : left, last == b ? next : right);

        foreach (var (next, last) in fans[a])
        {
            foreach (var other in fans[b])
            {
                if ((next == other.Next || next == other.Last) && next != left && next != right)
                    return true;
                if ((last == other.Next || last == other.Last) && last != left && last != right)
                    return true;
                if (next == other.Last && last == other.Next)
                    return true;
            }
        }

        return false;
    }

    private bool WouldFold(int moved, int partner, Vector3 point, Vector3 normal)
    {
        foreach (var (next, last) in fans[moved])
        {
            if (next == partner || last == partner)
                continue;

            var expected = normal + normals[next] + normals[last];
            var agreement = Cosine(Vector3.Cross(points[next] - point, points[last] - point), expected);

            // A triangle that leans too far already may stay if it improves. One without area has no cosine, and fails both tests.
            var isSound = agreement >= LeastAgreement
                || (agreement > 0 && agreement > Cosine(shell.Facing(new(moved, next, last)), expected));
            if (!isSound)
                return true;
        }

        return false;

        static float Cosine(Vector3 a, Vector3 b) => Vector3.Dot(a, b) / MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
    }

    private void Collapse(int kept, int lost, Vector3 point, Vector3 normal)
    {
        (points[kept], normals[kept]) = (point, normal);
        quadrics[kept] += quadrics[lost];
        changedAt[kept] = changedAt[lost] = ++collapses;
        foreach (var (next, last) in fans[lost])
        {
            fans[next].Remove((last, lost));
            fans[last].Remove((lost, next));
            if (next == kept || last == kept)
            {
                TriangleCount--;
                continue;
            }

            fans[kept].Add((next, last));
            fans[next].Add((last, kept));
            fans[last].Add((kept, next));
        }

        fans[lost].Clear();
        foreach (var (next, last) in fans[kept])
        {
            Offer(kept, next);
            if (IsRim(last, kept))
                Offer(kept, last);
        }
    }
}
