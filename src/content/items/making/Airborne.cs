using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Physics;

namespace Zindle.Content.Items;

/// <summary>Poses a thrown item's model while it flies, and squares it up again as it lands.</summary>
public sealed class Airborne : Component
{
    private const float SecondsToFullSize = 0.1f;

    /// <summary>A blade is a mere line from straight behind, which is where its thrower stands. So it flies a little askew.</summary>
    private static readonly Quaternion Askew = Quaternion.Euler(-15, -50, 0);

    private ThrowableItem item = null!;
    private Vector3 heldSize;
    private float flown;

    public required SceneObject Model { get; init; }

    /// <summary>For an item that must keep its heading: how the model turns instead, in degrees a second about its own axes.</summary>
    public Vector3? Whirl { get; set; }

    protected override void OnCreate() =>
        (item, heldSize) = (Owner.Require<ThrowableItem>(), Owner.Require<ItemHolderHandler>().beginPos.localScale);

    protected override void OnLateFrame()
    {
        if (!item.IsFlying)
        {
            (flown, Model.LocalScale, Model.LocalRotation) = (0, Vector3.One, Quaternion.Identity);
            return;
        }

        Model.LocalScale = Vector3.Lerp(heldSize, Vector3.One, Scalar.Clamp01(flown / SecondsToFullSize));
        if (Whirl is { } whirl)
            Model.LocalRotation = Askew * Quaternion.Euler(whirl * flown);
        flown += Time.Delta;
    }
}

/// <summary>Gives a thrown item its corners once it has landed, so that it clatters to rest and does not roll away.</summary>
public sealed class Cornered : Component
{
    public required BoxCollider Box { get; init; }

    /// <summary>The share that it keeps of the speed with which it glances off. With none, it drops where it hit.</summary>
    public float Skid { get; init; }

    protected override void OnCreate() => Owner.Require<ThrowableItem>().OnImpactAction += Land;

    protected override void OnEnable() => Box.Enabled = false;

    private void Land(Contact contact)
    {
        Owner.Require<ItemPhysicController>().UpdateColliderStatus(false);
        Box.Enabled = true;

        var body = Owner.Require<Body>();
        (body.Velocity, body.Spin) = (body.Velocity * Skid, body.Spin * Skid);
    }
}
