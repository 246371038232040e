using Zindle.Engine.Input;

namespace Zindle.Engine.Widgets;

/// <summary>
/// Walks the reachable controls with the arrow keys, the direction pad or the left stick. It shows once one of those is used, hides
/// when a pointer is, and rests while the cursor is captured.
/// </summary>
public sealed class Focus
{
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSeconds = 0.12f;
    private const float StickThreshold = 0.6f;

    /// <summary>How much more a pixel to the side counts than a pixel ahead, in choosing the next control.</summary>
    private const float SidewaysPenalty = 3;

    private bool isWanted;

    /// <summary>Whether the player has put the focus where it is.</summary>
    private bool isChosen;

    private Vector2 heldDirection;
    private double nextRepeat;

    internal Focus() { }

    /// <summary>The control that shows the focus, if any does.</summary>
    public Control? Current { get; private set; }

    internal static bool IsSubmit(in InputEvent press) =>
        press is { Key: Key.Enter or Key.NumpadEnter or Key.Space }
            or { Kind: InputEventKind.GamepadDown, GamepadButton: GamepadButton.South };

    internal void Hide() => (isWanted, Current) = (false, null);

    /// <param name="submitted">The control that the press confirms.</param>
    internal bool Takes(in InputEvent press, out Control? submitted)
    {
        submitted = null;
        if (World.Input.IsCursorCaptured)
            return false;
        if (DirectionOf(press) is var direction && direction != Vector2.Zero)
            return StartMoving(direction);

        // Space also jumps, and a player who is still jumping when a popup opens must not confirm it unseen.
        if (!IsSubmit(press) || (press.Key == Key.Space && Current is null))
            return false;

        var shown = Current;
        Show();
        submitted = Current == shown || Current is { IsDefault: true } ? Current : null;
        return Current is not null;
    }

    /// <summary>The stick that moves the focus must not walk the player as well. The moving itself is left to the update.</summary>
    internal bool TakesStick(in InputEvent move)
    {
        if (World.Input.IsCursorCaptured || move.Stick != GamepadStick.Left || move.Value == Vector2.Zero)
            return false;

        Show();
        return Current is not null;
    }

    internal void Update()
    {
        if (World.Input.IsCursorCaptured)
        {
            Hide();
            heldDirection = HeldDirection();
            return;
        }

        if (isWanted || World.Input.LastDevice == InputDevice.Gamepad)
            Show();

        var direction = HeldDirection();
        if (direction == Vector2.Zero)
            heldDirection = direction;
        else if (direction != heldDirection)
            StartMoving(direction);
        else if (Current is not null && Time.Unscaled >= nextRepeat && nextRepeat > 0)
            Move(direction, RepeatSeconds);
    }

    private static Vector2 DirectionOf(in InputEvent press) => press switch
    {
        { Key: Key.UpArrow } or { GamepadButton: GamepadButton.DpadUp } => Vector2.UnitY,
        { Key: Key.DownArrow } or { GamepadButton: GamepadButton.DpadDown } => -Vector2.UnitY,
        { Key: Key.LeftArrow } or { GamepadButton: GamepadButton.DpadLeft } => -Vector2.UnitX,
        { Key: Key.RightArrow } or { GamepadButton: GamepadButton.DpadRight } => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    private static Vector2 HeldDirection()
    {
        var devices = World.Input.Devices;
        var tilt = devices.Tilt(GamepadStick.Left) + new Vector2(
            Held(Key.RightArrow, GamepadButton.DpadRight) - Held(Key.LeftArrow, GamepadButton.DpadLeft),
            Held(Key.UpArrow, GamepadButton.DpadUp) - Held(Key.DownArrow, GamepadButton.DpadDown));
        if (tilt.Length() < StickThreshold)
            return Vector2.Zero;

        return Math.Abs(tilt.X) > Math.Abs(tilt.Y) ? new(Math.Sign(tilt.X), 0) : new(0, Math.Sign(tilt.Y));

        int Held(Key key, GamepadButton button) => devices.IsDown(key) || devices.IsDown(button) ? 1 : 0;
    }

    private static bool CanHold(Control control) => control is { IsLive: true, TakesFocus: true, IsUsable: true, Widget.IsReachable: true };

    /// <summary>The default control, or else the one nearest to the top left.</summary>
    private static Control? First() => Best(0, static (control, _) =>
        control.IsDefault ? float.MinValue : control.Widget.ScreenRect.Min.X - SidewaysPenalty * control.Widget.ScreenRect.Max.Y);

    /// <summary>The sibling that has taken a control's very place, as "use" does that of "buy".</summary>
    private static Control? SuccessorOf(Control? lost) => lost is not { IsDestroyed: false } ? null : Best(lost, static (control, lost) =>
        control.Owner.Parent == lost.Owner.Parent && control.Widget.Offset == lost.Widget.Offset ? 0 : float.PositiveInfinity);

    private static Control? Next(Control from, Vector2 direction) => Best((from.Widget.ScreenRect, direction), static (control, step) =>
    {
        var (here, there) = (step.ScreenRect, control.Widget.ScreenRect);
        var apart = there.Center - here.Center;
        var across = Vector2.One - Vector2.Abs(step.direction);
        var gap = Vector2.Max(Vector2.Abs(apart) - (here.Size + there.Size) / 2, Vector2.Zero);
        var ahead = Vector2.Dot(apart, step.direction);
        var isBeyond = ahead > Math.Abs(Vector2.Dot(here.Size, step.direction)) / 2;
        return isBeyond ? ahead + Vector2.Dot(gap * SidewaysPenalty + Vector2.Abs(apart) / 10, across) : float.PositiveInfinity;
    });

    private static Control? Best<T>(T argument, Func<Control, T, float> cost)
    {
        var (best, least) = ((Control?)null, float.PositiveInfinity);
        foreach (var control in World.Live<Control>())
        {
            if (cost(control, argument) is var own && own < least && CanHold(control))
                (best, least) = (control, own);
        }

        return best;
    }

    /// <summary>The first press only shows where the focus is.</summary>
    private bool StartMoving(Vector2 direction)
    {
        var shown = Current;
        heldDirection = direction;
        Show();
        Move(Current == shown ? direction : Vector2.Zero, FirstRepeatSeconds);
        return Current is not null;
    }

    private void Move(Vector2 direction, float secondsToRepeat)
    {
        nextRepeat = Time.Unscaled + secondsToRepeat;
        if (Current is not null && direction != Vector2.Zero && !Current.Nudge(direction) && Next(Current, direction) is { } next)
            Give(next, isChosen: true);
    }

    private void Show()
    {
        isWanted = true;
        if (Current is not null && CanHold(Current))
        {
            // A panel that slides in brings its default control within reach only after the focus has had to settle elsewhere.
            if (!isChosen && !Current.IsDefault && First() is { IsDefault: true } preferred)
                Give(preferred, isChosen: false);
            return;
        }

        // A direction that was already held when the controls appeared does not run through them.
        nextRepeat = 0;
        var successor = SuccessorOf(Current);
        Give(successor ?? First(), isChosen: successor is not null);
    }

    private void Give(Control? control, bool isChosen)
    {
        (Current, this.isChosen) = (control, isChosen);
        control?.Owner.GetInParents<ScrollView>()?.Reveal(control.Widget);
    }
}
