using Zindle.Engine.Graphics;

namespace Zindle.Content.Making.Props;

/// <summary>One form as it lies in a prop.</summary>
internal sealed record Piece(Surface Surface, Matrix4x4 Pose)
{
    public Material? Material { get; init; }

    public Artwork? Picture { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Changes the colour of each vertex, given its place in the form's own space.</summary>
    public Func<Vector3, Color, Color>? Paint { get; init; }
}

/// <summary>A box that things collide with.</summary>
internal readonly record struct Obstacle(Vector3 Size, Matrix4x4 Pose);

/// <summary>
/// A rigid thing put together from <see cref="Forms"/>. It never changes: each call returns a new prop, so one can be used many times.
/// Like a figure, a prop stands on its origin and faces +Z. <see cref="PropBuilding"/> turns it into something to show.
/// </summary>
public sealed class Prop
{
    internal Prop(Surface surface) : this([new Piece(surface, Matrix4x4.Identity)], []) { }

    private Prop(IEnumerable<Piece> pieces, IEnumerable<Obstacle> obstacles) => (Pieces, Obstacles) = ([.. pieces], [.. obstacles]);

    public Bounds Bounds => Pieces.Aggregate(Bounds.Empty, (bounds, piece) => bounds.Including(piece.Surface.BoundsAt(piece.Pose)));

    internal Piece[] Pieces { get; }

    internal Obstacle[] Obstacles { get; }

    public Prop At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Prop At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin, in degrees: first rolled, then pitched, then yawed.</summary>
    public Prop Turned(float yaw = 0, float pitch = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    /// <summary>Laid on its back, so that its front faces up and its top lies towards -Z.</summary>
    public Prop Lying() => Turned(pitch: -90);

    public Prop Scaled(float factor) => Scaled(factor, factor, factor);

    public Prop Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Prop Transformed(Matrix4x4 by) => new(
        Pieces.Select(piece => piece with { Pose = piece.Pose * by }),
        Obstacles.Select(obstacle => obstacle with { Pose = obstacle.Pose * by }));

    /// <summary>The prop together with its mirror image across X.</summary>
    public Prop Mirrored() => Joining([this, Scaled(-1, 1, 1)]);

    /// <summary>A row of copies whose middle is where the prop was.</summary>
    public Prop Repeated(int count, Vector3 step) => Forms.Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Copies turned evenly about the Y axis.</summary>
    public Prop Around(int count) => Forms.Many(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Gives a material to the parts that have none yet. Parts with equal materials are drawn together.</summary>
    public Prop MadeOf(Material material) => Each(piece => piece with { Material = piece.Material ?? material });

    /// <summary>Covered with a drawing, which the prop's own colour tints. Flat and lathed forms can show one.</summary>
    /// <param name="picture">An SVG file under <c>assets/pictures</c>, such as "classroom/map". Its size is its size in pixels.</param>
    public Prop Showing(string picture) => Each(piece => piece with { Picture = Artwork.Named(picture) });

    public Prop Shadowless() => Each(piece => piece with { CastsShadow = false });

    /// <summary>Recoloured vertex by vertex, from each one's place in the prop as it now lies and its colour so far.</summary>
    public Prop Painted(Func<Vector3, Color, Color> paint) => Each(piece => piece with
    {
        Paint = (point, color) => paint(Vector3.Transform(point, piece.Pose), piece.Paint?.Invoke(point, color) ?? color),
    });

    /// <summary>Blending from its own colours at height <paramref name="from"/> into another at height <paramref name="to"/>.</summary>
    public Prop Fading(Color into, float from, float to) =>
        Painted((point, color) => Color.Lerp(color, into, Scalar.Fraction(from, to, point.Y)));

    /// <summary>With a collider that fills its bounds as it now lies, and that moves and turns with it from here on.</summary>
    public Prop Solid() => Solid(Bounds);

    public Prop Solid(Bounds box) => new(Pieces, [.. Obstacles, new Obstacle(box.Size, Matrix4x4.CreateTranslation(box.Center))]);

    internal static Prop Joining(IEnumerable<Prop> parts)
    {
        Prop[] all = [.. parts];
        return new Prop(all.SelectMany(part => part.Pieces), all.SelectMany(part => part.Obstacles));
    }

    private Prop Each(Func<Piece, Piece> change) => new(Pieces.Select(change), Obstacles);
}
