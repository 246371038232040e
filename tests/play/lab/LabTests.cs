/*
 * Plays the lab day in a running game, from the way in to the rage meter, the boss fight that
 * follows a win, the teacher's lines, the bubbling fume hood, the cut-scenes and the items at the
 * benches. IntoTheLab does the shared set-up: it settles the classroom, applies saved data,
 * switches state and waits for the lab scene. The constructor calls it for the game that most
 * tests use, and the properties read that game's services. A test that needs other saved data or
 * another room builds a second game and must look its services up there.
 */
using Hollin.Localization;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Scenes;
using Zindle.Engine.Animation;
using Zindle.Engine.Audio;
using Zindle.Engine.Graphics;
using Zindle.Engine.Particles;

namespace Zindle.Content.Tests.Lab;

/// <summary>Wednesday in the lab, reached from Monday's classroom by a player who knows the ropes.</summary>
public sealed class LabTests : IDisposable
{
    private readonly TestGame game;

    /// <summary>
    /// xUnit makes a new instance of the class for every test, so rage, coins and chests from one
    /// test do not reach the next.
    /// </summary>
    public LabTests() => game = IntoTheLab(new TestGame());

    private LocalDataHandleService Saved => game.Get<LocalDataHandleService>();

    /// <summary>
    /// Looked up at each read, so it is the meter of the teacher who is there at that moment, not
    /// one remembered from an earlier scene.
    /// </summary>
    private ITeacherRageReaction Meter => game.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();

    private float Max => Meter.GetMaxRage();

    /// <summary>
    /// The row follows the difficulty in the saved data, so the timings in a test stay right if the
    /// balance sheet is changed.
    /// </summary>
    private NormalModeBalanceRecord Balance =>
        game.Get<NormalModeBalanceBlueprint>()[Saved.GetCurrentGameDifficult()];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Has the game leave the classroom for the lab, with what the player's data holds for Wednesday set first. The class pranks the
    /// teacher only when told to.
    /// </summary>
    public static TestGame IntoTheLab(TestGame game, Action<LocalDataHandleService, NormalModeBalanceBlueprint>? saved = null)
    {
        World.Preferences.SetString(HotfixCutSceneHandler.HasFinishIntro, "");
        game.SkippingTutorial().SettledIn(Gameplay1State.SceneName);
        var data = game.Get<LocalDataHandleService>();
        // Runs once the classroom is up and before the change of state, so that the lab finds
        // these values when it is entered.
        saved?.Invoke(data, game.Get<NormalModeBalanceBlueprint>());
        game.Get<GameStateMachine>().TransitionTo<Gameplay1ChemistryState>();
        // An infinite wait never runs out, so no prank by the class disturbs the exact rage values
        // that the tests compare.
        game.SettledIn(Gameplay1ChemistryState.SceneName).Get<StudentTrollManager>().TrollOffsetDuration = float.PositiveInfinity;
        return game;
    }

    [Fact]
    public void The_lab_is_wednesday_with_its_own_meter_and_keeps_its_chests_on_the_way_out()
    {
        Assert.Equal((ModeType.Wednesday, GameplayMode.Wednesday), (Saved.ModeType, Saved.GameplayMode));
        Assert.IsType<TeacherRageReactionChemistry>(Meter);
        game.Get<ChestService>().AddChest();

        game.Get<GameStateMachine>().TransitionTo<Gameplay1State>();
        game.SettledIn(Gameplay1State.SceneName);

        Assert.Equal(1, game.Get<ChestService>().GetCurrentChestCount());
    }

    [Fact]
    public void In_a_quiet_spell_her_rage_ebbs_to_the_quarter_saved_for_the_day_and_climbs_back_up_to_it()
    {
        var fired = game.Hear<TeacherWasTrolled>();
        Saved.SetMilestoneRage(50);
        // Two whole ebbs still end above half, and the third would pass it. With a maximum of 100
        // and an ebb of 5, the meter goes 61, 56, 51 and then stops at 50 instead of 46. Four
        // intervals leave time for that third ebb.
        Meter.ChangeRageReaction(Max / 2 + 2 * Balance.rageDecrease + 1);
        game.Run(4 * Balance.timeDecreseRage);
        Assert.Equal(Max / 2, Meter.GetCurrentRage());

        // A slap crosses the saved quarter as it does any other, and the ebb brings her back up.
        Meter.ChangeRageReaction(-Max / 2 + 1);
        // Counted after the slap, so that the signals compared below come from the climb alone.
        // The slap has left the meter at 1, well under the saved half.
        var count = fired.Count;
        game.Run(2 * Balance.timeDecreseRage + 0.5f);
        Assert.Equal(Max / 2, Meter.GetCurrentRage());
        Assert.True(fired.Count > count);
    }

