/*
 * Checks how rigid bodies respond to game code at various frame rates: impulses, smooth motion,
 * driven players, compound shapes and waking from rest. Physics advances in fixed steps while the
 * position of an object is read per frame, so many tests compare one frame with the next. Each
 * test owns a TestWorld and fills it through the helpers of Yard. Roller moves a body in every
 * fixed step, while Whirler turns its object in every frame.
 */
using Zindle.Engine.Physics;
using static Zindle.Engine.Tests.Yard;

namespace Zindle.Engine.Tests;

public class BodyTests
{
    [Fact]
    public void A_queued_impulse_survives_zeroing_the_velocity_but_not_turning_kinematic()
    {
        using var world = new TestWorld();
        var body = Ball(Vector3.Zero, Vector3.Up, falls: false);
        body.Mass = 2;

        body.AddImpulse(Vector3.Right * 10);
        body.Velocity = Vector3.Zero;
        world.Step(2);
        // An impulse of 10 on a mass of 2 adds 5. It was still queued when the velocity was set to
        // zero, so it is not lost.
        Near.Equal(Vector3.Right * 5, body.Velocity);

        body.AddVelocity(Vector3.Up);
        // Turning kinematic must drop both the velocity and the queued AddVelocity, or the body
        // would shoot off once it is dynamic again.
        body.IsKinematic = true;
        var place = body.Owner.Position;
        world.Step(5);
        body.IsKinematic = false;
        world.Step(5);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Near.Equal(place, body.Owner.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Accelerating_in_every_frame_does_the_same_at_any_frame_rate(int framesPerSecond)
    {
        using var world = new TestWorld { FramesPerSecond = framesPerSecond };
        var body = Ball(Vector3.Zero, falls: false);

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            world.Step();
            // Each call counts for the time of one frame: 30 calls of 10 / 30 and 144 calls of 10
            // / 144 both add up to 10.
            body.Accelerate(Vector3.Right * 10);
        }

        // Gives the last call time to reach the body in a fixed step.
        world.Run(0.1f);
        Near.Equal(Vector3.Right * 10, body.Velocity, 0.01f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_is_seen_to_move_evenly_while_the_game_turns_it_in_every_frame(int framesPerSecond)
    {
        using var world = new TestWorld { FramesPerSecond = framesPerSecond };
        var body = Ball(Vector3.Zero, Vector3.Right * 5, falls: false);
        body.IsRotationLocked = true;
        world.Run(0.1f);

        for (var frame = 1; frame <= 40; frame++)
        {
            var before = body.Owner.Position;
            // Turning the object must not count as moving it elsewhere, which would break the
            // smooth motion. Nor may physics write back an older rotation, since the turns have to
            // add up to 2 degrees per frame.
            body.Owner.Rotation *= Quaternion.Euler(0, 2, 0);
            world.Step();
            Near.Equal(before + Vector3.Right * 5 / framesPerSecond, body.Owner.Position);
            Near.Equal(Quaternion.Euler(0, 2 * frame, 0), body.Owner.Rotation);
        }
    }

    [Fact]
    public void A_body_moved_in_each_fixed_step_glides_and_one_put_somewhere_jumps()
    {
        using var world = new TestWorld { FramesPerSecond = 144 };
        var drum = Place(Vector3.Zero, new SphereCollider(), new Body { HasGravity = false }, new Roller());
        world.Run(0.2f);

        var before = drum.Position;
        world.Step(10);
        // Ten frames at 144 a second and speed 10 cover 0.69, although frames and fixed steps do
        // not coincide.
        Near.Equal(before + Vector3.Forward * Roller.Speed * 10 / 144, drum.Position);

        drum.Position = new Vector3(50, 0, 0);
        world.Step();
        // Roller may have moved on by one fixed step in this frame, so that much is allowed.
        // Gliding there from the old place would be far outside it.
        Near.Equal(new Vector3(50, 0, 0), drum.Position, Roller.Speed * Time.FixedStep);
    }

    [Fact]
    public void A_player_driven_along_a_wall_slides_without_shaking_and_finds_the_floor_below_the_feet()
    {
        using var world = new TestWorld();
        Block(new(0, -0.5f, -8), new(20, 1, 20));
        // The two floor blocks meet at z = 2, which the player crosses after about 30 frames, so a
        // bump at the seam would show in the checks.
        Block(new(0, -0.5f, 12), new(20, 1, 20));
        Block(new(1, 1, 0), new(0.2f, 2, 40));
        var capsule = new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new(0, 0.8f, 0), Surface = Surface.Slippery };
        var player = Place(new(0, 0.5f, 0), capsule, new Body { IsRotationLocked = true }).Require<Body>();

        for (var frame = 0; frame < 150; frame++)
        {
            var before = player.Owner.Position;
            // The player pushes into the wall at 3 while moving along it at 4. Keeping Y leaves
            // falling to physics.
            player.Velocity = new Vector3(3, player.Velocity.Y, 4);
            world.Step();
            player.Accelerate(PhysicsWorld.Gravity * 2);
            // The first frames are spent dropping from 0.5 and reaching the wall, so motion is not
            // yet even.
            if (frame < 25)
                continue;

            Near.Equal(before + Vector3.Forward * 4 / 60, player.Owner.Position, 0.01f);
            // The capsule is 1.6 high with its centre at 0.8, so the position is at the feet,
            // right where the ray meets the floor.
            Assert.NotNull(World.Physics.Cast(new Ray(player.Owner.Position, Vector3.Down), 0.1f, LayerMask.All));
        }
    }

    [Fact]
    public void Colliders_on_children_make_one_body_that_follows_its_scale()
    {
        using var world = new TestWorld();
        Ground();
        var stool = Place(new(0, 1, 0), new Body());
        // Both legs stand on the same side of the object's origin, so the body's weight does not
        // lie at its position.
        foreach (var x in new[] { 1f, 2f })
            stool.AddChild(new SceneObject("Leg").At(x, -0.25f, 0).With(new BoxCollider { Size = new(0.5f) }));

        world.Run(2);
        // The legs reach 0.25 + 0.25 = 0.5 below the origin. At half scale this becomes 0.25.
        Near.Equal(new Vector3(0, 0.5f, 0), stool.Position, 0.02f);

        stool.LocalScale = new Vector3(0.5f);
        world.Run(2);
        Near.Equal(new Vector3(0, 0.25f, 0), stool.Position, 0.02f);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("shrunk to nothing")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void A_resting_ball_falls_when_its_shelf_is(string fate)
    {
        using var world = new TestWorld();
        var shelf = Block(Vector3.Zero, Vector3.One);
        var ball = Ball(new(0, 0.6f, 0));
        world.Run(2);
        // The ball has come fully to rest, so each change to the shelf below has to wake it.
        Assert.Equal(Vector3.Zero, ball.Velocity);

        switch (fate)
        {
            case "moved": shelf.Position = new Vector3(5, 0, 0); break;
            case "shrunk to nothing": shelf.LocalScale = Vector3.Zero; break;
            case "switched off": shelf.IsActive = false; break;
            default: shelf.Destroy(); break;
        }

        world.RunUntil(() => ball.Owner.Position.Y < 0, within: 0.5f);
    }

    [Fact]
    public void A_swinging_limb_kicks_a_resting_ball_and_a_steady_frame_allocates_nothing()
    {
        using var world = new TestWorld();
        Ground();
        Place(Vector3.Zero, new SphereCollider { Radius = 3, IsTrigger = true });
        // Whirler is disabled at first, so that the ball can settle before it is kicked.
        var figure = Place(Vector3.Zero, new Body { IsKinematic = true }, new Whirler { Enabled = false });
        figure.AddChild(new SceneObject("Foot").At(0, 0.1f, 1).With(new SphereCollider { Radius = 0.15f }));
        var ball = Ball(new(1, 0.1f, 0));
        // With full bounce this ball keeps moving, so the measured frames still contain
        // collisions.
        Ball(new(-9, 2, 0), bounce: 1);
        world.Run(2);

        figure.Require<Whirler>().Enabled = true;
        // At 180 degrees a second the foot swings from (0, 1) to the ball at (1, 0) in half a
        // second, moving towards negative Z at about 3.1.
        world.RunUntil(() => ball.Velocity.Z < -1.5f, within: 1);

        world.Run(3);
        Assert.Equal(0, world.BytesAllocatedIn(300));
    }

    private sealed class Roller : Component
    {
        public const float Speed = 10;

        /// <summary>
        /// Time.Delta counts as the length of a fixed step here, so the speed does not depend on
        /// the frame rate.
        /// </summary>
        protected override void OnFixedStep() => Owner.Require<Body>().MoveTo(Owner.Position + Owner.Forward * Speed * Time.Delta);
    }

    private sealed class Whirler : Component
    {
        protected override void OnFrame() => Owner.Rotation *= Quaternion.Euler(0, 180 * Time.Delta, 0);
    }
}
