/*
 * Throws bodies at walls, figures and each other and checks that none slips through, that bounces
 * keep the right speed, and that motion dies down to exact rest. The tests set starting velocities
 * through Ball or Hurl, advance the world for a time or until a condition holds, and compare the
 * result with simple mechanics. The last test relies on a new TestWorld making the whole run
 * repeatable.
 */
using Zindle.Engine.Physics;
using static Zindle.Engine.Tests.Yard;

namespace Zindle.Engine.Tests;

public class ThrowTests
{
    [Theory]
    [InlineData(40, 0)]
    [InlineData(40, 0.5f)]
    [InlineData(15, 0.8f)]
    [InlineData(3, 0.5f)]
    public void A_ball_stops_at_a_thin_wall_and_keeps_its_bounce(float speed, float bounce)
    {
        using var world = new TestWorld();
        // At speed 40 the ball crosses a thickness of 0.02 in half a millisecond, so looking for
        // overlap only at the end of each step would miss the wall.
        var wall = Block(new(0, 0, 3), new(4, 4, 0.02f));
        var ball = Ball(Vector3.Zero, Vector3.Forward * speed, bounce, falls: false);
        var witness = ball.Owner.Add<Witness>();

        world.RunUntil(() => witness.Contacts.Count > 0);
        // The extra steps give a wrong second contact the time to show up.
        world.Step(5);

        var contact = Assert.Single(witness.Contacts);
        Assert.Same(wall, contact.Other);
        Near.Equal(new Vector3(0, 0, 2.99f), contact.Point, 0.01f);
        Near.Equal(Vector3.Back, contact.Normal, 0.01f);
        // For speed 40 and bounce 0.5 this expects -20 along z, give or take 1.2.
        Near.Equal(Vector3.Back * speed * bounce, ball.Velocity, 0.03f * speed);
        Assert.True(ball.Owner.Position.Z < 3);
    }

