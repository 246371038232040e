/*
 * Checks the music day in a running game: notes that fly to their marks, hearts lost to missed
 * notes, the teacher's meter and the timeline that sends the notes. The four classes share a
 * fixture that gives them the game, the signal bus and the services. Tests subscribe with Hear
 * before they act, then run the game until a condition holds or the time allowed for it is over.
 * The recorded signals show what happened and how often.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Items;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Music;

public sealed class NoteTests : MusicDayFixture
{
    [Fact]
    public void The_tutorial_note_passes_through_the_gate_reaches_its_mark_in_two_seconds_and_costs_a_heart_if_let_by()
    {
        var lost = game.Hear<ChangePlayerHealthSignal>();
        // The tutorial sends the same kind of note, the minim, which has id 3.
        var note = Launch(3);

        game.RunUntil(() => Zone.Count == 1, within: 2, "the note comes into reach");
        Assert.True(IsCueShown);
        game.RunUntil(() => Zone.Count == 0, within: 1, "the note gets away");
        Assert.False(IsCueShown);
        // The signal carries the hearts that are left, not the loss: 3 less 1 is 2.
        Assert.Equal([new ChangePlayerHealthSignal(2)], lost);

        game.RunUntil(() => !note.Owner.IsActiveInScene, within: 1, "the note is put away at its mark");
    }

    [Fact]
    public void Every_note_takes_two_seconds_to_its_own_mark()
    {
        for (var id = 0; id < 4; id++)
        {
            // Three notes let by would end the day, and her bow hides her and her baton.
            Hearts.InitPlayerHealth();
            var note = Launch(id);
            var start = Time.Now;
            game.RunUntil(() => !note.Owner.IsActiveInScene, within: 3, $"note {id} reaches its mark");
            // The start is read just after the launch, so a slightly shorter measure than two
            // seconds is allowed for.
            Assert.InRange(Time.Now - start, 1.9, 2.05);
        }
    }

    [Fact]
    public void The_play_key_plays_the_oldest_note_in_reach_and_only_then()
    {
        var emptied = game.Hear<OnNotePlayableZoneEmptySignal>();
        // With no note in reach the key must do nothing, so none may be in the air afterwards.
        game.Press(Key.E);
        Assert.Empty(Flying);

        var first = Launch(0);
        game.Run(0.2f);
        var second = Launch(1);
        game.RunUntil(() => Zone.Count == 2, within: 2, "both notes are in reach");
        // Drops signals recorded so far, so the checks below see just what the two key presses
        // cause.
        emptied.Clear();

        game.Press(Key.E);
        game.Step();
        // The first note is gone after one frame while the second flies on, still within reach.
        // The zone is not empty yet, so its signal must wait for the second press.
        Assert.Equal((false, true, 1), (first.Owner.IsActiveInScene, second.Owner.IsActiveInScene, Zone.Count));
        Assert.Empty(emptied);

        game.Press(Key.E);
        game.Step();
        Assert.Equal((false, 0), (second.Owner.IsActiveInScene, Zone.Count));
        Assert.NotEmpty(emptied);
        Assert.Equal(PlayerHealthServices.OriginStudentHealth, Hearts.GetPlayerHealth());
        // Compared by the start of the name, so a spawned copy with something added to its name is
        // found too.
        Assert.Contains(World.Scenes.Active.Objects(), thing => thing.Name.StartsWith(MusicPlayableArea.CorrectVfx));
    }

    [Fact]
    public void The_tutorial_sends_its_note_at_the_step_that_asks_the_player_to_listen_and_no_other()
    {
        // An earlier or later step must leave the air empty; step 6 stands for those here.
        Bus.Fire(new OnEnterTutorialStepSignal(6));
        game.Run(0.2f);
        Assert.Empty(Flying);

        Bus.Fire(new OnEnterTutorialStepSignal(NoteTimelinePlayerForTutorial.ListeningStep));
        game.Run(0.2f);
        Assert.Equal([MusicNotes.Minim], Flying.Select(note => note.Owner.Name));
    }
}

/// <summary>
/// Follows the hearts from the first loss to the lose popup. Her bow lies between the two, so the
/// tests also cover a second death signal and leaving the day while the bow plays.
/// </summary>
public sealed class HeartTests : MusicDayFixture
{
    [Fact]
    public void Three_notes_let_by_play_her_bow_once_and_open_the_lose_popup_which_leads_home()
    {
        var deaths = game.Hear<OnPlayerDieSignal>();
        var cutScenes = game.Hear<Tavrel.Script.Signals.Gameplay.OpenCutscene>();
        for (var i = 0; i < 3; i++)
        {
            Launch(i);
            // The notes start 0.7 seconds apart and fly for two, so they overlap and are lost one
            // after another.
            game.Run(0.7f);
        }

        game.RunUntil(() => deaths.Count == 1, within: 3, "the last heart is lost");
        // Sends the death signal a second time by hand; the bow must still have been opened once.
        Bus.Fire<OnPlayerDieSignal>();
        game.Run(1);
        Assert.Single(cutScenes);

        var popup = game.WaitFor<UIPopupLoseMusicPresenter>(within: 8);
        game.Click(popup.View.BtnHome);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    /// <summary>The popup waits out the whole seconds of the bow: not before, and not for the fraction after them.</summary>
    [Fact]
    public void The_lose_popup_opens_once_the_whole_seconds_of_her_bow_are_over()
    {
        var hidden = game.Hear<Tavrel.Script.Signals.Gameplay.HideCutScene>();
        Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
        game.RunUntil(() => Bow() is not null, within: 1, "her bow starts");
        // Drops the fraction: a bow of 3.4 seconds would give 3.
        var seconds = MathF.Floor(Bow()!.Duration);
        Assert.True(seconds >= 2, "the bow lasts a few seconds");

        // Stops half a second short of the whole seconds, where nothing may have happened. The
        // popup then has one second to open, so it must come within half a second of the expected
        // time.
        game.Run(seconds - 0.5f);
        Assert.Empty(hidden);
        Assert.False(game.TopScreen is UIPopupLoseMusicPresenter);

        game.WaitFor<UIPopupLoseMusicPresenter>(within: 1);
        Assert.Single(hidden);

        // Finds the bow by the start of its name among live timelines and gives null while none is
        // active.
        static Zindle.Engine.Animation.TimelinePlayer? Bow() => World.Live<Zindle.Engine.Animation.TimelinePlayer>().ToArray()
            .FirstOrDefault(bow => bow.Owner.IsActiveInScene && bow.Owner.Name.StartsWith(MusicModeScreenPresenter.LOSE_CUTSCENE_NAME));
    }

    [Fact]
    public void A_day_left_during_her_bow_opens_no_popup_afterwards()
    {
        Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
        game.Run(1);
        game.Get<GameStateMachine>().TransitionTo<ChooseChapterState>();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        // Waits as long as the popup is given to appear after a normal defeat, so a delayed
        // opening would be caught.
        game.Run(8);

        Assert.False(game.TopScreen is UIPopupLoseMusicPresenter);
    }

    [Fact]
    public void Hearts_go_below_zero_once_and_further_damage_is_ignored()
    {
        var changes = game.Hear<ChangePlayerHealthSignal>();
        var ends = game.Hear<OnChangeWinLoseStateSignal>();
        Hearts.DecreasePlayerHealth(2);
        Hearts.DecreasePlayerHealth(2);
        Hearts.DecreasePlayerHealth(2);

        // Starting from 3, the first blow leaves 1 and the second -1, so the count is not held at
        // zero. The third finds no hearts left and sends nothing.
        Assert.Equal([1, -1], changes.Select(change => change.PlayerHealth));
        Assert.Equal([PlayerWinLoseState.Lose], ends.Select(end => end.State));
    }
}

/// <summary>
/// Covers the teacher's meter, which wins the day when full, and how it acts after a defeat and on
/// slaps.
/// </summary>
public sealed class MusicMeterTests : MusicDayFixture
{
    [Fact]
    public void A_full_meter_wins_the_day_once_and_leads_to_the_music_boss_fight()
    {
        var ends = game.Hear<OnChangeWinLoseStateSignal>();
        var overs = game.Hear<EndNormalModeSignal>();
        Meter.ChangeRageReaction(Meter.GetMaxRage());
        // The meter is already full here, so this second push must not bring another win or
        // another end of the day.
        Meter.ChangeRageReaction(Meter.GetMaxRage());

        Assert.Equal([PlayerWinLoseState.Win], ends.Select(end => end.State));
        Assert.Single(overs);
        game.RunUntil(() => game.Get<GameStateMachine>().CurrentState is Gameplay2MusicModeState, within: 4, "the boss fight begins");
    }

    [Fact]
    public void After_a_lost_day_she_can_be_annoyed_further_but_the_day_cannot_be_won()
    {
        Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
        // Listening starts after the defeat, so its own signal is not recorded and the list must
        // stay empty.
        var ends = game.Hear<OnChangeWinLoseStateSignal>();
        var trolled = game.Hear<TeacherWasTrolled>();
        Meter.ChangeRageReaction(Meter.GetMaxRage() * 1.5f);

        Assert.Empty(ends);
        // RageTeacher is a share of the maximum, so filling the meter by one and a half times
        // takes it above 1.
        Assert.True(trolled[^1].RageTeacher > 1);
    }

    [Fact]
    public void Slaps_leave_the_music_meter_alone()
    {
        Meter.ChangeRageReaction(Meter.GetMaxRage() / 2);
        Bus.Fire<GetTeacherSlapSignal>();

        Assert.Equal(Meter.GetMaxRage() / 2, Meter.GetCurrentRage());
    }
}

/// <summary>
/// Checks the note timeline, both as it plays and as data that must fit the tune and the room.
/// </summary>
public sealed class TimelineTests : MusicDayFixture
{
    [Fact]
    public void The_timeline_plays_its_steps_in_order_and_a_resume_waits_the_whole_step_again()
    {
        var timeline = game.Get<NoteTimelineServices>();
        var steps = timeline.ReadNoteTimelineFromBlueprints();
        Timeline.CanPlayMusic = true;
        Timeline.StartPlayback();
        // Read right after the start, so the delay below belongs to the step that is being waited
        // for.
        var index = timeline.GetCurrentNoteIndex();
        var wait = steps[index].Delay;

        game.Run(wait / 2);
        Time.Scale = 0;
        game.Run(10);
        Time.Scale = 1;
        // Restarts the running step from its beginning. With a delay of 2 seconds, 1 has passed
        // before the pause, yet the next step must come 2 after the resume and not 1.
        Bus.Fire<ResumeGameSignal>();
        var resumed = Time.Now;
        game.RunUntil(() => timeline.GetCurrentNoteIndex() != index, within: wait + 1, "the next step");

        Assert.InRange(Time.Now - resumed, wait - 0.05, wait + 0.05);
        // Translates the name of the one flying note back to its id. Names outside the first three
        // count as 3.
        Assert.Equal(steps[index].Id, Flying.Single().Owner.Name switch
        {
            MusicNotes.Quaver => 0,
            MusicNotes.Crotchet => 1,
            MusicNotes.Beamed => 2,
            _ => 3,
        });
    }

    [Fact]
    public void The_timeline_loops_in_step_with_the_tune()
    {
        var steps = game.Get<NoteTimelineServices>().ReadNoteTimelineFromBlueprints();
        var beat = 60 / 120f;

        // The delays add up to 32 seconds, which is 64 beats of half a second or 16 bars of four,
        // so the loop ends on a bar line.
        Assert.Equal(32, steps.Sum(step => step.Delay), precision: 3);
        // A delay must be a whole number of beats: 1.5 seconds divided by 0.5 is 3, with no
        // remainder.
        Assert.All(steps, step => Assert.Equal(0, step.Delay / beat % 1, precision: 3));
        // An id picks a mark in the room, so it must be below the number of note targets.
        Assert.All(steps, step => Assert.InRange(step.Id, 0, MusicRoomPlanTargets - 1));
    }

    private static int MusicRoomPlanTargets => Zindle.Content.Rooms.MusicRoomPlan.NoteTargets.Length;
}
