/*
 * Turns binding definitions into reader functions that each InputAction polls, and decides when it
 * polls. InputHub calls Refresh after each event it delivers, then SumUpDeltas once at the end of
 * its BeginFrame. Controls are shared by path, so a value fed to a path reaches every binding that
 * names it.
 */
namespace Zindle.Engine.Input;

/// <summary>Holds the controls in use, and lets the enabled actions see every change of them, one change at a time.</summary>
internal sealed class ActionDispatcher(InputHub hub)
{
    private readonly Dictionary<string, Control> controls = [];
    private readonly Queue<(Control Control, Vector2 Value)> feeds = [];

    public LiveList<InputAction> Enabled { get; } = new();

    public Func<Vector2> ReaderOf(InputBinding binding)
    {
        var read = binding switch
        {
            { Path: { } path, Composite: null } => ReaderOf(path),
            { Path: null, Composite: { } sides } => ReaderOf(sides),
            _ => throw new FormatException("A binding has either a path or a composite."),
        };
        // Scaling comes before the action's press point of 0.5, so a key scaled by 0.4 never
        // presses a Button action.
        return () => read() * binding.Scale;
    }

    /// <summary>The actions see it at the next <see cref="Refresh"/>.</summary>
    public void Feed(string path, Vector2 value) => feeds.Enqueue((Find(path), value));

    public void Refresh()
    {
        RefreshActions();

        // What a handler feeds waits for the next time.
        for (var left = feeds.Count; left > 0; left--)
        {
            // A tap is fed as 1 and then 0. Applying both before a refresh would leave the value
            // unchanged, and no action would notice.
            var (control, value) = feeds.Dequeue();
            control.Feed(value);
            RefreshActions();
        }
    }

    /// <summary>Shows the actions the whole movement of the frame at once.</summary>
    public void SumUpDeltas()
    {
        // Empties the queue first, because SumUp turns what was fed into this frame's speed.
        Refresh();
        foreach (var control in controls.Values)
            control.SumUp(hub.Gameplay);
        RefreshActions();
    }

    public void CheckInitialStates()
    {
        foreach (var action in Enabled)
            action.CheckInitialState();
    }

    private void RefreshActions()
    {
        foreach (var action in Enabled)
            action.Refresh();
    }

    private Control Find(string path) => controls.TryGetValue(path, out var control) ? control : controls[path] = ControlPaths.Parse(path);

    private Func<Vector2> ReaderOf(string path)
    {
        var control = Find(path);
        // Resting Gameplay does not clear fed values, which the control itself keeps, so
        // suspension is checked here too.
        return () => hub.IsSuspended ? Vector2.Zero : control.ValueIn(hub.Gameplay);
    }

    private Func<Vector2> ReaderOf(IReadOnlyDictionary<string, string[]> composite)
    {
        var sides = composite.Select(side => (
            Direction: ControlPaths.Direction(side.Key) ?? throw new FormatException($"A composite has no side \"{side.Key}\"."),
            Readers: Array.ConvertAll(side.Value, ReaderOf))).ToArray();

        return () =>
        {
            var sum = Vector2.Zero;
            foreach (var (direction, readers) in sides)
            {
                // Two keys for one side count once, while opposite sides cancel out. Up with right
                // sums to (1, 1), which the clamp shortens to about (0.71, 0.71).
                var push = 0f;
                foreach (var read in readers)
                    push = Math.Max(push, read().X);
                sum += direction * push;
            }

            return sum.ClampedTo(1);
        };
    }
}
