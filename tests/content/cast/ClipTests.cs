/*
 * Plays the clips of the teacher and the students on live figures and measures the resulting poses
 * against the floor, the board, the desk and the moments at which blows have to land. The tests
 * get their figure from Playing, which copies a template and sets mood and trigger. Those about
 * timing then advance the shared world, while the two that search whole sets of clips pose the
 * figure directly with Animator.Show and gather their faults, so that one failure names them
 * together.
 */
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests.Cast;

public sealed class ClipTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no figure or
    /// clock is carried over from one case to the next.
    /// </summary>
    private readonly TestWorld world = new(GameCatalog.Create());

    /// <summary>
    /// These indices are written out, while the look-back test counts up to Manner.All.Count, so a
    /// change in the number of moods has to be carried over here by hand.
    /// </summary>
    public static TheoryData<int> Moods => [0, 1, 2, 3];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The clip walks on the spot and the test itself moves the figure, so a planted foot holds its
    /// place only if the clip slides it back at the same pace.
    /// </summary>
    [Theory]
    [InlineData("StartPatrol", 0, 1.25f)]
    [InlineData("StartPatrol", 1, 0.6f)]
    [InlineData("StartPatrol", 2, 2)]
    [InlineData("StartPatrol", 3, 3)]
    [InlineData("StudentWalk", 0, 1.5f)]
    public void Feet_stand_still_on_the_floor_at_any_pace(string trigger, int mood, float speed)
    {
        var (figure, _) = Playing(trigger == "StudentWalk" ? Figures.Student(0) : Figures.Teacher(), trigger, mood);
        var (last, plantedFrames) = (Vector3.Up, 0);
        for (var frame = 0; frame < 240; frame++)
        {
            figure.Owner.Position += Vector3.Forward * speed / world.FramesPerSecond;
            world.Step();
            // A point below and ahead of the foot bone, scaled by the ankle height so that it fits
            // figures of different size.
            var ball = figure[Bone.LeftFoot].ToWorld(new Vector3(0, -1, 1.2f) * figure.Skeleton.AnkleHeight);
            // The first frames are left out while the walk settles. The foot counts as planted
            // only when it is within 2 mm of the floor in two frames running, so landing and
            // lifting are not compared.
            if (frame > 30 && ball.Y < 0.002f && last.Y < 0.002f)
            {
                Near.Equal(last, ball, 0.004f);
                plantedFrames++;
            }

            last = ball;
        }

        // Guards against passing without a comparison, or with a foot that never lifts: of the 209
        // frames looked at, 50 to 120 must be planted.
        Assert.InRange(plantedFrames, 50, 120);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    public void Either_way_of_looking_back_keeps_the_target_in_her_sight(int way, float targetSide)
    {
        for (var mood = 0; mood < Manner.All.Count; mood++)
        {
            var (teacher, animator) = Playing(Figures.Teacher(), "LookBack", mood);
            animator.SetFloat(Controllers.LookBackWay, way);
            world.Run(0.7f);
            // The first 0.7 s and the last 0.6 s of the state are left unchecked; in between, her
            // sight may stray up to 30 degrees from the target.
            while (animator.Playing!.Value.Elapsed < animator.StateLength - 0.6f)
            {
                Assert.InRange(teacher.Sights[0].Forward.AngleTo(Vector3.Forward * targetSide), 0, 30);
                world.Step();
            }
        }
    }

    [Theory]
    [MemberData(nameof(Moods))]
    public void The_chalk_meets_the_board_and_stays_out_of_it(int mood)
    {
        var (teacher, _) = Playing(Figures.Teacher(), "WriteOnBoard", mood);
        var chalk = teacher.Props[HandProp.Chalk];
        world.Run(0.4f);
        Assert.True(chalk.IsActive);
        // The point 0.125 along the chalk has to stay within 3 cm of the plane Z = 0.6 for 70
        // frames.
        for (var frame = 0; frame < 70; frame++, world.Step())
            Assert.Equal(0.6f, chalk.ToWorld(new(0, 0, 0.125f)).Z, 0.03f);
    }

    /// <summary>
    /// The hand must land 0.9 s before the end of the state, counted from the end of the
    /// transition. In a state of 2 s it is still behind her at 0.98 s and more than 0.7 ahead at
    /// 1.1 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moods))]
    public void The_slap_arrives_when_the_rules_land_it(int mood)
    {
        var (teacher, animator) = Playing(Figures.Teacher(), "Slap", mood);
        // The trigger needs a step to take effect; without it the wait below could end before the
        // transition has begun.
        world.Step();
        world.RunUntil(() => !animator.IsInTransition);
        world.Run(animator.StateLength - 0.9f - 0.12f);
        Assert.True(teacher[Bone.RightHand].Position.Z < 0);

        world.Run(0.12f);
        Assert.True(teacher[Bone.RightHand].Position.Z > 0.7f);
    }

    /// <summary>
    /// Works like the slap, but the foot lands 1.5 s before the end: in a state of 3 s it is short
    /// of 0.55 at 1.35 s and past 0.75 at 1.5 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moods))]
    public void The_kick_arrives_when_the_rules_land_it(int mood)
    {
        var (teacher, animator) = Playing(Figures.Teacher(), "KarateKick", mood);
        world.Step();
        world.RunUntil(() => !animator.IsInTransition);
        world.Run(animator.StateLength - 1.5f - 0.15f);
        Assert.True(teacher[Bone.RightFoot].Position.Z < 0.55f);

        world.Run(0.15f);
        Assert.True(teacher[Bone.RightFoot].Position.Z > 0.75f);
    }

    /// <summary>
    /// The soot takes the place of the ordinary head, whose renderer is off meanwhile. An
    /// interrupted clip never reaches its own end, so the marks and the head have to be put right
    /// by the change of state.
    /// </summary>
    [Fact]
    public void Soot_and_stars_go_when_their_clip_is_cut_short()
    {
        var (teacher, animator) = Playing(Figures.Teacher(), "Lose");
        var (marks, head) = (teacher.Owner.Require<Mishaps>().Looks, teacher.Looks[0].Require<MeshRenderer>());
        world.RunUntil(() => marks[Mishap.Stars].IsActive);
        Assert.True(marks[Mishap.Soot].IsActive && !head.Enabled);

        animator.SetTrigger("Shout");
        world.Step();
        Assert.True(head.Enabled);
        Assert.DoesNotContain(marks.Values, mark => mark.IsActive);
    }

    [Fact]
    public void No_student_of_any_build_reaches_or_leans_into_the_desk()
    {
        // The space taken up by the desk top, from 5 cm below its surface to 5 mm above it.
        var top = new Bounds(new(-0.42f, Desks.TopHeight - 0.05f, Desks.Reach), new(0.42f, Desks.TopHeight + 0.005f, 0.8f));
        // Only right-hand joints are listed; their opposites are added where the poses are
        // checked.
        Bone[] joints = [Bone.RightForearm, Bone.RightHand, Bone.RightFingerTips, Bone.RightShin, Bone.Jaw];
        // Clips of these states are left out because the student is on foot in them and not at a
        // desk.
        var afoot = ((string[])["StudentWalk", "StudentFall", "StudentScreamRun"]).SelectMany(state => Controllers.Student.Find(state)!.Plays.Clips);
        var faults = new List<string>();
        for (var index = 0; index < Figures.StudentCount; index++)
        {
            var (student, animator) = Playing(Figures.Student(index), "StudentSeat");
            foreach (var clip in Controllers.Student.Clips.Except(afoot))
            {
                for (var time = 0f; time < clip.Length; time += 0.05f)
                {
                    animator.Show(clip, time);
                    var sunk = joints.Concat(joints.Select(bone => bone.Opposite)).Where(bone => top.Contains(student[bone].Position));
                    faults.AddRange(sunk.Select(bone => $"{clip} {bone} {time:0.0}"));
                    if (student[Bone.Head].ToWorld(new(0, 0.16f, 0.02f)).Y < Desks.TopHeight + 0.18f)
                        faults.Add($"{clip} skull");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join(", ", faults.Distinct()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_bone_flips_within_a_clip_or_where_it_loops(bool isTeacher)
    {
        const float step = 1 / 240f;
        var (figure, animator) = Playing(isTeacher ? Figures.Teacher() : Figures.Student(0), "");
        var faults = new List<string>();
        foreach (var clip in animator.Controller!.Clips)
        {
            // Starts from this clip's own first pose, so that the first comparison is not made
            // with the last pose of the clip before.
            animator.Show(clip, 0);
            // Runs 0.1 s past the end, so the seam where the clip starts over is compared too.
            for (var time = step; time < clip.Length + 0.1f; time += step)
            {
                var before = Array.ConvertAll(figure.Bones, bone => bone.LocalRotation);
                animator.Show(clip, time);
                // A turn of 25 degrees in 1/240 s is 6000 degrees a second. The test is written as
                // a negation so that an angle that is not a number also counts as a flip.
                var flipped = figure.Bones.Where((bone, i) => !(bone.LocalRotation.AngleTo(before[i]) < 25));
                faults.AddRange(flipped.Select(bone => $"{clip} {bone.Name} {time:0.0}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join(", ", faults.Distinct()));
    }

    /// <summary>
    /// Does not advance the world: the trigger is only set here, and the caller has to step or run
    /// before the pose is worth measuring.
    /// </summary>
    private static (Figure Figure, Animator Animator) Playing(SceneObject template, string trigger, int mood = 0)
    {
        var figure = template.Instantiate();
        var animator = figure.Require<Animator>();
        animator.SetFloat(Controllers.Mood, mood);
        animator.SetTrigger(trigger);
        return (figure.Require<Figure>(), animator);
    }
}
