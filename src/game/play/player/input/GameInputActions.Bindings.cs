/*
 * Holds, as one constant JSON text, the controls that drive the actions of a rig, in one map for
 * play and one for the UI. The constructor in the other half of the class hands the text to
 * ActionSetView, which builds the maps from it, and the views then look up maps, actions and
 * schemes by the names written here. A name changed on one side only is not caught by the compiler
 * and fails when it is looked up. A binding belongs to a scheme through its group. The text is a
 * raw string with two dollar signs, so only double braces insert a constant, while single ones, as
 * in {Submit}, stay part of the text.
 */
namespace Tavrel.Script;

public sealed partial class GameInputActions
{
    /// <summary>The control that an on-screen stick feeds in order to walk.</summary>
    public const string MoveControl = "<Gamepad>/leftStick";

    /// <summary>The control that the look pad and the captured mouse feed. No real tenth finger ever gets there.</summary>
    public const string LookControl = "<Touchscreen>/touch9/delta";

    // The right stick's scale makes a full tilt turn 150 degrees a second at the default sensitivity.
    private const string Definition = $$"""
        { "name": "GameInputActions",
          "maps": [
            { "name": "PlayerInput", "actions": [
              { "name": "Move", "type": "Value", "initialStateCheck": true, "bindings": [
                { "path": "{{MoveControl}}", "groups": "Gamepad" },
                { "composite": {{Keys}}, "groups": "Keyboard&Mouse" },
                { "path": "<XRController>/{Primary2DAxis}", "groups": "XR" },
                { "path": "<Joystick>/stick", "groups": "Joystick" }] },
              { "name": "Look", "type": "Value", "initialStateCheck": true, "bindings": [
                { "path": "<Gamepad>/rightStick", "groups": "Gamepad", "scale": 31.25 },
                { "path": "{{LookControl}}", "groups": "Touch" },
                { "path": "<Joystick>/{Hatswitch}", "groups": "Joystick" }] },
              { "name": "Fire", "type": "Button", "bindings": [
                { "path": "<Gamepad>/rightTrigger", "groups": "Gamepad" },
                { "path": "<Mouse>/leftButton", "groups": "Keyboard&Mouse" },
                { "path": "<Touchscreen>/primaryTouch/tap", "groups": "Touch" },
                { "path": "<Joystick>/trigger", "groups": "Joystick" },
                { "path": "<XRController>/{PrimaryAction}", "groups": "XR" }] },
              { "name": "Jump", "type": "Button", "bindings": [{ "path": "<Keyboard>/space", "groups": "Keyboard&Mouse" }] }] },

            { "name": "UI", "actions": [
              { "name": "Navigate", "type": "PassThrough", "bindings": [
                { "groups": "Gamepad", "composite": {
                    "up": ["<Gamepad>/leftStick/up", "<Gamepad>/rightStick/up"],
                    "down": ["<Gamepad>/leftStick/down", "<Gamepad>/rightStick/down"],
                    "left": ["<Gamepad>/leftStick/left", "<Gamepad>/rightStick/left"],
                    "right": ["<Gamepad>/leftStick/right", "<Gamepad>/rightStick/right"] } },
                { "path": "<Gamepad>/dpad", "groups": "Gamepad" },
                { "groups": "Joystick", "composite": {
                    "up": ["<Joystick>/stick/up"], "down": ["<Joystick>/stick/down"],
                    "left": ["<Joystick>/stick/left"], "right": ["<Joystick>/stick/right"] } },
                { "composite": {{Keys}}, "groups": "Keyboard&Mouse" }] },
              { "name": "Submit", "type": "Button", "bindings": [{ "path": "*/{Submit}", "groups": "{{AllGroups}}" }] },
              { "name": "Cancel", "type": "Button", "bindings": [{ "path": "*/{Cancel}", "groups": "{{AllGroups}}" }] },
              { "name": "Point", "type": "PassThrough", "initialStateCheck": true, "bindings": [
                { "path": "<Mouse>/position", "groups": "Keyboard&Mouse" },
                { "path": "<Pen>/position", "groups": "Keyboard&Mouse" },
                { "path": "<Touchscreen>/touch*/position", "groups": "Touch" }] },
              { "name": "Click", "type": "PassThrough", "initialStateCheck": true, "bindings": [
                { "path": "<Mouse>/leftButton", "groups": "Keyboard&Mouse" },
                { "path": "<Pen>/tip", "groups": "Keyboard&Mouse" },
                { "path": "<Touchscreen>/touch*/press", "groups": "Touch" },
                { "path": "<XRController>/trigger", "groups": "XR" }] },
              { "name": "ScrollWheel", "type": "PassThrough", "bindings": [{ "path": "<Mouse>/scroll", "groups": "Keyboard&Mouse" }] },
              { "name": "MiddleClick", "type": "PassThrough", "bindings": [
                { "path": "<Mouse>/middleButton", "groups": "Keyboard&Mouse" }] },
              { "name": "RightClick", "type": "PassThrough", "bindings": [{ "path": "<Mouse>/rightButton", "groups": "Keyboard&Mouse" }] },
              { "name": "TrackedDevicePosition", "type": "PassThrough", "bindings": [
                { "path": "<XRController>/devicePosition", "groups": "XR" }] },
              { "name": "TrackedDeviceOrientation", "type": "PassThrough", "bindings": [
                { "path": "<XRController>/deviceRotation", "groups": "XR" }] }] }],

          "schemes": [
            { "name": "Keyboard&Mouse", "group": "Keyboard&Mouse", "devices": ["<Keyboard>", "<Mouse>"] },
            { "name": "Gamepad", "group": "Gamepad", "devices": ["<Gamepad>"] },
            { "name": "Touch", "group": "Touch", "devices": ["<Touchscreen>"] },
            { "name": "Joystick", "group": "Joystick", "devices": ["<Joystick>"] },
            { "name": "XR", "group": "XR", "devices": ["<XRController>"] }] }
        """;

    /// <summary>
    /// The groups of all five schemes, joined by semicolons. Submit and Cancel have one binding
    /// each, whose path starts with a wildcard for the device, so that single binding has to be in
    /// every group. A scheme added to the definition needs its group added here as well, or neither
    /// action has a binding in that group. It must stay a constant, since Definition is one and
    /// inserts it.
    /// </summary>
    private const string AllGroups = "Keyboard&Mouse;Gamepad;Touch;Joystick;XR";

    /// <summary>
    /// The value of a composite: two keys for each direction, so W or the up arrow gives up. It is
    /// a whole JSON object and goes in without quotes, where line breaks do no harm. Move and
    /// Navigate both insert it, so a key changed here changes walking and menu navigation together.
    /// W held with D asks for forward and right at once; MovementHandler cuts that direction to a
    /// length of one, so a diagonal walk is no faster than a straight one.
    /// </summary>
    private const string Keys = """
        { "up": ["<Keyboard>/w", "<Keyboard>/upArrow"], "down": ["<Keyboard>/s", "<Keyboard>/downArrow"],
          "left": ["<Keyboard>/a", "<Keyboard>/leftArrow"], "right": ["<Keyboard>/d", "<Keyboard>/rightArrow"] }
        """;
}
