using Tavrel.Script.Gameplay.Character.Interface;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>A note that the music teacher sends flying. It is put away when it is played, or when it reaches one of its marks.</summary>
public sealed class MusicNote : Component, IRecycleItem, IOverlapListener
{
    private Body rb = null!;

    /// <summary>What the note is used up on.</summary>
    public LayerMask TargetLayers { get; init; }

    /// <summary>Sends it along the whole of <paramref name="direction"/> for every unit of force: with a mass of 1, in one second.</summary>
    public void FireTowards(Vector3 direction, float fireForce)
    {
        if (direction.LengthSquared() > 1e-10f)
            Owner.Rotation = Quaternion.Facing(direction);
        rb.AddImpulse(direction * fireForce);
        Owner.Get<IDamageDealer>()?.UpdateCanDealDamage(true);
    }

    public void OnOverlapBegan(Collider other)
    {
        Log.Info("MusicNote");
        if (TargetLayers.Contains(other.Owner.Layer))
            Recycle();
    }

    public void Recycle()
    {
        if (IsDestroyed || !Owner.IsActiveInScene)
            return;

        (rb.Velocity, rb.Spin) = (Vector3.Zero, Vector3.Zero);
        Owner.Position = Vector3.Zero;
        ObjectPoolManager.Instance.Recycle(Owner);
    }

    protected override void OnCreate() => rb = Owner.Require<Body>();
}
