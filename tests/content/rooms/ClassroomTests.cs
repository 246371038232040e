/*
 * Builds the classroom straight from ClassroomPlan and checks its layout as well as its physics:
 * distances and neighbours, clear lines of throw, walkable ways, balls that stay indoors, and the
 * cost of drawing it. The constructor adds the roots that Classroom.Empty makes from the marks to
 * the active scene and steps the world twice. The tests then compare the positions of those same
 * marks with what physics, navigation and the renderers report.
 */
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests;

public sealed class ClassroomTests : IDisposable
{
    private const float TeachersSight = 8;
    private const float TalkingDistance = 3;
    private const float HeadRadius = 0.3f;

    private readonly TestWorld world = new();
    private readonly RoomMarks marks = ClassroomPlan.Marks();

    public ClassroomTests()
    {
        // The roots are made from the same marks that the tests read, so a position taken from a
        // mark is one in the scene under test.
        foreach (var root in Classroom.Empty(marks))
            World.Scenes.Active.Add(root);
        world.Step(2);
    }

    private Vector3[] Chairs => [.. marks.Seats.Select(seat => seat.Owner.Position)];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Everyone_is_within_the_teachers_sight_and_every_student_has_a_neighbour_to_talk_to()
    {
        // The player's start is held to the same limits as the chairs: at least 2 from the
        // teacher's place and at most 8.
        Assert.All(Chairs.Append(marks.PlayerStart.Position), place =>
            Assert.InRange(Vector3.Distance(place, marks.TeacherPlace.Position), 2, TeachersSight));
        // A neighbour sits in the same row, which takes an exactly equal Z, and less than 3 away
        // along X. The chair itself is left out, since its distance of 0 would pass.
        Assert.All(Chairs, chair =>
            Assert.Contains(Chairs, other => other != chair && other.Z == chair.Z && MathF.Abs(other.X - chair.X) < TalkingDistance));
    }

    [Fact]
    public void No_furniture_is_in_anyones_line_of_fire_and_no_classmate_in_the_players()
    {
        var target = marks.TeacherPlace.Position + Vector3.Up;
        var hands = Chairs.Select(chair => chair + Vector3.Up).Append(Camera.Current!.Owner.Position);
        // The cast ends at the target, so a collider behind the teacher's place does not count as
        // in the way.
        Assert.All(hands, hand =>
            Assert.Null(World.Physics.Cast(new Ray(hand, target - hand), Vector3.Distance(hand, target), LayerMask.All)));

        var aim = (target - marks.PlayerStart.Position).Flat.Normalized;
        // Taking away the part along the aim leaves the chair's distance from the player's line of
        // throw. It must be more than 3 × 0.3 = 0.9, for chairs behind the player too.
        Assert.All(Chairs, chair => Assert.True((chair - marks.PlayerStart.Position).OnPlane(aim).Length() > 3 * HeadRadius));
    }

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
                var knees = World.Physics.FindWithin(agent.Owner.Position + Vector3.Up * 0.35f, 0.17f, LayerMask.All);
                Assert.DoesNotContain(knees, collider => collider.Body is null);
                return !agent.IsPathPending && !agent.HasPath;
            });

            Near.Equal(goal.Position, agent.Owner.Position, 0.02f);
        });
    }

    [Fact]
    public void Balls_thrown_every_way_at_40_metres_a_second_stay_indoors_and_come_to_rest()
    {
        const int BallLayer = 31;
        World.Physics.Ignore(BallLayer, LayerMask.Of(BallLayer));
        var template = new SceneObject("Ball") { Layer = BallLayer }
            .With(new SphereCollider { Radius = 0.05f, Surface = Surface.Bouncy(0.5f) }, new Body());
        var eye = marks.PlayerStart.Position + Vector3.Up * ClassroomPlan.EyeHeight;
        var balls = Enumerable.Range(0, 100).Select(_ => template.Instantiate(position: eye).Require<Body>()).ToList();
        balls.ForEach(ball => ball.Velocity = Rng.OnUnitSphere * 40);

        world.RunUntil(
            () =>
            {
                // This runs whenever the wait tests its condition, so a ball seen outside fails
                // the test even if it would have come back.
                Assert.DoesNotContain(balls.Select(ball => ball.Owner.Position), point => !Classroom.Indoors.Contains(point));
                // Rest means a velocity of exactly zero, so a ball that only creeps keeps the wait
                // going until its limit of 15.
                return balls.TrueForAll(ball => ball.Velocity == Vector3.Zero);
            },
            within: 15);
    }

    [Fact]
    public void The_scenery_keeps_to_its_share_of_a_frame()
    {
        var meshes = World.Scenes.FindAll<MeshRenderer>();

        // Each pupil's chair is a mesh of its own, because it turns with them.
        Assert.InRange(meshes.Count, 1, 20 + ClassroomPlan.Seats.Length);
        // Triangles are summed over renderers, so a mesh shown ten times counts ten times. The
        // lower bound of 1 keeps an empty scene from passing.
        Assert.InRange(meshes.Sum(shown => shown.Mesh.TriangleCount), 1, 30_000);
        Assert.InRange(meshes.Where(shown => shown.CastsShadow).Sum(shown => shown.Mesh.TriangleCount), 1, 12_000);
    }
}
