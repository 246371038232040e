/*
 * Walks, jumps and knocks the player about in the classroom, and checks the rig's position against
 * the floor plan. The tests place the player with StandAt, hold keys down and let the game run.
 * HighestIn both advances the game and measures the height, so the order of its calls is part of
 * the timing. Footsteps and death are covered too.
 */
using Tavrel.Script;
using Zindle.Content.Rooms;
using Zindle.Engine.Audio;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Player;

public sealed class WalkingTests : PlayerFixture
{
    private const float Speed = 3;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_frame_of_a_walk_covers_the_same_ground_and_a_jump_is_always_as_high(float framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        // Facing 45 degrees with forward and right held, the player heads for 90, along the
        // world's X axis. Each frame must cover 3 divided by the frame rate, 0.1 at 30 frames, so
        // a diagonal walk is no faster than a straight one.
        StandAt(new(-3, 0, 0.8f), yaw: 45);
        Input.Press(Key.W);
        Input.Press(Key.D);
        // The first 0.2 seconds are left out, so the start of the walk does not count.
        game.Run(0.2f);
        for (var frame = 0; frame < framesPerSecond * 1.5f; frame++)
        {
            var before = Rig.Position;
            game.Step();
            Near.Equal(Vector3.Right * Speed / framesPerSecond, Rig.Position - before, tolerance: 3e-4f);
        }

        Input.Release(Key.W);
        Input.Release(Key.D);
        StandAt(Aisle, yaw: 0);
        Jump();
        Assert.InRange(HighestIn(1), 0.535f, 0.545f);
        Near.Equal(Aisle + Vector3.Up * RestingHeight, Rig.Position, tolerance: 0.005f);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.44f, true)]
    public void A_press_in_the_air_counts_only_just_before_the_landing(float secondsIntoJump, bool jumpsAgain)
    {
        StandAt(Aisle, yaw: 0);
        Jump();
        game.Run(secondsIntoJump);
        Jump();
        // This runs to 0.6 seconds after the first jump whatever the case, and the limit shows
        // that the second press adds no height in the air. Only a press that was kept for the
        // landing lifts the player over 0.4 in the 0.3 seconds that follow.
        Assert.InRange(HighestIn(0.6f - secondsIntoJump), 0, 0.6f);
        Assert.Equal(jumpsAgain, HighestIn(0.3f) > 0.4f);
    }

    [Fact]
    public void Running_and_jumping_at_random_never_leaves_the_room_or_wedges_the_player()
    {
        // The fixed seed gives the same dashes in each run, so a failure can be repeated.
        var random = new Random(5);
        var room = Bounds.Around(Vector3.Up, new Vector3(ClassroomPlan.Width, 2, ClassroomPlan.Depth));
        game.FramesPerSecond = 25;
        Rig.Require<TrackingWithEye>().Enabled = false;
        Input.Press(Key.W);
        for (var (dash, blocked) = (0, 0); dash < 300; dash++)
        {
            var before = Rig.Position;
            // A blocked player turns by 75 degrees instead of at random. The first heading and
            // four such turns spread over 300 degrees, so five blocked dashes in a row mean that
            // there is no way out.
            Rig.Euler = new Vector3(0, blocked == 0 ? random.Next(360) : Rig.Euler.Y + 75, 0);
            if (random.Next(2) == 0)
                Jump();
            game.Run(0.6f);

            Assert.True(room.Contains(Rig.Position), $"Left the room at {Rig.Position}");
            blocked = Vector3.Distance(before, Rig.Position) < 0.1f ? blocked + 1 : 0;
            Assert.True(blocked < 5, $"Wedged at {Rig.Position}");
        }
    }

    [Fact]
    public void Brushing_past_chairs_and_desks_hardly_slows_the_walk()
    {
        Input.Press(Key.W);
        List<string> snags = [];
        foreach (var aisle in (float[])[-1.95f, -0.45f, 0.45f, 1.95f])
        {
            foreach (var yaw in (float[])[-15, -5, 5, 15, 165, 175, 185, 195])
            {
                // Headings under 90 degrees start at the low end of Z and the others walk back
                // from -1.1. An unhindered walk of 0.8 seconds covers about 2.4, of which 1.8 must
                // remain along Z.
                var start = new Vector3(aisle, 0, yaw < 90 ? -3 : -1.1f);
                StandAt(start, yaw);
                game.Run(0.8f);
                // Snags are gathered rather than asserted at once, so that a failure lists all the
                // bad spots together.
                if (Math.Abs(Rig.Position.Z - start.Z) < 1.8f)
                    snags.Add($"From {start} at {yaw} degrees, caught at {Rig.Position}");
            }
        }

        Assert.True(snags.Count == 0, string.Join('\n', snags));
    }

    [Fact]
    public void The_player_comes_to_rest_against_the_middle_of_a_desk_and_at_the_open_door()
    {
        StandAt(ClassroomPlan.PlayerStart, yaw: 0);
        Input.Press(Key.W);
        game.Run(0.5f);
        var stopped = Rig.Position;
        // The player keeps pushing for another second, and must neither climb the desk nor slide
        // along it.
        Assert.Equal(0, HighestIn(1), 0.002f);
        Near.Equal(stopped, Rig.Position);

        // The doorway's X serves as the Z of the room here, since the player walks towards
        // positive X to reach the door.
        StandAt(new(3.5f, 0, ClassroomPlan.Doorway.Center.X), yaw: 90);
        game.Run(1);
        Assert.InRange(Rig.Position.X, 4, ClassroomPlan.Width / 2);
    }

    [Fact]
    public void Footsteps_sound_through_a_walk_and_end_with_it()
    {
        StandAt(new(-3, 0, 0.8f), yaw: 90);
        Input.Press(Key.W);
        game.Run(1.7f);
        Assert.True(HearsFootsteps());
        Input.Release(Key.W);
        game.Run(0.1f);
        Assert.False(HearsFootsteps());

        static bool HearsFootsteps() => World.Live<AudioSource>().ToArray()
            .Any(source => source.IsPlaying && source.Clip == World.Assets.Load<AudioClip>(ConstSoundName.SfxRun));
    }

    [Fact]
    public void A_second_blow_is_ignored_while_reeling_and_recovering_does_not_raise_the_dead()
    {
        var knockBack = Rig.Require<KnockBackHandler>();
        StandAt(Aisle, yaw: 180);
        knockBack.ApplyKnockBack(Vector3.Back);
        game.Run(0.1f);
        // The second blow points the other way. Were it to count, the player would not end up 0.4
        // to 1 behind the aisle point.
        knockBack.ApplyKnockBack(Vector3.Forward);
        game.Run(0.05f);
        Assert.InRange(Rig.Position.Z, Aisle.Z - 1, Aisle.Z - 0.4f);

        Bus.Fire<OnPlayerDieSignal>();
        game.Run(1);
        var fallen = Rig.Position;
        // The player faces 180 degrees, so S walks towards positive Z. The key stays held until
        // the revival, after which the same press must move the player.
        Input.Press(Key.S);
        game.Run(0.5f);
        Near.Equal(fallen, Rig.Position, tolerance: 0.01f);

        Bus.Fire<ReviveAllSignal>();
        game.RunUntil(() => Rig.Position.Z > fallen.Z + 0.5f, within: 0.3f);
    }
}
