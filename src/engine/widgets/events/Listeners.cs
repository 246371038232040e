namespace Zindle.Engine.Widgets;

// A pointer's event goes to the nearest object, from the one it hit upwards, that has a live component of the right interface, and
// there to all such components. Only hovering reaches every object on the way up.

public interface IPressListener
{
    void OnPress(Pointer pointer) { }

    /// <summary>Follows every press, also one that is cancelled or turns into a drag of something else.</summary>
    void OnRelease(Pointer pointer) { }

    /// <summary>Follows the release, when the player let go over the object that they pressed.</summary>
    void OnClick(Pointer pointer) { }
}

public interface IHoverListener
{
    void OnEnter(Pointer pointer) { }

    void OnExit(Pointer pointer) { }
}

public interface IDragListener
{
    /// <summary>The pixels that a pressed pointer must travel before it drags.</summary>
    float DragThreshold => 0;

    void OnDragStart(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer) { }
}

public interface IWheelListener
{
    /// <param name="notches">Up and right are positive.</param>
    void OnWheel(Vector2 notches);
}

/// <summary>Raises what pointers do to its object as events, for code that sits elsewhere.</summary>
public sealed class PointerEvents : Component, IPressListener, IDragListener
{
    public event Action<Pointer>? Pressed;

    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? Released;

    public void OnPress(Pointer pointer) => Guard.Raise(Pressed, pointer);

    public void OnDrag(Pointer pointer) => Guard.Raise(Dragged, pointer);

    public void OnRelease(Pointer pointer) => Guard.Raise(Released, pointer);
}

internal static class Listeners
{
    public static SceneObject? Nearest<T>(SceneObject? from) where T : class =>
        from is null || from.GetEnabled<T>() is not null ? from : Nearest<T>(from.Parent);

    /// <param name="evenIfInactive">For the end of something begun, which a listener must hear of even if it was hidden meanwhile.</param>
    public static void Tell<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call, bool evenIfInactive = false)
    {
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T listener and Component component && (component.IsLive || (evenIfInactive && component.Enabled)))
                Guard.Run((call, listener, argument), static told => told.call(told.listener, told.argument));
        }
    }
}
