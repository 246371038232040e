using Zindle.Engine.Graphics;

namespace Zindle.Engine.Widgets;

/// <summary>A corner of a quad, ready for a renderer.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Texel">In the atlas.</param>
/// <param name="Clip">The least and the greatest pixel that may be drawn.</param>
/// <param name="Color">Packed, with premultiplied alpha.</param>
public readonly record struct WidgetVertex(Vector2 Position, Vector2 Texel, Vector4 Clip, uint Color, float Greyness);

/// <summary>What a <see cref="Visual"/> paints with. It takes quads in the space of the visual's object.</summary>
public sealed class Painter
{
    private const float RoughSizesPerOctave = 3;

    /// <summary>In pixels. Smaller letters would be spaced unevenly if each were moved sideways onto a whole pixel.</summary>
    private const float SmallestSnappedText = 26;

    private readonly Atlas atlas;
    private readonly List<WidgetVertex> vertices;
    private Matrix4x4 toWorld;
    private Camera? camera;
    private float density;
    private GroupEffect effect;
    private Rect clip;

    /// <summary>Whether texels fall on pixels one for one, as they do for a widget that is neither scaled nor turned.</summary>
    private bool isOnGrid;

    internal Painter(Atlas atlas, List<WidgetVertex> vertices) => (this.atlas, this.vertices) = (atlas, vertices);

    private static Vector2[] Corners { get; } = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];

    /// <summary>Where a sprite lies in the atlas when shown at a size; plain white for null. Ask anew in each painting.</summary>
    /// <param name="roughly">For a size that changes from frame to frame.</param>
    public Rect Patch(Sprite? sprite, Vector2 size, bool roughly = false)
    {
        var pixels = size * density;
        return sprite is null ? atlas.White : atlas.PatchOf(sprite, roughly ? new(Rough(pixels.X), Rough(pixels.Y)) : pixels);
    }

    public void Quad(Rect rect, Rect patch, Color color) => Quad(rect, patch, Corners, color);

    /// <summary>Paints the part of a rectangle and its patch that lies within four points, given as shares of both.</summary>
    /// <param name="addsLight">Whether it only brightens what is behind it, and covers nothing.</param>
    public void Quad(Rect rect, Rect patch, ReadOnlySpan<Vector2> shares, Color color, bool addsLight = false)
    {
        var packed = Pack(color, addsLight);
        foreach (var share in shares)
            Emit(rect.At(share), patch.At(share), packed);
    }

    /// <summary>Paints a patch turned about its middle, as a particle is.</summary>
    public void Quad(Vector2 center, Vector2 size, float degrees, Rect patch, Color color)
    {
        var (turn, packed) = (Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)), Pack(color));
        foreach (var corner in Corners)
            Emit(center + Vector2.Transform((corner - Anchor.Center) * size, turn), patch.At(corner), packed);
    }

    /// <summary>Rounds a changing size up to one of a few, so that it is not rasterised anew in every frame.</summary>
    internal static float Rough(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * RoughSizesPerOctave) / RoughSizesPerOctave);

    /// <param name="viewer">The camera that sees a canvas in the world; null on the screen.</param>
    /// <param name="texelsPerUnit">How finely to rasterise.</param>
    internal void BeginCanvas(Camera? viewer, float texelsPerUnit) => (camera, density) = (viewer, texelsPerUnit);

    internal void BeginObject(SceneObject owner, GroupEffect groups, Rect clipRect)
    {
        (toWorld, effect, clip) = (owner.LocalToWorld, groups, clipRect);
        var deviation = new Vector4(toWorld.M11 - density, toWorld.M12, toWorld.M21, toWorld.M22 - density);
        isOnGrid = camera is null && deviation.Length() < density * 1e-3f;
    }

    /// <summary>Whether any of a rectangle lies inside the clip.</summary>
    internal bool Shows(Rect rect) => OnScreen(rect).Intersect(clip).HasArea;

    internal Rect OnScreen(Rect rect)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in Corners)
        {
            var point = ToScreen(rect.At(corner));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }

    /// <summary>
    /// Moves a rectangle's edges onto whole pixels, where that makes it sharper. Each edge goes to its own nearest pixel, so that
    /// rectangles that meet still meet, with neither a gap nor an overlap between them.
    /// </summary>
    internal Rect Snap(Rect rect)
    {
        if (!isOnGrid)
            return rect;

        var min = Snap(rect.Min);
        return Rect.Between(min, Vector2.Max(Snap(rect.Max), min + Vector2.One / density));
    }

    internal void Glyph(Glyph glyph, Vector2 origin, Color color)
    {
        if (char.IsWhiteSpace(glyph.Character))
            return;

        var pixels = MathF.Round(glyph.Size * density * 2) / 2;
        var (patch, box) = atlas.PatchOf(glyph with { Size = pixels });
        if (isOnGrid)
            origin = pixels >= SmallestSnappedText ? Snap(origin) : Snap(origin) with { X = origin.X };
        Quad(new Rect(origin + box.Min / density, box.Size / density), patch, color);
    }

    private Vector2 Snap(Vector2 point)
    {
        var pixel = ToScreen(point);
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / density;
    }

    private Vector2 ToScreen(Vector2 point)
    {
        var inWorld = Vector3.Transform(new Vector3(point, 0), toWorld);
        return (camera?.ToScreen(inWorld) ?? inWorld).XY;
    }

    private uint Pack(Color color, bool addsLight = false)
    {
        var alpha = Scalar.Clamp01(color.A) * effect.Alpha;
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, addsLight ? 0 : alpha).Pack();
    }

    private void Emit(Vector2 point, Vector2 texel, uint color) =>
        vertices.Add(new WidgetVertex(ToScreen(point), texel, new Vector4(clip.Min, clip.Max.X, clip.Max.Y), color, effect.Greyness));
}
