/*
 * Checks the teacher's round of writing, looking back and patrolling, and how an effect breaks
 * into it. Mind holds her one current behaviour; the tests either let it choose the next or force
 * one with SwitchBehaviour. Afflict puts an effect on her for some seconds, with an optional
 * callback at its end, during which she does nothing else. Most waits end at a change of
 * behaviour, so the checks after them tell what the change was.
 */
using Tavrel.Script;
using Zindle.Content.Rooms;

namespace Zindle.Content.Tests.Classmates;

public sealed class TeacherRoutineTests : ClassFixture
{
    [Fact]
    public void Left_in_peace_she_writes_looks_back_and_makes_rounds_and_always_comes_back_to_the_board()
    {
        HashSet<string> breaks = [];
        for (var round = 0; round < 8; round++)
        {
            game.RunUntil(() => !Mind.IsDoing<WriteOnBoardBehaviour>());
            breaks.Add(Mind.CurrentBehaviour!.Name);
            if (Mind.IsDoing<PatrolBehaviour>())
            {
                // Writing begins as a behaviour while she is still by the desk where her patrol
                // ended, and includes the walk back; only UntilSheWrites waits for her to be at
                // the board.
                Until<WriteOnBoardBehaviour>(Teacher);
                Assert.Contains(Students, student => Vector3.Distance(student.Position, Teacher.Position) < 1.5f);
            }

            UntilSheWrites();
            Near.Equal(ClassroomPlan.TeacherPlace, Teacher.Position, 0.1f);
            Near.Equal(Vector3.Back, Teacher.Forward, 0.02f);
        }

        // Ordered, the set does not depend on which break came first. Eight rounds must have shown
        // both kinds and no other.
        Assert.Equal([nameof(LookBackBehaviour), nameof(PatrolBehaviour)], breaks.Order());
    }

    [Fact]
    public void The_player_is_safe_for_as_long_as_she_writes_and_gets_over_a_second_of_warning_after_that()
    {
        var wasEverSeen = false;
        for (var round = 0; round < 10; round++)
        {
            UntilSheWrites();
            game.RunUntil(() => !Mind.IsDoing<WriteOnBoardBehaviour>() || IsPlayerInSight());
            Assert.False(IsPlayerInSight());

            // The look back is forced, whatever break she had chosen, so that each round measures
            // the same warning.
            Mind.SwitchBehaviour<LookBackBehaviour>();
            var seconds = game.RunUntil(() => !Mind.IsDoing<LookBackBehaviour>() || IsPlayerInSight());
            // Gathered over the rounds, because a look back that never finds the player would pass
            // the check of seconds without proving anything.
            wasEverSeen |= IsPlayerInSight();
            Assert.True(seconds > 1, $"She saw the player after {seconds} s.");
        }

        Assert.True(wasEverSeen);

        bool IsPlayerInSight() => Sight.CheckIfUseSourceInEyeSight(Player);
    }

    [Theory]
    [InlineData(nameof(WriteOnBoardBehaviour))]
    [InlineData(nameof(LookBackBehaviour))]
    [InlineData(nameof(PatrolBehaviour))]
    [InlineData(nameof(FindRandomStudentToKickBehavior))]
    public void A_hit_stops_her_in_her_tracks_and_nothing_of_what_she_was_about_goes_on(string behaviour)
    {
        // A finished patrol leaves her away from the board, so the writing case catches her in the
        // middle of her walk back.
        Mind.SwitchBehaviour<PatrolBehaviour>();
        Until<WriteOnBoardBehaviour>(Teacher);
        Mind.SwitchBehaviour(Teacher.Find(behaviour));
        game.Run(0.2f);

        Afflict(Teacher, seconds: 12);
        // Taken once the effect has begun, so that its own pose is what must hold for 11 of its 12
        // seconds.
        var (position, rotation, clip) = (Teacher.Position, Teacher.Rotation, ClipOf(Teacher));
        game.Run(11);

        Assert.True(Mind.IsDoing<BotDoEffectBehaviour>());
        Assert.Equal((position, rotation, clip), (Teacher.Position, Teacher.Rotation, ClipOf(Teacher)));
    }

    [Fact]
    public void A_second_effect_ends_the_first_and_she_is_angry_only_once()
    {
        List<string> ended = [];
        Afflict(Teacher, seconds: 2, _ => ended.Add("first"));
        game.Run(1);
        Afflict(Teacher, seconds: 3, _ => ended.Add("second"));
        // No time has run since the second effect, so the first was ended by its arrival and not
        // by its own clock, which had a second left.
        Assert.Equal(["first"], ended);

        // The second effect lasts its full 3 seconds, with nothing added or taken off for the
        // first.
        Assert.Equal(3, game.RunUntil(() => !Mind.IsDoing<BotDoEffectBehaviour>()), 0.2f);
        Assert.Equal(["first", "second"], ended);
        Assert.Equal(1, Mind.GetBehaviour<AngryFindCulpritBehaviour>()!.TrollCount);
    }

    [Fact]
    public void An_effect_that_cannot_be_undone_does_not_freeze_her()
    {
        // The callback throws as the effect ends. She must still go on to her answer, with the
        // failure reported exactly once.
        Afflict(Teacher, seconds: 1, _ => throw new InvalidOperationException("The spell will not lift."));

        Assert.Equal(nameof(LookBackBehaviour), HerAnswer());
        Assert.Single(game.TakeErrors());
    }
}
