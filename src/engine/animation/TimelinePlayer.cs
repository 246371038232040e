namespace Zindle.Engine.Animation;

/// <summary>
/// Plays a <see cref="Animation.Timeline"/> on its object and those below it. A cut-scene's camera is one of those: it is shown for as
/// long as the cut-scene is active.
/// </summary>
public sealed class TimelinePlayer : Component
{
    private (Timeline? Timeline, SceneObject[] Targets) bound = (null, []);
    private int nextMark;
    private int playings;

    /// <summary>Raised once for each playing: at its end, or when it is stopped, disabled or destroyed before that.</summary>
    public event Action<TimelinePlayer>? Stopped;

    public Timeline? Timeline { get; set; }

    /// <summary>Whether it starts each time it is enabled. If so, it can be switched off until the object's first frame.</summary>
    public bool PlaysOnActivation
    {
        get;
        set
        {
            field = value;
            if (!value && !IsStarted)
                IsPlaying = false;
        }
    } = true;

    /// <summary>Whether it plays on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>In seconds; zero without a timeline.</summary>
    public float Duration => Timeline?.Duration ?? 0;

    public float Elapsed { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>A screen's own components get the chance to clear <see cref="PlaysOnActivation"/> before anything is shown.</summary>
    protected internal override int CreationOrder => 1;

    /// <summary>
    /// Starts from the beginning, which shows at once. A player that cannot play reports that it has stopped, so that nobody waits.
    /// </summary>
    public void Play()
    {
        (IsPlaying, nextMark) = (true, 0);
        playings++;
        if (IsLive && Timeline is not null)
            Show(0);
        else
            Stop();
    }

    /// <summary>Leaves everything as it is now. Does nothing unless it is playing.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Guard.Raise(Stopped, this);
    }

    /// <summary>Sets every track to a moment. It neither starts nor stops the player, and fires no mark.</summary>
    public void Show(float time)
    {
        if (Timeline is not { } timeline)
            return;
        if (!ReferenceEquals(bound.Timeline, timeline))
            bound = (timeline, [.. timeline.Tracks.Select(TargetOf)]);

        Elapsed = Math.Clamp(time, 0, timeline.Duration);
        for (var i = 0; i < bound.Targets.Length; i++)
            Guard.Run((timeline.Tracks[i], bound.Targets[i], Elapsed), static shown => shown.Item1.Show(shown.Item2, shown.Elapsed));
    }

    internal static void AdvanceAll()
    {
        foreach (var player in World.Live<TimelinePlayer>())
        {
            if (player.IsPlaying)
                Guard.Run(player, static self => self.Advance(self.IsUnscaled ? Time.UnscaledDelta : Time.Delta));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnActivation && Timeline is not null)
            Play();
    }

    protected override void OnDisable() => Stop();

    private SceneObject TargetOf(Track track) => track.Part is null
        ? Owner
        : Owner.Find(track.Part) ?? throw new InvalidOperationException($"{Owner.Path} has no \"{track.Part}\" for its timeline.");

    private void Advance(float seconds)
    {
        var playing = playings;
        var time = Elapsed + seconds;
        Show(time + Time.Tolerance >= Duration ? Duration : time);

        // A mark may stop the player or start it again.
        var marks = Timeline?.Marks ?? [];
        while (IsPlaying && playing == playings && nextMark < marks.Count && marks[nextMark].Time <= Elapsed)
            Guard.Run(Owner, marks[nextMark++].Fire);

        if (playing == playings && Elapsed >= Duration)
            Stop();
    }
}
