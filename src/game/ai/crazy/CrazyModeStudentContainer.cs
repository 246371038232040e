using Tavrel.Script.Signals.Gameplay;

namespace Tavrel.Script;

/// <summary>
/// The classmates of the boss fight, below it: which are still standing, and whose turn it is to throw something at her. One
/// throw at a time, with a pause between, and a better chance to hit after every miss.
/// </summary>
public sealed class CrazyModeStudentContainer : AutoRegisterBehaviour, ITickable
{
    private const float TeacherHealthLimitToBlockAttack = 15;

    private readonly Subscriptions subscriptions = new();
    private readonly List<SceneObject> activeStudents = [];

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;

    private float allBotAttackCooldown = 3;
    private float currentTime;
    private bool isInAttack;
    private float hitRate = 0.5f;
    private bool canAnyBotAttack = true;
    private bool isPlayerEnterSpectatorView;

    /// <summary>Whether the opening cut-scene has given way to the fight: nobody throws at her while it plays.</summary>
    private bool isFightOpen;

    public IReadOnlyList<SceneObject> ActiveStudents => activeStudents;

    public float HitRate => hitRate;

    public bool CanAnyBotAttack => canAnyBotAttack;

    public bool IsStudentsDieAll() => activeStudents.Count == 0;

    public Vector3 GetRandomStudentPosition() =>
        activeStudents.Count == 0 ? playerIdentifier.Owner.Position : activeStudents[Rng.Range(0, activeStudents.Count)].Position;

    public void Tick()
    {
        if (!isInAttack)
            return;

        currentTime += Time.Delta;
        if (currentTime >= allBotAttackCooldown)
            (isInAttack, currentTime) = (false, 0);
    }

    protected override void OnStart()
    {
        GetStudentsFromChildrenTransform();
        subscriptions.Add<OnStudentDieSignal>(signalBus, RemoveDiedStudent);
        subscriptions.Add<ReviveAllSignal>(signalBus, GetStudentsFromChildrenTransform);
        subscriptions.Add<AttackTeacherReceiveSignal>(signalBus, AttackTeacher);
        subscriptions.Add<ChangeTeacherHealthSignal>(signalBus, CheckTeacherHealthCondition);
        subscriptions.Add<EnableSpectatorViewSignal>(signalBus, DoEnterSpectatorView);
        subscriptions.Add<ReviveAllSignal>(signalBus, DoReviveAll);
        subscriptions.Add<HideCutScene>(signalBus, () => isFightOpen = true);
        var balance = crazyModeLocalDataHandleService.Balance;
        (allBotAttackCooldown, hitRate) = (balance.allBotAttackCooldown, balance.allBotHitRate);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        subscriptions.EndAll();
    }

    private void GetStudentsFromChildrenTransform()
    {
        activeStudents.Clear();
        activeStudents.AddRange(Owner.Children.Where(static child => child.Get<BotBehaviourController>() is not null));
    }

    private void AttackTeacher(AttackTeacherReceiveSignal signal)
    {
        var student = signal.botBehaviourController;
        if (isInAttack || !canAnyBotAttack || !isFightOpen)
        {
            student.SwitchBehaviour<ScreamRunBehaviour>();
            return;
        }

        isInAttack = true;
        var balance = crazyModeLocalDataHandleService.Balance;
        var isHit = Rng.Value < hitRate;
        hitRate = isHit ? balance.allBotHitRate : hitRate + balance.allBotRateBonus;
        if (student.GetBehaviour<AttackTeacherBehaviour>() is { } attack)
            attack.SetAttackHitOrMiss(isHit);
        student.SwitchBehaviour<AttackTeacherBehaviour>();
    }

    /// <summary>While the player only watches, the classmates may not finish off a boss that is nearly beaten.</summary>
    private void CheckTeacherHealthCondition()
    {
        if (isPlayerEnterSpectatorView && crazyModeLocalDataHandleService.IsTeacherHealthBelowCondition(TeacherHealthLimitToBlockAttack))
            canAnyBotAttack = false;
    }

    private void DoEnterSpectatorView()
    {
        if (crazyModeLocalDataHandleService.IsTeacherHealthBelowCondition(TeacherHealthLimitToBlockAttack))
            canAnyBotAttack = false;
        isPlayerEnterSpectatorView = true;
    }

    private void DoReviveAll() => (canAnyBotAttack, isPlayerEnterSpectatorView) = (true, false);

    private void RemoveDiedStudent(OnStudentDieSignal signal)
    {
        activeStudents.Remove(signal.StudentObject);
        if (activeStudents.Count == 0 && crazyModeLocalDataHandleService.IsPlayerHealthBelowZero())
            signalBus.Fire(new OnTeacherWinSignal());
    }
}

