namespace Tavrel.Script;

/// <summary>The bonuses of the offer popup. They run on game time, outlast a change of scene, and are not saved.</summary>
public interface IBonusService
{
    /// <summary>Switches a bonus on for its full duration, counted from now even if it is on already.</summary>
    /// <exception cref="InvalidDataException">The bonus has no row, and so stays off.</exception>
    void ApplyCountDownBonus(BonusType type);

    bool IsBonusActive(BonusType type);

    /// <summary>The amount that the table gives for the bonus, such as the number of extra hearts.</summary>
    float GetBonusValue(BonusType type);
}

public sealed class BonusService(BonusDataBlueprints bonusDataBlueprints) : IBonusService
{
    private readonly Dictionary<BonusType, double> endTimes = [];

    public void ApplyCountDownBonus(BonusType type)
    {
        endTimes[type] = Time.Now + bonusDataBlueprints.GetDataById(type).BonusDuration;
        Log.Info($"HAS APPLY COOLDOWN BONUS{type}");
    }

    public bool IsBonusActive(BonusType type) => endTimes.TryGetValue(type, out var end) && Time.Now < end;

    public float GetBonusValue(BonusType type) => bonusDataBlueprints.GetDataById(type).BonusValue;
}
