using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script.Data;

/// <summary>Keeps the count of every achievement and pays for it once. It must not be built before records and tables are loaded.</summary>
public sealed class QuestService
{
    private readonly LocalDataHandleService localDataHandleService;
    private readonly GameData gameData;
    private readonly SignalBus signalBus;
    private readonly AchievementBlueprints achievementBlueprints;

    public QuestService(
        LocalDataHandleService localDataHandleService, GameData gameData, SignalBus signalBus, AchievementBlueprints achievementBlueprints)
    {
        (this.localDataHandleService, this.gameData) = (localDataHandleService, gameData);
        (this.signalBus, this.achievementBlueprints) = (signalBus, achievementBlueprints);

        foreach (var questType in achievementBlueprints.Keys)
            ListQuest.TryAdd(questType, 0);
        CatchUpTheCrown();
        foreach (var (questType, count) in ListQuest)
            signalBus.Fire(new CheckCompletedQuestSignal(questType, count));
    }

    /// <summary>The saved counts. They go on past their targets.</summary>
    public Dictionary<QuestType, int> ListQuest => gameData.listQuests;

    /// <summary>Whether the achievement has been paid, whatever its count is now.</summary>
    public bool IsCompleted(QuestType questType) => gameData.CompletedQuests.Contains(questType);

    /// <summary>Marks an achievement paid by other means, so that reaching its target later pays nothing more.</summary>
    public void MarkCompleted(QuestType questType)
    {
        if (gameData.CompletedQuests.Add(questType))
            CountTowardsTheCrown(questType);
    }

    /// <summary>Adds to a count. The first step that lands exactly on the target completes the achievement.</summary>
    public void UpdateQuestProgress(QuestType questType, int progress, int target)
    {
        if (!ListQuest.ContainsKey(questType))
            return;

        ListQuest[questType] += progress;
        if (ListQuest[questType] == target && gameData.CompletedQuests.Add(questType))
        {
            localDataHandleService.UpdateCoin(achievementBlueprints.GetDataById(questType).Reward);
            gameData.CountQuestCompleted++;
            signalBus.Fire(new QuestCompletedSignal(questType));
            CountTowardsTheCrown(questType);
        }

        signalBus.Fire(new CheckCompletedQuestSignal(questType, progress));
    }

    /// <summary>Every other achievement completed is a step towards the one for completing the others.</summary>
    private void CountTowardsTheCrown(QuestType completed)
    {
        if (completed != QuestType.TrollKing && achievementBlueprints.TryGetValue(QuestType.TrollKing, out var crown))
            UpdateQuestProgress(QuestType.TrollKing, 1, crown.Target);
    }

    /// <summary>Progress kept before the crown was counted comes up to the achievements already completed, and pays if it is due.</summary>
    private void CatchUpTheCrown()
    {
        if (!achievementBlueprints.TryGetValue(QuestType.TrollKing, out var crown))
            return;

        var others = gameData.CompletedQuests.Count(quest => quest != QuestType.TrollKing);
        if (ListQuest[QuestType.TrollKing] >= others)
            return;

        ListQuest[QuestType.TrollKing] = others;
        if (others >= crown.Target && gameData.CompletedQuests.Add(QuestType.TrollKing))
        {
            localDataHandleService.UpdateCoin(crown.Reward);
            gameData.CountQuestCompleted++;
        }
    }
}
