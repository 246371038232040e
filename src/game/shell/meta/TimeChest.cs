/*
 * Runs a loop between a scene service and the gift chest it spawns. The service waits for
 * CanStartSpawnTimeChestSignal, then its Tick spawns the template at the holder once the timer is
 * full and the game is in a fitting state. The chest falls in, runs down its own count and, on
 * OpenChest, pays its rewards, lists them in a popup and calls OnChestOpened on the service. That
 * call starts the next timed wait.
 */
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Graphics;

namespace Tavrel.Script;

/// <summary>Where the gift chest lands in a classroom.</summary>
public sealed class TimeChestHolderIdentifier : Component;

/// <summary>Drops a gift chest once the scheduler says so, and another a while after each is opened. One is in the room at a time.</summary>
public sealed class TimeChestSpawnHandlerService(
    GameStateMachine gameStateMachine, IGameAssets gameAssets, TimeChestHolderIdentifier timeChestHolderIdentifier, SignalBus signalBus)
    : IInitializable, ITickable
{
    [AssetKey<SceneObject>]
    public const string TemplateKey = "TimeChess";

    private float spawnTimer;
    /// <summary>
    /// True from the signal or an opening until a spawn begins; while it is false the timer stands
    /// still.
    /// </summary>
    private bool isWaitingToSpawn;

    /// <summary>Seconds between an opening and the next drop.</summary>
    public float SPAWN_INTERVAL { get; private set; } = 120;

    public void Initialize()
    {
        signalBus.Subscribe<CanStartSpawnTimeChestSignal>(OnCanStartSpawnTimeChest);
        (spawnTimer, SPAWN_INTERVAL) = (0, FirebaseKeys.item_gtc_capping_time.FloatValue);
        if (IsValidGameMode())
            SpawnChest().Forget();
    }

    public void Tick()
    {
        if (!isWaitingToSpawn)
            return;

        spawnTimer += Time.Delta;
        // In a state without chests SpawnChest returns with the flag and the full timer untouched,
        // so the drop is tried again each tick until the state fits.
        if (spawnTimer >= SPAWN_INTERVAL)
            SpawnChest().Forget();
    }

    /// <summary>
    /// Fills the timer instead of clearing it, so this drop is due on the next tick rather than
    /// after a whole interval.
    /// </summary>
    public void OnCanStartSpawnTimeChest() => (isWaitingToSpawn, spawnTimer) = (true, SPAWN_INTERVAL);

    public void OnChestOpened()
    {
        (isWaitingToSpawn, spawnTimer) = (true, 0);
        Log.Info("OnChestOpened");
    }

    public bool IsValidGameMode() => gameStateMachine.CurrentState is Gameplay1State or MusicModeState or Gameplay1ChemistryState;

    private async GameTask SpawnChest()
    {
        if (spawnTimer < SPAWN_INTERVAL || !IsValidGameMode() || !isWaitingToSpawn)
            return;

        Log.Info($"is waiting to spawn {isWaitingToSpawn}");
        // Cleared before the await, because Tick keeps running while the template loads and would
        // otherwise start another spawn.
        isWaitingToSpawn = false;
        var template = await gameAssets.LoadAssetAsync<SceneObject>(TemplateKey);
        // The holder may have been destroyed during the load, which leaves no place to spawn at.
        if (timeChestHolderIdentifier.Owner.IsAlive())
            template.SpawnWithAutoInject(timeChestHolderIdentifier.Owner.Position, Quaternion.Identity);
    }
}

/// <summary>The gift chest: it falls in, counts down over itself, and pays a handful of rewards when the player's look opens it.</summary>
public sealed class TimeChestItem : AutoRegisterBehaviour, ITickable, INormalModeItemTrackable
{
    public const float DROP_HEIGHT = 5;
    public const float DROP_DURATION = 3;

    [Inject]
    private readonly TimeChestRewardBlueprints timeChestRewardBlueprints = null!;

    [Inject]
    private readonly GiftAmountRateBlueprints giftAmountRateBlueprints = null!;

    [Inject]
    private readonly ItemTrollBlueprint itemTrollBlueprint = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    [Inject]
    private readonly IScreenManager screenManager = null!;

    [Inject]
    private readonly TimeChestSpawnHandlerService timeChestSpawnHandlerService = null!;

    private Vector3 targetPosition;
    private bool isOpened;

    public float remainingTime { get; private set; }

    /// <summary>Stands over the chest.</summary>
    public required WorldText countDownText { get; init; }

    public float GetRemainingTime() => remainingTime;

    /// <summary>
    /// OpenChest does not look at the count, so a caller that wants the wait kept asks here first.
    /// </summary>
    public bool CheckTimeCountDown() => remainingTime <= 0;

    public void Tick() => UpdateCountdown();

    /// <summary>Pays what it holds, once, then goes.</summary>
    public void OpenChest()
    {
        if (isOpened)
            return;

        isOpened = true;
        List<KeyValuePair<string, int>> shown = [];
        foreach (var reward in timeChestRewardBlueprints.GetRandomRewards(giftAmountRateBlueprints.GetRandomGiftAmount()))
        {
            switch (reward.Bonus)
            {
                // Without coin-priced items the guard fails and no case matches: the reward is
                // neither paid nor shown, and no index is drawn from an empty list.
                case TreasureChestRewardType.RandomItemCoin when itemTrollBlueprint.GetItemTrollRecordsByCoin() is { Count: > 0 } items:
                    var item = items[Rng.Range(0, items.Count)];
                    localDataHandleService.ChangeTimeUseItem(item.PrefabName, reward.BonusAmount);
                    // The player's stock goes by the prefab name as written, the popup by its
                    // lower case.
                    shown.Add(new(item.PrefabName.ToLowerInvariant(), reward.BonusAmount));
                    break;
                case TreasureChestRewardType.Coins:
                    localDataHandleService.UpdateCoin(reward.BonusAmount);
                    shown.Add(new("Coins", reward.BonusAmount));
                    break;
            }
        }

        screenManager.OpenScreen<UIPopupCongratulationPresenter, UIPopupCongratulationModel>(new() { Rewards = shown }).Forget();
        // Runs OnDisable, which stops a fall or punch still under way. Ticks go on, as they last
        // until destruction.
        Owner.IsActive = false;
        timeChestSpawnHandlerService.OnChestOpened();
    }

    protected override void OnCreated()
    {
        // Set before the base call registers the chest for ticks, so the first tick finds the full
        // count.
        remainingTime = FirebaseKeys.item_gtc_item_counter.FloatValue;
        base.OnCreated();
    }

    protected override void OnEnable()
    {
        // The spawn point is the landing point, so it is kept before the lift: from a height of 0
        // the chest starts at 5 and falls back to 0.
        targetPosition = Owner.Position;
        Owner.Position = targetPosition + Vector3.Up * DROP_HEIGHT;
        Owner.MoveTo(targetPosition, DROP_DURATION).Eased(Ease.OutBounce)
            .OnComplete(() => Owner.PunchScale(new Vector3(0.1f), 0.2f, 1, 0.5f));
    }

    protected override void OnDisable() => Tween.KillAll(Owner);

    private void UpdateCountdown()
    {
        remainingTime -= Time.Delta;
        // Tested before the clamp below. With 0.01 left and a step of 0.02 the count is -0.01: the
        // label is hidden, its text is made from 0, and 0 is stored.
        countDownText.Owner.IsActive = remainingTime > 0;
        countDownText.Text = StringUtils.FormatTime(Math.Max(remainingTime, 0));
        remainingTime = Math.Max(remainingTime, 0);
    }
}
