/*
 * Makes two copies of one text and uses allocations as the sign of repainting: a new colour must
 * cost none, while a new text must change the size of that copy alone.
 */
using Zindle.Engine.Graphics;

namespace Zindle.Engine.Tests;

public class WorldTextTests
{
    [Fact]
    public void Lettering_is_painted_again_only_when_it_changes_and_never_for_another_copy()
    {
        using var world = new TestWorld();
        var template = new SceneObject("Number").With(new WorldText { Text = "7", Font = TestFont.Create() });
        var (counter, other) = (template.Instantiate().Require<WorldText>(), template.Instantiate().Require<WorldText>());
        // Lets the first painting finish, so that it is not counted below.
        world.Run(seconds: 0.5f);

        counter.Color = Color.White.WithAlpha(0.5f);
        Assert.Equal(0, world.BytesAllocatedIn(frames: 5));

        counter.Text = "777";
        world.Step();
        Assert.InRange(counter.Size.X / other.Size.X, 2, 3);
        Assert.Equal(other.Size.Y, counter.Size.Y);
    }
}
