/*
 * Runs a long random lesson to find bots that get stuck, then checks that the room returns to
 * order. RunRiot throws random items and hands the time in between to Watch, which steps each
 * frame and inspects the teacher and every student. CalmDown must come second, because it stops
 * the class from pranking and expects everyone back in place. The seed decides the course of a
 * run.
 */
using Tavrel.Script;
using Zindle.Content.Rooms;
using Zindle.Engine.Navigation;

namespace Zindle.Content.Tests.Classmates;

public sealed class BedlamTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nobody_freezes_however_the_pranks_fall(int seed)
    {
        using var lesson = new Bedlam(seed);
        lesson.RunRiot(minutes: 8);
        lesson.CalmDown();
    }

    /// <summary>A lesson without end in which the player pelts anyone, the class joins in, and tutorials cut across it all.</summary>
    private sealed class Bedlam : ClassFixture
    {
        private static readonly string[] Items = ["PaperBall", "Eraser", "Book", "Knife", "Axe", "Melonslam", "TNT"];

        /// <summary>
        /// The behaviour each bot was last seen in, and the time at which it was first seen there
        /// without a break.
        /// </summary>
        private readonly Dictionary<SceneObject, (SceneObject? Behaviour, double Since)> lastChange = [];
        private readonly HashSet<string> behavioursSeen = [];

        /// <summary>
        /// The base constructor has already set a calm class, 30 frames a second and certain anger;
        /// the values here replace those.
        /// </summary>
        public Bedlam(int seed) : base(seed)
        {
            (game.FramesPerSecond, Register.TrollOffsetDuration, AngerChance) = (20, 6, 80);
            game.Get<EndOfDayHandleService>().StopCountDown();
        }

        public void RunRiot(float minutes)
        {
            // The time is checked only between rounds, so the last one may run over by up to 13
            // seconds of watching.
            for (var end = Time.Now + minutes * 60; Time.Now < end;)
            {
                var victim = Rng.Value < 0.6f ? Teacher : Students[Rng.Range(0, Students.Length)];
                MoveAbout();
                Choose(Items[Rng.Range(0, Items.Length)]);
                LookAt(victim.Position + Vector3.Up * 0.8f);
                Fire();
                Watch(Rng.Range(0.2f, 7));
                if (Rng.Value < 0.05f)
                {
                    Bus.Fire<PauseGameSignal>();
                    Watch(Rng.Range(1, 6f));
                    Bus.Fire<ResumeGameSignal>();
                }
            }

            // Chance may leave out a rare behaviour or two, but a lesson that leaves out more has shown little.
            var everyBehaviour = Mind.behaviours.Concat(MindOf(Students[0]).behaviours).Select(behaviour => behaviour.Name);
            // Except also drops duplicates, so a behaviour that the teacher and the student both
            // have counts once.
            Assert.InRange(everyBehaviour.Except(behavioursSeen).Count(), 0, 2);
        }

        public void CalmDown()
        {
            // An endless gap between pranks keeps classmates from starting new ones while the room
            // settles.
            Register.TrollOffsetDuration = float.PositiveInfinity;
            LookAt(Player.Position + new Vector3(0, 9, 5));
            // This is longer than the 60 seconds CheckOn allows, so a bot stuck at the start of
            // the calm is still caught.
            Watch(75);
            // Her place is compared below, so she has to be back at the board first.
            UntilSheWrites();

            Near.Equal(ClassroomPlan.TeacherPlace, Teacher.Position, 0.1f);
            foreach (var (student, seat) in Students.Zip(ClassroomPlan.Seats))
            {
                Near.Equal(seat, student.Position, 0.01f);
                Near.Equal(Vector3.Back, student.Forward, 0.01f);
                Assert.True(MindOf(student).IsDoing<StudentIdleBehaviour>());
                Assert.Empty(student.GetAllInChildren<AbstractItem>());
            }
        }

        private void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * game.FramesPerSecond; frame++)
            {
                game.Step();
                DismissPopups();
                // This runs in every frame, before the checks, so that a filling meter cannot end
                // the lesson.
                KeepTheMeterFromFilling();
                Assert.True(Classroom.Indoors.Contains(Player.Position), "The player has been shoved out of the room.");
                foreach (var bot in Students.Prepend(Teacher))
                    CheckOn(bot);
            }
        }

        private void MoveAbout()
        {
            // A random point within 3 units of the centre is moved to the nearest walkable floor.
            // If that is within 1 unit of the teacher, the player stays put for this round.
            var spot = WalkableFloor.Current!.Nearest((Rng.InsideUnitSphere * 3).Flat)!.Value;
            if (Vector3.Distance(spot, Teacher.Position) > 1)
                Player.Position = spot + Vector3.Up * 0.1f;
        }

        private void KeepTheMeterFromFilling()
        {
            // Above three quarters the whole amount is taken away, which puts the meter back to
            // zero.
            if (Rage > Meter.GetMaxRage() * 0.75f)
                Meter.ChangeRageReaction(-Rage);
        }

        private void CheckOn(SceneObject bot)
        {
            var behaviour = MindOf(bot).CurrentBehaviour!;
            behavioursSeen.Add(behaviour.Name);
            // The clock restarts only when a different behaviour is seen at the end of a frame. A
            // bot not met before has null here, so its first sighting starts the clock.
            if (lastChange.GetValueOrDefault(bot).Behaviour != behaviour)
                lastChange[bot] = (behaviour, Time.Now);

            Assert.True(Time.Now - lastChange[bot].Since < 60, $"{bot.Name} is frozen in {behaviour.Name}.");
        }
    }
}
