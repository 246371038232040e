using Zindle.Engine.Input;

namespace Zindle.Engine.Widgets;

/// <summary>
/// Hands the player's input to widgets, and keeps from gameplay whatever they take. There is one for the run:
/// <see cref="World.EventSystem"/>.
/// </summary>
public sealed class EventSystem : IInputFilter
{
    private readonly Pointer mouse = new(InputEvent.MouseId);
    private readonly List<Pointer> pointers;
    private readonly KeyPresses keys = new();
    private bool hasSeenMouse;

    internal EventSystem() => pointers = [mouse];

    /// <summary>Switching it off releases what is held, without a click. Widgets then hear nothing, but still shield gameplay.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                LetGo();
        }
    } = true;

    /// <summary>Which control the keys and the gamepad are on.</summary>
    public Focus Focus { get; } = new();

    bool IInputFilter.Takes(in InputEvent input)
    {
        if (input.IsPointer)
            return TakesPointer(input);
        if (input.Kind == InputEventKind.Wheel)
            return TakesWheel(input);

        if (input.Kind == InputEventKind.StickMove)
            return Enabled && Focus.TakesStick(input);

        if (input.IsRelease)
            keys.Release(input);
        return Enabled && input.Kind is InputEventKind.KeyDown or InputEventKind.GamepadDown && TakesKey(input);
    }

    /// <summary>Catches up with what changes without an event: widgets come and go under a still mouse, and held keys repeat.</summary>
    internal void Update()
    {
        if (!Enabled)
            return;

        var isCaptured = World.Input.IsCursorCaptured;
        if (isCaptured)
            mouse.Release(over: null);
        mouse.Hover(hasSeenMouse && !isCaptured && Focus.Current is null ? HitTest.At(mouse.Position)?.Owner : null);

        // A captured mouse points at nothing, so its button is a key like any other.
        foreach (var button in (ReadOnlySpan<MouseButton>)[MouseButton.Left, MouseButton.Right])
        {
            if (isCaptured && World.Input.Gameplay.WasPressed(button))
                PressHotkey(InputEvent.Of(button, down: true, default));
            if (!World.Input.Devices.IsDown(button))
                keys.Release(InputEvent.Of(button, down: false, default) with { IsCancelled = !World.App.IsFocused });
        }

        Focus.Update();
    }

    private bool TakesPointer(in InputEvent input)
    {
        var pointer = PointerWith(input.PointerId);
        hasSeenMouse = pointer == mouse;
        if (!input.IsRelease)
            Focus.Hide();

        pointer.MoveTo(input.Position);
        if (input.Kind == InputEventKind.PointerMove)
            return pointer.IsHeld;

        var hit = HitTest.At(input.Position)?.Owner;
        if (!Enabled || input.MouseButton != MouseButton.Left)
            return hit is not null;

        if (input.IsRelease)
            pointer.Release(input.IsCancelled ? null : hit);
        if (pointer != mouse || !input.IsRelease)
            pointer.Hover(input.IsRelease ? null : hit);
        if (!input.IsRelease && hit is not null)
            pointer.Press(hit);
        return hit is not null;
    }

    private bool TakesWheel(in InputEvent input)
    {
        var hit = HitTest.At(input.Position)?.Owner;
        var listener = Enabled ? Listeners.Nearest<IWheelListener>(hit) : null;
        Listeners.Tell<IWheelListener, Vector2>(listener, input.Value, static (list, by) => list.OnWheel(by));
        return hit is not null;
    }

    /// <summary>A shown focus outranks hotkeys, so that the button which jumps in play confirms in a list.</summary>
    private bool TakesKey(in InputEvent input)
    {
        if (!(Focus.IsSubmit(input) && Focus.Current is not null) && PressHotkey(input))
            return true;
        if (!Focus.Takes(input, out var submitted))
            return false;

        if (submitted is not null)
            keys.Press(input, submitted.Widget, clicksOnRelease: false);
        return true;
    }

    private bool PressHotkey(in InputEvent input)
    {
        if (Hotkey.For(input) is not { } hotkey)
            return false;

        keys.Press(input, hotkey.Widget, hotkey.ClicksOnRelease);
        return true;
    }

    private Pointer PointerWith(int id)
    {
        foreach (var known in pointers)
        {
            if (known.Id == id)
                return known;
        }

        pointers.Add(new Pointer(id));
        return pointers[^1];
    }

    private void LetGo()
    {
        keys.CancelAll();
        foreach (var pointer in pointers)
        {
            pointer.Release(over: null);
            pointer.Hover(null);
        }
    }
}
