using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class Gameplay1ScreenView : BaseView
{
    public required ItemSelectButtonContainerView itemSelectButtonContainerView { get; init; }

    public required ButtonContextItemView buttonContextItemView { get; init; }

    public required TeacherStateView teacherStateView { get; init; }

    public required HeaderView headerView { get; init; }

    /// <summary>The early, quiet warning of an interstitial ad.</summary>
    public required AdsItemView adsItem15View { get; init; }

    /// <summary>The last seconds before an interstitial ad.</summary>
    public required AdsItemView adsItem3View { get; init; }

    /// <summary>Shows while the player stares at a locked item.</summary>
    public required SceneObject LoadingReward { get; init; }

    public required Image LoadingSlider { get; init; }
}
