namespace Tavrel.Script.Gameplay.Item.ItemList.SwiftBladeItem;

/// <summary>The blade's cut-scenes. Each member's name is the key of its cut-scene.</summary>
public enum CutSceneName
{
    CutScene_Weapon_Swiftblade_Teach_1 = 0,
    CutScene_Weapon_Swiftblade_Teach_2 = 1,
    CutScene_Weapon_Swiftblade_Teach_3 = 2,
}

/// <summary>Which cut-scene the blade brings on which day.</summary>
public sealed record CutSceneNameBySwiftBladeItem(ModeType modeType, CutSceneName cutSceneName);

/// <summary>Names the blade's cut-scene for the day being played: the first row for that day counts.</summary>
public sealed class GetCutSceneNameBySwiftBladeItem : Component, IItemCutScene
{
    [Inject]
    private readonly LocalDataHandleService localDataHandleService = null!;

    public List<CutSceneNameBySwiftBladeItem> listCutSceneByBladeName { get; init; } = [];

    /// <summary>None for a day that has no row.</summary>
    public string? GetName() =>
        listCutSceneByBladeName.Find(row => row.modeType == localDataHandleService.ModeType)?.cutSceneName.ToString();
}
