namespace Tavrel.Script;

/// <summary>
/// Shows its sign, whichever way the player looks, while a blow of hers is on its way to where the player stands: a hand above the
/// head and a mark at the feet are both out of sight of one who looks ahead at her.
/// </summary>
public abstract class PlayerWarning : Component
{
    private PlayerIdentifier? player;

    /// <summary>Shown while the warning holds.</summary>
    public required SceneObject Sign { get; init; }

    /// <summary>In metres beyond the reach of the blow, so that one step too few is warned of too.</summary>
    public float MarginMetres { get; init; } = 0.4f;

    public bool IsWarning { get; private set; }

    /// <summary>Where each blow on its way will land, on the floor, and how far round that it reaches.</summary>
    protected virtual IEnumerable<(Vector3 At, float Reach)> Landings() => [];

    /// <summary>Whether a blow on its way will catch a player who stands here, on the floor.</summary>
    protected virtual bool Threatens(Vector3 feet) =>
        Landings().Any(landing => Vector3.Distance(landing.At.Flat, feet.Flat) < landing.Reach + MarginMetres);

    /// <summary>The player, once found: where they stand and which way they look.</summary>
    protected SceneObject? Player => player?.Owner;

    protected override void OnStart() => player = World.Scenes.Find<PlayerIdentifier>();

    protected override void OnLateFrame()
    {
        // A cut-scene, such as her defeat, takes the view from the player, who can do nothing about a blow until it ends.
        IsWarning = player is not null && player.Owner.Get<Player.PlayerInput>() is not { IsInCutScene: true } && Threatens(player.Owner.Position);
        Sign.IsActive = IsWarning;
    }
}
