namespace Zindle.Engine.Graphics;

/// <summary>
/// A sheet of dirt that the player rubs away by dragging the pointer over it. It is centred on its object and faces someone who looks
/// along the object's forward axis. It is dirty anew each time it is enabled.
/// </summary>
public sealed class WipeSurface : QuadRenderer
{
    /// <summary>The share of the brush's radius over which its edge fades.</summary>
    private const float SoftEdge = 0.2f;

    private Texture sheet = null!;
    private long dirtAtFirst, dirtLeft;
    private Vector2? lastTouched;

    /// <summary>What there is to wipe. It is copied, and stays as it is.</summary>
    public Texture Dirt { get; set; } = null!;

    /// <summary>In the object's own units, as are all points on the surface.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public float BrushRadius { get; set; } = 0.15f;

    /// <summary>The share of the dirt that is gone, from 0 to 1. Faint dirt counts for less, and clear parts for nothing.</summary>
    public float Progress => dirtAtFirst == 0 ? 1 : 1 - (float)dirtLeft / dirtAtFirst;

    /// <summary>Where the pointer is rubbing in this frame, if it is: the place for a sponge.</summary>
    public Vector3? RubbedAt => lastTouched is { } point ? Owner.ToWorld(new Vector3(point, 0)) : null;

    /// <summary>Wipes along a straight stroke, between points measured from the middle with y up.</summary>
    public void Wipe(Vector2 from, Vector2 to)
    {
        var pixels = new Vector2(sheet.Width, sheet.Height);
        var pixelSize = Size / pixels * new Vector2(1, -1);
        var topLeft = -pixelSize * pixels / 2;
        var reach = new Vector2(BrushRadius);
        var a = Vector2.Clamp((Vector2.Min(from, to) - reach - topLeft) / pixelSize, Vector2.Zero, pixels - Vector2.One);
        var b = Vector2.Clamp((Vector2.Max(from, to) + reach - topLeft) / pixelSize, Vector2.Zero, pixels - Vector2.One);

        var before = dirtLeft;
        var stroke = to - from;
        for (var y = (int)b.Y; y <= a.Y; y++)
        {
            for (var x = (int)a.X; x <= b.X; x++)
            {
                var offset = topLeft + new Vector2(x + 0.5f, y + 0.5f) * pixelSize - from;
                var along = Scalar.Fraction(0, stroke.LengthSquared(), Vector2.Dot(offset, stroke));
                Thin(y * sheet.Width + x, Scalar.Fraction(1 - SoftEdge, 1, (offset - stroke * along).Length() / BrushRadius));
            }
        }

        if (dirtLeft != before)
            sheet.MarkChanged();
    }

    /// <summary>The point of the surface's plane that a pixel shows, if any.</summary>
    public Vector2? PointUnder(Vector2 screenPoint)
    {
        if (Camera.Current?.RayThrough(screenPoint) is not { } ray)
            return null;

        var distance = Vector3.Dot(Owner.Position - ray.Origin, Owner.Forward) / Vector3.Dot(ray.Direction, Owner.Forward);
        return distance > 0 && float.IsFinite(distance) ? Owner.ToLocal(ray.At(distance)).XY : null;
    }

    protected override void OnEnable()
    {
        sheet = new Texture(Dirt.Width, Dirt.Height) { HasMipmaps = false };
        Dirt.Pixels.CopyTo(sheet.Pixels);
        Material = Material with { Texture = sheet };
        lastTouched = null;
        dirtAtFirst = 0;
        for (var alpha = 3; alpha < sheet.Pixels.Length; alpha += 4)
            dirtAtFirst += sheet.Pixels[alpha];
        dirtLeft = dirtAtFirst;
    }

    protected internal override void OnFrame()
    {
        // The HUD lies over the whole picture and takes every press, so gameplay would never see one.
        var input = World.Input.Devices;
        var touched = Time.Delta > 0 && (input.IsPointerDown || input.WasPointerPressed) ? PointUnder(input.PointerPosition) : null;
        if (touched is { } point)
            Wipe(input.WasPointerPressed ? point : lastTouched ?? point, point);
        lastTouched = touched;
    }

    protected internal override void Emit(QuadBatch batch)
    {
        var half = Size * Owner.Scale.XY / 2;
        batch.Add(Owner.Position, Owner.Right * half.X, Owner.Up * half.Y, Color.White);
    }

    private void Thin(int pixel, float shareKept)
    {
        var channels = sheet.Pixels.AsSpan(pixel * 4, 4);
        dirtLeft -= channels[3];
        foreach (ref var channel in channels)
            channel = (byte)(channel * shareKept);
        dirtLeft += channels[3];
    }
}
