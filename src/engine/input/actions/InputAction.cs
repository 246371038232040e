namespace Zindle.Engine.Input;

public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}

/// <param name="Value">A button's is 1 in X. It is zero when the action is canceled.</param>
public readonly record struct ActionEvent(InputAction Action, ActionPhase Phase, Vector2 Value);

/// <summary>Something the player means to do, whichever control they do it with. Of its bindings, the strongest counts.</summary>
public sealed class InputAction
{
    /// <summary>
    /// A delta control reads as the movement in this many seconds at the frame's speed. Multiplied by the frame time, as a
    /// stick's tilt would be, a given movement of the hand then adds up to the same at every frame rate.
    /// </summary>
    public const float DeltaPeriod = 1f / 60;

    private const float PressPoint = 0.5f;

    private readonly ActionDefinition definition;
    private readonly Func<Vector2>[] readers;
    private Vector2 lastRead;
    private bool initialCheckDue;

    internal InputAction(ActionDefinition definition, ActionMap map, ActionDispatcher dispatcher)
    {
        this.definition = definition;
        Map = map;
        readers = [.. definition.Bindings.Select(dispatcher.ReaderOf)];
    }

    public event Action<ActionEvent>? Started;

    public event Action<ActionEvent>? Performed;

    public event Action<ActionEvent>? Canceled;

    public string Name => definition.Name;

    public ActionMap Map { get; }

    public IReadOnlyList<InputBinding> Bindings => definition.Bindings;

    /// <summary>The value of the last event: zero unless the action is held.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => Value != Vector2.Zero;

    /// <summary>Takes what is held now as old news, until the initial state check, if there is one.</summary>
    internal void Arm()
    {
        lastRead = Read();
        initialCheckDue = definition.InitialStateCheck;
    }

    internal void CheckInitialState()
    {
        if (!initialCheckDue)
            return;

        initialCheckDue = false;
        lastRead = Value;
        Refresh();
    }

    internal void Refresh()
    {
        var read = Read();
        if (read == lastRead)
            return;

        lastRead = read;
        if (definition.Type == ActionType.PassThrough)
            Raise(Performed, ActionPhase.Performed, read);
        else if (read == Vector2.Zero)
            Cancel();
        else
            Perform(read);
    }

    internal void Cancel()
    {
        if (IsHeld)
            Raise(Canceled, ActionPhase.Canceled, Vector2.Zero);
    }

    private void Perform(Vector2 value)
    {
        if (!IsHeld)
            Raise(Started, ActionPhase.Started, value);

        // A handler of the start may have disabled the map, and so canceled this.
        if (IsHeld)
            Raise(Performed, ActionPhase.Performed, value);
    }

    private void Raise(Action<ActionEvent>? handlers, ActionPhase phase, Vector2 value)
    {
        Value = value;
        Guard.Raise(handlers, new ActionEvent(this, phase, value));
    }

    private Vector2 Read()
    {
        var strongest = Vector2.Zero;
        foreach (var reader in readers)
            strongest = Control.Stronger(strongest, reader());

        if (definition.Type != ActionType.Button)
            return strongest;
        return strongest.Length() >= PressPoint ? Vector2.UnitX : Vector2.Zero;
    }
}
