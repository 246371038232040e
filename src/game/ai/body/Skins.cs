using Zindle.Engine.Graphics;

namespace Tavrel.Script;

public enum SkinType
{
    None = 0,
    Player = 1,
    Teacher = 2,
    Student = 3,
}

[Copied]
public sealed record SkinParts(Material skinMat, List<SceneObject> objParts);

/// <param name="skinPartsList">By skin index.</param>
[Copied]
public sealed record SkinByTypes(SkinType skinType, List<SkinParts> skinPartsList);

/// <summary>A figure's wardrobe: the parts that each skin shows, and the renderers that take its material.</summary>
public sealed class SkinContainer : Component
{
    public List<SkinnedMeshRenderer> listBodySkin { get; init; } = [];

    public List<MeshRenderer> meshList { get; init; } = [];

    public List<SkinByTypes> skinByTypesList { get; init; } = [];

    /// <summary>An index that there is no skin for leaves every part of that type hidden.</summary>
    public void ChangeSkin(SkinType skinType, int skinIndex)
    {
        DisableAllSkin(skinType);
        if (SkinsOf(skinType).ElementAtOrDefault(skinIndex) is not { } skin)
            return;

        foreach (var part in skin.objParts)
            part.IsActive = true;
        foreach (var renderer in listBodySkin.Concat(meshList))
            renderer.Material = skin.skinMat;
    }

    public void DisableAllSkin(SkinType skinType)
    {
        foreach (var part in SkinsOf(skinType).SelectMany(skin => skin.objParts))
            part.IsActive = false;
    }

    private List<SkinParts> SkinsOf(SkinType skinType) => skinByTypesList.Find(skins => skins.skinType == skinType)?.skinPartsList ?? [];
}

/// <summary>Dresses a bot from the <see cref="SkinContainer"/> on it or below it.</summary>
public sealed class SkinHandler : Component
{
    public SkinType skinType { get; init; }

    /// <summary>The skin that the bot starts in. Whoever changes the skin keeps this up to date.</summary>
    public int skinIndex { get; set; }

    public void ChangeSkin(SkinType skinType, int skinIndex)
    {
        if (skinType != SkinType.None)
            Owner.GetInChildren<SkinContainer>()?.ChangeSkin(skinType, skinIndex);
    }

    protected override void OnCreate() => ChangeSkin(skinType, skinIndex);
}
