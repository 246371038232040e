/*
 * Follows the classmates through their own pranks, being kicked out, being looked at, and a pause.
 * The tests force a situation by a signal, a look or SwitchBehaviour, then run the game until a
 * named behaviour begins and check place, facing and spoken line. Pranks are paced by
 * Register.TrollOffsetDuration, which the tests shorten to bring one on or make infinite to stop
 * them. A student at rest faces Vector3.Back, towards the desk.
 */
using Tavrel.Script;
using Zindle.Content.Rooms;
using Zindle.Engine.Navigation;

namespace Zindle.Content.Tests.Classmates;

public sealed class StudentTests : ClassFixture
{
    /// <summary>
    /// The index is also that of the seat whose chair is checked against this student, so the two
    /// have to change together.
    /// </summary>
    private SceneObject Neighbour => Students[4];

    [Fact]
    public void Each_student_has_a_turn_at_pranking_her_and_faces_the_desk_again_afterwards()
    {
        var uses = game.Hear<UseItemSignal>();
        var hits = game.Hear<PlayCutSceneSignal>();
        Teacher.Require<Agent>().Speed = 0;
        AngerChance = -1;
        Register.TrollOffsetDuration = 8;

        game.RunUntil(() => uses.Count == Students.Length, within: 100);
        // No further prank falls due from here, which leaves the last student 3 seconds to turn
        // back to the desk.
        Register.TrollOffsetDuration = float.PositiveInfinity;
        game.Run(3);

        // There are as many uses as students, and their distinct names cover the whole class, so
        // nobody has had two turns.
        Assert.Equivalent(Students.Select(student => student.Name), uses.Select(use => use.UseSource.Name).Distinct(), strict: true);
        Assert.Equal(Students.Length, hits.Count);
        Assert.All(Students, student => Near.Equal(Vector3.Back, student.Forward, 0.01f));
    }

    [Fact]
    public void Nobody_pranks_during_the_tutorial_and_a_prank_that_falls_due_waits_for_the_players_to_be_over()
    {
        (Saved.DoneTutorial, Register.TrollOffsetDuration) = (false, 5);
        // Six seconds outlast the offset of 5, so a prank would have fallen due by now but for the
        // tutorial.
        game.Run(6);
        Saved.DoneTutorial = true;
        Bus.Fire(new UseItemSignal(Player));
        game.Run(2);
        Assert.False(IsAnyonePranking());

        Bus.Fire(new DoneUseItemSignal(Player));
        // The overdue prank does not break out at once: the full 5 seconds are counted again from
        // the end of the player's use.
        Assert.Equal(5, game.RunUntil(IsAnyonePranking), 0.1f);

        bool IsAnyonePranking() => Students.Any(student => MindOf(student).IsDoing<TrollTeacherBehaviour>());
    }

    [Fact]
    public void A_kicked_student_flies_out_stays_out_for_half_a_minute_and_walks_back_to_the_same_seat()
    {
        var seats = Students.Select(student => student.Position).ToList();
        Mind.SwitchBehaviour<FindRandomStudentToKickBehavior>();
        var victim = Mind.GetBehaviour<FindRandomStudentToKickBehavior>()!.Culprit!;
        Until<StudentGotKickBehavior>(victim);
        game.Run(5);
        Assert.True(victim.Position.X < -40);
        // The draw is random, so it is repeated 40 times; a student still among the candidates
        // would hardly be missed by all of them.
        Assert.All(Enumerable.Range(0, 40), _ => Assert.NotSame(victim, Register.GetRandomStudent()!.Owner));

        // Counted from this point, 5 seconds after the flight began; the draws above take no game
        // time.
        Assert.Equal(30, game.RunUntil(MindOf(victim).IsDoing<StudentBackToClassBehaviour>, within: 31), 0.2f);
        Until<SeatBehaviour>(victim);
        game.Run(1);

        Assert.Equal(seats, Students.Select(student => student.Position));
        Near.Equal(Vector3.Back, victim.Forward, 0.01f);
        Assert.True(victim.Require<StudentTrollHandler>().CanTrollTeacher);
    }

