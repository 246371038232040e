using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Scales the canvas on its object with the height of a window wider than the standard, and else with the width.</summary>
public sealed class ScaleScreenRatio : Component
{
    public const float LandscapeStandardScreenRatio = 1.8f;
    public const float PortraitStandardScreenRatio = 0.56f;

    protected override void OnCreate()
    {
        World.Display.Resized += Choose;
        Choose();
    }

    protected override void OnDestroy() => World.Display.Resized -= Choose;

    private void Choose()
    {
        var ratio = World.Display.Aspect;
        Owner.Require<Canvas>().MatchHeight = ratio >= (ratio > 1 ? LandscapeStandardScreenRatio : PortraitStandardScreenRatio) ? 1 : 0;
    }
}
