using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zindle.Engine.Input;

/// <summary>Action maps read from JSON. Each set stands alone, and its maps start disabled.</summary>
/// <example><code>
/// { "name": "Game",
///   "maps": [{ "name": "Player", "actions": [
///     { "name": "Jump", "type": "Button", "bindings": [{ "path": "&lt;Keyboard&gt;/space", "groups": "Keys" }] },
///     { "name": "Move", "type": "Value", "initialStateCheck": true, "bindings": [
///       { "path": "&lt;Gamepad&gt;/leftStick" },
///       { "composite": { "left": ["&lt;Keyboard&gt;/a"], "right": ["&lt;Keyboard&gt;/d"] } }] }] }],
///   "schemes": [{ "name": "Keyboard", "group": "Keys", "devices": ["&lt;Keyboard&gt;"] }] }
/// </code></example>
public sealed class ActionSet : IDisposable
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<ActionType>() },
    };

    /// <exception cref="JsonException">The text does not have this shape.</exception>
    /// <exception cref="FormatException">A binding names no control.</exception>
    public ActionSet(string json)
    {
        var definition = JsonSerializer.Deserialize<ActionSetDefinition>(json, Strict) ?? throw new JsonException("There is no set.");
        Name = definition.Name;
        Maps = [.. definition.Maps.Select(map => new ActionMap(map, World.Input.Actions))];
        Schemes = definition.Schemes ?? [];
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<ControlScheme> Schemes { get; }

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <exception cref="KeyNotFoundException">There is no such map.</exception>
    public ActionMap this[string name] =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"{Name} has no action map \"{name}\".");

    public void Enable()
    {
        foreach (var map in Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Maps)
            map.Disable();
    }

    public void Dispose() => Disable();
}
