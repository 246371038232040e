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
            Assert.Same(room, cache["room"]);
        }

        Assert.True(room.CanRead);
        Assert.False(firework.CanRead);
        Assert.True(cache["firework"].CanRead);
    }
}
