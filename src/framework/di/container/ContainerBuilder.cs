namespace Hollin.DI;

/// <summary>Collects the registrations of one scope. Of several that are bound as the same type, the last is the one resolved.</summary>
public sealed class ContainerBuilder
{
    private readonly List<Registration> registrations = [];
    private readonly List<Action<Resolver>> buildCallbacks = [];

    public Registration Register<T>(Lifetime lifetime) where T : class => Register(typeof(T), lifetime);

    /// <param name="type">May be a generic definition, which then serves each of its closed types.</param>
    public Registration Register(Type type, Lifetime lifetime) => Add(ByConstructor(type, lifetime));

    public Registration Register<T>(Func<Resolver, T> factory, Lifetime lifetime) where T : class =>
        Add(new Registration(typeof(T), lifetime, factory));

    public Registration RegisterInstance<T>(T instance) where T : class =>
        Add(new Registration(instance.GetType(), Lifetime.Singleton, _ => instance) { IsOwned = false }).As<T>();

    /// <summary>Binds a class as all its interfaces, so that its scope makes it at once and calls the lifecycle ones.</summary>
    public Registration RegisterEntryPoint<T>(Lifetime lifetime = Lifetime.Singleton) where T : class =>
        Register<T>(lifetime).AsImplementedInterfaces();

    /// <summary>A component on an object of its own, injected before it is created.</summary>
    public Registration RegisterComponentOnNewObject<T>(Lifetime lifetime, SceneObject parent) where T : Component, new() =>
        RegisterComponentInNewTemplate<T>(() => new SceneObject(typeof(T).Name).With(new T()), lifetime, parent);

    /// <summary>A component of a new, injected copy of a template.</summary>
    public Registration RegisterComponentInNewTemplate<T>(Func<SceneObject> template, Lifetime lifetime, SceneObject? parent = null)
        where T : Component =>
        Register(resolver => resolver.InstantiateTemplate(template(), parent).Require<T>(), lifetime);

    /// <summary>The first component of that type in the scene, active or not. The build fails if there is none.</summary>
    public Registration RegisterComponentInScene<T>(Scene scene) where T : class
    {
        var registration = Add(new Registration(typeof(T), Lifetime.Singleton, Find) { InjectsMembers = true, IsOwned = false });
        RegisterBuildCallback(resolver => resolver.InstanceOf(registration));
        return registration;

        object Find(Resolver _) =>
            scene.Objects(includeInactive: true).SelectMany(holder => holder.Components).OfType<T>().FirstOrDefault()
            ?? throw new ResolutionException($"There is no {typeof(T).Name} in the scene \"{scene}\".");
    }

    /// <summary>Has a function run once, when the scope has been built and before its entry points are made.</summary>
    public void RegisterBuildCallback(Action<Resolver> callback) => buildCallbacks.Add(callback);

    /// <param name="created">Gets the resolver before any service is made.</param>
    public Resolver Build(Resolver? parent = null, Action<Resolver>? created = null)
    {
        var resolver = new Resolver(registrations, parent);
        created?.Invoke(resolver);
        foreach (var callback in buildCallbacks)
            callback(resolver);
        return resolver;
    }

    internal static Registration ByConstructor(Type type, Lifetime lifetime) =>
        new(type, lifetime, resolver => Injector.For(type).Construct(resolver, [])) { InjectsMembers = true };

    private Registration Add(Registration registration)
    {
        registrations.Add(registration);
        return registration;
    }
}