/// <summary>Where the boss strikes: mostly at the player while they live, otherwise at a classmate. It remembers its last choice.</summary>
public static class GetRandomAttackTargetCrazyModeUtils
{
    public const float AttackPlayerRatio = 0.7f;

    private static readonly WorldLocal<Box<Vector3?>> Cached = new(() => new(null));

    public static Vector3 GetRandomTargetPosition(
        CrazyModeLocalDataHandleService crazyModeLocalDataHandleService,
        PlayerIdentifier playerIdentifier,
        CrazyModeStudentContainer studentContainer,
        bool useCachedPosition)
    {
        if (useCachedPosition && Cached.Value.Value is { } cached)
            return cached;

        var target = !crazyModeLocalDataHandleService.IsPlayerHealthBelowZero() && Rng.Value <= AttackPlayerRatio
            ? playerIdentifier.Owner.Position
            : studentContainer.GetRandomStudentPosition();
        Cached.Value.Value = target;
        return target;
    }

    public static void ClearCachedPosition() => Cached.Value.Value = null;

    private sealed class Box<T>(T value)
    {
        public T Value { get; set; } = value;
    }
}

/// <summary>
/// The player's view in a boss fight: still at death, free again to watch from the side, and back where the fight began at a revive,
/// at the far end of the hall from her, away from the blow that knocked them out.
/// </summary>
public sealed class CrazyModeCameraHandler : CameraHandler
{
    private readonly Subscriptions subscriptions = new();

    private Vector3 deathPosition, revivePosition;
    private Quaternion reviveRotation;

    /// <summary>How far up the view looked as the fight began.</summary>
    private float startPitch;

    /// <summary>Where a dead player watches from.</summary>
    public SceneObject? SpectatorTransform { get; set; }

    /// <summary>Where the player was when knocked out.</summary>
    public Vector3 DeathPosition => deathPosition;

    protected override void OnStart()
    {
        base.OnStart();
        (revivePosition, reviveRotation, startPitch) = (Owner.Position, Owner.Rotation, RotationY);
        subscriptions.Add<OnPlayerDieSignal>(signalBus, OnPlayerDie);
        subscriptions.Add<EnableSpectatorViewSignal>(signalBus, EnableSpectatorView);
        subscriptions.Add<ReviveAllSignal>(signalBus, OnPlayerRevive);
        subscriptions.Add<TeacherAttackDoneSignal>(signalBus, OnTeacherAttackDone);
    }

    protected override void OnComponentDestroy() => subscriptions.EndAll();

    private void OnPlayerDie()
    {
        deathPosition = Owner.Position;
        canControlCamera = false;
    }

    private void EnableSpectatorView()
    {
        canControlCamera = true;
        ShowHands(false);
        if (SpectatorTransform is null)
            return;

        // The place is turned to take in the hall; the look the player fell with, at the ceiling or the floor, would miss it.
        MoveRig(SpectatorTransform.Position, SpectatorTransform.Rotation);
        RotationY = 0;
    }

    private void OnPlayerRevive()
    {
        canControlCamera = true;
        ShowHands(true);
        MoveRig(revivePosition, reviveRotation);
        RotationY = startPitch;
    }

    /// <summary>The hands, and whatever they hold, hang before the eyes of one who only watches: they go while the player does.</summary>
    private void ShowHands(bool show)
    {
        if (Owner.Get<AimHandler>()?.rayAnchor is { } hands)
            hands.IsActive = show;
    }

    private void MoveRig(Vector3 position, Quaternion rotation)
    {
        if (Owner.Get<Zindle.Engine.Physics.Body>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.MoveTo(position);
        }

        (Owner.Position, Owner.Rotation) = (position, rotation);
    }

    private void OnTeacherAttackDone()
    {
        vibrationService.PlayPresetType(VibrationPresetType.LightImpact);
        PlayerHead.Shake(new Vector3(0.2f, 0.1f, 0.1f), 0.5f);
    }
}

/// <summary>Takes its object away when the boss is beaten.</summary>
public sealed class DisableTeacherByLose : Component
{
    [Inject] private readonly SignalBus signalBus = null!;

    protected override void OnCreate() => signalBus.Subscribe<OnTeacherLoseSignal>(OnTeacherLose);

    protected override void OnDestroy() => signalBus.TryUnsubscribe<OnTeacherLoseSignal>(OnTeacherLose);

    private void OnTeacherLose() => Owner.IsActive = false;
}

