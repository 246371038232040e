using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupCongratulationModel
{
    /// <summary>The sprite key of each reward's icon, and its amount.</summary>
    public List<KeyValuePair<string, int>> Rewards { get; set; } = [];

    /// <summary>Whether the purse on the header was held for this, to be let go when the player claims.</summary>
    public bool HoldsPurse { get; init; }
}

public sealed class UIPopupCongratulation : BaseView
{
    public required Button btnClaim { get; init; }

    public required SceneObject contentHolder { get; init; }
}

/// <summary>Shows what the player has received. Paying it is up to whoever opens this.</summary>
[PopupInfo(nameof(UIPopupCongratulation), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupCongratulationPresenter(
    SignalBus signalBus,
    ILogService logService,
    IGameAssets gameAssets,
    IDependencyContainer container) : BasePopupPresenter<UIPopupCongratulation, UIPopupCongratulationModel>(signalBus, logService)
{
    private readonly List<CongratulationItemPresenter> itemPresenters = [];
    private bool holdsPurse;

    /// <summary>
    /// Pays first, so that nothing is lost if the popup cannot open, then shows what was paid. The purse on the header shows the prize
    /// when the player claims it.
    /// </summary>
    public static async GameTask PayAndShow(IScreenManager screenManager, SignalBus signalBus, Action pay, List<KeyValuePair<string, int>> shown)
    {
        signalBus.Fire(new PurseHeldSignal { IsHeld = true });
        try
        {
            pay();
            await screenManager.OpenScreen<UIPopupCongratulationPresenter, UIPopupCongratulationModel>(new() { Rewards = shown, HoldsPurse = true });
        }
        catch
        {
            signalBus.Fire(new PurseHeldSignal { IsHeld = false });
            throw;
        }
    }

    public override GameTask BindData(UIPopupCongratulationModel popupModel)
    {
        // A second prize that arrives while one is shown lets go of the purse at the one close.
        holdsPurse |= popupModel.HoldsPurse;
        SetData(popupModel).Forget();
        return GameTask.Completed;
    }

    public override void CloseView()
    {
        DisposeRows();
        base.CloseView();
        LetGoOfPurse();
    }

    protected override void OnViewDestroyed()
    {
        base.OnViewDestroyed();
        LetGoOfPurse();
    }

    private void LetGoOfPurse()
    {
        if (!holdsPurse)
            return;

        holdsPurse = false;
        SignalBus.Fire(new PurseHeldSignal { IsHeld = false });
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnClaim.Clicked += CloseView;
    }

    private async GameTask SetData(UIPopupCongratulationModel model)
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(CongratulationItemView));
        if (!View.IsAlive())
            return;

        // Cleared only now, or two bindings that both waited for the template would both keep their rows.
        DisposeRows();
        foreach (var row in View.contentHolder.Children.ToArray())
            row.Recycle();

        foreach (var (icon, amount) in model.Rewards)
        {
            var presenter = container.Instantiate<CongratulationItemPresenter>();
            presenter.SetView(template.SpawnInside(View.contentHolder).Require<CongratulationItemView>());
            presenter.BindData(new CongratulationItemModel(icon, amount));
            itemPresenters.Add(presenter);
        }
    }

    private void DisposeRows()
    {
        itemPresenters.ForEach(presenter => presenter.Dispose());
        itemPresenters.Clear();
    }
}

public sealed record CongratulationItemModel(string IconSpriteName, int Amount);

public sealed class CongratulationItemView : TViewMono
{
    public required Image rewardIcon { get; init; }

    public required Label amountText { get; init; }
}

public sealed class CongratulationItemPresenter(IGameAssets gameAssets, LoadImageHelper loadImageHelper)
    : BaseUIItemPresenter<CongratulationItemView, CongratulationItemModel>(gameAssets)
{
    public override void BindData(CongratulationItemModel param)
    {
        View.amountText.Text = $"{param.Amount}";
        loadImageHelper.ShowOn(View.rewardIcon, param.IconSpriteName);
    }
}