    [Fact]
    public void A_replayed_day_has_to_be_won_again()
    {
        using var replay = IntoTheLab(new TestGame(), saved: (data, balances) =>
        {
            // As a won day leaves them.
            (data.ModeType, data.GameplayMode) = (ModeType.Wednesday, GameplayMode.Wednesday);
            // Taken from the balance sheet, because the lab and its meter do not exist yet when
            // this callback runs.
            var max = balances[data.GetCurrentGameDifficult()].bossMaxRage;
            data.SetMilestoneRage(100);
            data.SetCurrentDayRage(max * 0.75f);
        });
        // Meter and Balance read the constructor's game, so the replay's own have to be fetched
        // from the replay.
        var meter = replay.Get<TeacherIdentifier>().Owner.Require<ITeacherRageReaction>();
        var balance = replay.Get<NormalModeBalanceBlueprint>()[replay.Get<LocalDataHandleService>().GetCurrentGameDifficult()];
        var ends = replay.Hear<EndNormalModeSignal>();

        replay.Run(4 * balance.timeDecreseRage + 2);

        // The saved milestone of 100 must neither lift the meter to full nor end the day: the rage
        // stays at the three quarters it was saved with, through four ebb intervals and two
        // seconds more.
        Assert.Equal((0, meter.GetMaxRage() * 0.75f), (ends.Count, meter.GetCurrentRage()));
        Assert.IsType<Gameplay1ChemistryState>(replay.Get<GameStateMachine>().CurrentState);

        // Three quarters and one quarter make a full meter, so this is the win that counts.
        meter.ChangeRageReaction(meter.GetMaxRage() / 4);
        replay.RunUntil(() => replay.Get<GameStateMachine>().CurrentState is Gameplay2ChemistryState, within: 5, "the boss fight in the lab begins");
        Assert.Single(ends);
        ForgiveTheMissingBossFight(replay);
    }

    [Fact]
    public void A_full_meter_pays_once_and_leads_to_the_boss_fight_in_the_lab()
    {
        var (ends, coins) = (game.Hear<EndNormalModeSignal>(), Saved.Coin);

        Meter.ChangeRageReaction(Max + 10);
        // The meter is already full here. A second rise must not end the day or pay again, and the
        // rage must stay at the maximum although 20 too much has been added.
        Meter.ChangeRageReaction(10);

        Assert.Equal((1, coins + 50, Max, 100f), (ends.Count, Saved.Coin, Meter.GetCurrentRage(), Saved.GetMilestoneRage(ModeType.Wednesday)));
        game.RunUntil(() => game.Get<GameStateMachine>().CurrentState is Gameplay2ChemistryState, within: 5, "the boss fight in the lab begins");
        // Takes the errors logged on the way to the boss fight and lets them pass if they mention
        // Chemistry; an error about something else still fails the test.
        ForgiveTheMissingBossFight(game);
    }

    [Fact]
    public void In_the_lab_she_says_chemistry_lines_of_her_own_and_each_fits_her_bubble_in_every_language()
    {
        var teacher = game.Get<TeacherIdentifier>().Owner;
        var lines = teacher.Require<TeacherDialogController>().Lines;
        var classroom = game.Get<TeacherDialogBlueprints>().Values.Select(row => row.KeyNameLocalize);
        Assert.True(lines.Length >= 8 && !lines.Intersect(classroom).Any());

        // The bubble may be hidden at this point, so inactive children are searched as well.
        var text = teacher.GetInChildren<AlwaysFaceCamera>(includeInactive: true)!.textDialog!;
        var said = new HashSet<string>();
        Saved.TimeTeacherBeTrolled = 3;
        for (var i = 0; i < 40; i++)
        {
            game.Get<SignalBus>().Fire<ShowTeacherDialog>();
            game.Step();
            said.Add(text.Text);
        }

        // The first argument is the allowed set: whatever was said has to be one of her translated
        // lines, but not every line has to be said.
        Assert.Subset(lines.Select(line => LocalizationService.Instance.GetTextWithKey(line)).ToHashSet(), said);
        // Forty showings need not bring up every line, so more than half will do: with eight
        // lines, at least five different ones.
        Assert.True(said.Count > lines.Length / 2, $"only {said.Count} lines");
        game.ShowEachInTheBubbleOf(teacher, lines);
    }

