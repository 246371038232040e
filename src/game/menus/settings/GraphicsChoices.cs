namespace Tavrel.Script;

/// <summary>The graphics level.</summary>
public enum EResolution
{
    low = 0,
    normal = 1,
    high = 2,
}

public enum FPSLimit
{
    Low = 0,
    Mid = 1,
    Max = 2,
}
