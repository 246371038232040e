namespace Tavrel.Script;

/// <summary>
/// Tells the player, whichever way they look, that one of her hands is on its way down to where they stand. A hand above the head
/// and a mark at the feet are both out of sight while the player looks ahead at her.
/// </summary>
public sealed class HandOverheadWarning : Component
{
    private CrazyModeHandsController? hands;
    private PlayerIdentifier? player;

    /// <summary>Shown while the warning holds.</summary>
    public required SceneObject Sign { get; init; }

    /// <summary>In metres beyond the reach of the blow, so that one step too few is warned of too.</summary>
    public float MarginMetres { get; init; } = 0.4f;

    public bool IsWarning { get; private set; }

    protected override void OnStart() =>
        (hands, player) = (World.Scenes.Find<CrazyModeHandsController>(), World.Scenes.Find<PlayerIdentifier>());

    protected override void OnLateFrame()
    {
        IsWarning = hands is { AimedAt: { } target } && player is not null
            && Vector3.Distance(target.Flat + new Vector3(0, 0, hands.AttackEffectZOffset), player.Owner.Position.Flat) < hands.AttackRadius + MarginMetres;
        Sign.IsActive = IsWarning;
    }
}
