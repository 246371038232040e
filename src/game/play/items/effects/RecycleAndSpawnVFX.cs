namespace Tavrel.Script.Gameplay.Item.ItemEffect;

/// <summary>Blows its item up a moment after it lands, whatever it landed on.</summary>
public sealed class RecycleAndSpawnVFX : Component
{
    [Inject]
    private readonly IVibrationService vibrationService = null!;

    [AssetKey<SceneObject>]
    public required string VFXName { get; init; }

    /// <summary>The length of the fuse, in seconds.</summary>
    public float TimeDelayRecycle { get; init; }

    public void ShowVFXExplosion() => Explode().Forget();

    private async GameTask Explode()
    {
        vibrationService.PlayPresetType(VibrationPresetType.HeavyImpact);
        var (bomb, landedAt) = (Owner.OnLoan(), Owner.Position);
        await SafeTask.WaitForSeconds(TimeDelayRecycle);
        if (IsDestroyed)
            return;

        // A bomb that was recycled meanwhile may be in someone's hand again.
        Vfx.Burst(VFXName, bomb.Copy?.Position ?? landedAt);
        Sfx.Play(ConstSoundName.SfxTNTExplosion);
        bomb.Recycle();
    }
}
