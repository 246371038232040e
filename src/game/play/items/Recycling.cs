using System.Collections;
using Zindle.Engine.Particles;

namespace Tavrel.Script;

/// <summary>How an item is put away after its use.</summary>
public interface IRecycleItem
{
    void Recycle();
}

/// <summary>Returns its item to the pool after a while. Asking again starts the while afresh; switching the item off ends it.</summary>
public sealed class RecycleItemAfterUse : Component, IRecycleItem
{
    private bool isPending;

    /// <summary>In seconds: long enough for the flight and the effect.</summary>
    public float delay { get; init; } = 10;

    public void Recycle()
    {
        CallOff();
        isPending = true;
        StartRoutine(RecycleLater());
    }

    protected override void OnDisable() => CallOff();

    private void CallOff()
    {
        if (isPending)
            Log.Info("[3] recycle operation cancelled");
        isPending = false;
        StopAllRoutines();
    }

    private IEnumerator RecycleLater()
    {
        yield return Wait.Seconds(delay);
        isPending = false;
        Owner.Recycle();
        Log.Info("[3] recycled");
    }
}

/// <summary>
/// Lets its item sink out of sight before it returns to the pool. One in a hand is shown there a moment after its use, and then put
/// down below the edge of the view, so that it never drops out of the hand in front of the player.
/// </summary>
public sealed class DropItemAfterUse : Component, IRecycleItem
{
    private const float DepthMetres = -10, DropSeconds = 2;

    /// <summary>In seconds: how long the item stays up after its use, unless another is taken meanwhile.</summary>
    public const float ShownSeconds = 0.8f;

    private Tween? dropping;

    public void Recycle()
    {
        dropping?.Kill();
        StopAllRoutines();
        StartRoutine(PutAwayAndSink());
    }

    protected override void OnDisable()
    {
        dropping?.Kill();
        StopAllRoutines();
    }

    private IEnumerator PutAwayAndSink()
    {
        if (Owner.Parent is not null && Owner.Get<ItemHolderHandler>() is { } holder)
        {
            for (var end = Time.Now + ShownSeconds; Time.Now < end && !holder.IsAnotherInTheHand();)
                yield return null;
            yield return holder.PutDown();
        }

        Owner.SetParent(null);
        dropping = Owner.MoveToHeight(DepthMetres, DropSeconds).OnComplete(() => Owner.Recycle());
    }
}

/// <summary>Makes its effect vanish where it stands when it has played, in real time, after each activation.</summary>
public sealed class RecycleVfx : Component, IRecycleItem
{
    public required ParticlePlayer Effect { get; init; }

    public void Recycle()
    {
        Owner.SetParent(null);
        Owner.LocalScale = Vector3.Zero;
    }

    protected override void OnEnable() => StartRoutine(RecycleWhenPlayed());

    private IEnumerator RecycleWhenPlayed()
    {
        yield return Wait.UnscaledSeconds(Effect.Duration);
        Recycle();
    }
}
