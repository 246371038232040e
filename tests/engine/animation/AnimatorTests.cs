/*
 * Checks how Animator moves between states, fades, fires events and poses a figure. The clips
 * slide the arm along X over ranges that lie apart, so Reach tells which clip plays and how far it
 * has come. SetTrigger only asks for a state, and the change happens in the next frame, so tests
 * step the world before they look. The controller and its clips are static and shared, while each
 * test has its own world and figure.
 */
using Zindle.Engine.Animation;

namespace Zindle.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Clip Idle = new Slide("Idle", 1, from: 0, to: 0) { Loops = true };
    private static readonly Clip Raise = new Slide("Raise", 2, from: 10, to: 12);
    private static readonly Clip Lower = new Slide("Lower", 4, from: -10, to: -14);
    private static readonly Clip Walk = new Slide("Walk", 1, from: 0, to: 1)
    {
        Loops = true,
        GroundSpeed = 2,
        Events = [Cue.Calling<Ear>(0, ear => ear.Heard += "L"), Cue.Calling<Ear>(0.5f, ear => ear.Heard += "R")],
    };

    /// <summary>
    /// "Way" chooses the variant of "Move": Raise at its initial value and Lower at 7. "Wave" goes
    /// on to "Idle" by itself, and "Walk" starts without a fade.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new AnimatorState("Idle", Idle),
        new AnimatorState("Move", new Variants("Way", Raise, Lower)),
        new AnimatorState("Wave", Raise) { Then = "Idle" },
        new AnimatorState("Walk", Walk) { FadeSeconds = 0 });

    private readonly TestWorld world = new();
    private readonly Animator animator;
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        // The arm rests at a height of 1, so a pose that replaced the rest position instead of
        // adding to it would show.
        var figure = new SceneObject("Figure").With(new Animator { Controller = Controller }, new Ear())
            .Holding(new SceneObject("Body").Holding(new SceneObject("Arm").At(0, 1, 0)))
            .Instantiate();
        (animator, arm) = (figure.Require<Animator>(), figure.Find("Arm")!);
    }

    private float Reach => arm.Position.X;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_trigger_is_in_transition_by_the_end_of_its_frame_and_the_clip_then_holds_its_last_pose()
    {
        animator.SetTrigger("Move");
        // An unknown name is passed over and leaves the earlier trigger in force.
        animator.SetTrigger("NoSuchState");
        world.Step();
        Assert.True(animator.IsInTransition);
        // Raise begins at 10, so a reach of at most 1 shows that the fade has only begun.
        Assert.InRange(Reach, 0.01f, 1);

        Assert.InRange(world.RunUntil(() => !animator.IsInTransition), 0.15f, 0.22f);
        Assert.Equal(2, animator.StateLength);

        world.Run(3);
        Near.Equal(new Vector3(12, 1, 0), arm.Position);
    }

    [Fact]
    public void A_trigger_that_is_taken_back_does_nothing()
    {
        animator.SetTrigger("Move");
        animator.ResetTrigger("Move");
        world.Step();
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_fade_that_is_cut_short_does_not_jump()
    {
        animator.SetTrigger("Move");
        world.Run(0.1f);
        var halfway = Reach;

        animator.SetTrigger("Idle");
        world.Step();
        // The new fade sets out from the mixed pose. Starting from the full pose of either clip
        // would move the arm by several units in one frame.
        Assert.InRange(Reach, halfway - 0.2f, halfway);
    }

    [Fact]
    public void A_float_changes_the_variant_while_it_plays_and_keeps_its_progress()
    {
        animator.SetTrigger("Move");
        world.Run(1);
        // Progress is kept as a fraction: 1 s of Raise's 2 s is 0.5, and another second of Lower's
        // 4 s makes 0.75, so the reach is -10 - 4 × 0.75 = -13. Keeping the seconds would give
        // -12.
        animator.SetFloat("Way", 7);
        world.Step();
        Assert.False(animator.IsInTransition);
        Assert.Equal(4, animator.StateLength);

        world.Step(59);
        Assert.Equal(-13, Reach, 0.01f);
    }

    [Fact]
    public void A_state_leads_on_when_its_clip_has_played_at_the_speed_of_the_animator()
    {
        animator.Speed = 0.5f;
        animator.SetTrigger("Wave");
        world.Step();
        // The 2 s clip lasts 4 s at half speed, and StateLength already counts that in.
        Assert.Equal(4, animator.StateLength);
        Assert.Equal(4, world.RunUntil(() => animator.State == "Idle"), 0.05f);
    }

    /// <summary>
    /// Without a ground speed, 2.2 s hold two full passes and the first step of a third. At half
    /// the clip's own speed of 2 they hold 1.1 passes, so three steps are heard.
    /// </summary>
    [Theory]
    [InlineData(null, "LRLRL")]
    [InlineData(1f, "LRL")]
    public void Events_fire_once_in_each_pass_of_a_gait_that_keeps_pace_with_the_ground(float? groundSpeed, string steps)
    {
        animator.GroundSpeed = groundSpeed;
        animator.SetTrigger("Walk");
        world.Run(2.2f);
        Assert.Equal(steps, animator.Owner.Require<Ear>().Heard);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 11)]
    public void Only_an_unscaled_animator_plays_while_time_stands_still(bool unscaled, float reach)
    {
        (Time.Scale, animator.IsUnscaled) = (0, unscaled);
        animator.SetTrigger("Move");
        world.Run(1);
        Assert.Equal(reach, Reach, 0.01f);
    }

    [Fact]
    public void A_disabled_animator_lets_go_keeps_nobody_waiting_and_later_begins_afresh()
    {
        animator.SetTrigger("Move");
        world.Step();
        animator.Enabled = false;
        // A disabled animator must leave a position set from outside alone, so this one has to
        // outlast the step.
        arm.LocalPosition = new Vector3(5, 5, 5);
        world.Step();
        Assert.Equal((5, false, 0), (Reach, animator.IsInTransition, animator.StateLength));

        animator.Enabled = true;
        // Enabling poses the arm at once, from the rest position known before, not from the (5, 5,
        // 5) it was left at.
        Near.Equal(new Vector3(0, 1, 0), arm.Position);
    }

    [Fact]
    public void An_override_plays_its_own_clips_in_the_same_states()
    {
        animator.Controller = Controller.Overriding(("Raise", new Slide("Punch", 1, from: 3, to: 3)));
        animator.SetTrigger("Move");
        world.Run(0.5f);

        Assert.Equal(3, Reach, 0.01f);
        // Raise serves two states, but its replacement is listed once, in the place where it first
        // occurs.
        Assert.Equal(["Idle", "Punch", "Lower", "Walk"], animator.Controller.Clips.Select(clip => clip.Name));
        Assert.Throws<ArgumentException>(() => Controller.Overriding(("Rise", Idle)));
    }

    [Fact]
    public void A_shown_moment_holds_until_the_next_trigger()
    {
        // Shows the pose without a step: a quarter of the way from -10 to -14 is -11.
        animator.Show(Lower, 1);
        Assert.Equal(-11, Reach, 0.01f);
        world.Run(1);
        Assert.Equal(-11, Reach, 0.01f);

        animator.SetTrigger("Idle");
        world.Run(1);
        Assert.Equal(0, Reach, 0.01f);
    }

    [Fact]
    public void Playing_and_fading_allocate_nothing()
    {
        animator.SetTrigger("Move");
        world.Step(2);
        Assert.Equal(0, world.BytesAllocatedIn(60));
    }

    private sealed class Ear : Component
    {
        public string Heard { get; set; } = "";
    }

    /// <summary>
    /// The figure has no "Tail", so the arm's pose must stay at index 1 even though the track
    /// before it finds no object.
    /// </summary>
    private sealed class Slide(string name, float length, float from, float to) : Clip(name, length, ["Tail", "Arm"])
    {
        public override void Sample(float time, Span<LocalPose> poses) =>
            poses[1].Position += Vector3.Right * float.Lerp(from, to, time / Length);
    }
}
