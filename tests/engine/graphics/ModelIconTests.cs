/*
 * Renders a small model of coloured tiles to an icon and samples single points of it, which shows
 * orientation, depth order, empty background and outline at once.
 */
using Zindle.Engine.Graphics;

namespace Zindle.Engine.Tests;

public class ModelIconTests
{
    [Fact]
    public void An_icon_shows_the_nearest_surfaces_the_right_way_round_within_an_ink_edge()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        // One blue tile lies behind the red one and must stay hidden. The inactive one, far off,
        // must neither appear nor widen the framing.
        var model = new SceneObject("Model").Holding(
            Tile(red).At(1, 0, 0), Tile(blue).At(1, 0, -1), Tile(green).At(0, 1, 0), Tile(blue).At(9, 9, 9).Inactive());

        var icon = ModelIcon.Of(model, size: 100, yaw: 0, pitch: 0);

        // Seen from the front, the model's +X side is on the left.
        Assert.Equal(red, icon.ColorAt(new(0.25f, 0.75f)));
        Assert.Equal(green, icon.ColorAt(new(0.75f, 0.25f)));
        Assert.Equal(Color.Clear, icon.ColorAt(new(0.25f, 0.25f)));
        // Just above the red tile's top edge, which lies near 0.5.
        Assert.Equal(Material.Ink.ToHex(), icon.ColorAt(new(0.25f, 0.485f)).ToHex());
    }

    private static SceneObject Tile(Color color) =>
        new SceneObject("Tile").With(new MeshRenderer { Mesh = TestMeshes.Square(color), Material = Material.Unlit });
}
