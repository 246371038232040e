namespace Hollin.Signals;

/// <summary>
/// The subscribers of one signal type, whichever bus they came through. They are called in the order they subscribed. One that
/// leaves during a delivery is not called any more; one that joins during it waits for the next signal.
/// </summary>
public sealed class SignalBroker<TSignal>
{
    private readonly LiveList<Subscription> subscribers = new();

    /// <summary>What a subscriber throws ends the delivery and reaches the caller.</summary>
    public void Publish(TSignal signal)
    {
        foreach (var subscriber in subscribers)
            subscriber.Handler(signal);
    }

    public IDisposable Subscribe(Action<TSignal> handler)
    {
        var subscription = new Subscription(subscribers, handler);
        subscribers.Add(subscription);
        return subscription;
    }

    private sealed class Subscription(LiveList<Subscription> subscribers, Action<TSignal> handler) : IDisposable
    {
        public Action<TSignal> Handler => handler;

        public void Dispose() => subscribers.Remove(this);
    }
}
