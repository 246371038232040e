/*
 * Gives the maps and actions of the definition typed names, so that callers such as the
 * PlayerInput component read Move or Look without a string. The base class builds the set from the
 * text, and each view picks its actions out of one map. Listeners implement the interface of a map
 * and are hooked up through its view, which asks HandlersOf which method belongs to which action.
 */
using Zindle.Engine.Input;
using Zindle.Play;

namespace Tavrel.Script;

/// <summary>The actions of one player rig.</summary>
public sealed partial class GameInputActions : ActionSetView
{
    /// <summary>
    /// The base has already built the set from the text when the two maps are looked up in it.
    /// </summary>
    public GameInputActions() : base(Definition) => (PlayerInput, UI) = (new(asset["PlayerInput"]), new(asset["UI"]));

    /// <summary>
    /// Each method is hooked to the started, performed and canceled phases alike, so one press can
    /// call it several times, and a listener that wants only one phase must check for it.
    /// </summary>
    public interface IPlayerInputActions
    {
        void OnMove(ActionEvent context);

        void OnLook(ActionEvent context);

        void OnFire(ActionEvent context);

        void OnJump(ActionEvent context);
    }

    public interface IUIActions
    {
        void OnNavigate(ActionEvent context);

        void OnSubmit(ActionEvent context);

        void OnCancel(ActionEvent context);

        void OnPoint(ActionEvent context);

        void OnClick(ActionEvent context);

        void OnScrollWheel(ActionEvent context);

        void OnMiddleClick(ActionEvent context);

        void OnRightClick(ActionEvent context);

        void OnTrackedDevicePosition(ActionEvent context);

        void OnTrackedDeviceOrientation(ActionEvent context);
    }

    public PlayerInputActions PlayerInput { get; }

    public UIActions UI { get; }

    /// <summary>
    /// Looked up by name at each read; a name that the definition lacks throws here, not in the
    /// constructor.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => Scheme("Keyboard&Mouse");

    public ControlScheme GamepadScheme => Scheme("Gamepad");

    public ControlScheme TouchScheme => Scheme("Touch");

    public ControlScheme JoystickScheme => Scheme("Joystick");

    public ControlScheme XRScheme => Scheme("XR");

    public sealed class PlayerInputActions(ActionMap map) : ActionMapView<IPlayerInputActions>(map)
    {
        public InputAction Move { get; } = map["Move"];

        public InputAction Look { get; } = map["Look"];

        public InputAction Fire { get; } = map["Fire"];

        public InputAction Jump { get; } = map["Jump"];

        /// <summary>
        /// Called again on removal, which works because delegates for the same method and instance
        /// are equal; lambdas that capture the instance would stay subscribed.
        /// </summary>
        protected override (InputAction, Action<ActionEvent>)[] HandlersOf(IPlayerInputActions instance) =>
            [(Move, instance.OnMove), (Look, instance.OnLook), (Fire, instance.OnFire), (Jump, instance.OnJump)];
    }

    public sealed class UIActions(ActionMap map) : ActionMapView<IUIActions>(map)
    {
        public InputAction Navigate { get; } = map["Navigate"];

        public InputAction Submit { get; } = map["Submit"];

        public InputAction Cancel { get; } = map["Cancel"];

        public InputAction Point { get; } = map["Point"];

        public InputAction Click { get; } = map["Click"];

        public InputAction ScrollWheel { get; } = map["ScrollWheel"];

        public InputAction MiddleClick { get; } = map["MiddleClick"];

        public InputAction RightClick { get; } = map["RightClick"];

        public InputAction TrackedDevicePosition { get; } = map["TrackedDevicePosition"];

        public InputAction TrackedDeviceOrientation { get; } = map["TrackedDeviceOrientation"];

        /// <summary>
        /// An action missing from these pairs still compiles, but its listeners are never told.
        /// </summary>
        protected override (InputAction, Action<ActionEvent>)[] HandlersOf(IUIActions instance) =>
        [
            (Navigate, instance.OnNavigate), (Submit, instance.OnSubmit), (Cancel, instance.OnCancel), (Point, instance.OnPoint),
            (Click, instance.OnClick), (ScrollWheel, instance.OnScrollWheel), (MiddleClick, instance.OnMiddleClick),
            (RightClick, instance.OnRightClick), (TrackedDevicePosition, instance.OnTrackedDevicePosition),
            (TrackedDeviceOrientation, instance.OnTrackedDeviceOrientation),
        ];
    }
}
