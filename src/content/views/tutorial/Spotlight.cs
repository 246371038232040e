using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>The parts of a HUD that a tutorial points at.</summary>
public enum Spot
{
    Bag,
    Item,
    Fire,

    /// <summary>The button below the aim.</summary>
    Prompt,
}

public sealed class SpotlightTarget : WidgetPart
{
    public Spot Spot { get; init; }
}

/// <summary>Keeps its object over the first <see cref="SpotlightTarget"/> of a kind, whatever the shape of the window.</summary>
public sealed class Spotlight : Component
{
    public Spot Spot { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var target in World.Live<SpotlightTarget>())
        {
            if (target.Spot != Spot)
                continue;

            Owner.Position = new Vector3(target.Widget.ScreenRect.Center, Owner.Position.Z);
            return;
        }
    }
}
