/*
 * Checks walking, jumping, looking and input switching on a player put together in code. The
 * constructor lays a floor, builds a player with a camera head, lets it settle and only then
 * begins to record state changes. Tests feed keys, touches or mouse moves to the input hub, run
 * the world and compare position, velocity, rotation and the recorded states. One InputReader
 * serves both the player and the camera.
 */
using Tavrel.Script;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Physics;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.Play;

public sealed class SimplePlayerTests : IDisposable
{
    private const float WalkingSpeed = 4;
    /// <summary>
    /// The tenth finger, as counting starts at 0; the theory on dragging puts all the lower ones
    /// down first.
    /// </summary>
    private const int LookFinger = 9;

    private readonly TestWorld world = new();
    private readonly PlayerController player;
    private readonly PointOfView view;
    private readonly List<string> states = [];

    public SimplePlayerTests()
    {
        // Centred at -1 and 2 high, so its top lies at height 0, where the capsule's foot also
        // rests: 0.8 less half of 1.6.
        SceneObject.Create("Floor").At(0, -1, 0).With(new BoxCollider { Size = new(100, 2, 100) });

        var (reader, camera) = (new InputReader(), new Camera());
        var head = new SceneObject("Head").At(0, 1.45f, 0)
            .With(camera, new PointOfView(), new FPSCameraController { vCam = camera, inputReader = reader });
        // The player is on layer 1 while ground is sought on layer 0, so its own collider does not
        // count as ground.
        var template = new SceneObject("Player") { Layer = 1 }.Holding(head).With(
            new Body { IsRotationLocked = true },
            new CapsuleCollider { Center = new(0, 0.8f, 0), Height = 1.6f, Radius = 0.3f, Surface = Surface.Slippery },
            new PlayerInput { inputReader = reader },
            new PlayerStateView(),
            new PlayerController
            {
                playerData = new() { MoveSpeed = WalkingSpeed, JumpForce = 6, ascendMultiplier = 1, FallMultiplier = 3 },
                cameraTransform = head,
                groundLayers = LayerMask.Of(0),
                groundedRadius = 0.25f,
            });

        player = template.Instantiate().Require<PlayerController>();
        view = player.cameraTransform.Require<PointOfView>();
        // Half a second lets the player come to rest, so settling on the floor leaves nothing in
        // the recorded states.
        world.Run(0.5f);
        player.PlayerStateMachine.stateChanged += state => states.Add(state.GetType().Name);
    }

    private static InputHub Input => World.Input;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A yaw of 90 turns forward into +X, and a pitch of 80 must not slow the walk. Two keys give a
    /// direction of length 1, hence 0.7071 on each axis.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { Key.W }, 0, 1)]
    [InlineData(90, 80, new[] { Key.W }, 1, 0)]
    [InlineData(0, 0, new[] { Key.S, Key.A }, -0.7071f, -0.7071f)]
    public void The_player_walks_where_the_camera_faces_and_stops_on_letting_go(float yaw, float pitch, Key[] keys, float x, float z)
    {
        (view.Yaw, view.Pitch) = (yaw, pitch);
        world.Step();
        Array.ForEach(keys, key => Input.Press(key));
        world.Run(1);
        Assert.Equal(nameof(WalkState), player.Owner.Require<PlayerStateView>().name);
        // The measurement itself runs 60 frames with the keys held, and walking must allocate
        // nothing in them.
        Assert.Equal(0, world.BytesAllocatedIn(frames: 60));

        Array.ForEach(keys, key => Input.Release(key));
        world.Run(1);
        // The keys are down for one second plus the measured frames, about two seconds in all, so
        // the player covers 2 * 4 = 8 units along the direction.
        Near.Equal(new Vector3(x, 0, z) * 2 * WalkingSpeed, player.Owner.Position, tolerance: 0.3f);
        Assert.Equal([nameof(WalkState), nameof(IdleState)], states);
    }

