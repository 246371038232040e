/*
 * Handles what happens when the boss or a classmate is hit, and what becomes of a fallen body. The
 * boss's hits are scaled and passed to the shared fight data, whose new health then picks the
 * level reported to analytics. A classmate keeps their own count of hits and answers each with a
 * switch of behaviour, the last also with a death signal. The body handlers listen for the death
 * signals, wait, shrink the model and hide it. A revive signal undoes this, so every delayed step
 * checks after its wait whether it has been called off.
 */
using KVOR;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>Turns a hit on the boss into damage, scaled by the fight's tuning, and reports the bands of health she passes.</summary>
public sealed class TeacherHealth : Component, IDamageable
{
    private const float Tolerance = 1e-6f;

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;
    [Inject] private readonly ITrackingService trackingService = null!;
    [Inject] private readonly TrackingBlueprint trackingBlueprint = null!;
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;

    /// <summary>
    /// Stays 1 until OnStart reads the tuning.
    /// </summary>
    private float damageMutiplier = 1;
    /// <summary>
    /// Null until some row of the table has matched; from then on it is replaced only by a row with
    /// a lower RangeEnd.
    /// </summary>
    private TrackingRecord? currentLevel;

    /// <summary>The world of the analytics' level events.</summary>
    public int worldId { get; set; }

    public void TakeDamage(int damage)
    {
        AudioService.Instance.PlaySound(ConstSoundName.SfxTeachAngry, fadeSeconds: 0);
        // Rounded down after scaling: 3 damage at a multiplier of 1.5 takes 4, and a product below
        // 1 takes nothing. The losing signal is fired inside this call, so it goes out before the
        // level events logged below.
        crazyModeLocalDataHandleService.DecreaseTeacherHealth((int)MathF.Floor(damageMutiplier * damage));
        HandleRageReactionLog(crazyModeLocalDataHandleService.TeacherHealth);
    }

    protected override void OnStart()
    {
        damageMutiplier = crazyModeLocalDataHandleService.Balance.itemDamageMutiplier;
        LogOnceThereIsHealth().Forget();
    }

    private async GameTask LogOnceThereIsHealth()
    {
        // The stored health can still be zero when this component starts, and zero would be logged
        // as the lowest band. Destruction ends the wait too, or it could go on for a boss that is
        // gone.
        await Wait.Until(() => IsDestroyed || crazyModeLocalDataHandleService.TeacherHealth > 0);
        if (!IsDestroyed)
            HandleRageReactionLog(crazyModeLocalDataHandleService.TeacherHealth);
    }

    /// <summary>Health only ever moves the band downwards.</summary>
    private void HandleRageReactionLog(float health)
    {
        // The health comes in as a float, so the division keeps its fraction: 150 of 600 gives 25.
        var percent = Math.Max(health, 0) / crazyModeLocalDataHandleService.GetMaxTeacherHealth() * 100;
        var rows = trackingBlueprint.Values.ToList();
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            var row = rows[i];
            // A row is taken only if it holds the percentage and ends lower than the current one.
            // As currentLevel changes inside the loop, later rows are measured against the row
            // just taken.
            if (!row.IsInRange(percent, TypeCompare.Heath) || row == currentLevel || (currentLevel is not null && row.RangeEnd >= currentLevel.RangeEnd))
                continue;

            if (currentLevel is not null)
            {
                Log.Info($"LOG LEVEL END MODE 1 {currentLevel.Level}");
                trackingService.LogLevelEnd(currentLevel.Level, LevelState.win, worldId);
                // One heavy hit can jump over bands. Going from level 2 to level 5 ends 2, starts
                // and ends 3 and 4, then starts 5, so the analytics see no gap.
                for (var level = currentLevel.Level + 1; level < row.Level; level++)
                {
                    Log.Info($"LOG LEVEL MODE 1 BUFFER {level}");
                    trackingService.LogLevelStart(level, worldId);
                    trackingService.LogLevelEnd(level, LevelState.win, worldId);
                }
            }

            currentLevel = row;
            Log.Info($"LOG LEVEL START MODE 1 {row.Level}");
            trackingService.LogLevelStart(row.Level, worldId);
        }

