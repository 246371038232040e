namespace Tavrel.Script;

/// <summary>Warns while one of her hands is on its way down to where the player stands.</summary>
public sealed class HandOverheadWarning : PlayerWarning
{
    private CrazyModeHandsController? hands;

    protected override void OnStart()
    {
        base.OnStart();
        hands = World.Scenes.Find<CrazyModeHandsController>();
    }

    protected override IEnumerable<(Vector3 At, float Reach)> Landings()
    {
        if (hands is { AimedAt: { } target })
            yield return (target + new Vector3(0, 0, hands.AttackEffectZOffset), hands.AttackRadius);
    }
}
