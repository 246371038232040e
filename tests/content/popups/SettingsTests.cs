/*
 * Checks that the settings and language popups act on the live game and on the saved data. The
 * tests change a control through the simulated player, then compare three places: the World
 * services for sound and display, the saved values in game.Data, and what the view shows. The
 * current language comes from LocalizationService.Instance, which is global state and not a member
 * of the game. The restart test needs its order: change, check, restart, settle in the chapter
 * scene, check again.
 */
using Hollin.Localization;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Popups;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    private static string Language => LocalizationService.Instance.CurrentLanguage;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_setting_takes_effect_at_once_and_again_after_a_restart()
    {
        var view = game.Open<UIPopupSettingPresenter>().View;
        Routes.ChangeEverySetting(view, game);
        AssertInEffect();

        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting();
        AssertInEffect();

        view = game.Open<UIPopupSettingPresenter>().View;
        // Checked again with the popup open, because filling the controls from the saved values
        // must not itself change a setting.
        AssertInEffect();
        Assert.Equal(
            ("Español", "Altos", "30"), (view.Language.txtValue.Text, view.Resolution.txtValue.Text, view.FPSLimit.txtValue.Text));
        // The knob's offset gives the state of a toggle: 44 is on, for the inverted axis, and -44
        // is off, for the shadows.
        Assert.Equal((44, -44), (view.InvertY.toggle.Offset.X, view.Shadow.toggle.Offset.X));
        Assert.Equal(0.8, view.sldSensitive.Value, 2);

        void AssertInEffect()
        {
            Assert.Equal(0.25, World.Audio.SoundVolume, 2);
            Assert.Equal(0.5, World.Audio.MusicVolume, 2);
            Assert.Equal(8, game.Data.Sensitivity, 1);
            Assert.Equal((GraphicsQuality.High, 30, false), (World.Display.Quality, World.Display.FrameRateCap, World.Display.Shadows));
            Assert.Equal(("Spanish", true, false), (Language, game.Data.InvertY, game.Get<CorvaneSettingDataController>().IsVibrationOn));
        }
    }

    [Fact]
    public void The_sensitivity_slider_at_its_left_end_sets_the_least_that_still_turns_the_view()
    {
        var view = game.Open<UIPopupSettingPresenter>().View;
        game.Drag(view.sldSensitive, 0);

        Assert.Equal(0, view.sldSensitive.Value, 2);
        Assert.Equal(view.minSensitive, game.Data.Sensitivity);
    }

    [Fact]
    public void The_arrows_go_round_at_both_ends()
    {
        (game.Data.Resolution, game.Data.FPS) = ((int)EResolution.low, (int)FPSLimit.Max);
        // Opened only after the saved values are set, so that the popup starts with resolution and
        // frame rate at the ends of their lists.
        var view = game.Open<UIPopupSettingPresenter>().View;

        game.Click(view.Language.btnPrev);
        game.Click(view.Resolution.btnPrev);
        game.Click(view.FPSLimit.btnNext);
        // Each arrow wraps: back from English gives German, back from low gives High, and on from
        // Max gives 30.
        Assert.Equal(("German", GraphicsQuality.High, 30), (Language, World.Display.Quality, World.Display.FrameRateCap));

        game.Click(view.Language.btnNext);
        Assert.Equal("English", Language);
    }

    [Fact]
    public void Titles_and_sentences_keep_their_typefaces_in_every_language()
    {
        var view = game.Open<UIPopupChooseLanguagePresenter>().View;
        var labels = view.Owner.GetAllInChildren<Engine.Widgets.Label>();
        // ToArray takes the fonts as they are now. A lazy query would be read after the switch and
        // compare the new fonts with themselves.
        var fonts = labels.Select(label => label.Font).ToArray();

        game.Click(ChoiceOf(view, "German"));
        game.Run(0.2f);

        // Proves that the language did change, since the fonts would trivially match if it had
        // not.
        Assert.Contains(labels, label => label.Text == "Sprache");
        Assert.Equal(fonts, labels.Select(label => label.Font));
    }

    [Fact]
    public void A_language_shows_when_it_is_tried_and_is_saved_when_it_is_confirmed()
    {
        var view = game.Open<UIPopupChooseLanguagePresenter>().View;
        // English is the current language, so its button supplies the highlight sprite that French
        // must take over once it is clicked.
        var highlight = ChoiceOf(view, "English").image.Sprite;
        Assert.NotSame(highlight, ChoiceOf(view, "French").image.Sprite);

        game.Click(ChoiceOf(view, "French"));
        // Trying a language changes only the live one; the saved one stays English until the
        // confirm button is clicked.
        Assert.Equal(("French", "English"), (Language, game.Data.Language));
        Assert.Same(highlight, ChoiceOf(view, "French").image.Sprite);

        game.Click(view.BtnConfirmLanguage);
        Assert.Equal(("French", 1), (game.Data.Language, Time.Scale));
    }

    [Fact]
    public void A_gamepad_alone_works_the_settings()
    {
        game.Open<UIPopupSettingPresenter>();

        // The order matters: Up brings the focus to the sound volume, Left lowers it a step to
        // 0.9, and East closes the popup.
        foreach (var button in (GamepadButton[])[GamepadButton.DpadUp, GamepadButton.DpadLeft, GamepadButton.East])
            game.Press(button);
        game.WaitForNoPopup();

        Assert.Equal(0.9, World.Audio.SoundVolume, 2);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Single throws when no button, or more than one, carries the language's name.
    /// </summary>
    private static LanguageChoosingButton ChoiceOf(UIPopupChooseLanguage view, string language) =>
        view.LanguageButtonBox.GetAllInChildren<LanguageChoosingButton>().Single(button => button.languageName == language);
}