        if (currentLevel is null)
            return;

        signalBus.Fire(new OnChangeLevelSignal { Level = currentLevel.Level });
        // Only ever raised, so a fight that reaches a lower level leaves the stored one alone.
        localDataHandleService.LevelToCheck = Math.Max(localDataHandleService.LevelToCheck, currentLevel.Level);
        // The tolerance grows with the numbers compared: around 15 it is 0.000015. The tiny floor
        // keeps it above zero when both are 0.
        var scale = Math.Max(Math.Abs(percent), currentLevel.RangeStart);
        if (currentLevel.NeedOutLevel && Math.Abs(percent - currentLevel.RangeStart) <= Math.Max(Tolerance * scale, 8 * float.Epsilon))
        {
            Log.Info($"LOG LEVEL END MODE 2 NEED OUT LEVEL {currentLevel.Level}");
            trackingService.LogLevelEnd(currentLevel.Level, LevelState.win, worldId);
        }
    }
}

/// <summary>A classmate's few hits in the boss fight: each knocks them down for a moment, and the last for good, until a revive.</summary>
public sealed class StudentHealth : Component, IDamageable
{
    private const float SecondsDown = 2;

    [Inject] private readonly SignalBus signalBus = null!;

    private BotBehaviourController? botBehaviourController;
    private CancellationTokenSource? cancelTokenSource;
    private bool isDied;

    public int Health { get; set; } = 4;

    public bool IsDied => isDied;

    public void TakeDamage(int damage)
    {
        // Hits before OnStart has found the controller, or after death, are dropped without a
        // sound.
        if (botBehaviourController is null || isDied)
            return;

        AudioService.Instance.PlaySound(ConstSoundName.SfxStudentPainful);
        Health -= damage;
        if (Health <= 0)
            Die();
        else
            BeDamaged().Forget();
    }

    protected override void OnStart()
    {
        botBehaviourController = Owner.Get<BotBehaviourController>();
        signalBus.Subscribe<ReviveAllSignal>(OnRevive);
    }

    protected override void OnDestroy()
    {
        cancelTokenSource?.Cancel();
        signalBus.TryUnsubscribe<ReviveAllSignal>(OnRevive);
    }

    /// <summary>A fallen classmate's recovery is called off: the dead do not run.</summary>
    private void Die()
    {
        // Set before the signal goes out, so that a hit arriving while listeners run is ignored
        // and the death is not announced twice.
        isDied = true;
        cancelTokenSource?.Cancel();
        signalBus.Fire(new OnStudentDieSignal(Owner));
        botBehaviourController!.SwitchBehaviour<StudentFallBehaviour>();
    }

    private async GameTask BeDamaged()
    {
        cancelTokenSource?.Cancel();
        // Kept in a local because a later hit replaces the field. Each hit restarts the wait:
        // struck at 0 and 1.5 seconds, the classmate runs again at 3.5.
        var down = cancelTokenSource = new CancellationTokenSource();
        botBehaviourController!.SwitchBehaviour<StudentFallBehaviour>();
        await Wait.Seconds(SecondsDown, down.Token).IgnoreCancellation();
        if (!down.IsCancellationRequested && !IsDestroyed && !isDied)
            botBehaviourController.SwitchBehaviour<ScreamRunBehaviour>();
    }

    private void OnRevive()
    {
        isDied = false;
        botBehaviourController?.SwitchBehaviour<ScreamRunBehaviour>();
    }
}

/// <summary>Takes a fallen body away after a while, shrinking it to nothing as it goes, and brings it back at a revive.</summary>
public abstract class BodyHandler<TDeath> : Component
{
    /// <summary>From its first squash to its going: short, but long enough to be seen going rather than vanishing.</summary>
    private const float LeavingSeconds = 0.45f;

