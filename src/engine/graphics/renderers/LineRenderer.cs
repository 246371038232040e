using System.Runtime.InteropServices;

namespace Zindle.Engine.Graphics;

/// <summary>A band through points in the world, such as a beam or the arc of a throw. Its texture is stretched along it.</summary>
public sealed class LineRenderer : QuadRenderer
{
    private readonly List<RibbonPoint> ribbon = [];

    /// <summary>With fewer than two, nothing shows.</summary>
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Setting it drops points from the end, or adds copies of the last one so that the line does not stray meanwhile.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(Points is [.., var last] ? last : Owner.Position);
            CollectionsMarshal.SetCount(Points, Math.Max(value, 0));
        }
    }

    /// <summary>In metres.</summary>
    public float StartWidth { get; set; } = 0.05f;

    /// <summary>In metres.</summary>
    public float EndWidth { get; set; } = 0.05f;

    /// <summary>Multiplies the whole line.</summary>
    public Color Color { get; set; } = Color.White;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    protected internal override Vector3 SortPoint => Points.Count > 0 ? Points[Points.Count / 2] : base.SortPoint;

    protected internal override void Emit(QuadBatch batch)
    {
        ribbon.Clear();
        for (var i = 0; i < Points.Count; i++)
        {
            var along = Scalar.Fraction(0, Points.Count - 1, i);
            var color = Color * Color.Lerp(StartColor, EndColor, along);
            ribbon.Add(new RibbonPoint(Points[i], float.Lerp(StartWidth, EndWidth, along), color));
        }

        batch.AddRibbon(CollectionsMarshal.AsSpan(ribbon));
    }
}
