/*
 * Builds every entry and every scene in the catalog within a test world, so content that throws
 * while being built fails here.
 */
namespace Zindle.Content.Tests;

public class ContentCheckTests
{
    [Fact]
    public void Everything_in_the_catalog_can_be_built()
    {
        var catalog = GameCatalog.Create();
        using var world = new TestWorld(catalog);

        Assert.All(catalog.Entries, entry => entry.Build());
        Assert.All(catalog.SceneKeys, key => catalog.BuildScene(key));
    }
}
