/*
 * Covers the rules of the music day: notes and the play key, hearts, the end of a day, the rage
 * meter, the timing of the notes against the tune, and the teacher's cut-scenes. The classes share
 * MusicDayFixture, which hands over a music room with the timeline stopped, no notes in flight and
 * full hearts. A test therefore either sends single notes with Launch or sets the timeline going
 * itself. Results are read from signals heard since a chosen moment, from the notes in flight and
 * from the count of notes in reach. A signal has to be listened for before the act that fires it.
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
        var note = Launch(3);

        // The note comes into reach, leaves it and is put away at its mark, in that order. The
        // heart is lost on leaving reach, before the mark, and the signal carries the hearts left:
        // 2 of 3.
        game.RunUntil(() => Zone.Count == 1, within: 2, "the note comes into reach");
        Assert.True(IsCueShown);
        game.RunUntil(() => Zone.Count == 0, within: 1, "the note gets away");
        Assert.False(IsCueShown);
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
            // Launch runs a frame before it returns, so the clock starts slightly late and the
            // measured flight can be a little under two seconds.
            Assert.InRange(Time.Now - start, 1.9, 2.05);
        }
    }

    [Fact]
    public void The_play_key_plays_the_oldest_note_in_reach_and_only_then()
    {
        var emptied = game.Hear<OnNotePlayableZoneEmptySignal>();
        game.Press(Key.E);
        Assert.Empty(Flying);

        var first = Launch(0);
        // The short gap makes the first note the older one and still leaves both in reach together
        // for a while.
        game.Run(0.2f);
        var second = Launch(1);
        game.RunUntil(() => Zone.Count == 2, within: 2, "both notes are in reach");
        // Drops whatever was signalled before the key is used, so that the list shows which press
        // empties the zone: not the first, which leaves one note, but the second.
        emptied.Clear();

        game.Press(Key.E);
        game.Step();
        Assert.Equal((false, true, 1), (first.Owner.IsActiveInScene, second.Owner.IsActiveInScene, Zone.Count));
        Assert.Empty(emptied);

        game.Press(Key.E);
        game.Step();
        Assert.Equal((false, 0), (second.Owner.IsActiveInScene, Zone.Count));
        Assert.NotEmpty(emptied);
        // A played note leaves the zone too, but unlike one let by it must not cost a heart.
        Assert.Equal(PlayerHealthServices.OriginStudentHealth, Hearts.GetPlayerHealth());
        Assert.Contains(World.Scenes.Active.Objects(), thing => thing.Name.StartsWith(MusicPlayableArea.CorrectVfx));
    }

    [Fact]
    public void The_flash_of_a_played_note_and_the_puff_of_a_missed_one_go_back_to_their_pools_once_shown()
    {
        // Counts flashes and puffs together, so the final zero covers both pools.
        int Shown() => World.Live<Zindle.Engine.Particles.ParticlePlayer>().ToArray().Count(effect =>
            effect.Owner.Name.StartsWith(MusicPlayableArea.CorrectVfx, StringComparison.Ordinal)
            || effect.Owner.Name.StartsWith(MusicPlayableArea.MissedVfx, StringComparison.Ordinal));

        Launch(0);
        game.RunUntil(() => Zone.Count == 1, within: 2, "the note comes into reach");
        game.Press(Key.E);
        game.RunUntil(() => Shown() == 1, within: 0.5f, "the played note flashes");
        Launch(1);
        game.RunUntil(() => Hearts.GetPlayerHealth() < PlayerHealthServices.OriginStudentHealth, within: 3, "the second note gets away");
        // Looks for the puff by itself, since the flash of the first note may still be showing and
        // would satisfy the joint count.
        game.RunUntil(() => World.Live<Zindle.Engine.Particles.ParticlePlayer>().ToArray()
            .Any(effect => effect.Owner.Name.StartsWith(MusicPlayableArea.MissedVfx, StringComparison.Ordinal)), within: 0.5f, "the miss puffs");

        game.Run(4);
        Assert.Equal(0, Shown());
    }

    [Fact]
    public void The_tutorial_sends_its_note_at_the_step_that_asks_the_player_to_listen_and_no_other()
    {
        Bus.Fire(new OnEnterTutorialStepSignal(6));
        game.Run(0.2f);
        // The fixture has stopped the timeline, so a note here could only come from the tutorial
        // step.
        Assert.Empty(Flying);

        Bus.Fire(new OnEnterTutorialStepSignal(NoteTimelinePlayerForTutorial.ListeningStep));
        game.Run(0.2f);
        Assert.Equal([MusicNotes.Minim], Flying.Select(note => note.Owner.Name));
    }
}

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
            // The notes are sent 0.7 seconds apart and fly for two, so several are in the air at
            // once and the last heart goes some time after the loop.
            game.Run(0.7f);
        }

        game.RunUntil(() => deaths.Count == 1, within: 3, "the last heart is lost");
        // A second death signal during the bow must not start the bow again.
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
        // A bow of 4.6 seconds counts as 4. Nothing may happen up to 3.5 seconds, and the popup
        // has to be there by 4.5, before the film itself would be over.
        var seconds = MathF.Floor(Bow()!.Duration);
        Assert.True(seconds >= 2, "the bow lasts a few seconds");

        game.Run(seconds - 0.5f);
        Assert.Empty(hidden);
        Assert.False(game.TopScreen is UIPopupLoseMusicPresenter);

        game.WaitFor<UIPopupLoseMusicPresenter>(within: 1);
        Assert.Single(hidden);

        // Finds the bow by the beginning of its name among the active films, and gives null while
        // none is playing.
        static Zindle.Engine.Animation.TimelinePlayer? Bow() => World.Live<Zindle.Engine.Animation.TimelinePlayer>().ToArray()
            .FirstOrDefault(bow => bow.Owner.IsActiveInScene && bow.Owner.Name.StartsWith(MusicModeScreenPresenter.LOSE_CUTSCENE_NAME));
    }

    [Fact]
    public void A_day_left_during_her_bow_opens_no_popup_afterwards_but_still_ends_the_cut_scene()
    {
        var hidden = game.Hear<Tavrel.Script.Signals.Gameplay.HideCutScene>();
        Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
        game.Run(1);
        game.Get<GameStateMachine>().TransitionTo<ChooseChapterState>();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        // As long as the other tests allow the popup to take, so a wait that outlived the change
        // of state would show itself here.
        game.Run(8);

        Assert.False(game.TopScreen is UIPopupLoseMusicPresenter);
        // Leaving early must still send the closing signal, exactly once, or listeners told of the
        // cut-scene's start would not hear of its end.
        Assert.Single(hidden);
    }

    [Fact]
    public void A_row_of_notes_that_is_not_one_a_life_is_logged_and_still_shows_the_lives_that_it_can()
    {
        var view = World.Scenes.Find<MusicHealthView>()!;
        view.HeartImageContainer.Children[^1].Destroy();
        // Lets the removal take effect, so that the new presenter finds two notes for three lives.
        game.Step();
        game.Get<Hollin.DI.IDependencyContainer>().Instantiate<MusicHealthPresenter>().Bind(view, new MusicHealthModel());
        Assert.Equal(1, game.Excuse("PlayerHealthView::BindData called with incorrect number of hearts"));

        // One life of three is left, so the first note stays red and the second turns gray,
        // although the third has no picture.
        Hearts.DecreasePlayerHealth(2);
        game.Run(0.2f);
        Assert.Equal(
            [MusicHealthPresenter.RedNote, MusicHealthPresenter.GrayNote],
            view.HeartImageContainer.Children.Select(note => NoteOf(note.Require<Zindle.Engine.Widgets.Image>().Sprite)));

        // Works back from a picture to its key by loading both keys and comparing. It relies on
        // the loader giving an equal sprite for the same key, and a picture that is neither gives
        // null.
        static string? NoteOf(Zindle.Engine.Widgets.Sprite? sprite) => new[] { MusicHealthPresenter.RedNote, MusicHealthPresenter.GrayNote }
            .FirstOrDefault(key => World.Assets.Load<Zindle.Engine.Widgets.Sprite>(key) == sprite);
    }

    [Fact]
    public void Hearts_go_below_zero_once_and_further_damage_is_ignored()
    {
        var changes = game.Hear<ChangePlayerHealthSignal>();
        var ends = game.Hear<OnChangeWinLoseStateSignal>();
        Hearts.DecreasePlayerHealth(2);
        Hearts.DecreasePlayerHealth(2);
        Hearts.DecreasePlayerHealth(2);

        // Three hearts less two are 1, and less two again are -1, which is reported as it is and
        // loses the day. The third blow finds the day lost and sends neither signal.
        Assert.Equal([1, -1], changes.Select(change => change.PlayerHealth));
        Assert.Equal([PlayerWinLoseState.Lose], ends.Select(end => end.State));
    }
}

public sealed class DayOverTests : MusicDayFixture
{
    /// <summary>Her win or her bow: the notes in the air go, at no cost, and no more come.</summary>
    [Theory]
    [InlineData(PlayerWinLoseState.Win)]
    [InlineData(PlayerWinLoseState.Lose)]
    public void A_won_or_lost_day_takes_back_the_notes_and_sends_no_more(PlayerWinLoseState end)
    {
        // The fixture left the timeline stopped. It has to run here, or the absence of new notes
        // after the end would prove nothing.
        Timeline.CanPlayMusic = true;
        Timeline.StartPlayback();
        Launch(0);
        game.RunUntil(() => Zone.Count == 1, within: 2, "a note is in reach");
        // The first note is in reach and this one is still on its way, so the end of the day has
        // to clear both kinds.
        Launch(1);
        var hearts = Hearts.GetPlayerHealth();

        if (end == PlayerWinLoseState.Win)
            Meter.ChangeRageReaction(Meter.GetMaxRage());
        else
            Hearts.DecreasePlayerHealth(hearts);
        game.Step();
        Assert.Equal((0, 0), (Flying.Count, Zone.Count));
        Assert.False(IsCueShown);

        var launches = 0;
        // Adds up the notes seen on every frame for three seconds, so even one that appears for a
        // single frame makes the sum more than zero.
        for (var until = Time.Now + 3; Time.Now < until; game.Step())
            launches += Flying.Count;
        Assert.Equal(0, launches);
        // Only the win is compared, as the lost day was brought about by taking those very hearts.
        if (end == PlayerWinLoseState.Win)
            Assert.Equal(hearts, Hearts.GetPlayerHealth());
    }

    [Fact]
    public void Her_bow_has_the_whole_hud_make_way_and_the_hud_is_back_under_the_lose_popup()
    {
        // Fetched while the music screen is on top; once the lose popup is open, the cast of the
        // top screen would fail.
        var hud = ((MusicModeScreenPresenter)game.TopScreen!).View.Owner.Require<Zindle.Engine.Widgets.WidgetGroup>();
        Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
        game.Run(1);
        Assert.Equal((0f, false), (hud.Alpha, hud.TakesHits));

        game.WaitFor<UIPopupLoseMusicPresenter>(within: 8);
        // The popup is already open at this point, so the display must have come back by the time
        // the player sees it.
        Assert.Equal(1f, hud.Alpha);
    }

    [Fact]
    public void A_cut_scene_takes_back_the_notes_in_the_air_at_no_cost_and_they_come_again_after_it()
    {
        Timeline.CanPlayMusic = true;
        Timeline.StartPlayback();
        Launch(2);
        game.RunUntil(() => Zone.Count == 1, within: 2, "a note is in reach");

        // The signal is sent by hand without a film, so the test decides how long the cut-scene
        // lasts. The note in reach must vanish without counting as one let by.
        Bus.Fire<Tavrel.Script.Signals.Gameplay.OpenCutscene>();
        game.Run(4);
        Assert.Empty(Flying);
        Assert.Equal(PlayerHealthServices.OriginStudentHealth, Hearts.GetPlayerHealth());

        Bus.Fire<Tavrel.Script.Signals.Gameplay.HideCutScene>();
        // Nothing restarts the timeline here but the closing signal; without its effect no note
        // would follow.
        game.RunUntil(() => Flying.Count > 0, within: 4, "the notes come again");
    }
}

public sealed class MusicMeterTests : MusicDayFixture
{
    [Fact]
    public void A_full_meter_wins_the_day_once_and_leads_to_the_music_boss_fight()
    {
        var ends = game.Hear<OnChangeWinLoseStateSignal>();
        var overs = game.Hear<EndNormalModeSignal>();
        Meter.ChangeRageReaction(Meter.GetMaxRage());
        // Comes before another frame has run, so the win has to be remembered at once and not when
        // the state changes.
        Meter.ChangeRageReaction(Meter.GetMaxRage());

        Assert.Equal([PlayerWinLoseState.Win], ends.Select(end => end.State));
        Assert.Single(overs);
        game.RunUntil(() => game.Get<GameStateMachine>().CurrentState is Gameplay2MusicModeState, within: 4, "the boss fight begins");
    }

    [Fact]
    public void After_a_lost_day_she_can_be_annoyed_further_but_the_day_cannot_be_won()
    {
        Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
        // Listening starts after the loss, so that its own Lose signal is not in the list and any
        // entry means a second verdict.
        var ends = game.Hear<OnChangeWinLoseStateSignal>();
        var trolled = game.Hear<TeacherWasTrolled>();
        Meter.ChangeRageReaction(Meter.GetMaxRage() * 1.5f);

        Assert.Empty(ends);
        Assert.True(trolled[^1].RageTeacher > 1);
    }

    [Fact]
    public void Slaps_leave_the_music_meter_alone()
    {
        Meter.ChangeRageReaction(Meter.GetMaxRage() / 2);
        Bus.Fire<GetTeacherSlapSignal>();

        // Compared with no frame in between, so an ebb over time cannot blur the result.
        Assert.Equal(Meter.GetMaxRage() / 2, Meter.GetCurrentRage());
    }
}

public sealed class TimelineTests : MusicDayFixture
{
    /// <summary>
    /// The tune has played on through the tutorial, and stands still with the world during a pause: either way each note leaves
    /// the baton at its own place in the tune.
    /// </summary>
    [Fact]
    public void Notes_leave_on_their_own_beat_of_the_tune_after_the_tutorial_and_after_a_pause()
    {
        var timeline = game.Get<NoteTimelineServices>();
        var steps = timeline.ReadNoteTimelineFromBlueprints();
        // Adds up the delays to find when each step falls due, wrapped to the length of the tune.
        // Delays of 2, 1 and 3 in a loop of 6 seconds are due at 2, 3 and 0.
        var due = steps.Select((_, i) => steps.Take(i + 1).Sum(step => step.Delay) % timeline.Length).ToArray();
        var audio = Hollin.Audio.AudioService.Instance;
        // The tune runs on while the fixture keeps the timeline stopped, so the notes have to join
        // it in the middle and not at its start.
        game.Run(5.3f);
        Assert.True(audio.IsPlayingPlayList(), "the tune plays");

        Timeline.CanPlayMusic = true;
        Bus.Fire<ResumeGameSignal>();
        var launches = new List<(int Step, float Tune)>();
        void Listen(float seconds)
        {
            for (var end = Time.Now + seconds; Time.Now < end;)
            {
                // The notes are let by: the day must not be lost meanwhile.
                Hearts.InitPlayerHealth();
                // The index has moved on by the time a launch is noticed, so the one read before
                // the frame names the step that was sent.
                var before = timeline.GetCurrentNoteIndex();
                game.Step();
                if (timeline.GetCurrentNoteIndex() != before)
                    launches.Add((before, audio.GetPlayListTime()));
            }
        }

        Listen(6.1f);
        Time.Scale = 0;
        var held = audio.GetPlayListTime();
        // An odd length on purpose for the check: if the tune or the timeline ran on during the
        // pause, the notes after it would be off their places.
        game.Run(10.3f);
        Assert.Equal(held, audio.GetPlayListTime(), precision: 2);
        Time.Scale = 1;
        Bus.Fire<ResumeGameSignal>();
        Listen(8);

        Assert.True(launches.Count >= 4, $"{launches.Count} notes");
        Assert.All(launches, launch => Assert.InRange(Offbeat(launch.Tune - due[launch.Step], timeline.Length), -0.001f, 0.05f));
        // The steps must follow one another without a gap or a repeat, beginning again at 0 after
        // the last, across the pause as well.
        Assert.Equal(Enumerable.Range(launches[0].Step, launches.Count).Select(i => i % steps.Count), launches.Select(launch => launch.Step));

        // Brings the difference to within half a loop of zero, so that a launch just past the seam
        // is not taken for a whole loop early. In 32 seconds, a note due at 31.99 and sent at 0.02
        // differs by -31.97, which becomes 0.03.
        static float Offbeat(float seconds, float length) => ((seconds % length) + length + length / 2) % length - length / 2;
    }

    /// <summary>
    /// An ad holds the world but not the sound, and a stall or another tune can move the tune on between two frames: either way
    /// the notes go on one at a time, never in a burst that no player could play.
    /// </summary>
    [Theory]
    [InlineData("held")]
    [InlineData("jumped")]
    public void After_the_tune_has_got_ahead_of_the_world_the_notes_still_come_one_at_a_time(string spoiling)
    {
        var audio = Hollin.Audio.AudioService.Instance;
        Timeline.CanPlayMusic = true;
        Bus.Fire<ResumeGameSignal>();
        game.Run(3);

        var tune = audio.GetPlayListTime();
        if (spoiling == "held")
        {
            using (Time.Hold())
                game.Run(6);
            Assert.Equal(tune, audio.GetPlayListTime(), precision: 2);
        }
        else
        {
            // Moves the tune nine seconds on between two frames, so several steps are overdue at
            // once when the next frame runs.
            audio.SetPlayListTime(tune + 9);
        }

        var launches = new List<double>();
        for (var end = Time.Now + 6; Time.Now < end;)
        {
            Hearts.InitPlayerHealth();
            var before = Flying;
            game.Step();
            // Two notes sent on one frame are noted with the same time, so a burst shows up as a
            // gap of zero.
            launches.AddRange(Flying.Except(before).Select(_ => Time.Now));
        }

        Assert.NotEmpty(launches);
        // Delays are whole beats of half a second, so 0.4 allows for frame timing and still
        // rejects notes sent to catch up.
        Assert.All(launches.Zip(launches.Skip(1), (first, next) => next - first), gap => Assert.True(gap > 0.4, $"notes {gap:0.00} s apart"));
    }

    [Fact]
    public void The_timeline_plays_by_the_game_clock_while_no_tune_is_heard()
    {
        var timeline = game.Get<NoteTimelineServices>();
        Hollin.Audio.AudioService.Instance.StopPlayList();
        Timeline.CanPlayMusic = true;
        Timeline.StartPlayback();
        var first = timeline.GetCurrentNoteIndex();
        // Waits for a change of step first, so that the measuring begins at the start of a delay
        // and not somewhere inside it.
        game.RunUntil(() => timeline.GetCurrentNoteIndex() != first, within: 4, "the first step");
        var index = timeline.GetCurrentNoteIndex();
        var wait = timeline.ReadNoteTimelineFromBlueprints()[index].Delay;
        var start = Time.Now;
        // Clears the note of the step just passed, so that the one counted at the end belongs to
        // the next step.
        foreach (var note in Flying)
            note.Recycle();

        game.RunUntil(() => timeline.GetCurrentNoteIndex() != index, within: wait + 1, "the next step");

        Assert.InRange(Time.Now - start, wait - 0.05, wait + 0.05);
        Assert.Single(Flying);
    }

    [Fact]
    public void The_timeline_loops_in_step_with_the_tune()
    {
        var steps = game.Get<NoteTimelineServices>().ReadNoteTimelineFromBlueprints();
        // Half a second, at 120 beats to the minute; the 32 seconds below are therefore 64 beats.
        var beat = 60 / 120f;

        Assert.Equal(32, steps.Sum(step => step.Delay), precision: 3);
        // A delay of 1.5 seconds is three beats and leaves 0, while 1.3 would leave 0.6 and put
        // later notes off the beat.
        Assert.All(steps, step => Assert.Equal(0, step.Delay / beat % 1, precision: 3));
        // The id picks one of the room's targets, counted from 0, and InRange includes both ends,
        // hence the minus one.
        Assert.All(steps, step => Assert.InRange(step.Id, 0, MusicRoomPlanTargets - 1));
    }

    private static int MusicRoomPlanTargets => Zindle.Content.Rooms.MusicRoomPlan.NoteTargets.Length;
}

public sealed class MusicRoomCutSceneTests : MusicDayFixture
{
    /// <summary>Every fifth prank she plays a gag of her own, on her stage, calm or angry as her meter says.</summary>
    [Theory]
    [InlineData(0f, new[] { Zindle.Content.CutScenes.MusicRoomCutScenes.HighNoteKey, Zindle.Content.CutScenes.MusicRoomCutScenes.TwirlKey })]
    [InlineData(100f, new[] { Zindle.Content.CutScenes.MusicRoomCutScenes.CymbalsKey, Zindle.Content.CutScenes.MusicRoomCutScenes.StandKey })]
    public void A_prank_in_the_music_room_plays_her_own_gag_there(float rage, string[] gags)
    {
        Meter.ChangeRageReaction(rage);
        // Set by hand to the fifth prank, so that the signal below brings a cut-scene without four
        // pranks before it.
        game.Get<Tavrel.Script.Data.LocalDataHandleService>().TimeTeacherBeTrolled = 5;
        var opened = game.Hear<Tavrel.Script.Signals.Gameplay.OpenCutscene>();
        Bus.Fire<PlayCutSceneSignal>();
        game.Run(1);

        Assert.Single(opened);
        var playing = World.Live<Zindle.Engine.Animation.TimelinePlayer>().ToArray().Where(film => film.Owner.IsActiveInScene).ToArray();
        // Either gag of the mood will do, and the name need only begin with its key.
        Assert.Contains(playing, film => gags.Any(film.Owner.Name.StartsWith));
        // She is scaled to nothing while the film plays, so that she is not seen twice.
        Assert.Equal(Vector3.Zero, game.Get<TeacherIdentifier>().Owner.LocalScale);
    }

    [Fact]
    public void A_prank_during_her_bow_plays_no_gag_over_it()
    {
        Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
        game.Run(1);
        game.Get<Tavrel.Script.Data.LocalDataHandleService>().TimeTeacherBeTrolled = 5;
        // The same count and signal that bring a gag in the test above; here the bow, already a
        // second old, must keep it away.
        Bus.Fire<PlayCutSceneSignal>();
        game.Run(1);

        Assert.False(game.Get<TeacherIdentifier>().Owner.Require<CutSceneHandler>().IsPlaying);
    }
}
