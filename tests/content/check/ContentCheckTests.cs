using Hollin.Scripts.Utilities.Extension;
using Tavrel.Script;

namespace Zindle.Content.Tests.Check;

public class ContentCheckTests
{
    /// <summary>Names that are declared, but that nothing plays. Whoever first plays one takes it off this list.</summary>
    private static readonly string[] SilentSounds =
    [
        nameof(ConstSoundName.BGMMusical),
        nameof(ConstSoundName.BGMChemistry),
        nameof(ConstSoundName.BGMCrazyChemistry),
        nameof(ConstSoundName.SfxDiscoBallEx),
        nameof(ConstSoundName.SfxPlayerBeaten),
    ];

    [Fact]
    public void Nothing_that_the_game_asks_for_is_missing()
    {
        // An earlier test may have left this assembly, with its faulty specimens, among those that are searched.
        var shipped = OwnAssemblies.All.Except([GetType().Assembly]);
        var faults = ContentCheck.Run(GameCatalog.Create(), shipped.SelectMany(assembly => assembly.GetTypes()));
        faults.RemoveAll(fault => SilentSounds.Any(name => fault.Who == $"{nameof(ConstSoundName)}.{name}"));

        Assert.True(faults is [], $"The content has {faults.Count} faults:\n{string.Join('\n', faults)}");
    }
}
