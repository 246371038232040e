using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>Runs screaming about the room, on fire, for as long as the item's record says.</summary>
public sealed class MakeTargetBurningEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    private const string nameVFX = "VFX_Burning";

    /// <summary>A classmate's share: singed and smoking from the head, with no blaze round a chair to hide her behind.</summary>
    [AssetKey<SceneObject>]
    private const string ShareVFX = "VFX_Singed";

    private const float FireScale = 1.2f, ShareScale = 0.6f;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        var effectDuration = EffectDuration;
        SpawnBurningEffect(bot, effectDuration);
        DoBurningEffect(bot);
        Sfx.Play(ConstSoundName.SfxTeacherScared);
        yield return Wait.Seconds(effectDuration);
    }

    /// <summary>Goes on burning to its own end, whatever comes after.</summary>
    private static void SpawnBurningEffect(SceneObject bot, float effectDuration) =>
        (bot.Get<TeacherIdentifier>() is null ? bot.Wear(ShareVFX, scale: ShareScale) : bot.Wear(nameVFX, scale: FireScale))
            .RecycleAfter(Wait.Seconds(effectDuration));

    private static void DoBurningEffect(SceneObject bot)
    {
        bot.React(Reaction.Burning);
        bot.RunAbout(() => DoBurningEffect(bot));
    }

    protected override void EndEffect(SceneObject targetHit)
    {
        AudioService.Instance.StopSound(ConstSoundName.SfxTeacherScared);
        targetHit.StandStill();
    }
}

/// <summary>Something with whiskers or feathers is at her feet: she runs from it and, a moment later, screams.</summary>
public sealed class MakeTargetScaredByAnimalEffect : AbstractItemEffect
{
    private const float ScreamDelaySeconds = 1.7f;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        CountForQuest(QuestType.PanicMouse, sourceUse);
        var effectDuration = EffectDuration;
        DoPanicEffect(bot);

        // One who has calmed down, or left the room, has nothing to scream about.
        var isScared = true;
        AtEnd(bot, () => isScared = false);
        DelayPlaySound(() => isScared).Forget();
        yield return Wait.Seconds(effectDuration);
    }

    private static void DoPanicEffect(SceneObject bot)
    {
        bot.Keep(nameof(TeacherAnimTrigger.ScaredByAnimal));
        bot.RunAbout(() => DoPanicEffect(bot));
    }

    private static async GameTask DelayPlaySound(Func<bool> isScared)
    {
        var lesson = GlobalCancellationToken.Token;
        await SafeTask.WaitForSeconds(ScreamDelaySeconds);
        if (isScared() && !lesson.IsCancellationRequested)
            Sfx.Play(ConstSoundName.SfxTeacherScared);
    }

    protected override void EndEffect(SceneObject targetHit)
    {
        AudioService.Instance.StopSound(ConstSoundName.SfxTeacherScared);
        targetHit.StandStill();
    }
}
