namespace Tavrel.Script;

/// <summary>The signals that one listener has subscribed to, so that it can end them all at once.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> endings = [];

    public void Add<TSignal>(SignalBus bus, Action handler)
    {
        bus.Subscribe<TSignal>(handler);
        endings.Add(() => bus.Unsubscribe<TSignal>(handler));
    }

    public void Add<TSignal>(SignalBus bus, Action<TSignal> handler)
    {
        bus.Subscribe(handler);
        endings.Add(() => bus.Unsubscribe(handler));
    }

    public void EndAll()
    {
        foreach (var end in endings)
            end();
        endings.Clear();
    }
}
