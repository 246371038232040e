/*
 * Keeps lists of live components, grouped by what their types override or implement, and drives
 * callbacks from them. Component.Synchronize reports a change through SetLive, which updates the
 * lists that take the component's type and queues it if it has yet to start. RunStarts empties
 * that queue, the tick methods call only components that have started, and RunDestruction carries
 * out what DestroyLater has queued. Live makes a further list on the first request for a type, and
 * SetLive maintains it from then on.
 */
using System.Reflection;

namespace Zindle.Engine;

/// <summary>Knows which components are live, and gives them their starts, ticks and ends at the right point of the frame.</summary>
internal sealed class Lifecycle
{
    private readonly Roll<Component> everyone = new(_ => true);
    private readonly Roll<Component> fixedTickers = new(type => Overrides(type, nameof(Component.OnFixedStep)));
    private readonly Roll<Component> tickers = new(type => Overrides(type, nameof(Component.OnFrame)));
    private readonly Roll<Component> lateTickers = new(type => Overrides(type, nameof(Component.OnLateFrame)));
    private readonly Dictionary<Type, IRoll> rollsByKind = [];
    private readonly Dictionary<Type, IRoll[]> rollsOfComponentType = [];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<IDestructible> doomed = new();

    /// <summary>The live components whose types pass a test.</summary>
    private interface IRoll
    {
        bool Takes(Type componentType);

        void Set(Component component, bool listed);
    }

    public LiveList<T> Live<T>() where T : class
    {
        if (rollsByKind.TryGetValue(typeof(T), out var known))
            return ((Roll<T>)known).Members;

        var roll = new Roll<T>(typeof(T).IsAssignableFrom);
        // SetLive reports only changes, so a new list has to begin with the components that are
        // live already.
        foreach (var component in everyone.Members)
        {
            if (component is T member)
                roll.Members.Add(member);
        }

        rollsByKind.Add(typeof(T), roll);
        // The cached arrays were gathered without the new list. Left in place, they would keep it
        // from hearing of component types seen before.
        rollsOfComponentType.Clear();
        return roll.Members;
    }

    public void SetLive(Component component, bool live)
    {
        foreach (var roll in RollsOf(component.GetType()))
            roll.Set(component, live);

        // A component switched off and on again before its start is queued twice; StartIfDue
        // ignores the second entry.
        if (live && !component.IsStarted)
            unstarted.Enqueue(component);
    }

    public void DestroyLater(IDestructible target) => doomed.Enqueue(target);

    public void RunStarts()
    {
        // What an OnStart makes live joins the queue while it is being emptied, and so starts in
        // the same call.
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void RunFixedTicks() => Tick(fixedTickers, static component => component.OnFixedStep());

    public void RunTicks() => Tick(tickers, static component => component.OnFrame());

    public void RunLateTicks() => Tick(lateTickers, static component => component.OnLateFrame());

    /// <summary>Returns whether there was anything to destroy.</summary>
    public bool RunDestruction()
    {
        var hadWork = doomed.Count > 0;
        while (doomed.TryDequeue(out var target))
        {
            if (target is Component component)
                component.Owner.DestroyNow(component);
            else
                ((SceneObject)target).DestroyNow();
        }

        return hadWork;
    }

    private static void Tick(Roll<Component> roll, Action<Component> tick)
    {
        foreach (var component in roll.Members)
        {
            // A component made live since RunStarts is listed already, but must not tick before
            // its OnStart.
            if (component.IsStarted)
                Guard.Run(component, tick);
        }
    }

    /// <summary>
    /// Reflection finds the most derived declaration. A type that leaves the callback alone yields
    /// Component itself, and is spared the empty calls.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private IRoll[] RollsOf(Type type)
    {
        if (!rollsOfComponentType.TryGetValue(type, out var rolls))
            rollsOfComponentType[type] = rolls = FindRollsOf(type);
        return rolls;
    }

    private IRoll[] FindRollsOf(Type type)
    {
        IRoll[] all = [everyone, fixedTickers, tickers, lateTickers, .. rollsByKind.Values];
        return Array.FindAll(all, roll => roll.Takes(type));
    }

    private sealed class Roll<T>(Func<Type, bool> takes) : IRoll where T : class
    {
        public LiveList<T> Members { get; } = new();

        public bool Takes(Type componentType) => takes(componentType);

        public void Set(Component component, bool listed)
        {
            // T is not tied to Component, so the cast goes through object. It holds because Takes
            // has accepted the type.
            if (listed)
                Members.Add((T)(object)component);
            else
                Members.Remove((T)(object)component);
        }
    }
}
