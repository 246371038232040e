namespace Tavrel.Script;

/// <summary>Warns while her shot is marked for where the player stands, or flies there: the mark lies at the player's feet.</summary>
public sealed class ShotWarning : PlayerWarning
{
    private CrazyModeShowWarningHandler? warning;

    /// <summary>Of the burst of a shot that is marked and not yet fired, in metres; one in flight tells its own.</summary>
    public float MarkedReach { get; init; } = 2;

    protected override void OnStart()
    {
        base.OnStart();
        warning = World.Scenes.Find<CrazyModeShowWarningHandler>();
    }

    protected override IEnumerable<(Vector3 At, float Reach)> Landings()
    {
        foreach (var shot in World.Live<CrazyModeBullet>())
        {
            if (shot.Landing is { } at)
                yield return (at, shot.explosionRadius);
        }

        if (warning?.AimedAt is { } aimed)
            yield return (aimed, MarkedReach);
    }
}
