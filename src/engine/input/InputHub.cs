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
    private readonly List<InputEvent> releases = [];
    private readonly DeviceState posted = new();
    private readonly TapDetector taps = new();
    private int suspensions;

    internal InputHub() => Actions = new ActionDispatcher(this);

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

    /// <summary>The shake that the game last asked for. The host plays it and clears it.</summary>
    public Rumble? Rumble { get; set; }

    public bool IsSuspended => suspensions > 0;

    /// <summary>The fingers on the screen. With none, the captured mouse counts as the one finger that looks around.</summary>
    public int FingerCount => Math.Max(Devices.Touches.Count, IsCursorCaptured ? 1 : 0);

    /// <summary>Where the events posted so far leave the mouse.</summary>
    internal Vector2 PostedMousePosition => posted.MousePosition;

    internal ActionDispatcher Actions { get; }

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(in InputEvent input)
    {
        queued.Add(input);
        posted.Apply(input);
    }

    /// <summary>Filters are asked in the order they were added, until one takes the event.</summary>
    public void AddFilter(IInputFilter filter) => filters.Add(filter);

    /// <summary>
    /// Keeps all input from gameplay and frees the cursor, whatever the game does meanwhile, until the result is disposed.
    /// Widgets go on working.
    /// </summary>
    public IDisposable Suspend()
    {
        suspensions++;
        return new Suspension(this);
    }

    /// <summary>Lets go of everything that is held, for when the real releases will go to another window.</summary>
    internal void PostReleases()
    {
        posted.ListReleases(releases);
        foreach (var release in releases)
            Post(release);
    }

    internal void BeginFrame()
    {
        Devices.BeginFrame();
        Gameplay.BeginFrame();
        delivered.Clear();
        var wasCaptured = IsCursorCaptured;

        // What a handler posts waits for the next frame.
        var count = queued.Count;
        for (var i = 0; i < count; i++)
            Deliver(queued[i]);
        queued.RemoveRange(0, count);

        if (IsSuspended)
            RestGameplay();

        // In a frame that captures or frees the cursor, the movement may have been meant for a button.
        if (wasCaptured && IsCursorCaptured)
        {
            foreach (var look in World.Live<MouseLook>())
                Guard.Run((look, Gameplay.MouseMoved), static turn => turn.look.Turn(turn.MouseMoved));
        }

        Actions.SumUpDeltas();
    }

    private void Deliver(InputEvent input)
    {
        if (!Devices.Apply(input))
            return;

        delivered.Add(input);
        HasSeenTouch |= input.IsTouch;
        if (!input.IsRelease && !input.IsCancelled)
            LastDevice = input.Device;

        var withheld = IsTaken(input) || IsSuspended;
        if (!withheld || input.IsRelease)
            PassToGameplay(input);
        else if (input.Kind == InputEventKind.StickMove)
            PassToGameplay(input with { Value = Vector2.Zero });

        Actions.Refresh();
    }

    private void PassToGameplay(in InputEvent input)
    {
        if (!Gameplay.Apply(input) || !taps.IsTap(input, Gameplay))
            return;

        Actions.Feed(ControlPaths.Tap, Vector2.UnitX);
        Actions.Feed(ControlPaths.Tap, Vector2.Zero);
    }

    private void RestGameplay()
    {
        Gameplay.ListReleases(releases);
        foreach (var release in releases)
            PassToGameplay(release);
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
