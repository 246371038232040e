namespace Tavrel.Script;

public sealed record PlayerDataSO
{
    /// <summary>In metres a second.</summary>
    public float MoveSpeed { get; init; } = 45;

    /// <summary>The rate, per second, at which the gap to full speed closes.</summary>
    public float Acceleration { get; init; } = 15;

    /// <summary>How many times gravity is added to itself on the way down.</summary>
    public float FallMultiplier { get; init; } = 10;

    /// <summary>How many times gravity is added to itself on the way up.</summary>
    public float ascendMultiplier { get; init; } = 10;

    /// <summary>The speed of take-off, in metres a second.</summary>
    public float JumpForce { get; init; } = 40;
}

/// <summary>How far the view may pitch, in degrees. Positive looks down.</summary>
public sealed record CameraDataSO
{
    public float MinY { get; init; } = -90;

    public float MaxY { get; init; } = 90;
}
