using Zindle.Engine.Physics;
using static Zindle.Engine.Tests.Yard;

namespace Zindle.Engine.Tests;

public class QueryTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void A_ray_finds_the_nearest_first_with_triggers_and_without_what_it_starts_in_or_masks_out()
    {
        using var world = new TestWorld();
        Block(new(0, 0, 9), Vector3.One);
        var wall = Block(new(0, 0, 6), Vector3.One);
        var trigger = Place(new(0, 0, 4), new SphereCollider { IsTrigger = true });
        Block(new(0, 0, 2), Vector3.One).Layer = 5;
        Block(new(0, 0, -2), Vector3.One);
        Place(Vector3.Zero, new CapsuleCollider(), new BoxCollider());
        var hits = new RayHit[2];

        Assert.Equal(2, World.Physics.Cast(Ahead, 20, ~LayerMask.Of(5), hits));
        Assert.Equal([trigger, wall], hits.Select(hit => hit.Whole));
        Assert.Null(World.Physics.Cast(Ahead, 1.4f, LayerMask.All));
        Assert.Null(World.Physics.Cast(new Ray(new(0, 0, 2.9f), Vector3.Zero), 20, LayerMask.All));
    }

    [Fact]
    public void A_ray_meets_each_shape_on_its_surface_where_its_object_is_now()
    {
        using var world = new TestWorld();
        var thing = Place(Vector3.Zero, new BoxCollider()).At(0.2f, 0, 5).Turned(yaw: 45).Scaled(2);
        Expect(5 - MathF.Sqrt(2) + 0.2f, new Vector3(-1, 0, -1).Normalized);

        thing.Require<Collider>().Enabled = false;
        thing.Turned().At(0, 1.6f, 5).Add(new CapsuleCollider());
        Expect(5 - 0.8f, new Vector3(0, -0.6f, -0.8f));

        // Through the corner of the box around the capsule, but past the capsule.
        thing.At(0.8f, 1.8f, 5);
        Assert.Null(World.Physics.Cast(Ahead, 20, LayerMask.All));

        static void Expect(float distance, Vector3 normal)
        {
            var hit = World.Physics.Cast(Ahead, 20, LayerMask.All)!.Value;
            Near.Equal(Ahead.At(distance), hit.Point);
            Near.Equal(normal, hit.Normal);
        }
    }

    [Fact]
    public void A_sphere_finds_what_reaches_into_it()
    {
        using var world = new TestWorld();
        var block = Block(new(2.4f, 0, 0), Vector3.One);
        var trigger = Place(Vector3.Zero, new SphereCollider { IsTrigger = true });
        Block(new(2, 2, 0), Vector3.One);

        Assert.Equal([block, trigger], World.Physics.FindWithin(Vector3.Zero, 2, LayerMask.All).Select(found => found.Owner));
        Assert.Equal(1, World.Physics.FindWithin(Vector3.Zero, 2, LayerMask.All, new Collider[1]));
        Assert.Equal(1, World.Physics.FindWithin(Vector3.Zero, 2, LayerMask.All, new Collider[5], includeTriggers: false));
    }
}
