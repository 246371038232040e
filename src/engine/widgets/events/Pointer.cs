using Zindle.Engine.Input;

namespace Zindle.Engine.Widgets;

/// <summary>The mouse, a finger, or a key that stands in for one. It is reused: copy what must outlast the event.</summary>
public sealed class Pointer
{
    /// <summary>The <see cref="Id"/> of a press that a key or a gamepad made.</summary>
    public const int KeyId = -2;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? draggable;

    internal Pointer(int id) => Id = id;

    /// <summary><see cref="InputEvent.MouseId"/>, <see cref="KeyId"/>, or a finger's number from zero up.</summary>
    public int Id { get; }

    public bool IsFinger => Id >= 0;

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The pixels travelled since the event before.</summary>
    public Vector2 Moved { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether it went down on a widget and has not been let go.</summary>
    internal bool IsHeld { get; private set; }

    internal void Hover(SceneObject? target)
    {
        for (var i = hovered.Count - 1; i >= 0; i = Math.Min(i, hovered.Count) - 1)
        {
            var left = hovered[i];
            if (target?.IsWithin(left) == true)
                continue;

            hovered.RemoveAt(i);
            Tell<IHoverListener>(left, static (listener, self) => listener.OnExit(self), evenIfInactive: true);
        }

        for (var entered = target; entered is not null; entered = entered.Parent)
        {
            if (hovered.Contains(entered))
                continue;

            hovered.Add(entered);
            Tell<IHoverListener>(entered, static (listener, self) => listener.OnEnter(self));
        }
    }

    internal void Press(SceneObject target)
    {
        Release(over: null);
        (IsHeld, PressPosition, Moved) = (true, Position, Vector2.Zero);
        (pressed, draggable) = (Listeners.Nearest<IPressListener>(target), Listeners.Nearest<IDragListener>(target));
        Tell<IPressListener>(pressed, static (listener, self) => listener.OnPress(self));
    }

    internal void MoveTo(Vector2 position)
    {
        (Moved, Position) = (position - Position, position);
        if (Moved == Vector2.Zero)
            return;

        if (!IsDragging && Vector2.Distance(Position, PressPosition) > draggable?.GetEnabled<IDragListener>()?.DragThreshold)
            StartDrag();
        if (IsDragging)
            Tell<IDragListener>(draggable, static (listener, self) => listener.OnDrag(self));
    }

    /// <param name="over">What the pointer was let go over; null when it must not click.</param>
    internal void Release(SceneObject? over)
    {
        var (released, dragged) = (pressed, IsDragging ? draggable : null);
        (pressed, draggable, IsHeld, IsDragging) = (null, null, false, false);

        Tell<IPressListener>(released, static (listener, self) => listener.OnRelease(self), evenIfInactive: true);
        if (released == Listeners.Nearest<IPressListener>(over))
            Click(released);
        Tell<IDragListener>(dragged, static (listener, self) => listener.OnDragEnd(self), evenIfInactive: true);
    }

    internal void Click(SceneObject? target) => Tell<IPressListener>(target, static (listener, self) => listener.OnClick(self));

    private void StartDrag()
    {
        IsDragging = true;
        if (pressed != draggable)
        {
            (var abandoned, pressed) = (pressed, null);
            Tell<IPressListener>(abandoned, static (listener, self) => listener.OnRelease(self), evenIfInactive: true);
        }

        Tell<IDragListener>(draggable, static (listener, self) => listener.OnDragStart(self));
    }

    private void Tell<T>(SceneObject? target, Action<T, Pointer> call, bool evenIfInactive = false) =>
        Listeners.Tell(target, this, call, evenIfInactive);
}
