using Hollin.Scripts.Utilities.Extension;

namespace Hollin.DI;

public static class ContainerExtensions
{
    public static Registration AsInterfacesAndSelf(this Registration registration) => registration.AsImplementedInterfaces().AsSelf();

    /// <summary>Has a service made as soon as the scope is built, rather than at its first use.</summary>
    public static void AutoResolve(this ContainerBuilder builder, Type type) =>
        builder.RegisterBuildCallback(resolver => resolver.Resolve(type));

    /// <inheritdoc cref="AutoResolve(ContainerBuilder, Type)"/>
    public static void AutoResolve<T>(this ContainerBuilder builder) => builder.AutoResolve(typeof(T));

    /// <summary>Constructs and injects an object that need not be registered. The scope does not keep it.</summary>
    public static object Instantiate(this Resolver resolver, Type type, IReadOnlyList<IInjectParameter>? parameters = null)
    {
        var injector = Injector.For(type);
        var instance = injector.Construct(resolver, parameters ?? []);
        injector.Inject(instance, resolver, parameters ?? []);
        return instance;
    }

    /// <inheritdoc cref="Instantiate(Resolver, Type, IReadOnlyList{IInjectParameter}?)"/>
    public static T Instantiate<T>(this Resolver resolver, IReadOnlyList<IInjectParameter>? parameters = null) =>
        (T)resolver.Instantiate(typeof(T), parameters);

    /// <summary>Registers a copy of its own of a shipped asset.</summary>
    public static Registration RegisterResource<T>(this ContainerBuilder builder, string path, Lifetime lifetime) where T : class =>
        builder.Register(_ => (T)(World.Assets.Catalog.Find(path, typeof(T)) ?? throw NotFound(path)).Build(), lifetime);

    public static Registration RegisterComponentInNewTemplateResource<T>(
        this ContainerBuilder builder, string path, Lifetime lifetime, SceneObject? parent = null) where T : Component =>
        builder.RegisterComponentInNewTemplate<T>(() => World.Assets.TryLoad<SceneObject>(path) ?? throw NotFound(path), lifetime, parent);

    private static ResolutionException NotFound(string path) => new($"{path} not found");
}

public static class ContainerUtils
{
    /// <summary>Registers the first concrete type derived from <typeparamref name="T"/>, or failing that the type itself.</summary>
    public static Registration RegisterFromDerivedType<T>(this ContainerBuilder builder, Lifetime lifetime) =>
        builder.Register(typeof(T).GetDerivedTypes().OrderBy(type => type == typeof(T)).First(), lifetime).As<T>();
}
