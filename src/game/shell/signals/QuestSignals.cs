namespace Tavrel.Script.Signals.Quest;

/// <summary>Adds to an achievement's count. Only the classroom listens.</summary>
public readonly record struct ProcessQuestSignal(QuestType QuestId, int Progress);

public readonly record struct QuestCompletedSignal(QuestType QuestId);

/// <summary>An achievement's count has changed. Listeners read the count from the saved record.</summary>
public readonly record struct CheckCompletedQuestSignal(QuestType QuestId, float Progress);
