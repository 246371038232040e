/*
 * Proves that settings take effect and survive a restart by comparing lists of labelled text.
 * ChoicesIn reads what the popup shows and adds EffectsOfChoices, which reads what the game's
 * services hold. Menu takes that list before and after ChangeEverySetting, then compares the later
 * one with fresh readings after the restart. OpenSettings and LeaveSettings must be paired, as
 * each starts where the other ends.
 */
using Hollin.Localization;
using Interface;
using Tavrel.Script;
using Tavrel.Script.Data;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Tests;

public static partial class Routes
{
    /// <summary>On the second launch: choose a language, change every setting, restart, find it all kept, and start Monday.</summary>
    private static void Menu(TestGame game)
    {
        Tutorial(game);
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();

        var chooser = game.WaitFor<UIPopupChooseLanguagePresenter>().View;
        game.Click(chooser.LanguageButtonBox.GetAllInChildren<LanguageChoosingButton>().Single(button => button.languageName == "French"));
        game.Moment("language");
        game.Click(chooser.BtnConfirmLanguage);
        game.WaitFor<ChooseChapterPresenter>();
        Expect("French", LocalizationService.Instance.CurrentLanguage);
        game.Moment("menu");

        var settings = OpenSettings(game);
        // Read after French was confirmed, so the language among these defaults is French and the
        // next button has to move off it.
        var defaults = ChoicesIn(settings, game);
        ChangeEverySetting(settings, game);
        var chosen = ChoicesIn(settings, game);
        // A line found in both lists is a setting that did not change. If sound had started at
        // 0.25, "sound slider 0.25" would be in both and be named in the failure.
        Expect("", string.Join(", ", chosen.Intersect(defaults)));
        game.Moment("settings");
        LeaveSettings(game);

        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting().WaitFor<ChooseChapterPresenter>();
        // Read before the settings are opened, so the values come from the launch itself and not
        // from the popup applying them.
        Expect("", string.Join(", ", EffectsOfChoices(game).Except(chosen)));
        Expect("", string.Join(", ", ChoicesIn(OpenSettings(game), game).Except(chosen)));
        game.Moment("settings-kept");
        LeaveSettings(game);

        // Listening starts before the click, so that a Play which enters a state twice is counted
        // and fails.
        var entries = game.Hear<OnStateEnterSignal>();
        game.Click(game.WaitFor<ChooseChapterPresenter>().View.PlayBtn);
        game.WaitFor<Gameplay1ScreenPresenter>();
        Expect(1, entries.Count);
        game.Moment("monday");
    }

    /// <summary>
    /// Expects the chapter menu on top, where Escape brings up the pause that holds the settings
    /// button.
    /// </summary>
    private static UIPopupSetting OpenSettings(TestGame game)
    {
        game.Press(Key.Escape);
        game.Click(game.WaitFor<UIPopupPausePresenter>().View.BtnSetting);
        return game.WaitFor<UIPopupSettingPresenter>().View;
    }

    /// <summary>A step back to the pause, and one more out of it.</summary>
    private static void LeaveSettings(TestGame game)
    {
        game.Press(Key.Escape);
        game.WaitFor<UIPopupPausePresenter>();
        game.Run(0.6f);
        game.Press(Key.Escape);
        game.WaitFor<ChooseChapterPresenter>();
    }

    /// <summary>
    /// Each step must end on a value other than the default, or the comparison in Menu fails. A new
    /// setting needs a step here and a line in ChoicesIn or EffectsOfChoices.
    /// </summary>
    internal static void ChangeEverySetting(UIPopupSetting settings, TestGame game)
    {
        game.Drag(settings.sldSound, 0.25f);
        game.Drag(settings.sldMusic, 0.5f);
        game.Drag(settings.sldSensitive, 0.8f);
        game.Click(settings.Language.btnNext);
        game.Click(settings.Resolution.btnNext);
        game.Click(settings.FPSLimit.btnPrev);
        game.Click(settings.Vibration.btn);
        game.Click(settings.InvertY.btn);
        game.Click(settings.Shadow.btn);
        game.Run(0.5f);
    }

    /// <summary>Each setting as the popup shows it, and as the game obeys it.</summary>
    private static string[] ChoicesIn(UIPopupSetting settings, TestGame game) =>
    [
        $"sound slider {settings.sldSound.Value:0.00}",
        $"music slider {settings.sldMusic.Value:0.00}",
        $"sensitivity slider {settings.sldSensitive.Value:0.00}",
        $"language label {settings.Language.txtValue.Text}",
        $"graphics label {settings.Resolution.txtValue.Text}",
        $"frame rate label {settings.FPSLimit.txtValue.Text}",
        $"vibration switch {settings.Vibration.txtOn.IsLive}",
        $"inversion switch {settings.InvertY.txtOn.IsLive}",
        $"shadow switch {settings.Shadow.txtOn.IsLive}",
        .. EffectsOfChoices(game),
    ];

    /// <summary>
    /// The label keeps equal values apart when the lists are compared as sets: a bare "True" for
    /// vibration would match one for inversion. Two decimals absorb small differences, so 0.2504
    /// and 0.2496 both read 0.25.
    /// </summary>
    private static string[] EffectsOfChoices(TestGame game) =>
    [
        $"sound {World.Audio.SoundVolume:0.00}",
        $"music {World.Audio.MusicVolume:0.00}",
        $"sensitivity {game.Get<LocalDataHandleService>().Sensitivity:0.00}",
        $"language {LocalizationService.Instance.CurrentLanguage}",
        $"graphics {World.Display.Quality}",
        $"frame rate {World.Display.FrameRateCap}",
        $"vibration {game.Get<CorvaneSettingDataController>().IsVibrationOn}",
        $"inversion {game.Get<LocalDataHandleService>().InvertY}",
        $"shadows {World.Display.Shadows}",
    ];
}
