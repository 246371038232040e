using System.Collections;
using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script;

/// <summary>What a hit does to a bot. It sits on the item; the bot runs the routine, which goes on if the item is recycled.</summary>
public abstract class AbstractItemEffect : Component
{
    [Inject]
    private readonly SignalBus signalBus = null!;

    /// <summary>By bot, because a pooled item may hit someone else before the first is over it.</summary>
    private readonly List<(SceneObject Bot, Action Undo)> endings = [];

    /// <summary>Builds what the bot is to play. Nothing happens until the bot steps it.</summary>
    /// <param name="sourceUse">The item's user.</param>
    public abstract IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse);

    /// <summary>Called once for each routine: at its end, or when a weightier effect cuts it short.</summary>
    public void OnEndEffectAction(SceneObject targetHit)
    {
        Owner.Get<MakeOtherStudentLaugh>()?.Laugh();
        EndEffect(targetHit);
        foreach (var ending in endings.FindAll(entry => entry.Bot == targetHit))
        {
            endings.Remove(ending);
            ending.Undo();
        }
    }

    /// <summary>In seconds, from the item's record.</summary>
    protected float EffectDuration => Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0;

    /// <summary>Undoes what the effect left on the bot.</summary>
    protected virtual void EndEffect(SceneObject targetHit) { }

    /// <summary>Has something done once, when this effect is over for that bot.</summary>
    protected void AtEnd(SceneObject bot, Action undo) => endings.Add((bot, undo));

    /// <summary>Has something pooled last no longer than this effect does on that bot.</summary>
    protected void RecycleAtEnd(SceneObject bot, Loan loan) => AtEnd(bot, loan.Recycle);

    /// <summary>A student's hit counts for nothing.</summary>
    protected void CountForQuest(QuestType quest, SceneObject sourceUse)
    {
        if (sourceUse.IsPlayer)
            signalBus.Fire(new ProcessQuestSignal(quest, 1));
    }
}
