namespace Zindle.Engine.Animation;

/// <param name="Name">Also the trigger that leads here, from any state.</param>
public sealed record AnimatorState(string Name, ClipChoice Plays)
{
    /// <summary>The length of the cross-fade into this state.</summary>
    public float FadeSeconds { get; init; } = 0.2f;

    /// <summary>The state that follows by itself once the clip has played through, unless that loops.</summary>
    public string? Then { get; init; }
}

/// <summary>The states of an animator, of which the first is where it begins. Any number of animators share one controller.</summary>
public sealed class AnimatorController
{
    private readonly OrderedDictionary<string, AnimatorState> states = [];

    public AnimatorController(params IEnumerable<AnimatorState> states)
    {
        foreach (var state in states)
            this.states.Add(state.Name, state);

        if (this.states.Values.FirstOrDefault(state => state.Then is { } next && Find(next) is null) is { } stray)
            throw new ArgumentException($"The state \"{stray.Name}\" leads to \"{stray.Then}\", which is no state.");
    }

    public IEnumerable<string> Triggers => states.Keys;

    public IEnumerable<Clip> Clips => states.Values.SelectMany(state => state.Plays.Clips).Distinct();

    /// <summary>Whether this was made by <see cref="Overriding"/>.</summary>
    public bool IsOverride { get; private init; }

    internal AnimatorState Entry => states.GetAt(0).Value;

    public AnimatorState? Find(string trigger) => states.GetValueOrDefault(trigger);

    /// <summary>The same states, with other clips in place of those of the given names.</summary>
    public AnimatorController Overriding(params (string Name, Clip With)[] replacements)
    {
        var byName = replacements.ToDictionary();
        if (byName.Keys.Except(Clips.Select(clip => clip.Name)).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"There is no clip \"{unknown}\" to override.");

        return new(states.Values.Select(state => state with { Plays = state.Plays.Replacing(Replacement) })) { IsOverride = true };

        Clip Replacement(Clip clip) => byName.GetValueOrDefault(clip.Name, clip);
    }
}
