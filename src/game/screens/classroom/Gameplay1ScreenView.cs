using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Which board is cleaned in which classroom.</summary>
public sealed class SceneToMiniGame
{
    [AssetKey<SceneObject>]
    public required string miniGameName { get; init; }

    [AssetKey<Scene>]
    public required string nameScene { get; init; }
}

public sealed class Gameplay1ScreenView : BaseView
{
    public required ItemSelectButtonContainerView itemSelectButtonContainerView { get; init; }

    public required ButtonContextItemView buttonContextItemView { get; init; }

    public required TeacherStateView teacherStateView { get; init; }

    public required HeaderView headerView { get; init; }

    /// <summary>Slides in when an achievement is completed.</summary>
    public QuestCompleted? questCompleted { get; init; }

    /// <summary>The early, quiet warning of an interstitial ad.</summary>
    public required AdsItemView adsItem15View { get; init; }

    /// <summary>The last seconds before an interstitial ad.</summary>
    public required AdsItemView adsItem3View { get; init; }

    public required OverlayManager overlayManager { get; init; }

    /// <summary>Shows while the player stares at a locked item.</summary>
    public required SceneObject LoadingReward { get; init; }

    public required Image LoadingSlider { get; init; }

    /// <summary>Shows for a moment as the board-cleaning game starts.</summary>
    public required SceneObject TutCleanTheBoard { get; init; }

    public List<SceneToMiniGame> nameSceneToMiniGame { get; init; } = [];
}
