namespace Tavrel.Script;

/// <summary>The ways to make up for being caught. Each name is also the term of that game's title.</summary>
public enum MiniGameType
{
    CleanTheBoard = 0,
    Quizz = 1,
}

/// <summary>The player has agreed to play this game.</summary>
public readonly record struct OpenPopupMiniGameSignal(MiniGameType MiniGameType);

/// <summary>One tier of a game's pay.</summary>
/// <param name="CountResult">How far the tier reaches beyond the one before it, in seconds or in right answers.</param>
/// <param name="NumberOfStar">The coins for a result within it.</param>
public sealed record MiniGameReward(float CountResult, int NumberOfStar);

public sealed class CheckMiniGameReward
{
    private const int BeyondEveryTier = 1;

    public int CheckResult(IEnumerable<MiniGameReward> listMiniGameReward, float countResult)
    {
        var reach = 0f;
        foreach (var tier in listMiniGameReward)
        {
            reach += tier.CountResult;
            if (countResult <= reach)
                return tier.NumberOfStar;
        }

        return BeyondEveryTier;
    }
}