    [Inject] private readonly SignalBus signalBus = null!;

    private Body? rb;
    private CancellationTokenSource? pending;
    private Tween? leaving;
    /// <summary>
    /// The model's full scale, measured once, before its first shrinking.
    /// </summary>
    private Vector3? size;

    /// <summary>What is seen of the body.</summary>
    public SceneObject? Model { get; set; }

    protected abstract float SecondsBeforeHiding { get; }

    protected SignalBus SignalBus => signalBus;

    /// <summary>
    /// Each handler hears every death of its signal type, and this picks out those of its own body.
    /// </summary>
    protected abstract bool IsMine(TDeath death);

    protected override void OnStart()
    {
        rb = Owner.Get<Body>();
        signalBus.Subscribe<TDeath>(OnDie);
        signalBus.Subscribe<ReviveAllSignal>(OnRevive);
    }

    protected override void OnDestroy()
    {
        pending?.Cancel();
        signalBus.TryUnsubscribe<TDeath>(OnDie);
        signalBus.TryUnsubscribe<ReviveAllSignal>(OnRevive);
    }

    private void OnDie(TDeath death)
    {
        if (IsMine(death))
            HideLater().Forget();
    }

    private async GameTask HideLater()
    {
        // A second death restarts the countdown, leaving one hiding at a time.
        pending?.Cancel();
        var hiding = pending = new CancellationTokenSource();
        await Wait.Seconds(SecondsBeforeHiding, hiding.Token).IgnoreCancellation();
        if (hiding.IsCancellationRequested || IsDestroyed)
            return;

        rb?.IsKinematic = true;
        if (Model is not { } model)
            return;

        // Kept from the first time, so a model caught partly shrunk is never taken for full size.
        size ??= model.LocalScale;
        leaving = model.ScaleTo(size.Value * 0.02f, LeavingSeconds).Eased(Ease.InBack);
        await leaving;
        // Checked again, as a revive may have come during the shrinking and the model must then
        // stay visible.
        if (hiding.IsCancellationRequested || IsDestroyed)
            return;

        // Hidden before its scale is restored, so the body does not flash up at full size.
        model.IsActive = false;
        model.LocalScale = size.Value;
    }

    /// <summary>A hiding still to come is called off, or it would take a revived body away.</summary>
    private void OnRevive()
    {
        // Cancelled before the tween is killed, so a hiding that resumes finds itself called off.
        pending?.Cancel();
        if (IsDestroyed)
            return;

        leaving?.Kill();
        rb?.IsKinematic = KinematicWhenAlive;
        if (Model is not { } model)
            return;

        // Without a measured size the model was never shrunk, and keeps its scale.
        model.LocalScale = size ?? model.LocalScale;
        model.IsActive = true;
    }

    protected virtual bool KinematicWhenAlive => false;
}

public sealed class StudentBodyHandler : BodyHandler<OnStudentDieSignal>
{
    /// <summary>
    /// In milliseconds: 6000 gives 6 seconds before the shrinking starts.
    /// </summary>
    public const int BodyRemainingTime = 6000;

    protected override float SecondsBeforeHiding => BodyRemainingTime / 1000f;

    /// <summary>Bots are moved by their legs, not by forces.</summary>
    protected override bool KinematicWhenAlive => true;

    protected override bool IsMine(OnStudentDieSignal death) => death.StudentObject == Owner;
}

public sealed class PlayerBodyHandler : BodyHandler<OnPlayerDieSignal>
{
    public const int DieDelay = 1000;

    protected override float SecondsBeforeHiding => DieDelay / 1000f;

    /// <summary>
    /// The signal names nobody, since the fight has a single player.
    /// </summary>
    protected override bool IsMine(OnPlayerDieSignal death) => true;
}
