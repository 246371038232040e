/*
 * Registers the screens of being caught, the mini games and their results, along with the board to
 * clean and the quiz pictures, under the keys they are asked for by.
 */
using Tavrel.Script;
using Zindle.Content.Rooms;

namespace Zindle.Content.Views;

/// <summary>All that follows when the teacher catches the player.</summary>
internal static class MiniGameCatalog
{
    public static void AddTo(Catalog catalog)
    {
        catalog
            .Add(nameof(UIPopupBusted), DetentionViews.Busted, Labels.View)
            .Add(nameof(MiniGamePopup), DetentionViews.Offer, Labels.View)
            .Add(nameof(MiniGameRewardView), ResultViews.Won, Labels.View)
            .Add(nameof(MiniGameLoseView), ResultViews.Lost, Labels.View)
            .Add(nameof(QuizGameHaveImageView), QuizView.Build, Labels.View)
            .Add(CleaningGameManager.TemplateKey, BoardToClean.Build);

        // The folder is the list: a drawing named cow becomes "quiz_cow", so a new picture needs
        // no code.
        foreach (var name in ShippedFiles.In("sprites/quiz").Select(path => Path.GetFileNameWithoutExtension(path)))
            catalog.Add($"quiz_{name}", () => Drawings.Sprite($"quiz/{name}"));
    }
}
