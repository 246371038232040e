using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script;

/// <summary>The player's hand: it takes the item that is chosen or picked up, and uses it when the fire button is pressed.</summary>
public sealed class ItemHandler : Component
{
    private readonly Subscriptions subscriptions = new();

    [Inject]
    private readonly AbstractItemFactory abstractItemFactory = null!;

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    private Holding? holding;

    public event Action? OnItemEquip;

    /// <summary>Raised as a use starts.</summary>
    public event Action? OnItemUse;

    /// <summary>An item counts as held until its use is over.</summary>
    public SceneObject? CurrentItem => holding?.Item;

    /// <summary>Takes an item in place of the one that is held. One that is not active in the scene is ignored.</summary>
    public void EquipItem(SceneObject? item, string? itemName)
    {
        if (item is not { IsActiveInScene: true })
            return;

        // Also for an item that is picked up, or the item bar would charge its throw to the one that it replaces.
        if (CurrentItem?.Get<IItemRecordAttribute>() is { } replaced)
            signalBus.Fire(new ItemOnEquipSignal(replaced.ItemName()));

        ReplaceItem(item);
        item.Require<ItemHolderHandler>().Equip(itemName, Owner.Get<AimHandler>()).Forget();
        OnItemEquip?.Invoke();
        signalBus.Fire(new OnEnableContextActionSignal(ContextActionType.Fire));
    }

    public void DropCurrentItem()
    {
        ReplaceItem(null);
        signalBus.Fire(new OnDisableContextActionSignal(ContextActionType.Fire));
    }

    protected override void OnCreate()
    {
        subscriptions.Add<OnSelectItemSignal>(signalBus, OnSelectItem);
        subscriptions.Add<OnBtnContextActionClickSignal>(signalBus, OnContextAction);
        subscriptions.Add<OnPlayerDieSignal>(signalBus, DropCurrentItem);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void OnSelectItem(OnSelectItemSignal selected) => Take(selected.ItemName).Forget();

    private void OnContextAction(OnBtnContextActionClickSignal clicked)
    {
        if (clicked.ContextActionType == ContextActionType.Fire)
            Fire().Forget();
    }

    private async GameTask Take(string itemName)
    {
        var item = await abstractItemFactory.SpawnItem(itemName);
        if (localDataHandleService.GetGamePlay() == gamePlay.Crazy)
            Sfx.Play(ConstSoundName.SfxGrabItem);
        EquipItem(item, itemName);
    }

    private async GameTask Fire()
    {
        signalBus.Fire(new OnDisableContextActionSignal(ContextActionType.Fire));
        if (holding is not { IsInUse: false } used)
            return;

        used.IsInUse = true;
        OnItemUse?.Invoke();
        try
        {
            await used.Item.Require<AbstractItem>().UseItem(Owner);
            signalBus.Fire(new ProcessQuestSignal(QuestType.LegendarySuperHero, 1));
            signalBus.Fire(new ProcessQuestSignal(QuestType.LordOfTheClassroom, 1));
            signalBus.Fire(new ProcessQuestSignal(QuestType.NewStudent, 1));
        }
        finally
        {
            if (holding == used)
                holding = null;
        }
    }

    private void ReplaceItem(SceneObject? item)
    {
        var replaced = holding;
        holding = item is null ? null : new Holding(item);
        if (replaced?.Item != item)
            replaced?.PutAway();
    }

    /// <summary>One turn of an item in the hand. The same pooled copy may have the next turn too.</summary>
    private sealed class Holding(SceneObject item)
    {
        private readonly Loan? loan = item.OnLoan() is { IsOver: false } running ? running : null;

        public SceneObject Item => item;

        public bool IsInUse { get; set; }

        public void PutAway()
        {
            if (loan is null)
                item.Destroy();
            else
                loan.Recycle();
        }
    }
}
