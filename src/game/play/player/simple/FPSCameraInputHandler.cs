/*
 * Turns the presses and drags of a widget's PointerEvents into steps: a press stores where the
 * pointer is, each drag reports the distance from the stored point to all listeners, and a release
 * stops the reports.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Tells whoever listens how far a pointer is dragged over a widget.</summary>
public sealed class FPSCameraInputHandler : Component
{
    private static readonly WorldLocal<Action<Vector2>?> DragListeners = new();

    private bool isDragging;
    private Vector2 lastPointerPosition;

    /// <summary>The pixels since the last report, from any handler.</summary>
    public static event Action<Vector2>? OnDragDelta
    {
        add => DragListeners.Value += value;
        remove => DragListeners.Value -= value;
    }

    public PointerEvents? eventTrigger { get; set; }

    public void SetIsDragging(bool value) => isDragging = value;

    protected override void OnCreate()
    {
        if (eventTrigger is null)
            return;

        eventTrigger.Pressed += pointer => (isDragging, lastPointerPosition) = (true, pointer.Position);
        eventTrigger.Released += _ => isDragging = false;
        eventTrigger.Dragged += Report;
    }

    private void Report(Pointer pointer)
    {
        if (!isDragging)
            return;

        DragListeners.Value?.Invoke(pointer.Position - lastPointerPosition);
        // Moving the stored point on keeps each report a step and not a total: pressed at x = 100,
        // drags to 104 and 110 report 4 and then 6.
        lastPointerPosition = pointer.Position;
    }
}
