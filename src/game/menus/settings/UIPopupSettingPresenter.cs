/*
 * Ties the controls of the settings popup to the saved record, which is the state that its methods
 * share. BindData copies the record into the widgets, and OnViewReady hooks up handlers that
 * change the record first and then pass the value on or redraw from it. The graphics level,
 * frame-rate limit and shadows go through RefreshGraphics, which applies all three together and
 * renews the two labels.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Every choice takes effect at once, and goes into the saved record.</summary>
[PopupInfo(nameof(UIPopupSetting), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIPopupSettingPresenter(
    LoadImageHelper loadImageHelper,
    CorvaneSettingDataController settingDataController,
    SignalBus signalBus,
    ILogService logService,
    LocalDataHandleService data) : ZandleBasePopupPresenter<UIPopupSetting>(signalBus, logService)
{
    [AssetKey<Sprite>]
    public const string ImgToggleOn = "setting_btn_on";

    [AssetKey<Sprite>]
    public const string ImgToggleOff = "setting_btn_off";

    private const float PosOnX = 44;
    private const float PosOffX = -44;
    private const float KnobSeconds = 0.2f;

    /// <summary>Of the graphics level, and of the frame-rate limit.</summary>
    private const int Steps = 3;

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn();
        return base.OpenViewAsync();
    }

    public override GameTask BindData()
    {
        View.sldSound.Value = data.SoundVolume;
        View.sldMusic.Value = data.MusicVolume;
        // The slider holds a share of the maximum: with a maximum of 10, a sensitivity of 5 puts
        // it at 0.5. The test for zero avoids dividing by it.
        View.sldSensitive.Value = View.maxSensitive == 0 ? 0 : data.Sensitivity / View.maxSensitive;
        View.Language.txtValue.ShowTerm("language_name");
        ShowSwitch(View.Vibration, data.VibrationOn);
        ShowSwitch(View.InvertY, data.InvertY);
        ShowSwitch(View.Shadow, data.Shadow);
        RefreshGraphics();
        return GameTask.Completed;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.btnClose.Clicked += () => View.Rect.PopOut(CloseView);
        View.btnDone.Clicked += View.btnClose.Click;
        View.sldSound.Changed += volume => settingDataController.SetSoundValue(data.SoundVolume = volume);
        View.sldMusic.Changed += volume => settingDataController.SetMusicValue(data.MusicVolume = volume);
        // With the view's defaults of 10 and 0.5, a share of 0.3 stores 3, while a share of 0.02
        // would give 0.2 and is raised to 0.5.
        View.sldSensitive.Changed += share => data.UpdateSensivity(Math.Max(View.maxSensitive * share, View.minSensitive));
        View.Language.Stepped += StepLanguage;
        View.Resolution.Stepped += StepResolution;
        View.FPSLimit.Stepped += StepFPSLimit;
        View.Vibration.btn.Clicked += ToggleVibration;
        View.InvertY.btn.Clicked += ToggleInvertY;
        View.Shadow.btn.Clicked += ToggleShadow;
    }

    /// <summary>The neighbour of an index, going round at both ends.</summary>
    private static int Step(int index, int offset, int count) =>
        index + offset < 0 ? count - 1 : offset > 0 && index + offset >= count ? 0 : index + offset;

    private void StepLanguage(int offset)
    {
        var localization = LocalizationService.Instance;
        var languages = localization.ListLanguages();
        // Steps from the language in use, which can differ from the saved one while another is
        // being tried. A language missing from the list has index -1, so next leads to the first
        // entry and previous to the last. The list must not be empty.
        data.Language = languages[Step(languages.IndexOf(localization.CurrentLanguage), offset, languages.Count)];
        localization.ChangeLanguage(data.Language);
    }

    private void StepResolution(int offset)
    {
        // The indexes run from 0 to 2, as in EResolution: next from high gives 3, which wraps to
        // low, and previous from low wraps to high.
        data.Resolution = Step(data.Resolution, offset, Steps);
        RefreshGraphics();
    }

    private void StepFPSLimit(int offset)
    {
        data.FPS = Step(data.FPS, offset, Steps);
        RefreshGraphics();
    }

    private void ToggleVibration()
    {
        // Flipped before the controller is called, since SetVibrationOnOff is handed no value.
        data.VibrationOn = !data.VibrationOn;
        settingDataController.SetVibrationOnOff();
        ShowSwitch(View.Vibration, data.VibrationOn, KnobSeconds);
    }

    private void ToggleInvertY()
    {
        data.UpdateInvertY(!data.InvertY);
        ShowSwitch(View.InvertY, data.InvertY, KnobSeconds);
    }

    private void ToggleShadow()
    {
        data.Shadow = !data.Shadow;
        ShowSwitch(View.Shadow, data.Shadow, KnobSeconds);
        // Shadows reach the display through ApplyGraphics, so without this call the switch would
        // move and the record change with no visible effect.
        RefreshGraphics();
    }

    private void RefreshGraphics()
    {
        data.ApplyGraphics();
        View.Resolution.txtValue.ShowTerm((EResolution)data.Resolution switch
        {
            EResolution.low => "pop_setting_value_res_level_1",
            EResolution.high => "pop_setting_value_res_level_3",
            _ => "pop_setting_value_res_level_2",
        });
        // The highest limit has a term of its own; the others share one and differ by the number
        // passed in, 30 or 60.
        View.FPSLimit.txtValue.ShowTerm(
            (FPSLimit)data.FPS == FPSLimit.Max ? "pop_setting_value_fps_level_1" : "pop_setting_value_fps", $"{data.FramesPerSecond}");
    }

    private void ShowSwitch(SettingSwitch control, bool isOn, float slideSeconds = 0)
    {
        (control.txtOn.Owner.IsActive, control.txtOff.Owner.IsActive) = (isOn, !isOn);
        loadImageHelper.ShowOn(control.track, isOn ? ImgToggleOn : ImgToggleOff);
        // A slide left over from a quick earlier tap would otherwise go on pulling the knob to the
        // old side. The new one ignores the game's time scale, so it also moves while the game is
        // paused.
        Tween.KillAll(control.toggle);
        control.toggle.SlideTo(Axis.Horizontal, isOn ? PosOnX : PosOffX, slideSeconds).Eased(Ease.OutCubic).Unscaled();
    }
}
