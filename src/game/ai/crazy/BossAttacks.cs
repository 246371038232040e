using System.Collections;
using Zindle.Engine.Particles;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>
/// The boss's giant hands. One flies over the target, hovers there as a warning, slams down, hurts and throws back everything near
/// the impact, and goes back to her side.
/// </summary>
public class CrazyModeHandsController : Component
{
    public const float OpenCutsceneDuration = 22;
    private const float HandRestSeconds = 0.5f;
    private const float SlamSoundFade = 0.2f;

    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;
    [Inject] private readonly SignalBus signalBus = null!;

    /// <summary>How long the damage area stays up after each blow, in seconds.</summary>
    private const float DamageAreaSeconds = 2;

    private bool canAttack;
    private Loan? attackEffect;
    private SceneObject? damageAreaInstance;
    private Routine? damageAreaHiding;

    public Animbase? HandAnimator { get; set; }

    public float HorizontalMoveDuration { get; set; } = 1;

    public float WaitBeforeDropDuration { get; set; } = 0.8f;

    public float VerticalDropDuration { get; set; } = 0.25f;

    public SceneObject? LeftHand { get; set; }

    public SceneObject? RightHand { get; set; }

    /// <summary>How far above the target the palm comes to rest.</summary>
    public float HandHeightOffset { get; set; }

    /// <summary>Along the world's z axis, from the target to the middle of the impact.</summary>
    public float AttackEffectZOffset { get; set; }

    public int DamageAmount { get; set; } = 1;

    public float AttackRadius { get; set; } = 1.5f;

    public LayerMask CanBeDamagedLayer { get; set; }

    /// <summary>For tuning: shows the sphere that each blow reaches, for a moment after it lands.</summary>
    public bool showDamageArea { get; set; }

    /// <summary>A ball one unit across, shown at the blow's reach while <see cref="showDamageArea"/> is on.</summary>
    public SceneObject? damageAreaTemplate { get; set; }

    /// <summary>A mark laid where the hand will come down, as it sets off; it takes itself away. None if empty.</summary>
    [AssetKey<SceneObject>]
    public string? LandingMarkKey { get; set; }

    /// <summary>Played as the hand comes to hover over its target, until it slams down. None if empty.</summary>
    [AssetKey<Zindle.Engine.Audio.AudioClip>]
    public string? HoverSound { get; set; }

    /// <summary>In seconds from the start of the fight, before the hands may strike at all.</summary>
    public float OpeningSeconds { get; set; } = OpenCutsceneDuration;

    public bool IsAttacking { get; private set; }

    /// <summary>Where the running attack will land, or null once it has landed and between attacks.</summary>
    public Vector3? AimedAt { get; private set; }

    public bool CanAttack => canAttack;

    /// <summary>Ends when the hand is back, or at once if it may not strike now.</summary>
    public virtual async GameTask AttackBySingleHand(Vector3 target)
    {
        if (!canAttack || HandAnimator is null || IsAttacking)
            return;

        (IsAttacking, AimedAt) = (true, target);
        try
        {
            var isLeftHand = Rng.Value < 0.5f;
            var hand = (isLeftHand ? LeftHand : RightHand)!;
            var (position, rotation) = (hand.LocalPosition, hand.LocalRotation);
            HandAnimator.ChangeAnim(isLeftHand ? TeacherHandAnimTrigger.AttackLeftHand : TeacherHandAnimTrigger.AttackRightHand);
            await HandAnimator.WaitForEndOfAnimation();
            await MoveHandToTarget(hand, target, isLeftHand, position, rotation);
        }
        finally
        {
            (IsAttacking, AimedAt) = (false, null);
        }
    }

    public virtual void PlayIdleHandeAnimation() => HandAnimator?.ChangeAnim(TeacherHandAnimTrigger.Idle);

    protected override void OnStart()
    {
        IsAttacking = false;
        signalBus.Subscribe<PauseGameSignal>(OnPauseGame);
        signalBus.Subscribe<ResumeGameSignal>(OnResumeGame);
        WaitForTheOpening().Forget();
    }

