using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Asks what lies under a pixel, among the widgets of one canvas.</summary>
public sealed class UIRaycaster : Component
{
    /// <summary>Empty for the canvas of this object.</summary>
    public Canvas? graphicRaycaster;

    public Canvas GetGraphicRaycaster => graphicRaycaster ??= Owner.Require<Canvas>();

    /// <summary>Null in a scene without a scope.</summary>
    public UIEventSystem? eventSystem { get; private set; }

    [Inject]
    public void Init(UIEventSystem events) => eventSystem = events;

    /// <summary>Whether any widget there, however deeply covered, has a component of that type.</summary>
    public bool CheckRaycast(Vector2 screenPoint, Type type) => HitTest.AllAt(screenPoint)
        .Exists(hit => hit.Owner.IsWithin(GetGraphicRaycaster.Owner) && hit.Owner.Components.Any(type.IsInstanceOfType));
}
