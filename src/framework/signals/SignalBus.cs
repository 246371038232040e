using Hollin.DI;

namespace Hollin.Signals;

/// <summary>
/// Typed signals, delivered inside the call that fires them. A signal reaches the subscribers of every bus; a bus only differs
/// from another in that it drops the subscriptions made through it when its scope ends.
/// </summary>
public sealed class SignalBus(IDependencyContainer container) : ILateDisposable
{
    private readonly Dictionary<(Type Signal, Delegate Callback), IDisposable> subscriptions = [];
    private bool isDisposed;

    public void Fire<TSignal>(TSignal signal) => GetBroker<TSignal>().Publish(signal);

    /// <summary>Fires without a signal object: subscribers that take one get null.</summary>
    public void Fire<TSignal>() => Fire<TSignal>(default!);

    public void Subscribe<TSignal>(Action callback) => Demand<TSignal>(TrySubscribe<TSignal>(callback), callback, "Already subscribed");

    public void Subscribe<TSignal>(Action<TSignal> callback) => Demand<TSignal>(TrySubscribe(callback), callback, "Already subscribed");

    /// <summary>False if this bus already holds the callback for that signal.</summary>
    public bool TrySubscribe<TSignal>(Action callback) => TryAdd<TSignal>(callback, _ => callback());

    /// <inheritdoc cref="TrySubscribe{TSignal}(Action)"/>
    public bool TrySubscribe<TSignal>(Action<TSignal> callback) => TryAdd(callback, callback);

    public void Unsubscribe<TSignal>(Action callback) => Demand<TSignal>(TryRemove<TSignal>(callback), callback, "Not subscribed");

    public void Unsubscribe<TSignal>(Action<TSignal> callback) => Demand<TSignal>(TryRemove<TSignal>(callback), callback, "Not subscribed");

    /// <summary>False if this bus does not hold the callback for that signal.</summary>
    public bool TryUnsubscribe<TSignal>(Action callback) => TryRemove<TSignal>(callback);

    /// <inheritdoc cref="TryUnsubscribe{TSignal}(Action)"/>
    public bool TryUnsubscribe<TSignal>(Action<TSignal> callback) => TryRemove<TSignal>(callback);

    /// <summary>Afterwards the bus still fires, but subscribing and unsubscribing do nothing and report success.</summary>
    public void LateDispose()
    {
        foreach (var subscription in subscriptions.Values)
            subscription.Dispose();
        subscriptions.Clear();
        isDisposed = true;
    }

    private static void Demand<TSignal>(bool succeeded, Delegate callback, string complaint)
    {
        if (!succeeded)
            throw new ArgumentException($"{typeof(TSignal).Name} - {callback.Method} - {complaint}");
    }

    private bool TryAdd<TSignal>(Delegate callback, Action<TSignal> handler)
    {
        if (isDisposed)
            return true;

        ArgumentNullException.ThrowIfNull(callback);
        if (subscriptions.ContainsKey((typeof(TSignal), callback)))
            return false;

        subscriptions.Add((typeof(TSignal), callback), GetBroker<TSignal>().Subscribe(handler));
        return true;
    }

    private bool TryRemove<TSignal>(Delegate callback)
    {
        if (isDisposed)
            return true;

        ArgumentNullException.ThrowIfNull(callback);
        subscriptions.Remove((typeof(TSignal), callback), out var subscription);
        subscription?.Dispose();
        return subscription is not null;
    }

    private SignalBroker<TSignal> GetBroker<TSignal>() => container.TryResolve<SignalBroker<TSignal>>(out var broker)
        ? broker
        : throw new InvalidOperationException($"{typeof(TSignal).Name} - Signal not declared");
}

public static class SignalBusInstaller
{
    /// <summary>Gives every scope a bus, and the application one broker for each signal type, declared or not.</summary>
    public static void RegisterSignalBus(this ContainerBuilder builder)
    {
        builder.Register<SignalBus>(Lifetime.Scoped).AsInterfacesAndSelf();
        builder.Register(typeof(SignalBroker<>), Lifetime.Singleton);
    }

    public static void DeclareSignal<TSignal>(this ContainerBuilder builder) => builder.Register<SignalBroker<TSignal>>(Lifetime.Singleton);
}
