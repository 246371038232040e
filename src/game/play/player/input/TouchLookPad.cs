using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>An area that turns the view when a finger drags across it. It belongs to one finger from press to release.</summary>
public sealed class TouchLookPad : ControlFeeder, IPressListener, IDragListener
{
    private int? touchId;
    private Vector2 prevDelta;

    public void OnPress(Pointer pointer)
    {
        if (touchId is null && pointer.IsFinger)
            (touchId, prevDelta) = (pointer.Id, pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Id != touchId)
            return;

        Send(pointer.Position - prevDelta);
        prevDelta = pointer.Position;
    }

    public void OnRelease(Pointer pointer)
    {
        if (pointer.Id != touchId)
            return;

        touchId = null;
        SendRest();
    }
}
