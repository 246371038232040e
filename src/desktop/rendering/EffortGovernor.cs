namespace Zindle.Desktop.Rendering;

/// <summary>
/// Keeps the game playable where the processor does the drawing: it gives up polish step by step while frames are slow, and takes
/// it back when there is time to spare.
/// </summary>
internal sealed class EffortGovernor
{
    private const int FramesPerVerdict = 15;
    private const double SlowMilliseconds = 40;

    /// <summary>Less than half of slow, because a step up may double the cost.</summary>
    private const double FastMilliseconds = 16;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private static readonly QualityProfile[] Steps =
    [
        QualityProfile.High,
        QualityProfile.Medium,
        QualityProfile.Medium with { MostLines = 900, HasSoftShadows = false },
        QualityProfile.Medium with { MostLines = 720, HasSoftShadows = false },
    ];

    private int step, frames, slowFrames, fastFrames;

    /// <summary>The most to spend on the next frame.</summary>
    public QualityProfile Limit => Steps[step];

    public static bool IsNeededFor(string driver) => SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Takes note of how long a frame took to draw. Frames are judged by the majority, so that a hitch changes nothing.</summary>
    public void Record(TimeSpan drawing)
    {
        slowFrames += drawing.TotalMilliseconds > SlowMilliseconds ? 1 : 0;
        fastFrames += drawing.TotalMilliseconds < FastMilliseconds ? 1 : 0;
        if (++frames < FramesPerVerdict)
            return;

        if (slowFrames > frames / 2)
            step = Math.Min(step + 1, Steps.Length - 1);
        else if (fastFrames == frames)
            step = Math.Max(step - 1, 0);
        frames = slowFrames = fastFrames = 0;
    }
}
