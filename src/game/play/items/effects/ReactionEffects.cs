using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>A stagger away from the blow. The bot moves on while the clip still has its long tail to play.</summary>
public sealed class HitTargetFromDirectionEffect : AbstractItemEffect
{
    private const float TailSeconds = 2.5f;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        var animBase = bot.Require<Animbase>();
        animBase.SetFloat(nameof(ItemEffectAnimParams.HitFromDirectionIndex), bot.CheckObjOnSelfDirection(Owner) > 0 ? 0 : 1);
        animBase.ChangeAnim(nameof(ItemEffectAnimTriggers.HitFromDirection), true);
        yield return bot.EndOfAnimation(-TailSeconds);
    }
}

/// <summary>Plays one reaction to its end.</summary>
/// <param name="accessory">What is stuck on the bot meanwhile.</param>
public abstract class ReactionEffect(Reaction reaction, AccessoryType? accessory = null) : AbstractItemEffect
{
    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        if (accessory is { } shown)
            bot.Get<AccessoryManager>()?.ShowAccessory(shown);
        bot.React(reaction);
        yield return bot.EndOfAnimation();
    }

    protected override void EndEffect(SceneObject targetHit)
    {
        if (accessory is not null)
            targetHit.Get<AccessoryManager>()?.HideAllAccessory();
    }
}

public sealed class MakeTargetStartleEffect() : ReactionEffect(Reaction.Startle);

public sealed class MakeTargetSpudGunEffect() : ReactionEffect(Reaction.SpudGun, AccessoryType.Potato);

public sealed class MakeTargetChickGunEffect() : ReactionEffect(Reaction.Flustered, AccessoryType.Chicken);

public sealed class MakeTargetMelonslamEffect() : ReactionEffect(Reaction.Melonslam);

public sealed class MakeTargetGrumpyEffect : AbstractItemEffect
{
    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        bot.ReactWithoutMood(Reaction.Grumpy);
        yield return bot.EndOfAnimation();
    }
}

/// <summary>Whirls the bot round. Afterwards the tornado, which is the item, blows itself out.</summary>
public sealed class MakeTargetHitByTornadoEffect : AbstractItemEffect
{
    private const float TailSeconds = 2.5f;

    private Loan? tornado;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        tornado = Owner.OnLoan();
        CountForQuest(QuestType.ChampionCyclone, sourceUse);
        bot.StandStill();
        bot.ReactWithoutMood(Reaction.Tornado);
        yield return bot.EndOfAnimation(-TailSeconds);
    }

    protected override void EndEffect(SceneObject targetHit)
    {
        if (tornado is not { IsOver: false })
            return;

        Owner.Play(nameof(ItemHolderAnimTrigger.End));
        tornado.RecycleAfter(Owner.EndOfAnimation());
    }
}
