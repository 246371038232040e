using System.Diagnostics.CodeAnalysis;

namespace Zindle.Engine;

/// <summary>Something that the engine can destroy while others still refer to it. It stays usable as a dictionary key.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>False for null and for a destroyed object or component, whatever type the reference has.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? reference) where T : class =>
        reference is not (null or IDestructible { IsDestroyed: true });
}
