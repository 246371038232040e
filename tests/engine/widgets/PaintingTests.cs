/*
 * Checks what WidgetFrame.Build makes of the stage: the vertices it returns, four to a plain
 * image, and the pixels it writes to its atlas. A CountingStore takes the place of the atlas
 * storage, counts the writes and checks that each fits. Tests of geometry build once and measure
 * positions, while tests of cost use Draw to step and build several frames and then compare the
 * write count. Both store and frame belong to a single test, so counts start at zero.
 */
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Engine.Tests;

public class PaintingTests : WidgetStage
{
    private readonly CountingStore store = new();
    private readonly WidgetFrame frame;

    public PaintingTests() => frame = new WidgetFrame(store);

    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, 910, 490, 25, 100)]
    [InlineData(FillDirection.Leftwards, 0.25f, 985, 490, 25, 100)]
    [InlineData(FillDirection.Upwards, 0.5f, 910, 490, 100, 50)]
    [InlineData(FillDirection.Clockwise, 0.25f, 960, 540, 50, 50)]
    public void A_filled_image_shows_its_share(FillDirection direction, float fill, float x, float y, float width, float height)
    {
        Box().Add(new Image { Sprite = Square(), FillDirection = direction, Fill = fill });

        AssertPainted(new Rect(x, y, width, height));
    }

    [Theory]
    [InlineData(0.2f, 910, 960)]
    [InlineData(0.5f, 912, 1008)]
    [InlineData(0.8f, 960, 1010)]
    public void A_shine_adds_light_within_its_image_and_crosses_it_from_the_left(float location, float leftmost, float rightmost)
    {
        Box().Add(new Image { Material = new ImageMaterial { [ImageMaterial.ShineLocation] = location } });

        // The first four vertices are the image itself, and what follows is the shine.
        var light = frame.Build()[4..].ToArray();

        Assert.NotEmpty(light);
        Assert.All(light, vertex => Assert.InRange(vertex.Position.X, leftmost, rightmost));
        Assert.All(light, vertex => Assert.InRange(vertex.Position.Y, 490, 590));
        // The top byte of the color is zero although there is something to draw, so the shine adds
        // to what lies below without covering it.
        Assert.All(light, vertex => Assert.Equal(0u, vertex.Color >> 24));
    }

    /// <summary>Snapped to whole pixels one by one, two images that meet must still meet: a gap or an overlap shows as a line.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1088, 612)]
    [InlineData(1366, 768)]
    public void Images_that_meet_are_painted_without_a_gap_or_an_overlap_at_any_window_size(int width, int height)
    {
        World.Display.Resize(width, height);
        Box(y: 0, width: 300, height: 37.3f).Add(new Image());
        // The lower edge lies at 18.65, just where the first image ends above; the third image
        // likewise ends at -150, the first one's left edge. The odd sizes put these edges between
        // pixels at the smaller windows.
        Box(y: 18.65f + 50.35f, width: 80.6f, height: 100.7f).Add(new Image());
        Box(x: -150 - 20.15f, y: 0, width: 40.3f, height: 37.3f).Add(new Image());

        var quads = frame.Build().ToArray().Chunk(4).Select(quad => Rect.Between(
            quad.Select(vertex => vertex.Position).Aggregate(Vector2.Min), quad.Select(vertex => vertex.Position).Aggregate(Vector2.Max))).ToArray();

        // The comparison is exact, because two edges from different sums must round to the same
        // pixel.
        Assert.Equal(3, quads.Length);
        Assert.Equal(quads[0].Max.Y, quads[1].Min.Y);
        Assert.Equal(quads[0].Min.X, quads[2].Max.X);
    }

    [Fact]
    public void What_is_hidden_or_clipped_away_costs_nothing_and_groups_fade_the_rest()
    {
        Cover().Require<WidgetGroup>().Alpha = 0;
        var (list, _) = List(rows: 50);
        list.Owner.Add(new WidgetGroup { Alpha = 0.5f });

        var vertices = frame.Build().ToArray();

        // The view is 300 high and a row 100, so only 3 of the 50 rows give vertices, and the
        // invisible cover gives none.
        Assert.Equal(3 * 4, vertices.Length);
        // Half opacity halves all four bytes of the color alike, and each vertex carries the
        // list's view as its clip.
        Assert.All(vertices, vertex => Assert.Equal((0x80808080, new Vector4(860, 390, 1060, 690)), (vertex.Color, vertex.Clip)));
    }

    [Fact]
    public void A_sprite_is_rasterised_for_the_window_and_again_only_when_that_or_its_pixels_change()
    {
        var image = Box().Add(new Image { Sprite = Square() });
        World.Display.Resize(3840, 2160);
        frame.Build();
        // The window is twice the design size, so 100 units need 200 pixels, with room for a small
        // border.
        Assert.InRange(store.LastWidth, 200, 202);

        var writes = store.Writes;
        // Scaling the object to twice its size over 30 frames must make do with the pixels already
        // there.
        image.Owner.ScaleTo(2, seconds: 0.5f);
        Draw(frames: 30);
        Assert.Equal(writes, store.Writes);

        image.Sprite!.Texture!.MarkChanged();
        Draw(frames: 2);
        // Two frames are drawn after the change, but the pixels are written once.
        Assert.Equal(writes + 1, store.Writes);
    }

    [Fact]
    public void A_growing_image_is_not_rasterised_in_every_frame()
    {
        var widget = Box().Add(new Image { Sprite = Square() }).Widget;
        // The size changes in each of about 60 frames. Between 3 and 8 writes means that the image
        // is renewed in a few steps as it grows, neither each time nor only at the end.
        Tween.Float(widget, () => 100, side => widget.Size = new Vector2(side), 200, seconds: 1);

        Draw(frames: 70);

        Assert.InRange(store.Writes, 3, 8);
    }

    [Fact]
    public void A_frame_that_needs_more_than_the_largest_atlas_is_drawn_whole_and_then_settles()
    {
        for (var i = 0; i < 7; i++)
            Box(width: 1800, height: 1800).Add(new Image { Sprite = Square() });

        var vertices = frame.Build().ToArray();
        var writes = store.Writes;
        Draw(frames: 2);

        // 28 different texels show that no image was left out and that none points at another's
        // place.
        Assert.Equal(7 * 4, vertices.DistinctBy(vertex => vertex.Texel).Count());
        Assert.Equal(writes, store.Writes);
    }

    [Fact]
    public void A_canvas_in_the_room_is_seen_through_the_camera_and_takes_no_hits()
    {
        SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });
        var sign = SceneObject.Create("Sign").At(0, 0, 2).Scaled(0.01f)
            .With(new Widget { SizeBeyondAnchors = new(200, 100) }, new Canvas { IsInWorld = true }, new Image());

        // At distance 2 a 90 degree view is 4 units high, which makes 270 pixels a unit. The sign
        // is 200 by 100 at a scale of 0.01, so 2 by 1 units become 540 by 270 pixels around the
        // middle.
        AssertPainted(new Rect(690, 405, 540, 270));
        // The sign's own X and Y are zero, so this point would hit it if its place in the room
        // were taken for window pixels.
        Assert.Null(HitTest.At(Vector2.Zero));

        // Behind the camera nothing may be painted, not even mirrored.
        sign.At(0, 0, -2);
        Assert.True(frame.Build().IsEmpty);
    }

    private static Sprite Square() => new(new Texture(4, 4));

    private void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Step();
            frame.Build();
        }
    }

    /// <summary>
    /// Compares only the outer bounds of all vertices, so the stage should hold nothing else that
    /// paints. If nothing is painted at all, Aggregate throws on the empty sequence and the test
    /// fails.
    /// </summary>
    private void AssertPainted(Rect expected)
    {
        var points = frame.Build().ToArray().Select(vertex => vertex.Position).ToArray();
        Near.Equal(expected.Min, points.Aggregate(Vector2.Min), 0.01f);
        Near.Equal(expected.Max, points.Aggregate(Vector2.Max), 0.01f);
    }

    private sealed class CountingStore : IAtlasStore
    {
        private int side;

        public int Writes { get; private set; }

        public int LastWidth { get; private set; }

        public void Resize(int newSide) => side = newSide;

        public void Write(int x, int y, Texture pixels)
        {
            // Runs inside Build, so a write beyond the size last set fails whichever test caused
            // it. Until the first Resize the side is 0 and no texture with any pixels fits.
            Assert.True(x >= 0 && y >= 0 && x + pixels.Width <= side && y + pixels.Height <= side);
            (Writes, LastWidth) = (Writes + 1, pixels.Width);
        }
    }
}
