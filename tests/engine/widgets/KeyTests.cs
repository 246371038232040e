/*
 * Checks how keys, mouse buttons and gamepad input reach widgets, through hotkeys or through the
 * focus, and when they are left to gameplay instead. Tests build buttons on the stage, feed events
 * to Input and step the game, since clicks and focus are read only after a frame has handled them.
 * Input.Gameplay shows what the widgets have left over. Whether the cursor is captured decides
 * which side gets the input.
 */
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Engine.Tests;

public class KeyTests : WidgetStage
{
    private static Control? Focused => World.EventSystem.Focus.Current;

    [Fact]
    public void A_key_presses_its_button_only_while_that_is_shown_and_uncovered()
    {
        var pause = Button();
        // The group sits on the button's own object, so its alpha hides the button together with
        // its hotkey.
        var hud = pause.Owner.With(new Hotkey { Key = Key.Escape }).Add<WidgetGroup>();
        Tap(Key.Escape);
        Assert.Equal(1, pause.Clicks);
        Assert.False(Input.Gameplay.WasPressed(Key.Escape));

        hud.Alpha = 0;
        Tap(Key.Escape);
        hud.Alpha = 1;

        var close = Button(x: 300, parent: Cover());
        close.Owner.Add(new Hotkey { Key = Key.Escape });
        close.Clicked += () => close.Owner.Parent!.IsActive = false;
        Tap(Key.Escape);
        // The count of 1 for pause covers two taps: the one while it was invisible and the one
        // while it was covered. Only close answered, and its click took the cover away, so the
        // next tap reaches pause again.
        Assert.Equal((1, 1), (pause.Clicks, close.Clicks));

        Tap(Key.Escape);
        Assert.Equal((2, 1), (pause.Clicks, close.Clicks));
    }

    [Fact]
    public void A_captured_mouse_holds_the_fire_button_and_the_click_that_captures_it_does_not()
    {
        var (fire, resume) = (Button(x: 300), Button());
        fire.Owner.Add(new Hotkey { CapturedClick = true, ClicksOnRelease = true });
        // The cursor is captured as a result of this click, so the same click must not also count
        // as a captured one and fire.
        resume.Clicked += () => Input.WantsCursorCaptured = true;
        ClickAt(MiddleOf(resume));
        Assert.Equal(0, fire.Clicks);

        Input.Press(MouseButton.Left);
        Game.Step(3);
        // With ClicksOnRelease a held button is pressed but has not clicked yet.
        Assert.Equal((true, 0), (fire.IsPressed, fire.Clicks));
        LetGo();
        Input.Click();
        Game.Step();

        // The release gives the first click, and a press and release within one frame the second.
        // The captured clicks do not reach resume, though the pointer was last over it.
        Assert.Equal((false, 2, 1), (fire.IsPressed, fire.Clicks, resume.Clicks));
    }

    [Fact]
    public void The_arrows_walk_the_usable_controls_and_enter_presses_one()
    {
        var (left, off, right, below) = (Button(x: -200), Button(), Button(x: 200), Button(x: 150, y: -200));
        off.Interactable = false;

        // With nothing focused, the first arrow only picks a control. The next one passes over the
        // disabled button, and the last finds nothing further right and leaves the focus where it
        // is.
        Tap(Key.RightArrow);
        Assert.Same(left, Focused);
        Tap(Key.RightArrow, Key.RightArrow);
        Assert.Same(right, Focused);
        Tap(Key.DownArrow, Key.Enter);
        Assert.Equal(1, below.Clicks);

        // Using the mouse gives up the focus.
        Input.MoveMouseBy(Vector2.One);
        Game.Step();
        Assert.Null(Focused);
    }

