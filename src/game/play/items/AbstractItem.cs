using KVOR;
using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script;

/// <summary>An item that brings a cut-scene of its own.</summary>
public interface IItemCutScene
{
    string? GetName();
}

/// <summary>The base of every kind of item: what each use goes through, whoever the user is, and what each hit on a bot brings.</summary>
public abstract class AbstractItem : AutoRegisterBehaviour, ITickable
{
    [AssetKey<FloatingText>]
    private const string RageNumberKey = "FloatText";

    private const float BonusRageFactor = 2;

    /// <summary>
    /// In metres: an item that hits from farther than the reach off the victim's middle has its number shown over the victim's head.
    /// </summary>
    private const float NumberReach = 1.5f, MiddleHeight = 1, NumberHeight = 2.3f;

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    [Inject]
    private readonly IBonusService bonusService = null!;

    [Inject]
    private readonly ITrackingService trackingService = null!;

    [Inject]
    private readonly DayModeBlueprint dayModeBlueprint = null!;

    [Inject]
    private readonly IGameAssets gameAssets = null!;

    [Inject]
    private readonly IComboHitHandlerService comboHitHandlerService = null!;

    [Inject]
    private readonly NormalModeBalanceBlueprint normalModeBalanceBlueprint = null!;

    private FloatingText? cachedFloatingText;

    /// <summary>What quests and analytics call it. Empty for a shot, which is not an item of its own to them.</summary>
    public string ItemName { get; init; } = "";

    /// <summary>Who used it last: the player's rig or a bot.</summary>
    [NotCopied]
    public SceneObject? CurrentUseSource { get; set; }

    /// <summary>Ends when the kind's own action has. If that fails, the item is not put away.</summary>
    public async GameTask UseItem(SceneObject sourceFire)
    {
        CurrentUseSource = sourceFire;
        Owner.Layer = sourceFire.IsPlayer ? GameLayers.PlayerItem : GameLayers.StudentItem;
        Owner.Require<ItemHolderHandler>().LetGo();
        signalBus.Fire(new UseItemSignal(sourceFire));
        if (ItemName.Length > 0)
            signalBus.Fire(new Services.Quest.UseItem { nameItemTroll = ItemName });
        signalBus.Fire(new OnItemPickedSignal { isPicked = false });
        if (sourceFire.IsPlayer)
            CountAttempt();

        var loan = Owner.OnLoan();
        await Use();
        signalBus.Fire(new DoneUseItemSignal(sourceFire));
        if (!loan.IsOver)
            Owner.Get<IRecycleItem>()?.Recycle();
    }

    /// <summary>Tells whether the hit counted. It does not on scenery, nor on a bot that is busy with something weightier.</summary>
    public bool ApplyEffectToTarget(SceneObject hitTarget)
    {
        if (CurrentUseSource is not { } user
            || Owner.Get<AbstractItemEffect>() is not { } effect
            || hitTarget.Get<BotBehaviourController>() is not { } bot
            || bot.GetBehaviour<BotDoEffectBehaviour>() is not { } underEffect)
        {
            return false;
        }

        var record = Owner.Get<IItemRecordAttribute>();
        var isOutranked = record?.Priority() is >= 0 and var priority && bot.GetPriorityIndex() >= priority;
        if (isOutranked || bot.DoesBotDenySwitchBehaviour())
            return false;

        if (hitTarget.Get<ITeacherRageReaction>() is { } meter)
            HandleTeacherRage(meter, hitTarget, record?.Rage() ?? 0, user.IsPlayer);
        if (record is not null)
            bot.SetPriorityIndex(record.Priority());

        underEffect.SetAction(hitTarget, effect.ApplyEffect(hitTarget, user), effect.OnEndEffectAction, user, canExitState: false);
        bot.SwitchBehaviour<BotDoEffectBehaviour>();
        if (user.IsPlayer)
            signalBus.Fire(new ProcessQuestSignal(QuestType.MasterThrowItem, 1));
        return true;
    }

    public void Tick() => Updating();

    protected override void OnCreated()
    {
        base.OnCreated();
        Init();
    }

    /// <summary>Once for each copy, however often it is handed out. An override calls this first.</summary>
    protected virtual void Init()
    {
        cachedFloatingText = gameAssets.ForceLoadAsset<SceneObject>(RageNumberKey)?.Get<FloatingText>();
        localDataHandleService.TimeTeacherBeTrolled = 0;
    }

    /// <summary>The kind's own action: a throw, a shot, a squirt.</summary>
    protected abstract GameTask Use();

    /// <summary>Each frame, also while the item is in its pool.</summary>
    protected virtual void Updating() { }

    private void CountAttempt()
    {
        trackingService.LogUserUseItem(ItemName, itemUseInLevel: 1, KVOR_Data.Shared.NO_ADS);
        var day = localDataHandleService.GetDayByNameMode(localDataHandleService.ModeType, dayModeBlueprint);
        localDataHandleService.Attempt++;
        localDataHandleService.SetAttemptMode(day, localDataHandleService.GetAttemptInDay(day) + 1);
    }

    private void HandleTeacherRage(ITeacherRageReaction meter, SceneObject victim, float rage, bool isPlayer)
    {
        var balance = normalModeBalanceBlueprint.GetDataById(localDataHandleService.GetCurrentGameDifficult());
        if (isPlayer && bonusService.IsBonusActive(BonusType.DoubleItemEffectiveness))
            rage *= BonusRageFactor;
        rage *= isPlayer ? balance.itemDamageMutiplier : balance.npcItemDamageMutiplier;

        meter.ChangeRageReaction(rage);
        if (meter.GetCurrentRage() >= meter.GetMaxRage())
            SetUnlockMode();

        // A spray or a whirlwind hits from the player's hand, where a number would fill the view.
        var numberAt = Vector3.Distance(Owner.Position, victim.Position + Vector3.Up * MiddleHeight) <= NumberReach
            ? Owner.Position
            : victim.Position + Vector3.Up * NumberHeight;
        cachedFloatingText?.Spawn(numberAt).SetText(StringUtils.FormatHitNumber(rage));
        CountPrank();
        if (isPlayer)
            RewardPlayer();
    }

    /// <summary>A hit by an item without a cut-scene of its own counts twice towards the next of the teacher's.</summary>
    private void CountPrank()
    {
        localDataHandleService.TimeTeacherBeTrolled++;
        if (Owner.Get<IItemCutScene>() is not null)
            return;

        localDataHandleService.TimeTeacherBeTrolled++;
        signalBus.Fire<PlayCutSceneSignal>();
    }

    private void RewardPlayer()
    {
        Log.Info($"The player hit the teacher with {Owner.Name}");
        comboHitHandlerService.RegisterHit();
        if (Owner.Get<ItemTrollRecordAttribute>() is { } record)
            localDataHandleService.UpdateCoin(record.BonusCoin());
        signalBus.Fire(new ProcessQuestSignal(QuestType.InvincibleDestruction, 1));
    }

    private void SetUnlockMode()
    {
        var today = localDataHandleService.ModeType;
        localDataHandleService.UnlockMusicMode |= today == ModeType.Monday;
        localDataHandleService.UnlockChemistryMode |= today == ModeType.Tuesday;
        localDataHandleService.CurrentDay = dayModeBlueprint.GetDataById(today).NextDayType;
    }
}

public static class ItemUsers
{
    extension(SceneObject user)
    {
        public bool IsPlayer => user.Get<PlayerIdentifier>() is not null;
    }
}
