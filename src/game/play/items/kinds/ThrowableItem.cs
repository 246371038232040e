using Tavrel.Script.Gameplay.Item.ItemEffect;
using Zindle.Engine.Physics;

namespace Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

/// <summary>An item that leaves the hand along the aim and flies freely. Only the first thing that it touches counts.</summary>
public class ThrowableItem : AbstractItem, IContactListener
{
    /// <summary>In metres a second.</summary>
    private const float ThrowSpeed = 15, Loft = 3;

    [Inject]
    private readonly IVibrationService vibrationService = null!;

    private SceneObject? throwSource;

    public event Action<Contact>? OnImpactAction;

    /// <summary>Raised straight after <see cref="OnImpactAction"/>, with the thrower.</summary>
    public event Action<SceneObject>? OnImpactAfterAction;

    /// <summary>In metres. It flies as a ball, however it tumbles, so that the aiming arc can tell where it will land.</summary>
    public float Radius => Owner.Require<SphereCollider>().Radius;

    /// <summary>How it turns in flight, in degrees a second about the thrower's axes.</summary>
    public Vector3 Tumble { get; init; }

    public bool IsFlying => throwSource is not null;

    /// <summary>Whether the last impact put a bot under the item's effect.</summary>
    public bool HasStruck { get; private set; }

    private Body Body => field ??= Owner.Require<Body>();

    /// <summary>The velocity that a throw from where the item is now would start with.</summary>
    public Vector3 GetThrowForce(AimHandler aimHandler) =>
        (aimHandler.EndOfRayAnchor - Owner.Position).Normalized * ThrowSpeed + Vector3.Up * Loft;

    public void FireToDirect(Vector3 throwForce)
    {
        Body.IsKinematic = false;
        Body.AddVelocity(throwForce);
    }

    public void OnContact(Contact contact)
    {
        if (throwSource is not { } thrower)
            return;

        throwSource = null;
        vibrationService.PlayPresetType(VibrationPresetType.RigidImpact);
        Sfx.Play(ConstSoundName.SfxItemCollided);
        HasStruck = ApplyEffectToTarget(contact.Other);
        Owner.Get<RecycleAndSpawnVFX>()?.ShowVFXExplosion();
        OnImpactAction?.Invoke(contact);
        OnImpactAfterAction?.Invoke(thrower);
    }

    /// <summary>Whatever the copy was doing when it was last recycled, it starts out as a thing to hold.</summary>
    protected override void OnEnable()
    {
        (throwSource, Body.IsKinematic) = (null, true);
        Owner.Get<ItemPhysicController>()?.UpdateColliderStatus(false);
    }

    protected override GameTask Use()
    {
        Sfx.Play(ConstSoundName.SfxThrow);
        Owner.Get<ItemPhysicController>()?.UpdateColliderStatus(true);
        throwSource = CurrentUseSource!;
        Owner.SetParent(null);

        // It is held small, so as not to fill the view.
        Owner.LocalScale = Vector3.One;

        var aim = throwSource.Require<AimHandler>();
        FireToDirect(GetThrowForce(aim));
        Body.Spin = aim.RayAnchor.Rotation * Tumble;
        return GameTask.Completed;
    }
}

/// <summary>Lets a gun launch a thrown item as its shot.</summary>
public sealed class ThrowableItemProjectile : Component, IProjectile
{
    public void Fire(SceneObject sourceFire) => Owner.Require<ThrowableItem>().UseItem(sourceFire).Forget();
}
