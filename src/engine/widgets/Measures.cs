namespace Zindle.Engine.Widgets;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Points of a rectangle as shares of its size, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>A distance inwards from each edge of a rectangle. A single number stands for all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) => new(rect.Min + Min, Vector2.Max(rect.Size - Total, Vector2.Zero));
}

public static class Measures
{
    extension(Axis axis)
    {
        public Axis Other => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
    }

    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) => axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
    }

    extension(Rect rect)
    {
        /// <summary>The point at a share of the rectangle's size, such as an <see cref="Anchor"/>.</summary>
        public Vector2 At(Vector2 share) => rect.Min + rect.Size * share;

        public bool HasArea => rect.Width > 0 && rect.Height > 0;
    }
}
