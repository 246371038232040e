using System.Diagnostics.CodeAnalysis;

namespace Hollin.DI;

/// <summary>A scope as services, presenters and components hold it. It sees its own registrations and its ancestors'.</summary>
public interface IDependencyContainer
{
    bool TryResolve(Type type, [NotNullWhen(true)] out object? instance);

    bool TryResolve<T>([NotNullWhen(true)] out T? instance);

    /// <exception cref="ResolutionException"/>
    object Resolve(Type type);

    /// <exception cref="ResolutionException"/>
    T Resolve<T>();

    object[] ResolveAll(Type type);

    T[] ResolveAll<T>();

    /// <summary>Makes an object that need not be registered. A dependency is the first argument that fits, or else a service.</summary>
    object Instantiate(Type type, params object?[] arguments);

    /// <inheritdoc cref="Instantiate(Type, object?[])"/>
    T Instantiate<T>(params object?[] arguments);

    void Inject(object instance);

    void InjectSceneObject(SceneObject sceneObject);

    SceneObject InstantiateTemplate(SceneObject template);
}

public sealed class ContainerWrapper(Resolver container) : IDependencyContainer
{
    public bool TryResolve(Type type, [NotNullWhen(true)] out object? instance) => container.TryResolve(type, out instance);

    public bool TryResolve<T>([NotNullWhen(true)] out T? instance)
    {
        instance = container.TryResolve(typeof(T), out var found) ? (T)found : default;
        return found is not null;
    }

    public object Resolve(Type type) => container.Resolve(type);

    public T Resolve<T>() => container.Resolve<T>();

    public object[] ResolveAll(Type type) => [.. container.ResolveAll(type)];

    public T[] ResolveAll<T>() => (T[])container.ResolveAll(typeof(T));

    public object Instantiate(Type type, params object?[] arguments) =>
        container.Instantiate(type, [.. arguments.Select(argument => new Parameter(argument))]);

    public T Instantiate<T>(params object?[] arguments) => (T)Instantiate(typeof(T), arguments);

    public void Inject(object instance) => container.Inject(instance);

    public void InjectSceneObject(SceneObject sceneObject) => container.InjectSceneObject(sceneObject);

    public SceneObject InstantiateTemplate(SceneObject template) => container.InstantiateTemplate(template);
}
