using System.Runtime.InteropServices;

namespace Zindle.Engine.Input;

/// <summary>
/// The way in for everything the player does. A host posts events between frames. Each frame begins by handing them on one at a
/// time and in order: to <see cref="Devices"/>, to the filters and, if none takes them, to <see cref="Gameplay"/> and the actions.
/// </summary>
public sealed class InputHub
{
    private readonly List<InputEvent> queued = [];
    private readonly List<InputEvent> delivered = [];
    private readonly LiveList<IInputFilter> filters = new();
    private int suspensions;

    internal InputHub() { }

    /// <summary>The devices as they really are, whoever took their events.</summary>
    public DeviceState Devices { get; } = new();

    /// <summary>The devices as gameplay sees them: without what a filter took, and at rest while input is suspended.</summary>
    public DeviceState Gameplay { get; } = new();

    /// <summary>All events of this frame, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(delivered);

    /// <summary>What the player used last, for showing the right prompts.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>True from the first touch of the run on.</summary>
    public bool HasSeenTouch { get; private set; }

    /// <summary>The game's wish that the mouse be hidden and turn the view.</summary>
    public bool WantsCursorCaptured { get; set; }

    /// <summary>What the host obeys: the game's wish, unless the window is out of focus or input is suspended.</summary>
    public bool IsCursorCaptured => WantsCursorCaptured && !IsSuspended && World.App.IsFocused;

    public bool IsSuspended => suspensions > 0;

    /// <summary>Where the events posted so far leave the mouse.</summary>
    internal Vector2 PostedMousePosition { get; private set; }

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(in InputEvent input)
    {
        queued.Add(input);
        if (input.IsMouse)
            PostedMousePosition = input.Position;
    }

    /// <summary>Filters are asked in the order they were added, until one takes the event.</summary>
    public void AddFilter(IInputFilter filter) => filters.Add(filter);

    public void RemoveFilter(IInputFilter filter) => filters.Remove(filter);

    /// <summary>
    /// Keeps all input from gameplay and frees the cursor, whatever the game does meanwhile, until the result is disposed.
    /// Widgets go on working.
    /// </summary>
    public IDisposable Suspend()
    {
        suspensions++;
        return new Suspension(this);
    }

    internal void BeginFrame()
    {
        Devices.BeginFrame();
        Gameplay.BeginFrame();
        delivered.Clear();

        // What a handler posts waits for the next frame.
        var count = queued.Count;
        for (var i = 0; i < count; i++)
            Deliver(queued[i]);
        queued.RemoveRange(0, count);
    }

    private void Deliver(InputEvent input)
    {
        if (!Devices.Apply(input))
            return;

        delivered.Add(input);
        HasSeenTouch |= input.IsTouch;
        if (!input.IsRelease && !input.IsCancelled)
            LastDevice = input.Device;

        var taken = IsTaken(input);
        if (input.IsRelease || !(taken || IsSuspended))
            Gameplay.Apply(input);
    }

    private bool IsTaken(in InputEvent input)
    {
        if (input.IsMouse && IsCursorCaptured && !input.IsRelease)
            return false;

        foreach (var filter in filters)
        {
            try
            {
                if (filter.Takes(input))
                    return true;
            }
            catch (Exception exception)
            {
                // A press that broke a button's handler was still meant for that button.
                Log.Exception(exception);
                return true;
            }
        }

        return false;
    }

    private sealed class Suspension(InputHub hub) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (!ended)
                hub.suspensions--;
            ended = true;
        }
    }
}
