using Hollin.Scripts.Utilities.Extension;

namespace Zindle.Content.Tests.Check;

public class ContentCheckTests
{
    [Fact]
    public void Nothing_that_the_game_asks_for_is_missing()
    {
        var faults = ContentCheck.Run(GameCatalog.Create(), OwnAssemblies.All.SelectMany(assembly => assembly.GetTypes()));

        Assert.True(faults is [], $"The content has {faults.Count} faults:\n{string.Join('\n', faults)}");
    }
}
