/*
 * Plays the boss fight from its opening cut-scene to a win, a knock-out or a walk home, and checks
 * her attacks, their warnings, the pick-ups and the classmates on the way. The constructor enters
 * Gameplay2State and runs until the fight's screen or its tutorial is up. The opening test closes
 * that tutorial by a step; the others go through CloseTheTutorial, directly or by
 * AHandSentAtThePlayer. Situations are then set up by Teleport, by direct damage and by signals
 * that stand for buttons, and a short run lets detectors and signs catch up before they are
 * checked.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Audio;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Crazy;

/// <summary>The fight after Monday, entered as a full meter enters it, by a player who knows the lesson.</summary>
public sealed class BossFightTests : FightFixture
{
    /// <summary>
    /// The opening is over before a test's body starts, so its length has to be measured in the
    /// constructor; the opening test is its reader.
    /// </summary>
    private readonly float secondsToTheHud;

    public BossFightTests()
    {
        Machine.TransitionTo<Gameplay2State>();
        // The tutorial may lie on top of the fight's screen, so either one ends the wait.
        secondsToTheHud = game.RunUntil(() => game.TopScreen is Gameplay2ScreenPresenter or UIPopupCrazyModeTutorialPresenter, within: 20);
    }

    private GameStateMachine Machine => game.Get<GameStateMachine>();

    [Fact]
    public void The_fight_opens_after_the_whole_seconds_of_its_cut_scene_with_full_health_and_a_first_tutorial()
    {
        // A cut-scene broken off early falls below 6 seconds; the upper bound leaves some room for
        // getting into it and out again.
        Assert.InRange(secondsToTheHud, 6, 7.5f);
        Assert.Equal((1, 3), (Fight.EnterModeCount, Fight.PlayerHealth));
        Assert.Equal(Fight.Balance.bossHealth, Fight.TeacherHealth);
        game.WaitFor<UIPopupCrazyModeTutorialPresenter>();

        // The first step closes it, and so arms her hands.
        game.Hold(Key.W, 0.3f);
        game.WaitFor<Gameplay2ScreenPresenter>();
        Assert.True(Boss.Require<CrazyModeHandsController>().CanAttack);
    }

    [Fact]
    public void As_her_cut_scene_gives_way_to_the_fight_she_turns_on_the_player_and_shouts()
    {
        var mind = Boss.Require<BotBehaviourController>();
        // Checked while the tutorial is still up: she is already in the behaviour, but the
        // animation is only waited for once the tutorial has gone.
        Assert.True(mind.IsDoing<ShoutBehaviour>(), "she opens the fight without a word");
        CloseTheTutorial();
        var animator = Boss.GetInChildren<Zindle.Engine.Animation.Animator>()!;
        game.RunUntil(() => animator.State == nameof(TeacherAnimTrigger.Shout), within: 2, "she shouts");
        game.RunUntil(mind.IsDoing<IdleAngryBehaviour>, within: 8, "she is back to glowering");
    }

    [Fact]
    public void A_player_who_stands_still_is_knocked_out_revived_once_and_then_may_only_watch()
    {
        CloseTheTutorial();
        var start = Player.Position;

        // Knocked out in the middle of the hall, nearer her.
        Teleport(new Vector3(0, start.Y, 0));
        // The pitch at the start is kept because the revival must bring it back. Turning the eyes
        // to 50 makes that visible, as an untouched pitch would pass without a reset.
        var (eyes, startPitch) = (Player.Require<CrazyModeCameraHandler>(), Player.Require<CrazyModeCameraHandler>().RotationY);
        eyes.RotationY = 50;
        var deaths = game.Hear<OnPlayerDieSignal>();
        game.RunUntil(() => deaths.Count > 0, within: 120, "the player has lost every heart");

        var failed = game.WaitFor<UIPopupFailedPresenter>();
        // Time stands still behind the popup, and the later check of 1 shows that the revival sets
        // it going again.
        Assert.Equal(0, Time.Scale);
        game.Click(failed.View.BtnReviveAll);
        WatchTheAd();
        var hearts = game.WaitFor<Gameplay2ScreenPresenter>().View.playerHealthView;
        Assert.Equal((3, 1f), (Fight.PlayerHealth, Time.Scale));

        // Back where the fight began, away from the blow, and spared for a moment, as the blinking hearts tell.
        var health = Player.Require<PlayerHealth>();
        // Measured on the floor alone, so a small difference in height after the landing does not
        // matter.
        Assert.True(Vector3.Distance(start.Flat, Player.Position.Flat) < 1.5f, $"revived at {Player.Position}, not where the fight began at {start}");
        Assert.Equal(startPitch, eyes.RotationY, 0.5f);
        Assert.True(health.IsSpared);
        Assert.Contains(hearts.heartImageContainer.Children, heart => heart.Get<Zindle.Engine.Widgets.Image>() is { Alpha: < 1 });
        // A blow during the grace must cost nothing, so health stays at the 3 it was refilled to.
        health.TakeDamage(1);
        Assert.Equal(3, Fight.PlayerHealth);
        // Part of the grace has already gone by, so running its whole length again is sure to
        // outlast it.
        game.Run(PlayerHealth.ReviveGraceSeconds);
        Assert.False(health.IsSpared);
        // A child without an image of its own counts as fully visible.
        Assert.All(hearts.heartImageContainer.Children, heart => Assert.Equal(1, heart.Get<Zindle.Engine.Widgets.Image>()?.Alpha ?? 1));
        Assert.False(hearts.heartIconTemplate.IsActive, "the template of a heart stands in the middle of the view");
        Assert.All(hearts.heartImageContainer.Children, heart => Assert.True(heart.IsActiveInScene));

        // Knocked out again looking at the ceiling.
        eyes.RotationY = 50;
        // The list goes on from the first knock-out, so the second is the one that takes it past
        // 1.
        game.RunUntil(() => deaths.Count > 1, within: 120, "the player has lost every heart again");
        failed = game.WaitFor<UIPopupFailedPresenter>();
        // Revival is offered once in a fight; the second time only watching is left, which the
        // click below takes.
        Assert.False(failed.View.BtnReviveAll.Owner.IsActive);
        var before = Player.Position;
        game.Click(failed.View.BtnSpectator);
        game.Run(1);
        Assert.Equal(1, Time.Scale);
        Assert.True(Vector3.Distance(before, Player.Position) > 3, "the player watches from elsewhere");
        Assert.True(Math.Abs(eyes.RotationY) < 0.5f, $"the watcher looks {eyes.RotationY} degrees up from the place's own view of the hall");
        Assert.False(game.WaitFor<Gameplay2ScreenPresenter>().View.PlayControls!.IsActiveInScene, "the aim and the jump button are gone");
        Assert.False(Player.Require<AimHandler>().RayAnchor.IsActiveInScene, "so are the hands");
    }

    [Fact]
    public void Her_defeat_plays_its_cut_scene_rains_coins_that_the_player_picks_up_and_counts_as_a_round_won()
    {
        CloseTheTutorial();
        var (rounds, coins) = (game.Hear<Tavrel.Script.Services.Quest.WinCrazyModeRound>(), game.Get<LocalDataHandleService>().Coin);
        // All that is left of her health goes in one blow, so her defeat comes at once and does
        // not depend on an item's damage.
        Boss.Require<TeacherHealth>().TakeDamage(Fight.TeacherHealth);
        Assert.False(Boss.IsActive);
        // A blow after the defeat must not win again; the single round counted at the end of the
        // test would show it.
        Boss.Require<TeacherHealth>().TakeDamage(10);

        var spawner = World.Scenes.Find<CrazyModeCoinBonus>()!;
        game.RunUntil(() => spawner.Coins.Count > 0, within: 8, "the coins have fallen");
        Assert.Equal(10, spawner.Coins.Count);
        // The loop runs over a copy, because a coin picked up on the way may leave the spawner's
        // list.
        foreach (var coin in spawner.Coins.ToArray())
        {
            Teleport(coin.Position with { Y = Player.Position.Y });
            game.Run(0.5f);
        }

        var won = game.WaitFor<UIPopupWinCrazyModePresenter>();
        // Ten coins bring 100, which comes to 10 a coin with each paid once.
        Assert.Equal(coins + 100, game.Get<LocalDataHandleService>().Coin);
        game.Click(won.View.BtnHome);
        // Home leads through the end of the day before the chapter choice, so there are two
        // buttons to press.
        game.Click(game.WaitFor<UIPopupEndOfDayPresenter>().View.HomeBtn);
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        // Checked only after the way home, so that a round counted late, by any of the screens
        // passed, would be caught.
        Assert.Single(rounds);
    }

    [Fact]
    public void A_won_fight_reaches_its_win_screen_soon_though_the_player_never_walks_to_a_coin()
    {
        CloseTheTutorial();
        // Away from where the coins are awaited, so that none is picked up merely by standing
        // there.
        Teleport(new Vector3(-6, Player.Position.Y, 8));
        var coins = game.Get<LocalDataHandleService>().Coin;
        Boss.Require<TeacherHealth>().TakeDamage(Fight.TeacherHealth);
        var spawner = World.Scenes.Find<CrazyModeCoinBonus>()!;
        game.RunUntil(() => spawner.Coins.Count > 0, within: 8, "the coins have fallen");

        // Drawn to the player in a few seconds, each paid once.
        var waited = game.RunUntil(() => game.Shows<UIPopupWinCrazyModePresenter>(), within: 15, "the win screen is up");
        // Below 4 seconds the win screen would not have waited for the coins. The wait above
        // allows 15, so that one a little late fails here with its measured time.
        Assert.InRange(waited, 4, 12);
        Assert.Equal(coins + 100, game.Get<LocalDataHandleService>().Coin);
    }

    [Fact]
    public void The_soaks_watch_finds_a_fight_that_is_won_and_does_not_end()
    {
        CloseTheTutorial();
        var watch = new SoakWatch(game);
        var spawner = World.Scenes.Find<CrazyModeCoinBonus>()!;
        // A won fight can end by the spawner's patience running out or by the coins being drawn to
        // the player. Both are put off for good, here and in the loop over the coins, to leave the
        // fight won and unfinished.
        spawner.LongestWait = float.MaxValue;
        Teleport(new Vector3(-6, Player.Position.Y, 8));
        Boss.Require<TeacherHealth>().TakeDamage(Fight.TeacherHealth);
        game.RunUntil(() => spawner.Coins.Count > 0, within: 8, "the coins have fallen");
        foreach (var coin in spawner.Coins)
            coin.Require<CoinBonus>().PullAfter = float.MaxValue;

        // The watch is asked once a frame for up to 90 seconds of game time. If it never
        // complains, the loop simply ends and Assert.Throws fails.
        var fault = Assert.Throws<SoakFault>(() =>
        {
            for (var end = Time.Now + 90; Time.Now < end; game.Step())
                watch.Check();
        });
        Assert.Contains("won and not ended", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Going_home_half_way_wins_no_round()
    {
        CloseTheTutorial();
        // Listened for before leaving, so that a round counted at any point on the way home would
        // be heard.
        var rounds = game.Hear<Tavrel.Script.Services.Quest.WinCrazyModeRound>();
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnHome);
        game.AgreeToLeaveTheFight();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
        Assert.Empty(rounds);
    }

    [Fact]
    public void The_hands_come_down_palm_first_and_a_player_who_keeps_moving_is_not_hit()
    {
        CloseTheTutorial();
        var hands = Boss.Require<CrazyModeHandsController>();
        game.RunUntil(() => hands.IsAttacking, within: 20);
        // By now the hands are turned for the blow, so the palms can be judged in the middle of
        // the attack.
        game.Run(1.2f);
        // The palm is the first child of a hand, and its own downward axis is the side that
        // strikes. A dot product above 0.99 allows a tilt of about 8 degrees.
        var palms = new[] { hands.LeftHand!, hands.RightHand! }.Select(hand => hand.Children[0].Rotation * Vector3.Down);
        Assert.All(palms, palm => Assert.True(Vector3.Dot(palm, Vector3.Down) > 0.99f, $"the palm faces {palm}"));

        var hits = game.Hear<ChangePlayerHealthSignal>();
        // Round a square in the open floor: where a hand was aimed, the player has long gone by the time it lands, and never comes
        // back to it just then, as one who only goes to and fro would.
        Key[] round = [Key.A, Key.W, Key.D, Key.S];
        // Twenty sides of 1.25 seconds make 25 seconds, or five times round the square.
        for (var side = 0; side < 20; side++)
            game.Hold(round[side % round.Length], 1.25f);
        // The signal carries the health after a change, so only a value below the full 3 tells of
        // a hit.
        Assert.DoesNotContain(hits, hit => hit.PlayerHealth < 3);
    }

    [Fact]
    public void A_hand_that_comes_down_on_the_player_does_not_fill_the_view()
    {
        CloseTheTutorial();
        var hands = Boss.Require<CrazyModeHandsController>();
        var hits = game.Hear<ChangePlayerHealthSignal>();
        game.RunUntil(() => hits.Count > 0, within: 30, "a hand has come down on the player");

        var eye = Camera.Current!.Owner.Position;
        var palms = new[] { hands.LeftHand!, hands.RightHand! }.Select(hand => hand.Children[0]).ToArray();
        // The hand that struck is taken to be the one nearest the eye. Its palm alone may vanish;
        // the other must stay drawn, so hiding has to be decided hand by hand.
        var nearest = palms.MinBy(palm => Vector3.Distance(palm.Position, eye))!;
        Assert.False(nearest.Require<MeshRenderer>().Enabled, "the palm is drawn round the eye");
        Assert.All(palms.Where(palm => palm != nearest), palm => Assert.True(palm.Require<MeshRenderer>().Enabled));
    }

    [Fact]
    public void Her_health_bar_fades_wherever_her_face_is_behind_it_as_the_player_walks_up_the_hall_and_looks_down()
    {
        CloseTheTutorial();
        // She and the class are held off, so that what changes between the views is the player's
        // place and pitch.
        game.Get<Hollin.Signals.SignalBus>().Fire<PauseGameSignal>();
        var bar = game.WaitFor<Gameplay2ScreenPresenter>().View.teacherHealthView.Owner;
        var (group, head) = (bar.Require<Zindle.Engine.Widgets.WidgetGroup>(), game.Get<TeacherIdentifier>().Head);
        var eyes = Player.Require<CameraHandler>();
        var (behind, clear, start) = (0, 0, Player.Position.Z);
        // Fourteen places half a metre apart, from the start to 6.5 m up the hall, with three
        // pitches at each, give 42 views.
        foreach (var (z, pitch) in Enumerable.Range(0, 14).SelectMany(step => ((float[])[0, -8, -16]).Select(pitch => (start - step * 0.5f, pitch))))
        {
            Teleport(Player.Position with { Z = z });
            eyes.RotationY = pitch;
            // A second lets the fade settle, so that its end value is judged and not a moment on
            // the way.
            game.Run(1);
            // The head is projected onto the screen and held against the bar's rectangle there, as
            // the player would see them overlap.
            if (bar.Require<Zindle.Engine.Widgets.Widget>().ScreenRect.Contains(Camera.Current!.ToScreen(head.Position).XY))
            {
                behind++;
                Assert.True(group.Alpha < 0.3f, $"her face is behind her bar from {z} m");
            }
            else if (Camera.Current!.ToScreen(head.Position).Y < bar.Require<Zindle.Engine.Widgets.Widget>().ScreenRect.Min.Y - 200)
            {
                // Full opacity is demanded only when the head is well clear of the bar. Between
                // this and the overlap nothing is asserted, as the fade may be partly done there.
                clear++;
                Assert.Equal(1, group.Alpha);
            }
        }

        // Without at least one view of each kind the checks in the loop could pass by never being
        // reached.
        Assert.True(behind > 0 && clear > 0, $"her face was behind the bar {behind} times and well clear {clear} times");
    }

    [Fact]
    public void A_classmate_who_runs_up_against_the_players_eye_is_hidden_and_shown_again_once_clear()
    {
        CloseTheTutorial();
        var classmate = World.Scenes.Find<CrazyModeStudentContainer>()!.Owner.Children[0];
        // Only what is drawn now is followed, since a renderer that was off to begin with is not
        // expected to come back.
        var drawn = classmate.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled).ToArray();
        var eye = Camera.Current!.Owner;

        classmate.Position = (eye.Position + eye.Forward * 0.4f) with { Y = Player.Position.Y };
        // One frame has to be enough, both for hiding and for showing again.
        game.Step();
        Assert.All(drawn, renderer => Assert.False(renderer.Enabled, $"{renderer.Owner.Name} is drawn against the eye"));

        // Clear of the eye and of the near field, and beside her rather than before her.
        classmate.Position = (eye.Position + eye.Forward * 7.5f + Vector3.Normalize(eye.Right.Flat) * 1.9f) with { Y = Player.Position.Y };
        game.Step();
        Assert.All(drawn, renderer => Assert.True(renderer.Enabled));
    }

    [Fact]
    public void A_hand_on_its_way_down_to_the_player_is_told_on_the_screen_and_heard_until_they_step_out_of_its_reach()
    {
        var (hands, warning) = AHandSentAtThePlayer();
        game.Run(0.1f);
        Assert.True(warning.Sign.IsActiveInScene, "the player is not told");
        // The hover sound is looked for among the sources that are playing, by the name of its
        // clip, so it does not matter which object plays it.
        game.RunUntil(() => World.Live<AudioSource>().ToArray().Any(source => source.IsPlaying && source.Clip?.Name == hands.HoverSound), within: 3);

        // Listened for from here on, so that the list holds what the sidestep was meant to avoid.
        var hits = game.Hear<ChangePlayerHealthSignal>();
        game.Hold(Key.D, 1.2f);
        Assert.False(warning.Sign.IsActive, "the sign stays once the player is out of reach");
        // The blow has to be over before an empty list means that it missed.
        game.RunUntil(() => !hands.IsAttacking, within: 3);
        Assert.Empty(hits);
    }

    [Fact]
    public void The_sign_of_her_hand_goes_as_the_blow_lands_on_a_player_who_stayed_and_not_when_the_hand_is_back()
    {
        var (hands, warning) = AHandSentAtThePlayer();
        var landings = game.Hear<TeacherAttackDoneSignal>();
        game.RunUntil(() => landings.Count > 0, within: 4, "the hand lands");
        game.Run(0.1f);
        // With the attack still going on, the missing sign must have gone with the landing. Had
        // the hand returned already, the test could not tell the two apart.
        Assert.True(hands.IsAttacking, "the hand is not resting where it landed");
        Assert.False(warning.Sign.IsActive, "the sign stays over a blow that has landed");
    }

    [Fact]
    public void Her_shot_marked_for_where_the_player_stands_is_told_on_the_screen_until_it_bursts()
    {
        CloseTheTutorial();
        var sign = game.WaitFor<Gameplay2ScreenPresenter>().View.Owner.GetInChildren<ShotWarning>()!;
        var warning = Boss.Require<CrazyModeShowWarningHandler>();
        // The damage brings her from full health exactly to the share at which she goes crazy.
        // With a maximum of 200 and a share of 30 percent it would be 200 - 60 = 140, leaving 60.
        Fight.DecreaseTeacherHealth(Fight.MaxTeacherHealth - Fight.MaxTeacherHealth * Fight.Balance.healthPercentageToCrazy / 100);
        Assert.True(Fight.IsTeacherHealthGoingCrazy());

        // Kept on their feet meanwhile: knocked out, the player is no longer aimed at.
        game.RunUntil(() =>
        {
            // Tops the hearts up to 3 at each check: 2 are added at a health of 1, and 0 at 3.
            Fight.AddPlayerHealth(3 - Fight.PlayerHealth);
            return warning.AimedAt is { } at && Vector3.Distance(at.Flat, Player.Position.Flat) < 0.5f;
        }, within: 60, "a shot is marked for the player");
        game.Step();
        Assert.True(sign.Sign.IsActiveInScene, "the shot marked at the player's feet is not told");

        // A cut-scene that takes the view, as her defeat does, takes the sign with it, and its end brings it back.
        var signals = game.Get<Hollin.Signals.SignalBus>();
        signals.Fire<OpenCutscene>();
        // The sign follows the signal in the next frame, so one step is needed before it is read.
        game.Step();
        Assert.False(sign.Sign.IsActiveInScene, "the sign stays over a cut-scene");
        signals.Fire<HideCutScene>();
        game.Step();
        Assert.True(sign.Sign.IsActiveInScene, "the sign does not come back after the cut-scene");

        // It stays up while the shot flies, and goes as it bursts.
        game.RunUntil(() => World.Live<CrazyModeBullet>().ToArray().Any(shot => shot.Landing is not null), within: 3, "the shot is fired");
        game.Step();
        Assert.True(sign.Sign.IsActiveInScene, "the shot in flight is not told");
        // A shot in flight has a landing place, and the burst is known by no live shot having one
        // any more.
        game.RunUntil(() => !World.Live<CrazyModeBullet>().ToArray().Any(shot => shot.Landing is not null), within: 3, "the shot has burst");
        game.Step();
        Assert.False(sign.Sign.IsActiveInScene, "the sign stays after the burst");
    }

    [Fact]
    public void An_item_unlocked_by_an_ad_is_handed_over_and_only_its_own_holder_is_emptied()
    {
        CloseTheTutorial();
        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        // A heart's spot is an ItemSpawnPoint as well and has to be left out, since what is wanted
        // here is an item that goes into the hand.
        var offer = World.Scenes.FindAll<ItemSpawnPoint>().First(point => point is not HeartSpawnPoint && point.HasItem());
        game.Run(0.1f);
        // The items are remembered as objects, so that the checks at the end can tell this very
        // item from another of the same kind.
        var (asked, crate) = (offer.GetCurrentItem()!, World.Scenes.FindAll<BreakItemParent>().First(holder => holder.HasItem()));
        var onCrate = crate.GetCurrentItem();

        // The ticket has to be in store first, because the popup awaited below is answered by
        // using one.
        game.Get<LocalDataHandleService>().UpdateTicket(1);
        Teleport(offer.Owner.Position with { Y = Player.Position.Y });
        game.Run(0.2f);
        Assert.Same(offer, detector.Detected);
        game.Get<Hollin.Signals.SignalBus>().Fire(new OnBtnContextActionClickSignal(ContextActionType.EquipAds));
        var ticket = game.WaitFor<UIPopupSkipRewardPresenter>();

        // Whatever lets the fight run on behind the offer: meanwhile the player walks over to the crate, which is found instead.
        Time.Scale = 1;
        Teleport(BesideThe(crate));
        game.Run(0.2f);
        Assert.Same(crate, detector.Detected);
        // The offer is settled while the crate is the detected holder. The item handed over must
        // be the one asked for, so it cannot be looked up afresh from the detector at this point.
        game.Click(ticket.View.btnUseTicket);
        game.Run(0.2f);

        Assert.Same(asked, Player.Require<ItemHandler>().CurrentItem);
        Assert.NotSame(asked, offer.GetCurrentItem());
        Assert.Same(onCrate, crate.GetCurrentItem());
    }

    [Fact]
    public void A_crates_item_lies_on_its_lid_and_goes_a_while_after_its_throw()
    {
        CloseTheTutorial();
        foreach (var holder in World.Scenes.FindAll<BreakItemParent>())
        {
            // The top of the crate's drawn box is compared with the bottom of the item's. The
            // range lets the item sink 2 cm into the lid or hover 5 cm above it.
            var lid = holder.Owner.Children.Single(child => child.Name == "Crate").GetInChildren<MeshRenderer>()!.Bounds.Max.Y;
            var underside = holder.CurrentItem!.GetInChildren<MeshRenderer>()!.Bounds.Min.Y;
            Assert.InRange(underside - lid, -0.02f, 0.05f);
        }

        // Marked as a pick-up, as the spots' items are, until it is taken.
        var crate = World.Scenes.FindAll<BreakItemParent>().First(holder => holder.HasItem());
        var item = crate.CurrentItem!;
        Assert.True(crate.Mark!.IsActiveInScene);
        Teleport(BesideThe(crate));
        game.Run(0.2f);
        game.Get<Hollin.Signals.SignalBus>().Fire(new OnBtnContextActionClickSignal(ContextActionType.Equip));
        // Gives the item a second to get into the hand before it is looked for there.
        game.Run(1);
        Assert.Same(item, Player.Require<ItemHandler>().CurrentItem);
        Assert.False(crate.Mark.IsActiveInScene);
        game.Fire();
        // Covers the flight and the while that the item may lie about before it is cleared away.
        game.Run(8);
        Assert.False(item.IsActiveInScene, "the thrown item lies about no longer");
    }

    [Fact]
    public void A_crates_item_takes_the_damage_of_its_row_from_her()
    {
        CloseTheTutorial();
        foreach (var crate in World.Scenes.FindAll<BreakItemParent>().ToArray())
        {
            var item = crate.CurrentItem!;
            // The item is taken up the usual way first, so that it is dealt as one in the player's
            // hand and not as one still on its lid.
            Teleport(BesideThe(crate));
            game.Run(0.2f);
            game.Get<Hollin.Signals.SignalBus>().Fire(new OnBtnContextActionClickSignal(ContextActionType.Equip));
            game.Run(1);
            Assert.Same(item, Player.Require<ItemHandler>().CurrentItem);

            // No frame runs between this reading and the damage, so nothing else in the fight can
            // change her health and blur the difference.
            var before = Fight.TeacherHealth;
            item.Require<DamageOnCollisionItem>().DealDamage(Boss);
            Assert.Equal(game.Get<CrazyModeItemBlueprint>()[crate.ItemName!].Damage, before - Fight.TeacherHealth);
            // The hand has to be free again before the next crate's item is taken.
            Player.Require<ItemHandler>().DropCurrentItem();
        }
    }

    [Fact]
    public void Once_she_is_beaten_a_pick_up_by_the_player_offers_nothing_and_its_ad_never_comes()
    {
        CloseTheTutorial();
        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        var heart = World.Scenes.Find<HeartSpawnPoint>()!;
        game.RunUntil(heart.HasItem, within: 3, "the heart is there");
        // Listened for before she is beaten, because the button's removal is announced in the same
        // call that ends her health.
        var buttons = game.Hear<OnDisableContextActionSignal>();
        Teleport(heart.Owner.Position with { X = heart.Owner.Position.X - MathF.Sign(heart.Owner.Position.X) * 1.2f, Y = Player.Position.Y });
        game.Run(0.2f);
        Assert.Same(heart, detector.Detected);

        Fight.DecreaseTeacherHealth(Fight.TeacherHealth);
        // Read without a step in between: the defeat itself has to clear the detector, not its
        // next look round.
        Assert.Null(detector.Detected);
        Assert.Contains(buttons, button => button.ContextActionType == ContextActionType.EquipAds);
        // Moving gives the detector a reason to search again, and the heart beside the player must
        // still not be found.
        game.Hold(Key.A, 0.3f);
        game.Run(3);
        Assert.Null(detector.Detected);
        // An open ad suspends the game's input, which is how the tests here tell that one is up.
        Assert.False(World.Input.IsSuspended, "an ad has opened");
        Assert.False(game.Shows<UIPopupSkipRewardPresenter>());
    }

    [Fact]
    public void A_heart_stood_by_is_offered_for_an_ad_only_at_a_press_of_its_button()
    {
        CloseTheTutorial();
        var heart = World.Scenes.Find<HeartSpawnPoint>()!;
        game.RunUntil(heart.HasItem, within: 3, "the heart is there");
        Teleport(heart.Owner.Position with { X = heart.Owner.Position.X - MathF.Sign(heart.Owner.Position.X) * 1.2f, Y = Player.Position.Y });
        game.Hold(Key.A, 0.2f);
        // Five seconds at the spot would be ample for an ad that opened merely by waiting.
        game.Run(5);
        // The heart is still on offer, so the missing ad is not due to the player having drifted
        // out of reach.
        Assert.Same(heart, Player.Require<CrazyModeItemDetectorByRange>().Detected);
        Assert.False(World.Input.IsSuspended, "an ad has opened by itself");

        game.Press(Key.E);
        game.RunUntil(() => World.Input.IsSuspended, within: 3, "the ad is up");
    }

    [Fact]
    public void A_long_look_at_an_item_from_afar_offers_no_ad()
    {
        CloseTheTutorial();
        var heart = World.Scenes.Find<HeartSpawnPoint>()!;
        game.RunUntil(heart.HasItem, within: 3, "the heart is there");
        // Four metres off on the side of the hall's middle. A heart at x = 6 puts the player at 2,
        // and one at -6 puts them at -2.
        var from = heart.Owner.Position with { X = heart.Owner.Position.X - MathF.Sign(heart.Owner.Position.X) * 4, Y = Player.Position.Y };
        Teleport(from);
        Player.Rotation = Quaternion.Facing((heart.Owner.Position - from) with { Y = 0 }, Vector3.Up);
        // On the level, square on the heart that floats at the height of the eye.
        Player.Require<CameraHandler>().RotationY = 0;
        game.Run(0.2f);
        var eye = Player.Require<AimHandler>().RayAnchor;
        // Proves that the look does rest on the heart. Without this, no ad opening could just mean
        // that the aim went past it.
        Assert.Equal(heart.Owner, World.Physics.Cast(new(eye.Position, eye.Forward), 20, LayerMask.Of(GameLayers.Pickup))?.Whole);

        game.Run(3);
        Assert.False(World.Input.IsSuspended, "an ad has opened");
        Assert.False(game.Shows<UIPopupSkipRewardPresenter>());
    }

    [Fact]
    public void Every_pick_up_is_reached_on_foot_from_the_middle_of_the_hall_and_its_button_takes_its_own_item()
    {
        CloseTheTutorial();

        // She and the class hold off, so that nothing is taken or knocked about meanwhile.
        game.Get<Hollin.Signals.SignalBus>().Fire<PauseGameSignal>();
        var (detector, hand) = (Player.Require<CrazyModeItemDetectorByRange>(), Player.Require<ItemHandler>());
        // The icons are hidden until something is detected, so inactive ones have to be gathered
        // as well.
        var buttons = game.WaitFor<Gameplay2ScreenPresenter>().View.Owner.GetAllInChildren<DetectedItemIcon>(includeInactive: true);
        var heart = World.Scenes.Find<HeartSpawnPoint>()!;
        var places = World.Scenes.FindAll<ItemSpawnPoint>().Where(point => point is not HeartSpawnPoint).Select(point => point.Owner)
            .Concat(World.Scenes.FindAll<BreakItemParent>().Select(crate => crate.Owner))
            .Concat(World.Scenes.Find<HeartSpawnPointContainer>()!.Owner.Children).Select(place => place.Position.Flat).ToArray();
        // Skip(i + 1) pairs each place with the later ones only, so three places give 0-1, 0-2 and
        // 1-2. More than two ranges apart, no point on the floor can have both in reach.
        foreach (var (place, other) in places.SelectMany((place, i) => places.Skip(i + 1).Select(other => (place, other))))
            Assert.True(Vector3.Distance(place, other) > 2 * detector.DetectionRange, $"{place} and {other} are both in reach at once");
        game.RunUntil(heart.HasItem, within: 6, "the heart is there");
        foreach (var holder in PickUpsInTurn())
        {
            // A crate gives its own item into the hand.
            var item = (holder as BreakItemParent)?.CurrentItem;
            WalkUpTo(holder);
            // Spots and hearts are only walked up to; taking the item is tried on the crates.
            if (item is null)
                continue;

            game.Press(Key.E);
            game.Run(0.3f);
            Assert.Same(item, hand.CurrentItem);
        }

        void WalkUpTo(IItemParent holder)
        {
            var moves = new FightMoves(game, sidestepSeconds: 1, facingDegrees: 10);
            // Each walk starts from the middle of the hall, whatever the one before it ended
            // beside.
            Teleport(new Vector3(0, Player.Position.Y, 1.5f));
            var (there, floor) = (holder.GetItemPos(), Player.Position.Y);
            var name = ((Component)holder).Owner.Name;
            game.RunUntil(() =>
            {
                // The player walks only while facing the goal closely enough; until then the key
                // is let go and they turn on the spot.
                moves.Hold(moves.TurnTowards(there) ? Key.W : null);
                return detector.Detected == holder;
            }, within: 8, $"{name} at {there} is offered");

            // Its button pictures what it takes, which may be out of sight.
            game.Step();
            // Exactly one icon may be showing, or the button would not tell which item it takes.
            var shown = Assert.Single(buttons, button => button.Owner.IsActiveInScene).Icon.Sprite?.Texture;
            // The holder's own name for its item comes first, and the name of the object itself
            // stands in when there is none.
            var item = holder.GetCurrentItemName() ?? holder.GetCurrentItem()!.Name;
            Assert.Same(World.Assets.Load<Zindle.Engine.Widgets.Sprite>(item.ToLowerInvariant()).Texture, shown);
            if (holder is not HeartSpawnPoint)
                Assert.True(holder.GetCurrentItem()!.Require<ItemOutliner>().MeshRenderer?.Material.IsHighlighted, $"{name} does not shine");

            // From the edge of its reach to its foot, the button is for it alone, and all the way on foot.
            game.RunUntil(() =>
            {
                moves.Hold(moves.TurnTowards(there) ? Key.W : null);
                // Asserted inside the condition, so it is checked at each step of the walk: losing
                // the holder for a single frame fails the test.
                Assert.Same(holder, detector.Detected);
                // Five centimetres either way keep the player on the floor, so the way cannot lead
                // up onto a crate or another prop.
                Assert.InRange(Player.Position.Y, floor - 0.05f, floor + 0.05f);
                return Vector3.Distance(Player.Position.Flat, there.Flat) < 0.75f;
            }, within: 4, $"{name} is reached");
            // The key would otherwise stay down and carry the player on after the holder is
            // reached.
            moves.Hold(null);
        }
    }

    [Fact]
    public void A_holder_that_was_emptied_offers_nothing_and_its_button_goes_at_once()
    {
        CloseTheTutorial();
        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        var crate = World.Scenes.FindAll<BreakItemParent>().First(holder => holder.HasItem());
        var buttons = game.Hear<OnDisableContextActionSignal>();
        Teleport(BesideThe(crate));
        game.Run(0.2f);
        Assert.Same(crate, detector.Detected);

        game.Get<Hollin.Signals.SignalBus>().Fire(new OnBtnContextActionClickSignal(ContextActionType.Equip));
        // No frame has run since the signal, so the emptied holder, the cleared detector and the
        // removed button must all follow from the signal itself.
        Assert.False(crate.HasItem());
        Assert.Null(detector.Detected);
        Assert.Contains(buttons, button => button.ContextActionType == ContextActionType.Equip);

        // Walking about by it does not find it again.
        game.Hold(Key.A, 0.3f);
        Assert.Null(detector.Detected);
    }

    [Fact]
    public void One_who_waits_by_a_spot_they_emptied_is_offered_its_next_item_without_a_step()
    {
        CloseTheTutorial();
        // She and the class hold off, and the class keeps out of the way.
        game.Get<Hollin.Signals.SignalBus>().Fire<PauseGameSignal>();
        foreach (var student in game.Get<CrazyModeStudentContainer>().ActiveStudents)
            student.IsActive = false;
        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        // The spot has to be a free one, since the plain Equip used below asks for no ad.
        var spot = World.Scenes.FindAll<ItemSpawnPoint>().First(point => point is not HeartSpawnPoint && point.HasItem() && point.GetCurrentPriceType() == PriceType.Free);
        var there = spot.GetItemPos();
        Teleport(new Vector3(there.X - MathF.Sign(there.X) * 1.8f, Player.Position.Y, there.Z));
        game.Run(1);
        Assert.Same(spot, detector.Detected);
        game.Get<Hollin.Signals.SignalBus>().Fire(new OnBtnContextActionClickSignal(ContextActionType.Equip));
        Assert.Null(detector.Detected);

        // Any last slide ends before the place is noted, so that the comparison further down finds
        // only a real move.
        game.Run(0.5f);
        var standing = Player.Position;
        game.RunUntil(spot.HasItem, within: 15, "the spot has its next item");
        game.Run(0.2f);
        // Within a millimetre the player has stood still, so the offer came from the item's
        // arrival and not from a step.
        Assert.True(Vector3.Distance(standing, Player.Position) < 1e-3f, "the player was moved");
        Assert.Same(spot, detector.Detected);
    }

    [Fact]
    public void A_classmate_hit_while_turning_to_throw_stays_down()
    {
        CloseTheTutorial();
        var students = game.Get<CrazyModeStudentContainer>().ActiveStudents;
        SceneObject? thrower = null;
        // The condition also stores whom it found, so the classmate is the one caught at that very
        // frame.
        game.RunUntil(() => (thrower = students.FirstOrDefault(IsTurningToThrow)) is not null, within: 60, "a classmate turns to throw");

        var mind = thrower!.Require<BotBehaviourController>();
        thrower.Require<StudentHealth>().TakeDamage(1);
        // Long enough for the broken-off turn to have reached its end, had the blow not stopped
        // it.
        game.Run(1.5f);
        Assert.True(mind.IsDoing<StudentFallBehaviour>(), "the turn, had it lived on, would have sent the classmate running");

        // Holding an item as well as attacking marks the moment before the throw; with an empty
        // hand the item would be on its way already.
        static bool IsTurningToThrow(SceneObject student) =>
            student.Require<BotBehaviourController>().IsDoing<AttackTeacherBehaviour>() && student.Require<BotItemHandler>().CurrentItem is not null;
    }

    private void CloseTheTutorial() => game.StepPastTheFightsTutorial();

    /// <summary>
    /// Sees an ad through from opening to close. Input is suspended while it is up, so the first
    /// wait fails if none opens, and the last returns only when the player can act again.
    /// </summary>
    private void WatchTheAd()
    {
        game.RunUntil(() => World.Input.IsSuspended, within: 3);
        game.Run(0.5f);
        game.Press(Key.Enter);
        game.RunUntil(() => !World.Input.IsSuspended);
    }

    /// <summary>On the side of the hall's middle, and out of reach of the spot in front of it.</summary>
    /// <summary>From the fight's start, until one of her hands is on its way to where the player stands.</summary>
    private (CrazyModeHandsController Hands, HandOverheadWarning Warning) AHandSentAtThePlayer()
    {
        CloseTheTutorial();
        var hands = Boss.Require<CrazyModeHandsController>();
        var warning = game.WaitFor<Gameplay2ScreenPresenter>().View.Owner.GetInChildren<HandOverheadWarning>()!;
        // The target is compared on the floor with the player's place at that frame. A hand sent
        // elsewhere, or none at all, keeps the wait going.
        game.RunUntil(() => hands.AimedAt is { } at && Vector3.Distance(at.Flat, Player.Position.Flat) < 0.5f, within: 40, "a hand is sent at the player");
        return (hands, warning);
    }

    /// <summary>
    /// Moves 1.2 m from the crate towards x = 0, at the player's own height: a crate at x = 4 gives
    /// 2.8, and one at -4 gives -2.8.
    /// </summary>
    private Vector3 BesideThe(BreakItemParent crate) =>
        crate.Owner.Position with { X = crate.Owner.Position.X - MathF.Sign(crate.Owner.Position.X) * 1.2f, Y = Player.Position.Y };

    [Fact]
    public void A_classmate_who_comes_up_against_the_camera_goes_at_once_and_is_never_drawn_half_seen()
    {
        CloseTheTutorial();
        var classmate = World.Scenes.FindAll<Zindle.Content.Cast.HiddenAgainstTheEye>().First().Owner;
        var eye = Camera.Current!.Owner;
        // Each renderer's material is remembered as an object. Finding the same one later shows
        // that the classmate was switched on or off whole, and not swapped to a see-through
        // material.
        var looks = classmate.GetAllInChildren<MeshRenderer>().ToDictionary(shown => shown, shown => shown.Material);
        bool Drawn() => classmate.GetAllInChildren<MeshRenderer>().Any(shown => shown.Enabled);

        // Near, beside her in the open; just off the middle of the view; a little farther, where the edge of the frame cuts the head,
        // and in the middle before her; then a few strides away, where it is drawn as it was. Held there, past the ring that the
        // player keeps clear, as a wall would hold it.
        var cases = new[] { (2.4f, 1.1f, false), (1.3f, 0.6f, false), (0.9f, -0.9f, false), (1.9f, 1.9f, false), (2.4f, 0, false), (7.5f, 0.5f, true) };
        // The agent would otherwise walk the classmate out of the place being tested.
        classmate.Require<Agent>().Enabled = false;
        foreach (var (ahead, aside, drawn) in cases)
        {
            // Both directions are flattened and normalised, so the distances are true metres along
            // the floor however far the eye is tilted.
            var feet = (eye.Position + Vector3.Normalize(eye.Forward.Flat) * ahead + Vector3.Normalize(eye.Right.Flat) * aside) with { Y = Player.Position.Y - 0.07f };
            for (var frame = 0; frame < 20; frame++)
            {
                // Placed anew before each step, since the ring round the player could push the
                // classmate away. As the check runs from frame 0, a classmate hidden one frame
                // late fails too.
                classmate.Require<Body>().MoveTo(feet);
                classmate.Position = feet;
                game.Step();
                Assert.True(Drawn() == drawn, $"a classmate {ahead} m ahead and {aside} m aside is drawn: {Drawn()}, at frame {frame}");
                Assert.All(looks, pair => Assert.Same(pair.Value, pair.Key.Material));
            }
        }
    }

    /// <summary>Sent at the player, or walked up to, a classmate keeps a stride off the player's middle, and still runs on.</summary>
    [Fact]
    public void Running_classmates_keep_out_of_a_ring_round_the_player()
    {
        CloseTheTutorial();
        var ring = Zindle.Content.Player.PlayerRig.ClassmatesKeepClear;
        // The running behaviour sits on a child of its classmate, so the parent is the one that
        // moves; Distinct keeps a classmate from being listed twice.
        var classmates = World.Scenes.FindAll<ScreamRunBehaviour>().Select(run => run.Owner.Parent!).Distinct().ToArray();
        Assert.NotEmpty(classmates);
        float Nearest() => classmates.Min(classmate => Vector3.Distance(classmate.Position.Flat, Player.Position.Flat));

        // Each is sent to where the player stands, and the player walks about among them.
        var nearest = float.PositiveInfinity;
        for (var round = 0; round < 6; round++)
        {
            foreach (var classmate in classmates)
                classmate.Require<Agent>().GoTo(Player.Position);
            game.Hold(round % 2 == 0 ? Key.W : Key.S, 0.5f);
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step();
                // The smallest distance over the six rounds is kept, so that one brief intrusion
                // is enough to fail at the end.
                nearest = MathF.Min(nearest, Nearest());
            }
        }

        Assert.True(nearest >= ring - 0.05f, $"a classmate came within {nearest} m of the player's middle");
        // Guards against a ring kept merely because the classmates had come to a stop: at least
        // one must be moving or still have a path.
        Assert.Contains(classmates, classmate => classmate.Require<Agent>().Velocity.Length() > 0.5f || classmate.Require<Agent>().HasPath);
    }

    /// <summary>
    /// Moves the physics body and the scene object together, since setting one alone could leave
    /// them apart until the next step. Callers pass the player's own height to keep them on the
    /// floor.
    /// </summary>
    private void Teleport(Vector3 position)
    {
        Player.Require<Body>().MoveTo(position);
        Player.Position = position;
    }
}
