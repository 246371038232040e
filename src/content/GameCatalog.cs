using Zindle.Content.Ads;
using Zindle.Content.Cast;
using Zindle.Content.CutScenes;
using Zindle.Content.Effects;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Scenes;
using Zindle.Content.Sounds;
using Zindle.Content.Views;

namespace Zindle.Content;

/// <summary>The groups of the catalog. They tell the workbench how to picture an entry.</summary>
public static class Labels
{
    /// <summary>A template that is looked at from all sides, and filmed in each of its clips.</summary>
    public const string Model = "model";

    /// <summary>A template of widgets.</summary>
    public const string View = "view";

    /// <summary>A template that plays particles when it is activated.</summary>
    public const string Effect = "effect";

    /// <summary>A template that plays a timeline when it is activated.</summary>
    public const string CutScene = "cutscene";

    /// <summary>A sound whose end runs into its beginning.</summary>
    public const string Loop = "loop";
}

/// <summary>Everything that the game loads by key. Each folder of content adds its own.</summary>
public static class GameCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        AdSettings.AddTo(catalog);
        Tables.AddTo(catalog);
        Figures.AddTo(catalog);
        CutSceneCatalog.AddTo(catalog);
        PlayerRig.AddTo(catalog);
        EffectCatalog.AddTo(catalog);
        ItemCatalog.AddTo(catalog);
        KitCatalog.AddTo(catalog);
        AchievementIcons.AddTo(catalog);
        Shaders.AddTo(catalog);
        Terms.AddTo(catalog);
        PopupCatalog.AddTo(catalog);
        MiniGameCatalog.AddTo(catalog);
        MainMenu.AddTo(catalog);
        ClassroomHud.AddTo(catalog);
        CrazyHud.AddTo(catalog);
        CrazyResultViews.AddTo(catalog);
        BossFightProps.AddTo(catalog);
        HitTexts.AddTo(catalog);
        SoundCatalog.AddTo(catalog);
        FrameworkAssets.AddTo(catalog);
        GameScenes.AddTo(catalog);
        SpraySounds.AddTo(catalog);
        RewardLoopCatalog.AddTo(catalog);
        MusicBossScene.AddTo(catalog);
        MusicModeScene.AddTo(catalog);
        return catalog;
    }
}
