/*
 * Plays the concert hall fight from its entry to her defeat: the cut-scene and the loading of the
 * hall, the drums she rolls at the player, the signs that warn of them, and the win. Enter only
 * starts the transition, for tests that watch the cut-scene; IntoTheFight also goes past the
 * tutorial, for those that need the fight itself. WaitForDrums then hands over drums that are out
 * but not yet rolling. The drums are pooled objects that a later attack may use again, so a test
 * follows the ones it was given by their active state. Signals are recorded from the moment Hear
 * is called, so it comes before the event it is to catch.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Content.Rooms;
using Zindle.Engine.Audio;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Crazy;

/// <summary>The fight after the music lesson, entered as a full meter enters it, here from the classroom that happens to be up.</summary>
public sealed class MusicBossFightTests : FightFixture
{
    [Fact]
    public void Her_cut_scene_plays_in_the_room_that_is_up_before_the_hall_loads_and_the_tune_starts_only_over_the_hud()
    {
        var (opened, hidden) = (game.Hear<OpenCutscene>(), game.Hear<HideCutScene>());
        var classroom = World.Scenes.Active;
        Enter();
        game.RunUntil(() => opened.Count == 1, within: 3, "the cut-scene has begun");
        // Counted from the opening signal and in unscaled time, so the 7 to 8 seconds checked
        // below include the one second run next, and a change of time scale would not stretch
        // them.
        var start = Time.Unscaled;
        game.Run(1);
        Assert.Same(classroom, World.Scenes.Active);
        Assert.True(game.Shows<GameplayUnlockModeScreenPresenter>());
        Assert.Empty(hidden);

        game.RunUntil(() => World.Scenes.Active.Name == Gameplay2MusicModeState.SceneName, within: 10, "the hall is up");
        Assert.InRange(Time.Unscaled - start, 7, 8);
        Assert.False(IsPlaying(ConstSoundName.BGMCrazyMusicMode));
        game.RunUntil(() => game.TopScreen is Gameplay2ScreenPresenter or UIPopupCrazyModeTutorialPresenter, within: 5);
        game.Run(0.1f);
        Assert.True(IsPlaying(ConstSoundName.BGMCrazyMusicMode));
        Assert.Single(hidden);
        Assert.Equal((GameplayMode.CrazyMusic, true, 1), (game.Get<LocalDataHandleService>().GameplayMode, game.Get<LocalDataHandleService>().HasEnterCrazyMode2Music, Fight.EnterModeCount));
    }

    [Fact]
    public void Leaving_during_her_cut_scene_ends_the_cut_scene_for_the_ads_and_loads_no_hall()
    {
        var hidden = game.Hear<HideCutScene>();
        Enter();
        game.Run(2);
        game.Get<GameStateMachine>().TransitionTo<ChooseChapterState>();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        // Longer than the 7 to 8 seconds the cut-scene takes before the hall loads, so a load left
        // pending by the abandoned entry would show up here as a change of scene.
        game.Run(8);
        Assert.Single(hidden);
        Assert.Equal(ChooseChapterState.ChooseChapterSceneName, World.Scenes.Active.Name);
    }

    [Fact]
    public void The_banner_of_the_unlocked_day_comes_with_the_first_entry_into_her_fight_and_not_with_a_return()
    {
        Enter();
        game.RunUntil(() => game.Shows<GameplayUnlockModeScreenPresenter>(), within: 4, "the banner is out on the first entry");
        game.Get<GameStateMachine>().TransitionTo<ChooseChapterState>();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);

        // Recorded only after the first visit is over, so a count of one means the second
        // cut-scene and not the first.
        var opened = game.Hear<OpenCutscene>();
        Enter();
        game.RunUntil(() => opened.Count == 1, within: 4, "the cut-scene has begun again");
        // Checks every frame for five seconds, since a banner that came and went between two looks
        // would otherwise be missed.
        for (var end = Time.Unscaled + 5; Time.Unscaled < end; game.Step())
            Assert.False(game.Shows<GameplayUnlockModeScreenPresenter>(), "the banner came again on a return");
    }

    [Fact]
    public void Her_drums_wait_beside_the_player_roll_down_the_hall_faster_and_faster_and_go_back_to_their_pool()
    {
        IntoTheFight();
        var drums = WaitForDrums();
        var start = World.Scenes.Find<CrazyModeMusicNormalAttackHandler>()!.handSpawnPointLeft!.Position;
        var x = Player.Position.X;
        // Sorted by x, as the order in which the drums are found says nothing about sides. A
        // player at x = 0 should have them at -1 and 1, leaving the middle free.
        var across = drums.Select(drum => drum.Owner.Position.X).Order().ToArray();
        Assert.Equal((x - 1, x + 1), (across[0], across[1]));
        Assert.All(drums, drum => Assert.Equal((start.Y, start.Z), (drum.Owner.Position.Y, drum.Owner.Position.Z)));
        Assert.All(drums, drum => Assert.False(drum.IsLaunching));

        // RunUntil returns the seconds it waited, here from the moment both drums were seen out,
        // so they rest for about two seconds before they roll.
        var launch = game.RunUntil(() => drums[0].IsLaunching, within: 3);
        Assert.InRange(launch, 1.8f, 2.2f);
        game.Run(1.5f);
        Assert.All(drums, drum => Assert.InRange(drum.currentSpeed, 6.5f, 8.5f));

        // It rolls all the way down the hall, and bursts at the back wall rather than rolling on through it.
        var (furthest, wall) = (float.NegativeInfinity, ConcertHall.Depth / 2 - ConcertHall.RollingDrumRadius);
        game.RunUntil(() =>
        {
            // Drums that have burst no longer count. Once none is left, DefaultIfEmpty hands back
            // the furthest value so far, where Max on an empty sequence would throw.
            furthest = Math.Max(furthest, drums.Where(drum => drum.Owner.IsActiveInScene).Select(drum => drum.Owner.Position.Z).DefaultIfEmpty(furthest).Max());
            Assert.All(drums.Where(drum => drum.Owner.IsActiveInScene), drum => Assert.Equal(start.Y, drum.Owner.Position.Y, 0.05f));
            return drums.All(drum => !drum.Owner.IsActiveInScene);
        }, within: 2, "the drums have burst against the back wall");
        Assert.InRange(furthest, wall - 1, wall + 0.05f);

        // The next attack takes them from the pool, at rest again. Two that never reach a wall go back to it in their own time.
        var again = WaitForDrums();
        // One shared drum is enough to show that the pool is used. The check on currentSpeed that
        // follows matters because a drum used again could still carry the speed of its last roll.
        Assert.Contains(again, drum => drums.Contains(drum));
        Assert.All(again, drum => Assert.Equal(0, drum.currentSpeed));
        // At half a metre a second a drum covers only a few metres before its time runs out, so it
        // is its own timer that ends it and not the wall.
        Assert.All(again, drum => drum.maxSpeed = 0.5f);
        game.RunUntil(() => again[0].IsLaunching, within: 3);
        game.Run(1.5f);
        Assert.All(again, drum => Assert.Equal(0.5f, drum.currentSpeed));
        // Adds the 1.5 seconds already run since the launch, so the range below is the drum's
        // whole rolling life: a wait of 6 seconds here gives 7.5.
        var gone = game.RunUntil(() => !again[0].Owner.IsActiveInScene, within: 7) + 1.5f;
        Assert.InRange(gone, 7.3f, 7.7f);
    }

    [Fact]
    public void Beside_a_player_against_a_side_wall_only_the_drum_that_fits_in_the_hall_is_sent()
    {
        IntoTheFight();
        // Half a metre from the wall, the drum at x + 1 would lie half a metre beyond it, so only
        // the one at x - 1 is expected.
        var against = Player.Position with { X = ConcertHall.Width / 2 - 0.5f, Z = 3 };
        Player.Require<Body>().MoveTo(against);
        Player.Position = against;
        var drums = WaitForDrums(count: 1);
        Assert.Equal(Player.Position.X - 1, drums[0].Owner.Position.X, 0.05f);
    }

    [Fact]
    public void A_drum_costs_whoever_it_bumps_one_heart_and_a_player_who_keeps_still_between_two_is_missed()
    {
        IntoTheFight();
        var hits = game.Hear<ChangePlayerHealthSignal>();
        WaitForDrums();
        // Long enough for the two seconds of rest and for the drums to roll past, with the player
        // left where the attack found them.
        game.Run(4);
        Assert.Empty(hits);

        // Each shows its lane before it rolls: ahead of it, as wide as it is, and not where the player stands between the two.
        var drums = WaitForDrums();
        foreach (var drum in drums)
        {
            var lane = drum.Owner.Children.Single(child => child.Name == "Lane").Require<MeshRenderer>().Bounds;
            var at = drum.Owner.Position;
            Assert.True(lane.Min.Z >= at.Z && lane.Max.Z > Player.Position.Z, $"the lane runs {lane.Min.Z} to {lane.Max.Z}, the drum is at {at.Z}");
            Assert.Equal(at.X, (lane.Min.X + lane.Max.X) / 2, 0.01f);
            Assert.False(Player.Position.X > lane.Min.X && Player.Position.X < lane.Max.X, "the player stands in a lane");
        }

        // A step aside onto the middle of a lane, however fast the frames come.
        var from = Player.Position.X;
        game.Send(InputEvent.Of(Key.D, down: true));
        // The lane's middle is 1 m aside, so 0.9 m puts the player well onto it. Waiting for the
        // distance rather than a fixed time keeps the frame rate out of it.
        game.RunUntil(() => Math.Abs(Player.Position.X - from) >= 0.9f, within: 1, "the player has stepped onto a lane");
        game.Send(InputEvent.Of(Key.D, down: false));
        game.RunUntil(() => drums.All(drum => !drum.Owner.IsActiveInScene || drum.Owner.Position.Z > Player.Position.Z + 2), within: 6, "the drums have gone by");
        // Comparing the whole list checks two things at once: a single hit was dealt, and it left
        // two hearts.
        Assert.Equal([2], hits.Select(hit => hit.PlayerHealth));
    }

    /// <summary>Its lane is where it hurts: a player whose middle stands a little inside its edge is bumped, and one a little outside is not.</summary>
    [Theory]
    [InlineData(-0.05f, 1)]
    [InlineData(0.05f, 0)]
    public void A_drum_bumps_a_player_whose_middle_is_on_its_lane_and_misses_one_just_off_it(float offTheEdge, int heartsLost)
    {
        IntoTheFight();
        var hits = game.Hear<ChangePlayerHealthSignal>();
        // The drum with the smaller x has its lane's Max.X edge towards the gap, so a positive
        // offset from that edge stands between the drums and out of both lanes.
        var drum = WaitForDrums().MinBy(drum => drum.Owner.Position.X)!;
        var lane = drum.Owner.Children.Single(child => child.Name == "Lane").Require<MeshRenderer>().Bounds;
        var standing = new Vector3(lane.Max.X + offTheEdge, Player.Position.Y, drum.Owner.Position.Z + 4);
        Player.Require<Body>().MoveTo(standing);
        Player.Position = standing;
        game.RunUntil(() => !drum.Owner.IsActiveInScene || drum.Owner.Position.Z > standing.Z + 2, within: 6, "the drum has gone by");
        Assert.Equal(heartsLost, hits.Count);
    }

    [Fact]
    public void Her_drums_signs_tell_a_player_between_them_to_stay_and_one_on_a_lane_which_way_to_step_until_they_have_gone_by()
    {
        IntoTheFight();
        // Signs that are hidden at this moment have to be found too, as the test watches them come
        // and go.
        var signs = game.WaitFor<Gameplay2ScreenPresenter>().View.Owner.GetAllInChildren<DrumWarning>(includeInactive: true);
        var gap = signs.Single(sign => sign.BetweenThem);
        var (left, right) = (signs.Single(sign => sign.Side == -1 && !sign.BetweenThem), signs.Single(sign => sign.Side == 1));
        var (ahead, back) = (signs.Single(sign => sign.Ahead == 1), signs.Single(sign => sign.Ahead == -1));
        // The order is left, right, gap, so [false, false, true] means that only the sign to stay
        // put is showing.
        bool[] Shown() => [left.Sign.IsActiveInScene, right.Sign.IsActiveInScene, gap.Sign.IsActiveInScene];
        bool[] ShownAcross() => [ahead.Sign.IsActiveInScene, back.Sign.IsActiveInScene];
        var drums = WaitForDrums();
        game.Step();
        Assert.Equal([false, false, true], Shown());

        // A little to the +x side of a drum's middle, the nearer way off its lane is +x: the player's left while facing the stage, and
        // their right once turned round.
        var onALane = new Vector3(drums[0].Owner.Position.X + 0.2f, Player.Position.Y, Player.Position.Z - 1);
        Player.Require<Body>().MoveTo(onALane);
        Player.Position = onALane;
        Player.Rotation = Quaternion.Around(Vector3.Up, 180);
        game.Step();
        game.Step();
        Assert.Equal([true, false, false], Shown());
        Player.Rotation = Quaternion.Identity;
        game.Step();
        game.Step();
        Assert.Equal([false, true, false], Shown());
        Assert.Equal([false, false], ShownAcross());

        // Turned to face across the lanes, a step to the side would run along the lane: the way off it is ahead, or back once
        // turned the other way.
        foreach (var (yaw, shown) in new[] { (90f, new[] { true, false }), (-90f, new[] { false, true }) })
        {
            // Yaw 90 faces +x, the nearer way off the lane, so the sign ahead shows; at -90 the
            // same way out lies behind the player.
            Player.Rotation = Quaternion.Around(Vector3.Up, yaw);
            game.Step();
            game.Step();
            Assert.Equal([false, false, false], Shown());
            Assert.Equal(shown, ShownAcross());
        }

        Player.Rotation = Quaternion.Identity;

        game.RunUntil(() => drums.All(drum => !drum.IsAhead(Player.Position)), within: 6, "the drums have gone by");
        game.Step();
        Assert.Equal([false, false, false], Shown());
    }

    [Fact]
    public void A_drum_rolls_over_a_player_who_stands_in_its_way_for_one_heart()
    {
        IntoTheFight();
        var hits = game.Hear<ChangePlayerHealthSignal>();
        var drum = WaitForDrums()[0];
        // The player stands 0.8 m in front of the resting drum and on its middle line, so it meets
        // them soon after it starts and has to roll on through them to satisfy the wait below.
        var inTheWay = new Vector3(drum.Owner.Position.X, Player.Position.Y, drum.Owner.Position.Z + 0.8f);
        Player.Require<Body>().MoveTo(inTheWay);
        Player.Position = inTheWay;
        game.RunUntil(() => !drum.Owner.IsActiveInScene || drum.Owner.Position.Z > Player.Position.Z + 2, within: 6, "the drum has rolled over the player");
        Assert.Equal([2], hits.Select(hit => hit.PlayerHealth));
    }

    [Fact]
    public void Her_hands_only_rest_while_she_keeps_sending_drums()
    {
        IntoTheFight();
        var hands = Boss.Require<CrazyModeHandsController>();
        var handler = Boss.Require<CrazyModeMusicNormalAttackHandler>();
        var attacks = 0;
        for (var turn = 0; turn < 3; turn++)
        {
            game.RunUntil(() => handler.IsAttacking, within: 20, "she sends her drums");
            attacks++;
            Assert.False(hands.IsAttacking);
            // Waits for the attack to end, or the next turn would count the same one again.
            game.RunUntil(() => !handler.IsAttacking, within: 6);
        }

        Assert.Equal(3, attacks);
    }

    [Fact]
    public void Her_defeat_plays_the_stage_cut_scene_for_its_whole_seconds_before_the_coins_fall()
    {
        IntoTheFight();
        var finished = game.Hear<OnCutSceneGameWinFinishSignal>();
        Boss.Require<TeacherHealth>().TakeDamage(Fight.TeacherHealth);
        game.Run(0.5f);
        var cutScene = World.Scenes.FindAll<Zindle.Engine.Animation.TimelinePlayer>()
            .Single(player => player.Owner.IsActiveInScene && player.Owner.Name.StartsWith(HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_MUSIC, StringComparison.Ordinal));
        var spawner = World.Scenes.Find<CrazyModeCoinBonus>()!;
        // Adds the half second already run since the final blow, so the range below covers the
        // time from her defeat to the end of the cut-scene.
        var wait = game.RunUntil(() => finished.Count > 0, within: 8) + 0.5f;
        Assert.InRange(wait, 5.9f, 6.3f);
        Assert.False(cutScene.Owner.IsActiveInScene);
        game.RunUntil(() => spawner.Coins.Count > 0, within: 3, "the coins have fallen");
    }

    [Fact]
    public void After_a_fight_that_was_won_the_next_offers_its_pick_ups_and_ends_in_a_win()
    {
        // A fight in the gym is won first, so that whatever a win leaves behind is there when the
        // concert fight begins: her health must be full again and the items within reach must
        // still be detected.
        game.Get<GameStateMachine>().TransitionTo<Gameplay2State>();
        game.StepPastTheFightsTutorial(within: 20);
        Boss.Require<TeacherHealth>().TakeDamage(Fight.TeacherHealth);
        game.WaitFor<UIPopupWinCrazyModePresenter>(within: 40);

        Enter();
        game.RunUntil(() => World.Scenes.Active.Name == Gameplay2MusicModeState.SceneName, within: 15, "the hall is up");
        game.WaitFor<Gameplay2ScreenPresenter>(within: 15);
        Assert.Equal(Fight.Balance.bossHealth, Fight.TeacherHealth);
        var spot = World.Scenes.FindAll<ItemSpawnPoint>().First(point => point is not HeartSpawnPoint && point.HasItem());
        var there = spot.GetItemPos();
        // Stands 1.2 m from the item on the side towards x = 0: an item at x = 5 puts the player
        // at 3.8, and one at -5 at -3.8.
        var beside = new Vector3(there.X - MathF.Sign(there.X) * 1.2f, Player.Position.Y, there.Z);
        Player.Require<Body>().MoveTo(beside);
        Player.Position = beside;
        game.Hold(Key.A, 0.2f);
        game.Run(0.2f);
        Assert.Same(spot, Player.Require<CrazyModeItemDetectorByRange>().Detected);

        Boss.Require<TeacherHealth>().TakeDamage(Fight.TeacherHealth);
        game.WaitFor<UIPopupWinCrazyModePresenter>(within: 40);
    }

    private void Enter() => game.Get<GameStateMachine>().TransitionTo<Gameplay2MusicModeState>();

    private void IntoTheFight()
    {
        Enter();
        game.StepPastTheFightsTutorial(within: 20);
    }

    private DrumbItemMusicMode[] WaitForDrums(int count = 2)
    {
        DrumbItemMusicMode[] drums = [];
        // Waits for exactly this many resting drums, so a test that expects one must ask for one.
        // The array is filled anew on each check, and the caller gets the drums of the check that
        // passed, which stay the same objects once they roll or go back to the pool.
        game.RunUntil(() => (drums = [.. World.Scenes.FindAll<DrumbItemMusicMode>().Where(drum => drum.Owner.IsActiveInScene && !drum.IsLaunching)]).Length == count, within: 30, "her drums are out");
        return drums;
    }

    /// <summary>
    /// Looks through the live audio sources by clip name; a source without a clip compares null
    /// with the name and does not match.
    /// </summary>
    private static bool IsPlaying(string sound) =>
        World.Live<AudioSource>().ToArray().Any(source => source.IsPlaying && source.Clip?.Name == sound);
}
