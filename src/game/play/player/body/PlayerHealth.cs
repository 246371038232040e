namespace Tavrel.Script;

/// <summary>
/// The player's hearts in a boss fight: a blow takes some, a revive gives them all back, a bonus adds to them. A revived player is
/// spared every blow for a moment, to get their bearings.
/// </summary>
public sealed class PlayerHealth : Component, IDamageable
{
    /// <summary>In seconds of game time from a revive.</summary>
    public const float ReviveGraceSeconds = 3;

    private readonly Subscriptions subscriptions = new();

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;
    [Inject] private readonly IAudioService audioService = null!;

    private double sparedUntil = double.MinValue;

    public bool IsSpared => Time.Now < sparedUntil;

    public void TakeDamage(int damage)
    {
        if (IsSpared)
            return;

        audioService.PlaySound(ConstSoundName.SfxStudentPainful, fadeSeconds: 0.2f);
        crazyModeLocalDataHandleService.DecreasePlayerHealth(damage);
    }

    protected override void OnStart()
    {
        subscriptions.Add<ReviveAllSignal>(signalBus, OnRevive);
        subscriptions.Add<BonusAddHealthSignal>(signalBus, OnBonusAddHealth);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void OnBonusAddHealth(BonusAddHealthSignal bonus)
    {
        Log.Info($"{bonus.BonusAmount} BONUS AMOUNT");
        crazyModeLocalDataHandleService.AddPlayerHealth(bonus.BonusAmount);
    }

    private void OnRevive()
    {
        sparedUntil = Time.Now + ReviveGraceSeconds;
        crazyModeLocalDataHandleService.ResetPlayerHealth();
    }
}