    [Fact]
    public void A_jump_falls_faster_than_it_rises_lands_once_and_cannot_be_repeated_in_the_air()
    {
        var landings = 0;
        player.OnPlayerLanded += () => landings++;

        Input.Tap(Key.Space);
        world.RunUntil(() => !player.IsGrounded);
        // The second tap comes in mid-air and must do nothing; another push would carry the player
        // above the height checked below.
        Input.Tap(Key.Space);
        world.RunUntil(() => player.Velocity.Y < 0);
        Assert.InRange(player.Owner.Position.Y, 0.8f, 0.95f);

        // Rising about 0.9 at a starting speed of 6 takes some 2 * 0.9 / 6 = 0.3 seconds, so a
        // fall of at most 0.24 is faster than the rise.
        Assert.InRange(world.RunUntil(() => player.IsGrounded), 0.15f, 0.24f);
        world.Run(1);
        Assert.Equal(1, landings);
        Assert.Equal([nameof(JumpState), nameof(IdleState)], states);
    }

    [Fact]
    public void Leaving_the_ground_and_setting_off_at_once_passes_through_the_jump_to_the_walk()
    {
        player.SetPosition(new(3, 5, 0));
        Input.Press(Key.D);
        world.RunUntil(() => states.Count > 0);

        Assert.Equal([nameof(JumpState), nameof(WalkState)], states);
        // Hardly any distance was covered, so both state changes came right after the player was
        // moved.
        Near.Equal(new Vector3(3, 5, 0), player.Owner.Position, tolerance: 0.1f);
    }

    [Fact]
    public void Switching_input_off_lets_go_of_a_held_key_and_switching_it_on_takes_it_up_again()
    {
        var input = player.Owner.Require<PlayerInput>();
        var steering = new List<bool>();
        input.OnMoveStateChanged += steering.Add;
        // The key stays down until the end, so the later walk must come from the held key and not
        // from a new press.
        Input.Press(Key.W);
        world.Run(0.5f);

        input.SetInputState(new(false));
        Input.Tap(Key.Space);
        world.Run(0.1f);
        // The whole velocity is compared, so the tap on Space must not have started a jump either.
        Near.Equal(Vector3.Zero, player.Velocity, tolerance: 0.1f);

        input.SetInputState(new(true));
        world.Run(0.5f);
        Assert.Equal(WalkingSpeed, player.Velocity.Z, tolerance: 0.05f);
        Assert.Equal([true, false, true], steering);
    }

    /// <summary>
    /// Five frames of 20 pixels make 100, or 10 degrees of yaw, and 10 pixels up make 50, or -5 of
    /// pitch. In the last row 2000 pixels down would be 200 degrees, so the pitch stops at 90.
    /// </summary>
    [Theory]
    [InlineData(30, 10, -5)]
    [InlineData(144, 10, -5)]
    [InlineData(60, -400, 90)]
    public void A_drag_turns_the_view_a_tenth_of_a_degree_a_pixel_at_any_frame_rate(float frameRate, float pixelsUp, float pitch)
    {
        world.FramesPerSecond = frameRate;
        for (var finger = 0; finger <= LookFinger; finger++)
            Input.TouchDown(finger, Vector2.Zero);
        for (var frame = 0; frame < 5; frame++)
        {
            Input.TouchMove(LookFinger, Vector2.Zero, new(20, pixelsUp));
            world.Step();
        }

        // The finger rests from here on, and the view must not drift.
        world.Run(0.5f);
        Near.Equal(Quaternion.Euler(pitch, 10, 0), view.Owner.Rotation);
    }

    [Fact]
    public void A_drag_pad_reports_each_stretch_once_until_it_is_told_to_let_go()
    {
        var pad = new PointerEvents();
        var handler = SceneObject.Create("Canvas").With(new Canvas(), new HitArea(), pad)
            .Add(new FPSCameraInputHandler { eventTrigger = pad });
        var deltas = new List<Vector2>();
        FPSCameraInputHandler.OnDragDelta += deltas.Add;

        Input.MoveMouseTo(new(500, 500));
        Input.Press(MouseButton.Left);
        // Two moves within one step must arrive as two deltas in order, not as the sum (10, 7).
        Input.MoveMouseBy(new(10, 0));
        Input.MoveMouseBy(new(0, 7));
        world.Step();
        // The button is still held, so only this call can keep the following move from being
        // reported.
        handler.SetIsDragging(false);
        Input.MoveMouseBy(new(50, 50));
        world.Step();

        Assert.Equal([new(10, 0), new(0, 7)], deltas);
    }
}
