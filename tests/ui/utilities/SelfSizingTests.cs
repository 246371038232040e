/*
 * Checks the layout elements that size a box by its text or by a column inside it. Each test puts
 * the content in an inner object stretched over the box, adds the element to the box, steps the
 * world so that layout runs, and reads the box's size. The box starts at 100 by 100, so an axis
 * that is not fitted must stay at 100.
 */
using Hollin.Scripts.UIModule.Utilities.UILayoutElement;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.Utilities;

public sealed class SelfSizingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject box;

    // The box lies in a row, which asks for its size several times in one layout.
    public SelfSizingTests() => box = SceneObject.Create("Canvas").With(new Canvas(), new LineLayout())
        .AddChild("Box").With(new Widget { SizeBeyondAnchors = new(100) });

    private Vector2 Size => box.Require<Widget>().Size;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Hi", 300, 120f)]
    [InlineData("Hello there", 300, null)]
    [InlineData("A good deal more than three hundred units", 300, 300f)]
    [InlineData("A good deal more than three hundred units", 0, null)]
    public void A_box_is_as_wide_as_its_text_within_its_bounds(string text, float max, float? bounded)
    {
        var label = Filling().Add(new Label { Text = text, Font = TestFont.Create() });
        box.Add(new TextLayoutElement { text = label, fitWidth = true, minValue = new(120, 0), maxValue = new(max, 0) });
        world.Step();

        // Without a bounded value the label's own preferred width is expected. Hi is widened to
        // the minimum of 120 and the long text is cut to 300, but with a maximum of 0 it keeps its
        // full width, so 0 sets no upper limit.
        Assert.Equal(new Vector2(bounded ?? label.PreferredSize(Axis.Horizontal), 100), Size);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_container_grows_by_what_its_column_lacks_and_then_holds_still(bool isPaddedByLayout)
    {
        var column = Filling().Add(new LineLayout { Direction = Axis.Vertical });
        // Both ways leave the column 20 units smaller than the box, by padding of 10 on each side
        // or by an inset, so one row of 130 needs a box 150 high.
        if (isPaddedByLayout)
            box.Add(new LineLayout { Padding = 10 });
        else
            column.Widget.SizeBeyondAnchors = new(-20);
        box.Add(new FollowLayoutElementPreferredSize { target = column, fitHeight = true });

        for (var rows = 1; rows <= 3; rows++)
        {
            column.Owner.AddChild("Row").Add(new Widget { SizeBeyondAnchors = new(130) });
            world.Step();
            Assert.Equal(new Vector2(100, rows * 130 + 20), Size);
            // A second step without a change must give the same size; adding what the column lacks
            // once more would make the box creep.
            world.Step();
            Assert.Equal(new Vector2(100, rows * 130 + 20), Size);
        }
    }

    [Fact]
    public void With_nothing_to_follow_it_waits_to_be_enabled_again_and_once_disabled_keeps_the_last_size()
    {
        var element = box.Add(new TextLayoutElement { fitWidth = true, maxValue = new(50) });
        // The element was enabled while it had no text, and setting one later is not enough: the
        // width is still 100 after a step.
        element.text = Filling().Add(new Label { Text = "Hello there", Font = TestFont.Create() });
        world.Step();
        Assert.Equal(100, Size.X);

        // Enabling it again makes it take up the label, whose width is then held to the maximum of
        // 50.
        element.Enabled = false;
        element.Enabled = true;
        world.Step();
        element.Enabled = false;
        // The emptied label would ask for less, but the disabled element no longer follows it.
        element.text.Text = "";
        world.Step();
        Assert.Equal(50, Size.X);
    }

    /// <summary>
    /// The anchors span the whole box, so the content changes size along with it.
    /// </summary>
    private SceneObject Filling() => box.AddChild("Inner").With(new Widget { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight });
}
