using Zindle.Engine.Input;

namespace Zindle.Play;

/// <summary>One action map by its members' names, and the objects that are told of every phase of its actions.</summary>
public abstract class ActionMapView<TCallbacks>(ActionMap map) where TCallbacks : class
{
    private readonly List<TCallbacks> listed = [];

    public bool enabled => map.IsEnabled;

    public static implicit operator ActionMap(ActionMapView<TCallbacks> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>Ignores an instance that is already listed.</summary>
    public void AddCallbacks(TCallbacks? instance)
    {
        if (instance is null || listed.Contains(instance))
            return;

        listed.Add(instance);
        foreach (var (action, handler) in HandlersOf(instance))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
    }

    public void RemoveCallbacks(TCallbacks instance)
    {
        if (!listed.Remove(instance))
            return;

        foreach (var (action, handler) in HandlersOf(instance))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }

    /// <summary>Makes this instance the only one that is told.</summary>
    public void SetCallbacks(TCallbacks? instance)
    {
        while (listed is [var first, ..])
            RemoveCallbacks(first);
        AddCallbacks(instance);
    }

    /// <summary>Pairs each action of the map with the instance's method for it.</summary>
    protected abstract (InputAction Action, Action<ActionEvent> Handler)[] HandlersOf(TCallbacks instance);
}
