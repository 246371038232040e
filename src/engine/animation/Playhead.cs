namespace Zindle.Engine.Animation;

/// <summary>A moment of a clip.</summary>
/// <param name="Elapsed">Seconds of the clip played so far, over all its passes.</param>
public readonly record struct Playhead(Clip Clip, float Elapsed)
{
    public bool HasPlayedThrough => Elapsed >= Clip.Length;

    /// <summary>Where in the clip this is.</summary>
    public float Time => Clip.Loops ? Scalar.Wrap(Elapsed, Clip.Length) : Math.Clamp(Elapsed, 0, Clip.Length);

    /// <summary>The same share of the way through another clip, or its start if this one is over.</summary>
    internal Playhead MovedTo(Clip other) => new(other, HasPlayedThrough && !Clip.Loops ? 0 : Time / Clip.Length * other.Length);

    /// <summary>Whether a moment of the clip lies from here up to, but not including, a later playhead.</summary>
    internal bool Passes(float moment, Playhead later)
    {
        var passesBefore = Clip.Loops ? Math.Max(MathF.Ceiling((Elapsed - moment) / Clip.Length), 0) : 0;
        var next = moment + passesBefore * Clip.Length;
        return Elapsed <= next && next < later.Elapsed;
    }
}
