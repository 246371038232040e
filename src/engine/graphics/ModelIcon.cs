/*
 * Rasterises a posed model on the CPU into a colour buffer and a depth buffer, then uses Skia to
 * shrink the result and put an ink rim round it. Of turns the vertices into the onlooker's space,
 * measures them, scales them to the buffer and hands each triangle to Fill, which keeps the
 * nearest sample per pixel, coloured by Lit. ShrunkAndEdged copies the buffer, so it has to follow
 * the last Fill.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zindle.Engine.Graphics;

/// <summary>Turns a model into an icon: lit, ink-edged and filling a clear square. It needs no window.</summary>
public sealed class ModelIcon
{
    /// <summary>
    /// Per icon pixel along each axis: a 256 icon is first drawn at 512 by 512.
    /// </summary>
    private const int SamplesAcross = 2;
    private const int EdgeStamps = 16;
    private const float Sheen = 0.2f;

    /// <summary>As a share of the icon's side.</summary>
    private const float EdgeWidth = 0.028f;

    /// <summary>In the picture's own space, where y runs down and z away.</summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, -0.65f, -0.6f));

    private static readonly Color Shade = Color.Hex(0xB9AED6);

    private readonly Texture picture;
    private readonly float[] depths;

    private ModelIcon(int size)
    {
        picture = new Texture(size, size);
        depths = new float[size * size];
        Array.Fill(depths, float.MaxValue);
    }

    /// <param name="model">A template or a live object. Its active meshes are shown as they are posed.</param>
    /// <param name="yaw">Degrees that the onlooker stands round from the model's front, its +Z side.</param>
    /// <param name="pitch">Degrees that the onlooker is above it.</param>
    /// <param name="roll">Degrees that the picture is tilted, so that something long can lie along the diagonal.</param>
    public static Texture Of(SceneObject model, int size = 256, float yaw = -35, float pitch = 20, float roll = 0)
    {
        // The inverse turns the world opposite to the onlooker, and the scale flips y to run down
        // as pixel rows do.
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, 180 + yaw, roll).Inverted) * Matrix4x4.CreateScale(1, -1, 1);
        var parts = model.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled).ToList();
        // Stored as arrays because the vertices are read twice, for the bounds and then for
        // drawing.
        var seen = parts.ConvertAll(part => part.PosedVertices().Select(vertex => vertex.Transformed(view)).ToArray());
        var bounds = seen.SelectMany(vertices => vertices).Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));

        var side = size * SamplesAcross;
        // The larger side fills 1 - 3 * 0.028 = 0.916 of the buffer, which leaves 0.042 at either
        // end: room for the 0.028 edge and a little air. Fill does not clip, so it relies on this
        // margin to stay inside the buffers.
        var fit = Matrix4x4.CreateTranslation(-bounds.Center)
            * Matrix4x4.CreateScale(side * (1 - 3 * EdgeWidth) / Math.Max(bounds.Size.X, bounds.Size.Y))
            * Matrix4x4.CreateTranslation(side / 2f, side / 2f, 0);

        var icon = new ModelIcon(side);
        foreach (var (part, vertices) in parts.Zip(seen))
        {
            var placed = Array.ConvertAll(vertices, vertex => vertex.Transformed(fit));
            var indices = part.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
                icon.Fill(placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]], part.Material);
        }

        return icon.ShrunkAndEdged(size);
    }

    /// <summary>
    /// Twice the signed area as seen in the picture; the sign tells which way the corners wind.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector2.Cross((b - a).XY, (c - a).XY);

    private static Color Lit(Color color, Vector3 normal, Material material)
    {
        // A normal with positive z points away from the onlooker, so it is turned round and back
        // faces are lit like front ones.
        var towardsLight = Vector3.Dot(normal.Z > 0 ? -normal : normal, ToLight);
        if (material.IsLit)
        {
            color *= Color.Lerp(Shade, Color.White, Scalar.SmoothStep(0, 0.7f, towardsLight));
            color = color.Lighter(Sheen * Scalar.SmoothStep(0.9f, 1, towardsLight));
        }

        return Color.From(color.ToVector4() + material.Glow.ToVector4()).WithAlpha(1);
    }

    private void Fill(Vertex a, Vertex b, Vertex c, Material material)
    {
        // A triangle seen edge-on covers nothing and would divide by zero below.
        var area = Area(a.Position, b.Position, c.Position);
        if (area == 0)
            return;

        var box = Bounds.Empty.Including(a.Position).Including(b.Position).Including(c.Position);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        for (var y = (int)box.Min.Y; y <= box.Max.Y; y++)
        {
            for (var x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each weight is a ratio of signed areas, so inside the triangle all three are
                // positive whichever way it winds.
                var u = Area(point, b.Position, c.Position) / area;
                var v = Area(a.Position, point, c.Position) / area;
                var w = Area(a.Position, b.Position, point) / area;
                var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                var index = y * picture.Width + x;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[index])
                    continue;

                var color = Color.From(u * a.Color.ToVector4() + v * b.Color.ToVector4() + w * c.Color.ToVector4()) * material.Color;
                if (material.Texture is { } texture)
                    color *= texture.ColorAt((u * a.Uv + v * b.Uv + w * c.Uv) * material.TextureScale + material.TextureOffset);
                // Tested before the depth is stored, so that a cut-out texel does not hide what
                // lies behind it.
                if (color.A < 0.5f)
                    continue;

                depths[index] = depth;
                pixels[index] = Lit(color, (u * a.Normal + v * b.Normal + w * c.Normal).Normalized, material).Pack();
            }
        }
    }

    private Texture ShrunkAndEdged(int size)
    {
        var icon = new Texture(size, size);
        icon.Paint(canvas =>
        {
            using var image = picture.ToImage();
            // SrcIn keeps the picture's alpha but replaces its colour, giving a flat ink
            // silhouette.
            using var silhouette = SKColorFilter.CreateBlendMode((SKColor)Material.Ink.ToSkia(), SKBlendMode.SrcIn);
            using var ink = new SKPaint { ColorFilter = silhouette };
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            for (var stamp = 0; stamp < EdgeStamps; stamp++)
            {
                // Sixteen copies stand 22.5 degrees apart on a circle; for a 256 icon its radius
                // is about 7.2 pixels and neighbours are about 2.8 apart, so they merge into one
                // rim.
                var (down, across) = MathF.SinCos(MathF.Tau * stamp / EdgeStamps);
                canvas.DrawImage(image, SKRect.Create(across * EdgeWidth * size, down * EdgeWidth * size, size, size), smooth, ink);
            }

            // Drawn last, to cover the ink everywhere but outside the model's outline.
            canvas.DrawImage(image, SKRect.Create(size, size), smooth);
        });
        return icon;
    }
}
