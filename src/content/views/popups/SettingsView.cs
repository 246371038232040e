/*
 * Builds the settings popup from two columns of lines and hands the controls to one
 * UIPopupSetting. Line frames a control with its icon and term, and Section heads a group of
 * lines. Dial, Stepper and Toggle make the three kinds of control; the last two attach the
 * component that Build captures with As. The values given here are those the controls are built
 * with.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>Every setting on one page, in two columns.</summary>
internal static class SettingsView
{
    /// <summary>
    /// Two lines and the gap of 36 take 2 × 740 + 36 = 1516 of the popup's 1640. Within a line, the
    /// 80-wide card, the control and two gaps of 16 leave 288 for the term, less the insets.
    /// </summary>
    private const float LineWidth = 740, LineHeight = 104, ControlWidth = 340;

    public static SceneObject Build()
    {
        var left = Column(10,
            Section("pop_setting_audio"),
            Line(Icons.Sound, Tone.Orange, "pop_setting_sound", Dial(1, Tone.Orange).As(out Slider sound)),
            Line(Icons.Music, Tone.Pink, "pop_setting_music", Dial(1, Tone.Pink).As(out Slider music)),
            Section("pop_setting_controls"),
            Line(Icons.Mouse, Tone.Teal, "pop_setting_sensitivity", Dial(0.4f, Tone.Teal).As(out Slider sensitivity)),
            Line(Icons.Named("invert"), Tone.Teal, "pop_setting_invert_y", Toggle(isOn: false).As(out SettingSwitch invertY)),
            Line(Icons.Vibration, Tone.Teal, "pop_setting_vibration", Toggle(isOn: true).As(out SettingSwitch vibration)));
        // The left column is 2 × 50 + 5 × 104 + 6 × 10 = 680 high. This one needs 50 + 4 × 104 +
        // 120 + 6 × 10 = 646, so the spring takes up the other 34 and puts the button level with
        // the foot of the left column. That works only while FillingHeight stretches the column.
        var right = Column(10,
            Section("pop_setting_display"),
            Line(Icons.Globe, Tone.Violet, "pop_setting_language", Stepper("language_name").As(out SettingStepper language)),
            Line(Icons.Named("picture"), Tone.Violet, "pop_setting_graphics",
                Stepper("pop_setting_value_res_level_2").As(out SettingStepper graphics)),
            Line(Icons.Named("gauge"), Tone.Violet, "pop_setting_fps",
                Stepper("pop_setting_value_fps_level_1").As(out SettingStepper frameRate)),
            Line(Icons.Named("sun"), Tone.Violet, "pop_setting_shadows", Toggle(isOn: true).As(out SettingSwitch shadows)),
            Spring(),
            Button("pop_setting_done", Tone.Green, Icons.Tick, width: 400, height: 120).Localized().As(out Button done)).FillingHeight();
        var popup = Popup("pop_setting_title", 1640, 850, Row(36, left, right), CloseButton().As(out Button close)).Localized();

        // The graphics stepper goes to Resolution and the frame rate stepper to FPSLimit. Done and
        // close are separate buttons, and the view gets both.
        return Screen(nameof(UIPopupSetting), Dimmer(), popup).AsView(new UIPopupSetting
        {
            Rect = popup.Widget,
            btnClose = close,
            btnDone = done,
            sldSound = sound,
            sldMusic = music,
            sldSensitive = sensitivity,
            Language = language,
            Resolution = graphics,
            FPSLimit = frameRate,
            Vibration = vibration,
            InvertY = invertY,
            Shadow = shadows,
        });
    }

    private static SceneObject Section(string term) =>
        Heading(term, 38).Localized().Tinted(FaintInk).Sized(LineWidth - 32, 50).AlignedLeft();

    /// <summary>
    /// The term fills what the card and the control leave, which pushes the control to the right
    /// end. Controls therefore line up down the column as long as they are equally wide.
    /// </summary>
    private static SceneObject Line(Sprite icon, Tone tone, string term, SceneObject control) =>
        Well().Sized(LineWidth, LineHeight).Holding(Row(16,
            Card(tone).Sized(80, 80).Holding(Icon(icon, 56).CenteredOn(Anchor.Center, y: 3)),
            Heading(term, 38).Localized().AlignedLeft().Filling(),
            control).Filling(new Insets(14, 6, 20, 0)));

    private static SceneObject Dial(float value, Tone tone) => Slider(value, ControlWidth, tone).With(new ButtonTapSound());

    /// <summary>
    /// The 160 stands for the two 74-wide buttons and the two gaps of 6, so the whole comes to
    /// ControlWidth: 74 + 6 + 180 + 6 + 74 = 340. Change it along with the buttons or the gap.
    /// </summary>
    private static SceneObject Stepper(string term) => Row(6,
            IconButton(Icons.Previous, Tone.Blue, 74).As(out Button previous),
            Heading(term, 38).Localized().Sized(ControlWidth - 160, 60).As(out Label value),
            IconButton(Icons.Next, Tone.Blue, 74).As(out Button next))
        .With(new SettingStepper { btnPrev = previous, btnNext = next, txtValue = value });

    private static SceneObject Toggle(bool isOn)
    {
        // Switch returns a finished control, so its parts are looked up by name afterwards.
        // "Track", "On", "Off" and "Knob" must match the names that Switch gives them. The two
        // words are made Localized here, as they are found.
        var control = Switch(isOn, "pop_setting_on", "pop_setting_off");
        return control.With(new SettingSwitch
        {
            btn = control.Require<Button>(),
            track = Part("Track").Require<Image>(),
            txtOn = Part("On").Localized().Require<Label>(),
            txtOff = Part("Off").Localized().Require<Label>(),
            toggle = Part("Knob").Widget,
        });

        // The `!` hides a missing part from the compiler, so a wrong name fails only when the page
        // is built.
        SceneObject Part(string name) => control.Find(name)!;
    }
}
