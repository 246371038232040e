/*
 * Plays the boss's reactions to fire, shock and the tornado, and marks where an object strikes.
 * The burning and electric routines each start a separate task for their visual, which counts the
 * same seconds by itself and is not tied to AtEnd. Those visuals and the impact's go back to the
 * pool through RecycleVfx, while the tornado's EndEffect recycles the item itself. The looping
 * buzz is the exception to the timers: it is stopped in EndEffect, so it ends with the effect
 * however that comes about.
 */
using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Tavrel.Script.Gameplay.Item.ItemEffect.AnimParams;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>The boss catches fire for the effect's time. Her health falls through the item's damage, not here.</summary>
public sealed class CrazyModeBurningEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    public const string VfxKey = "VFX_Burning";

    /// <summary>Where the flames sit on the bot, in its own space.</summary>
    public Vector3 VfxPosition { get; set; }

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        var seconds = Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0;
        SpawnBurningEffect(bot, seconds).Forget();
        // The reaction returns an already completed task, so the routine's length comes from the
        // wait that follows. Without a record that wait is 0 seconds.
        yield return DoBurningReaction(bot);
        yield return Wait.Seconds(seconds);
    }

    public GameTask DoBurningReaction(SceneObject bot)
    {
        bot.ReactWithoutMood(Reaction.Burning);
        return GameTask.Completed;
    }

    /// <summary>
    /// Runs beside the routine and is not awaited by it. The loan is taken before the wait, so that
    /// what is recycled afterwards is this spawn.
    /// </summary>
    public async GameTask SpawnBurningEffect(SceneObject bot, float effectDuration)
    {
        var vfx = World.Assets.Load<SceneObject>(VfxKey).Spawn(bot);
        (vfx.LocalPosition, vfx.LocalScale) = (VfxPosition, Vector3.One);
        var loan = vfx.OnLoan();
        await Wait.Seconds(effectDuration);
        RecycleVfx(loan);
    }

    /// <summary>
    /// Detaches the copy and shrinks it to nothing before handing it back, so it no longer follows
    /// the bot. Both looping visuals therefore set their scale to one again when they spawn. A loan
    /// without a copy skips straight to Recycle.
    /// </summary>
    public static void RecycleVfx(Loan vfx)
    {
        if (vfx.Copy is { } copy)
        {
            copy.SetParent(null);
            copy.LocalScale = Vector3.Zero;
        }

        vfx.Recycle();
    }
}

/// <summary>The boss is shocked for the effect's time, with a buzz that stops when the effect does.</summary>
public sealed class CrazyModeElectricEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    public const string VfxKey = "VFX_Electric";

    [Inject] private readonly IVibrationService vibrationService = null!;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        var seconds = Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0;
        SpawnElectricEffect(bot, seconds).Forget();
        DoElectricReaction(bot);
        // A loop has no end of its own; EndEffect has to stop this same sound name.
        AudioService.Instance.PlaySound(ConstSoundName.SfxElectricGunShock, isLoop: true, fadeSeconds: 0);
        yield return Wait.Seconds(seconds);
    }

    public static void DoElectricReaction(SceneObject targetHit)
    {
        var anim = targetHit.Require<Animbase>();
        // The index chooses the clip, so it is set before the trigger that enters the state.
        anim.SetFloat(ItemEffectAnimParams.ItemEffectAnimIndex, (float)Reaction.Electric);
        anim.ChangeAnim(ItemEffectAnimTriggers.DoItemEffect);
    }

    public async GameTask SpawnElectricEffect(SceneObject bot, float effectDuration)
    {
        vibrationService.PlayPresetType(VibrationPresetType.SoftImpact);
        var vfx = World.Assets.Load<SceneObject>(VfxKey).Spawn(bot);
        (vfx.Position, vfx.LocalScale) = (bot.Position, Vector3.One);
        var loan = vfx.OnLoan();
        await Wait.Seconds(effectDuration);
        CrazyModeBurningEffect.RecycleVfx(loan);
    }

    protected override void EndEffect(SceneObject targetHit) => AudioService.Instance.StopSound(ConstSoundName.SfxElectricGunShock);
}

/// <summary>The boss whirls, and the tornado, which is the item, blows itself out just before its last clip ends.</summary>
public sealed class CrazyModeTornadoEffect : AbstractItemEffect
{
    public const float TornadoVisualDisplayTimeOffset = 0.1f;
    private const float TailSeconds = 2.5f;

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        bot.ReactWithoutMood(Reaction.Tornado);
        // The negative offset frees the bot before the clip is over: a clip of 6 seconds would
        // hold her for 3.5.
        yield return bot.EndOfAnimation(-TailSeconds);
    }

    protected override void EndEffect(SceneObject targetHit) => BlowOut(Owner.OnLoan()).Forget();

    /// <summary>
    /// Waits for slightly less than the closing clip, so one of 1.5 seconds has the tornado
    /// recycled after 1.4. An item without an Animbase is recycled at once.
    /// </summary>
    private async GameTask BlowOut(Loan tornado)
    {
        if (Owner.Get<Animbase>() is { } anim)
        {
            anim.ChangeAnim(ItemHolderAnimTrigger.End);
            await Wait.Seconds(anim.GetCurrentAnimationDuration() - TornadoVisualDisplayTimeOffset);
        }

        tornado.Recycle();
    }
}

/// <summary>A burst and a thud wherever its object strikes something.</summary>
public sealed class CrazyModeImpactEffect : Component, IContactListener
{
    [AssetKey<SceneObject>]
    public const string VfxKey = "VFX_Impact";

    public const float EffectPlayingTime = 1;
    private const float Scale = 8;

    public LayerMask IgnoreLayer { get; set; }

    public bool IsIgnoreLayer(SceneObject obj) => IgnoreLayer.Contains(obj.Layer);

    public void OnContact(Contact contact)
    {
        // Contacts with a layer in IgnoreLayer give neither burst nor sound.
        if (IsIgnoreLayer(contact.Other))
            return;

        // Not awaited, so strikes in quick succession each get a burst with its own loan and
        // timer.
        SpawnImpactEffect(contact.Point).Forget();
        AudioService.Instance.PlaySound(ConstSoundName.SfxHit, fadeSeconds: 0);
    }

    /// <summary>Recycles only the copy that it spawned: the pool may have handed that copy on meanwhile.</summary>
    public async GameTask SpawnImpactEffect(Vector3 position)
    {
        var loan = Vfx.Show(VfxKey, position, scale: Scale);
        await Wait.Seconds(EffectPlayingTime);
        if (!IsDestroyed)
            CrazyModeBurningEffect.RecycleVfx(loan);
    }
}
