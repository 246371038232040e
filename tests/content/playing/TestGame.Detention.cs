using Hollin.Localization;
using Hollin.Signals;
using Tavrel.Script;
using Zindle.Engine.Graphics;

namespace Zindle.Tests;

// Playing the mini games.
public sealed partial class TestGame
{
    /// <summary>The board that is being cleaned, or null.</summary>
    public CleaningGameManager? Board => World.Live<CleaningGameManager>().Last;

    /// <summary>Gets busted without a slap, and turns offers down until this game comes up. Ends as the game has begun.</summary>
    public void ServeDetention(MiniGameType wanted)
    {
        MiniGamePopupPresenter offer;
        while ((offer = GetBusted()).Model.NameMode != wanted)
            Click(offer.View.CloseBtn);

        Moment("offer");
        Click(offer.View.PLayBtn);
        Run(1.5f);
        Moment("count-down");
        RunUntil(() => Board is not null || Shows<QuizGameHaveImagePresenter>(), within: 3, "the mini game has begun");
        Run(SettlingSeconds);

        MiniGamePopupPresenter GetBusted()
        {
            Get<SignalBus>().Fire<ShowPopupBustedSignal>();
            Click(WaitFor<UIPopupBustedPresenter>().View.continueBtn);
            return WaitFor<MiniGamePopupPresenter>();
        }
    }

    /// <summary>The two ends, on the screen, of each of the four strokes that cover the board.</summary>
    public (Vector2 From, Vector2 To)[] StrokesOverBoard()
    {
        var surface = Board!.scratchCardManager;
        return [.. from y in (float[])[0.375f, 0.125f, -0.125f, -0.375f] select (At(-0.5f, y), At(0.5f, y))];

        Vector2 At(float x, float y) =>
            Camera.Current!.ToScreen(surface.Owner.ToWorld(new Vector3(new Vector2(x, y) * surface.Size, 0))).XY;
    }

    public void WipeBoard()
    {
        foreach (var (from, to) in StrokesOverBoard())
            Drag(from, to);
    }

    /// <summary>Waits for the next question, and returns its text.</summary>
    public string AnswerQuiz(bool rightly)
    {
        var quiz = ((QuizGameHaveImagePresenter)TopScreen!).View;
        RunUntil(() => quiz.TrueBtn.Interactable, within: 2, "a question is asked");
        var asked = quiz.QuestionText.Text;
        var row = Get<QuizGameHaveImageBlueprints>().Values
            .Single(row => LocalizationService.Instance.GetTextWithKey(row.Question) == asked);
        Click(row.Answer == rightly ? quiz.TrueBtn : quiz.FalseBtn);
        return asked;
    }
}
