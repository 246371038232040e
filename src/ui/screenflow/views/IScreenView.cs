using Zindle.Engine.Widgets;

namespace Hollin.Scripts.UIModule.ScreenFlow;

/// <summary>Marks what a presenter can be bound to.</summary>
public interface IUIView;

/// <summary>The passive half of a screen. An invisible view stays active, and takes no input.</summary>
public interface IScreenView : IUIView
{
    event Action? ViewDidClose;

    event Action? ViewDidOpen;

    event Action? ViewDidDestroy;

    Widget ViewRect { get; }

    /// <summary>True from the end of the view's creation on.</summary>
    bool IsReadyToUse { get; }

    /// <summary>Turns visible and plays the intro.</summary>
    GameTask Open();

    /// <summary>Plays the outro and turns invisible.</summary>
    GameTask Close();

    /// <summary>At once, and without an event; so is <see cref="Show"/>.</summary>
    void Hide();

    void Show();

    void DestroySelf();
}
