using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>The bot first turns to see who did it, and only then reacts.</summary>
/// <param name="tailSeconds">How long the effect lasts after the clip that was playing at the hit, if that is later than the reaction's end.</param>
public abstract class TurnToPlayerEffect(Reaction reaction, float tailSeconds = 0) : AbstractItemEffect
{
    [Inject]
    private readonly PlayerIdentifier playerIdentifier = null!;

    private readonly float duration = 0.5f;

    /// <summary>The turn of the latest hit.</summary>
    public Tween? LookAtStudentTween { get; private set; }

    public sealed override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        BeforeTurn(bot);
        if (bot.Get<Animbase>() is null)
            yield break;

        // Upright: a player on a desk is no reason to lean.
        var turn = LookAtStudentTween = bot.TurnToFace(playerIdentifier.Owner.Position with { Y = bot.Position.Y }, duration)
            .OnComplete(() => bot.React(reaction));

        // A turn that is cut short takes its reaction with it.
        AtEnd(bot, turn.Kill);
        OnTurning(bot);
        var atHit = bot.EndOfAnimation(tailSeconds);
        yield return turn;
        yield return Wait.All(atHit, bot.EndOfAnimation());
    }

    /// <summary>Before anything else, also on a bot that cannot be animated.</summary>
    protected virtual void BeforeTurn(SceneObject bot) { }

    protected virtual void OnTurning(SceneObject bot) { }
}

/// <summary>A dropping from above, right on the head.</summary>
public sealed class MakeTargetDoveEffect() : TurnToPlayerEffect(Reaction.Flustered)
{
    [AssetKey<SceneObject>]
    private const string VFXName = "VFX_Shit_Splash";

    private const float HeadHeight = 2;

    protected override void BeforeTurn(SceneObject bot) => bot.StandStill();

    protected override void OnTurning(SceneObject bot) => RecycleAtEnd(bot, bot.Wear(VFXName, HeadHeight));
}

public sealed class MakeTargetLongbowEffect() : TurnToPlayerEffect(Reaction.Longbow)
{
    protected override void BeforeTurn(SceneObject bot) => bot.StandStill();
}

/// <summary>Wears the peel of the bomb for a good while after slipping on it.</summary>
public sealed class MakeTargetPeelBombEffect() : TurnToPlayerEffect(Reaction.PeelBomb, LyingSeconds)
{
    private const float LyingSeconds = 4;

    protected override void BeforeTurn(SceneObject bot)
    {
        if (bot.Get<AccessoryManager>() is not { } accessoryManager)
            return;

        accessoryManager.ShowAccessory(AccessoryType.Banana);
        AtEnd(bot, accessoryManager.HideAllAccessory);
    }
}

/// <summary>Turns green and smells of it.</summary>
public sealed class MakeTargetGasblastEffect() : TurnToPlayerEffect(Reaction.Gasblast)
{
    [AssetKey<SceneObject>]
    private const string VFXName = "VFX_Venom_Aura";

    private const float AuraHeight = 1.2f;

    private readonly int skinIndex = 5;

    protected override void BeforeTurn(SceneObject bot)
    {
        // The bot just hit: a pooled blast goes on to others.
        if (bot.Get<SkinHandler>() is not { } skinHandler)
            return;

        var skinIndexStart = skinHandler.skinIndex;
        Dress(skinHandler, skinIndex);
        AtEnd(bot, () => Dress(skinHandler, skinIndexStart));
    }

    protected override void OnTurning(SceneObject bot) => RecycleAtEnd(bot, bot.Wear(VFXName, AuraHeight));

    private static void Dress(SkinHandler skinHandler, int index)
    {
        skinHandler.skinIndex = index;
        skinHandler.ChangeSkin(SkinType.Teacher, index);
    }
}
