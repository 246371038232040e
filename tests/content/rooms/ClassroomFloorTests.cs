/*
 * Loads the classroom scene from the game's catalog and checks it through physics and navigation:
 * a walker must reach the marked places without its knees meeting anything fixed, and fast balls
 * must stay in the room and stop. The constructor loads the scene and fetches its RoomMarks, from
 * which both tests take their positions. xUnit makes a new instance for each test, so every test
 * has its own world.
 */
using Zindle.Content.Rooms;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests;

/// <summary>The classroom as walkers and thrown things meet it.</summary>
public sealed class ClassroomFloorTests : IDisposable
{
    private readonly TestWorld world = new(GameCatalog.Create());
    private readonly RoomMarks marks;

    public ClassroomFloorTests()
    {
        World.Scenes.Load(Classroom.Key);
        // The wait ends only once the scene holds its marks, which is what makes the lookup after
        // it non-null.
        world.RunUntil(() => World.Scenes.Find<RoomMarks>() is not null);
        marks = World.Scenes.Find<RoomMarks>()!;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_agent_walks_from_the_door_round_the_desks_to_every_seat_and_every_other_mark()
    {
        var agent = SceneObject.Create("Walker").Add<Agent>();
        SceneObject[] goals =
            [.. marks.Seats.Select(seat => seat.Beside), marks.TeacherPlace, marks.PlayerStart, .. marks.PatrolPoints, .. marks.ItemSpots];

        Assert.All(goals, goal =>
        {
            agent.Owner.Position = marks.Door.Position;
            agent.GoTo(goal.Position);
            world.RunUntil(() =>
            {
                // The sphere reaches from 0.18 to 0.52 above the agent's position, clear of the
                // floor. A collider without a body counts as fixed, and touching one fails the
                // test.
                var knees = World.Physics.FindWithin(agent.Owner.Position + Vector3.Up * 0.35f, 0.17f, LayerMask.All);
                Assert.DoesNotContain(knees, collider => collider.Body is null);
                // A path still being worked out is not there yet, so HasPath alone could end the
                // wait before the walk begins.
                return !agent.IsPathPending && !agent.HasPath;
            });

            Near.Equal(goal.Position, agent.Owner.Position, 0.02f);
        });
    }

    [Fact]
    public void Balls_thrown_every_way_at_40_metres_a_second_stay_indoors_and_come_to_rest()
    {
        const int BallLayer = 31;
        // All the balls start at one point, so without this they would knock each other about.
        World.Physics.Ignore(BallLayer, LayerMask.Of(BallLayer));
        var template = new SceneObject("Ball") { Layer = BallLayer }
            .With(new SphereCollider { Radius = 0.05f, Surface = Surface.Bouncy(0.5f) }, new Body());
        var eye = marks.PlayerStart.Position + Vector3.Up * ClassroomPlan.EyeHeight;
        var balls = Enumerable.Range(0, 100).Select(_ => template.Instantiate(position: eye).Require<Body>()).ToList();
        balls.ForEach(ball => ball.Velocity = Rng.OnUnitSphere * 40);

        world.RunUntil(
            () =>
            {
                Assert.DoesNotContain(balls.Select(ball => ball.Owner.Position), point => !Classroom.Indoors.Contains(point));
                return balls.TrueForAll(ball => ball.Velocity == Vector3.Zero);
            },
            within: 15);
    }
}
