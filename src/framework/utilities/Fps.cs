using Zindle.Engine.Widgets;

namespace Hollin.Scripts.Utilities;

/// <summary>Shows the smoothed frame time in the top left corner. It hides at its first frame: activate its object to see it.</summary>
public sealed class Fps : Component
{
    private const float NewestFrameWeight = 0.1f;
    private const int TextHeightPercent = 2;

    /// <summary>The colour of the text.</summary>
    public Color c = new(1, 0, 0);

    private float deltaTime;

    private Label Line => field ??= Owner.With(new Canvas { SortOrder = int.MaxValue }).AddChild(nameof(Line)).With(
        new Widget { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.TopLeft, SizeBeyondAnchors = Vector2.Zero })
        .Add(new Label { Alignment = Anchor.TopLeft, Wraps = false });

    protected override void OnStart() => Owner.IsActive = false;

    protected override void OnFrame()
    {
        deltaTime += (Time.Delta - deltaTime) * NewestFrameWeight;

        var pixels = TextHeightPercent * (int)World.Display.Size.Y / 100;
        (Line.Text, Line.Color) = ($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", c);
        Line.Size = pixels / Owner.Require<Canvas>().ScaleFactor;
        Line.Widget.SetSize(Axis.Vertical, Line.PreferredSize(Axis.Vertical));
    }
}
