using System.Collections;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>
/// Stops the bot where it is, and every third hit made with this very item asks for the item's own cut-scene, as it is named at
/// that moment. A day for which the item names none brings none.
/// </summary>
public sealed class MakeTargetCutSceneItemEffect : AbstractItemEffect
{
    private const int HitsPerCutScene = 3;

    [Inject]
    private readonly SignalBus signalBus = null!;

    /// <summary>The hits that this copy of the item has made, across all its uses.</summary>
    public int TimeUse { get; private set; }

    public string? GetName() => Owner.Require<IItemCutScene>().GetName();

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        TimeUse++;
        bot.StandStill();
        if (TimeUse % HitsPerCutScene == 0 && GetName() is { } name)
            signalBus.Fire(new SwiftBladeSignal { Name = name });
        yield return null;
    }
}
