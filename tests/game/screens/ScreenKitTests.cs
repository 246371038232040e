/*
 * Checks time and number formatting, two button components and objects that return themselves to a
 * pool. Every test gets a fresh TestWorld, which xUnit disposes of afterwards. The button tests
 * build their part with Shown, send mouse input at Middle, then step the world before they assert.
 */
using Hollin.Assets;
using Tavrel.Script;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.Screens;

public sealed class ScreenKitTests : IDisposable
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Fractions are cut off, so 59.9 gives 00:59. 3725.5 splits into 1 hour, 2 minutes and 5
    /// seconds, and hours run on past a day: 360000 / 3600 = 100. A negative time keeps its sign on
    /// the seconds.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599.99f, "59:59")]
    [InlineData(3725.5f, "01:02:05")]
    [InlineData(360000, "100:00:00")]
    [InlineData(-1, "00:-01")]
    public void Times_show_whole_seconds_and_hours_only_when_there_are_any(float seconds, string text) =>
        Assert.Equal(text, StringUtils.FormatTime(seconds));

    /// <summary>
    /// Fractions go up to the next whole point, so even 0.2 shows as 1, while a whole 30 stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(6.75f, "7")]
    [InlineData(4.5f, "5")]
    [InlineData(0.2f, "1")]
    [InlineData(30, "30")]
    public void A_hit_shows_its_rage_in_whole_points(float rage, string text) => Assert.Equal(text, StringUtils.FormatHitNumber(rage));

    [Fact]
    public void A_day_never_cleared_has_a_blank_best_time() =>
        Assert.Equal(("--:--", "01:58"), (StringUtils.FormatBestTime(0), StringUtils.FormatBestTime(118)));

    /// <summary>
    /// The drag limit lies above 9 pixels and no higher than 10: at 10 the release no longer counts
    /// as a click.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 0)]
    public void A_button_in_a_list_is_not_clicked_by_a_drag(float pixels, int clicks)
    {
        var (button, counted) = (Shown(new ButtonScrollSafe()), 0);
        button.Clicked += () => counted++;

        World.Input.MoveMouseTo(Middle);
        World.Input.Press(MouseButton.Left);
        World.Input.MoveMouseTo(Middle + new Vector2(pixels, 0));
        World.Input.Release(MouseButton.Left);
        world.Step(2);

        Assert.Equal(clicks, counted);
    }

    [Fact]
    public void A_claim_button_shows_one_visual_and_tells_its_state_when_pressed()
    {
        var (locked, normal) = (SceneObject.Create("Locked"), SceneObject.Create("Normal"));
        var button = Shown(new ButtonStateUtils
        {
            buttonStateHandlers =
                [new() { state = ButtonState.Locked, btnVisual = locked }, new() { state = ButtonState.Normal, btnVisual = normal }],
        });
        ButtonState? told = null;
        button.OnClick += state => told = state;

        button.SetState(ButtonState.Normal);
        World.Input.ClickAt(Middle);
        world.Step(2);

        Assert.Equal((false, true, ButtonState.Normal), (locked.IsActive, normal.IsActive, told));
    }

    [Fact]
    public void An_object_that_recycles_itself_gets_its_full_time_at_every_spawn()
    {
        _ = new ObjectPoolManager(new GameAssets());
        var template = new SceneObject("Puff").With(new AutoRecycleObject { timeToRecycle = 1 });
        var puff = template.Spawn();
        // Uses up 0.7 of the 1 second before recycling. A timer carried over would end the second
        // spawn after about 0.3 seconds.
        world.Run(0.7f);
        puff.Recycle();

        // The same instance must come back, or the timing below would say nothing about reuse.
        Assert.Same(puff, template.Spawn());
        Assert.Equal(1, world.RunUntil(() => !puff.IsActive), 1);
    }

    private T Shown<T>(T part) where T : Component
    {
        // The part shares one object with the widget and hit area that receive the mouse, and the
        // world steps once before any input is sent.
        var widget = new SceneObject("Button").With(new Widget { SizeBeyondAnchors = new Vector2(200) }, new HitArea(), part);
        World.Scenes.Active.Add(new SceneObject("Canvas").With(new Canvas()).Holding(widget));
        world.Step();
        return part;
    }
}
