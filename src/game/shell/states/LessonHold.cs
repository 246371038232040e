namespace Tavrel.Script;

/// <summary>
/// A popup that plays out in the lesson's own time, and so lets it run: a tutorial that has the player throw and play, or a quiz
/// against its own clock.
/// </summary>
public interface IPlaysInLessonTime
{
    /// <summary>Whether the school clock stands still while it is up, as it does while a tutorial is read.</summary>
    bool HoldsTheClock { get; }
}

/// <summary>The bag of items has opened or closed.</summary>
public readonly record struct ItemListShownSignal(bool IsShown);

/// <summary>
/// Holds a lesson still while the player has something to read or answer: no note flies, nothing lands and the clock does not
/// move while a popup is up. Each popup holds it for as long as it is up, whatever the others do, so that one popup closing over
/// another does not let the lesson go on under the second. A tutorial holds only the clock. Where the bag covers the lesson's
/// own buttons, it holds the lesson too, unless a tutorial has opened it.
/// </summary>
public sealed class LessonHold : IDisposable
{
    private readonly Subscriptions subscriptions = new();
    private readonly HashSet<IScreenPresenter> covering = [];
    private readonly HashSet<IScreenPresenter> reading = [];
    private readonly EndOfDayHandleService clock;
    private bool isBagOpen;
    private IDisposable? timeHold;
    private IDisposable? clockHold;

    /// <param name="bagHolds">Whether the open bag holds the lesson.</param>
    public LessonHold(SignalBus signalBus, EndOfDayHandleService clock, bool bagHolds)
    {
        this.clock = clock;
        subscriptions.Add<PopupShowedSignal>(signalBus, shown => Cover(shown.ScreenPresenter));
        subscriptions.Add<PopupHiddenSignal>(signalBus, hidden => Uncover(hidden.ScreenPresenter));
        subscriptions.Add<ScreenSelfDestroyedSignal>(signalBus, destroyed => Uncover(destroyed.ScreenPresenter));
        subscriptions.Add<ForceDestroyScreenSignal>(signalBus, destroyed => Uncover(destroyed.ScreenPresenter));
        if (bagHolds)
            subscriptions.Add<ItemListShownSignal>(signalBus, bag =>
            {
                isBagOpen = bag.IsShown;
                Refresh();
            });
    }

    /// <summary>Whether the lesson stands still.</summary>
    public bool IsHolding => timeHold is not null;

    public void Dispose()
    {
        subscriptions.EndAll();
        covering.Clear();
        reading.Clear();
        isBagOpen = false;
        Refresh();
    }

    private void Cover(IScreenPresenter popup)
    {
        if (popup is not IPlaysInLessonTime inLessonTime)
            covering.Add(popup);
        else if (inLessonTime.HoldsTheClock)
            reading.Add(popup);
        Refresh();
    }

    private void Uncover(IScreenPresenter popup)
    {
        covering.Remove(popup);
        reading.Remove(popup);
        Refresh();
    }

    private void Refresh()
    {
        // A tutorial opens the bag itself, and goes by the game's time while it does.
        timeHold = Keep(timeHold, covering.Count > 0 || (isBagOpen && reading.Count == 0), Time.Pause);
        clockHold = Keep(clockHold, reading.Count > 0, clock.HoldClock);
    }

    private static IDisposable? Keep(IDisposable? hold, bool wanted, Func<IDisposable> take)
    {
        if (wanted)
            return hold ?? take();

        hold?.Dispose();
        return null;
    }
}
