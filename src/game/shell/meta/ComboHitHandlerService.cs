using Tavrel.Script.Signals.Quest;

namespace Tavrel.Script;

/// <summary>Counts the player's hits in quick succession, and reports every change with a <see cref="ComboHitSignal"/>.</summary>
public interface IComboHitHandlerService
{
    /// <summary>Returns the combo after this hit, which is 0 for the hit that tops it off.</summary>
    int RegisterHit();

    void ResetCombo();

    int GetCurrentCombo();
}

public sealed class ComboHitHandlerService(SignalBus signalBus) : IComboHitHandlerService, IDisposable
{
    private const int MaxCombo = 6;
    private const int ResetIntervalMs = 6000;

    private int currentCombo;
    private CancellationTokenSource? resetCts;

    public int RegisterHit()
    {
        resetCts?.Cancel();
        resetCts = new CancellationTokenSource();
        ResetUnlessHitAgain(resetCts.Token).Forget();

        var isMaxCombo = ++currentCombo > MaxCombo;
        if (isMaxCombo)
            ResetCombo();

        signalBus.Fire(new ComboHitSignal { ComboCount = currentCombo, IsMaxCombo = isMaxCombo });
        if (isMaxCombo)
            signalBus.Fire(new ProcessQuestSignal(QuestType.TrollMaster, 1));
        return currentCombo;
    }

    public void ResetCombo()
    {
        if (currentCombo == 0)
            return;

        currentCombo = 0;
        signalBus.Fire(new ComboHitSignal());
    }

    public int GetCurrentCombo() => currentCombo;

    /// <summary>A combo that is left behind with its scene must not reset the display of the next one.</summary>
    public void Dispose() => resetCts?.Cancel();

    private async GameTask ResetUnlessHitAgain(CancellationToken cancel)
    {
        await Wait.Seconds(ResetIntervalMs / 1000f, cancel).IgnoreCancellation();
        if (!cancel.IsCancellationRequested)
            ResetCombo();
    }
}
