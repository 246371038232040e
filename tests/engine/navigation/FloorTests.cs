/*
 * Checks what WalkableFloor treats as an obstacle and how FindPath and Nearest answer when the
 * wanted place cannot be reached. Each test builds its own world, floor and blocks, then queries
 * the floor directly without running frames. FindPath reports a status and writes the route into
 * the shared corners list, first point to last.
 */
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;
using static Zindle.Engine.Tests.Yard;

namespace Zindle.Engine.Tests;

public class FloorTests
{
    private readonly List<Vector3> corners = [];

    [Fact]
    public void Only_scenery_at_walking_height_is_in_the_way()
    {
        using var world = new TestWorld();
        var floor = Place(Vector3.Zero, new WalkableFloor()).Require<WalkableFloor>();
        Ground();
        Block(new(0, 0.05f, -3), new(1, 0.1f, 1));
        // Its underside is at 1.95, high enough to walk beneath.
        Block(new(0, 2.2f, -1.5f), new(1, 0.5f, 1));
        Place(new(0, 0.5f, 0), new BoxCollider { IsTrigger = true });
        Ball(new(0, 0.5f, 1.5f));
        // This thin plate hangs between 0.64 and 0.68, too low to pass under and too high to step
        // on.
        Block(new(3, 0.66f, 0), new(1, 0.04f, 1));

        Assert.Equal(PathStatus.Complete, floor.FindPath(new(0, 0, -4), new(0, 1, 4), corners));
        Assert.Equal([new(0, 0, -4), new(0, 0, 4)], corners);

        floor.FindPath(new(3, 0, -4), new(3, 0, 4), corners);
        Assert.InRange(corners.Count, 3, 5);
        // With 0.25 of clearance the route bends at z = -0.75 and 0.75, beside the plate at 0.75
        // from its middle: 2 * 3.34 + 1.5 = 8.17. Corners left from the first path would spoil
        // this sum.
        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 8.1f, 8.3f);
    }

    [Theory]
    [InlineData(3, 0, 1.65f, 0)]
    [InlineData(0, 30, 0, 5)]
    public void A_path_to_where_one_cannot_walk_ends_as_near_as_it_can(float x, float z, float endX, float endZ)
    {
        using var world = new TestWorld();
        var floor = Place(Vector3.Zero, new WalkableFloor()).Require<WalkableFloor>();
        // The wall is longer than the floor, so there is no way round. Its near face is at x =
        // 1.9, and 0.25 of clearance gives the expected 1.65.
        Block(new(2, 1, 0), new(0.2f, 2, 12));

        Assert.Equal(PathStatus.Partial, floor.FindPath(new(-3, 0, -3), new(x, 0, z), corners));
        Near.Equal(new Vector3(endX, 0, endZ), corners[^1], 0.07f);
    }

    [Fact]
    public void The_nearest_point_minds_the_radius_and_the_area_and_is_never_in_a_closed_nook()
    {
        using var world = new TestWorld();
        var floor = Place(new(0, -2, 0), new WalkableFloor()).Require<WalkableFloor>();
        Place(new(4, 0, 0), new FloorArea { Name = "Yard", Size = new(2, 2) });
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Block(side * 0.7f + Vector3.Down * 1.5f, new(0.6f));
        var (point, yard) = (new Vector3(-3, 0, 0), floor.AreaMask("Yard"));

        Assert.Equal(new Vector3(-3, -2, 0), floor.Nearest(point));
        // The floor lies 2 below the point, so the radius counts height too.
        Assert.Null(floor.Nearest(point, radius: 1.9f));
        Near.Equal(new Vector3(3, -2, 0), floor.Nearest(point, areas: yard)!.Value, 0.01f);
        // The yard begins at x = 3, which is 6 across and 2 down from the point, about 6.3 away.
        Assert.Null(floor.Nearest(point, radius: 5, yard));
        // This radius is one more than the largest int, so it must not pass through one unguarded.
        Near.Equal(new Vector3(-5, -2, 1), floor.Nearest(new(-50, 3, 1), 2147483648f)!.Value, 0.01f);
        // The four blocks enclose a free spot right below the point, but nobody could walk out of
        // it.
        Assert.True(floor.Nearest(Vector3.Zero)!.Value.Flat.Length() > 0.7f);
        Assert.Equal(WalkableFloor.AllAreas, floor.AreaMask("Attic"));
    }
}
