/*
 * Plays the fright and fall shared by the bomb and the buzz gun. ApplyEffect is sealed, so both
 * keep one order: OnHit, the turn and scream, a wait of DelayTime, then the fall to the end of its
 * clip. What OnHit registers through RecycleAtEnd is recycled by OnEndEffectAction, also when the
 * routine is cut short.
 */
using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>The bot turns to see what has come, screams, and a moment later is bowled over.</summary>
public abstract class BombEffect : AbstractItemEffect
{
    private const float TurnSeconds = 0.4f;

    /// <summary>Seconds from the scream to the fall.</summary>
    public float DelayTime { get; init; } = 1;

    public sealed override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        OnHit(bot, sourceUse);
        bot.StandStill();
        // The bot's own height replaces the item's, so she turns level and does not tip towards
        // something lower or higher.
        bot.TurnToFace(Owner.Position with { Y = bot.Position.Y }, TurnSeconds);
        bot.ShowMood();
        Sfx.Play(ConstSoundName.SfxTeacherScared);
        bot.Play(nameof(ItemEffectAnimTriggers.HitByBomb));
        yield return Wait.Seconds(DelayTime);

        bot.Play(nameof(TeacherAnimTrigger.Lose));
        yield return bot.EndOfAnimation();
    }

    protected abstract void OnHit(SceneObject bot, SceneObject sourceUse);
}

public sealed class MakeTeacherHitByTNTEffect : BombEffect
{
    protected override void OnHit(SceneObject bot, SceneObject sourceUse)
    {
        CountForQuest(QuestType.ClassroomTerror, sourceUse);
        RecycleAtEnd(bot, Owner.OnLoan());
    }
}

public sealed class MakeTargetBuzzGunEffect : BombEffect
{
    [AssetKey<SceneObject>]
    private const string VFXName = "VFX_Laser_Impact";

    private const float ChestHeight = 1;

    protected override void OnHit(SceneObject bot, SceneObject sourceUse) => RecycleAtEnd(bot, bot.Wear(VFXName, ChestHeight));
}