    [Theory]
    [InlineData("ball")]
    [InlineData("book")]
    [InlineData("pencil")]
    public void Whatever_is_hurled_about_a_thin_walled_cell_stays_inside_and_comes_to_rest_on_its_floor(string kind)
    {
        using var world = new TestWorld();
        // Each wall is 4.1 wide and 4.1 - 4.05 = 0.05 thick. Centred at 2.025, its inner face lies
        // at 2, and the walls overlap at the edges so that no gap is left.
        foreach (var side in new[] { Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Block(side * 2.025f, new Vector3(4.1f) - Vector3.Abs(side) * 4.05f);
        // The things share layer 1 and ignore one another, so only the walls act on them.
        World.Physics.Ignore(1, LayerMask.Of(1));
        var things = Enumerable.Range(0, 40).Select(_ => Hurl(kind)).ToList();

        // The comparison is exact: bodies must be put to rest with zero velocity and spin, not
        // merely slow down.
        world.RunUntil(() => things.TrueForAll(thing => thing.Velocity == Vector3.Zero && thing.Spin == Vector3.Zero), within: 15);

        Assert.All(things, thing => Assert.InRange(thing.Owner.Require<Collider>().Bounds.Min.Y, -2.005f, -1.985f));
    }

    [Fact]
    public void A_lobbed_ball_bounces_lower_each_time_then_rolls_then_stops()
    {
        using var world = new TestWorld();
        Ground();
        var ball = Ball(new(0, 1.5f, 0), new(0, 0, 3), bounce: 0.6f);
        var rebounds = new List<float>();
        // The handler reads the velocity after the bounce, so contacts must be reported once the
        // rebound has been applied.
        ball.Owner.Add(new Witness { React = _ => rebounds.Add(ball.Velocity.Y) });

        world.Run(2.5f);
        // The ball drops 1.43 before touching. With gravity of 9.81 it lands at about 5.3, and 0.6
        // of that is 3.2.
        Assert.InRange(rebounds[0], 3, 3.5f);
        Assert.InRange(rebounds[1] / rebounds[0], 0.5f, 0.7f);
        Assert.True(ball.Velocity.Z > 0.2f);
        // Rolling without slipping means speed = spin in radians × radius. Spin is in degrees per
        // second, so a speed of 1 needs about 819.
        Assert.Equal(ball.Velocity.Z, float.DegreesToRadians(ball.Spin.X) * BallRadius, 0.2f);

        world.RunUntil(() => ball.Velocity == Vector3.Zero, within: 4);
        Assert.Equal(0, ball.Owner.Position.X, 0.05f);
    }

    [Theory]
    [InlineData(30, 3.5f)]
    [InlineData(60, 3.5f)]
    [InlineData(144, 3.5f)]
    [InlineData(60, -3.5f)]
    public void A_ball_hits_a_figure_that_is_running(int framesPerSecond, float speed)
    {
        using var world = new TestWorld { FramesPerSecond = framesPerSecond };
        var figure = Place(new(0, 0, 5), new CapsuleCollider { Radius = 0.25f }, new Body { IsKinematic = true });
        var witness = figure.Add<Witness>();
        var ball = Ball(Vector3.Zero, Vector3.Forward * 15, falls: false);

        for (var frame = 0; frame < 0.5f * framesPerSecond; frame++)
        {
            // The figure is moved by position alone, 3.5 / 30 or about 0.12 a frame at the lowest
            // rate. Contact comes after about 0.41 seconds when it runs away and 0.25 when it runs
            // towards the ball, both inside the half second.
            figure.Position += Vector3.Forward * speed / framesPerSecond;
            world.Step();
        }

        Assert.Same(ball.Owner, witness.Contacts[0].Other);
        Assert.True(ball.Owner.Position.Z < figure.Position.Z);
    }

    [Fact]
    public void Two_fast_balls_that_meet_head_on_do_not_pass_through_each_other()
    {
        using var world = new TestWorld();
        var left = Ball(new(-2.1f, 0, 0), Vector3.Right * 40, bounce: 0.5f, falls: false);
        var right = Ball(new(2, 0, 0), Vector3.Left * 40, bounce: 0.5f, falls: false);

        world.Run(0.2f);

        // Equal balls that meet at 40 with bounce 0.5 should each return at about 20, and the
        // signs show that they turned back.
        Assert.True(left.Velocity.X < -15 && right.Velocity.X > 15);
    }

    [Fact]
    public void A_heap_falls_the_same_way_in_every_run()
    {
        // The starting places come from Rng, so the runs agree only if each new TestWorld also
        // starts Rng from the same state.
        Assert.Equal(Heap(), Heap());

        static List<Vector3> Heap()
        {
            using var world = new TestWorld();
            Ground();
            // ToList creates the balls before the run; a lazy sequence would place them only when
            // the positions are read.
            var balls = Enumerable.Range(0, 30).Select(i => Ball(Rng.InsideUnitSphere * 0.1f + Vector3.Up * (1 + i * 0.2f))).ToList();
            world.Run(3);
            return balls.ConvertAll(ball => ball.Owner.Position);
        }
    }

    private static Body Hurl(string kind)
    {
        Collider collider = kind switch
        {
            "ball" => new SphereCollider { Radius = 0.04f },
            "book" => new BoxCollider { Size = new(0.2f, 0.03f, 0.3f) },
            _ => new CapsuleCollider { Radius = 0.012f, Height = 0.35f, Along = Axis.Z },
        };
        collider.Surface = Surface.Bouncy(0.4f);
        // Starting within 1 of the centre leaves each thing clear of the walls at 2.
        var thing = Place(Rng.InsideUnitSphere, collider, new Body { Velocity = Rng.OnUnitSphere * 40, Spin = Rng.OnUnitSphere * 700 });
        (thing.Layer, thing.Forward) = (1, Rng.OnUnitSphere);
        return thing.Require<Body>();
    }
}
