using KVOR;

namespace Tavrel.Script;

/// <summary>The quarters of the meter. A milestone is handled as a fraction of the maximum.</summary>
public static class CaculateRageUtils
{
    /// <summary>In percent.</summary>
    public static List<int> GetRageMilestones() => [0, 25, 50, 75];

    /// <summary>The last milestone that the rage has reached.</summary>
    public static float GetNearestRageMilestoneByProgress(float currentRage, float maxRage)
    {
        if (maxRage <= 0)
            return 0;

        var nearest = GetRageMilestones().FindLast(percent => percent <= currentRage / maxRage * 100);
        Log.Info($"nearest: {nearest}");
        return nearest / 100f;
    }

    /// <summary>0 for what is no milestone.</summary>
    public static int GetIndexRageMilestone(float currentMilestone) =>
        Math.Max(GetRageMilestones().FindIndex(percent => percent == currentMilestone * 100), 0);
}

public static class CheckRangeUtils
{
    /// <summary>The key of the teacher's band.</summary>
    /// <param name="currentRage">The rage divided by its maximum.</param>
    public static int GetCurrentRageRange(ReactionTeacherBlueprints teacherBlueprints, float currentRage)
    {
        Log.Info($"currentRage: {currentRage}");
        var band = teacherBlueprints.GetBand(currentRage);
        // Below every band the first one stands in, and the log says so.
        if (band.Rage > currentRage * 100)
            Log.Info($"teacherBlueprints: {band.Rage}");
        return band.Rage;
    }
}

public static class TeacherRageReactionUtils
{
    /// <summary>The worlds of the replayed lessons follow those of the three first ones.</summary>
    private const int ReplayWorldOffset = 3;

    private const float PercentTolerance = 1e-4f;

    /// <summary>Reports each band that the rage leaves and enters on its way up, and returns the level it is at: 0 in no band.</summary>
    public static int HandleRageReactionLog(
        float rage, float maxRage, TrackingBlueprint trackingBlueprint, ITrackingService trackingService,
        ref TrackingRecord? currentLevel, int baseWorldId, string subjectName, bool isReplayMode)
    {
        var (worldId, subject) = isReplayMode ? (baseWorldId + ReplayWorldOffset, $"{subjectName}Replay") : (baseWorldId, subjectName);
        var percent = Math.Min(rage, maxRage) / maxRage * 100;
        foreach (var band in trackingBlueprint.Values)
        {
            if (!band.IsInRange(percent, TypeCompare.Rage) || currentLevel?.RangeEnd >= band.RangeEnd)
                continue;

            if (currentLevel is not null)
            {
                trackingService.LogLevelEnd(currentLevel.Level, LevelState.win, worldId);
                trackingService.LogLevelNormalEnd(currentLevel.Level, subject);
                Log.Info($"LOG LEVEL END MODE 1{currentLevel.Level}");
            }

            currentLevel = band;
            trackingService.LogLevelStart(band.Level, worldId);
            trackingService.LogLevelNormalStart(band.Level, subject);
            Log.Info($"LOG LEVEL START MODE 1{band.Level}");
        }

        if (currentLevel is { NeedOutLevel: true } && Math.Abs(percent - currentLevel.RangeEnd) < PercentTolerance)
        {
            Log.Info($"LOG LEVEL END NEED OUT OF LEVEL MODE 1{currentLevel.Level}");
            trackingService.LogLevelEnd(currentLevel.Level, LevelState.win, worldId);
        }

        return currentLevel?.Level ?? 0;
    }
}
