namespace Hollin.Blueprints;

public interface IProgressPercent
{
    /// <summary>From 0 to 1.</summary>
    float Percent { get; }
}

/// <summary>How much of the archive has arrived.</summary>
public sealed class LoadBlueprintDataProgressSignal : IProgressPercent
{
    public float Percent { get; set; }
}

/// <summary>How many of the tables have been read. One that is skipped or fails is never counted.</summary>
public sealed class ReadBlueprintProgressSignal : IProgressPercent
{
    public int MaxBlueprint;
    public int CurrentProgress;

    public float Percent => (float)CurrentProgress / MaxBlueprint;
}

/// <summary>No table is being filled any more.</summary>
public sealed class LoadBlueprintDataSucceedSignal;

/// <summary>The version of the archive that is about to be downloaded.</summary>
public sealed record ShowConfigSignal(string Hash);

public sealed record LoadBlueprintDataSignal(string Url, string Hash);
