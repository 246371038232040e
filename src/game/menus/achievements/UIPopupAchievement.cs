/*
 * Lists the achievements in a popup, where an unfinished one can be completed by watching an ad.
 * UIPopupAchievementPresenter loads the row template, then creates, binds and owns a
 * UIQuestPresenter for each quest that has a record. Rows redraw themselves on
 * CheckCompletedQuestSignal, while the popup refreshes its total on QuestCompletedSignal. Both
 * read their numbers from the shared QuestService and LocalDataHandleService, so these have to be
 * updated before a signal is fired. A row's calls go SetView, OnViewReady, BindData, and finally
 * Dispose.
 */
using System.Globalization;
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script.Signals.Quest;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The sprite keys of an achievement row's two looks.</summary>
public static class ConstQuest
{
    [AssetKey<Sprite>]
    public const string BGQuestInprogress = "Achivement_1_panel_normal";

    [AssetKey<Sprite>]
    public const string BGQuestCompleted = "Achivement_1_panel_yellow";

    [AssetKey<Sprite>]
    public const string BorderIconInprogress = "border_achiv_ongoing";

    [AssetKey<Sprite>]
    public const string BorderIconCompleted = "border_achiv_completed";
}

public sealed class UIPopupAchievement : BaseView
{
    public required Label CountQuestCompletedTxt { get; init; }

    public required Button CloseBtn { get; init; }

    public required ScrollView itemListScrollView { get; init; }

    public required Widget Rect { get; init; }
}

public sealed record UIQuestModel(AchievementRecord AchievementRecord, int ProgressValue);

/// <summary>One achievement: its icon, words and progress, and the way to skip the rest of it for an ad.</summary>
public sealed class UIQuest : TViewMono
{
    public required Image BorderIconImage { get; init; }

    public required Image IconImage { get; init; }

    public required Slider ProgressSlider { get; init; }

    public required Label ProgressText { get; init; }

    public required Label QuestNameText { get; init; }

    public required Label QuestDescriptionText { get; init; }

    public required Label RewardText { get; init; }

    public required Button SkipAdsBtn { get; init; }

    public required SceneObject CompletedQuestImage { get; init; }

    public required Image BackgroundQuestImage { get; init; }

    public required SceneObject VFXCompleted { get; init; }
}

/// <summary>
/// A row of the achievements. It draws from the live count, so a finished achievement shows finished however old the list is, and
/// a skip is refused once it is done.
/// </summary>
public sealed class UIQuestPresenter(
    LocalDataHandleService localDataHandleService,
    QuestService questService,
    SignalBus signalBus,
    IAdServices adServices,
    LoadImageHelper loadImageHelper,
    IGameAssets gameAssets) : BaseUIItemPresenter<UIQuest, UIQuestModel>(gameAssets)
{
    /// <summary>
    /// Null until BindData. Type, Progress and IsDone all read it, so none of them may be used
    /// earlier.
    /// </summary>
    public UIQuestModel UIQuestData { get; private set; } = null!;

    private QuestType Type => UIQuestData.AchievementRecord.QuestType;

    /// <summary>
    /// A quest type that has no entry yet counts as 0.
    /// </summary>
    private int Progress => questService.ListQuest.GetValueOrDefault(Type);

    /// <summary>
    /// Either sign is enough: the service's completed mark, or a count that has reached the target.
    /// A row can thus look finished before the service has marked it.
    /// </summary>
    private bool IsDone => questService.IsCompleted(Type) || Progress >= UIQuestData.AchievementRecord.Target;

    /// <summary>
    /// The subscription comes before the data, which works because the popup calls BindData
    /// straight afterwards, with no await between them.
    /// </summary>
    public override void OnViewReady() => signalBus.Subscribe<CheckCompletedQuestSignal>(SetUI);

    public override void BindData(UIQuestModel param)
    {
        UIQuestData = param;
        View.SkipAdsBtn.Clicked += OnBtnSkip;
        ShowUI();
    }

    public override void Dispose()
    {
        signalBus.TryUnsubscribe<CheckCompletedQuestSignal>(SetUI);
        base.Dispose();
    }

    private void SetUI(CheckCompletedQuestSignal signal)
    {
        // The signal reaches the rows of all quests, and only the one it names redraws.
        if (signal.QuestId == Type && View.IsAlive())
            ShowUI();
    }

    private void ShowUI()
    {
        var record = UIQuestData.AchievementRecord;
        View.QuestNameText.ShowTerm(record.Name);
        View.QuestDescriptionText.ShowTerm(record.Description, [record.Target.ToString(CultureInfo.InvariantCulture)]);
        View.RewardText.Text = record.Reward.ToString(CultureInfo.InvariantCulture);
        // With a target of 50, a count of 20 gives 0.4, and a count of 70 is capped at 1 and reads
        // 50/50 below. A target of zero or less shows a full bar and avoids the division.
        View.ProgressSlider.Value = record.Target <= 0 ? 1 : Math.Min(Progress / (float)record.Target, 1);
        View.ProgressText.Text = FormattableString.Invariant($"{Math.Min(Progress, record.Target)}/{record.Target}");
        loadImageHelper.ShowOn(View.IconImage, record.Icon);

        // Read once, so that border, background, effects and button all show the same state. The
        // skip button and slider give way to the completed image.
        var done = IsDone;
        loadImageHelper.ShowOn(View.BorderIconImage, done ? ConstQuest.BorderIconCompleted : ConstQuest.BorderIconInprogress);
        loadImageHelper.ShowOn(View.BackgroundQuestImage, done ? ConstQuest.BGQuestCompleted : ConstQuest.BGQuestInprogress);
        View.VFXCompleted.IsActive = done;
        View.SkipAdsBtn.Owner.IsActive = !done;
        View.CompletedQuestImage.IsActive = done;
        View.ProgressSlider.Owner.IsActive = !done;
    }

    private void OnBtnSkip()
    {
        if (IsDone)
            return;

        adServices.ShowRewardedAd("skip_quest", () =>
        {
            // The quest service may have completed and paid it while the ad was up.
            if (IsDone)
                return;

            // The order matters. The count, the mark, the coins and the total are all updated
            // before the signal goes out, because the popup's handler reads the new total as soon
            // as it is told.
            var record = UIQuestData.AchievementRecord;
            questService.ListQuest[Type] = record.Target;
            questService.MarkCompleted(Type);
            localDataHandleService.UpdateCoin(record.Reward);
            localDataHandleService.CountQuestCompleted++;
            signalBus.Fire(new QuestCompletedSignal(Type));
            // The popup may have been closed during the ad. The reward is granted all the same,
            // and only the redraw is left out.
            if (View.IsAlive())
                ShowUI();
        });
    }
}

