namespace Zindle.Engine.Input;

public enum ActionType
{
    /// <summary>Started and performed when it leaves zero, performed at each change, canceled when it is zero again.</summary>
    Value,

    /// <summary>Started and performed when pressed, canceled when released.</summary>
    Button,

    /// <summary>Performed at each change, the one back to zero included.</summary>
    PassThrough,
}

/// <summary>Ties an action to one control, or to a composite that makes a direction out of several.</summary>
public sealed record InputBinding
{
    public string? Path { get; init; }

    /// <summary>The controls of a composite, under "up", "down", "left" and "right". A diagonal is no longer than a straight.</summary>
    public IReadOnlyDictionary<string, string[]>? Composite { get; init; }

    /// <summary>The binding groups it belongs to, parted by semicolons.</summary>
    public string Groups { get; init; } = "";

    /// <summary>Multiplies the value, which is how a stick is made to match a delta that is bound to the same action.</summary>
    public float Scale { get; init; } = 1;
}

/// <summary>A set of devices that the game can be played with, and the binding group that is meant for it.</summary>
public sealed record ControlScheme(string Name, string Group, IReadOnlyList<string> Devices);

/// <param name="InitialStateCheck">Whether a control that is already held starts the action when its map is enabled.</param>
internal sealed record ActionDefinition(string Name, ActionType Type, InputBinding[] Bindings, bool InitialStateCheck = false);

internal sealed record MapDefinition(string Name, ActionDefinition[] Actions);

internal sealed record ActionSetDefinition(string Name, MapDefinition[] Maps, ControlScheme[]? Schemes = null);
