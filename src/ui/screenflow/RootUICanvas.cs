using Zindle.Engine.Graphics;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>Where a scene's views go. Every scene that shows screens has one. A root left empty is this component's own object.</summary>
public sealed class RootUICanvas : Component
{
    /// <summary>Holds the full screens and ordinary popups that are open.</summary>
    public SceneObject RootUIShowTransform { get => field ?? Owner; init; }

    /// <summary>Holds the views of closed screens until they open again.</summary>
    public SceneObject RootUIClosedTransform { get => field ?? Owner; init; }

    /// <summary>Holds the popups that lie over all else.</summary>
    public SceneObject RootUIOverlayTransform { get => field ?? Owner; init; }

    public Camera? UICamera { get; init; }
}
