using KVOR;
using Parameter = KVOR.Clients.Parameter;

namespace Tavrel.Script;

public interface IAnalyticsServices
{
    void LogEventWithOneParam(string eventName);

    void LogEventWithParameterAsync(string eventName, Parameter[] parameters);

    void LogEventWithParameterAsync(string eventName, IReadOnlyDictionary<string, object?> hash);

    void OnInitDone(Action? callback);
}

/// <summary>The analytics bridge as a service, for events that <see cref="ITrackingService"/> has no operation for.</summary>
public sealed class AnalyticsServices : IAnalyticsServices, IInitializable
{
    private static FireBaseBridge Bridge => FireBaseBridge.Instant;

    public void Initialize() => Log.Info($"Init Firebase Analytics: {Bridge}");

    public void LogEventWithOneParam(string eventName) => Bridge.LogEventWithOneParam(eventName);

    public void LogEventWithParameterAsync(string eventName, Parameter[] parameters) =>
        Bridge.LogEventWithParameterAsync(eventName, parameters);

    public void LogEventWithParameterAsync(string eventName, IReadOnlyDictionary<string, object?> hash) =>
        Bridge.LogEventWithParameterAsync(eventName, hash);

    /// <summary>At once, since the bridge holds events back by itself until it is ready.</summary>
    public void OnInitDone(Action? callback) => callback?.Invoke();
}
