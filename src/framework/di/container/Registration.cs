namespace Hollin.DI;

public enum Lifetime
{
    /// <summary>A new instance at every resolution.</summary>
    Transient = 0,

    /// <summary>One instance, which the registering scope makes from its own services and shares with its children.</summary>
    Singleton = 1,

    /// <summary>One instance in each scope that resolves it.</summary>
    Scoped = 2,
}

/// <summary>How one service is made, and under which types it is found. With no binding given, that is its own type.</summary>
public sealed class Registration
{
    private readonly List<Type> bindings = [];

    internal Registration(Type implementation, Lifetime lifetime, Func<Resolver, object> make) =>
        (Implementation, Lifetime, Make) = (implementation, lifetime, make);

    internal Type Implementation { get; }

    internal Lifetime Lifetime { get; }

    internal Func<Resolver, object> Make { get; }

    /// <summary>Whether the marked members of what <see cref="Make"/> returns are still to be filled.</summary>
    internal bool InjectsMembers { get; init; }

    /// <summary>False for an object that was handed in, and so is someone else's to dispose.</summary>
    internal bool IsOwned { get; init; } = true;

    internal IEnumerable<Type> Bindings => bindings.Count > 0 ? bindings.Distinct() : [Implementation];

    public Registration As<T>() => As(typeof(T));

    public Registration As(Type type)
    {
        if (!Implementation.IsAssignableTo(type))
            throw new ArgumentException($"{Implementation.Name} cannot be bound as {type.Name}.", nameof(type));

        bindings.Add(type);
        return this;
    }

    public Registration AsSelf() => As(Implementation);

    public Registration AsImplementedInterfaces()
    {
        bindings.AddRange(Implementation.GetInterfaces());
        return this;
    }
}
