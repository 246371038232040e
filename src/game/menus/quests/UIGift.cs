using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Part of what a gift box pays.</summary>
public interface IReward
{
    void Reward();
}

/// <summary>A gift box on the bar of the day's quests. It lights up at its share of the day's claims, and pays once per installation.</summary>
public sealed class UIGift : Component
{
    private DailyQuestLocalData? dailyQuestLocalData;

    public required Button btn { get; init; }

    public required Image image { get; init; }

    public Sprite? normalSprite { get; init; }

    public Sprite? rewardSprite { get; init; }

    public Sprite? rewardedSprite { get; init; }

    public SceneObject? VFX { get; init; }

    /// <summary>The share of the day's claims, from 0 to 1, at which it opens.</summary>
    public float ProgressUnlock { get; init; }

    /// <summary>Its mark in the list of claimed boxes, unique among the boxes.</summary>
    public int indexReward { get; init; }

    public bool IsClaimable => image.Sprite == rewardSprite && Owner.IsActive;

    public void FillDependency(DailyQuestLocalData data, IDependencyContainer dependencyContainer)
    {
        if (dailyQuestLocalData is null)
        {
            btn.Clicked += Claim;
            foreach (var module in Owner.GetAll<Component>().OfType<IReward>())
                dependencyContainer.Inject(module);
        }

        dailyQuestLocalData = data;
        Owner.IsActive = !data.indexQuestRewarded.Contains(indexReward);
    }

    public void UpdateProgress(float progress)
    {
        var isUnlocked = progress >= ProgressUnlock;
        image.Sprite = isUnlocked ? rewardSprite : normalSprite;
        if (VFX is not null)
        {
            VFX.IsActive = false;
            VFX.IsActive = isUnlocked;
        }

        Owner.IsActive = isUnlocked && dailyQuestLocalData?.indexQuestRewarded.Contains(indexReward) == false;
    }

    /// <summary>Only an unlocked box that is not yet claimed pays, so a second tap pays nothing.</summary>
    public void Claim()
    {
        if (dailyQuestLocalData is null || image.Sprite != rewardSprite || dailyQuestLocalData.indexQuestRewarded.Contains(indexReward))
            return;

        image.Sprite = rewardedSprite;
        dailyQuestLocalData.indexQuestRewarded.Add(indexReward);
        foreach (var module in Owner.GetAll<Component>().OfType<IReward>())
            Guard.Run(module, static reward => reward.Reward());
        Owner.IsActive = false;
    }
}

/// <summary>Pays coins, then shows them.</summary>
public sealed class RewardCoin : Component, IReward
{
    [Inject]
    private readonly IScreenManager screenManager = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    public int coin { get; init; }

    [Inject]
    private readonly SignalBus signalBus = null!;

    public void Reward() => UIPopupCongratulationPresenter.PayAndShow(
        screenManager, signalBus, () => localDataHandleService.UpdateCoin(coin), [new("Coins", coin)]).Forget();
}

/// <summary>Pays three uses of any item, then shows them.</summary>
public sealed class RewardItemTroll : Component, IReward
{
    public const int Uses = 3;

    [Inject]
    private readonly IScreenManager screenManager = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    [Inject]
    private readonly ItemTrollBlueprint itemTrollBlueprint = null!;

    public void Reward()
    {
        var items = itemTrollBlueprint.Values.ToArray();
        if (items.Length == 0)
            return;

        var item = items[Rng.Range(0, items.Length)];
        localDataHandleService.ChangeTimeUseItem(item.PrefabName, Uses);
        screenManager.OpenScreen<UIPopupCongratulationPresenter, UIPopupCongratulationModel>(
            new() { Rewards = [new(item.PrefabImage, Uses)] }).Forget();
    }
}

/// <summary>Has a place among a box's rewards and pays nothing: it has no amount to pay.</summary>
public sealed class RewardDiamond : Component, IReward
{
    [Inject]
    private LocalDataHandleService localDataHandleService { get; set; } = null!;

    public void Reward() { }
}
