/*
 * Runs one round of a picture quiz as two tasks side by side: RunClock counts the time down, while
 * the button handlers take the answers. BindData resets the score, ends the waits of an earlier
 * round and starts both. A press goes to Answer, which scores it and then brings up the next
 * question or, after the last, calls ShowResult. Either task can reach ShowResult, and
 * isShowResult lets only the first through. ShowQuestion opens the buttons, and a press or the end
 * of the clock shuts them.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Three pictured statements, true or false, against one clock. One right answer is enough to be paid.</summary>
[PopupInfo(nameof(QuizGameHaveImageView), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class QuizGameHaveImagePresenter(
    IVibrationService vibrationService,
    IGameAssets gameAssets,
    IScreenManager screenManager,
    CheckMiniGameReward checkMiniGameReward,
    QuizGameHaveImageBlueprints quizGameHaveImageBlueprints,
    LoadImageHelper loadImageHelper,
    SignalBus signalBus,
    ILogService logService) : BasePopupPresenter<QuizGameHaveImageView, QuizGameHaveImageModel>(signalBus, logService), IPlaysInLessonTime
{
    [AssetKey<SceneObject>]
    private const string VFXCorrectAnswerName = "VFX_CorrectAnswer";

    private const int Questions = 3;
    private const float SecondsAllowed = 15;
    private const float FeedbackSeconds = 0.5f;

    /// <summary>Those that this quiz has not asked yet.</summary>
    private List<QuizGameHaveImageRecord> listQuestion = [];

    private QuizGameHaveImageRecord currentQuizRecord = null!;
    /// <summary>
    /// Set by the first call that gets into ShowResult and cleared by BindData for the next round.
    /// </summary>
    private bool isShowResult;

    /// <summary>Ends the clock and every pause of the quiz that is running.</summary>
    private CancellationTokenSource countimeCTS = new();

    /// <summary>Its own clock runs on the game's time, as does the lesson's.</summary>
    public bool HoldsTheClock => false;

    /// <summary>
    /// A screen that is still opening or closing does not count as a cover.
    /// </summary>
    private bool IsCovered => screenManager.CurrentActiveScreen.Value is { ScreenStatus: ScreenStatus.Opened } top && top != this;

    public override GameTask BindData(QuizGameHaveImageModel popupModel)
    {
        // A copy, since ShowQuestion removes the rows it draws and the table must stay whole for
        // the next quiz.
        listQuestion = [.. quizGameHaveImageBlueprints.Values];
        (Model.TotalQuestion, Model.TimeLeft, Model.QuestionIndex, Model.QuestionsCorrect) = (Questions, SecondsAllowed, 1, 0);
        isShowResult = false;
        // Cancelled before it is replaced, or an earlier clock could go on counting down beside
        // the new one.
        countimeCTS.Cancel();
        countimeCTS = new CancellationTokenSource();
        RunClock().Forget();
        ShowQuestion();
        return GameTask.Completed;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.TrueBtn.Clicked += () => Answer(View.TrueBtn, true).Forget();
        View.FalseBtn.Clicked += () => Answer(View.FalseBtn, false).Forget();
    }

    protected override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        countimeCTS.Cancel();
    }

    private void ShowQuestion()
    {
        // The table's first and last rows are never drawn.
        currentQuizRecord = listQuestion[Rng.Range(1, listQuestion.Count - 1)];
        // Removed so that it cannot come up twice. The two end rows always stay, so three
        // questions need a table of at least five rows: the draws then choose among three, two and
        // one.
        listQuestion.Remove(currentQuizRecord);

        View.TotalQuestionText.Text = $"{Model.QuestionIndex}/{Model.TotalQuestion}";
        View.QuestionText.ShowTerm(currentQuizRecord.Question);
        loadImageHelper.ShowOn(View.QuestionImage, currentQuizRecord.ImageQuestion);
        TakeAnswers(true);
    }

    private async GameTask Answer(Button button, bool givenAnswer)
    {
        // Shut before anything is awaited, so that one question takes one answer.
        TakeAnswers(false);
        vibrationService.PlayPresetType(VibrationPresetType.LightImpact);
        if (givenAnswer == currentQuizRecord.Answer)
        {
            Model.QuestionsCorrect++;
            // Not awaited, so a right answer holds up the next question for one pause of 0.5
            // seconds, and a wrong one for two: Scold's and the one below.
            Praise(button).Forget();
        }
        else
        {
            await Scold();
        }

        if (Model.QuestionIndex >= Model.TotalQuestion)
        {
            await ShowResult();
            return;
        }

        Model.QuestionIndex++;
        await Pause();
        // The clock may have run out during the pause, and a new question would open the buttons
        // again.
        if (!isShowResult)
            ShowQuestion();
    }

    private async GameTask Praise(Button button)
    {
        AudioService.Instance.PlaySound(ConstSoundName.SfxCorrectAnswer);
        var template = await gameAssets.LoadAssetAsync<SceneObject>(VFXCorrectAnswerName);
        if (!button.IsAlive())
            return;

        var vfx = template.Spawn(button.Owner);
        vfx.IsActive = false;
        (vfx.LocalPosition, vfx.LocalScale) = (Vector3.Zero, Vector3.One);
        vfx.IsActive = true;
        // Cancellation is swallowed here so that the effect is still recycled when the quiz closes
        // during the pause.
        await Pause().IgnoreCancellation();
        if (vfx.IsAlive())
            vfx.Recycle();
    }

    private async GameTask Scold()
    {
        AudioService.Instance.PlaySound(ConstSoundName.SfxWrongAnswer);
        vibrationService.PlayPresetType(VibrationPresetType.LightImpact);
        View.VFXIncorrectAnswer.IsActive = true;
        await Pause();
        View.VFXIncorrectAnswer.IsActive = false;
    }

    private async GameTask RunClock()
    {
        // Shows 15 down to 01, each for one second, so 00 never appears. Cancellation ends the
        // method at the wait, without a result.
        for (; Model.TimeLeft > 0; Model.TimeLeft--)
        {
            View.TimeLeftText.Text = $"{Model.TimeLeft:00}";
            await Wait.Seconds(1, countimeCTS.Token);
        }

        TakeAnswers(false);
        await ShowResult();
    }

    private async GameTask ShowResult()
    {
        if (isShowResult)
            return;

        // Set before the first wait, so that a last answer and the end of the clock cannot both
        // open a result.
        isShowResult = true;
        await Pause();

        // The report card may have come up meanwhile, and a result is not to cover it.
        if (IsCovered)
            await Wait.While(() => IsCovered, countimeCTS.Token);

        if (Model.QuestionsCorrect > 0)
        {
            var coins = checkMiniGameReward.CheckResult(View.miniGameRewards, Model.QuestionsCorrect);
            await screenManager.OpenScreen<MiniGameRewardPresenter, MiniGameRewardModel>(new() { CoinReward = coins });
        }
        else
        {
            await screenManager.OpenScreen<MiniGameLosePresenter, MiniGameLoseModel>(new() { miniGameType = MiniGameType.Quizz });
        }

        DestroyView();
    }

    private void TakeAnswers(bool canAnswer) => View.TrueBtn.Interactable = View.FalseBtn.Interactable = canAnswer;

    private GameTask Pause() => Wait.UnscaledSeconds(FeedbackSeconds, countimeCTS.Token);
}
