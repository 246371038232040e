/*
 * Holds the drawn throwing arc to its promise: where it ends, what colour it has and when it is
 * shown. A test chooses an item, looks at a sight, reads the arc and then throws or changes the
 * scene. The arc has to be read before the throw, because it is the forecast that the landing is
 * measured against.
 */
using Tavrel.Script;
using Zindle.Content.Rooms;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Items;

public sealed class AimingTests : ItemFixture
{
    /// <summary>
    /// The order matters: other tests use the first as a sure miss and the last as a hit on the
    /// teacher.
    /// </summary>
    private static readonly Vector3[] Sights =
    [
        new(1.5f, 1.6f, -4.5f), // the board
        new(0, 0, -2.8f), // the floor of the aisle
        new(0, 3.6f, -1), // the ceiling
        new(-1, 1.9f, 4.5f), // the back wall
        new(0, 1.1f, -3.9f), // the teacher
    ];

    private Color ArcColor => Arc.LineRenderer!.Color;

    private TrajectoryColorHandler Colors => Player.Require<TrajectoryColorHandler>();

    [Theory]
    [InlineData("PaperBall", 60)]
    [InlineData("PaperBall", 20)]
    [InlineData("Knife", 144)]
    [InlineData("Axe", 60)]
    [InlineData("Melonslam", 60)]
    [InlineData("Eraser", 60)]
    [InlineData("Book", 60)]
    [InlineData("TNT", 60)]
    public void An_item_lands_where_its_arc_ends(string item, float framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        foreach (var sight in Sights)
        {
            Choose(item);
            LookAt(sight);
            var promised = Arc.Landing!.Value;
            // The last drawn point may lie up to 0.18 m from the forecast landing, while the item
            // itself must come within 0.03 m of it.
            Assert.InRange(Vector3.Distance(Arc.LineRenderer!.Points[^1], promised.Point), 0, 0.18f);

            var landed = Throw();

            Assert.True(Vector3.Distance(promised.Point, landed.Point) < 0.03f, $"It landed at {landed.Point}, not at {promised.Point}.");
            Assert.Same(promised.Whole, landed.Other);
        }
    }

    [Fact]
    public void The_arc_shows_a_hit_only_while_nothing_stands_between_it_and_the_teacher()
    {
        Choose("PaperBall");
        LookAt(Sights[0]);
        Assert.Equal(Colors.nonHitColor, ArcColor);

        LookAt(Sights[^1]);
        Assert.Equal(Colors.hitColor, ArcColor);

        // Stands 1.5 m in front of the teacher, across the line of the throw. The aim does not
        // change, so only the obstacle can turn the colour.
        var screen = SceneObject.Create("Screen").At(ClassroomPlan.TeacherPlace + new Vector3(0, 1.2f, 1.5f));
        screen.Add(new BoxCollider { Size = new(2, 2, 0.2f) });
        game.Run(0.1f);
        Assert.Equal(Colors.nonHitColor, ArcColor);
    }

    [Fact]
    public void Only_the_last_step_of_the_tutorial_hears_whether_the_arc_is_on_target()
    {
        var reports = game.Hear<ChangeTrajectoryColorSignal>();
        Choose("PaperBall");
        LookAt(Sights[^1]);
        Assert.Empty(reports);

        Bus.Fire(new OnEnterTutorialStepSignal(6));
        game.Run(0.1f);
        Assert.True(reports[^1].IsOnTarget);

        Bus.Fire<ResumeGameSignal>();
        // Reports gathered during the step are dropped, so that the list shows only what comes
        // after the resume.
        reports.Clear();
        game.Run(0.1f);
        Assert.Empty(reports);
    }

    [Fact]
    public void Drawing_the_arc_allocates_nothing()
    {
        // Choosing and aiming come before the count, so that their own allocations stay out of it.
        Choose("TNT");
        LookAt(Sights[^1]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Arc.LateTick();
        Colors.FixedTick();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void An_item_thrown_while_it_is_being_raised_flies_on_and_leaves_no_arc()
    {
        var ball = Choose("PaperBall");
        // Two frames are too few for the raising to finish, which is the case under test.
        game.Step(2);

        Fire();
        game.Run(0.15f);

        Assert.True(Vector3.Distance(ball.Position, Player.Position) > 2);
        Assert.Empty(Arc.LineRenderer!.Points);
    }
}
