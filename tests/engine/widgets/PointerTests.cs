/*
 * Checks how mouse and touch input reaches widgets: what is hit, what hovers, what counts as a
 * click and what is left for gameplay. Tests build widgets with the helpers of WidgetStage, post
 * input and run Game.Step, which delivers it, before they assert. The screen is 1920 by 1080 and
 * boxes are placed from its middle, so a default button spans 910 to 1010 in x and 490 to 590 in
 * y. A widget added later lies in front of earlier ones unless a sort order says otherwise, so the
 * order of creation matters.
 */
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Engine.Tests;

public class PointerTests : WidgetStage
{
    [Fact]
    public void A_click_that_a_widget_takes_never_reaches_gameplay()
    {
        var button = Button();

        ClickAt(MiddleOf(button));
        Assert.Equal(1, button.Clicks);
        Assert.False(Input.Gameplay.WasPressed(MouseButton.Left));

        ClickAt(new Vector2(10, 10));
        Assert.True(Input.Gameplay.WasPressed(MouseButton.Left));
    }

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 1)]
    public void A_group_shields_what_is_behind_it_while_it_takes_hits_whatever_its_alpha(float alpha, bool takesHits, int clicks)
    {
        var button = Button();
        // The cover is made after the button and so lies in front of it. Alpha 0 still blocks the
        // click; turning TakesHits off lets it through.
        var group = Cover().Require<WidgetGroup>();
        (group.Alpha, group.TakesHits) = (alpha, takesHits);

        ClickAt(MiddleOf(button));

        Assert.Equal(clicks, button.Clicks);
    }

    [Fact]
    public void Hits_follow_sort_order_rotation_and_scale()
    {
        // Rolled by 90 degrees, the needle spans 950 to 970 in x and 340 to 740 in y, so (960,
        // 700) hits it and (1100, 540) does not. Its sort order puts it before the cover, though
        // that is newer.
        var needle = Box(width: 400, height: 20).Turned(roll: 90).With(new Canvas { SortOrder = 1 }).Add<Image>();
        var cover = Cover();
        // The newest box would contain all three points below, but at scale 0 it must not be hit.
        Box(width: 900, height: 900).Scaled(0).With(new Image());

        Assert.Same(needle, HitTest.At(new Vector2(960, 700)));
        Assert.Same(cover, HitTest.At(new Vector2(1100, 540))?.Owner);
        Assert.Equal([needle.Owner, cover], HitTest.AllAt(new Vector2(960, 540)).Select(hit => hit.Owner));
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_or_is_cancelled_or_the_button_is_off()
    {
        var button = Button();

        // The drag ends at x = 1160, well past the button's edge at 1010.
        Drag(MiddleOf(button), by: new Vector2(200, 0));
        LetGo();

        Drag(MiddleOf(button), by: Vector2.Zero);
        Input.Post(InputEvent.Of(MouseButton.Left, down: false, MiddleOf(button)) with { IsCancelled = true });
        Game.Step();

        Canvas.Add(new WidgetGroup { Interactable = false });
        ClickAt(MiddleOf(button));

        Assert.Equal((0, false), (button.Clicks, button.IsPressed));
    }

    [Fact]
    public void Switching_the_event_system_off_releases_what_is_held_and_still_shields_gameplay()
    {
        var (button, stick) = (Button(), Box(x: 300).With(new HitArea()).Add<PointerEvents>());
        List<int> released = [];
        stick.Released += pointer => released.Add(pointer.Id);
        Input.TouchDown(finger: 3, new Vector2(1260, 540));
        Drag(MiddleOf(button), by: Vector2.Zero);
        Assert.True(button.IsPressed);

        // No step follows before the asserts: switching off has to release the finger and the
        // button at once.
        World.EventSystem.Enabled = false;
        Assert.Equal([3], released);
        Assert.False(button.IsPressed || button.IsHovered);

        LetGo();
        ClickAt(MiddleOf(button));
        Assert.Equal(0, button.Clicks);
        Assert.False(Input.Gameplay.WasPressed(MouseButton.Left));
    }

    [Fact]
    public void A_still_mouse_stops_hovering_when_a_popup_opens_over_the_button()
    {
        var button = Button();
        Input.MoveMouseTo(MiddleOf(button));
        Game.Step();
        Assert.True(button.IsHovered);

        // The mouse stays where it is, so the next step must look again at what lies under it.
        Cover();
        Game.Step();

        Assert.False(button.IsHovered);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        var slider = Box(width: 400).With(new HitArea()).Add(new Slider { Max = 8 });
        slider.Fill = Box(parent: slider.Owner).Require<Widget>();
        slider.Fill.Span(Vector2.Zero, Vector2.One);
        List<float> values = [];
        slider.Changed += values.Add;

        // The slider spans 760 to 1160, so the press at 860 gives 100 / 400 * 8 = 2. The move to
        // 1760 is held at 8. With one frame there are no values in between.
        Drag(MiddleOf(slider) - new Vector2(100, 0), by: new Vector2(900, 0), frames: 1);
        LetGo();
        slider.Value = 4;
        Game.Step();

        Assert.Equal([2, 8, 4], values);
        AssertCovers(new Rect(760, 490, 200, 100), slider.Fill.Owner);
    }
}
