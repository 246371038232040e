namespace Zindle.Engine;

/// <summary>
/// Beats in game time, for work that repeats all through play and so should not allocate a wait each time. A beat is due one period
/// after the last was due, which keeps the pace the same at every frame rate.
/// </summary>
public sealed class Metronome(float periodSeconds)
{
    private double nextBeat = double.PositiveInfinity;

    /// <summary>The first beat comes a whole period from now, even if it was running.</summary>
    public void Start() => nextBeat = Time.Now + periodSeconds;

    public void Stop() => nextBeat = double.PositiveInfinity;

    /// <summary>True once for each beat. Ask every frame.</summary>
    public bool TakeBeat()
    {
        if (Time.Now + Time.Tolerance < nextBeat)
            return false;

        nextBeat += periodSeconds;
        return true;
    }
}
