using Zindle.Engine.Widgets;

namespace UIModule.Utilities.UIStuff;

/// <summary>Keeps the anchors of its widget on the part of the window that nothing covers. The offsets are left alone.</summary>
public sealed class SafeArea : Component
{
    public bool conformX = true;
    public bool conformY = true;

    private Rect lastSafeArea;
    private Widget? panel;

    protected override void OnCreate()
    {
        if ((panel = Owner.Get<Widget>()) is null)
        {
            Log.Error($"Cannot apply the safe area: {Owner.Name} has no {nameof(Widget)}.");
            Owner.Destroy();
        }

        OnFrame();
    }

    protected override void OnFrame()
    {
        if (panel is null || World.Display.SafeArea == lastSafeArea)
            return;

        lastSafeArea = World.Display.SafeArea;
        var (min, max) = (lastSafeArea.Min / World.Display.Size, lastSafeArea.Max / World.Display.Size);
        panel.AnchorMin = new Vector2(conformX ? min.X : 0, conformY ? min.Y : 0);
        panel.AnchorMax = new Vector2(conformX ? max.X : 1, conformY ? max.Y : 1);
    }
}
