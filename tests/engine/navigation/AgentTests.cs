/*
 * Walks agents over a floor of 12 by 12 and checks their routes, arrival, halting and behaviour
 * among obstacles and other agents. The constructor lays the floor in a new TestWorld, and each
 * test then adds blocks and agents, gives orders with GoTo and lets frames pass. A path is found
 * during a later step, not inside GoTo, so tests wait through Arrive or take a step before they
 * look at HasPath. Expected distances rest on a clearance of about 0.25 around an agent.
 */
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;
using static Zindle.Engine.Tests.Yard;

namespace Zindle.Engine.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, and field initializers run before this body,
    /// so the world exists when the floor is placed.
    /// </summary>
    public AgentTests() => Place(Vector3.Zero, new WalkableFloor { Size = new(12, 12) });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void An_agent_walks_round_desks_facing_its_way_and_allocates_nothing(int framesPerSecond)
    {
        world.FramesPerSecond = framesPerSecond;
        PlaceDesks();
        var agent = AgentAt(-4, -4);
        var goal = new Vector3(3, 0, 4);

        agent.GoTo(goal);
        Assert.True(agent.IsPathPending);
        world.Step();
        // The straight line from (-4, -4) to (3, 4) is 10.63 long, so a distance above 10.7 shows
        // that the path bends round the desks.
        Assert.True(agent is { IsPathPending: false, HasPath: true, RemainingDistance: > 10.7f and < 13 });

        // Half a second lets the agent turn into its way before its facing is checked.
        world.Run(0.5f);
        var seconds = world.RunUntil(() =>
        {
            // The ball spans heights 0.33 to 0.67, within the 0.7 of a desk, so it finds any desk
            // the agent cuts into.
            Assert.Empty(World.Physics.FindWithin(agent.Owner.Position + Vector3.Up * 0.5f, 0.17f, LayerMask.All));
            Assert.True(agent.Owner.Forward.AngleTo(agent.Velocity) < 75);
            return !agent.HasPath;
        });

        Assert.InRange(seconds, 5, 7);
        Near.Equal(goal, agent.Owner.Position, 0.02f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        // The way back is measured over three seconds of frames, so finding the path and walking
        // it both count.
        agent.GoTo(new(-4, 0, -4));
        Assert.Equal(0, world.BytesAllocatedIn(3 * framesPerSecond));
    }

    [Fact]
    public void An_agent_stops_short_by_its_stopping_distance_and_then_leaves_its_object_alone()
    {
        var agent = AgentAt(0, -4);
        agent.StoppingDistance = 3;
        agent.GoTo(new(0, 0, 4));
        Arrive(agent);
        // The goal is at z = 4 and the stopping distance is 3, which leaves z = 1.
        Near.Equal(new Vector3(0, 0, 1), agent.Owner.Position, 0.02f);

        (agent.StoppingDistance, agent.Owner.Position, agent.Owner.Forward) = (0, Vector3.Up, Vector3.Left);
        agent.GoTo(Vector3.Zero);
        world.Run(1);
        Assert.Equal(Vector3.Up, agent.Owner.Position);
        Near.Equal(Vector3.Left, agent.Owner.Forward);
    }

    [Fact]
    public void A_walking_agent_halts_on_the_spot_when_stopped_or_sent_to_where_it_is()
    {
        var agent = AgentAt(0, -4);
        // The second round begins with IsStopped still set by the first, so GoTo has to clear it
        // or the speed check fails.
        foreach (var halt in new Action[] { () => agent.IsStopped = true, () => agent.GoTo(agent.Owner.Position) })
        {
            agent.GoTo(new(0, 0, 5));
            world.Run(1);
            Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.01f);

            var place = agent.Owner.Position;
            halt();
            world.Run(1);
            Assert.Equal((place, Vector3.Zero), (agent.Owner.Position, agent.Velocity));
        }
    }

    [Fact]
    public void A_disabled_agent_ignores_orders_and_steps_onto_the_floor_once_enabled()
    {
        // The block reaches 0.2 from the middle, and 0.25 of clearance puts the nearest walkable
        // spot at x = 0.45. The agent starts on top of it, at a height of 0.4.
        Block(new(0, 0.2f, 0), new(0.4f));
        var agent = Place(new(0.1f, 0.4f, 0), new Agent()).Require<Agent>();
        agent.Enabled = false;

        agent.GoTo(new(4, 0, 4));
        world.Run(0.5f);
        Assert.Equal(new Vector3(0.1f, 0.4f, 0), agent.Owner.Position);

        agent.Enabled = true;
        world.Run(0.5f);
        Near.Equal(new Vector3(0.45f, 0, 0), agent.Owner.Position, 0.07f);
        // HasPath is false because the order given while disabled was dropped, not kept for later.
        Assert.True(agent is { IsOnFloor: true, HasPath: false });
    }

    [Fact]
    public void An_agent_goes_round_one_that_stands_in_its_way_and_settles_beside_one_on_its_goal()
    {
        var (walker, inTheWay, onTheGoal) = (AgentAt(0, -4), AgentAt(0, 0), AgentAt(0, 4));

        walker.GoTo(onTheGoal.Owner.Position);
        // Right after GoTo the path is still pending and HasPath is false, so without this step
        // the wait would end at once.
        world.Step();
        world.RunUntil(() =>
        {
            Assert.True(Vector3.Distance(walker.Owner.Position, inTheWay.Owner.Position) > 0.48f);
            return !walker.HasPath;
        });

        Assert.InRange(Vector3.Distance(walker.Owner.Position, onTheGoal.Owner.Position), 0.48f, 0.65f);
        Assert.Equal((Vector3.Zero, new Vector3(0, 0, 4)), (inTheWay.Owner.Position, onTheGoal.Owner.Position));
    }

    [Fact]
    public void Two_agents_get_past_each_other_in_an_aisle_too_narrow_for_both()
    {
        // The inner faces stand at x = -0.35 and 0.35, an aisle 0.7 wide for two agents that need
        // about 0.5 each.
        Block(new(-3.35f, 1, 0), new(6, 2, 6));
        Block(new(3.35f, 1, 0), new(6, 2, 6));
        var (up, down) = (AgentAt(0, -4), AgentAt(0, 4));

        up.GoTo(down.Owner.Position);
        down.GoTo(up.Owner.Position);
        Arrive(up, down);

        Near.Equal(new Vector3(0, 0, 4), up.Owner.Position, 0.02f);
        Near.Equal(new Vector3(0, 0, -4), down.Owner.Position, 0.02f);
    }

    [Fact]
    public void In_a_panicking_class_everyone_always_arrives()
    {
        PlaceDesks();
        var crowd = Enumerable.Range(0, 12).Select(i => AgentAt(i - 5.5f, -5)).ToArray();

        for (var round = 0; round < 15; round++)
        {
            foreach (var agent in crowd)
            {
                (agent.Speed, agent.Priority) = (3.5f, Rng.Range(0, 100));
                agent.GoTo(Rng.InsideUnitSphere * 5);
            }

            Arrive(crowd);
            // Goals may fall on a desk or crowd together, so ending near one is enough. Flat drops
            // the height, which InsideUnitSphere also varies.
            Assert.All(crowd, agent => Assert.True(agent.IsOnFloor && (agent.Owner.Position - agent.Destination).Flat.Length() < 1.7f));
        }
    }

    [Fact]
    public void An_agent_with_a_dynamic_body_walks_at_its_full_speed()
    {
        Ground();
        var agent = AgentAt(0, -4);
        agent.Owner.With(new CapsuleCollider { Radius = 0.25f, Center = Vector3.Up }, new Body { IsRotationLocked = true });

        agent.GoTo(new(0, 0, 4));

        // Covering 8 units in 4 to 4.4 seconds means an average of 1.8 to 2 units a second.
        Assert.InRange(Arrive(agent), 4, 4.4f);
        world.Run(1);
        Near.Equal(new Vector3(0, 0, 4), agent.Owner.Position, 0.03f);
    }

    private static Agent AgentAt(float x, float z) => Place(new(x, 0, z), new Agent()).Require<Agent>();

    private static void PlaceDesks()
    {
        // Desk 5 gives 5 % 3 - 1 = 1 and 5 / 3 - 1 = 0, so it stands at (2, 0). Between neighbours
        // 2 - 1.1 = 0.9 stays free, enough for one agent.
        for (var desk = 0; desk < 9; desk++)
            Block(new((desk % 3 - 1) * 2, 0.35f, (desk / 3 - 1) * 2), new(1.1f, 0.7f, 1.1f));
    }

    /// <summary>
    /// Both flags are needed: a fresh order is pending before it has a path, and HasPath alone
    /// would look like arrival. The result is the time taken in seconds.
    /// </summary>
    private float Arrive(params Agent[] agents) => world.RunUntil(() => !agents.Any(agent => agent.IsPathPending || agent.HasPath));
}
