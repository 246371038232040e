using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>A stagger away from the blow. The bot moves on while the clip still has its long tail to play.</summary>
public sealed class HitTargetFromDirectionEffect : AbstractItemEffect
{
    private const float TailSeconds = 2.5f;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        bot.Require<Animbase>().SetFloat(ItemEffectAnimParams.HitFromDirectionIndex, bot.CheckObjOnSelfDirection(Owner) > 0 ? 0 : 1);
        bot.Play(nameof(ItemEffectAnimTriggers.HitFromDirection));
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

/// <summary>The chicken's reaction, for whatever else flaps about her ears.</summary>
public sealed class MakeTargetFlusteredEffect() : ReactionEffect(Reaction.Flustered);

/// <summary>The arrow's reaction, for whatever else sticks in her.</summary>
public sealed class MakeTargetStungEffect() : ReactionEffect(Reaction.Longbow);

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

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        var tornado = Owner.OnLoan();
        AtEnd(bot, () => BlowOut(tornado));
        CountForQuest(QuestType.ChampionCyclone, sourceUse);
        bot.StandStill();
        bot.ReactWithoutMood(Reaction.Tornado);
        yield return bot.EndOfAnimation(-TailSeconds);
    }

    private void BlowOut(Loan tornado)
    {
        if (tornado.IsOver)
            return;

        Owner.Play(nameof(ItemHolderAnimTrigger.End));
        tornado.RecycleAfter(Owner.EndOfAnimation());
    }
}