    protected override void OnDestroy()
    {
        signalBus.TryUnsubscribe<PauseGameSignal>(OnPauseGame);
        signalBus.TryUnsubscribe<ResumeGameSignal>(OnResumeGame);
    }

    private void OnPauseGame() => canAttack = false;

    private void OnResumeGame()
    {
        Log.Info("OnResumeGame");
        canAttack = true;
    }

    /// <summary>In the first fight, the hands wait for the tutorial to close.</summary>
    private async GameTask WaitForTheOpening()
    {
        canAttack = false;
        await Wait.Seconds(OpeningSeconds);
        if (IsDestroyed || crazyModeLocalDataHandleService.EnterModeCount < 2)
            return;

        Log.Info("WaitCutscene");
        canAttack = true;
    }

    /// <summary>The palm ends down: the world turn of each hand is that of its palm facing the floor.</summary>
    private async GameTask MoveHandToTarget(SceneObject hand, Vector3 target, bool isLeftHand, Vector3 position, Quaternion rotation)
    {
        HandAnimator!.DisableAnim();
        try
        {
            OnFlight(hand);
            var centre = new Vector3(target.X, target.Y, target.Z + AttackEffectZOffset);
            if (LandingMarkKey is not null)
                World.Assets.Load<SceneObject>(LandingMarkKey).Spawn(centre, Quaternion.Identity);

            var euler = isLeftHand ? new Vector3(270, 180, 270) : new Vector3(90, 0, 90);
            var flight = Tween.Sequence(hand)
                .Append(hand.MoveTo(new Vector3(target.X, hand.Position.Y, target.Z), HorizontalMoveDuration).Eased(Ease.OutSine))
                .Join(hand.TurnTo(Quaternion.Euler(euler), 0.8f * HorizontalMoveDuration).Eased(Ease.OutBack));
            await flight;
            if (HoverSound is not null)
                AudioService.Instance.PlaySound(HoverSound, fadeSeconds: 0);
            await Wait.Seconds(WaitBeforeDropDuration);

            await hand.MoveTo(new Vector3(target.X, target.Y + HandHeightOffset, target.Z), VerticalDropDuration).Eased(Ease.InSine);
            if (IsDestroyed || hand.IsDestroyed)
                return;

            signalBus.Fire<TeacherAttackDoneSignal>();
            AudioService.Instance.PlaySound(ConstSoundName.SfxCrazyModeAttack, fadeSeconds: SlamSoundFade);
            SpawnImpact(centre);
            ShowDamageArea(centre);
            ApplyPhysicalEffects(centre);
            AimedAt = null;
            await Wait.Seconds(RestSeconds);
            OnRest(hand);
        }
        finally
        {
            if (!hand.IsDestroyed)
                (hand.LocalPosition, hand.LocalRotation) = (position, rotation);
            attackEffect?.Recycle();
            attackEffect = null;
            HandAnimator.EnableAnim();
        }
    }

    protected virtual float RestSeconds => HandRestSeconds;

    protected virtual string ImpactKey => "VFX_CrazyMode_Attack";

    protected virtual void OnRest(SceneObject hand) { }

    /// <summary>As the hand sets off towards its target.</summary>
    protected virtual void OnFlight(SceneObject hand) { }

    private void SpawnImpact(Vector3 centre) => attackEffect = Vfx.Show(ImpactKey, centre, scale: 2);

    /// <summary>One marker for the controller, made at the first blow and moved to each one after.</summary>
    private void ShowDamageArea(Vector3 centre)
    {
        if (!showDamageArea || damageAreaTemplate is null)
            return;

        var area = damageAreaInstance ??= damageAreaTemplate.Instantiate();
        (area.LocalScale, area.Position, area.IsActive) = (Vector3.One * (2 * AttackRadius), centre, true);
        damageAreaHiding?.Stop();
        damageAreaHiding = StartRoutine(HideAfterAWhile(area));
    }

