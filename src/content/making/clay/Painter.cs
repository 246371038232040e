/*
 * Turns a worked shell into a coloured mesh. Paint runs the solid coats in turn through Apply,
 * which returns a new list of coloured faces and adds border points to the shell, whose own
 * triangle list stays as it was. VertexFor then makes vertices from those faces, mixing in the
 * fading coats and the shade. The shell's normals must be final beforehand, because border points
 * interpolate them.
 */
using Zindle.Engine.Graphics;

namespace Zindle.Content.Making;

/// <summary>Colours a shell and turns it into a mesh. Triangles are split along the borders of paint, which keeps those crisp.</summary>
internal static class Painter
{
    /// <param name="shade">The tint of the shadow at a point with a normal.</param>
    public static Mesh Paint(Shell shell, Func<Vector3, Vector3, Color> shade)
    {
        var clay = shell.Clay;
        var faces = shell.Triangles.ConvertAll(triangle => (Triangle: triangle, clay.Color));
        // Each coat works on the faces that the one before left, so the later coat wins where
        // regions overlap.
        foreach (var coat in clay.Coats.Where(coat => coat.Fade == 0))
            faces = Apply(coat, shell, faces);

        var vertices = new List<Vertex>();
        // Colour and normal are part of the key, so a corner is doubled where paint or facets
        // change and shared elsewhere.
        var known = new Dictionary<(int Corner, Color Color, Vector3 Normal), int>();
        // Spreading this query runs VertexFor, which fills the vertex list, so the skin and the
        // mesh must come afterwards.
        int[] indices = [.. faces.SelectMany(face => new[] { face.Triangle.A, face.Triangle.B, face.Triangle.C }, VertexFor)];
        var skin = clay.Anchors.IsEmpty ? null : vertices.Select(vertex => Skinning.At(clay, vertex.Position)).ToArray();
        return new Mesh([.. vertices], indices, skin);

        int VertexFor((Triangle Triangle, Color Color) face, int corner)
        {
            var (point, outward) = (shell.Points[corner], shell.Normals[corner]);
            var normal = clay.IsFaceted ? Vector3.Normalize(shell.Facing(face.Triangle)) : outward;
            if (known.TryAdd((corner, face.Color, normal), vertices.Count))
            {
                // A point on a border of paint lies a little under the clay, which must not shade it.
                var onSurface = point - outward * clay.Distance(point);
                vertices.Add(new(point, normal, Blushed(clay, face.Color, point) * shade(onSurface, outward)));
            }

            return known[(corner, face.Color, normal)];
        }
    }

    private static Color Blushed(Clay clay, Color color, Vector3 point)
    {
        // Full strength where the region is zero or less, none from Fade outwards: with a fade of
        // 0.02, a point at 0.01 gets half the coat's alpha.
        foreach (var coat in clay.Coats.Where(coat => coat.Fade > 0))
            color = Color.Lerp(color, coat.Color.WithAlpha(1), coat.Color.A * Scalar.SmoothStep(coat.Fade, 0, coat.Region(point)));
        return color;
    }

    private static List<(Triangle, Color)> Apply(Clay.Coat coat, Shell shell, List<(Triangle Triangle, Color Color)> faces)
    {
        var borders = new Dictionary<(int, int), int>();
        var painted = new List<(Triangle, Color)>();
        foreach (var (triangle, color) in faces)
        {
            var (inA, inB, inC) = (IsInside(triangle.A), IsInside(triangle.B), IsInside(triangle.C));
            if (inA == inB && inB == inC)
            {
                painted.Add((triangle, inA ? coat.Color : color));
                continue;
            }

            // The lone corner has its side of the border to itself. With A and B inside, C is
            // lone, and From tells the triangle as C, A, B, which keeps its winding.
            var (lone, next, last) = triangle.From(inB == inC ? triangle.A : inA == inC ? triangle.B : triangle.C);
            var (near, far) = (Border(lone, next), Border(lone, last));
            var (tip, rest) = IsInside(lone) ? (coat.Color, color) : (color, coat.Color);
            painted.AddRange((new(lone, near, far), tip), (new(near, next, last), rest), (new(near, last, far), rest));
        }

        return painted;

        bool IsInside(int corner) => coat.Region(shell.Points[corner]) < 0;

        int Border(int a, int b)
        {
            // Ordering the ends by side gives both neighbours the same key, whichever way they run
            // the edge, so they share one point and no crack opens.
            var (inner, outer) = IsInside(a) ? (a, b) : (b, a);
            if (borders.TryGetValue((inner, outer), out var border))
                return border;

            var (from, to) = (shell.Points[inner], shell.Points[outer]);
            var share = Crossing(coat.Region, from, to);
            var normal = Vector3.Lerp(shell.Normals[inner], shell.Normals[outer], share).Normalized;
            return borders[(inner, outer)] = shell.Add(Vector3.Lerp(from, to, share), normal);
        }
    }

    /// <summary>How far along the way from a point inside a region to one outside its border lies.</summary>
    private static float Crossing(Field region, Vector3 inner, Vector3 outer)
    {
        var share = 0.5f;
        // Seven steps, from 0.25 down to about 0.004, keep the result between 0.004 and 0.996, so
        // a border never lands on a corner.
        for (var step = 0.25f; step > 0.002f; step /= 2)
            share += region(Vector3.Lerp(inner, outer, share)) < 0 ? step : -step;
        return share;
    }
}
