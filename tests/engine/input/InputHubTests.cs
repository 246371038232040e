/*
 * Checks how the hub decides who gets an input: filters, which stand for widgets, the game's
 * actions, or nobody. The deciding state is cursor capture, window focus and interruption, and the
 * tests change it around posted input before they step the world. Results are read from the
 * player's noted events, the action values and the hub's own state. A MouseLook in the scene feeds
 * mouse movement to the path that the Look action is bound to.
 */
using Zindle.Engine.Input;

namespace Zindle.Engine.Tests;

public sealed class InputHubTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly PlayerControls player = new();

    public InputHubTests() => new SceneObject("Mouse").With(new MouseLook { ControlPath = PlayerControls.LookPath }).Instantiate();

    private static InputHub Input => World.Input;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_movement_of_the_hand_turns_the_view_as_far_at_any_frame_rate_and_then_stops(int framesPerSecond)
    {
        world.FramesPerSecond = framesPerSecond;
        Input.WantsCursorCaptured = true;
        var turned = 0f;

        // The 480 reports are spread over one second: 16 a frame at 30 frames, 2 at 240. The three
        // frames after that bring no movement and let Look cancel.
        for (var frame = 0; frame < framesPerSecond + 3; frame++)
        {
            for (var report = 0; frame < framesPerSecond && report < 480 / framesPerSecond; report++)
                Input.MoveMouseBy(Vector2.UnitX);
            world.Step();
            turned += player.Map["Look"].Value.X * Time.UnscaledDelta;
        }

        // Value times frame time must add up to the distance moved, whatever the number of frames.
        Assert.Equal(480 * InputAction.DeltaPeriod, turned, 0.001f);
        Assert.EndsWith("Look Canceled", player.TakeHeard());
        Assert.Equal(1, Input.FingerCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Movement_in_the_frame_that_frees_or_captures_the_cursor_turns_nothing(bool capturedBefore)
    {
        Input.WantsCursorCaptured = capturedBefore;
        // The filter flips the capture while Tab is handled, between the two movements. Both must
        // be dropped, the one before the flip as well.
        Input.AddFilter(new Filter(input => input.Key == Key.Tab && (Input.WantsCursorCaptured = !capturedBefore)));

        Input.MoveMouseBy(new(50, 0));
        Input.Tap(Key.Tab);
        Input.MoveMouseBy(new(50, 0));
        world.Step(2);

        Assert.Equal("", player.TakeHeard());
    }

    [Fact]
    public void A_click_that_a_widget_takes_fires_nothing_but_a_captured_click_is_never_offered()
    {
        Input.AddFilter(new Filter(_ => true));
        Input.Click();
        world.Step();
        Assert.Equal("", player.TakeHeard());
        // A filter keeps the click from the actions, but the device state still records it.
        Assert.True(Input.Devices.WasPressed(MouseButton.Left));

        Input.WantsCursorCaptured = true;
        Input.Click();
        world.Step();
        Assert.Equal("Fire Started, Fire Performed, Fire Canceled", player.TakeHeard());
    }

    [Fact]
    public void What_was_held_when_a_menu_took_over_does_not_stay_held()
    {
        Input.Press(Key.W);
        Input.Tilt(GamepadStick.Right, Vector2.UnitX);
        world.Step();
        // Full tilt times the scale of 12 in the binding.
        Assert.Equal(12, player.Map["Look"].Value.X);

        // From here on the filter takes the releases too, so the actions must let go without
        // having been handed them.
        Input.AddFilter(new Filter(_ => true));
        Input.Release(Key.W);
        Input.Tilt(GamepadStick.Right, Vector2.Zero);
        world.Step();

        Assert.DoesNotContain(player.Map.Actions, action => action.IsHeld);
    }

    [Fact]
    public void Losing_focus_frees_the_cursor_and_lets_go_of_everything_without_a_click()
    {
        Input.WantsCursorCaptured = true;
        Input.Press(MouseButton.Left);
        world.Step();
        // Pressed but not yet stepped when focus goes, so the hub has to release a key that no
        // frame has seen.
        Input.Press(Key.W);

        World.App.ReportFocus(false);
        world.Step();

        Assert.False(Input.IsCursorCaptured);
        Assert.DoesNotContain(player.Map.Actions, action => action.IsHeld);
        // One release each for the button and the key, marked as cancelled so that they can be
        // told from real ones.
        Assert.Equal(2, Input.Events.ToArray().Count(input => input is { IsRelease: true, IsCancelled: true }));
        World.App.ReportFocus(true);
        // The wish to capture outlasts the loss of focus and takes effect as soon as focus
        // returns.
        Assert.True(Input.IsCursorCaptured);
    }

    [Fact]
    public void An_interruption_holds_the_world_and_keeps_input_for_the_widgets_whatever_the_game_sets()
    {
        var offered = 0;
        // The count is never below zero, so this filter counts what it is offered and takes
        // nothing.
        Input.AddFilter(new Filter(_ => ++offered < 0));
        Input.Press(Key.W);
        world.Step();
        player.TakeHeard();
        var before = Time.Now;

        using (World.App.Interrupt())
        {
            Time.Scale = 1;
            Input.WantsCursorCaptured = true;
            Input.Click();
            world.Step(5);

            Assert.Equal("Move Canceled", player.TakeHeard());
            // W was offered before, and the click adds its press and release, which makes three.
            // Capture is wished for but must not hold, or the click would have bypassed the
            // filter.
            Assert.Equal((before, 3, false, false), (Time.Now, offered, Input.IsCursorCaptured, Input.Gameplay.IsDown(Key.W)));
        }

        Input.Click();
        world.Step();
        Assert.StartsWith("Fire Started", player.TakeHeard());
        Assert.True(Input.IsCursorCaptured && Time.Now > before);
    }

    [Fact]
    public void An_on_screen_stick_moves_the_player_in_the_same_frame_and_lets_go_when_it_is_hidden()
    {
        var holder = new SceneObject("Stick").With(new Stick { ControlPath = "<Gamepad>/leftStick" }).Instantiate();
        var stick = holder.Components.OfType<Stick>().Single();
        Input.AddFilter(stick);

        // The stick sends the touch position on as its value, so this point is also the expected
        // Move.
        Input.TouchDown(0, new(0, 0.5f));
        world.Step();
        Assert.Equal(new Vector2(0, 0.5f), player.Map["Move"].Value);
        world.Step(3);
        // No touch has ended by now, so hiding the stick is what must cancel the move.
        stick.Enabled = false;
        world.Step();

        Assert.Equal("Move Started, Move Performed, Move Canceled", player.TakeHeard());
    }

    private sealed class Filter(Func<InputEvent, bool> takes) : IInputFilter
    {
        public bool Takes(in InputEvent input) => takes(input);
    }

    private sealed class Stick : ControlFeeder, IInputFilter
    {
        public bool Takes(in InputEvent input)
        {
            Send(input.Position);
            return true;
        }
    }
}
