using System.Runtime.CompilerServices;

namespace Zindle.Engine.Graphics;

/// <summary>The part of the world that a projection takes in.</summary>
internal readonly struct Frustum
{
    private readonly InlineArray6<Vector4> inwardPlanes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            inwardPlanes[2 * axis] = columns.W + columns[axis];
            inwardPlanes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool MayShow(Bounds box)
    {
        foreach (var plane in inwardPlanes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Size / 2) + plane.W < 0)
                return false;
        }

        return true;
    }
}
