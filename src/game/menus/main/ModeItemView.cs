using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <param name="SetModeAction">Gets the state's class name when the card is chosen.</param>
/// <param name="SeTextToUnlockAction">Gets the term that says how to unlock the day when its locked card is clicked.</param>
public sealed record ModeItemModel(ModeRecord ModeRecord, Action<string> SetModeAction, Action<string> SeTextToUnlockAction);

/// <summary>A day's card in the main menu.</summary>
public sealed class ModeItemView : TViewMono
{
    /// <summary>The day's picture.</summary>
    public required Image modeBg { get; init; }

    public required Button btnSelect { get; init; }

    public required Label txtModeName { get; init; }

    /// <summary>The cover of a locked day.</summary>
    public required SceneObject comingSoonBg { get; init; }

    public required Label SubjectName { get; init; }

    public required Label TimePlayText { get; init; }

    public required Label ProgressText { get; init; }

    public required Label AttemptText { get; init; }

    public required Label BestClearTimeText { get; init; }

    public required Label ScoreText { get; init; }

    /// <summary>Stands in for <see cref="InfomationGO"/> until the day has been played to its end.</summary>
    public required SceneObject NotLearnGO { get; init; }

    /// <summary>The day's results.</summary>
    public required SceneObject InfomationGO { get; init; }

    /// <summary>The frame.</summary>
    public required Image BG { get; init; }

    public required SceneObject TodayGO { get; init; }

    public float SelectedScale { get; init; } = 0.9f;

    public float UnselectedScale { get; init; } = 0.82f;
}
