namespace Tavrel.Script;

/// <summary>The player's hearts in a boss fight: a blow takes some, a revive gives them all back, a bonus adds to them.</summary>
public sealed class PlayerHealth : Component, IDamageable
{
    private readonly Subscriptions subscriptions = new();

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly CrazyModeLocalDataHandleService crazyModeLocalDataHandleService = null!;
    [Inject] private readonly IAudioService audioService = null!;

    public void TakeDamage(int damage)
    {
        audioService.PlaySound(ConstSoundName.SfxStudentPainful, fadeSeconds: 0.2f);
        crazyModeLocalDataHandleService.DecreasePlayerHealth(damage);
    }

    protected override void OnStart()
    {
        subscriptions.Add<ReviveAllSignal>(signalBus, crazyModeLocalDataHandleService.ResetPlayerHealth);
        subscriptions.Add<BonusAddHealthSignal>(signalBus, OnBonusAddHealth);
    }

    protected override void OnDestroy() => subscriptions.EndAll();

    private void OnBonusAddHealth(BonusAddHealthSignal bonus)
    {
        Log.Info($"{bonus.BonusAmount} BONUS AMOUNT");
        crazyModeLocalDataHandleService.AddPlayerHealth(bonus.BonusAmount);
    }
}
