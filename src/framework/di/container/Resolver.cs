using System.Diagnostics.CodeAnalysis;

namespace Hollin.DI;

/// <summary>A service is not registered, or cannot be made.</summary>
public sealed class ResolutionException(string message) : Exception(message);

/// <summary>
/// The services of one scope: its own registrations first, then its ancestors'. Besides those it supplies itself, and every
/// registration of a type as an <see cref="IEnumerable{T}"/> or a <see cref="ScopeLocal{T}"/>.
/// </summary>
public sealed class Resolver : IDisposable
{
    private readonly Resolver? parent;
    private readonly ILookup<Type, Registration> registrations;
    private readonly Dictionary<Type, Source?> sources = [];
    private readonly Dictionary<Registration, object> instances = [];
    private readonly List<Registration> underConstruction = [];
    private readonly Stack<IDisposable> disposables = [];

    internal Resolver(IEnumerable<Registration> registered, Resolver? parent)
    {
        this.parent = parent;
        registrations = registered
            .SelectMany(registration => registration.Bindings, (registration, type) => (registration, type))
            .ToLookup(binding => binding.type, binding => binding.registration);
    }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <exception cref="ResolutionException"/>
    public object Resolve(Type type) =>
        TryResolve(type, out var instance) ? instance : throw new ResolutionException($"No {type} is registered.");

    public bool TryResolve(Type type, [NotNullWhen(true)] out object? instance)
    {
        instance = SourceOf(type) is { } source ? InstanceFrom(source) : BuiltIn(type);
        return instance is not null;
    }

    /// <summary>Every registration of the type, this scope's first and then each ancestor's, in the order they were made.</summary>
    public Array ResolveAll(Type type)
    {
        object[] found = [.. SourcesOf(type).Select(InstanceFrom)];
        var typed = Array.CreateInstance(type, found.Length);
        found.CopyTo(typed, 0);
        return typed;
    }

    /// <summary>Like <see cref="ResolveAll"/>, without the singletons of ancestors: what this scope is to drive.</summary>
    public T[] ResolveLocal<T>() =>
    [
        .. SourcesOf(typeof(T))
            .Where(source => source.Scope == this || source.Registration.Lifetime != Lifetime.Singleton)
            .Select(source => (T)InstanceFrom(source)),
    ];

    /// <summary>Fills the fields and properties and calls the methods that bear <see cref="InjectAttribute"/>.</summary>
    public void Inject(object instance) => Injector.For(instance.GetType()).Inject(instance, this, []);

    /// <summary>Injects the components of an object and of all below it, active or not.</summary>
    public void InjectSceneObject(SceneObject root) => root.GetAllInChildren<Component>(includeInactive: true).ForEach(Inject);

    /// <summary>A live copy whose components are all injected before any of them is created.</summary>
    public SceneObject InstantiateTemplate(
        SceneObject template, SceneObject? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        template.Instantiate(parent, position, rotation, InjectSceneObject);

    /// <summary>Disposes the singleton and scoped instances that this scope made, youngest first.</summary>
    public void Dispose()
    {
        while (disposables.TryPop(out var youngest))
            Guard.Run(youngest, static disposable => disposable.Dispose());
    }

    internal bool Holds(object instance) => instances.ContainsValue(instance);

    /// <summary>The instance that this scope has of a registration, made from this scope's services if need be.</summary>
    internal object InstanceOf(Registration registration)
    {
        if (instances.TryGetValue(registration, out var known))
            return known;

        if (underConstruction.Contains(registration))
            throw CircularDependency(registration);

        underConstruction.Add(registration);
        try
        {
            return Make(registration);
        }
        catch
        {
            instances.Remove(registration);
            throw;
        }
        finally
        {
            underConstruction.Remove(registration);
        }
    }

    private ResolutionException CircularDependency(Registration registration)
    {
        var circle = underConstruction.SkipWhile(link => link != registration).Append(registration);
        return new ResolutionException($"Circular dependency: {string.Join(" -> ", circle.Select(link => link.Implementation.Name))}.");
    }

    private object Make(Registration registration)
    {
        var instance = registration.Make(this);
        var isKept = registration.Lifetime != Lifetime.Transient;

        // Kept before its members are filled, so that two services may hold each other in fields.
        if (isKept)
            instances.Add(registration, instance);
        if (registration.InjectsMembers)
            Inject(instance);
        if (isKept && registration.IsOwned && instance is IDisposable disposable)
            disposables.Push(disposable);
        return instance;
    }

    private object InstanceFrom(Source source) =>
        (source.Registration.Lifetime == Lifetime.Singleton ? source.Scope : this).InstanceOf(source.Registration);

    private Source? SourceOf(Type type)
    {
        if (!sources.TryGetValue(type, out var source))
            sources[type] = source = OwnRegistrationOf(type) is { } own ? new Source(own, this) : parent?.SourceOf(type);
        return source;
    }

    private Registration? OwnRegistrationOf(Type type) =>
        registrations[type].LastOrDefault()
        ?? (type.IsConstructedGenericType && registrations[type.GetGenericTypeDefinition()].LastOrDefault() is { } open
            ? ContainerBuilder.ByConstructor(type, open.Lifetime)
            : null);

    private IEnumerable<Source> SourcesOf(Type type) =>
        registrations[type].Select(registration => new Source(registration, this)).Concat(parent?.SourcesOf(type) ?? []);

    private object? BuiltIn(Type type)
    {
        var definition = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        return definition == typeof(Resolver) ? this
            : definition == typeof(ScopeLocal<>) ? Activator.CreateInstance(type, this)
            : definition == typeof(IEnumerable<>) || definition == typeof(IReadOnlyList<>) ? ResolveAll(type.GenericTypeArguments[0])
            : null;
    }

    /// <param name="Scope">The scope in which the registration was made.</param>
    private readonly record struct Source(Registration Registration, Resolver Scope);
}

/// <summary>A dependency on what <see cref="Resolver.ResolveLocal"/> gives.</summary>
public sealed class ScopeLocal<T>(Resolver resolver)
{
    public T[] ToArray() => resolver.ResolveLocal<T>();
}
