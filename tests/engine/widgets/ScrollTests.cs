/*
 * Checks ScrollView by dragging, clicking and turning the wheel over the column of buttons that
 * List builds. Rows are 100 high and the window 300, so 30 rows leave 2700 to scroll, 5 leave 200
 * and 2 leave nothing. Scrolled is 0 at the top and rises with the content's y.
 */
using Zindle.Engine.Input;

namespace Zindle.Engine.Tests;

public class ScrollTests : WidgetStage
{
    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_coasts_while_the_game_is_paused()
    {
        var (list, rows) = List(rows: 30);
        Time.Scale = 0;

        Drag(MiddleOf(rows[2]), by: new Vector2(0, 150));
        Assert.Equal(150, list.Scrolled, 0.1f);
        Assert.False(rows[2].IsPressed);

        LetGo();
        Game.RunUntil(() => list.Velocity == Vector2.Zero);
        Assert.InRange(list.Scrolled, 300, 600);
        Assert.Equal(0, rows[2].Clicks);
    }

    [Theory]
    [InlineData(30, 5)]
    [InlineData(2, 40)]
    public void A_shaky_click_still_clicks_and_so_does_any_in_a_list_with_nothing_to_scroll(int count, float wobble)
    {
        var (_, rows) = List(count);

        // A move of 5 is too short to become a scroll. A move of 40 would be long enough to
        // matter, but two rows cannot scroll, and it still ends inside the button, which reaches
        // 50 from its middle.
        Drag(MiddleOf(rows[1]), by: new Vector2(0, wobble));
        LetGo();

        Assert.Equal(1, rows[1].Clicks);
    }

    [Fact]
    public void The_content_comes_back_from_past_an_end_and_the_wheel_stops_there()
    {
        var (list, rows) = List(rows: 5);

        Drag(MiddleOf(rows[0]), by: new Vector2(0, -200));
        // Past the end the content moves, but by less than the 200 of the pointer.
        Assert.InRange(list.Scrolled, -199, -1);
        LetGo();
        Game.Run(1);
        Assert.Equal(0, list.Scrolled, 0.1f);

        Input.MoveMouseTo(MiddleOf(list));
        Input.TurnWheel(notchesUp: -20);
        Game.Run(1);
        Assert.Equal(200, list.Scrolled, 0.1f);
    }

    [Fact]
    public void A_row_that_is_scrolled_out_of_sight_takes_no_hits()
    {
        var (_, rows) = List(rows: 5);

        ClickAt(MiddleOf(rows[4]));

        Assert.Equal(0, rows[4].Clicks);
    }

    [Fact]
    public void An_endless_strip_keeps_its_speed_when_its_content_is_moved_from_outside()
    {
        var (list, _) = List(rows: 5);
        (list.IsEndless, list.Velocity) = (true, new Vector2(0, -600));

        // The jump itself must not count as speed: 0.1 s at -600 adds at most -60 to the -1000.
        list.Content!.Owner.LocalPosition -= new Vector3(0, 1000, 0);
        Game.Run(0.1f);

        Assert.InRange(list.Scrolled, -1060, -1040);
    }

    [Fact]
    public void A_list_in_a_popup_that_grows_from_nothing_stays_at_its_top()
    {
        var (list, _) = List(rows: 9);

        list.Owner.Scaled(0);
        Game.Run(0.5f);
        list.Owner.Scaled(1);

        Assert.Equal(0, list.Scrolled, 0.1f);
    }
}
