/*
 * Checks the queue behind OpenScreenNoneOverLay, which shows one popup at a time and hands each
 * caller a task that ends when its popup is done with. The tests ask for several popups at once,
 * step the stage's world, and read from the tasks and from stage.Current whose turn it is. They
 * end the open popup in different ways, by closing, destroying, leaving the scene or failing, and
 * then check that the queue still serves the next.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Signals;
using static Zindle.Tests.ScreenStage;

namespace Zindle.Tests.ScreenFlow;

public sealed class PopupQueueTests : IDisposable
{
    private readonly ScreenStage stage = new();

    /// <summary>
    /// The time scale is 0 throughout, so the queue has to move on without scaled time.
    /// </summary>
    public PopupQueueTests() => Time.Scale = 0;

    public enum Fate
    {
        Closed,
        AllClosed,
        Destroyed,
    }

    private TestWorld Game => stage.Game;

    private IScreenManager Screens => stage.Screens;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(Fate.Closed)]
    [InlineData(Fate.AllClosed)]
    [InlineData(Fate.Destroyed)]
    public void The_next_popup_waits_for_the_first_and_no_longer_whatever_becomes_of_that(Fate fate)
    {
        // Both are asked for before a frame is run, so the second has to wait in the queue.
        var (first, second) = (Screens.OpenScreenNoneOverLay<Gift>(), Screens.OpenScreenNoneOverLay<Offer>());
        Game.Run(2);
        var gift = Assert.IsType<Gift>(stage.Current);
        Assert.False(first.IsCompleted);

        Action end = fate switch
        {
            Fate.Closed => gift.CloseView,
            Fate.AllClosed => Screens.CloseAllScreen,
            _ => gift.DestroyView,
        };
        end();
        Game.Run(2);
        // The first task succeeds whichever way its popup went. The second is still open here,
        // which is why its task has not ended.
        Assert.True(first.IsSucceeded && !second.IsCompleted);

        Assert.IsType<Offer>(stage.Current).CloseView();
        Game.Finish(second);
    }

    [Fact]
    public void Popups_that_still_wait_when_their_scene_is_left_are_given_up_and_do_not_stop_the_next()
    {
        var first = Screens.OpenScreenNoneOverLay<Gift>();
        var (waiting, alsoWaiting) = (Screens.OpenScreenNoneOverLay<Offer>(), Screens.OpenScreenNoneOverLay<Gift>());
        Game.Run(1);
        // The clean-up comes before the load, while one popup is open and two wait. The open one's
        // task succeeds, and the waiting ones are canceled without having been shown.
        Screens.CleanUpAllScreen();
        Game.Finish(World.Scenes.Load("Yard").Activated);
        Game.Run(2);

        Assert.True(first.IsSucceeded && waiting.IsCanceled && alsoWaiting.IsCanceled);
        Assert.Null(stage.Current);

        var asked = Screens.OpenScreenNoneOverLay<Offer>();
        Game.Run(1);
        Assert.IsType<Offer>(stage.Current).CloseView();
        Game.Finish(asked);
    }

    [Fact]
    public void The_queue_serves_the_next_scene_when_a_popup_goes_with_its_own()
    {
        var first = Screens.OpenScreenNoneOverLay<Gift>();
        Game.Run(1);
        // No clean-up is called here, so the popup goes only because its scene does.
        Game.Finish(World.Scenes.Load("Yard").Activated);

        var second = Screens.OpenScreenNoneOverLay<Gift>();
        Game.Run(1);

        Assert.True(first.IsSucceeded && Shows(stage.Current!));
        stage.Current!.CloseView();
        Game.Finish(second);
    }

    [Fact]
    public void A_popup_that_fails_to_open_lets_the_queue_go_on()
    {
        var broken = Screens.OpenScreenNoneOverLay<Broken>();
        // The queue is given methods to call, not tasks already begun, so it can open the menu
        // after the gift is closed.
        var rest = Screens.ShowPopupQueue([Screens.OpenScreenNoneOverLay<Gift>, Screens.OpenScreen<Menu>]);

        // Finish rethrows what the task failed with, here the exception from BindData.
        Assert.Throws<TimeoutException>(() => Game.Finish(broken));
        Game.RunUntil(() => stage.Current is Gift);
        stage.Current!.CloseView();
        Game.Finish(rest);

        // The list has finished although the menu is still open, so a full screen opened from it
        // is not waited for until it closes.
        Assert.IsType<Menu>(stage.Current);
    }

    [Fact]
    public void A_queued_popup_keeps_its_turn_while_a_full_screen_covers_it()
    {
        var queued = Screens.OpenScreenNoneOverLay<Gift>();
        Game.Run(1);
        // The menu covers the gift and goes again, which must neither end the gift's task nor lose
        // its place.
        stage.Open<Menu>().CloseView();
        Game.Run(1);

        Assert.True(Shows(Assert.IsType<Gift>(stage.Current)) && !queued.IsCompleted);
    }

    [PopupInfo("Still", false, false, false)]
    private sealed class Broken(SignalBus bus, ILogService log) : PlainPopup(bus, log)
    {
        /// <summary>
        /// Throws at the call itself and not through a returned task.
        /// </summary>
        public override GameTask BindData() => throw new TimeoutException();
    }
}
