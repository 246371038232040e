namespace Zindle.Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly ActionDispatcher dispatcher;
    private readonly InputAction[] actions;

    internal ActionMap(MapDefinition definition, ActionDispatcher dispatcher)
    {
        this.dispatcher = dispatcher;
        Name = definition.Name;
        actions = [.. definition.Actions.Select(action => new InputAction(action, this, dispatcher))];
    }

    public string Name { get; }

    public IReadOnlyList<InputAction> Actions => actions;

    public bool IsEnabled { get; private set; }

    /// <exception cref="KeyNotFoundException">There is no such action.</exception>
    public InputAction this[string name] =>
        Array.Find(actions, action => action.Name == name) ?? throw new KeyNotFoundException($"{Name} has no action \"{name}\".");

    /// <summary>
    /// Raises nothing inside the call. An action with an initial state check answers to what is already held once the frame's
    /// components have started, so one that enables its map early and attaches its handlers at its start misses nothing.
    /// </summary>
    public void Enable()
    {
        if (IsEnabled)
            return;

        IsEnabled = true;
        foreach (var action in actions)
        {
            action.Arm();
            dispatcher.Enabled.Add(action);
        }
    }

    /// <summary>Cancels, inside the call, every action that is held.</summary>
    public void Disable()
    {
        if (!IsEnabled)
            return;

        IsEnabled = false;
        foreach (var action in actions)
            dispatcher.Enabled.Remove(action);
        foreach (var action in actions)
            action.Cancel();
    }
}
