/*
 * Checks where widgets end up on the canvas: anchors and window scaling, rows, columns, grids and
 * lists, and changes made while the game runs. The expected rectangles are in window pixels, given
 * as left, bottom, width and height with Y upwards. At 1920 by 1080 a plain Box of 100 by 100 is
 * centred on (960, 540) and so covers (910, 490, 100, 100), from which many of the numbers follow.
 * Layouts do their work in Game.Step, so tests step before they compare, except where a result is
 * due at once.
 */
using Zindle.Engine.Widgets;

namespace Zindle.Engine.Tests;

public class LayoutTests : WidgetStage
{
    [Theory]
    [InlineData(1920, 1080, null, 1)]
    [InlineData(960, 1080, null, 0.5f)]
    [InlineData(3840, 1080, null, 1)]
    [InlineData(3840, 1080, 0f, 2)]
    [InlineData(960, 1080, 1f, 1)]
    public void A_pinned_widget_keeps_to_its_corner_in_any_window(int width, int height, float? matchHeight, float scale)
    {
        Canvas.Require<Canvas>().MatchHeight = matchHeight;
        var box = Box(-10, -20);
        var widget = box.Require<Widget>();
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Anchor.TopRight;

        World.Display.Resize(width, height);
        Game.Step();

        // The box ends 10 units from the right and 20 from the top, hence 110 and 120 to its far
        // sides. Without matchHeight the scale is the smaller of width / 1920 and height / 1080; a
        // value of 0 follows the width and 1 the height.
        AssertCovers(new Rect(width - 110 * scale, height - 120 * scale, 100 * scale, 100 * scale), box);
    }

    [Fact]
    public void A_copy_of_a_stretched_template_fills_its_parent_at_once()
    {
        var template = new SceneObject("View").With(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One })
            .Holding(new SceneObject("Corner").With(new Widget()));
        template.Children[0].Require<Widget>().Span(new(0.5f, 0.5f), Vector2.One);

        // No frame is stepped in between, so the copy must have its place as soon as it exists.
        // The corner spans the upper right quarter.
        AssertCovers(new Rect(960, 540, 960, 540), template.Instantiate(Canvas).Children[0]);
    }

    [Fact]
    public void Moving_the_object_or_giving_it_another_parent_is_not_undone_by_the_layout()
    {
        var box = Box();
        box.Require<Widget>().AnchorMin = box.Require<Widget>().AnchorMax = Anchor.Left;

        box.LocalPosition = new Vector3(44, 0, 0);
        Game.Step();
        // The anchor is on the left edge, 960 units from the middle, so 44 to the right of the
        // middle becomes an offset of 1004.
        Near.Equal(new Vector2(1004, 0), box.Require<Widget>().Offset);

        box.SetParent(Box(300, 200));
        Game.Step();
        // The new parent has its middle at (1260, 740), yet the box keeps its place around (1004,
        // 540): the offset is adapted, not the position.
        AssertCovers(new Rect(954, 490, 100, 100), box);
    }

    [Fact]
    public void A_row_skips_hidden_children_and_gives_what_is_left_to_those_that_stretch()
    {
        var row = Box(width: 600, height: 200).With(new LineLayout { Spacing = 10, Padding = 20, Alignment = Anchor.Top });
        var (first, _, wide, last) = (Box(parent: row), Box(parent: row).Inactive(), Box(parent: row), Box(width: 50, parent: row));
        wide.Require<Widget>().Span(Vector2.Zero, Vector2.One);

        Game.Step();

        AssertCovers(new Rect(680, 520, 100, 100), first);
        // The row reaches from 660 to 1260, and the padding leaves 560. Two fixed boxes and two
        // gaps take 100 + 50 + 20, so 390 remain. The hidden child costs neither width nor a gap.
        AssertCovers(new Rect(790, 460, 390, 160), wide);
        AssertCovers(new Rect(1190, 520, 50, 100), last);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_a_column_grows_round_it_in_one_frame()
    {
        var column = Box()
            .With(new LineLayout { Direction = Axis.Vertical, Padding = 5 }, new FitToContent { Width = true, Height = true });
        var grid = Box(width: 320, parent: column).With(new GridLayout { Spacing = new(10) }, new FitToContent { Height = true });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(parent: grid)).ToArray();

        Game.Step();

        // Three cells and two gaps fill the 320, so the fourth cell starts a second line and the
        // grid is 210 high. With the padding of 5 the column becomes 330 by 220. One step must do,
        // though the column depends on a grid height found in the same frame.
        AssertCovers(new Rect(795, 430, 330, 220), column);
        AssertCovers(new Rect(800, 435, 100, 100), cells[3]);
    }

    [Fact]
    public void A_layout_added_after_the_first_frame_arranges_from_then_on_and_one_switched_off_leaves_its_children_be()
    {
        var row = Box(width: 600, height: 200);
        var (first, second) = (Box(parent: row), Box(parent: row));
        Game.Step();
        AssertCovers(new Rect(910, 490, 100, 100), second);

        var layout = row.Add(new LineLayout { Spacing = 10, Padding = 20, Alignment = Anchor.Top });
        Game.Step();
        // Boxes and gap take 210, centred on 960, so the first starts at 855. The top is 640 less
        // the padding of 20 and the height of 100, which gives 520.
        AssertCovers(new Rect(855, 520, 100, 100), first);
        AssertCovers(new Rect(965, 520, 100, 100), second);

        layout.Enabled = false;
        // With the layout off, the offset written here must last through the next frame and put
        // the box back in the middle.
        second.Require<Widget>().Offset = Vector2.Zero;
        Game.Step();
        AssertCovers(new Rect(910, 490, 100, 100), second);
    }

    [Fact]
    public void A_list_that_is_refilled_shows_no_gap_where_its_old_rows_were()
    {
        var (list, rows) = List(rows: 1);

        rows[0].Owner.Destroy();
        var fresh = Button(parent: list.Content!.Owner);
        Game.Step();

        // The new row lies directly under the upper edge at 690, as if the destroyed one had never
        // taken up room.
        AssertCovers(new Rect(910, 590, 100, 100), fresh.Owner);
    }

    [Fact]
    public void Writing_to_a_destroyed_widget_is_harmless()
    {
        var box = Box().With(new Image(), new Label(), new Slider(), new WidgetGroup());
        // The components are fetched beforehand, as code that outlives its widgets would still
        // hold them.
        var (image, label, slider) = (box.Require<Image>(), box.Require<Label>(), box.Require<Slider>());
        var fade = image.FadeTo(0, seconds: 1);
        box.Destroy();
        Game.Step();

        (image.Fill, image.Widget.Offset, image.Widget.Size, label.Text, slider.Value) = (0.5f, Vector2.One, Vector2.One, "Late", 1);
        // Activating a destroyed object must not bring it back to the screen or into hit tests.
        box.IsActive = true;
        Game.Step();

        Assert.False(fade.IsActive);
        Assert.False(image.Widget.IsReachable);
        Assert.Null(HitTest.At(new Vector2(960, 540)));
    }
}