/// <summary>Every achievement, with how far each has come. It leaves the time as it finds it.</summary>
[PopupInfo(nameof(UIPopupAchievement), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupAchievementPresenter(
    SignalBus signalBus,
    ILogService logService,
    LocalDataHandleService localDataHandleService,
    QuestService questService,
    IGameAssets gameAssets,
    IDependencyContainer dependencyContainer,
    AchievementBlueprints achievementBlueprints) : BasePopupPresenter<UIPopupAchievement>(signalBus, logService)
{
    private readonly List<UIQuestPresenter> listQuestPresenter = [];

    public IReadOnlyList<UIQuestPresenter> Rows => listQuestPresenter;

    /// <summary>
    /// Returns without waiting for the rows, which InitView adds in a later frame once the template
    /// is loaded.
    /// </summary>
    public override GameTask BindData()
    {
        SignalBus.Fire(new DisableCameraControllerSignal());
        SignalBus.TrySubscribe<QuestCompletedSignal>(OnQuestCompleted);
        InitView().Forget();
        return GameTask.Completed;
    }

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn(PopAnimation.LargeScale);
        return base.OpenViewAsync();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.CloseBtn.Clicked += () => View.Rect.PopOut(OnClose);
    }

    protected override void OnViewDestroyed()
    {
        SignalBus.TryUnsubscribe<QuestCompletedSignal>(OnQuestCompleted);
        ClearRows();
        base.OnViewDestroyed();
    }

    private async GameTask InitView()
    {
        await SafeTask.DelayFrame(1);
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(UIQuest));
        // The popup can be closed during the delay or the load, and then there is no list left to
        // fill.
        if (!View.IsAlive())
            return;

        View.itemListScrollView.Scrolled = 0;
        ClearRows();
        // Looping over a copy lets ListQuest change while rows are being built without breaking
        // the enumeration.
        foreach (var (type, progress) in questService.ListQuest.ToArray())
        {
            if (!achievementBlueprints.TryGetValue(type, out var record))
                continue;

            var row = dependencyContainer.Instantiate<UIQuestPresenter>();
            row.SetView(template.SpawnInside(View.itemListScrollView.Content!.Owner).Require<UIQuest>());
            // The view has to be set by now, because BindData attaches to the skip button and
            // draws the row at once.
            row.OnViewReady();
            row.BindData(new UIQuestModel(record, progress));
            listQuestPresenter.Add(row);
        }

        // Called directly to write the first total. The handler ignores its argument, so a default
        // signal will do.
        OnQuestCompleted(default);
    }

    /// <summary>
    /// Runs before the list is built and again when the popup is destroyed. Dispose comes first, so
    /// that a row has stopped listening by the time its view goes; a view that is already gone is
    /// passed over.
    /// </summary>
    private void ClearRows()
    {
        foreach (var row in listQuestPresenter)
        {
            row.Dispose();
            if (row.View.IsAlive())
                row.View.Owner.Destroy();
        }

        listQuestPresenter.Clear();
    }

    private void OnQuestCompleted(QuestCompletedSignal signal)
    {
        if (View.IsAlive())
            View.CountQuestCompletedTxt.Text = FormattableString.Invariant($"{localDataHandleService.CountQuestCompleted}/{questService.ListQuest.Count}");
    }

    /// <summary>
    /// Handed to PopOut by the close button. It fires the counterpart of the signal with which
    /// BindData disabled the camera controller, and then closes the view.
    /// </summary>
    private void OnClose()
    {
        SignalBus.Fire(new EnableCameraControllerSignal());
        CloseView();
    }
}
