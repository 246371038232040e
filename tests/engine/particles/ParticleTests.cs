/*
 * Checks particle effects by what they draw: their timing, motion, size, order and cost. Template
 * builds an object with a ParticlePlayer and a ParticleRenderer, Play brings a copy into the
 * world, and Seen gathers the draw list and turns each quad into a centre and a width. The camera
 * stands at z = -10 and sees the effects near the origin. Tests derive their layers from Dot or
 * Stream using with, which leaves those shared values unchanged.
 */
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;
using Zindle.Engine.Widgets;

namespace Zindle.Engine.Tests;

public sealed class ParticleTests : WidgetStage
{
    private static readonly ParticleLayer Dot = new() { Specks = [new Speck(new Sprite(new Texture(4, 4)), new Rect(0, 0, 1, 1))] };
    /// <summary>
    /// Static fields are initialized in the order they are written, so this has to stay below Dot.
    /// </summary>
    private static readonly ParticleLayer Stream = Dot with { Bursts = ParticleLayer.Endless, Interval = 0.1f };

    private readonly DrawList list = new();
    private readonly Camera camera;

    public ParticleTests() => camera = SceneObject.Create("Camera").At(0, 0, -10).Add<Camera>();

    [Fact]
    public void An_effect_knows_its_duration_before_it_plays_and_is_over_by_then()
    {
        var template = Template(Dot, Dot with { Delay = 0.5f, Bursts = 3, Interval = 0.25f, Life = (0.9f, 1) });
        // The second layer lasts longest: 0.5 of delay, two intervals of 0.25 and the longest life
        // of 1 make 2.
        Assert.Equal(2, template.Require<ParticlePlayer>().Duration);

        var player = template.Instantiate().Require<ParticlePlayer>();

        // The last burst comes at 1.0 and lives 0.9 to 1 second, so the end falls between 1.9 and
        // 2, with a frame to spare.
        Assert.InRange(Game.RunUntil(() => !player.IsPlaying), 1.9f, 2.02f);
        Assert.Empty(Seen());
    }

    [Fact]
    public void A_pooled_copy_plays_afresh_where_it_is_put_after_being_activated()
    {
        var copy = Template(Dot with { IsLeftBehind = true, Size = 0.5f }).Instantiate();
        Game.Run(0.9f);
        copy.Scaled(0);
        Assert.Empty(Seen());
        copy.IsActive = false;

        copy.IsActive = true;
        // The copy is moved after it was activated, so the first particle must not be placed until
        // the next frame. A size of 0.5 at scale 2 gives the width of 1.
        copy.At(3, 1, 0).Scaled(2);
        Game.Run(0.5f);

        var (center, width) = Assert.Single(Seen());
        Near.Equal(new Vector3(3, 1, 0), center);
        Assert.Equal(1, width, 0.001f);
    }