    [Fact]
    public void A_student_who_is_stared_at_glances_then_turns_round_with_a_line_and_then_back()
    {
        LookAt(Neighbour.Position + Vector3.Up);
        Until<BeingTrackedQuickBehaviour>(Neighbour, within: 1.5f);
        Until<BeingTrackedMoreThanThreeSecondsBehaviour>(Neighbour, within: 2);
        // Looking away leaves the behaviour to run out by itself, so the line and the turn must
        // survive the end of the stare.
        LookAt(Teacher.Position + Vector3.Up);
        game.Run(0.2f);

        Assert.Contains(LineOf(Neighbour), LinesOf(TypeDialog.Normal));
        Near.Equal((Player.Position - Neighbour.Position).Flat.Normalized, Neighbour.Forward, 0.01f);

        Until<StudentIdleBehaviour>(Neighbour);
        Near.Equal(Vector3.Back, Neighbour.Forward, 0.01f);
    }

    [Fact]
    public void A_look_just_after_a_prank_gets_a_word_about_it_and_a_stare_gets_another()
    {
        Bus.Fire(new UseItemSignal(Player));
        LookAt(Neighbour.Position + Vector3.Up);

        Assert.Contains(LineOf(Neighbour), LinesOf(TypeDialog.Troll));
        Until<BeingTrackedMoreThanThreeSecondsBehaviour>(Neighbour, within: 3.3f);
        Assert.Contains(LineOf(Neighbour), LinesOf(TypeDialog.Normal));
    }

    [Fact]
    public void A_student_who_speaks_up_while_settling_down_still_faces_the_player_chair_and_all()
    {
        // The seat behaviour is broken off straight away by the next switch. If its turn towards
        // the desk lived on, it would pull the student away from the player within the second that
        // follows.
        MindOf(Neighbour).SwitchBehaviour<SeatBehaviour>();
        MindOf(Neighbour).SwitchBehaviour<BeingTrackedAfterPlayerTrollBehaviour>();
        game.Run(1);

        Near.Equal((Player.Position - Neighbour.Position).Flat.Normalized, Neighbour.Forward, 0.01f);
        Near.Equal(Neighbour.Forward, World.Scenes.Find<RoomMarks>()!.Seats[4].Chair.Forward, 0.01f);
    }

    [Fact]
    public void A_student_whom_the_player_has_hit_does_not_cheer_about_it()
    {
        Bus.Fire(new UseItemSignal(Player));
        Afflict(Neighbour, seconds: 5);
        LookAt(Neighbour.Position + Vector3.Up);
        // Four seconds of staring are enough for a reaction from a student who is free, yet end
        // before the 5 seconds of the effect do.
        game.Run(4);

        Assert.True(MindOf(Neighbour).IsDoing<BotDoEffectBehaviour>());
    }

    [Fact]
    public void The_class_keeps_to_what_it_is_doing_through_a_tutorial_and_takes_up_its_day_again_afterwards()
    {
        Afflict(Students[0], seconds: 1);
        Bus.Fire<PauseGameSignal>();
        var held = Students.Select(student => MindOf(student).CurrentBehaviour).ToList();
        // The effect of 1 second would be long over by now, so the student still being in it shows
        // that its clock stands still too.
        game.Run(20);
        Assert.Equal(held, Students.Select(student => MindOf(student).CurrentBehaviour));

        Bus.Fire<ResumeGameSignal>();
        // The waits follow one another, and a student who has already moved on ends theirs at
        // once.
        foreach (var (student, behaviour) in Students.Zip(held))
            game.RunUntil(() => MindOf(student).CurrentBehaviour != behaviour, within: 40);
    }

    private IEnumerable<string> LinesOf(TypeDialog kind) =>
        game.Get<StudentDialogBlueprints>().Values.Where(line => line.TypeDialog == kind).Select(line => line.Dialog);
}