    private static IEnumerator HideAfterAWhile(SceneObject area)
    {
        yield return Wait.Seconds(DamageAreaSeconds);
        area.IsActive = false;
    }

    private void ApplyPhysicalEffects(Vector3 centre)
    {
        foreach (var collider in World.Physics.FindWithin(centre, AttackRadius, CanBeDamagedLayer))
        {
            var victim = collider.Whole;
            victim.Get<IDamageable>()?.TakeDamage(DamageAmount);
            var away = collider.Owner.Position - centre;
            var direction = away.Length() > 1e-5f ? Vector3.Normalize(away) : Vector3.Zero;
            if (victim.Get<KnockBackHandler>() is { } knockBack)
                knockBack.ApplyKnockBack(direction);
            else if (victim.Get<Body>() is { IsKinematic: false } body)
                body.AddImpulse(direction * 10);
        }
    }
}

/// <summary>Relays the marks of the boss's shot clip: the warning, then the shot.</summary>
public sealed class CrazyModeBossAttackFireAnimEventReceiver : Component
{
    private SignalBus? signalBus;

    private SignalBus Bus => signalBus ??= DIExtensions.GetCurrentContainer().Resolve<SignalBus>();

    public void WarningCrazyMode() => Bus.Fire(new CrazyModeShowWarningSignal());

    public void FireEventFireCrazyMode() => Bus.Fire(new CrazyModeAttackFireSignal());
}

/// <summary>Marks where the boss's shot will land, and tells where that is until the shot is fired.</summary>
public sealed class CrazyModeShowWarningHandler : Component
{
    /// <summary>From the mark to the shot, with a little to spare: a shot that never comes, her clip cut short, is forgotten then.</summary>
    private const float UntilTheShotSeconds = 1.6f;

    private double warnedAt = double.NegativeInfinity;
    private Vector3 warnedOf;

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly IGameAssets gameAssets = null!;
    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;
    [Inject] private readonly CrazyModeStudentContainer studentContainer = null!;

    private SceneObject? vfxAlarm;

    [AssetKey<SceneObject>]
    public string vfxKey { get; set; } = "VFX_Scopion_Alarm";

    /// <summary>Where the shot that was warned of will land, from the warning until it is fired; then the shot itself tells.</summary>
    public Vector3? AimedAt => Time.Now - warnedAt < UntilTheShotSeconds ? warnedOf : null;

    protected override void OnStart()
    {
        signalBus.Subscribe<CrazyModeShowWarningSignal>(ShowWarning);
        signalBus.Subscribe<CrazyModeAttackFireSignal>(OnFired);
        Load().Forget();
    }

    protected override void OnDestroy()
    {
        signalBus.TryUnsubscribe<CrazyModeShowWarningSignal>(ShowWarning);
        signalBus.TryUnsubscribe<CrazyModeAttackFireSignal>(OnFired);
    }

    private async GameTask Load() => vfxAlarm = await gameAssets.LoadAssetAsync<SceneObject>(vfxKey);

    private void ShowWarning()
    {
        var target = GetRandomAttackTargetCrazyModeUtils.GetRandomTargetPosition(
            crazyModeLocalDataHandleService, playerIdentifier, studentContainer, useCachedPosition: false);
        vfxAlarm?.SpawnWithAutoInject(target + new Vector3(0, 0, 0.25f), Quaternion.Identity);
        (warnedAt, warnedOf) = (Time.Now, target);
    }

    private void OnFired() => warnedAt = double.NegativeInfinity;
}

/// <summary>Fires the boss's shot from her mouth.</summary>
public sealed class CrazyModeCrazyAttackHandler : Component
{
    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly IGameAssets gameAssets = null!;

    private SceneObject? cachedBullet;

    public SceneObject? mouthSpawnPoint { get; set; }

    [AssetKey<SceneObject>]
    public string bulletKey { get; set; } = "CrazyBullet";

