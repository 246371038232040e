using System.Runtime.InteropServices;

namespace Zindle.Engine.Graphics;

/// <summary>
/// The geometry of one picture's <see cref="QuadRenderer"/>s, in world space. Once it has grown to size, filling it allocates nothing.
/// An <c>area</c> is a part of the material's texture, from (0, 0) at its top left; left out, it is the whole.
/// </summary>
public sealed class QuadBatch
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Where the picture is taken from.</summary>
    public Vector3 Eye { get; private set; }

    public Quaternion EyeRotation { get; private set; } = Quaternion.Identity;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Empties the batch for a new picture.</summary>
    public void Begin(Vector3 eye, Quaternion eyeRotation)
    {
        (Eye, EyeRotation) = (eye, eyeRotation);
        vertices.Clear();
        indices.Clear();
    }

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, Rect? area = null)
    {
        var uv = area ?? WholeTexture;
        var normal = Vector3.Cross(up, right).Normalized;
        AddEdge(center - right + up, center - right - up, normal, color, uv.Min.X, uv);
        AddEdge(center + right + up, center + right - up, normal, color, uv.Max.X, uv);
        JoinLastEdges();
    }

    /// <summary>A band through the points, turned towards the camera all along. The texture runs along it from left to right.</summary>
    public void AddRibbon(ReadOnlySpan<RibbonPoint> points, Rect? area = null)
    {
        if (points.Length < 2)
            return;

        var uv = area ?? WholeTexture;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var toEye = (Eye - position).Normalized;
            var across = Vector3.Cross(along.Normalized, toEye).Normalized * (width / 2);
            AddEdge(position + across, position - across, toEye, color, uv.Min.X + uv.Width * i / (points.Length - 1), uv);
            if (i > 0)
                JoinLastEdges();
        }
    }

    private void AddEdge(Vector3 top, Vector3 bottom, Vector3 normal, Color color, float u, Rect area)
    {
        vertices.Add(new Vertex(top, normal, color, new(u, area.Min.Y)));
        vertices.Add(new Vertex(bottom, normal, color, new(u, area.Max.Y)));
    }

    private void JoinLastEdges()
    {
        var first = vertices.Count - 4;
        ReadOnlySpan<int> corners = [first, first + 2, first + 1, first + 1, first + 2, first + 3];
        indices.AddRange(corners);
    }
}

/// <param name="Width">In metres.</param>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
