namespace Tavrel.Script;

public static class QualityLevelConstant
{
    /// <summary>The preference that holds the graphics level in use, as the number of an <see cref="EResolution"/>.</summary>
    public const string QualityLevel = "QualityLevel";
}

public static class PlayerPrefsKeyConstant
{
    public const string HasShowSpinUI = "HasShowSpinUI";
    public const string HasShowDailyRewardUI = "HasShowDailyRewardUI";
}
