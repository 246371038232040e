using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Engine.Tests;

/// <summary>A world with one canvas, on a screen of the reference size so that units are pixels.</summary>
public abstract class WidgetStage : IDisposable
{
    protected WidgetStage() => Canvas = SceneObject.Create("Canvas").With(new Canvas());

    protected TestWorld Game { get; } = new();

    protected SceneObject Canvas { get; }

    protected static InputHub Input => World.Input;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 MiddleOf(WidgetPart part) => part.Widget.ScreenRect.Center;

    protected static void AssertCovers(Rect expected, SceneObject widget)
    {
        Near.Equal(expected.Min, widget.Require<Widget>().ScreenRect.Min, 0.01f);
        Near.Equal(expected.Size, widget.Require<Widget>().ScreenRect.Size, 0.01f);
    }

    /// <summary>A widget whose middle is at (x, y) from its parent's middle.</summary>
    protected SceneObject Box(float x = 0, float y = 0, float width = 100, float height = 100, SceneObject? parent = null) =>
        (parent ?? Canvas).AddChild("Box").With(new Widget { Offset = new(x, y), SizeBeyondAnchors = new(width, height) });

    protected CountingButton Button(float x = 0, float y = 0, SceneObject? parent = null) =>
        Box(x, y, parent: parent).With(new Image()).Add<CountingButton>();

    /// <summary>A screenful that takes hits, in front of everything so far.</summary>
    protected SceneObject Cover() => Box(width: 1920, height: 1080).With(new Image(), new WidgetGroup());

    /// <summary>A column of buttons 100 high behind a window 300 high, in the middle of the screen.</summary>
    protected (ScrollView List, CountingButton[] Rows) List(int rows)
    {
        var window = Box(width: 200, height: 300).With(new HitArea(), new Clip());
        var content = window.AddChild("Content").With(
            new Widget { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top },
            new LineLayout { Direction = Axis.Vertical },
            new FitToContent { Height = true });
        var list = window.Add(new ScrollView { Content = content.Require<Widget>() });
        CountingButton[] buttons = [.. Enumerable.Range(0, rows).Select(_ => Button(parent: content))];
        Game.Step();
        return (list, buttons);
    }

    protected void ClickAt(Vector2 point)
    {
        Input.ClickAt(point);
        Game.Step();
    }

    /// <summary>Presses the mouse and moves it over some frames, without letting go.</summary>
    protected void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Input.MoveMouseTo(from);
        Input.Press(MouseButton.Left);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MoveMouseTo(from + by * frame / frames);
            Game.Step();
        }
    }

    protected void LetGo()
    {
        Input.Release(MouseButton.Left);
        Game.Step();
    }

    protected void Tap(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            Input.Tap(key);
            Game.Step();
        }
    }

    protected sealed class CountingButton : Button
    {
        public CountingButton() => Clicked += () => Clicks++;

        public int Clicks { get; private set; }
    }
}
