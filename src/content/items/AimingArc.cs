using Tavrel.Script;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Items;

/// <summary>Dresses the line of a throw as dots that march along it, and a mark where it ends.</summary>
public sealed class AimingArc : QuadRenderer
{
    private const int DotCount = 11;
    private const float DotsPerSecond = 2.2f;

    /// <summary>Sizes in the view, as shares of the distance from the eye.</summary>
    private const float NearestDot = 0.034f, FarthestDot = 0.022f, Mark = 0.09f;

    /// <summary>The mark stands this share of the way towards the eye, so that it does not sink into what it is on.</summary>
    private const float MarkLift = 0.12f;

    private static readonly Rect DotArea = new(0, 0, 0.5f, 1), MarkArea = new(0.5f, 0, 0.5f, 1);

    public required LineRenderer Line { get; init; }

    /// <summary>What the player's rig needs to hold items and aim them.</summary>
    public static Component[] Handlers() =>
    [
        new ItemHandler(),
        new TrajectoryHandler(),
        new TrajectoryColorHandler { hitLayer = LayerMask.Of(GameLayers.Teacher), hitColor = OnTarget, nonHitColor = Color.White },
    ];

    internal static Material Look => Material.Sprite with { Texture = Artwork.At("sprites/items/aim.svg").Image };

    private static Color OnTarget => Color.Hex(0xA8FF2E);

    internal static SceneObject Build()
    {
        // It carries the points and the colour, and leaves the drawing to the dots.
        var line = new LineRenderer { Enabled = false };
        return new SceneObject(TrajectoryHandler.LineKey) { Layer = GameLayers.Player }
            .With(line, new AimingArc { Line = line, Material = Look });
    }

    protected override Vector3 SortPoint => Line.Points is [var hand, ..] ? hand : base.SortPoint;

    protected override void Emit(QuadBatch batch)
    {
        if (Line.Points is not [var hand, .., var end])
            return;

        Draw(Vector3.Lerp(end, batch.Eye, MarkLift), Mark, MarkArea);

        // Evenly spaced in the view, where the far half of the way takes up next to no room.
        var nearness = Scalar.Clamp01(Vector3.Distance(batch.Eye, hand) / Vector3.Distance(batch.Eye, end));
        var marched = (float)(Time.Unscaled * DotsPerSecond % 1);
        for (var dot = DotCount - 1; dot >= 0; dot--)
        {
            var seen = (dot + marched) / DotCount;
            var along = seen * nearness / (1 - seen + seen * nearness);
            var grown = Scalar.SmoothStep(0.08f, 0.2f, seen) * Scalar.SmoothStep(0, 0.08f, 1 - seen);
            Draw(PointAt(along), float.Lerp(NearestDot, FarthestDot, seen) * grown, DotArea);
        }

        void Draw(Vector3 at, float size, Rect area)
        {
            var half = size * Vector3.Distance(batch.Eye, at) / 2;
            batch.Add(at, batch.EyeRotation * Vector3.Right * half, batch.EyeRotation * Vector3.Up * half, Line.Color, area);
        }
    }

    private Vector3 PointAt(float along)
    {
        var place = along * (Line.PointCount - 1);
        var before = Math.Min((int)place, Line.PointCount - 2);
        return Vector3.Lerp(Line.Points[before], Line.Points[before + 1], place - before);
    }
}
