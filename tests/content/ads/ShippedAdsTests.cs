using KVOR;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

public sealed class ShippedAdsTests : IDisposable
{
    private readonly TestWorld world = new(GameCatalog.Create());

    public ShippedAdsTests() => BareLocalization.Start();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_remote_key_has_a_default_and_every_default_a_key()
    {
        var read = typeof(FirebaseKeys).GetProperties().Select(key => ((ZuvConfigValue)key.GetValue(null)!).Name);

        Assert.Equal(KVOR_Data.Shared.FirebaseRemoteDatas.Keys.Order(), read.Order());
        Assert.True(FireBaseBridge.Instant.isFetchDOne);
    }

    [Theory]
    [InlineData(AD_TYPE.Reward, "click", "Watched Closed")]
    [InlineData(AD_TYPE.Reward, "Enter", "Watched Closed")]
    [InlineData(AD_TYPE.Reward, "South", "Watched Closed")]
    [InlineData(AD_TYPE.Reward, "Escape", "Closed")]
    [InlineData(AD_TYPE.Reward, "East", "Closed")]
    [InlineData(AD_TYPE.Inter, "click", "Closed")]
    [InlineData(AD_TYPE.Aoa, "South", "Closed")]
    public void One_press_of_any_device_gets_the_player_out_of_an_ad_and_back_into_the_game(AD_TYPE format, string press, string expected)
    {
        var popup = SceneObject.Create("Popup").With(new Canvas { SortOrder = 100 }, new HitArea(), new Button { IsDefault = true });
        popup.Require<Button>().Clicked += () => Assert.Fail("The press went through the ad.");
        World.Input.WantsCursorCaptured = true;
        var (ads, states) = (AdBridge.Instant, new List<AdUnitState>());
        world.RunUntil(() => ads.IsAdLoaded(format));

        ads.ShowAd(format, callback: (_, state) => states.Add(state));
        world.Run(0.5f);
        Assert.Equal((true, false), (Time.IsHeld, World.Input.IsCursorCaptured));

        var bigButton = ads.Owner.GetAllInChildren<Button>()[1].Widget.ScreenRect.Center;
        foreach (var down in (bool[])[true, false])
        {
            World.Input.Post(press == "click" ? InputEvent.Of(MouseButton.Left, down, bigButton)
                : Enum.TryParse(press, out Key key) ? InputEvent.Of(key, down)
                : InputEvent.Of(Enum.Parse<GamepadButton>(press), down));
            world.Step();
            Assert.False(World.Input.Gameplay.WasPressed(Key.Escape) || World.Input.Gameplay.WasPressed(GamepadButton.South));
        }

        world.Run(0.5f);
        Assert.Equal($"PreOpen Open {expected}", string.Join(' ', states));
        Assert.Equal((false, true), (Time.IsHeld, World.Input.IsCursorCaptured));
    }

    [Fact]
    public void Every_format_can_be_asked_for_without_an_error_and_an_idle_frame_allocates_nothing()
    {
        var ads = AdBridge.Instant;
        Assert.True(ads.isInitDone());
        world.Run(2);
        Assert.Equal(0, world.BytesAllocatedIn(60));

        foreach (var format in Enum.GetValues<AD_TYPE>())
        {
            ads.LoadAd(format);
            ads.ShowAd(format, isShowNoAd: true, allowDuplicate: true);
        }

        ads.ShowAd(SceneObject.Create("Native"));
        FireBaseBridge.Instant.ShowDataDebuggerAsync();
        world.Run(2);
    }
}