    [Fact]
    public void Stopping_lets_a_loop_run_out_and_clearing_does_not_stop_it()
    {
        var player = Play(Stream, Dot with { HoldsAt = 0.5f });
        Game.Run(5.05f);
        // Particles born from 4.1 to 5.0 are younger than one second, which makes 10. The extra
        // one is held at 0.5 and does not age away.
        Assert.Equal(10 + 1, Seen().Length);

        player.Stop();
        Game.Run(0.4f);
        // At 5.45 the births from 4.5 to 5.0 remain, which makes 6, and the held particle has not
        // run out yet.
        Assert.Equal(6 + 1, Seen().Length);
        Game.Run(0.6f);
        Assert.False(player.IsPlaying);

        player.Play();
        Game.Run(0.55f);
        player.Clear();
        Game.Run(0.1f);
        // Clear removed the births up to 0.5 and the held particle. The loop went on and gave
        // birth to one more at 0.6.
        Assert.Single(Seen());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void Only_an_unscaled_effect_moves_while_time_stands_still(bool isUnscaled, float height)
    {
        Play(Dot with { Speed = 1 }).IsUnscaled = isUnscaled;
        Time.Scale = 0;

        Game.Run(0.5f);

        Near.Equal(Vector3.Up * height, Assert.Single(Seen()).Center);
    }

    [Theory]
    [InlineData(false, new float[] { 4, 4, 4 })]
    [InlineData(true, new float[] { 0, 0.8f, 3.2f })]
    public void Particles_go_with_their_object_or_are_left_along_its_way(bool isLeftBehind, float[] places)
    {
        var player = Play(Stream with { IsLeftBehind = isLeftBehind, Interval = 0.12f });
        // The first particle is born at x = 0 before the object moves.
        World.Step(0.08f);

        player.Owner.At(4, 0, 0);
        // Births at 0.12 and 0.24 fall inside this step from 0.08 to 0.28. They are 0.2 and 0.8 of
        // the way to x = 4, hence 0.8 and 3.2.
        World.Step(0.2f);

        Assert.Equal(places, Seen().Select(quad => MathF.Round(quad.Center.X, 3)));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(240)]
    public void A_particle_flies_the_same_way_at_any_frame_rate_and_falls_to_the_floor_however_it_was_thrown(float framesPerSecond)
    {
        Game.FramesPerSecond = framesPerSecond;
        Play(Dot with { Speed = 4, Drag = 2, Gravity = 10 }).Owner.Turned(roll: -90);

        Game.Run(0.5f);

        // With drag 2 for half a second, x = 4 / 2 * (1 - 1/e) = 1.264 and y = -10 / 2 * 0.5 + 10
        // / 4 * (1 - 1/e) = -0.920. The roll turns the throw sideways but not the gravity.
        Near.Equal(new Vector3(1.264f, -0.920f, 0), Assert.Single(Seen()).Center);
    }

    [Fact]
    public void A_lifted_particle_is_nearer_but_looks_the_same_and_all_ink_goes_under_all_paint()
    {
        Play(Dot with { Count = 2, Size = 1, Lift = 5, Coats = [new(0.1f, Color.Black), new(0), new(-0.6f, Color.Black)] });
        Game.Step();

        // Lifted 5 towards a camera 10 away, a particle is drawn at half size. The coat of 0.1
        // widens both sides, (1 + 0.2) / 2 = 0.6, and the one of -0.6 would leave less than
        // nothing, so it is dropped.
        Assert.Equal([0.6f, 0.6f, 0.5f, 0.5f], Seen().Select(quad => MathF.Round(quad.Width, 3)));
        Assert.All(Seen(), quad => Near.Equal(new Vector3(0, 0, -5), quad.Center));
    }

    [Fact]
    public void On_a_screen_a_particle_is_turned_and_scaled_with_its_widget_and_takes_no_hits()
    {
        var button = Button(x: 100);
        var effect = new ParticleEffect(Dot with { Origin = Vector3.Up, Size = 1, Roll = 90 });
        Box(x: 100).Scaled(2).With(new ParticlePlayer { Effect = effect, Zoom = 50 }, new ParticleVisual());
        // The effect covers the button, so the click arrives only if the effect lets it through.
        ClickAt(MiddleOf(button));

        // The effect is drawn last, so its four corners are at the end. A side is 1 * 50 * 2 = 100
        // long, and Origin lifts the middle by another 100, to (1060, 640).
        var corners = new WidgetFrame(new NoStore()).Build()[^4..];

        // A quarter turn anticlockwise takes the lower left corner to the lower right.
        Near.Equal(new Vector2(1110, 590), corners[0].Position);
        Near.Equal(new Vector2(1010, 690), corners[2].Position);
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void Effects_leave_the_games_luck_alone_share_a_draw_call_and_allocate_nothing()
    {
        var luck = Rng.Value;
        // A fresh world starts the same sequence of luck again, so its first value equals the one
        // above unless the effects drew from it.
        using var rerun = new TestWorld();
        var viewpoint = new Viewpoint(SceneObject.Create("Camera").At(0, 0, -10).Add<Camera>(), aspect: 1);
        ParticlePlayer[] players = [Play(Stream with { Speed = (1, 2) }), Play(Stream with { Facing = Facing.Motion })];
        // The first round lets buffers grow to their full size, so that the second can be
        // measured.
        Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        players[0].Play();
        Draw();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, list.SeeThrough.Length);
        Assert.Equal(luck, Rng.Value);

        void Draw()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                rerun.Step();
                list.Gather(viewpoint, shadowVolume: null);
            }
        }
    }

    private static SceneObject Template(params ParticleLayer[] layers) =>
        new SceneObject("Effect").With(new ParticlePlayer { Effect = new(layers) }, new ParticleRenderer());

    private static ParticlePlayer Play(params ParticleLayer[] layers) => Template(layers).Instantiate().Require<ParticlePlayer>();

    private (Vector3 Center, float Width)[] Seen()
    {
        // Gathering refills the list, so repeated calls within a frame do not add up.
        list.Gather(new Viewpoint(camera, aspect: 1), shadowVolume: null);
        // In these quads corners 0 and 3 are opposite, which gives the centre, and corners 0 and 2
        // share a side, which gives the width.
        return [.. list.Quads.Vertices.ToArray().Chunk(4)
            .Select(quad => ((quad[0].Position + quad[3].Position) / 2, Vector3.Distance(quad[0].Position, quad[2].Position)))];
    }

    private sealed class NoStore : IAtlasStore
    {
        public void Resize(int side) { }

        public void Write(int x, int y, Texture pixels) { }
    }
}
