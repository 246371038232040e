namespace Zindle.Content.Tests;

public class SteadyPlayTests
{
    private const int Frames = 1800, MostMeanBytes = 2048;

    /// <summary>
    /// A bot that takes up something new allocates, and so does each second on the clock: well under one frame in ten. Garbage
    /// from the engine, or from anything that runs all the time, would be in far more.
    /// </summary>
    [Fact]
    public void A_lesson_allocates_only_when_something_happens_and_then_little()
    {
        using var game = TestGame.InClassroom();
        game.Run(seconds: 10);

        var bytes = Enumerable.Range(0, Frames).Select(_ => game.BytesAllocatedIn(frames: 1)).ToArray();

        Assert.InRange(bytes.Count(inFrame => inFrame > 0), 0, Frames / 5);
        Assert.InRange(bytes.Average(), 0, MostMeanBytes);
    }
}
