using Zindle.Engine.Graphics;

namespace Tavrel.Script;

/// <summary>Makes its item stand out while it is within the player's reach.</summary>
public sealed class ItemOutliner : Component
{
    private Material? ownMaterial;

    /// <summary>Left empty, it is the first on or below the item.</summary>
    public MeshRenderer? MeshRenderer { get; set; }

    public Material OutlinerMaterial { get; init; } = Material.Highlighted;

    public void ShowOutliner() => ShowHideOutliner(true);

    public void HideOutliner() => ShowHideOutliner(false);

    public void ShowHideOutliner(bool isShow)
    {
        if (MeshRenderer is not null && ownMaterial is not null)
            MeshRenderer.Material = isShow ? OutlinerMaterial : ownMaterial;
    }

    protected override void OnCreate() => ownMaterial = (MeshRenderer ??= Owner.GetInChildren<MeshRenderer>())?.Material;
}
