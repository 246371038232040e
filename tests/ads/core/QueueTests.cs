/*
 * Checks the main-thread queue, which spreads jobs over frames and empties itself when destroyed,
 * and the singleton base that keeps one instance alive.
 */
namespace Zindle.Ads.Tests;

public class QueueTests
{
    [Theory]
    [InlineData(1, "a")]
    [InlineData(0, "ab")]
    public void One_job_runs_in_a_frame_or_two_while_paused_and_the_rest_when_the_queue_goes(float timeScale, string inFirstFrame)
    {
        using var world = new TestWorld();
        var ran = "";
        Time.Scale = timeScale;
        // The null is passed over, and the job that throws is logged by its inner cause without
        // keeping "c" from running.
        MainThreadQueue.wkr.AddJob(
            () => ran += "a", () => ran += "b", null, () => throw new Exception("", new Exception("cause")), () => ran += "c");

        world.Step();
        Assert.Equal(inFirstFrame, ran);

        MainThreadQueue.wkr.Owner.Destroy();
        world.Step();
        Assert.Equal("abc", ran);
        Assert.StartsWith("[Pellar3rdLib]==>: System.Exception: cause", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void A_singleton_is_made_once_and_a_second_one_removes_itself()
    {
        using var world = new TestWorld();
        // Reading Instant makes the object, in the persistent scene. The hand-made second one
        // gives way to it.
        var first = AdManagerDemo.Instant;
        var second = SceneObject.Create("Second").With(new AdManagerDemo());
        world.Step();

        Assert.Same(first, AdManagerDemo.Instant);
        Assert.Equal(("Singleton_KVOR.AdManagerDemo", World.Scenes.Persistent), (first.Owner.Name, first.Owner.Scene));
        Assert.True(second.IsDestroyed);
        Assert.Equal(2, world.Log.Count(line => line.Severity == LogSeverity.Warning));
    }
}
