using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.Utilities;

/// <summary>Scales the canvas on its object with the height of a window wider than the standard, and else with the width.</summary>
public class ScaleScreenRatio : Component
{
    public const float LandscapeStandardScreenRatio = 1.8f;
    public const float PortraitStandardScreenRatio = 0.56f;

    protected override void OnCreate()
    {
        World.Display.Resized += SetCanvasScaler;
        SetCanvasScaler();
    }

    protected override void OnDestroy() => World.Display.Resized -= SetCanvasScaler;

    public void SetCanvasScaler()
    {
        var ratio = World.Display.Aspect;
        Owner.Require<Canvas>().MatchHeight = ratio >= (ratio > 1 ? LandscapeStandardScreenRatio : PortraitStandardScreenRatio) ? 1 : 0;
    }
}
