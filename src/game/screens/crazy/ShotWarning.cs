namespace Tavrel.Script;

/// <summary>
/// Shows its sign while her shot is marked for where the player stands, or flies there: the mark lies at the player's feet, out of
/// sight of one who looks at her.
/// </summary>
public sealed class ShotWarning : Component
{
    private CrazyModeShowWarningHandler? warning;
    private PlayerIdentifier? player;

    /// <summary>Shown while the warning holds.</summary>
    public required SceneObject Sign { get; init; }

    /// <summary>In metres beyond the reach of the burst, so that one step too few is warned of too.</summary>
    public float MarginMetres { get; init; } = 0.4f;

    /// <summary>Of the burst of a shot that is marked and not yet fired, in metres; one in flight tells its own.</summary>
    public float MarkedReach { get; init; } = 2;

    public bool IsWarning { get; private set; }

    protected override void OnStart() =>
        (warning, player) = (World.Scenes.Find<CrazyModeShowWarningHandler>(), World.Scenes.Find<PlayerIdentifier>());

    protected override void OnLateFrame()
    {
        IsWarning = player is not null && Landings().Any(landing => Vector3.Distance(landing.At.Flat, player.Owner.Position.Flat) < landing.Reach + MarginMetres);
        Sign.IsActive = IsWarning;
    }

    private IEnumerable<(Vector3 At, float Reach)> Landings()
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
