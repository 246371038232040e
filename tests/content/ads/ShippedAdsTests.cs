/*
 * Plays the game with local placeholders for its ads and checks what happens around them: settings
 * read at launch, input, rewards, restarts and captions. Ads are asked for through the bridge or
 * through the game's IAdServices, and the placeholder's own buttons or a key press then end them.
 * An ad holds time and frees the cursor, so several tests check that both are as before once it
 * has gone.
 */
using Hollin.Localization;
using KVOR;
using KVOR.Local;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Input;
using Zindle.Engine.Storage;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

public sealed class ShippedAdsTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    private static AdBridge Ads => AdBridge.Instant;

    /// <summary>Of the placeholder that is up: the close button, and then the big one.</summary>
    private static IReadOnlyList<Button> Buttons => Ads.Owner.GetAllInChildren<Button>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_remote_key_has_a_default_and_every_default_a_key()
    {
        // The keys are static properties, so they are read without an instance, and each has to
        // hold a ZuvConfigValue.
        var read = typeof(FirebaseKeys).GetProperties().Select(key => ((ZuvConfigValue)key.GetValue(null)!).Name);

        // Sorted lists are compared, so a name missing on either side fails, and so does a key
        // read twice.
        Assert.Equal(KVOR_Data.Shared.FirebaseRemoteDatas.Keys.Order(), read.Order());
        Assert.True(FireBaseBridge.Instant.isFetchDOne);
    }

    [Fact]
    public void The_players_remote_file_already_counts_for_what_is_decided_at_launch()
    {
        // Written before the restart, because these values decide whether an ad opens during the
        // launch itself.
        World.Storage.WriteText(LocalRemoteConfig.FileName,
            """{ "open_ad_on_off": true, "aoa_is_active": true, "aoa_pos_app_open": true, "aoa_first_session_show": 0 }""");
        game.Restart();

        game.RunUntil(() => Ads.IsAnyUnitShowing(AD_TYPE.Aoa) is AdUnitModuleAoa_Base);
        game.Run(0.5f);
        // Dismisses the ad, after which the launch must still reach the choice of chapter.
        game.Press(Key.Enter);

        game.SettledIn(ChooseChapterState.ChooseChapterSceneName);
    }

    /// <summary>
    /// A confirming press earns the reward and reports Watched before Closed, while Escape and East
    /// only close. The other two formats have no reward to report.
    /// </summary>
    [Theory]
    [InlineData(AD_TYPE.Reward, "click", "Watched Closed")]
    [InlineData(AD_TYPE.Reward, "Enter", "Watched Closed")]
    [InlineData(AD_TYPE.Reward, "South", "Watched Closed")]
    [InlineData(AD_TYPE.Reward, "Escape", "Closed")]
    [InlineData(AD_TYPE.Reward, "East", "Closed")]
    [InlineData(AD_TYPE.Inter, "NumpadEnter", "Closed")]
    [InlineData(AD_TYPE.Aoa, "South", "Closed")]
    public void One_press_of_any_device_gets_the_player_out_of_an_ad_and_back_into_the_game(AD_TYPE format, string press, string expected)
    {
        // A popup beneath the ad whose default button fails the test if it is clicked, so a press
        // that reaches past the ad is caught.
        var popup = SceneObject.Create("Popup").With(new Canvas { SortOrder = 100 }, new HitArea(), new Button { IsDefault = true });
        popup.Require<Button>().Clicked += () => Assert.Fail("The press went through the ad.");
        // The screen on top is noted before the ad, to be compared with the one that is left
        // afterwards.
        var (screen, states) = (game.TopScreen, new List<AdUnitState>());

        Ads.ShowAd(format, callback: (_, state) => states.Add(state), ignoreCapping: true);
        game.Run(0.5f);
        Assert.Equal((true, false), (Time.IsHeld, World.Input.IsCursorCaptured));

        // Taken before the press, since the button goes away with the ad.
        var bigButton = Buttons[1].Widget.ScreenRect.Center;
        // Press and release are sent separately and the gameplay input is checked after each,
        // because either of them could get through.
        foreach (var down in (bool[])[true, false])
        {
            // A name is tried as a key first and as a gamepad button only if no key is called
            // that.
            game.Send(press == "click" ? InputEvent.Of(MouseButton.Left, down, bigButton)
                : Enum.TryParse(press, out Key key) ? InputEvent.Of(key, down)
                : InputEvent.Of(Enum.Parse<GamepadButton>(press), down));
            Assert.False(World.Input.Gameplay.WasPressed(Key.Escape) || World.Input.Gameplay.WasPressed(GamepadButton.South));
        }

        game.Run(0.5f);
        popup.Destroy();
        game.Step(2);
        Assert.Equal($"PreOpen Open {expected}", string.Join(' ', states));
        Assert.Equal((false, true, screen), (Time.IsHeld, World.Input.IsCursorCaptured, game.TopScreen));
    }

    [Fact]
    public void A_player_who_comes_back_to_an_ad_and_dawdles_under_a_second_one_still_gets_the_reward_once()
    {
        var paid = 0;
        game.Get<IAdServices>().ShowRewardedAd("test", () => paid++, ForcedToReward: true);
        // Leaving the game and coming back must neither pay the reward nor lose it.
        World.App.ReportFocus(false);
        World.App.ReportFocus(true);
        game.Run(11);
        game.Get<IAdServices>().ShowInterstitial(ignoreCappingTime: true);
        game.Run(0.5f);
        // Two placeholders with two buttons each. Nothing has been paid, although the first ad has
        // been up for 11 seconds.
        Assert.Equal((4, 0), (Buttons.Count, paid));

        // This press closes only the upper ad, so time is still held. The second one claims the
        // reward of the ad below.
        game.Press(Key.Enter);
        Assert.True(Time.IsHeld);
        game.Press(Key.Enter);
        game.Run(0.5f);

        Assert.Equal((1, false), (paid, Time.IsHeld));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_in_an_ad_or_just_after_it_leaves_nothing_held(bool claims)
    {
        game.Get<IAdServices>().ShowRewardedAd("test", callBack: null, ForcedToReward: true);
        game.Run(0.5f);
        // The restart follows the click with no step between them, so it catches the ad while it
        // is being closed.
        if (claims)
            Buttons[1].Click();

        game.Restart();

        Assert.Equal((false, false), (Time.IsHeld, World.Input.IsSuspended));
    }

    [Fact]
    public void The_buttons_follow_the_language_also_where_the_ads_layer_writes_on_them()
    {
        Ads.ShowAd(AD_TYPE.MRecs);
        game.Step();
        Assert.Equal(["Smaller"], Captions());

        game.Get<LocalizationService>().ChangeLanguage("German");
        // The click changes this button's caption after the language has changed. Both ways of
        // getting a text are covered: captions that come with a new ad, and those the ads layer
        // sets later.
        Buttons[0].Click();
        game.Step();
        Ads.ShowAd(AD_TYPE.Reward);
        Assert.Contains("Belohnung holen", Captions());
        Assert.Contains("Größer", Captions());

        // Null stands for a button without a label.
        static IEnumerable<string?> Captions() => Buttons.Select(button => button.Owner.GetInChildren<Label>()?.Text);
    }

    [Fact]
    public void Every_format_can_be_asked_for_without_an_error()
    {
        foreach (var format in Enum.GetValues<AD_TYPE>())
        {
            Ads.LoadAd(format);
            // A few frames between asking for an ad and showing it.
            game.Step(10);
            Ads.ShowAd(format, isShowNoAd: true, ignoreCapping: true, allowDuplicate: true);
        }

        Ads.ShowAd(SceneObject.Create("Native"));
        FireBaseBridge.Instant.ShowDataDebuggerAsync();
        // Time for whatever the calls have started to run on before the game is disposed of.
        game.Run(2);
    }
}
