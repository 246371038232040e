/*
 * Checks ray casts, ball casts and sphere searches against colliders laid out with Yard. No test
 * here steps the world, so a query must see colliders as they stand right after being placed,
 * moved, scaled or disabled. The expected distances follow from the geometry of the shapes.
 */
using Zindle.Engine.Physics;
using static Zindle.Engine.Tests.Yard;

namespace Zindle.Engine.Tests;

public class QueryTests
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void A_ball_grazes_what_a_ray_misses_and_passes_triggers_and_the_layers_that_its_own_ignores()
    {
        using var world = new TestWorld();
        // The post begins at x = 0.2 and z = 5.5. A ball of radius 0.25 touches that edge when its
        // centre is sqrt(0.25² - 0.2²) = 0.15 before it, at 5.35, while one of radius 0.15 passes
        // by.
        var post = Block(new(0.7f, 0, 6), Vector3.One);
        Place(new(0, 0, 4), new SphereCollider { IsTrigger = true });
        Block(new(0, 0, 2), Vector3.One).Layer = 5;
        World.Physics.Ignore(5, LayerMask.Of(3));

        var hit = World.Physics.CastBall(Ahead, 20, radius: 0.25f, layer: 3)!.Value;

        Assert.Same(post, hit.Whole);
        Assert.Equal(5.35f, hit.Distance, tolerance: 0.01f);
        Assert.Equal(0, Vector3.Distance(new(0.2f, 0, 5.5f), hit.Point), tolerance: 0.01f);
        Assert.Null(World.Physics.CastBall(Ahead, 20, radius: 0.15f, layer: 3));
        // A ball that starts inside a collider hits it at distance 0, whereas a ray ignores what
        // it starts in.
        Assert.Equal(0, World.Physics.CastBall(new Ray(post.Position, Vector3.Forward), 20, radius: 0.15f, layer: 3)?.Distance);
    }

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

        // Three objects qualify, at 4, 6 and 9, but the buffer has room for two, so the farthest
        // is dropped.
        Assert.Equal(2, World.Physics.Cast(Ahead, 20, ~LayerMask.Of(5), hits));
        Assert.Equal([trigger, wall], hits.Select(hit => hit.Whole));
        // The nearest box ahead begins at 1.5, just beyond this reach.
        Assert.Null(World.Physics.Cast(Ahead, 1.4f, LayerMask.All));
        // A ray without direction finds nothing and does not throw.
        Assert.Null(World.Physics.Cast(new Ray(new(0, 0, 2.9f), Vector3.Zero), 20, LayerMask.All));
    }

    [Fact]
    public void A_ray_meets_each_shape_on_its_surface_where_its_object_is_now()
    {
        using var world = new TestWorld();
        var thing = Place(Vector3.Zero, new BoxCollider()).At(0.2f, 0, 5).Turned(yaw: 45).Scaled(2);
        // The scaled box has half a side of 1, so its turned corner points at the ray from sqrt(2)
        // before the centre. The ray runs 0.2 beside that corner and meets the 45 degree face 0.2
        // later.
        Expect(5 - MathF.Sqrt(2) + 0.2f, new Vector3(-1, 0, -1).Normalized);

        thing.Require<Collider>().Enabled = false;
        thing.Turned().At(0, 1.6f, 5).Add(new CapsuleCollider());
        // Scaled by 2, the capsule has radius 1 and its lower cap is centred at y = 0.6. The ray
        // passes 0.6 below that centre and so enters sqrt(1 - 0.6²) = 0.8 before it.
        Expect(5 - 0.8f, new Vector3(0, -0.6f, -0.8f));

        // Through the corner of the box around the capsule, but past the capsule.
        thing.At(0.8f, 1.8f, 5);
        // The cap is now centred at (0.8, 0.8), about 1.13 from the ray and more than its radius
        // of 1.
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
        // Its nearest corner (1.5, 1.5) is 2.12 away, so it stays out although its bounds overlap
        // those of the sphere. The first block comes as near as 1.9.
        Block(new(2, 2, 0), Vector3.One);

        Assert.Equal([block, trigger], World.Physics.FindWithin(Vector3.Zero, 2, LayerMask.All).Select(found => found.Owner));
        // Two colliders match, but the count returned is limited by the array.
        Assert.Equal(1, World.Physics.FindWithin(Vector3.Zero, 2, LayerMask.All, new Collider[1]));
        Assert.Equal(1, World.Physics.FindWithin(Vector3.Zero, 2, LayerMask.All, new Collider[5], includeTriggers: false));
    }
}
