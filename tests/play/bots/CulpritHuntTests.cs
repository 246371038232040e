/*
 * Checks whom the teacher blames for a hit and what she does about it. Most tests go through
 * Provoke or Afflict, which put her under a short effect and then read the behaviour she picks as
 * it ends; others start a behaviour directly or throw a real ball. Signals are collected from the
 * moment Hear is called, so it comes before the events to be counted.
 */
using Tavrel.Script;
using Tavrel.Script.Signals.Quest;

namespace Zindle.Content.Tests.Classmates;

public sealed class CulpritHuntTests : ClassFixture
{
    /// <summary>
    /// Behaviours are compared by name, because HerAnswer and Provoke return the name of the
    /// current one.
    /// </summary>
    private const string LooksBack = nameof(LookBackBehaviour), Prowls = nameof(PatrolBehaviour);
    private const string Warns = nameof(GoWarningCulpritBehaviour), Slaps = nameof(GoPunishCulpritBehaviour);
    private const string Kicks = nameof(FindRandomStudentToKickBehavior);

    [Fact]
    public void A_ball_thrown_behind_her_back_makes_her_look_round_and_one_in_plain_sight_earns_a_telling_off()
    {
        HitTeacherWith("PaperBall");
        Assert.Equal(LooksBack, HerAnswer());

        Choose("PaperBall");
        // She turns round now and then during the lesson, so the throw waits until the player is
        // in her view.
        game.RunUntil(() => Sight.CheckIfUseSourceInEyeSight(Player), within: 60);
        Fire();
        // The culprit is noted at the throw itself, before any effect on her has ended.
        Assert.Same(Player, Sight.TheCulprit);

        Afflict(Teacher, seconds: 0.5f);
        Assert.Equal(Warns, HerAnswer());
        game.RunUntil(() => ClipOf(Teacher) == nameof(TeacherAnimTrigger.Shout));
        Near.Equal((Player.Position - Teacher.Position).Flat.Normalized, Teacher.Forward, 0.05f);
        // By the time she shouts the culprit is forgotten, so the next hit is judged afresh.
        Assert.Null(Sight.TheCulprit);
    }

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(2.5f, 5, true)]
    [InlineData(3.3f, 5, false)]
    [InlineData(0, 9, false)]
    [InlineData(0, -1, false)]
    public void She_sees_a_wedge_ahead_of_her_eye_at_any_height(float aside, float ahead, bool isSeen)
    {
        var eye = Teacher.Require<EyeFollow>().GetOneEye();
        eye.Rotation = Quaternion.Identity;

        // Five ahead, 2.5 aside is about 27 degrees and seen, while 3.3 is about 33 and not. Nine
        // ahead is too far and -1 is behind her. The 7 units of height do not count.
        Assert.Equal(isSeen, Sight.CheckIfUseSourceInEyeSight(new SceneObject("Someone").At(eye.Position + new Vector3(aside, -7, ahead))));
    }

    [Fact]
    public void With_nobody_to_blame_she_escalates_and_a_culprit_starts_her_count_again()
    {
        // Three answers in turn, then round again from the first.
        Assert.Equal([LooksBack, Prowls, Kicks, LooksBack, Prowls], Enumerable.Range(0, 5).Select(_ => Provoke(seen: null)).ToList());
        Assert.Equal(Slaps, Provoke(seen: Students[0]));
        // Had her count gone on, this sixth unseen hit would have earned a kick; the culprit in
        // between set it back to the start.
        Assert.Equal(LooksBack, Provoke(seen: null));
    }

    [Fact]
    public void A_player_who_is_caught_again_is_slapped_unless_the_warning_has_worn_off()
    {
        Assert.Equal(Warns, Provoke(seen: Player));
        // One second past the time a mark lasts, so the second offence counts as a first one and
        // sets a new mark.
        game.Run(game.Get<ConfigOnOffNewGameFlowBlueprint>().StudentGotMarkedTime + 1);
        Assert.Equal(Warns, Provoke(seen: Player));
        UntilSheWrites();

        var (slaps, busts, progress) = (game.Hear<GetTeacherSlapSignal>(), game.Hear<CanShowBustedPopupSignal>(), game.Hear<ProcessQuestSignal>());
        Meter.ChangeRageReaction(40);
        // This time the mark still holds, so a slap follows instead of a warning.
        Assert.Equal(Slaps, Provoke(seen: Player));
        game.RunUntil(() => slaps.Count == 1);

        Assert.Single(busts);
        Assert.Single(progress, signal => signal.QuestId == QuestType.ClassroomNightmare);
        // The slap takes 10 of the 40 added above.
        Assert.Equal(30, Rage, 0.01f);
    }

    [Fact]
    public void A_student_is_slapped_at_the_first_offence_and_no_throw_can_save_them()
    {
        var slaps = game.Hear<GetTeacherSlapSignal>();
        var ball = Choose("PaperBall").Require<AbstractItem>();
        ball.CurrentUseSource = Player;
        Provoke(seen: Students[1]);
        game.RunUntil(() => ClipOf(Teacher) == nameof(TeacherAnimTrigger.Slap));

        // Once her slap has begun she cannot be hit, so the throw is refused and the student is
        // slapped all the same.
        Assert.False(ball.ApplyEffectToTarget(Teacher));
        game.RunUntil(() => ClipOf(Students[1]) == nameof(StudentAnimTrigger.GetSlap));
        // The signal stands for a slap to the player, so one given to a classmate must not raise
        // it.
        Assert.Empty(slaps);
    }

    [Fact]
    public void A_classmate_she_throws_out_counts_for_its_achievement()
    {
        var progress = game.Hear<ProcessQuestSignal>();
        Mind.SwitchBehaviour<FindRandomStudentToKickBehavior>();

        game.RunUntil(() => progress.Any(signal => signal.QuestId == QuestType.ClassroomDriver), within: 20);
        // Running on until she is back at the board shows that the same kick is not counted a
        // second time.
        UntilSheWrites();
        Assert.Single(progress, signal => signal.QuestId == QuestType.ClassroomDriver);
    }

    [Fact]
    public void With_the_whole_class_thrown_out_she_finds_nobody_to_kick_and_goes_on_with_the_lesson()
    {
        foreach (var student in Students)
            student.Require<StudentGotKickHandler>().GotKick(Vector3.Left);

        Mind.SwitchBehaviour<FindRandomStudentToKickBehavior>();

        // No step is needed: with nobody left to kick she drops the behaviour as soon as it is
        // entered.
        Assert.False(Mind.IsDoing<FindRandomStudentToKickBehavior>());
        UntilSheWrites();
    }

    [Fact]
    public void Her_warning_sign_goes_up_once_while_she_prowls_and_comes_down_when_she_is_next_angry()
    {
        var sign = Teacher.Require<ShowWarningDialog>();
        Provoke(seen: null);
        // The second unseen hit in a row is the one that sets her prowling.
        Provoke(seen: null);
        Choose("PaperBall");
        game.Run(1);
        Assert.Equal((true, 1), (sign.IsShown, Saved.TimeToHideWarning));

        Provoke(seen: null);
        Assert.False(sign.IsShown);
    }
}
