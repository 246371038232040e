namespace Zindle.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets, which are drawn parents first and in the order of the children. It covers the screen and scales
/// with it. A canvas inside another only lifts its part of the tree to its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : WidgetPart
{
    /// <summary>A higher one is drawn later and hit first. Among equals, that is the one enabled last.</summary>
    public int SortOrder { get; set; }

    /// <summary>The screen that the widgets are laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>
    /// At 0 the canvas is always as wide as <see cref="ReferenceSize"/>, at 1 as high, and between them a blend. Without a value it
    /// is at least as wide and as high, so that what fits the reference fits every window.
    /// </summary>
    public float? MatchHeight { get; set; }

    /// <summary>
    /// Leaves the canvas where its object is in the room, at its widget's size, to be read looking along the object's forward axis.
    /// It is drawn over the room and under the screen's canvases, and takes no hits. Scale it to a few hundred units a metre.
    /// </summary>
    public bool IsInWorld { get; set; }

    /// <summary>The outermost canvas round this one, which may be this one.</summary>
    public Canvas Outermost => Owner.Parent?.GetInParents<Canvas>()?.Outermost ?? this;

    /// <summary>Pixels for each unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = Outermost;
            if (root.IsInWorld)
                return 1;

            var ratio = World.Display.Size / root.ReferenceSize;
            return root.MatchHeight is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Fills a list with the live canvases from the back to the front.</summary>
    internal static void ListInOrder(List<Canvas> canvases)
    {
        foreach (var canvas in World.Live<Canvas>())
        {
            var index = canvases.Count;
            while (index > 0 && canvases[index - 1].Depth > canvas.Depth)
                index--;
            canvases.Insert(index, canvas);
        }
    }

    internal void FitScreen()
    {
        if (IsInWorld || Outermost != this)
            return;

        var (scale, screen) = (new Vector3(ScaleFactor), World.Display.Size);
        Widget.Size = screen / scale.X;
        if (Owner.Scale != scale)
            Owner.Scale = scale;
        if (new Vector3(screen * Widget.Pivot, 0) is var origin && Owner.Position != origin)
            Owner.Position = origin;
    }

    protected override void OnEnable() => FitScreen();

    private long Depth => SortOrder + (Outermost.IsInWorld ? 0 : (long)uint.MaxValue);
}
