namespace Tavrel.Script;

/// <summary>The main menu: a card for each day of the week on an endless strip, and the button that starts the chosen one.</summary>
[ScreenInfo(nameof(ChooseChapterView))]
public sealed class ChooseChapterPresenter(
    LocalDataHandleService localDataHandleService,
    GameStateMachine gameStateMachine,
    IGameAssets gameAssets,
    ILogService logService,
    IDependencyContainer container,
    ModeBlueprint modeBlueprint,
    SignalBus signalBus,
    IScreenManager screenManager) : BaseScreenPresenter<ChooseChapterView, ChooseChapterModel>(signalBus, logService)
{
    /// <summary>Of all cards, the strip's clones included.</summary>
    private readonly List<ModeItemPresenter> listMode = [];

    /// <summary>The class name of the state that Play enters.</summary>
    private string nameMode = "";

    public override GameTask BindData(ChooseChapterModel screenModel) => GameTask.Completed;

    public void SetMode(string nameScene)
    {
        nameMode = nameScene;
        View.textToUnlock.Owner.IsActive = false;
        foreach (var card in listMode)
        {
            if (card.Record.StateMachineClass == nameScene)
            {
                card.OnSelected();
                View.txtChosenDay.ShowTerm(card.Record.ModeType.ToString());
            }
            else
            {
                card.OnDeselected();
            }
        }
    }

    /// <summary>Answers a click on a locked card with what it takes to unlock it.</summary>
    public void SetTextToUnlockMode(string textToUnlock)
    {
        // Shown afresh, so that a second click is answered too.
        View.textToUnlock.Owner.IsActive = false;
        View.textToUnlock.ShowTerm(textToUnlock);
        View.textToUnlock.Owner.IsActive = true;
    }

    public void OnPlayBtn()
    {
        // The view stays until the end of the frame, and may get a second click in it.
        if (ScreenStatus != ScreenStatus.Destroyed && gameStateMachine.TransitionToNamed(nameMode))
            DestroyView();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.textToUnlock.Owner.IsActive = false;
        listMode.Clear();
        StartTheWeekOverIfTodayLacksItsRoom();
        BuildCards().Forget();

        var header = container.Instantiate<HeaderPresenter>();
        header.SetView(View.headerView);
        header.BindData(new HeaderModel { CanShowBtnHome = false });
        header.OnViewReady();

        if (localDataHandleService.DoChangeLanguageAtFirst)
        {
            localDataHandleService.DoChangeLanguageAtFirst = false;
            screenManager.OpenScreen<UIPopupChooseLanguagePresenter>().Forget();
        }

        View.PlayBtn.Clicked += OnPlayBtn;
    }

    private void StartTheWeekOverIfTodayLacksItsRoom()
    {
        if (modeBlueprint.TryGetValue(localDataHandleService.CurrentDay, out var today)
            && gameStateMachine.LacksSceneOf(today.StateMachineClass))
        {
            localDataHandleService.CurrentDay = ModeType.Monday;
        }
    }

    private async GameTask BuildCards()
    {
        var strip = View.infiniteScroll;
        strip.ItemList.Clear();
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(ModeItemView));
        if (!View.IsAlive())
            return;

        var records = modeBlueprint.Values.ToList();
        for (var i = 0; i < records.Count; i++)
        {
            var card = template.SpawnInside(View.modeSelectionContainer).Require<ModeItemView>();
            card.Owner.LocalScale = new Vector3(card.UnselectedScale);
            strip.InitDictionaryForItemView(i, card);
        }

        strip.Init();
        foreach (var (view, index) in strip.GetItemViewDictionary())
        {
            var card = container.Instantiate<ModeItemPresenter>();
            card.SetView(view);
            card.BindData(new ModeItemModel(records[index], SetMode, SetTextToUnlockMode));
            listMode.Add(card);
        }

        View.showNativeUI.SpawnNativeUI(View.modeSelectionContainer);
        if (listMode.FindLast(card => card.Record.ModeType == localDataHandleService.CurrentDay) is { } today)
        {
            SetMode(today.Record.StateMachineClass);
            strip.SpinToItem(today.View.Owner.SiblingIndex);
        }
    }
}
