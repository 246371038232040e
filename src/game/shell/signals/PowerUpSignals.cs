/// <summary>
/// Carries data in public mutable fields; the numbers are 0 until set.
/// </summary>
public sealed class CollectCoinSignal
{
    public int Amount;
}

public sealed class UsePowerUpSignal
{
    public string PowerUpType = "";
}

public sealed class CompleteLevelSignal
{
    public int LevelNumber;
}
