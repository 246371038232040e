using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;

namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>Lit up and jerked about, with a buzz that lasts as long as the fit.</summary>
public sealed class MakeTargetElectricEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    private const string VFXName = "VFX_ElectricShock_Remake";

    [Inject]
    private readonly IVibrationService vibrationService = null!;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        CountForQuest(QuestType.RuzevuThunder, sourceUse);
        bot.React(Reaction.Electric);
        var timeToEndEffect = bot.EndOfAnimation();
        SpawnElectricEffect(bot, timeToEndEffect);
        AudioService.Instance.PlaySound(ConstSoundName.SfxElectricGunShock, isLoop: true);
        yield return timeToEndEffect;
    }

    protected override void EndEffect(SceneObject targetHit) => AudioService.Instance.StopSound(ConstSoundName.SfxElectricGunShock);

    private void SpawnElectricEffect(SceneObject bot, GameTask timeToEndEffect)
    {
        vibrationService.PlayPresetType(VibrationPresetType.SoftImpact);
        RecycleAtEnd(bot, bot.Wear(VFXName).RecycleAfter(timeToEndEffect));
    }
}

/// <summary>Wrapped up where she stands. The web gives way a second before she is free of it.</summary>
public sealed class MakeTargetSpiderWebEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    private const string VFXName = "VFX_SpiderWeb";

    private const float WaistHeight = 0.735f, WebScale = 1.2f, GivingWaySeconds = 1;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        var effectDuration = EffectDuration;
        SpawnSpiderWebEffect(bot, effectDuration);
        bot.StandStill();
        bot.ReactWithoutMood(Reaction.SpiderWeb);
        yield return Wait.Seconds(effectDuration);
    }

    private static void SpawnSpiderWebEffect(SceneObject bot, float effectDuration) =>
        bot.Wear(VFXName, WaistHeight, WebScale).RecycleAfter(Wait.Seconds(Math.Max(effectDuration - GivingWaySeconds, 0)));
}

/// <summary>Everything she does goes at a third of its pace under an hourglass. She still walks at her own.</summary>
public sealed class MakeTargetTimeSlowEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    private const string VFXTimeSlowName = "VFX_Hourglass_Slow";

    private const float SlowedSpeed = 0.35f, HourglassHeight = 1.5f;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        if (bot.Get<Animbase>() is not { Animator: { } animator })
            yield break;

        // Each bot has a tempo of its own.
        var speed = animator.Speed;
        animator.Speed = SlowedSpeed;
        AtEnd(bot, () => animator.Speed = speed);
        bot.React(Reaction.TimeSlow);
        RecycleAtEnd(bot, bot.Wear(VFXTimeSlowName, HourglassHeight).RecycleAfter(bot.EndOfAnimation()));
        yield return Wait.Seconds(EffectDuration);
    }
}

/// <summary>Shrinks her to half her size. She grows back when it is over, also if it is cut short.</summary>
public sealed class MakeTargetWizardStaffEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    private const string VFXName = "VFX_WizardStaff_Impact";

    private const float ImpactHeight = 0.3f, GrowingSeconds = 0.5f;

    private readonly float duration = 1;
    private readonly float endScale = 0.5f;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        var size = bot.GetOrAdd<TrueSize>();
        RecycleAtEnd(bot, bot.Wear(VFXName, ImpactHeight).RecycleAfter(bot.EndOfAnimation()));
        size.Change(endScale, duration).OnComplete(() =>
        {
            bot.StandStill();
            bot.React(Reaction.Flustered);
        });
        AtEnd(bot, () => size.Restore(GrowingSeconds));
        yield return Wait.Seconds(EffectDuration);
    }
}

/// <summary>Dances under a disco ball. The music of the lesson comes back when the dance has run its course.</summary>
public sealed class MakeTargetDanceEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    private const string VFXName = "VFX_Disco_Ball_Effect";

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        CountForQuest(QuestType.ClassConductor, sourceUse);
        var effectDuration = EffectDuration;
        bot.StandStill();
        bot.ShowMood();
        DoDiscoBallReaction(bot);
        SpawnDiscoBallEffect(bot, effectDuration);
        yield return Wait.Seconds(effectDuration);

        ClassroomState.PlayLessonMusicAgain();
    }

    private static void DoDiscoBallReaction(SceneObject bot) => bot.ReactWithoutMood(Reaction.Dance);

    /// <summary>The ball goes at the last whole second, or when the lesson is left.</summary>
    private static void SpawnDiscoBallEffect(SceneObject bot, float duration) =>
        Vfx.Show(VFXName, bot.Position, bot).RecycleAfter(SafeTask.WaitForSeconds(MathF.Truncate(duration)));
}

/// <summary>Remembers a bot's own size while something makes it bigger or smaller.</summary>
public sealed class TrueSize : Component
{
    private Tween? resizing;

    /// <summary>Its local scale before the first change, while changes last.</summary>
    public Vector3? Scale { get; private set; }

    /// <summary>Takes the bot to a fraction of its own size, from whatever size it is at now.</summary>
    public Tween Change(float fraction, float seconds)
    {
        Scale ??= Owner.LocalScale;
        return Resize(Scale.Value * fraction, seconds);
    }

    /// <summary>Takes it back to its own size, and forgets that.</summary>
    public void Restore(float seconds)
    {
        if (Scale is { } scale)
            Resize(scale, seconds).OnComplete(() => Scale = null);
    }

    private Tween Resize(Vector3 scale, float seconds)
    {
        // Whatever change is going on has lost its say, and its ending with it.
        resizing?.Kill();
        return resizing = Owner.ScaleTo(scale, seconds).Eased(Ease.Linear);
    }
}