    [Fact]
    public void The_bubbling_comes_from_the_fume_hood_loud_beside_it_and_faint_and_to_one_side_from_the_back()
    {
        var bubbling = World.Scenes.FindAll<LabAmbience>().Single().Owner;
        // The source may not be there on the first frames, so the wait accepts null, and Require
        // is called only afterwards.
        game.RunUntil(() => bubbling.Get<AudioSource>() is { IsPlaying: true }, within: 1, "the bubbling starts");
        var (source, ear) = (bubbling.Require<AudioSource>(), Camera.Current!.Owner);
        Assert.True(source.Loops && bubbling.GetInChildren<ParticlePlayer>() is not null);
        Assert.InRange(source.Volume, 0.05f, 0.35f);
        Assert.InRange(MathF.Abs(source.Balance), 0.2f, 0.7f);

        foreach (var (offset, loudest, side) in (ValueTuple<Vector3, bool, int>[])[(ear.Right * 0.5f, true, 1), (ear.Right * -9, false, -1)])
        {
            // The sound is moved around the listener, not the other way round: half a unit to the
            // right must be loud with a positive balance, nine units to the left faint with a
            // negative one. The step lets volume and balance follow.
            bubbling.Position = ear.Position + offset;
            game.Step();
            Assert.Equal((loudest, side), (source.Volume > 0.55f, Math.Sign(source.Balance)));
        }
    }

    [Fact]
    public void Her_cut_scenes_in_the_lab_are_the_chemistry_ones_by_her_mood()
    {
        var bus = game.Get<SignalBus>();
        var opened = game.Hear<Tavrel.Script.Signals.Gameplay.OpenCutscene>();
        foreach (var (rage, names) in (ValueTuple<float, string[]>[])[
            (0, [nameof(CutsceneNameChemistryState1.CutScene_008A), nameof(CutsceneNameChemistryState1.CutScene_010A_Timeline)]),
            (Max * 0.75f, [nameof(CutsceneNameChemistryState2.CutsceneTeacherSlapChemistry), nameof(CutsceneNameChemistryState2.CutsceneTeacherKarateChemistry)])])
        {
            // Adding the difference brings the meter to the wanted rage whatever the previous
            // round left on it.
            Meter.ChangeRageReaction(rage - Meter.GetCurrentRage());
            Saved.TimeTeacherBeTrolled = 5;
            bus.Fire<PlayCutSceneSignal>();
            game.RunUntil(() => World.Scenes.FindAll<TimelinePlayer>().Exists(film => names.Contains(film.Owner.Name) && film.Owner.IsActiveInScene), within: 2, "a chemistry cut-scene plays");
            // The second round must not start under the first film, or its own signal might open
            // nothing and the count of two would be wrong.
            game.RunUntil(() => !game.Get<TeacherIdentifier>().Owner.Require<CutSceneHandler>().IsPlaying, within: 10, "the cut-scene ends");
        }

        Assert.Equal(2, opened.Count);
    }

    [Fact]
    public void The_items_offered_at_the_benches_switch_at_the_remote_interval()
    {
        var interval = FirebaseKeys.track_item_switch.FloatValue;
        var points = World.Scenes.FindAll<RespawnItem>().Select(switcher => switcher.Owner.Require<ItemSpawnPoint>()).ToArray();
        Assert.Equal(2, points.Length);
        game.RunUntil(() => points.All(point => point.HasItem()), within: 5, "both points offer an item");

        var first = points.Select(point => point.GetCurrentItem()).ToArray();
        game.Run(interval - 1.5f);
        Assert.Equal(first, points.Select(point => point.GetCurrentItem()));
        // Together with the run above this makes twice the interval less half a second. With an
        // interval of 20, the offers are compared after 18.5 and 39.5 seconds, so one switch lies
        // between the two looks.
        game.Run(interval + 1);
        Assert.All(points.Zip(first), pair => Assert.NotSame(pair.Second, pair.First.GetCurrentItem()));
    }

    [Fact]
    public void With_no_interval_the_classroom_swaps_its_offers_at_once_and_then_every_second()
    {
        using var monday = TestGame.InClassroom(storage: TestGame.FolderWithRemote("{ \"track_item_switch\": 0 }"));
        var point = World.Scenes.FindAll<RespawnItem>().First().Owner.Require<ItemSpawnPoint>();
        monday.RunUntil(point.HasItem, within: 5, "the point offers an item");

        List<SceneObject?> offers = [point.GetCurrentItem()];
        for (var second = 0; second < 3; second++)
        {
            monday.Run(1);
            offers.Add(point.GetCurrentItem());
        }

        // The first offer and the three after it must be four different objects; an item that
        // stays for two looks makes the distinct count smaller.
        Assert.Equal(offers.Count, offers.Distinct().Count());
    }

    /// <summary>The boss fight in the lab is another room, which this one only leads to.</summary>
    private static void ForgiveTheMissingBossFight(TestGame game) =>
        Assert.All(game.TakeErrors(), error => Assert.Contains("Chemistry", error, StringComparison.Ordinal));
}
