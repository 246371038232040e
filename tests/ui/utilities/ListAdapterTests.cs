/*
 * Checks the recycling list, grid and mixed-template adapters by scrolling them and looking at
 * which views exist, where they lie and what their presenters were told. Show puts an adapter in a
 * 300-unit window, instantiates it under the scene's canvas and fills it. Each presenter records
 * its calls and links itself and its item to the view, so a test can go from an item's number to
 * its view and on to its presenter. Positions are measured from TopLeft, the window's corner on
 * the screen.
 */
using Hollin.Assets;
using Hollin.Scripts.UIModule.Adapter;
using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using Zindle.UI.Lists;

namespace Zindle.Tests.Utilities;

public sealed class ListAdapterTests : IDisposable
{
    /// <summary>The window is 300 square, in the middle of the screen.</summary>
    private static readonly Vector2 TopLeft = new(810, 690);

    private readonly ScreenStage stage = new();

    private TestWorld Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(Axis.Vertical, 0, -100)]
    [InlineData(Axis.Horizontal, 100, 0)]
    public void Ten_thousand_rows_scroll_by_in_order_on_a_screenful_of_views(Axis direction, float stepX, float stepY)
    {
        var list = Show(new RowList { Direction = direction, Parameters = { ItemTemplate = Template("Row", 100) } }, Items(10_000));

        // Seven rows a step is more than the six views there are, so each jump must bind every
        // view anew. The last value, 9996, brings the final row, 9999, into sight.
        for (var first = 0; first < 10_000 - 3; first += 7)
        {
            // Half a row further than a whole one, so four rows are partly or wholly in sight: row
            // 0 of the four begins 50 units before the window's corner, row 1 50 units after it.
            list.Scrolled = first * 100 + 50;
            Game.Step();
            for (var row = 0; row < 4; row++)
                Near.Equal(TopLeft + new Vector2(stepX, stepY) * (row - 0.5f), CornerOf(list, first + row), tolerance: 0.2f);
        }

        Assert.Equal(6, list.Content!.Owner.Children.Count);
        // The scroll range is the length of the content less the window: 1,000,000 - 300 =
        // 999,700.
        Assert.Equal(10_000 * 100 - 300, list.Range);
    }

    [Fact]
    public void A_drag_goes_on_when_the_row_it_began_on_is_recycled_and_coasting_allocates_nothing()
    {
        var list = Rows(100);
        // The fast run comes before the measurement, so that what is made on first use is not
        // counted against coasting.
        list.Velocity = new(0, 20_000);
        Game.Run(3);
        list.Velocity = new(0, -3000);
        Game.Run(0.2f);
        Assert.Equal(0, Game.BytesAllocatedIn(frames: 30));

        list.Scrolled = 0;
        Game.Step();
        // The window reaches from y 390 to 690, so the press lands near its bottom, on the third
        // row. Dragging 12 times 50 units carries that row out at the top, and its view is
        // recycled during the drag.
        World.Input.MoveMouseTo(new(960, 400));
        World.Input.Press(MouseButton.Left);
        for (var frame = 0; frame < 12; frame++)
        {
            World.Input.MoveMouseBy(new(0, 50));
            Game.Step();
        }

        Assert.Equal(600, list.Scrolled, tolerance: 1);
    }

    [Fact]
    public void A_view_keeps_its_presenter_which_is_disposed_before_it_is_bound_again()
    {
        var list = Rows(20);
        var presenter = list.GetPresenterAtIndex(0);
        // Row 5 is still too far below the window to have a presenter.
        Assert.Throws<KeyNotFoundException>(() => list.GetPresenterAtIndex(5));

        list.Scrolled = 200;
        Game.Step();

        Assert.Same(presenter, list.GetPresenterAtIndex(5));
        // Ready comes only once, and Dispose comes between the two bindings, so a presenter must
        // be able to bind again after being disposed.
        Assert.Equal([Call.Ready, Call.Bind, Call.Dispose, Call.Bind], presenter.Calls);
        // Five comes twice: the presenter that began with row 0 still heads the list, though its
        // view now shows item 5.
        Assert.Equal([5, 1, 2, 3, 4, 5, 6], list.GetPresenters().Select(each => each.View.Item!.Number));
    }

    [Fact]
    public void A_forced_refresh_reaches_the_rows_in_sight_after_scrolling_but_not_from_within_a_binding()
    {
        var list = Rows(100);
        list.Scrolled = 5000;
        Game.Step();
        var presenter = list.GetPresenterAtIndex(51);
        // Leaves out the calls made while scrolling, so that only those of the refresh are
        // compared.
        presenter.Calls.Clear();

        list.ForceUpdateFullVisibleItems();
        Assert.Equal([Call.Dispose, Call.Bind], presenter.Calls);

        // Now binding a row asks for another refresh while one is under way; the exception of the
        // inner call comes out through the outer one.
        presenter.WhenBound = list.ForceUpdateFullVisibleItems;
        Assert.Throws<RecyclingException>(list.ForceUpdateFullVisibleItems);
    }

    [Fact]
    public void Filling_a_list_anew_starts_at_the_top_and_an_empty_one_shows_nothing()
    {
        var list = Rows(0);
        Assert.Empty(list.GetPresenters());

        Game.Finish(list.InitItemAdapter(Items(100)));
        list.Scrolled = 5000;
        Game.Step();
        // Two rows are far shorter than the old offset of 5000, so the list must go back to the
        // top and also get rid of the views it no longer needs.
        Game.Finish(list.InitItemAdapter(Items(2)));

        Assert.Equal(TopLeft, CornerOf(list, 0));
        Assert.Equal(2, list.Owner.GetAllInChildren<RowView>().Count);
    }

    [Fact]
    public void A_grid_centres_as_many_cells_as_fit_and_reflows_when_it_is_widened()
    {
        var grid = Show(new CellGrid { Parameters = { ItemTemplate = Template("Cell", 80), Spacing = 10, Padding = 5 } }, Items(1000));
        // Three cells take 3 * 80 + 2 * 10 = 260 of the 300 units, leaving 20 on either side; a
        // fourth would need 350 and the padding. Cell 4 is therefore the second of the second row,
        // one pitch of 90 right and down, below the top padding of 5.
        Assert.Equal(TopLeft + new Vector2(20 + 90, -5 - 90), CornerOf(grid, 4));
        Assert.Equal(5 * 3, grid.VisibleItems.Count);

        // At 360 wide, four cells and their gaps take 350 and the padding 10, which just fits.
        // Cell 4 becomes the first of the second row, and as the window grows from its middle, its
        // left edge moves 30 to the left.
        grid.Widget.Size = new(360, 300);
        Game.Step();
        Assert.Equal(TopLeft + new Vector2(-30 + 5, -5 - 90), CornerOf(grid, 4));
        // A thousand cells in fours make 250 rows: 250 * 80 + 249 * 10 + 2 * 5 is the same as 250
        // * 90.
        Assert.Equal(250 * 90 - 300, grid.Range);
    }

    [Fact]
    public void A_mixed_list_gives_each_item_its_own_template_size_and_presenter_however_it_is_scrolled_and_refilled()
    {
        var list = Show(new MixedList { Parameters = { itemTemplates = [Template("Row", 100), Template("Heading", 40)] } }, Items(90, 3));
        Assert.Equal(30 * 40 + 60 * 100 - 300, list.Range);
        // Before item 4 come two headings of 40 and two rows of 100, which makes 280.
        Assert.Equal(TopLeft - new Vector2(0, 280), CornerOf(list, 4));
        var first = ViewOf(list, 0).Presenter!;
        // The mixed list binds before it reports the view ready, the other way round from the
        // basic list.
        Assert.Equal([Call.Bind, Call.Ready], first.Calls);
        AssertEachIsOfItsKind();

        first.Calls.Clear();
        Game.Finish(list.InitItemAdapter(Items(90, 4)));
        // Item 0 is a heading in both fillings, so its presenter is kept; refilling disposes it
        // twice before binding it.
        Assert.Equal([Call.Dispose, Call.Dispose, Call.Bind], first.Calls);
        AssertEachIsOfItsKind();
        Assert.InRange(list.Content!.Owner.Children.Count, 1, 10);

        void AssertEachIsOfItsKind()
        {
            // The jumps go back and forth, so views are given up and taken again for items of
            // either kind.
            foreach (var scrolled in new[] { 0, 4000, 700, 4100, 0 })
            {
                list.Scrolled = scrolled;
                Game.Step();
                Assert.All(list.VisibleItems, holder =>
                {
                    var (model, view) = (list.Models[holder.ItemIndex], ViewOf(list, holder.ItemIndex));
                    Assert.Equal((model.TemplateName, model.PresenterType), (view.Owner.Name, view.Presenter!.GetType()));
                    Assert.Same(view, view.Presenter.View);
                });
            }
        }
    }

    /// <summary>
    /// By default only item 0 is a heading, as 0 % headingEvery is 0; the lists with a single
    /// template are not affected by it.
    /// </summary>
    private static Item[] Items(int count, int headingEvery = int.MaxValue) =>
        [.. Enumerable.Range(0, count).Select(number => new Item(number, isHeading: number % headingEvery == 0))];

    private static Widget Template(string name, float size) =>
        new SceneObject(name).With(new HitArea(), new Button(), new RowView()).Add(new Widget { SizeBeyondAnchors = new(size) });

    /// <summary>
    /// Single also checks that no item is shown by two views at once, since it throws unless
    /// exactly one matches.
    /// </summary>
    private static RowView ViewOf(RecyclingView list, int number) =>
        list.Owner.GetAllInChildren<RowView>().Single(view => view.Item!.Number == number);

    private static Vector2 CornerOf(RecyclingView list, int number) =>
        ViewOf(list, number).Owner.Require<Widget>().ScreenRect.At(Anchor.TopLeft);

    private RowList Rows(int count) => Show(new RowList { Parameters = { ItemTemplate = Template("Row", 100) } }, Items(count));

    private RowList Show(RowList list, Item[] items) => Show(list, live => live.InitItemAdapter(items));

    private CellGrid Show(CellGrid list, Item[] items) => Show(list, live => live.InitItemAdapter(items));

    private MixedList Show(MixedList list, Item[] items) => Show(list, live => live.InitItemAdapter(items));

    /// <summary>
    /// The window serves as a template: the adapter to fill and to test is the one in the
    /// instantiated copy, so callers must use the returned list and not the one they passed in.
    /// </summary>
    private T Show<T>(T list, Func<T, GameTask> fill) where T : RecyclingView
    {
        var window = new SceneObject("Window").With(new Widget { SizeBeyondAnchors = new(300) }, new Clip(), list);
        list.Content = window.AddChild("Content").Add<Widget>();
        var live = window.Instantiate(World.Scenes.Find<Canvas>()!.Owner).Require<T>();

        var filling = fill(live);
        // Filling must take at least some stepping of the game; it is not done when the call
        // returns.
        Assert.False(filling.IsCompleted);
        Game.Finish(filling);
        return live;
    }

    private enum Call
    {
        Ready,
        Bind,
        Dispose,
    }

    private sealed class Item(int number, bool isHeading) : MultipleTemplatesModel
    {
        public int Number => number;

        public override string TemplateName => isHeading ? "Heading" : "Row";

        public override Type PresenterType => isHeading ? typeof(HeadingPresenter) : typeof(RowPresenter);
    }

    private sealed class RowView : TViewMono
    {
        public Item? Item { get; set; }

        public RowPresenter? Presenter { get; set; }
    }

    private class RowPresenter(IGameAssets assets) : BaseUIItemPresenter<RowView, Item>(assets)
    {
        /// <summary>
        /// The capacity keeps the list from growing, and so from allocating, while a test counts
        /// the bytes of coasting.
        /// </summary>
        public List<Call> Calls { get; } = new(capacity: 1000);

        public Action? WhenBound { get; set; }

        public override void OnViewReady() => Calls.Add(Call.Ready);

        public override void BindData(Item param)
        {
            Calls.Add(Call.Bind);
            (View.Item, View.Presenter) = (param, this);
            // Called last, when the view already shows the item, so a test can act from within a
            // binding.
            WhenBound?.Invoke();
        }

        public override void Dispose() => Calls.Add(Call.Dispose);
    }

    /// <summary>
    /// Adds nothing but a type of its own, by which a test tells which presenter the list chose.
    /// </summary>
    private sealed class HeadingPresenter(IGameAssets assets) : RowPresenter(assets);

    private sealed class RowList : BasicListAdapter<Item, RowView, RowPresenter>;

    private sealed class CellGrid : BasicGridAdapter<Item, RowView, RowPresenter>;

    private sealed class MixedList : MultipleTemplatesListAdapter<Item, RowView, RowPresenter>;
}
