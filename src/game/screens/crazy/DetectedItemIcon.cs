using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>
/// Pictures on the pick-up button the item that it takes. The nearest item is taken, and it may lie beside or behind the player
/// while another is in sight.
/// </summary>
public sealed class DetectedItemIcon : Component
{
    private CrazyItemDetector? detector;
    private Sprite? usual;
    private string? shown;

    /// <summary>The button's own picture, which shows while no item is found.</summary>
    public required Image Icon { get; init; }

    protected override void OnStart() => (detector, usual) = (World.Scenes.Find<CrazyItemDetector>(), Icon.Sprite);

    protected override void OnLateFrame()
    {
        var name = detector?.Detected is { } holder && holder.HasItem() ? holder.GetCurrentItemName() ?? holder.GetCurrentItem()?.Name : null;
        if (name == shown)
            return;

        shown = name;
        Icon.Sprite = name is null ? usual : World.Assets.TryLoad<Sprite>(name.ToLowerInvariant()) ?? usual;
    }
}
