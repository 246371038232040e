/*
 * Posts device input to the hub, steps the world and compares the events that the player's actions
 * raise, as PlayerControls notes them. Input posted between two steps belongs to one frame but
 * keeps its order, so short presses and combined keys can be told apart. TakeHeard empties the
 * notes, which lets a test drop what its setup caused before the part that it checks.
 */
using Zindle.Engine.Input;

namespace Zindle.Engine.Tests;

public sealed class ActionTests : IDisposable
{
    private const string OneShot = "Fire Started, Fire Performed, Fire Canceled";

    private readonly TestWorld world = new();
    private readonly PlayerControls player = new();

    private static InputHub Input => World.Input;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Presses_shorter_than_a_frame_all_count()
    {
        // All three are pressed and released before the step, so looking at the state once a frame
        // would miss them.
        Input.Click();
        Input.Click();
        Input.Tap(GamepadButton.RightTrigger);
        world.Step();

        Assert.Equal($"{OneShot}, {OneShot}, {OneShot}", player.TakeHeard());
    }

    /// <summary>
    /// The second case is held too long and the third slides too far; both stay silent. The tap
    /// raises its three events together.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 3, OneShot)]
    [InlineData(0.5f, 3, "")]
    [InlineData(0.1f, 200, "")]
    public void Only_a_short_and_still_touch_is_a_tap(float seconds, float slide, string heard)
    {
        Input.TouchDown(0, new(100, 100));
        world.Run(seconds);
        Input.TouchUp(0, new(100 + slide, 100));
        world.Step();

        Assert.Equal(heard, player.TakeHeard());
        Assert.True(Input.HasSeenTouch);
    }

    /// <summary>
    /// Two keys for the same direction count once, W with D is scaled to length 1, and W with S
    /// cancels out even when a second key also says up.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Key.W, Key.UpArrow)]
    [InlineData(0.7071f, 0.7071f, Key.W, Key.D)]
    [InlineData(1, 0, Key.W, Key.UpArrow, Key.S, Key.D)]
    public void Keys_make_a_direction_that_outweighs_a_drifting_stick(float x, float y, params Key[] keys)
    {
        Input.Tilt(GamepadStick.Left, new(-0.2f, 0));
        foreach (var key in keys)
            Input.Press(key);
        world.Step();

        Assert.Equal(0, Vector2.Distance(new(x, y), player.Map["Move"].Value), 0.001f);
    }

    [Fact]
    public void A_value_starts_once_and_is_performed_at_each_change_while_a_pass_through_is_only_performed()
    {
        Input.Press(Key.W);
        world.Step(3);
        Input.Tap(Key.D);
        Input.Release(Key.W);
        Input.Tap(GamepadButton.DpadLeft);
        world.Step();

        // D going down and coming up each change the value while W is held, hence the two further
        // Performed. Releasing W brings it to zero and cancels. The pad reports its press and its
        // release, with no start or end.
        Assert.Equal(
            "Move Started, Move Performed, Move Performed, Move Performed, Move Canceled, Navigate Performed, Navigate Performed",
            player.TakeHeard());
    }

    [Fact]
    public void Disabling_cancels_what_is_held_and_enabling_resumes_the_walk_but_not_the_shot()
    {
        Input.Press(Key.W);
        Input.Press(MouseButton.Left);
        world.Step();
        player.TakeHeard();

        // The cancels arrive during this call, without a step.
        player.Map.Disable();
        Assert.Equal("Move Canceled, Fire Canceled", player.TakeHeard());
        Input.Tap(Key.D);
        world.Step();
        player.Map.Enable();
        world.Step();
        Input.Release(MouseButton.Left);
        world.Step();

        // Move has initialStateCheck in its JSON and picks up the held W again. Fire lacks it, so
        // neither the held button nor its release is heard.
        Assert.Equal("Move Started, Move Performed", player.TakeHeard());
    }

    [Fact]
    public void A_handler_may_disable_its_own_map()
    {
        // Handlers run in the order of subscription, so the note of Started is taken first.
        // Disabling then cancels at once, which leaves out Performed and the second click.
        player.Map["Fire"].Started += _ => player.Map.Disable();

        Input.Click();
        Input.Click();
        world.Step();

        Assert.Equal("Fire Started, Fire Canceled", player.TakeHeard());
    }

    [Fact]
    public void A_rig_that_appears_while_a_key_is_held_walks_although_it_listens_only_from_its_start()
    {
        Input.Press(Key.W);
        world.Step();

        var rig = new SceneObject("Rig").With(new Rig()).Instantiate().Components.OfType<Rig>().Single();
        world.Step();

        Assert.Equal(Vector2.UnitY, rig.Move);
    }

    /// <summary>
    /// The text replaced occurs once in the JSON, as the key for down, so a single binding is
    /// broken.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/spaec")]
    [InlineData("<Keyboard>/300")]
    [InlineData("<Gamepad>/leftStick/sideways")]
    public void A_path_that_names_no_control_is_refused(string path) =>
        Assert.Throws<FormatException>(() => new ActionSet(PlayerControls.Json.Replace("<Keyboard>/s", path)));

    [Fact]
    public void Playing_allocates_nothing()
    {
        // The player's map writes a string for each event, which would be counted. A second set
        // without listeners takes its place.
        player.Map.Disable();
        new ActionSet(PlayerControls.Json).Enable();
        new SceneObject("Mouse").With(new MouseLook { ControlPath = PlayerControls.LookPath }).Instantiate();
        Input.WantsCursorCaptured = true;
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            Input.Tap(Key.W);
            Input.Click();
            Input.MoveMouseBy(Vector2.One);
            world.Step(2);
        }
    }

    private sealed class Rig : Component
    {
        private ActionMap map = null!;

        public Vector2 Move { get; private set; }

        /// <summary>
        /// The map is enabled before OnStart subscribes. A held key that was reported during Enable
        /// would go unheard, so the report has to come later.
        /// </summary>
        protected override void OnCreate() => (map = new ActionSet(PlayerControls.Json)["Player"]).Enable();

        protected override void OnStart() => map["Move"].Performed += news => Move = news.Value;
    }
}
