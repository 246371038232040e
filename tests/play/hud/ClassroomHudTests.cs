/*
 * Checks the classroom's on-screen display by firing signals on the bus or changing game state,
 * letting some game time pass and reading the widgets back. The constructor waits for the gameplay
 * screen's presenter and keeps its view, and xUnit makes a new instance for every test, so none
 * inherits another's bar or popups. Widgets that the screen does not supply ready for use are
 * built, bound and attached inside the test.
 */
using Hollin.DI;
using Tavrel.Script;
using Zindle.Content.Tests.Classmates;
using Zindle.Content.Views;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Hud;

public sealed class ClassroomHudTests : ClassFixture
{
    private readonly Gameplay1ScreenView hud;

    public ClassroomHudTests() => hud = game.WaitFor<Gameplay1ScreenPresenter>().View;

    [Fact]
    public void The_bar_follows_her_rage_through_its_bands()
    {
        var bar = hud.teacherStateView;
        // The label is fed by currentRage, not by the ratio: it is 42.9 in each row and must read
        // "42", so the fraction is cut off and not rounded.
        foreach (var (ratio, band, mood, flames) in new[]
            { (0.25f, 25, "ANNOYED", (false, false)), (0.55f, 50, "FURIOUS", (true, false)), (0.75f, 75, "BERSERK", (false, true)) })
        {
            // Taken before the signal, so each row has to change the face from the one that the
            // row before it left.
            var face = bar.iconImage.Sprite;
            Bus.Fire(new TeacherWasTrolled { RageTeacher = ratio, Range = band, currentRage = 42.9f });
            game.Run(0.6f);

            Assert.Equal((ratio, mood, "42"), (bar.sliderStateTeacher.Value, bar.statusTxt.Text, bar.rageTxt.Text));
            Assert.Equal(flames, (bar.vfx1.IsActive, bar.vfx2.IsActive));
            Assert.NotSame(face, bar.iconImage.Sprite);
        }
    }

    [Fact]
    public void One_slap_opens_the_busted_popup_once_when_the_bar_has_come_to_rest()
    {
        var (requests, stops) = (game.Hear<ShowPopupBustedSignal>(), game.Hear<DisableCameraControllerSignal>());
        Bus.Fire<CanShowBustedPopupSignal>();
        Meter.ChangeRageReaction(5);
        // The request may not come in the same breath as the slap: the list is still empty here
        // and fills only while the game runs on.
        Meter.ChangeRageReaction(-1);
        Assert.Empty(requests);

        game.WaitFor<UIPopupBustedPresenter>();
        Assert.Single(requests);
        // Asks again by hand while the popup is up. Counting the camera stops, not the requests,
        // shows that the second request opened nothing.
        Bus.Fire<ShowPopupBustedSignal>();
        Assert.Single(stops);
    }

    [Fact]
    public void The_eye_always_warns_for_a_second_before_she_sees_the_player()
    {
        var watch = hud.Owner.GetInChildren<TeacherWatch>()!;
        Saved.DoneTutorial = false;
        game.RunUntil(() => watch.Exposure == Exposure.Safe);

        var lastSafe = Time.Now;
        game.RunUntil(() =>
        {
            // Moves forward with every poll that finds the player safe, so it ends at the start of
            // the last unbroken warning. An earlier warning that came to nothing does not count.
            lastSafe = watch.Exposure == Exposure.Safe ? Time.Now : lastSafe;
            return Sight.CheckIfUseSourceInEyeSight(Player);
        }, within: 60);

        Assert.Equal(Exposure.Seen, watch.Exposure);
        Assert.InRange(Time.Now - lastSafe, 1, 10);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_unlocking_ring_takes_its_time_at_any_frame_rate(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        var (ring, fills) = (new TimedFill(hud.TutCleanTheBoard, hud.LoadingSlider), 0);
        ring.Start(1, () => fills++);
        game.Run(0.5f);
        // Starting again at half a second must drop the first run. Were that one still counting,
        // the fill would come after 0.5 s more, below the 0.95 s that the range allows.
        ring.Start(1, () => fills++);

        Assert.InRange(game.RunUntil(() => fills > 0), 0.95f, 1.1f);
        Assert.Equal(1, fills);
    }

    [Fact]
    public void One_notice_at_a_time_counts_down_to_an_ad()
    {
        foreach (var (seconds, shown) in new[] { (15.5f, null), (3.01f, "00:03"), (2.7f, "2"), (0, (string?)null) })
        {
            Bus.Fire(new AdsInterCountDownSignal(seconds));
            AdsItemView[] notices = [hud.adsItem15View, hud.adsItem3View];
            // With no notice active the result is null, which matches the rows for 15.5 and 0. Two
            // active at once would make SingleOrDefault throw.
            Assert.Equal(shown, notices.SingleOrDefault(notice => notice.content.IsActive)?.countDownText.Text);
        }
    }

    [Fact]
    public void The_banner_of_a_new_day_comes_and_goes_and_lost_lives_turn_grey_from_the_right()
    {
        var container = game.Get<IDependencyContainer>();
        var musicDayLives = new PlayerHealthServices(Bus);
        musicDayLives.InitPlayerHealth();
        // The health service is made by hand and passed along, so that the presenter works on
        // these lives.
        var (banner, lives) = (container.Instantiate<UnlockModePresenter>(), container.Instantiate<MusicHealthPresenter>(musicDayLives));
        banner.Bind(SmallWidgets.UnlockBanner().Instantiate(hud.Owner).Require<UnlockMode>(), new UnlockModeModel());
        lives.Bind(SmallWidgets.NoteHearts(3).Instantiate(hud.Owner).Require<MusicHealthView>(), new MusicHealthModel());
        var hasGone = false;

        banner.VisualUnlockMode(() => hasGone = true).Forget();
        Bus.Fire(new ChangePlayerHealthSignal { PlayerHealth = 1 });
        game.Run(1.5f);

        Assert.Equal(("Monday is unlocked!", 20), (banner.View.unlockText.Text, MathF.Round(banner.View.unlockItem.ScreenRect.Min.X)));
        Assert.Equal([true, false, false], lives.View.Owner.GetAllInChildren<Image>().Select(life => life.Sprite == SmallWidgets.Note));
        game.RunUntil(() => hasGone);
    }

    [Fact]
    public void The_third_chest_makes_one_free_and_opening_all_starts_again()
    {
        // The stored string has one digit per chest. Two chests read "1,1", the third turns them
        // all to 0, and claiming the middle one leaves "1,2,1": 2 for the claimed, 1 again for the
        // others.
        var chests = game.Get<ChestService>();
        Meter.ChangeRageReaction(65);
        Meter.ChangeRageReaction(1);
        Assert.Equal("1,1", Stored());

        chests.AddChest();
        chests.AddChest();
        Assert.Equal("0,0,0", Stored());

        game.Finish(chests.ClaimChest(1));
        // A repeated claim must change nothing, and Load then rereads the saved states, so the
        // count of one claimed chest has to survive both.
        game.Finish(chests.ClaimChest(1));
        chests.Load();
        Assert.Equal(("1,2,1", false, 1), (Stored(), chests.CanClaimFreeChest, chests.CurrentClaimedChest));

        game.Finish(chests.ClaimChest(0));
        game.Finish(chests.ClaimChest(2));
        Assert.Equal(("", 0, 0), (Stored(), chests.GetCurrentChestCount(), chests.CurrentClaimedChest));

        static string Stored() => World.Preferences.GetString(ChestService.SaveKeyChestStates);
    }
}
