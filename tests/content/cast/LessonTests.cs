/*
 * Runs the classroom lesson by itself through four rounds of shouting beside a pupil and returning
 * to the board, then measures that it goes on without allocating.
 */
using Zindle.Content.Cast;
using Zindle.Engine.Animation;

namespace Zindle.Content.Tests.Cast;

public class LessonTests
{
    [Fact]
    public void The_lesson_goes_round_and_round_without_allocating()
    {
        using var world = new TestWorld(new Catalog().AddScene("Lesson", Lesson.InClassroom)) { FramesPerSecond = 30 };
        World.Scenes.Load("Lesson");
        world.Run(1);
        var lesson = World.Scenes.FindAll<Lesson>().Single();
        var teacher = lesson.Teacher.Owner.Require<Animator>();

        for (var round = 0; round < 4; round++)
        {
            world.RunUntil(() => teacher.State == "Shout", within: 40);
            Assert.Contains(lesson.Pupils, pupil => Vector3.Distance(pupil.Owner.Position, teacher.Owner.Position) < 1.6f);
            world.RunUntil(() => teacher.State == "WriteOnBoard", within: 20);
            // Checked anew each round, so an error that adds up from lap to lap would show.
            Near.Equal(lesson.Board.Position, teacher.Owner.Position, 0.05f);
            Near.Equal(lesson.Board.Rotation, teacher.Owner.Rotation, degrees: 3);
        }

        // Measured only after four rounds, so that what is set up on first use does not count.
        Assert.Equal(0, world.BytesAllocatedIn(900));
    }
}
