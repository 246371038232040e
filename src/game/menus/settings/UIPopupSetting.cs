using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIPopupSetting : BaseView
{
    /// <summary>The sensitivity at the slider's right end.</summary>
    public float maxSensitive = 10;

    /// <summary>The least that the slider sets, since at none the view would not turn at all.</summary>
    public float minSensitive = 0.5f;

    public required Widget Rect { get; init; }

    public required Button btnClose { get; init; }

    /// <summary>Closes, as <see cref="btnClose"/> does.</summary>
    public required Button btnDone { get; init; }

    public required Slider sldSound { get; init; }

    public required Slider sldMusic { get; init; }

    public required Slider sldSensitive { get; init; }

    public required SettingStepper Language { get; init; }

    public required SettingStepper Resolution { get; init; }

    public required SettingStepper FPSLimit { get; init; }

    public required SettingSwitch Vibration { get; init; }

    public required SettingSwitch InvertY { get; init; }

    public required SettingSwitch Shadow { get; init; }
}

/// <summary>A value between two arrows.</summary>
public sealed class SettingStepper : Component
{
    /// <summary>Raised with -1 for the previous value and 1 for the next.</summary>
    public event Action<int>? Stepped;

    public required Button btnPrev { get; init; }

    public required Button btnNext { get; init; }

    public required Label txtValue { get; init; }

    protected override void OnCreate()
    {
        btnPrev.Clicked += () => Stepped?.Invoke(-1);
        btnNext.Clicked += () => Stepped?.Invoke(1);
    }
}

/// <summary>The parts of a switch.</summary>
public sealed class SettingSwitch : Component
{
    public required Button btn { get; init; }

    public required Image track { get; init; }

    public required Label txtOn { get; init; }

    public required Label txtOff { get; init; }

    /// <summary>The knob.</summary>
    public required Widget toggle { get; init; }
}
