/*
 * Declares the rows of two tables, the questions of a true-or-false quiz and the results of a mini
 * game, each keyed by its integer Id column.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The true-or-false questions of the picture quiz. The ids count from 1.</summary>
[BlueprintReader("QuizGameHaveImageData")]
public sealed class QuizGameHaveImageBlueprints : GenericBlueprintReaderByRow<int, QuizGameHaveImageRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class QuizGameHaveImageRecord
{
    public int Id { get; init; }

    [Term]
    public string Question { get; init; } = "";

    public bool Answer { get; init; }

    [AssetKey<Sprite>]
    public string ImageQuestion { get; init; } = "";
}

/// <summary>The results of a mini game, by stars.</summary>
[BlueprintReader("MiniGamesRewardData")]
public sealed class MiniGamesRewardBlueprints : GenericBlueprintReaderByRow<int, MiniGamesRewardRecord>;

[CsvHeaderKey(nameof(Id))]
public sealed class MiniGamesRewardRecord
{
    public int Id { get; init; }

    public int Star { get; init; }

    public bool CanReceiveCoin { get; init; }

    public int Coin { get; init; }

    /// <summary>
    /// Unlike the quiz's Question, this and Title carry no Term attribute, so nothing here marks
    /// them as keys of translated text.
    /// </summary>
    public string Description { get; init; } = "";

    public string Title { get; init; } = "";
}
