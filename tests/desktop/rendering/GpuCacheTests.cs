/*
 * Checks when GpuCache frees the copies it makes from assets. Memory streams stand for the copies,
 * since CanRead turns false once a stream is disposed. Age is called once a frame and frees copies
 * that have gone unused or whose key has been collected.
 */
using System.Runtime.CompilerServices;
using Zindle.Desktop.Rendering;

namespace Zindle.Desktop.Tests;

public class GpuCacheTests
{
    [Fact]
    public void A_copy_lasts_while_it_is_used_and_is_freed_and_made_anew_after_that()
    {
        using var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (room, firework) = (cache["room"], cache["firework"]);

        for (var frame = 0; frame < 2 * GpuCache<string, MemoryStream>.FramesBetweenSweeps; frame++)
        {
            cache.Age();
            // The lookup is itself the use that keeps this copy alive, while the firework is left
            // alone for two sweeps.
            Assert.Same(room, cache["room"]);
        }

        Assert.True(room.CanRead);
        Assert.False(firework.CanRead);
        Assert.True(cache["firework"].CanRead);
    }

    [Fact]
    public void The_copy_of_an_asset_that_nobody_holds_is_freed_soon_after_the_asset_is_collected()
    {
        using var cache = new GpuCache<object, MemoryStream>(_ => new MemoryStream());
        var kept = new object();
        var (keptCopy, droppedCopy) = (cache[kept], CopyOfADroppedAsset(cache));

        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var frame = 0; frame < GpuCache<object, MemoryStream>.FramesBetweenDeadSweeps; frame++)
            cache.Age();

        Assert.False(droppedCopy.CanRead);
        Assert.True(keptCopy.CanRead);
        // Using the key here also keeps it reachable during the collection above.
        Assert.Same(keptCopy, cache[kept]);
    }

    /// <summary>
    /// Inlined, the new key could live on in the test's own stack frame and survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MemoryStream CopyOfADroppedAsset(GpuCache<object, MemoryStream> cache) => cache[new object()];
}
