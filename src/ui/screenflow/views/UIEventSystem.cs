using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>The run's event system as a component, which a scope can register and inject. Widgets take input while it is enabled.</summary>
public sealed class UIEventSystem : Component
{
    public EventSystem Events => World.EventSystem;

    protected override void OnEnable() => Events.Enabled = true;

    protected override void OnDisable() => Events.Enabled = false;
}
