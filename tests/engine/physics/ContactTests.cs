/*
 * Stages small physics scenes in a TestWorld and checks which contacts and overlaps the engine
 * reports, and what handlers may do to the objects involved. Each test places bodies with the
 * helpers of Yard, gives them a Witness, advances the world, then reads what the Witness has
 * collected. The world must exist before anything is placed, because the helpers add to the active
 * scene of the static World. Times and distances are chosen so that the event under test falls
 * well inside the simulated span.
 */
using Zindle.Engine.Physics;
using static Zindle.Engine.Tests.Yard;

namespace Zindle.Engine.Tests;

public class ContactTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_knife_that_sticks_in_a_limb_rides_on_it_and_does_not_push_its_bearer(bool isKinematic)
    {
        using var world = new TestWorld();
        // The limb's sphere of radius 0.3 around z = 3 has its near side at z = 2.7. The knife, of
        // radius 0.07 and speed 15, touches it after 2.63 / 15, about 0.18 seconds.
        var figure = Place(new(0, 0, 3), new Body { IsKinematic = isKinematic, HasGravity = false, Mass = 1000 }, new Witness());
        var limb = figure.AddChild(new SceneObject("Limb").With(new SphereCollider { Radius = 0.3f }));
        var knife = Ball(Vector3.Zero, Vector3.Forward * 15, falls: false);
        // This witness is disabled and is still expected to hear of the contact, so reports must
        // not depend on Enabled.
        var witness = knife.Owner.Add(new Witness { Enabled = false, React = Stick });

        world.Run(0.5f);
        // Other is the object that carries the body, here the figure, although the limb's collider
        // was struck. Stick needs OtherCollider to reach the limb itself.
        Assert.Same(figure, Assert.Single(witness.Contacts).Other);
        // Each side gets the normal that points towards itself: the figure sees Forward, the way
        // the knife flew.
        Near.Equal(Vector3.Forward, Assert.Single(figure.Require<Witness>().Contacts).Normal, 0.01f);

        limb.LocalPosition = Vector3.Up;
        world.Run(0.5f);
        // The knife follows the limb up by 1. Its z of 2.7 also shows that the figure was not
        // pushed back, whether kinematic or not.
        Near.Equal(new Vector3(0, 1, 2.7f), knife.Owner.Position, 0.03f);

        void Stick(Contact contact)
        {
            knife.Owner.SetParent(contact.OtherCollider.Owner);
            knife.IsKinematic = true;
            // The centre moves onto the struck surface, from about z = 2.63 at the touch to 2.7.
            knife.Owner.Position = contact.Point;
        }
    }

    [Fact]
    public void Everyone_hears_of_a_contact_although_the_first_listener_removes_its_object_and_throws()
    {
        using var world = new TestWorld();
        var ball = Ball(new(0, 1, 0));
        var ground = Ground().Add<Witness>();
        // Added before the second witness, so its reaction destroys the ball and throws while that
        // one has yet to be told.
        ball.Owner.Add(new Witness { React = _ => Vanish() });
        var second = ball.Owner.Add<Witness>();

        world.Run(1);

        Assert.Single(second.Contacts);
        Assert.Single(ground.Contacts);
        // The exception ends up in the world's list of errors instead of breaking out of Run.
        Assert.Single(world.TakeErrors());

        void Vanish()
        {
            ball.Owner.IsActive = false;
            ball.Owner.Destroy();
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Nothing_that_is_done_to_a_heap_of_objects_between_steps_or_in_handlers_upsets_the_simulation()
    {
        using var world = new TestWorld();
        Ground();
        var things = new SceneObject[12];
        for (var i = 0; i < things.Length; i++)
            things[i] = NewThing();

        for (var frame = 0; frame < 3000; frame++)
        {
            Meddle();
            world.Step();
            // A NaN or infinite coordinate makes the length non-finite too, so one check covers
            // all three. Destroyed things stay in the array until replaced, so their position is
            // read as well.
            Assert.DoesNotContain(things, thing => !float.IsFinite(thing.Position.Length()));
        }

        SceneObject NewThing() => Place(
            Rng.InsideUnitSphere + Vector3.Up,
            Rng.Value < 0.5f ? new BoxCollider { Size = new(0.6f) } : new CapsuleCollider { Radius = 0.2f, Height = 0.8f },
            new Body(),
            new Witness { React = _ => Meddle() });

        void Meddle()
        {
            var index = Rng.Range(0, things.Length);
            var (thing, other) = (things[index], things[Rng.Range(0, things.Length)]);
            // The upper bound is left out, as the indices above require, so the draw is 0 to 8,
            // and 7 and 8 both reach the default. A destroyed thing skips the draw and is
            // replaced.
            switch (thing.IsDestroyed ? -1 : Rng.Range(0, 9))
            {
                case -1: things[index] = NewThing(); break;
                case 0: thing.IsActive = Rng.Value < 0.8f; break;
                // Hanging a thing below its own descendant would close a loop, so it is detached
                // instead.
                case 1: thing.SetParent(other.IsWithin(thing) ? null : other); break;
                // Whole numbers are drawn: x is -1, 0 or 1, y and z are 0 or 1. Shapes thus get
                // mirrored or squashed flat.
                case 2: thing.LocalScale = new Vector3(Rng.Range(-1, 2), Rng.Range(0, 2), Rng.Range(0, 2)); break;
                case 3: thing.Require<Body>().IsKinematic ^= true; break;
                case 4: thing.Require<Body>().Enabled ^= true; break;
                case 5: thing.Require<Collider>().IsTrigger ^= true; break;
                case 6: thing.Destroy(); break;
                default: thing.Position = Rng.InsideUnitSphere; break;
            }
        }
    }

    [Fact]
    public void A_pooled_item_is_silent_while_held_and_reports_one_contact_for_each_throw()
    {
        using var world = new TestWorld();
        Ground();
        var ball = Ball(Vector3.Zero);
        var witness = ball.Owner.Add<Witness>();

        for (var throws = 0; throws < 3; throws++)
        {
            (ball.Owner.IsActive, ball.IsKinematic, ball.Owner.Position) = (true, true, Vector3.Zero);
            world.Run(0.2f);
            // Held at zero, the ball is sunk into the ground by its radius, yet the count must
            // stay at the number of earlier throws: 0, 1, then 2.
            Assert.Equal(throws, witness.Contacts.Count);

            (ball.Owner.Position, ball.IsKinematic) = (Vector3.Up, false);
            ball.AddVelocity(Vector3.Forward * 5);
            // The ball lands and then stays on the ground, which must count as one lasting contact
            // and not one for each step.
            world.Run(2);
            ball.Owner.IsActive = false;
        }

        Assert.Equal(3, witness.Contacts.Count);
    }

    [Fact]
    public void A_trigger_stops_nothing_and_reports_each_body_once_in_and_once_out()
    {
        using var world = new TestWorld();
        Ground();
        // The zone spans z from -1 to 1, so the ball is inside from about 0.19 to 0.41 seconds.
        // The zone also reaches into the ground, but that has no Body and must not be reported.
        var zone = Place(Vector3.Zero, new BoxCollider { Size = new(2, 4, 2), IsTrigger = true }).Add<Witness>();
        var note = Ball(new(0, 1, -3), Vector3.Forward * 10, falls: false).Owner.Add<Witness>();

        world.Run(1);
        Assert.Equal(["in", "out"], note.Overlaps);
        Assert.Empty(note.Contacts);

        note.Owner.Require<Body>().IsKinematic = true;
        // A kinematic body that is simply put into the zone counts as entering, and destroying it
        // there counts as leaving.
        note.Owner.Position = Vector3.Up;
        world.Run(1);
        note.Owner.Destroy();
        world.Run(0.1f);
        Assert.Equal(["in", "out", "in", "out"], zone.Overlaps);
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_stop_nor_report()
    {
        using var world = new TestWorld();
        // The rule is given from layer 3 towards 4 while the moving ball is in 4, so it must hold
        // in both directions.
        World.Physics.Ignore(3, LayerMask.Of(4));
        Block(new(0, 0, 2), Vector3.One).Layer = 3;
        var wall = Block(new(0, 0, 4), Vector3.One);
        var witness = Ball(Vector3.Zero, Vector3.Forward * 20, falls: false).Owner.Add<Witness>();
        witness.Owner.Layer = 4;

        world.Run(1);

        Assert.Same(wall, Assert.Single(witness.Contacts).Other);
    }
}
