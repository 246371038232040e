using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script.Gameplay.Achievement;

/// <summary>Hears of progress towards achievements for as long as its scene lasts. Where there is none, nothing counts.</summary>
public sealed class QuestItem(SignalBus signalBus, AchievementBlueprints achievementBlueprints, QuestService questService)
    : IStartable, IDisposable
{
    public QuestService QuestService => questService;

    public void Start() => signalBus.Subscribe<ProcessQuestSignal>(UpdateProgressQuest);

    public void Dispose() => signalBus.TryUnsubscribe<ProcessQuestSignal>(UpdateProgressQuest);

    public void UpdateProgressQuest(ProcessQuestSignal signal)
    {
        if (achievementBlueprints.TryGetValue(signal.QuestId, out var achievement))
            questService.UpdateQuestProgress(signal.QuestId, signal.Progress, achievement.Target);
    }
}
