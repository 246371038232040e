/*
 * Gives tests an enabled action map and a running record of its events. The constructor subscribes
 * one note-taker to all phases of each action, and TakeHeard hands the notes out as a single text
 * and clears them.
 */
using Zindle.Engine.Input;

namespace Zindle.Engine.Tests;

/// <summary>An enabled map like a player's, which notes every event of its actions.</summary>
internal sealed class PlayerControls
{
    /// <summary>
    /// Shared with the tests that create a MouseLook: both sides need the same path for mouse
    /// movement to reach Look.
    /// </summary>
    public const string LookPath = "<Touchscreen>/touch9/delta";

    /// <summary>
    /// Single braces are literal in this string and double ones insert a value, which keeps the
    /// JSON and {Hatswitch} as written.
    /// </summary>
    public const string Json = $$"""
        { "name": "Game", "maps": [{ "name": "Player", "actions": [
          { "name": "Move", "type": "Value", "initialStateCheck": true, "bindings": [
            { "path": "<Gamepad>/leftStick" },
            { "composite": { "up": ["<Keyboard>/w", "<Keyboard>/upArrow"], "down": ["<Keyboard>/s"], "right": ["<Keyboard>/d"] } }] },
          { "name": "Look", "type": "Value", "initialStateCheck": true, "bindings": [
            { "path": "<Gamepad>/rightStick", "scale": 12 }, { "path": "{{LookPath}}" }, { "path": "<Joystick>/{Hatswitch}" }] },
          { "name": "Fire", "type": "Button", "bindings": [
            { "path": "<Mouse>/leftButton" }, { "path": "<Gamepad>/rightTrigger" }, { "path": "<Touchscreen>/primaryTouch/tap" }] },
          { "name": "Navigate", "type": "PassThrough", "bindings": [{ "path": "<Gamepad>/dpad" }] }] }] }
        """;

    private readonly List<string> heard = [];

    public PlayerControls()
    {
        foreach (var action in Map.Actions)
        {
            action.Started += Note;
            action.Performed += Note;
            action.Canceled += Note;
        }

        // Comes after the subscriptions, so that nothing raised from here on is missed.
        Map.Enable();
    }

    public ActionMap Map { get; } = new ActionSet(Json)["Player"];

    /// <summary>What was heard since the last call, such as "Fire Started, Fire Performed".</summary>
    public string TakeHeard()
    {
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    private void Note(ActionEvent news) => heard.Add($"{news.Action.Name} {news.Phase}");
}
