namespace Zindle.Desktop.Rendering;

/// <summary>
/// Keeps the game playable where the processor does the drawing: it gives up polish step by step while frames are slow, and takes
/// it back when there is time to spare. Each time that proves rash, it waits much longer before it tries again.
/// </summary>
internal sealed class EffortGovernor
{
    private const double SlowMilliseconds = 40, FastMilliseconds = 28;

    /// <summary>By how many the slow frames must outnumber the others, so that a hitch changes nothing.</summary>
    private const int MostSlowFrames = 8;

    private const int FirstPatienceFrames = 60, PatienceGrowth = 8;

    /// <summary>From Medium down all share their surface shaders: compiling others would stall a game that is slow already.</summary>
    private static readonly QualityProfile[] Steps =
    [
        QualityProfile.High,
        QualityProfile.Medium,
        QualityProfile.Medium with { MostLines = 900 },
        QualityProfile.Medium with { MostLines = 720, CoarseBelow = 0.33f, ShadowMapSize = 1024 },
    ];

    private int step, slowFrames, fastFramesInARow;
    private long patienceFrames = FirstPatienceFrames;
    private bool roseLast;

    /// <summary>The most to spend on the next frame.</summary>
    public QualityProfile Limit => Steps[step];

    /// <summary>Takes note of how long a frame took to draw.</summary>
    public void Record(TimeSpan drawing)
    {
        slowFrames = drawing.TotalMilliseconds > SlowMilliseconds ? slowFrames + 1 : Math.Max(slowFrames - 1, 0);
        fastFramesInARow = drawing.TotalMilliseconds < FastMilliseconds ? fastFramesInARow + 1 : 0;
        if (slowFrames >= MostSlowFrames && step < Steps.Length - 1)
            Move(rises: false);
        else if (fastFramesInARow >= patienceFrames && step > 0)
            Move(rises: true);
    }

    private void Move(bool rises)
    {
        if (roseLast && !rises)
            patienceFrames *= PatienceGrowth;
        step += rises ? -1 : 1;
        (roseLast, slowFrames, fastFramesInARow) = (rises, 0, 0);
        Log.Info($"Frames are {(rises ? "quick" : "slow")}, so at most this is spent: {Limit}.");
    }
}
