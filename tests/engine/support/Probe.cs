namespace Zindle.Engine.Tests;

/// <summary>What has happened, in order. Copies of a component share it.</summary>
internal sealed class Diary
{
    private readonly List<string> notes = [];

    public void Note(string what) => notes.Add(what);

    /// <summary>The notes since the last call, joined by commas.</summary>
    public string Take()
    {
        var taken = string.Join(", ", notes);
        notes.Clear();
        return taken;
    }

    /// <summary>An object with a <see cref="Probe"/> that writes here.</summary>
    public SceneObject Probed(string name, params (string Callback, Action<Probe> Act)[] reactions) =>
        new SceneObject(name).With(new Probe { Diary = this, Reactions = reactions.ToDictionary() });
}

/// <summary>Notes its lifecycle as "Name create", and can be told to act inside any callback. Ticks are not noted.</summary>
internal sealed class Probe : Component
{
    public Diary? Diary { get; set; }

    public Dictionary<string, Action<Probe>> Reactions { get; set; } = [];

    public int Order { get; set; }

    protected override int CreationOrder => Order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => React("fixed");

    protected override void OnFrame() => React("frame");

    protected override void OnLateFrame() => React("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        Diary?.Note($"{Owner.Name} {callback}");
        React(callback);
    }

    private void React(string callback) => Reactions.GetValueOrDefault(callback)?.Invoke(this);
}
