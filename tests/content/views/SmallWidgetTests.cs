/*
 * Tests small parts one at a time: the click-and-hold button, the flexible grid, the native ad
 * places, the health slider and the header's gesture key. Parts that need services or adverts run
 * inside a classroom game, while the grid and the slider need just a bare world with a canvas.
 * Widgets are made in code with their fields set directly, and the results are read after enough
 * steps or seconds have passed.
 */
using Hollin.Scripts.UIModule.ScreenFlow;
using KVOR;
using KVOR.Lib;
using Tavrel.Script;
using Zindle.Content.Tests.Popups;
using Zindle.Content.Views;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static KVOR.Lib.FelexiableLayoutGroup;

namespace Zindle.Content.Tests;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// A short press gives release and then click, and a slip of 13 pixels takes the click away.
    /// Four seconds give a hold and no click. With time stopped the same four seconds do not count
    /// as long, so the press is still a click.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 1, "release click")]
    [InlineData(0.2f, 13, 1, "release")]
    [InlineData(4, 0, 1, "hold release")]
    [InlineData(4, 0, 0, "release click")]
    public void A_press_is_a_click_or_a_hold_by_its_length_in_game_time(float seconds, float slip, float timeScale, string expected)
    {
        using var game = TestGame.InClassroom();
        var button = Kit.Card().Sized(300, 300).With(new ClickAndHoldButton())
            .Instantiate(game.Get<IScreenManager>().CurrentOverlayRoot).Require<ClickAndHoldButton>();
        var heard = new List<string>();
        button.onClick += () => heard.Add("click");
        button.onHold += () => heard.Add("hold");
        button.onHoldRelease += () => heard.Add("release");
        // The classroom may hold the cursor, so it is let go for the mouse to reach the button.
        var (from, to) = (World.Display.Size / 2, World.Display.Size / 2 + new Vector2(slip, 0));
        (Time.Scale, World.Input.WantsCursorCaptured) = (timeScale, false);

        game.MoveMouseTo(from);
        game.Send(InputEvent.Of(MouseButton.Left, down: true, from));
        game.Run(seconds);
        Assert.Equal(button.colors.Pressed, button.targetGraphic!.Color);
        game.MoveMouseTo(to);
        game.Send(InputEvent.Of(MouseButton.Left, down: false, to));

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(button.colors.Normal, button.targetGraphic.Color);
    }

    /// <summary>
    /// Five cells of 100 by 50 with gaps of 10 stand 110 apart across and 60 apart down. With two
    /// fixed columns the fifth cell falls in the third row, 2 * 60 = 120 below the top; in one
    /// fixed row it is 4 * 110 = 440 from the left.
    /// </summary>
    [Theory]
    [InlineData(FitType.Uniform, 3, 3, 110, 60)]
    [InlineData(FitType.Width, 2, 3, 200, 60)]
    [InlineData(FitType.FixedColum, 3, 2, 145, 120)]
    [InlineData(FitType.FixedRow, 1, 5, 440, 0)]
    public void A_flexible_grid_counts_its_lines_and_centres_a_short_last_row(FitType fit, int rows, int columns, float left, float top)
    {
        using var world = new TestWorld();
        var grid = new FelexiableLayoutGroup
        {
            fitType = fit,
            rows = 1,
            columns = 2,
            cellSize = new Vector2(100, 50),
            spacing = new Vector2(10),
            Alignment = Anchor.Top,
        };
        var holder = SceneObject.Create("Canvas").With(new Canvas())
            .AddChild(Kit.Blank("Grid").Sized(400, 400).With(grid).Holding(Enumerable.Range(0, 5).Select(_ => Kit.Blank("Cell"))));
        world.Step();

        var (whole, last) = (grid.Widget.Rect, holder.Children[^1].Widget.BoundsIn(holder));
        // The grid writes the counts it worked out over the 1 and 2 given above. Heights grow
        // upwards, so the distance from the top is the difference of the upper edges.
        Assert.Equal((rows, columns, left, top), (grid.rows, grid.columns, last.Min.X - whole.Min.X, whole.Max.Y - last.Max.Y));
    }

    /// <summary>
    /// The count is capped by the type: 5 gives 3 for ModeSelect and 3 gives 1 for Spin. A number
    /// in quotes is accepted, while a fraction or unreadable text gives none.
    /// </summary>
    [Theory]
    [InlineData("""{ "list": 5 }""", NativeUIType.ModeSelect, 3)]
    [InlineData("""{ "list": "2" }""", NativeUIType.ItemSelect, 2)]
    [InlineData("""{ "list": 3 }""", NativeUIType.Spin, 1)]
    [InlineData("""{ "list": 1.5, "other": 2 }""", NativeUIType.ModeSelect, 0)]
    [InlineData("nonsense", NativeUIType.Spin, 0)]
    public void A_list_gets_the_native_ads_asked_for_and_those_without_an_ad_take_no_room(string counts, NativeUIType type, int expected)
    {
        using var game = TestGame.InClassroom();
        KVOR_Data.Shared.FirebaseRemoteDatas["native_ui"] = counts;
        var (list, item) = (SceneObject.Create("List"), new SceneObject("Item"));
        item.Add(new NativeUIOnItem { parent = item });
        var ads = list.Add(new ShowNativeUI { nativeUIType = type, nativeUITemplate = item, remoteConfig = "list" });
        Assert.False(AdBridge.Instant.IsAdLoaded(AD_TYPE.Native));

        ads.SpawnNativeUI(list);

        // Compares number and state together: as many children as expected, all of them inactive
        // because no ad is loaded.
        Assert.Equal(Enumerable.Repeat(false, expected), list.Children.Select(child => child.IsActive));
    }

    [Theory]
    [InlineData(3500, true)]
    [InlineData(3501, false)]
    public void The_frame_of_a_missing_native_ad_is_hidden_unless_the_machine_is_too_small_to_ask(int megabytes, bool isFrameShown)
    {
        using var game = TestGame.InClassroom();
        World.App.MemoryMegabytes = megabytes;
        var (standIn, frame) = (SceneObject.Create("Stand-in"), SceneObject.Create("Frame"));
        SceneObject.Create("Place").Add(new ShowNativeAdsOnParent { AdTemplate = standIn, AnotherObject = frame });
        game.Step(2);

        Assert.Equal((false, isFrameShown), (standIn.IsActive, frame.IsActive));
    }

    [Fact]
    public void A_popups_native_panel_goes_with_its_ad_when_the_popup_closes()
    {
        using var game = TestGame.InClassroom();
        var (popup, panel) = (game.Open<UIPopupSettingPresenter>(), SceneObject.Create("Panel").With(new Widget()));
        panel.Add(new ShowNativeAdsOnParent { AdTemplate = panel.AddChild("StandIn") });
        popup.View.Owner.Add(new NativeCollapseOnEnable { nativePopup = panel, nativeParent = panel, baseViewPopUp = popup.View });
        // The ad arrives some time after the panel is set up, and the panel has to be visible with
        // it before closing the popup can prove anything.
        game.RunUntil(() => panel.GetInChildren<KVOR.Ad.Native.AdNativeObject>() is not null, within: 2);
        Assert.True(panel.IsActive);

        game.Click(popup.View.btnClose);
        game.WaitForNoPopup();
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void A_health_bar_slides_while_the_game_is_paused_and_the_latest_value_wins()
    {
        using var world = new TestWorld();
        var slider = Kit.Slider(1, 300).Instantiate(SceneObject.Create("Canvas").With(new Canvas())).Require<Slider>();
        var bar = slider.Owner.Add(new SliderHelper { slider = slider });
        // With game time stopped, the bar can move only by time that is not scaled.
        Time.Scale = 0;

        bar.SetHealth(0, force: false);
        world.Run(0.2f);
        Assert.InRange(slider.Value, 0.1f, 0.9f);

        // Given soon after the first slide was seen under way. The exact 0.75 at the end shows
        // that the older slide no longer writes to the slider.
        bar.SetHealth(0.75f, force: true);
        world.Run(0.5f);
        Assert.Equal(0.75f, slider.Value);
    }

    [Fact]
    public void The_headers_key_asks_the_player_for_a_gesture()
    {
        using var game = TestGame.InClassroom();
        // Listening starts before the key is pressed, as a signal sent earlier would be missed.
        var asked = game.Hear<PlayerReactionSignal>();

        game.Press(Key.R);
        game.Run(0.5f);

        Assert.Single(asked);
    }
}
