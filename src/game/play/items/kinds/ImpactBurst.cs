using Zindle.Engine.Audio;
using Zindle.Engine.Physics;

namespace Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

/// <summary>What is seen and heard where a thrown item lands, so that a hit can be told from a miss at a glance.</summary>
public sealed class ImpactBurst : Component
{
    [AssetKey<SceneObject>]
    public string? OnHit { get; init; }

    /// <summary>For scenery, and for a bot that takes no notice.</summary>
    [AssetKey<SceneObject>]
    public string? OnMiss { get; init; }

    [AssetKey<AudioClip>]
    public string? Sound { get; init; }

    /// <summary>Whether the burst is all that is left of the item.</summary>
    public bool Shatters { get; init; }

    protected override void OnCreate() => Owner.Require<ThrowableItem>().OnImpactAction += Show;

    private void Show(Contact contact)
    {
        if ((Owner.Require<ThrowableItem>().HasStruck ? OnHit : OnMiss) is { } effect)
            Vfx.Burst(effect, contact.Point);
        if (Sound is not null)
            Sfx.Play(Sound);
        if (Shatters)
            Owner.OnLoan().Recycle();
    }
}
