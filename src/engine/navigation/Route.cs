namespace Zindle.Engine.Navigation;

/// <summary>The corners that an agent still has ahead of it.</summary>
internal sealed class Route
{
    private readonly List<Vector3> corners = new(16);
    private int next;

    public bool IsEmpty => next >= corners.Count;

    public Vector3 NextCorner => corners[next];

    public Vector3 End => corners[^1];

    public void Plan(WalkableFloor floor, Vector3 from, Vector3 to)
    {
        floor.FindPath(from, to, corners);
        next = Math.Min(1, Math.Max(corners.Count - 1, 0));
    }

    public void Clear() => corners.Clear();

    public float LengthFrom(Vector3 position)
    {
        var length = 0f;
        for (var i = next; i < corners.Count; position = corners[i++])
            length += Vector3.Distance(position, corners[i]);
        return length;
    }

    /// <summary>Leaves out the corners that have been reached, or that there is no need to go round from here.</summary>
    public void CutCorners(FloorGrid grid, Vector3 position)
    {
        while (next < corners.Count - 1
            && (Vector3.Distance(position, NextCorner) < Vectors.Epsilon || grid.IsClearBetween(position.XZ, corners[next + 1].XZ)))
        {
            next++;
        }
    }
}
