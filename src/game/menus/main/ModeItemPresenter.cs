/*
 * Fills one day's card in the main menu and answers clicks on it. BindData stores the model,
 * settles whether the day is locked, then draws the pictures, texts and results; Record reads that
 * stored model, so BindData must run before anything that uses it. OnSelected and OnDeselected
 * both go through ShowChoice, which changes the frame, the button and the size together. A click
 * ends in one of the model's two actions, to start the day or to say how it unlocks.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class ModeItemPresenter(
    ConfigOnOffNewGameFlowBlueprint configOnOffNewGameFlowBlueprint,
    DayModeBlueprint dayModeBlueprint,
    LocalDataHandleService localDataHandleService,
    GameStateMachine gameStateMachine,
    IGameAssets gameAssets,
    LoadImageHelper loadImageHelper,
    ILogService logService) : BaseUIItemPresenter<ModeItemView, ModeItemModel>(gameAssets)
{
    [AssetKey<Sprite>]
    public const string ConstBGSelected = "mainmenu_popup_spec";

    [AssetKey<Sprite>]
    public const string ConstBGUnselected = "mainmenu_popup_normal_on";

    [Term]
    private const string ComingSoon = "menu_coming_soon";

    private const float ResizeSeconds = 0.3f;

    private ModeItemModel modeItemModel = null!;
    private Tween? resizing;

    public ModeRecord Record => modeItemModel.ModeRecord;

    private bool LacksItsRoom => gameStateMachine.LacksSceneOf(Record.StateMachineClass);

    public override void BindData(ModeItemModel model)
    {
        modeItemModel = model;
        // The result is written back into the record, where the cover and the click handler read
        // it. A missing scene locks any day; otherwise Tuesday and Wednesday take the saved flags
        // at each bind, and other days keep the flag their record already had.
        Record.Unlocked = !LacksItsRoom && Record.ModeType switch
        {
            ModeType.Tuesday => localDataHandleService.UnlockMusicMode,
            ModeType.Wednesday => localDataHandleService.UnlockChemistryMode,
            _ => Record.Unlocked,
        };

        loadImageHelper.ShowOn(View.BG, ConstBGUnselected);
        loadImageHelper.ShowOn(View.modeBg, Record.Background);
        View.txtModeName.ShowTerm(Record.ModeType.ToString());
        View.SubjectName.ShowTerm(Record.SubjectName);
        View.comingSoonBg.IsActive = !Record.Unlocked;
        ShowResults();

        View.TodayGO.IsActive = localDataHandleService.CurrentDay == Record.ModeType;
        // Has to follow the plain frame set above, which would otherwise replace the one for the
        // chosen card.
        if (View.TodayGO.IsActive)
            OnSelected();

        View.btnSelect.Clicked += OnBtnSelect;
    }

    public void OnSelected() => ShowChoice(isChosen: true, ConstBGSelected, View.SelectedScale, Ease.OutBack);

    public void OnDeselected() => ShowChoice(isChosen: false, ConstBGUnselected, View.UnselectedScale, Ease.InBack);

    public override void Dispose()
    {
        View.btnSelect.Clicked -= OnBtnSelect;
        base.Dispose();
    }

    private void OnBtnSelect()
    {
        // A locked card without an unlock text ignores the click. Where the scene is missing, the
        // coming-soon term replaces the text, since meeting the unlock condition would not open
        // the day.
        if (Record.Unlocked)
            modeItemModel.SetModeAction(Record.StateMachineClass);
        else if (Record.TextToUnlock != "")
            modeItemModel.SeTextToUnlockAction(LacksItsRoom ? ComingSoon : Record.TextToUnlock);
    }

    private void ShowResults()
    {
        var (data, mode) = (localDataHandleService, Record.ModeType);
        var day = data.GetDayByNameMode(mode, dayModeBlueprint);
        var showsTimes = configOnOffNewGameFlowBlueprint.UseTimeCountDown;
        logService.Log($"[1] config: {showsTimes}");
        View.TimePlayText.Owner.IsActive = View.BestClearTimeText.Owner.IsActive = showsTimes;

        // A day that ran out of time has a grade but no best time, and its results are shown all the same.
        var hasResults = (data.GetBestClearTime(day) != 0 || data.GetDayScore(mode) is not null) && dayModeBlueprint.TryGetValue(mode, out _);
        (View.InfomationGO.IsActive, View.NotLearnGO.IsActive) = (hasResults, !hasResults);
        if (!hasResults)
            return;

        // After a lesson that ran to its end the day's clock is whole again, and the card tells how long that lesson lasted.
        View.TimePlayText.Text = StringUtils.FormatTime(data.GetTimeInClass(day));
        View.ProgressText.Text = StringUtils.FormatProgress(data.GetRageShown(mode));
        View.AttemptText.Text = $"{data.GetAttemptInDay(day)}";
        View.BestClearTimeText.Text = StringUtils.FormatBestTime(data.GetBestClearTime(day));
        // A best time alone is enough to get here, so the grade can still be missing.
        View.ScoreText.Text = data.GetDayScore(mode) ?? "-";
    }

    private void ShowChoice(bool isChosen, string frame, float scale, Ease ease)
    {
        loadImageHelper.ShowOn(View.BG, frame);
        View.btnSelect.Interactable = !isChosen;
        // An earlier resize may still be running when the choice changes; left alive, the two
        // tweens would pull the card towards different sizes.
        resizing?.Kill();
        resizing = View.Owner.ScaleTo(scale, ResizeSeconds).Eased(ease).Unscaled();
    }
}
