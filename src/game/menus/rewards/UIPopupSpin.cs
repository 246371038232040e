using System.Globalization;
using Tavrel.Script.Services.Quest;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public enum TypeReward
{
    diamond = 0,
    coin = 1,
    special = 2,
    ticket = 3,
}

[Copied]
public sealed class SpinReward
{
    public TypeReward typeReward;
    public int amount;
}

/// <summary>One piece of the wheel.</summary>
public sealed class PieceItem : Component
{
    private static readonly Color Lit = new(1, 0.92156863f, 0.015686275f, 1);

    public Image? iconImage { get; init; }

    public Label? rewardText { get; init; }

    public Image? backgroundImage { get; init; }

    public void Initialize(Sprite? icon, string rewardName, Color backgroundColor)
    {
        iconImage?.Sprite = icon;
        rewardText?.Text = rewardName;
        backgroundImage?.Color = backgroundColor;
    }

    public void OnRewardItem() => backgroundImage?.Color = Lit;
}

public sealed class UIPopupSpin : BaseView
{
    public int numberOfPiece { get; init; } = 8;

    /// <summary>Turns. Piece <c>i</c> is under the pointer when its roll is <c>360 / numberOfPiece × i</c>.</summary>
    public required SceneObject wheel { get; init; }

    /// <summary>The reward of piece <c>i</c> at index <c>i</c>.</summary>
    public List<SpinReward> listReward { get; init; } = [];

    public required Button btnClose { get; init; }

    public required Button spinButton { get; init; }

    public required Button spinButtonAds { get; init; }

    public float spinDuration { get; init; } = 4;

    public int minSpinRotations { get; init; } = 3;

    public int maxSpinRotations { get; init; } = 5;

    public required Label spinLeft { get; init; }

    /// <summary>The panel, and the parent of its native ads.</summary>
    public required Widget Rect { get; init; }

    public required ShowNativeUI showNativeUI { get; init; }
}

/// <summary>
/// The wheel of fortune. The piece is drawn before the wheel turns, every piece alike, and the wheel stops on it; then its reward
/// is paid and shown. A stored free spin comes first, and after it every spin costs an ad.
/// </summary>
[PopupInfo(nameof(UIPopupSpin), isEnableBlur: true, isCloseWhenTapOutside: false, isOverlay: false)]
public sealed class UIPopupSpinPresenter(
    SignalBus signalBus,
    ILogService logService,
    LocalDataHandleService localDataHandleService,
    IAdServices adServices,
    IScreenManager screenManager,
    ItemTrollBlueprint itemTrollBlueprint,
    SpinLocalData spinLocalData) : ZandleBasePopupPresenter<UIPopupSpin>(signalBus, logService)
{
    /// <summary>What half of the special pieces pay, the other half paying <see cref="SpecialCoins"/>.</summary>
    public const string SpecialItem = "Axe";
    public const int SpecialItemUses = 3;
    public const int SpecialCoins = 100;

    public bool isSpinning { get; private set; }

    public int selectedPieceIndex { get; private set; } = -1;

    public override GameTask BindData()
    {
        ShowSpinsLeft();
        return GameTask.Completed;
    }

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn();
        return base.OpenViewAsync();
    }

    public override void CloseView()
    {
        if (!isSpinning)
            base.CloseView();
    }

    /// <summary>The wheel's roll at which piece <paramref name="index"/> is under the pointer, after some whole turns.</summary>
    public static float TargetAngle(int turns, int index, int pieces) => turns * 360f + 360f / pieces * index;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.spinButton.Clicked += OnSpinButtonClicked;
        View.spinButtonAds.Clicked += OnSpinButtonAdsClicked;
        View.btnClose.Clicked += OnCloseScreen;
        View.showNativeUI.SpawnNativeUI(View.Rect.Owner);
    }

    private void OnCloseScreen()
    {
        if (!isSpinning)
            View.Rect.PopOut(CloseView);
    }

    private void ShowSpinsLeft()
    {
        View.spinLeft.Text = spinLocalData.amountSpinLeft.ToString(CultureInfo.InvariantCulture);
        RefreshButton();
    }

    private void RefreshButton()
    {
        View.spinButton.Owner.IsActive = spinLocalData.amountSpinLeft > 0;
        View.spinButtonAds.Owner.IsActive = spinLocalData.amountSpinLeft < 1;
    }

    private void OnSpinButtonClicked()
    {
        if (isSpinning || spinLocalData.amountSpinLeft <= 0)
            return;

        spinLocalData.amountSpinLeft--;
        ShowSpinsLeft();
        StartSpinning();
    }

    private void OnSpinButtonAdsClicked()
    {
        if (isSpinning)
            return;

        RefreshButton();
        adServices.ShowRewardedAd("reward spin button", () =>
        {
            if (!isSpinning && View.IsAlive())
                StartSpinning();
        });
    }

    private void StartSpinning()
    {
        AudioService.Instance.PlaySound(ConstSoundName.SFX_GachaWheel_Spin);
        SignalBus.Fire(new SpinWheelOfFortune());
        isSpinning = true;
        selectedPieceIndex = Rng.Range(0, View.numberOfPiece);
        var turns = Rng.Range(View.minSpinRotations, View.maxSpinRotations + 1);
        var target = TargetAngle(turns, selectedPieceIndex, View.numberOfPiece);

        // From a rest within one turn, so that every spin goes round the whole way.
        View.wheel.LocalEuler = View.wheel.LocalEuler with { Z = View.wheel.LocalEuler.Z % 360 };
        View.wheel.SpinTo(new Vector3(0, 0, target), View.spinDuration).Eased(Ease.OutQuad).Unscaled().OnComplete(OnSpinComplete);
    }

    private void OnSpinComplete()
    {
        AudioService.Instance.StopSound(ConstSoundName.SFX_GachaWheel_Spin);
        AudioService.Instance.PlaySound(ConstSoundName.SFX_GachaClaim);
        isSpinning = false;
        Log.Info($"selectedPieceIndex {selectedPieceIndex}");
        if (selectedPieceIndex >= 0 && selectedPieceIndex < View.listReward.Count)
            Reward(View.listReward[selectedPieceIndex]).Forget();
    }

    /// <summary>Pays first, then shows what was paid; the header's purse shows it on the claim.</summary>
    private GameTask Reward(SpinReward spinReward)
    {
        var (pay, shown) = Prize(spinReward);
        return pay is null ? GameTask.Completed : UIPopupCongratulationPresenter.PayAndShow(screenManager, SignalBus, pay, [shown]);
    }

    private (Action? Pay, KeyValuePair<string, int> Shown) Prize(SpinReward spinReward)
    {
        var amount = spinReward.amount;
        switch (spinReward.typeReward)
        {
            case TypeReward.diamond:
                return (() => localDataHandleService.UpdateDiamond(amount), new("Diamond", amount));
            case TypeReward.coin:
                return (() => localDataHandleService.UpdateCoin(amount), new("Coins", amount));
            case TypeReward.special when Rng.Range(0f, 100f) > 50:
                var icon = itemTrollBlueprint.TryGetValue(SpecialItem, out var axe) ? axe.PrefabImage : "Coins";
                return (() => localDataHandleService.ChangeTimeUseItem(SpecialItem, SpecialItemUses), new(icon, SpecialItemUses));
            case TypeReward.special:
                return (() => localDataHandleService.UpdateCoin(SpecialCoins), new("Coins", SpecialCoins));
            case TypeReward.ticket:
                return (() => localDataHandleService.UpdateTicket(amount), new("Ticket", amount));
            default:
                return (null, default);
        }
    }
}
