using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>The harpoon's spear: thrown as a thrown item, it reels back onto its gun from wherever it first lands.</summary>
public sealed class HarpoonItem : Component
{
    /// <summary>The spear itself, as it was at its first frame.</summary>
    public SceneObject? startPoint { get; private set; }

    /// <summary>Where the spear rests on its gun, in the gun's space.</summary>
    public Vector3 endPoint { get; init; }

    /// <summary>The reel-back, in seconds.</summary>
    public float duration { get; init; } = 1;

    public event Action? OnHarpoonStartMoveBack;

    public event Action? OnHarpoonDoneMoveBack;

    public void HarpoonMoveBack() => StartRoutine(MoveBack());

    protected override void OnCreate() => Owner.Require<ThrowableItem>().OnImpactAction += _ => HarpoonMoveBack();

    protected override void OnStart() => startPoint = Owner;

    private IEnumerator MoveBack()
    {
        // It comes back on its line, not under its own weight, and knocks nothing over on the way.
        Owner.Require<Body>().IsKinematic = true;
        Owner.Get<ItemPhysicController>()?.UpdateColliderStatus(false);

        OnHarpoonStartMoveBack?.Invoke();
        var start = Owner.LocalPosition;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            Owner.LocalPosition = start + (endPoint - start) * Scalar.Clamp01(elapsed / duration);
            yield return null;
        }

        Owner.LocalPosition = endPoint;
        OnHarpoonDoneMoveBack?.Invoke();
        Owner.IsActive = false;
    }
}
