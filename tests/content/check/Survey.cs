using System.Reflection;
using Hollin.Blueprints;

namespace Zindle.Content.Tests.Check;

/// <param name="Who">The entry or scene that holds it, the path to its object, and its class.</param>
internal readonly record struct Placed<T>(string Who, T Component);

/// <summary>All that is in the world's catalog, built but not brought to life, with the tables and the constants of the code.</summary>
internal sealed class Survey
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Fault> failures = [];
    private readonly List<(string Who, SceneObject Root)> templates = [];
    private readonly List<(string Who, SceneObject Root)> scenes = [];
    private readonly ValueWalk walk = new();

    public Survey(IReadOnlyList<Type> code)
    {
        Code = code;
        var assets = Catalog.Entries.Select(entry => (entry.Key, Asset: Try(entry.Key, () => Build(entry)))).ToList();
        foreach (var (key, asset) in assets)
        {
            if (asset is SceneObject template)
                AddTemplate(key, template);
            else if (asset is not null)
                walk.Add(key, asset);
        }

        foreach (var key in Catalog.SceneKeys)
            AddScene(key);
        foreach (var type in code)
        {
            AddTable(type);
            AddConstants(type);
        }

        AddUnlistedTemplates();
    }

    public Catalog Catalog { get; } = World.Assets.Catalog;

    public IReadOnlyList<Type> Code { get; }

    /// <summary>What has thrown in <see cref="Try"/> so far.</summary>
    public IReadOnlyList<Fault> Failures => failures;

    /// <summary>Those of the catalog, and those that only an editor value holds.</summary>
    public IReadOnlyList<(string Who, SceneObject Root)> Templates => templates;

    /// <summary>Every editor value, table cell and marked constant, with all that they hold.</summary>
    public IReadOnlyList<Value> Values => walk.Values;

    /// <summary>Every such component of every template and scene, active or not.</summary>
    public IEnumerable<Placed<T>> All<T>() where T : Component =>
        from tree in templates.Concat(scenes)
        from component in tree.Root.GetAllInChildren<T>(includeInactive: true)
        select new Placed<T>(ValueWalk.NameOf(tree.Who, component), component);

    /// <summary>Null if there is none, or if it could not be built.</summary>
    public T? Asset<T>(string key) where T : class => Try(key, () => World.Assets.TryLoad<T>(key));

    /// <summary>Turns what a piece of content throws into a fault, so that one broken piece does not hide the others.</summary>
    public T? Try<T>(string who, Func<T> make)
    {
        try
        {
            return make();
        }
        catch (Exception exception)
        {
            failures.Add(new Fault(who, $"fails: {exception.GetBaseException().Message}"));
            return default;
        }
    }

    /// <summary>A template is taken from the store, because that is the instance to which other templates refer.</summary>
    private static object Build(CatalogEntry entry) =>
        entry.Type == typeof(SceneObject) ? World.Assets.Load<SceneObject>(entry.Key) : entry.Build();

    private void AddTemplate(string who, SceneObject root)
    {
        templates.Add((who, root));
        walk.AddTree(who, root);
    }

    private void AddScene(string key)
    {
        var who = $"scene {key}";
        if (Try(who, () => Catalog.BuildScene(key)) is not { } root)
            return;

        scenes.Add((who, root));
        walk.AddTree(who, root);
    }

    private void AddTable(Type type)
    {
        if (type.GetCustomAttribute<BlueprintReaderAttribute>() is not { BlueprintScope: not BlueprintScope.Server } file)
            return;

        Try(type.Name, () =>
        {
            var text = World.Assets.Load<TextAsset>(new BlueprintConfig().ResourceBlueprintPath + file.DataPath).Text;
            var table = (IGenericBlueprintReader)Activator.CreateInstance(type)!;
            Task.Run(() => table.DeserializeFromCsv(text)).Wait();
            walk.Add(type.Name, table);
            return table;
        });
    }

    private void AddConstants(Type type)
    {
        foreach (var constant in type.GetFields(Statics))
        {
            if ((ValueWalk.MarkOf(constant) ?? ValueWalk.MarkOf(type)) is { } mark)
                walk.Add($"{type.Name}.{constant.Name}", constant.GetValue(null), mark);
        }
    }

    private void AddUnlistedTemplates()
    {
        var known = templates.Concat(scenes).Select(tree => tree.Root).ToHashSet();

        // By index, because a template that is found here adds values of its own.
        for (var i = 0; i < Values.Count; i++)
        {
            if (Values[i].Object?.Root is { } root && known.Add(root))
                AddTemplate(Values[i].Who, root);
        }
    }
}
