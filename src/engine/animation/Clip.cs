namespace Zindle.Engine.Animation;

/// <summary>What a state of an animator plays: a <see cref="Clip"/>, or <see cref="Variants"/> among which a float chooses.</summary>
public abstract class ClipChoice
{
    private protected ClipChoice() { }

    /// <summary>Every clip that this can come to.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    internal abstract Clip Choose(Animator animator);

    internal abstract ClipChoice Replacing(Func<Clip, Clip> replacement);
}

/// <summary>Plays the option whose index is nearest to a float of the animator, and follows that float while it plays.</summary>
public sealed class Variants(string parameter, params ClipChoice[] options) : ClipChoice
{
    public override IEnumerable<Clip> Clips => options.SelectMany(option => option.Clips);

    internal override Clip Choose(Animator animator) =>
        options[Math.Clamp((int)MathF.Round(animator.GetFloat(parameter)), 0, options.Length - 1)].Choose(animator);

    internal override ClipChoice Replacing(Func<Clip, Clip> replacement) =>
        new Variants(parameter, Array.ConvertAll(options, option => option.Replacing(replacement)));
}

/// <summary>How some named objects move for a while. A clip keeps no state, so any number of animators share it.</summary>
/// <param name="parts">
/// The names of the objects that it moves, anywhere below the animator. Those that are not there are passed over.
/// </param>
public abstract class Clip(string name, float length, IReadOnlyList<string> parts) : ClipChoice
{
    public string Name => name;

    /// <summary>In seconds, and more than none.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentException($"The clip \"{name}\" has no length.");

    public IReadOnlyList<string> Parts => parts;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>For a gait, the metres a second at which its planted feet stand still. See <see cref="Animator.GroundSpeed"/>.</summary>
    public float GroundSpeed { get; init; }

    /// <summary>Each fires once in every pass.</summary>
    public IReadOnlyList<Cue> Events { get; init; } = [];

    public override IEnumerable<Clip> Clips => [this];

    /// <param name="time">From zero to <see cref="Length"/>.</param>
    /// <param name="poses">One for each of <see cref="Parts"/>. They come in at rest, and leave as they are at that time.</param>
    public abstract void Sample(float time, Span<LocalPose> poses);

    public override string ToString() => Name;

    internal override Clip Choose(Animator animator) => this;

    internal override ClipChoice Replacing(Func<Clip, Clip> replacement) => replacement(this);
}
