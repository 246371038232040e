using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class TeacherStateView : TViewMono
{
    public required Slider sliderStateTeacher { get; init; }

    public required Image fillSliderImage { get; init; }

    public required Image iconImage { get; init; }

    /// <summary>The plate under <see cref="statusTxt"/>.</summary>
    public required Image statusImage { get; init; }

    /// <summary>Names her mood in the player's language.</summary>
    public required Label statusTxt { get; init; }

    public required Image bossCrazyImage { get; init; }

    public required Label rageTxt { get; init; }

    /// <summary>The small flames.</summary>
    public required SceneObject vfx1 { get; init; }

    /// <summary>The large flames.</summary>
    public required SceneObject vfx2 { get; init; }

    /// <summary>The seconds of the bar's slide.</summary>
    public float ChangeHealthDuration { get; init; } = 0.5f;

    /// <summary>The seconds of the bar's shake.</summary>
    public float duration { get; init; } = 0.3f;
}

public sealed class TeacherStateModel;

/// <summary>The meter has shown what a slap cost, so the busted popup may now cover it.</summary>
public readonly struct ShowPopupBustedSignal;
