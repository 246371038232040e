namespace Zindle.Engine.Widgets;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>A handler given as an editor value, which copies of the button keep. It runs before <see cref="Clicked"/>.</summary>
    public Action? Action { get; set; }

    /// <summary>Runs the handlers, whether or not the player could have.</summary>
    public void Click()
    {
        Guard.Raise(Action);
        Guard.Raise(Clicked);
    }

    /// <summary>Forgets all handlers of <see cref="Clicked"/>.</summary>
    public void ClearClicked() => Clicked = null;

    public override void OnClick(Pointer pointer)
    {
        if (IsUsable)
            Click();
    }
}
