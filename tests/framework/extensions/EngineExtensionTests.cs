/*
 * Checks that GetOrAddComponent returns the component already on an object, unless that one is
 * marked for destruction, in which case it adds a new one.
 */
using Hollin.Scripts.Utilities.Extension;
using Zindle.Engine.Widgets;

namespace Zindle.Framework.Tests.Extensions;

public sealed class EngineExtensionTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Find_or_add_keeps_the_live_component_and_replaces_one_destroyed_this_frame()
    {
        var panel = SceneObject.Create("Panel");
        var first = panel.GetOrAddComponent<Label>();
        Assert.Same(first, panel.GetOrAddComponent<Label>());

        first.Destroy();
        var second = panel.GetOrAddComponent<Label>();
        Assert.NotSame(first, second);
        Assert.Same(second, panel.GetOrAddComponent<Label>());

        // The destroyed label leaves the object when the frame ends, so only the second remains.
        world.Step();
        Assert.Same(second, Assert.Single(panel.GetAll<Label>()));
    }
}