    protected override void OnStart()
    {
        signalBus.Subscribe<CrazyModeAttackFireSignal>(CrazyAttackHandler);
        Load().Forget();
    }

    protected override void OnDestroy() => signalBus.TryUnsubscribe<CrazyModeAttackFireSignal>(CrazyAttackHandler);

    private async GameTask Load() => cachedBullet = await gameAssets.LoadAssetAsync<SceneObject>(bulletKey);

    private void CrazyAttackHandler() =>
        cachedBullet?.SpawnWithAutoInject((mouthSpawnPoint ?? Owner).Position, Quaternion.Identity);
}

/// <summary>The boss's shot. It arcs to the marked point, bursts there, and hurts all that is near.</summary>
public sealed class CrazyModeBullet : AutoRegisterBehaviour, IFixedTickable
{
    private static readonly WorldLocal<Collider[]> HitBuffer = new(() => new Collider[15]);

    [Inject] private readonly PlayerIdentifier playerIdentifier = null!;
    [Inject] private readonly CrazyModeStudentContainer studentContainer = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;

    private Body? rb;
    private Vector3 startPoint;
    private Vector3 targetPoint;
    private float timer;
    private bool hasLaunched = true;

    public float flightDuration { get; set; } = 1.5f;

    /// <summary>From 0 to 1 along the flight, to the height above the straight line. Zero at both ends.</summary>
    public Func<float, float> heightCurve { get; set; } = static t => 4 * t * (1 - t);

    public float explosionRadius { get; set; } = 3;

    public LayerMask damageLayerMask { get; set; }

    public int DamageAmount { get; set; } = 1;

    /// <summary>Where it will burst, while it flies.</summary>
    public Vector3? Landing => hasLaunched && Owner.IsActiveInScene ? targetPoint : null;

    public SceneObject? fireBallExplosion { get; set; }

    public SceneObject? bulletMesh { get; set; }

    /// <summary>Played where it bursts.</summary>
    [AssetKey<Zindle.Engine.Audio.AudioClip>]
    public string? ExplosionSound { get; set; }

    public void Launch(Vector3 from, Vector3 to)
    {
        bulletMesh?.IsActive = true;
        startPoint = Owner.Position = from;
        (targetPoint, timer, hasLaunched) = (to, 0, true);
        rb?.IsKinematic = false;
    }

    public void FixedTick()
    {
        if (!hasLaunched || !Owner.IsActiveInScene)
            return;

        timer += Time.Delta;
        var t = Math.Clamp(timer / flightDuration, 0, 1);
        var position = startPoint + (targetPoint - startPoint) * t + Vector3.Up * heightCurve(t);
        if (rb is not null)
            rb.MoveTo(position);
        else
            Owner.Position = position;
        if (t < 1)
            return;

        hasLaunched = false;
        Explode().Forget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Owner.Get<Body>();
    }

    protected override void OnEnable()
    {
        var target = GetRandomAttackTargetCrazyModeUtils.GetRandomTargetPosition(
            crazyModeLocalDataHandleService, playerIdentifier, studentContainer, useCachedPosition: true);
        Launch(Owner.Position, target);
    }

    private async GameTask Explode()
    {
        if (fireBallExplosion is not null)
        {
            fireBallExplosion.IsActive = true;
            fireBallExplosion.Get<ParticlePlayer>()?.Play();
        }

        if (ExplosionSound is not null)
            AudioService.Instance.PlaySound(ExplosionSound, fadeSeconds: 0);
        var found = World.Physics.FindWithin(Owner.Position, explosionRadius, damageLayerMask, HitBuffer.Value);
        for (var i = 0; i < found; i++)
            HitBuffer.Value[i].Whole.Get<IDamageable>()?.TakeDamage(DamageAmount);
        bulletMesh?.IsActive = false;
        rb?.IsKinematic = true;
        await SafeTask.WaitForSeconds(1);
        Owner.Recycle();
    }
}
