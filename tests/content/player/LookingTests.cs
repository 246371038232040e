/*
 * Turns the player by mouse, stick and touch, and takes control away by popup, mini game and cut
 * scene. The tests feed input to the game, step it, and read the yaw from the rig and the pitch
 * from its CameraHandler. They also follow what looking and walking report to the tutorial. Input
 * stays held until it is released, so the order of presses and checks matters.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Player;

public sealed class LookingTests : PlayerFixture
{
    /// <summary>
    /// Starting from a yaw of zero lets the tests read Yaw directly as the angle turned.
    /// </summary>
    public LookingTests() => StandAt(Aisle, yaw: 0);

    /// <summary>
    /// The difference is signed, so a small turn to the left reads as -1 and not as 359.
    /// </summary>
    private float Yaw => Scalar.DeltaAngle(0, Rig.Euler.Y);

    private CameraHandler View => Rig.Require<CameraHandler>();

    [Theory]
    [InlineData(30, 30)]
    [InlineData(144, 144)]
    [InlineData(12, 200)]
    public void A_movement_of_the_hand_turns_as_far_at_any_frame_rate_even_an_uneven_one(float evenFrames, float oddFrames)
    {
        // Twenty moves of (30, 10) make (600, 200), which must give 60 and 20 degrees, a tenth of
        // a degree for each unit. In the uneven case the frames alternate between 83 and 5
        // milliseconds, so a turn scaled by frame time would come out different.
        for (var frame = 0; frame < 20; frame++)
        {
            game.FramesPerSecond = frame % 2 == 0 ? evenFrames : oddFrames;
            Input.MoveMouseBy(new(30, 10));
            game.Step();
        }

        game.Run(0.5f);
        Near.Equal(new Vector2(60, 20), new Vector2(Yaw, View.RotationY), tolerance: 0.05f);
        Near.Equal(Engine.Graphics.Camera.Current!.Owner.Forward, Rig.Require<AimHandler>().RayAnchor.Forward);
    }

    [Fact]
    public void A_full_stick_turns_150_degrees_a_second_and_the_inverted_pitch_stops_at_its_limit()
    {
        game.Send(InputEvent.Of(GamepadStick.Right, Vector2.UnitX));
        game.Run(0.5f);
        // Half a second at 150 degrees a second is 75.
        Assert.InRange(Yaw, 74, 78);

        game.Get<LocalDataHandleService>().UpdateInvertY(true);
        game.Send(InputEvent.Of(GamepadStick.Right, Vector2.UnitY));
        game.Run(1);
        Assert.Equal(-60, View.RotationY);
    }

    [Fact]
    public void The_cursor_is_free_and_the_player_still_under_a_popup_and_in_a_mini_game()
    {
        game.Press(Key.Escape);
        game.WaitFor<UIPopupPausePresenter>();
        AssertOutOfControl();
        game.Press(Key.Escape);
        game.RunUntil(() => Input.IsCursorCaptured, within: 1);

        Bus.Fire<DisableCameraControllerSignal>();
        Bus.Fire<GetTeacherSlapSignal>();
        AssertOutOfControl();
        Bus.Fire<EnableCameraControllerSignal>();
        game.RunUntil(() => Input.IsCursorCaptured, within: 0.1f);
        game.Run(0.3f);
        // The mouse was moved by 300 during each loss of control, worth 30 degrees. That movement
        // must be dropped, not saved up and applied on return.
        Assert.Equal(0, Yaw, 0.01f);

        // Tries to turn and walk without control, and expects the eye to stay put. W is let go at
        // the end so that it does not walk the player once control is back.
        void AssertOutOfControl()
        {
            var eye = View.PlayerHead.Position;
            game.Step();
            Input.MoveMouseBy(new(300, 0));
            game.Send(InputEvent.Of(Key.W, down: true));
            game.Run(0.1f);
            Near.Equal(eye, View.PlayerHead.Position);
            Assert.False(Input.IsCursorCaptured);
            game.Send(InputEvent.Of(Key.W, down: false));
        }
    }

    [Fact]
    public void A_cut_scene_leaves_the_player_standing_and_looking_as_before()
    {
        Bus.Fire<OpenCutscene>();
        Input.Press(Key.W);
        Input.MoveMouseBy(new(300, 0));
        game.Run(0.5f);
        Near.Equal(Aisle, Rig.Position.Flat);
        Assert.True(Input.IsCursorCaptured);

        Bus.Fire<HideCutScene>();
        // W has been held since the cut scene opened, so the player must set off without a new
        // press.
        game.RunUntil(() => Rig.Position.Z > Aisle.Z + 0.2f, within: 0.3f);
        Assert.Equal(0, Yaw, 0.01f);
    }

    [Fact]
    public void One_finger_looks_around_and_a_second_on_the_stick_walks_instead()
    {
        Vector2 pad = new(1200, 540), stick = new(520, 420), drag = new(100, 0);
        game.Send(InputEvent.Touch(0, down: true, pad), InputEvent.Move(0, pad + drag, drag));
        game.Run(0.3f);
        // A drag of 100 pixels turns 8 degrees. The later drag by the same finger must leave the
        // yaw at 8, because the stick is then in use.
        Assert.Equal(8, Yaw, 0.05f);

        // Ten pixels from where the finger came down are too few to walk; 300 pixels downwards
        // walk straight back.
        game.Send(InputEvent.Touch(1, down: true, stick), InputEvent.Move(1, stick + new Vector2(0, -10), default));
        game.Run(0.2f);
        Near.Equal(Aisle, Rig.Position.Flat);

        game.Send(InputEvent.Move(1, stick + new Vector2(0, -300), default), InputEvent.Move(0, pad + 2 * drag, drag));
        game.Run(0.2f);
        Near.Equal(-Rig.Forward, Rig.Require<MovementHandler>().MoveDirection);
        Assert.Equal(8, Yaw, 0.05f);

        game.Send(InputEvent.Touch(1, down: false, stick));
        game.Run(0.1f);
        Assert.False(Rig.Require<MovementHandler>().IsWalking);
    }

    [Fact]
    public void The_tutorial_hears_of_the_first_step_and_the_first_look_once_each_and_its_hint_goes_with_it()
    {
        var done = game.Hear<OnExitTutorialStepSignal>();
        Bus.Fire(new OnEnterTutorialStepSignal(0));
        // A is still held when step 5 begins, yet step 1 must not be reported again.
        Input.Press(Key.A);
        game.Run(0.1f);
        Bus.Fire(new OnEnterTutorialStepSignal(5));
        game.Run(0.1f);
        Assert.Equal([1], done.Select(signal => signal.Step));
        // Three moves in successive frames must finish the looking step only once.
        for (var frame = 1; frame < 4; frame++)
        {
            Input.MoveMouseBy(new(frame, 0));
            game.Step();
        }

        Assert.Equal([1, 5], done.Select(signal => signal.Step));

        // Entering the step twice must not leave two hints on the screen.
        Bus.Fire(new OnEnterTutorialStepSignal(6));
        Bus.Fire(new OnEnterTutorialStepSignal(6));
        game.Run(0.2f);
        Assert.Equal(1, World.Live<Content.Player.ThrowHint>().Count);
        Bus.Fire<ResumeGameSignal>();
        game.Step();
        Assert.Equal(0, World.Live<Content.Player.ThrowHint>().Count);
    }
}
