using Tavrel.Script.Gameplay.Item.ItemList.Gun.Interface;
using Zindle.Engine.Audio;

namespace Tavrel.Script.Gameplay.Item.ItemList.Gun;

/// <summary>Has each shot of its gun wait for the gun's "Shot" clip, less the clip's last second.</summary>
public sealed class ChickenGunFire : Component, IItemFireAnim
{
    [Trigger]
    public const string ChickGunAnimFireTrigger = "Shot";

    private const float TailSeconds = 1;

    private Animbase animbase = null!;

    public GameTask WaitToEndAnim()
    {
        // Started afresh for every shot of a magazine, where the same trigger twice in a row would play the clip only once.
        animbase.ChangeAnim(ChickGunAnimFireTrigger, ignorePreviousState: true);
        return animbase.WaitForEndOfAnimation(-TailSeconds);
    }

    protected override void OnEnable() => animbase = Owner.Require<Animbase>();
}

/// <summary>A flash and a report at the muzzle after each shot of its gun.</summary>
public sealed class SpawnVFXMuzzle : Component
{
    [AssetKey<SceneObject>]
    public required string VFXName { get; init; }

    /// <summary>How long the flash shows, in seconds.</summary>
    public float timeToSetOffVFX { get; init; } = 0.3f;

    /// <summary>Where the flash shows, and what it moves with.</summary>
    public required SceneObject spawnPos { get; init; }

    /// <summary>The report of the shot.</summary>
    [AssetKey<AudioClip>]
    public string Sound { get; init; } = ConstSoundName.SfxElectricGunMuzzle;

    public void SpawnVFX()
    {
        Sfx.Play(Sound);
        Vfx.Show(VFXName, spawnPos.Position, spawnPos).RecycleAfter(SafeTask.WaitForSeconds(timeToSetOffVFX));
    }

    protected override void OnCreate() => Owner.Require<FireProjectileItem>().AfterUseAction += SpawnVFX;
}

/// <summary>Lets a gun launch a dove, which then flies just as one let go by hand.</summary>
public sealed class DoveItemProjectile : Component, IProjectile
{
    public void Fire(SceneObject sourceFire) => Owner.Require<DoveItem>().UseItem(sourceFire).Forget();
}