    [Fact]
    public void With_a_gamepad_the_focus_moves_into_a_popup_and_outranks_the_jump_button()
    {
        var behind = Button();
        Input.Tap(GamepadButton.DpadUp);
        Game.Step();
        Assert.Same(behind, Focused);

        var popup = Cover();
        var (_, yes, jump) = (Button(x: -200, parent: popup), Button(x: 200, parent: popup), Button(y: -400));
        (yes.IsDefault, jump.TakesFocus) = (true, false);
        jump.Owner.Add(new Hotkey { GamepadButton = GamepadButton.South });
        // The focus needs this frame to move into the popup before the button is tapped. Then
        // South has two takers, the focused button and the hotkey of jump, and the focus wins.
        Game.Step();
        Input.Tap(GamepadButton.South);
        Game.Step();

        Assert.Equal((0, 1, 0), (behind.Clicks, yes.Clicks, jump.Clicks));
    }

    [Fact]
    public void A_held_stick_runs_down_a_list_which_scrolls_to_follow_and_walks_nobody()
    {
        var (list, rows) = List(rows: 8);

        Input.Tilt(GamepadStick.Left, new Vector2(0, -1));
        // Two seconds of holding must repeat the step often enough to pass all 8 rows.
        Game.Run(2);

        Assert.Same(rows[^1], Focused);
        Assert.Equal(list.Range, list.Scrolled, 0.1f);
        // The widgets have used the stick, so gameplay sees it at rest.
        Assert.Equal(Vector2.Zero, Input.Gameplay.Tilt(GamepadStick.Left));
    }

    [Fact]
    public void Keys_are_left_to_gameplay_while_the_cursor_is_captured_and_space_confirms_nothing_unseen()
    {
        var button = Button();
        button.IsDefault = true;
        Input.WantsCursorCaptured = true;
        Input.Tilt(GamepadStick.Left, Vector2.UnitY);
        Tap(Key.UpArrow);
        Assert.True(Input.Gameplay.WasPressed(Key.UpArrow));
        Assert.Equal(Vector2.UnitY, Input.Gameplay.Tilt(GamepadStick.Left));

        Input.WantsCursorCaptured = false;
        // Even a default button is not confirmed while nothing has the focus, as the player could
        // not see what would be pressed.
        Tap(Key.Space);

        Assert.Equal((null, 0), (Focused, button.Clicks));
    }

    [Theory]
    [InlineData("key", false)]
    [InlineData("key", true)]
    [InlineData("gamepad", false)]
    [InlineData("gamepad", true)]
    [InlineData("mouse", false)]
    [InlineData("mouse", true)]
    [InlineData("right mouse", false)]
    public void A_press_let_go_within_the_frame_clicks_once_and_a_held_one_too(string device, bool clicksOnRelease)
    {
        var button = Button(x: 300);
        button.Owner.Add(new Hotkey
        {
            Key = Key.Q,
            GamepadButton = GamepadButton.LeftTrigger,
            CapturedClick = true,
            CapturedRightClick = true,
            ClicksOnRelease = clicksOnRelease,
        });
        // The captured clicks of a hotkey work only while the cursor is captured, and the step
        // lets the capture take effect before the first event.
        Input.WantsCursorCaptured = device.EndsWith("mouse");
        Game.Step();

        void Post(bool down) => Input.Post(device switch
        {
            "key" => InputEvent.Of(Key.Q, down),
            "gamepad" => InputEvent.Of(GamepadButton.LeftTrigger, down),
            "mouse" => InputEvent.Of(MouseButton.Left, down, default),
            _ => InputEvent.Of(MouseButton.Right, down, default),
        });

        // Both events arrive before the same step, so reading only the final state of the button
        // would miss the press.
        Post(down: true);
        Post(down: false);
        Game.Step();
        Assert.Equal((1, false), (button.Clicks, button.IsPressed));

        Post(down: true);
        Game.Step(3);
        Post(down: false);
        Game.Step(2);
        // The held press adds exactly one click, on pressing or on release as the case has it, and
        // holding for three frames does not repeat it.
        Assert.Equal((2, false), (button.Clicks, button.IsPressed));
    }
}
