using System.Globalization;

namespace Tavrel.Script;

public enum ChestOpenType
{
    Free = 0,
    AdsRequired = 1,
    Opened = 2,
}

/// <summary>The up to three chests that the teacher's rage earns. Once all three are held, any one of them opens without an ad.</summary>
public sealed class ChestService(SignalBus signalBus, IScreenManager screenManager, RewardPacing pacing) : IInitializable
{
    public const int MaxChestCount = 3;
    public const string SaveKeyChestStates = "CHEST_STATES";

    /// <summary>Present while a full row has been earned but not yet offered: a scene that was left before its turn came.</summary>
    public const string SaveKeyRowUnoffered = "CHEST_ROW_UNOFFERED";

    private readonly List<ChestOpenType> chestStates = [];

    public IReadOnlyList<ChestOpenType> ChestStates => chestStates;

    public bool CanClaimFreeChest { get; set; }

    /// <summary>Real seconds between the last chest's opening and the close of the popup, for its reward to be seen.</summary>
    public const float SecondsBeforeClosing = 1;

    /// <summary>The chests opened since the last reset. It passes the last slot if some were opened before the third arrived.</summary>
    public int CurrentClaimedChest { get; set; }

    /// <summary>A full row that a scene left unoffered is offered in this one, in its turn.</summary>
    public void Initialize()
    {
        Load();
        if (World.Preferences.Has(SaveKeyRowUnoffered) && chestStates.Count == MaxChestCount)
            OfferRow();
    }

    public int GetCurrentChestCount() => chestStates.Count;

    public int GetMaxChestCount() => MaxChestCount;

    public bool IsAllChestOpened() => chestStates.TrueForAll(state => state == ChestOpenType.Opened);

    public void AddChest()
    {
        if (chestStates.Count < MaxChestCount)
        {
            chestStates.Add(ChestOpenType.AdsRequired);
            if (chestStates.Count == MaxChestCount)
                OfferFreeChest();
            Save();
        }

        if (chestStates.Count == MaxChestCount)
            OfferRow();
        AnnounceCount();
    }

    /// <summary>
    /// As the scene is left: the chests go, except a full row whose turn to be offered has not come yet. That one is kept, with
    /// the mark that it is still owed, for the next scene to offer.
    /// </summary>
    public void ResetOnLeaving()
    {
        if (chestStates.Count == MaxChestCount && pacing.Waiting.Contains(nameof(UIPopupThreeChestPresenter)))
        {
            World.Preferences.SetString(SaveKeyRowUnoffered, "1");
            return;
        }

        Reset();
    }

    /// <summary>Opens a chest that has been paid for, if its state allows. Opening the last one resets them all.</summary>
    public async GameTask ClaimChest(int index)
    {
        if (index < 0 || index >= chestStates.Count)
            return;

        if (chestStates[index] == (CanClaimFreeChest ? ChestOpenType.Free : ChestOpenType.AdsRequired))
            Open(index);

        if (!IsAllChestOpened())
        {
            Save();
            return;
        }

        Reset();
        var popup = await screenManager.GetScreen<UIPopupThreeChestPresenter>();
        // Real time: the open row keeps the lesson waiting.
        await SafeTask.Delay(SecondsBeforeClosing * 1000, DelayType.UnscaledTime);
        popup.CloseView();
    }

    public void Save() => World.Preferences.SetString(SaveKeyChestStates, string.Join(',', chestStates.Select(state => (int)state)));

    public void Load()
    {
        if (!World.Preferences.Has(SaveKeyChestStates))
        {
            Reset();
            return;
        }

        chestStates.Clear();
        foreach (var part in World.Preferences.GetString(SaveKeyChestStates).Split(','))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var state))
                chestStates.Add((ChestOpenType)state);
        }

        CanClaimFreeChest = chestStates.Contains(ChestOpenType.Free);
    }

    public void Reset()
    {
        chestStates.Clear();
        CanClaimFreeChest = false;
        World.Preferences.Delete(SaveKeyChestStates);
        World.Preferences.Delete(SaveKeyRowUnoffered);
        AnnounceCount();
        CurrentClaimedChest = 0;
    }

    /// <summary>The full row opens in its turn among the popups that open by themselves, unless the player has opened it first.</summary>
    private void OfferRow() =>
        pacing.Offer(nameof(UIPopupThreeChestPresenter), screenManager.OpenScreenNoneOverLay<UIPopupThreeChestPresenter>, belongsToScene: true,
            isStillDue: () => chestStates.Count == MaxChestCount);

    private void OfferFreeChest()
    {
        CanClaimFreeChest = true;
        for (var slot = 0; slot < chestStates.Count; slot++)
            chestStates[slot] = ChestOpenType.Free;
    }

    private void Open(int index)
    {
        chestStates[index] = ChestOpenType.Opened;
        CanClaimFreeChest = false;
        CurrentClaimedChest++;
        for (var slot = 0; slot < chestStates.Count; slot++)
        {
            if (chestStates[slot] == ChestOpenType.Free)
                chestStates[slot] = ChestOpenType.AdsRequired;
        }
    }

    private void AnnounceCount() => signalBus.Fire(new TreasureChestAmountChangeSignal { TreasureChestAmount = chestStates.Count });
}
