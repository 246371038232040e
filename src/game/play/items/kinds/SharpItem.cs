using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;

/// <summary>Has a thrown item fly point first, along its +Z, and stick in what it hits.</summary>
public sealed class SharpItem : AutoRegisterBehaviour, ITickable
{
    [AssetKey<SceneObject>]
    private const string DustKey = "VFX_Dust_Impact";

    private const float DustScale = 2, DustSeconds = 3;

    /// <summary>How far from the nearest bone a figure's surface is taken to be, in metres.</summary>
    private const float FleshDepth = 0.12f;

    private Body body = null!;
    private Loan? dust;

    /// <summary>How far the item's origin stays out of what it is stuck in, in metres.</summary>
    public float StandOff { get; init; }

    public void Tick()
    {
        if (body.Velocity.Normalized != Vector3.Zero)
            Owner.Forward = body.Velocity;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        body = Owner.Require<Body>();
        Owner.Require<ThrowableItem>().OnImpactAction += Stick;
    }

    protected override void OnDisable() => dust?.Recycle();

    /// <summary>In the figure's middle, at the height of the hit. An arm may be nearer, but is too thin to hold a blade.</summary>
    private static SceneObject? BoneNear(Contact contact)
    {
        var middle = contact.Other.Position with { Y = contact.Point.Y };
        return contact.Other.GetInChildren<SkinnedMeshRenderer>()?.Bones.MinBy(bone => Vector3.DistanceSquared(bone.Position, middle));
    }

    private void Stick(Contact contact)
    {
        body.IsKinematic = true;
        Owner.Get<ItemPhysicController>()?.UpdateColliderStatus(false);

        // A figure's collider is roomier than the figure and does not flinch with it: stuck in that, the blade would hang in the air.
        var bone = BoneNear(contact);
        Owner.SetParent(bone ?? contact.OtherCollider.Owner);
        var spot = bone?.Position.MovedTowards(contact.Point, FleshDepth) ?? contact.Point;
        (Owner.Position, Owner.Forward) = (spot + contact.Normal * StandOff, -contact.Normal);

        Sfx.Play(ConstSoundName.SfxKnifeStab);
        dust = Vfx.Show(DustKey, spot, Owner, DustScale).RecycleAfter(SafeTask.WaitForSeconds(DustSeconds));
    }
}
