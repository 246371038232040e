namespace Tavrel.Script.Gameplay.Item.ItemList;

/// <summary>
/// Sprays flame along its forward axis. Whoever the spray sweeps over catches it once; the sweep goes on after the flame, until
/// the item is put away.
/// </summary>
public sealed class GasCanItem : AbstractItem
{
    /// <summary>In metres.</summary>
    private const float Reach = 15;

    /// <summary>The flame stops this long before the effect would end, and burns for no less than the shortest.</summary>
    private const float EarlierSeconds = 3, ShortestSeconds = 1;

    private readonly HashSet<SceneObject> hitObjects = [];
    private CancellationTokenSource? sprayLoop;
    private CancellationTokenSource? useCancel;

    public required SceneObject fireVfx { get; init; }

    /// <summary>What the spray can catch.</summary>
    public LayerMask targetLayer { get; init; } = GameLayers.Bots;

    /// <summary>How long the flame burns for an effect of the given length.</summary>
    public static float FlameSeconds(float effectSeconds) => Math.Max(effectSeconds - EarlierSeconds, ShortestSeconds);

    /// <summary>A boss fight's can carries a damage dealer; one of the classroom's hurts nobody.</summary>
    public void DoDamage(SceneObject targetHit) => Owner.Get<Gameplay.Character.Interface.IDamageDealer>()?.DealDamage(targetHit);

    protected override void OnEnable()
    {
        hitObjects.Clear();
        fireVfx.IsActive = false;
    }

    protected override void OnDisable()
    {
        AudioService.Instance.StopSound(ConstSoundName.SfxGasAttack);
        sprayLoop?.Cancel();
        useCancel?.Cancel();
        (sprayLoop, useCancel) = (null, null);
    }

    protected override async GameTask Use()
    {
        useCancel = new CancellationTokenSource();
        var cancel = useCancel.Token;
        RaycastFire().Forget();
        AudioService.Instance.PlaySound(ConstSoundName.SfxGasAttack, isLoop: true);
        fireVfx.IsActive = true;
        await Wait.Seconds(FlameSeconds(Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0), cancel);
        fireVfx.IsActive = false;
        AudioService.Instance.StopSound(ConstSoundName.SfxGasAttack);
    }

    private async GameTask RaycastFire()
    {
        sprayLoop?.Cancel();
        sprayLoop = new CancellationTokenSource();
        var cancel = sprayLoop.Token;
        while (true)
        {
            await Wait.EndOfFrame(cancel).IgnoreCancellation();
            if (cancel.IsCancellationRequested)
                return;

            if (World.Physics.Cast(new Ray(Owner.Position, Owner.Forward), Reach, targetLayer)?.Whole is { } hit && hitObjects.Add(hit))
            {
                DoDamage(hit);
                ApplyEffectToTarget(hit);
            }
        }
    }
}
