namespace Tavrel.Script;

/// <summary>An effect that belongs to one of the boss's hands, and is shown only while that hand strikes.</summary>
[Copied]
public sealed class VFXToHand
{
    public SceneObject? vfx { get; set; }

    public SceneObject? Hand { get; set; }
}

/// <summary>
/// The giant hands of the chemistry boss. The striking hand lights up its own effects as it sets off, bores into the floor for two
/// seconds where it lands, and puts them out again just before it goes back to her side.
/// </summary>
public sealed class CrazyModeHandsControllerChemistry : CrazyModeHandsController
{
    [AssetKey<SceneObject>]
    public const string DrillImpactKey = "VFX_Drill_Impact";
    private const float DrillSeconds = 2;

    public List<VFXToHand> _vfxToHands { get; set; } = [];

    protected override float RestSeconds => DrillSeconds;

    protected override string ImpactKey => DrillImpactKey;

    protected override void OnFlight(SceneObject hand) => ShowEffectsOf(hand, shown: true);

    protected override void OnRest(SceneObject hand) => ShowEffectsOf(hand, shown: false);

    private void ShowEffectsOf(SceneObject hand, bool shown)
    {
        foreach (var pair in _vfxToHands)
        {
            if (pair.Hand == hand && pair.vfx is { IsDestroyed: false } vfx)
                vfx.IsActive = shown;
        }
    }
}
