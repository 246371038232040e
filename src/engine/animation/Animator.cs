namespace Zindle.Engine.Animation;

/// <summary>
/// Poses the objects below it each frame, after tweens and before late ticks. Whenever it is enabled it begins in the first state
/// of its controller; while it is disabled it leaves those objects alone.
/// </summary>
public sealed class Animator : Component
{
    private const float VariantFadeSeconds = 0.25f;

    [Copied] private readonly Dictionary<string, float> floats = [];
    private AnimatorState? state;
    private AnimatorState? triggered;
    private Playhead? playing;
    private Playhead? fading;
    private float fadeAmount = 1;
    private float fadeSeconds;
    private bool isChangingState;

    /// <summary>Raised after each posing, with the seconds since the last one: the moment to add to the pose.</summary>
    public event Action<float>? Posed;

    /// <summary>Changing it on a live animator fades to the new controller's first state.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            triggered = IsLive ? value?.Entry : null;
        }
    }

    /// <summary>How fast clips and fades play.</summary>
    public float Speed { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Whether it plays on while game time stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>The metres a second at which the figure travels, if that is known. A gait then plays at the rate that matches it.</summary>
    [NotCopied]
    public float? GroundSpeed { get; set; }

    /// <summary>The name of the state that is playing or being faded to.</summary>
    public string? State => state?.Name;

    /// <summary>What is playing or being faded to.</summary>
    public Playhead? Playing => playing;

    /// <summary>True during the cross-fade into a state. Never true while disabled.</summary>
    public bool IsInTransition => isChangingState && fadeAmount < 1;

    /// <summary>The seconds that one pass of the present clip takes at the present <see cref="Speed"/>; zero while disabled.</summary>
    public float StateLength => (playing?.Clip.Length ?? 0) / (Speed > 0 ? Speed : 1);

    private Rig Rig => field ??= new Rig(Owner);

    /// <summary>
    /// Leads to the state of that name in this frame, anew if it is playing. The last of a frame wins; an unknown name is ignored.
    /// </summary>
    public void SetTrigger(string name)
    {
        if (Owner.IsActiveInScene)
            triggered = Controller?.Find(name) ?? triggered;
    }

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ResetTrigger(string name)
    {
        if (triggered?.Name == name)
            triggered = null;
    }

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>Sets the float of that name to 1 or 0.</summary>
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Zero until it is set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>Shows a moment of any clip at once, and holds it until the next trigger. No events fire.</summary>
    public void Show(Clip clip, float time) => Show(null, new Playhead(clip, time), 1);

    /// <summary>Like <see cref="Show(Clip, float)"/>, for a moment of a cross-fade that has come the given share of its way.</summary>
    public void Show(Playhead? from, Playhead to, float amount)
    {
        (state, triggered, isChangingState) = (null, null, false);
        (fading, playing, fadeAmount) = (from, to, from is null ? 1 : amount);
        Pose(0);
    }

    internal static void AdvanceAll()
    {
        foreach (var animator in World.Live<Animator>())
            Guard.Run(animator, static self => self.Advance((self.IsUnscaled ? Time.UnscaledDelta : Time.Delta) * self.Speed));
    }

    protected override void OnEnable()
    {
        if (Controller is null)
            return;

        state = Controller.Entry;
        playing = new Playhead(state.Plays.Choose(this), 0);
        Pose(0);
    }

    protected override void OnDisable() => (state, triggered, playing, fading, fadeAmount) = (null, null, null, null, 1);

    private void Advance(float seconds)
    {
        Steer();
        if (state is null || playing is not { } before)
        {
            Pose(seconds);
            return;
        }

        var after = Advanced(before, seconds);
        playing = after;
        fading = fading is { } old ? Advanced(old, seconds) : null;
        fadeAmount = fadeSeconds > 0 ? Math.Min(fadeAmount + seconds / fadeSeconds, 1) : 1;
        Pose(seconds);

        var events = before.Clip.Events;
        for (var i = 0; i < events.Count && IsLive; i++)
        {
            if (before.Passes(events[i].Time, after))
                Guard.Run(Owner, events[i].Fire);
        }
    }

    /// <summary>Acts on a trigger, on the end of a clip that leads on, or on a float that now chooses another clip.</summary>
    private void Steer()
    {
        if (triggered is null && state?.Then is { } next && playing is { HasPlayedThrough: true, Clip.Loops: false })
            triggered = Controller?.Find(next);

        if (triggered is not null)
        {
            (state, triggered) = (triggered, null);
            FadeTo(new Playhead(state.Plays.Choose(this), 0), state.FadeSeconds);
            isChangingState = true;
        }
        else if (state?.Plays.Choose(this) is { } chosen && playing is { } present && chosen != present.Clip)
        {
            isChangingState = IsInTransition;
            FadeTo(present.MovedTo(chosen), VariantFadeSeconds);
        }
    }

    private void FadeTo(Playhead next, float seconds)
    {
        // A fade that is cut short is a mix of two clips, so the next one starts from the pose that it had reached.
        Rig.Freeze();
        fading = fadeAmount < 1 ? null : playing;
        (playing, fadeAmount, fadeSeconds) = (next, 0, seconds);
    }

    private Playhead Advanced(Playhead playhead, float seconds)
    {
        // The ground goes by at its own pace, whatever the animator's speed.
        var rate = playhead.Clip.GroundSpeed > 0 && Speed > 0 && GroundSpeed is { } actual ? actual / playhead.Clip.GroundSpeed / Speed : 1;
        return playhead with { Elapsed = playhead.Elapsed + seconds * rate };
    }

    private void Pose(float seconds)
    {
        if (playing is not { } playhead)
            return;

        Rig.Show(fading, playhead, Ease.InOutSine.At(fadeAmount));
        Guard.Raise(Posed, seconds);
    }
}
