using Zindle.Engine.Input;

namespace Zindle.Content.Views;

/// <summary>Shows only that child of its object whose index is the <see cref="InputDevice"/> that the player used last.</summary>
public sealed class ByDevice : Component
{
    /// <summary>Fills its parent.</summary>
    public static SceneObject Of(SceneObject keyboardAndMouse, SceneObject gamepad, SceneObject touchscreen) =>
        Kit.Blank(nameof(ByDevice)).Filling().With(new ByDevice()).Holding(keyboardAndMouse, gamepad.Inactive(), touchscreen.Inactive());

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].IsActive = i == (int)World.Input.LastDevice;
    }
}
