namespace Zindle.Engine.Input;

/// <summary>A finger on the screen.</summary>
/// <param name="Moved">The pixels it has moved in this frame.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Moved);

/// <summary>Where a stream of events has left the devices, and what changed in this frame.</summary>
public sealed class DeviceState
{
    private readonly ButtonSet keys = new((int)Enum.GetValues<Key>().Max() + 1);
    private readonly ButtonSet mouse = new(Enum.GetValues<MouseButton>().Length);
    private readonly ButtonSet gamepad = new(Enum.GetValues<GamepadButton>().Length);
    private readonly Vector2[] sticks = new Vector2[2];
    private readonly List<Touch> touches = [];

    public Vector2 MousePosition { get; private set; }

    /// <summary>The pixels that the mouse moved in this frame.</summary>
    public Vector2 MouseMoved { get; private set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public Vector2 WheelTurned { get; private set; }

    /// <summary>The fingers that are down, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether the left mouse button or any finger is down.</summary>
    public bool IsPointerDown => touches.Count > 0 || IsDown(MouseButton.Left);

    /// <summary>Whether the left mouse button or a finger went down in this frame.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>Where the mouse or the oldest finger is or last was, whichever was used last.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The pixels that the mouse or the oldest finger moved in this frame.</summary>
    public Vector2 PointerMoved => touches.Count > 0 ? touches[0].Moved : MouseMoved;

    public bool IsDown(Key key) => keys.IsDown((int)key);

    public bool IsDown(MouseButton button) => mouse.IsDown((int)button);

    public bool IsDown(GamepadButton button) => gamepad.IsDown((int)button);

    public bool WasPressed(Key key) => keys.WasPressed((int)key);

    public bool WasPressed(MouseButton button) => mouse.WasPressed((int)button);

    public bool WasPressed(GamepadButton button) => gamepad.WasPressed((int)button);

    public bool WasReleased(Key key) => keys.WasReleased((int)key);

    public bool WasReleased(MouseButton button) => mouse.WasReleased((int)button);

    public bool WasReleased(GamepadButton button) => gamepad.WasReleased((int)button);

    /// <summary>Up to length one; up and right are positive.</summary>
    public Vector2 Tilt(GamepadStick stick) => sticks[(int)stick];

    internal void BeginFrame()
    {
        keys.BeginFrame();
        mouse.BeginFrame();
        gamepad.BeginFrame();
        MouseMoved = WheelTurned = Vector2.Zero;
        WasPointerPressed = false;
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Moved = Vector2.Zero };
    }

    /// <returns>False for an event that makes no sense here, such as the release of what is not held.</returns>
    internal bool Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                return keys.Set((int)input.Key, !input.IsRelease);
            case InputEventKind.GamepadDown or InputEventKind.GamepadUp:
                return gamepad.Set((int)input.GamepadButton, !input.IsRelease);
            case InputEventKind.StickMove:
                sticks[(int)input.Stick] = input.Value;
                return true;
            case InputEventKind.Wheel:
                WheelTurned += input.Value;
                return true;
            default:
                if (!(input.IsMouse ? ApplyMouse(input) : ApplyTouch(input)))
                    return false;
                WasPointerPressed |= input is { Kind: InputEventKind.PointerDown, MouseButton: MouseButton.Left };
                return true;
        }
    }

    /// <summary>Fills the list with the events that would let go of everything that is held.</summary>
    internal void ListReleases(List<InputEvent> releases)
    {
        releases.Clear();
        for (var i = 0; i < keys.Count; i++)
            AddIf(keys.IsDown(i), InputEvent.Of((Key)i, down: false));
        for (var i = 0; i < mouse.Count; i++)
            AddIf(mouse.IsDown(i), InputEvent.Of((MouseButton)i, down: false, MousePosition));
        for (var i = 0; i < gamepad.Count; i++)
            AddIf(gamepad.IsDown(i), InputEvent.Of((GamepadButton)i, down: false));
        for (var i = 0; i < sticks.Length; i++)
            AddIf(sticks[i] != Vector2.Zero, InputEvent.Of((GamepadStick)i, Vector2.Zero));
        foreach (var touch in touches)
            AddIf(true, InputEvent.Touch(touch.Id, down: false, touch.Position));

        void AddIf(bool held, InputEvent release)
        {
            if (held)
                releases.Add(release with { IsCancelled = true });
        }
    }

    private bool ApplyMouse(in InputEvent input)
    {
        PointerPosition = MousePosition = input.Position;
        if (input.Kind != InputEventKind.PointerMove)
            return mouse.Set((int)input.MouseButton, !input.IsRelease);

        MouseMoved += input.Value;
        return true;
    }

    private bool ApplyTouch(in InputEvent input)
    {
        var slot = touches.Count - 1;
        while (slot >= 0 && touches[slot].Id != input.PointerId)
            slot--;
        if (slot >= 0 == (input.Kind == InputEventKind.PointerDown))
            return false;

        if (slot == 0 || touches.Count == 0)
            PointerPosition = input.Position;

        if (slot < 0)
            touches.Add(new Touch(input.PointerId, input.Position, Vector2.Zero));
        else if (input.IsRelease)
            touches.RemoveAt(slot);
        else
            touches[slot] = new Touch(input.PointerId, input.Position, touches[slot].Moved + input.Value);
        return true;
    }
}
