using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Music;

public sealed class LessonHoldTests : MusicDayFixture
{
    private EndOfDayHandleService Clock => game.Get<EndOfDayHandleService>();

    private IScreenManager Screens => game.Get<IScreenManager>();

    /// <summary>
    /// The offer of power-ups, the wheel once its prize has been claimed, and "Out of tune!": under each of them the note in the air
    /// stays where it is, and neither the game's time nor the school clock moves on.
    /// </summary>
    [Theory]
    [InlineData("offer")]
    [InlineData("wheel")]
    [InlineData("lost")]
    public void Nothing_that_the_player_must_read_or_answer_lets_the_music_day_go_on_underneath(string popup)
    {
        Timeline.CanPlayMusic = true;
        Timeline.StartPlayback();
        var note = Launch(0);
        game.Run(0.3f);
        switch (popup)
        {
            case "offer":
                Screens.OpenScreen<UIPopupOfferPresenter, UIPopupOfferModel>(new() { BonusTypes = [BonusType.DoubleIncome] }).Forget();
                game.WaitFor<UIPopupOfferPresenter>();
                break;
            case "wheel":
                ClaimAPrizeOfTheWheel();
                break;
            case "lost":
                Hearts.DecreasePlayerHealth(PlayerHealthServices.OriginStudentHealth);
                game.WaitFor<UIPopupLoseMusicPresenter>(within: 8);
                break;
        }

        var (now, left, at) = (Time.Now, Clock.CurrentTime, note.Owner.Position);
        game.Run(3);

        Assert.Equal((now, left), (Time.Now, Clock.CurrentTime));
        if (popup != "lost")
            Assert.Equal(at, note.Owner.Position);
    }

    [Fact]
    public void After_a_popup_closes_a_bar_goes_by_before_the_next_note_leaves()
    {
        Timeline.CanPlayMusic = true;
        Timeline.StartPlayback();
        game.Run(6);
        Screens.OpenScreen<UIPopupOfferPresenter, UIPopupOfferModel>(new() { BonusTypes = [BonusType.DoubleIncome] }).Forget();
        game.Click(game.WaitFor<UIPopupOfferPresenter>().View.BtnClose);
        game.RunUntil(() => !Screens.IsAnyPopupOpen(), within: 2);

        var closed = Time.Now;
        var launches = new List<double>();
        for (var end = closed + 6; Time.Now < end;)
        {
            Hearts.InitPlayerHealth();
            var before = Flying;
            game.Step();
            launches.AddRange(Flying.Except(before).Select(_ => Time.Now - closed));
        }

        Assert.NotEmpty(launches);
        Assert.InRange(launches[0], NoteTimelinePlayer.LeadInSeconds - 0.05, 6);
    }

    /// <summary>It covers the play button, so the music day waits for it; a throw that was on its way lands once it is closed.</summary>
    [Fact]
    public void The_open_bag_holds_the_music_day()
    {
        game.Press(Key.Tab);
        game.Step();
        var (now, left) = (Time.Now, Clock.CurrentTime);
        game.Run(3);
        Assert.Equal((now, left), (Time.Now, Clock.CurrentTime));

        game.Press(Key.Tab);
        game.Run(1.5f);
        Assert.True(Time.Now > now + 1, "the day goes on once the bag is closed");
    }

    /// <summary>
    /// A spin for an ad: the prize is shown over the wheel, and on the music day the offer follows it. The wheel is still up
    /// under them both.
    /// </summary>
    private void ClaimAPrizeOfTheWheel()
    {
        game.Get<SpinLocalData>().amountSpinLeft = 0;
        Screens.OpenScreen<UIPopupSpinPresenter>().Forget();
        var wheel = game.WaitFor<UIPopupSpinPresenter>();
        game.Click(wheel.View.spinButtonAds);
        WatchTheAd();
        game.RunUntil(() => !wheel.isSpinning, within: 8, "the wheel stops");
        game.Click(game.WaitFor<UIPopupCongratulationPresenter>().View.btnClaim);
        game.Click(game.WaitFor<UIPopupOfferPresenter>().View.BtnClose);
        game.WaitFor<UIPopupSpinPresenter>();
    }

    /// <summary>Past the offer of a ticket for it, if the player has one.</summary>
    private void WatchTheAd()
    {
        game.RunUntil(() => game.TopScreen is UIPopupSkipRewardPresenter || AdButtons is [_, _], within: 3, "an ad or a ticket for it is offered");
        if (game.TopScreen is UIPopupSkipRewardPresenter)
            game.Click(game.WaitFor<UIPopupSkipRewardPresenter>().View.btnAds);
        game.RunUntil(() => AdButtons is [_, _], within: 3, "the ad is up");
        var (close, watch) = (AdButtons[0], AdButtons[1]);
        watch.Action!();
        close.Click();
    }

    private static Zindle.Engine.Widgets.Button[] AdButtons => [.. KVOR.AdBridge.Instant.Owner.GetAllInChildren<Zindle.Engine.Widgets.Button>()];
}

public sealed class MusicDayEntryTests
{
    /// <summary>It opens by itself a moment into the day, and must not find a note on its way that goes on as soon as it closes.</summary>
    [Fact]
    public void The_pack_offer_at_the_start_of_the_music_day_finds_no_note_in_the_air()
    {
        using var game = TestGame.InClassroom();
        var data = game.Get<LocalDataHandleService>();
        (data.DoneTutorialMusic, data.HasEnterCrazyMode2Music) = (true, true);
        game.Get<GameStateMachine>().TransitionTo<MusicModeState>();
        game.RunUntil(() => game.TopScreen is UIPopupPackItemPresenter, within: 10, "the pack is offered");

        Assert.DoesNotContain(World.Live<MusicNote>().ToArray(), note => note.Owner.IsActiveInScene);
    }

    [Fact]
    public void The_school_clock_stands_still_while_the_tutorial_is_read_and_runs_once_it_is_done()
    {
        using var game = TestGame.InClassroom();
        game.Get<LocalDataHandleService>().DoneTutorialMusic = false;
        game.Get<GameStateMachine>().TransitionTo<MusicModeState>();
        var tutorial = game.WaitFor<UIPopupTutorialMusicPresenter>();
        var clock = game.Get<EndOfDayHandleService>();
        var left = clock.CurrentTime;
        game.Run(5);
        Assert.Equal(left, clock.CurrentTime);

        tutorial.CloseView();
        game.Run(3);
        Assert.InRange(clock.CurrentTime, left - 3, left - 2);
    }
}
