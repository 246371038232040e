/*
 * Declares the actions Move, Jump and Look as JSON and gives them typed access. The base
 * constructor takes the definition first, then the map is looked up in the asset by name, and each
 * action in the map. A listener implements IGameplayActions and passes itself to SetCallbacks, as
 * InputReader does.
 */
using Zindle.Engine.Input;
using Zindle.Play;

namespace Tavrel.Script;

/// <summary>The simple player's actions.</summary>
public sealed class GameplayInput : ActionSetView
{
    /// <summary>
    /// The map and action names are looked up again as strings below, so a rename has to be made in
    /// both places.
    /// </summary>
    private const string Definition = """
        { "name": "GameplayInput",
          "maps": [{ "name": "Gameplay", "actions": [
            { "name": "Move", "type": "Value", "initialStateCheck": true, "bindings": [
              { "path": "<Gamepad>/leftStick" },
              { "composite": {
                  "up": ["<Keyboard>/w"], "down": ["<Keyboard>/s"], "left": ["<Keyboard>/a"], "right": ["<Keyboard>/d"] } }] },
            { "name": "Jump", "type": "Button", "bindings": [{ "path": "<Gamepad>/buttonEast" }, { "path": "<Keyboard>/space" }] },
            { "name": "Look", "type": "Value", "initialStateCheck": true, "bindings": [{ "path": "<Touchscreen>/touch9/delta" }] }] }] }
        """;

    public GameplayInput() : base(Definition) => Gameplay = new GameplayActions(asset["Gameplay"]);

    public interface IGameplayActions
    {
        void OnMove(ActionEvent context);

        void OnJump(ActionEvent context);

        void OnLook(ActionEvent context);
    }

    public GameplayActions Gameplay { get; }

    public sealed class GameplayActions(ActionMap map) : ActionMapView<IGameplayActions>(map)
    {
        public InputAction Move { get; } = map["Move"];

        public InputAction Jump { get; } = map["Jump"];

        public InputAction Look { get; } = map["Look"];

        /// <summary>
        /// Pairs each action with its method. A new action needs a line here as well as a method in
        /// the interface.
        /// </summary>
        protected override (InputAction, Action<ActionEvent>)[] HandlersOf(IGameplayActions instance) =>
            [(Move, instance.OnMove), (Jump, instance.OnJump), (Look, instance.OnLook)];
    }
}