/// <summary>
/// A coin of the boss's defeat, which flies to the player who comes near. One left lying a while is drawn to the player wherever
/// they are, faster and faster, so that a coin out of sight or out of reach does not keep the win waiting.
/// </summary>
public sealed class CoinBonus : AutoRegisterBehaviour, ITickable
{
    public const float COLLECT_DISTANCE = 3;
    public const int CoinValue = 10;

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;

    private bool isCollected;
    private Tween? flyTween;
    private float lying, pullSpeed;

    /// <summary>In seconds from its fall: how long it waits to be walked to before it is drawn to the player.</summary>
    public float PullAfter { get; set; } = 4;

    /// <summary>In metres a second, each second, of the pull.</summary>
    public float PullAcceleration { get; set; } = 6;

    public bool IsCollected => isCollected;

    public void Tick()
    {
        if (isCollected || !Owner.IsActiveInScene)
            return;

        var player = playerIdentifier.Owner.Position;
        if (Vector3.Distance(Owner.Position, player) > COLLECT_DISTANCE)
        {
            Pull(player);
            return;
        }

        isCollected = true;
        flyTween = Owner.MoveTo(player, 0.3f).Eased(Ease.InBack).OnComplete(Collect);
    }

    /// <summary>Pays the coin at once, wherever it is.</summary>
    public void CollectNow()
    {
        if (isCollected || !Owner.IsActiveInScene)
            return;

        isCollected = true;
        Collect();
    }

    protected override void OnEnable() => (isCollected, lying, pullSpeed) = (false, 0, 0);

    protected override void OnDisable()
    {
        flyTween?.Kill();
        flyTween = null;
    }

    private void Pull(Vector3 player)
    {
        lying += Time.Delta;
        if (lying < PullAfter)
            return;

        pullSpeed += PullAcceleration * Time.Delta;
        var (way, step) = (player - Owner.Position, pullSpeed * Time.Delta);
        Owner.Position = way.Length() <= step ? player : Owner.Position + Vector3.Normalize(way) * step;
    }

    private void Collect()
    {
        localDataHandleService.UpdateCoin(CoinValue);
        Owner.IsActive = false;
    }
}

/// <summary>Scatters the coins of the boss's defeat once its cut-scene is over, and says when the last has been picked up.</summary>
public sealed class CrazyModeCoinBonus : Component
{
    [AssetKey<SceneObject>]
    public const string CoinKey = "CrazyModeCoinBonus";

    private const float Spread = 3, CoinHeight = -2;

    private readonly List<SceneObject> coinList = [];

    [Inject] private readonly IGameAssets gameAssets = null!;
    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly CrazyModeEndGameDataBlueprints crazyModeEndGameDataBlueprints = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;

    /// <summary>How much of the bonus one coin stands for when the coins are counted. Each pays its own value.</summary>
    public int bonusPerCoin { get; set; } = 10;

    /// <summary>In seconds from the fall of the coins: the longest that the win waits for them.</summary>
    public float LongestWait { get; set; } = 20;

    public IReadOnlyList<SceneObject> Coins => coinList;

    protected override void OnCreate() => signalBus.Subscribe<OnCutSceneGameWinFinishSignal>(OnWinFinish);

    protected override void OnDestroy() => signalBus.TryUnsubscribe<OnCutSceneGameWinFinishSignal>(OnWinFinish);

    private void OnWinFinish() => SpawnCoin().Forget();

    private async GameTask SpawnCoin()
    {
        var spawnAmount = crazyModeEndGameDataBlueprints.GetDataById(crazyModeLocalDataHandleService.GetCurrentGameMode()).coinBonus
            / bonusPerCoin;
        var template = await gameAssets.LoadAssetAsync<SceneObject>(CoinKey);
        if (IsDestroyed)
            return;

        while (spawnAmount > 0 && coinList.Count < spawnAmount)
        {
            var r = Rng.InsideUnitSphere;
            var at = new Vector3(Owner.Position.X + Spread * r.X, CoinHeight, Owner.Position.Z + Spread * r.Z);
            coinList.Add(template.SpawnWithAutoInject(at, Quaternion.Identity));
        }

        // However they are gathered, the win waits no longer than this: what is left is paid as it stands.
        var deadline = Time.Now + LongestWait;
        await Wait.Until(() => IsDestroyed || Time.Now >= deadline || coinList.TrueForAll(static coin => !coin.IsActiveInScene));
        if (IsDestroyed)
            return;

        foreach (var coin in coinList)
            coin.Get<CoinBonus>()?.CollectNow();
        signalBus.Fire(new OnCollectAllCoinWinCrazyModeSignal());
    }
}
