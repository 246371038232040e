namespace Tavrel.Script;

/// <summary>The boss fight's saved numbers. The field names are those of the stored JSON.</summary>
public sealed class CrazyModeData : ILocalData
{
    public int OriginTeacherHealth = 100;
    public int OriginStudentHealth = 3;
    public int TeacherHealth;
    public int PlayerHealth;
    public int EnterModeCount;
    public gameMode mode;

    public void Init() => EnterModeCount = 0;

    public void PostStart() => (TeacherHealth, PlayerHealth) = (OriginTeacherHealth, OriginStudentHealth);

    public void SetMode(gameMode gameMode) => mode = gameMode;

    public void InitPlayerHealth() => PlayerHealth = OriginStudentHealth;

    public void InitTeacherHealth() => TeacherHealth = OriginTeacherHealth;

    public float GetCurrentHealthPercentage() => (float)TeacherHealth / OriginTeacherHealth * 100;
}

/// <summary>
/// The health of the boss and the hearts of the player, which a boss fight's HUD resets as it opens, and the questions that the
/// boss's behaviours ask of them.
/// </summary>
public sealed class CrazyModeLocalDataHandleService(
    DifficultPerModeCrazyBlueprint difficultPerModeCrazyBlueprint,
    CrazyModeData crazyModeData,
    SignalBus signalBus,
    CrazyModeBalanceBlueprint crazyModeBalanceBlueprint)
{
    private bool hasInitTeacherHealth;

    public int EnterModeCount { get => crazyModeData.EnterModeCount; set => crazyModeData.EnterModeCount = value; }

    public int PlayerHealth => crazyModeData.PlayerHealth;

    public int TeacherHealth => crazyModeData.TeacherHealth;

    public int MaxTeacherHealth => crazyModeData.OriginTeacherHealth;

    /// <summary>The tuning of the fight of the sub-mode that is being played.</summary>
    public CrazyModeBalanceRecord Balance => crazyModeBalanceBlueprint.GetDataById(GetCurrentGameDifficult());

    public int GetMaxTeacherHealth() => MaxTeacherHealth;

    /// <summary>A dead player takes no more; the player dies once.</summary>
    public void DecreasePlayerHealth(int damage)
    {
        if (crazyModeData.PlayerHealth <= 0)
            return;

        crazyModeData.PlayerHealth -= damage;
        signalBus.Fire(new ChangePlayerHealthSignal(crazyModeData.PlayerHealth));
        CheckPlayerHealth();
    }

    public bool IsPlayerHealthBelowZero() => crazyModeData.PlayerHealth <= 0;

    public void CheckPlayerHealth()
    {
        if (IsPlayerHealthBelowZero())
            signalBus.Fire(new OnPlayerDieSignal());
    }

    /// <summary>Has no upper bound, and revives nobody.</summary>
    public void AddPlayerHealth(int addedAmount)
    {
        crazyModeData.PlayerHealth += addedAmount;
        signalBus.Fire(new ChangePlayerHealthSignal(crazyModeData.PlayerHealth));
    }

    public void ResetPlayerHealth()
    {
        crazyModeData.InitPlayerHealth();
        signalBus.Fire(new ChangePlayerHealthSignal(crazyModeData.PlayerHealth));
    }

    /// <summary>A boss that is down already takes nothing more, so that she is beaten once.</summary>
    public void DecreaseTeacherHealth(int damage)
    {
        if (crazyModeData.TeacherHealth <= 0)
            return;

        crazyModeData.TeacherHealth -= damage;
        if (crazyModeData.TeacherHealth <= 0)
        {
            crazyModeData.TeacherHealth = 0;
            signalBus.Fire(new OnTeacherLoseSignal(GameplayMode.Monday));
        }

        signalBus.Fire(new ChangeTeacherHealthSignal(crazyModeData.TeacherHealth));
    }

    public void ResetTeacherHealth()
    {
        SetTeacherMaxHealth();
        crazyModeData.InitTeacherHealth();
        hasInitTeacherHealth = true;
    }

    public int SetTeacherMaxHealth() => crazyModeData.OriginTeacherHealth = Balance.bossHealth;

    public difficult GetCurrentGameDifficult()
    {
        Log.Info($"{difficultPerModeCrazyBlueprint} BLUEPRINTS");
        return difficultPerModeCrazyBlueprint.GetDifficultByGameplay(crazyModeData.mode, gamePlay.Crazy);
    }

    public bool IsTeacherHealthZero() => crazyModeData.TeacherHealth <= 0;

    public bool IsTeacherHealthGoingCrazy() => IsTeacherHealthAtOrBelow(Balance.healthPercentageToCrazy);

    public bool IsTeacherHealthBelowCondition(float conditionalHealthPercentage) => IsTeacherHealthAtOrBelow(conditionalHealthPercentage);

    public gameMode GetCurrentGameMode() => crazyModeData.mode;

    // Cross-multiplied, because the share itself is inexact: 90 of 600 comes out a hair above 15 %.
    private bool IsTeacherHealthAtOrBelow(double percent) =>
        hasInitTeacherHealth && crazyModeData.TeacherHealth * 100.0 <= percent * crazyModeData.OriginTeacherHealth;

    public void SetMode(gameMode gameMode) => crazyModeData.SetMode(gameMode);
}
