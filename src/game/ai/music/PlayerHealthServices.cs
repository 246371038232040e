namespace Tavrel.Script;

/// <summary>The player's hearts on the music day. Each note let through costs some; the last one lost ends the day.</summary>
public sealed class PlayerHealthServices(SignalBus signalBus) : IInitializable
{
    public const int OriginStudentHealth = 3;

    private int playerHealth;

    public void Initialize() => InitPlayerHealth();

    public int GetPlayerHealth() => playerHealth;

    public void InitPlayerHealth() => playerHealth = OriginStudentHealth;

    /// <summary>Once the hearts are gone, nothing more is taken.</summary>
    public void DecreasePlayerHealth(int damage)
    {
        if (playerHealth <= 0)
            return;

        playerHealth -= damage;
        signalBus.Fire(new ChangePlayerHealthSignal(playerHealth));
        CheckPlayerHealth();
    }

    public void CheckPlayerHealth()
    {
        if (playerHealth > 0)
            return;

        signalBus.Fire<OnPlayerDieSignal>();
        signalBus.Fire(new OnChangeWinLoseStateSignal(PlayerWinLoseState.Lose));
    }

    public bool IsPlayerHealthBelowZero() => playerHealth <= 0;

    public void ResetPlayerHealth()
    {
        playerHealth = OriginStudentHealth;
        signalBus.Fire(new ChangePlayerHealthSignal(OriginStudentHealth));
    }
}
