using System.Collections;

namespace Tavrel.Script;

/// <summary>A pose of an item relative to the hand, with its angles in degrees.</summary>
public sealed record HolderPosValue(Vector3 localPosition, Vector3 localRotation, Vector3 localScale);

/// <summary>The states of an item's own animator.</summary>
public enum ItemHolderAnimTrigger
{
    Start = 0,
    Idle = 1,
    End = 2,
    Use = 3,
}

/// <summary>Brings its item into a hand.</summary>
public sealed class ItemHolderHandler : Component
{
    /// <summary>How long an item takes to come up into the hand, and to be put down.</summary>
    public const float RaiseSeconds = 0.2f;

    private Tween? raising;
    private Tween? turning;

    /// <summary>Where the item appears, and its size in the hand.</summary>
    public required HolderPosValue beginPos { get; init; }

    /// <summary>Where it is raised to.</summary>
    public required HolderPosValue equipPos { get; init; }

    /// <summary>What a kind does as the last step of the next equip, and of that one only: loading, for a gun.</summary>
    [NotCopied]
    public IEnumerator? SequenceEquipRoutine { get; set; }

    /// <summary>Ends when the item is ready, or has been put away.</summary>
    /// <param name="itemName">The item's table row, unless it is to keep the one it has.</param>
    /// <param name="aimHandler">Whose hand it goes into. Without one it stays under its parent.</param>
    public async GameTask Equip(string? itemName, AimHandler? aimHandler)
    {
        if (itemName is not null)
            Owner.Require<IItemRecordAttribute>().SetItemRecord(itemName);
        if (aimHandler is not null)
            Owner.SetParent(aimHandler.RayAnchor);

        LetGo();
        (Owner.LocalPosition, Owner.LocalEuler, Owner.LocalScale) = beginPos;

        // Unscaled, because a tutorial step hands out its item while the lesson stands still.
        raising = Owner.MoveLocallyTo(equipPos.localPosition, RaiseSeconds).Unscaled();
        turning = Owner.TurnLocallyTo(Quaternion.Euler(equipPos.localRotation), RaiseSeconds).Unscaled();

        var readying = StartRoutine(GetReady());
        await Wait.While(() => readying.IsRunning);
    }

    /// <summary>
    /// Lowers the item, still in the hand, back below the edge of the view where it came up from. Ends when it is there, at once
    /// if the item is in no hand.
    /// </summary>
    public IEnumerator PutDown()
    {
        if (Owner.Parent is null)
            yield break;

        LetGo();
        raising = Owner.MoveLocallyTo(beginPos.localPosition, RaiseSeconds);
        turning = Owner.TurnLocallyTo(Quaternion.Euler(beginPos.localRotation), RaiseSeconds);
        yield return Wait.Seconds(RaiseSeconds);
    }

    /// <summary>Tells whether another item has been put into the hand that holds this one.</summary>
    public bool IsAnotherInTheHand() =>
        Owner.Parent?.Children.Any(other => other != Owner && other.IsActive && other.Get<ItemHolderHandler>() is not null) == true;

    /// <summary>Stops raising the item, which would drag it back once it has left the hand.</summary>
    public void LetGo()
    {
        raising?.Kill();
        turning?.Kill();
    }

    protected override void OnDisable() => LetGo();

    private static IEnumerator ShowEquipAnim(Animbase animBase)
    {
        animBase.Animator!.Owner.IsActive = true;
        FireIfOverridden(ItemHolderAnimTrigger.Start);
        yield return animBase.WaitForEndOfAnimation(0);
        FireIfOverridden(ItemHolderAnimTrigger.Idle);

        void FireIfOverridden(ItemHolderAnimTrigger trigger)
        {
            if (animBase.HasClipInOverride(trigger.ToString()))
                animBase.ChangeAnim(trigger.ToString(), false);
        }
    }

    private IEnumerator GetReady()
    {
        if (Owner.Get<Animbase>() is { Animator: not null } animBase)
            yield return ShowEquipAnim(animBase);

        (var sequence, SequenceEquipRoutine) = (SequenceEquipRoutine, null);
        yield return sequence ?? (object)Wait.Seconds(RaiseSeconds);
    }
}
