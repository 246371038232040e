using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Where a quiz stands. It is opened with a new one.</summary>
public sealed class QuizGameHaveImageModel
{
    /// <summary>From 1.</summary>
    public int QuestionIndex { get; set; }

    public int QuestionsCorrect { get; set; }

    public int TotalQuestion { get; set; }

    /// <summary>In seconds, for all the questions together.</summary>
    public float TimeLeft { get; set; }
}

public sealed class QuizGameHaveImageView : BaseView
{
    public required Image QuestionImage { get; init; }

    public required Label TimeLeftText { get; init; }

    public required Label QuestionText { get; init; }

    public required Button TrueBtn { get; init; }

    public required Button FalseBtn { get; init; }

    public required Label TotalQuestionText { get; init; }

    /// <summary>By right answers, the fewest first.</summary>
    public required IReadOnlyList<MiniGameReward> miniGameRewards { get; init; }

    public required SceneObject VFXIncorrectAnswer { get; init; }
}
