using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Has the canvas on its object scale with the window's height while that is wider than the standard, and else with its width.</summary>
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
