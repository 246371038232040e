/*
 * Lists bonuses, each with a button that asks for a rewarded ad and grants the bonus from the ad's
 * callback. The popup's BindData sees that there is a row for each bonus type in the model, then
 * hands each row its blueprint record and an action that leads to ApplyBonus. Rows are kept in a
 * list, so a later binding reuses them and spawns only the shortfall.
 */
using System.Globalization;
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupOfferModel
{
    /// <summary>The bonuses on offer, in the order of their rows.</summary>
    public List<BonusType> BonusTypes { get; set; } = [];
}

public sealed class UIPopupOffer : BaseView
{
    public required SceneObject contentHolder { get; init; }

    public required Button BtnClose { get; init; }

    public required Widget Rect { get; init; }
}

/// <summary>
/// With a null action the row's button only plays its sound.
/// </summary>
public sealed record OfferItemViewModel(BonusDataRecord Record, Action? btnAction);

public sealed class OfferItemView : TViewMono
{
    public required Label txtDescription { get; init; }

    public required Label txtTime { get; init; }

    public required Image icImage { get; init; }

    public required Button activateButton { get; init; }
}

public sealed class OfferItemPresenter(IGameAssets gameAssets, LoadImageHelper loadImageHelper)
    : BaseUIItemPresenter<OfferItemView, OfferItemViewModel>(gameAssets)
{
    /// <summary>
    /// Set at the first binding, so that binding a row again does not subscribe a second click
    /// handler and run the action twice.
    /// </summary>
    private bool isWired;

    public OfferItemViewModel model { get; private set; } = null!;

    /// <summary>
    /// ExtraHeart gives "extraheart_icon". The invariant lowering keeps the key the same whatever
    /// the device's language.
    /// </summary>
    public static string IconKey(BonusType type) => type.ToString().ToLowerInvariant() + "_icon";

    public override void BindData(OfferItemViewModel param)
    {
        model = param;
        View.txtDescription.ShowTerm(param.Record.Description);
        if (!isWired)
        {
            // The handler reads the model at the click, not the param it was wired with, so a
            // rebound row runs its newest action.
            View.activateButton.Clicked += () =>
            {
                AudioService.Instance.PlaySound(ConstSoundName.SFX_Claim);
                model.btnAction?.Invoke();
            };
            isWired = true;
        }

        loadImageHelper.ShowOn(View.icImage, IconKey(param.Record.BonusType));
        // The time label shows only for a bonus with a duration above zero.
        View.txtTime.Owner.IsActive = param.Record.BonusDuration > 0;
        View.txtTime.Text = param.Record.BonusDuration > 0
            ? StringUtils.FormatTime(param.Record.BonusDuration)
            : param.Record.BonusValue.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Timed boosts, one for each ad. One is taken per opening, and the remote switch can turn the offer off.</summary>
[PopupInfo(nameof(UIPopupOffer), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupOfferPresenter(
    IBonusService bonusService,
    SignalBus signalBus,
    ILogService logService,
    IGameAssets gameAssets,
    IAdServices adServices,
    IDependencyContainer dependencyContainer,
    BonusDataBlueprints bonusDataBlueprints) : BasePopupPresenter<UIPopupOffer, UIPopupOfferModel>(signalBus, logService)
{
    private readonly List<OfferItemPresenter> offerItemViews = [];

    public IReadOnlyList<OfferItemPresenter> Rows => offerItemViews;

    public override async GameTask OpenViewAsync()
    {
        _ = View.Rect.PopIn(withSound: false);
        await base.OpenViewAsync();

        // Switched off, it goes as soon as it has come, and so can always be left.
        if (!FirebaseKeys.get_bonus_is_active.BooleanValue)
            CloseView();
    }

    public override async GameTask BindData(UIPopupOfferModel popupModel)
    {
        var template = await gameAssets.LoadAssetAsync<SceneObject>(nameof(OfferItemView));
        // The view may have gone while the template loaded, and rows can't be spawned into it
        // then.
        if (!View.IsAlive())
            return;

        while (offerItemViews.Count < popupModel.BonusTypes.Count)
        {
            var row = dependencyContainer.Instantiate<OfferItemPresenter>();
            row.SetView(template.SpawnInside(View.contentHolder).Require<OfferItemView>());
            offerItemViews.Add(row);
        }

        for (var i = 0; i < popupModel.BonusTypes.Count; i++)
        {
            // A local of the loop's body, so each row's action keeps its own type.
            var type = popupModel.BonusTypes[i];
            offerItemViews[i].BindData(new OfferItemViewModel(bonusDataBlueprints.GetDataById(type), () => ApplyBonus(type)));
        }
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BtnClose.Clicked += () => View.Rect.PopOut(CloseView);
    }

    private void ApplyBonus(BonusType type) => adServices.ShowRewardedAd("apply_bonus" + type, () =>
    {
        // ExtraHeart is paid at once by a signal, its value cut to a whole number; the other types
        // start a countdown.
        if (type == BonusType.ExtraHeart)
            SignalBus.Fire(new BonusAddHealthSignal { BonusAmount = (int)bonusService.GetBonusValue(BonusType.ExtraHeart) });
        else
            bonusService.ApplyCountDownBonus(type);
        // The bonus is granted even if the popup went during the ad; only the closing needs a live
        // view.
        if (View.IsAlive())
            CloseView();
    });
}
