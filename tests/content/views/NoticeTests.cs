/*
 * Opens the notice popup through the real screen manager and checks which callbacks its buttons
 * run and how the back key leads to quitting. The constructor builds a scope with the popup
 * services and then a root canvas in the active scene, both needed before a screen can open. Ask
 * opens a notice whose callbacks append words to one shared string, and Click and Press post raw
 * input and let half a second pass, so the order of the words is the order of the calls.
 */
using Hollin;
using Hollin.DI;
using Hollin.Scripts.Models;
using Hollin.Scripts.UIModule.ScreenFlow;
using Zindle.Content;
using Zindle.Content.Views;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Tests.Views;

public sealed class NoticeTests : IDisposable
{
    private readonly TestWorld world = new(GameCatalog.Create());
    private readonly ScreenManager screens;
    private string answers = "";

    public NoticeTests()
    {
        screens = (ScreenManager)SceneObject.Create("Root").Add<AppScope>().Container.Resolve<IScreenManager>();
        World.Scenes.Active.Add(Screens.RootCanvas());
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_press_runs_its_own_callbacks_once_however_often_the_notice_was_opened()
    {
        // Opened and left unanswered on purpose: if opening again added handlers to the old ones,
        // the next press would say its words twice.
        Ask(NotificationType.Option);
        Click(Ask(NotificationType.Option).BtnOkNotice);
        Click(Ask(NotificationType.Option).BtnCancel);
        Click(Ask(NotificationType.Close).BtnOk);

        Assert.Equal(("yes closed cancelled ok ", false), (answers, screens.IsAnyPopupOpen()));
        Assert.DoesNotContain(world.Log, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void With_the_back_key_enabled_it_asks_before_quitting()
    {
        screens.EnableBackToClose(true);
        Press(Key.Escape);
        Assert.True(screens.IsAnyPopupOpen());

        // The second Escape only answers the question with no; quitting takes a third to ask again
        // and then Enter.
        Press(Key.Escape);
        Assert.False(screens.IsAnyPopupOpen() || World.App.IsQuitRequested);

        Press(Key.Escape);
        Press(Key.Enter);
        Assert.True(World.App.IsQuitRequested);
    }

    /// <summary>
    /// Runs the world until the popup has opened, so the returned view can be clicked at once.
    /// </summary>
    private NotificationPopupUIView Ask(NotificationType type) =>
        world.Finish(screens.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new NotificationPopupModel
        {
            Type = type,
            OkAction = () => answers += "ok ",
            OkNoticeAction = () => answers += "yes ",
            CloseAction = () => answers += "closed ",
            CancelAction = () => answers += "cancelled ",
        })).View;

    private void Click(Button button)
    {
        var middle = button.Widget.ScreenRect.Center;
        Post(InputEvent.Of(MouseButton.Left, down: true, middle), InputEvent.Of(MouseButton.Left, down: false, middle));
    }

    private void Press(Key key) => Post(InputEvent.Of(key, down: true), InputEvent.Of(key, down: false));

    /// <summary>
    /// Posts the whole press before time moves on, then runs long enough for a popup to open or
    /// close.
    /// </summary>
    private void Post(params InputEvent[] events)
    {
        foreach (var input in events)
            World.Input.Post(input);
        world.Run(0.5f);
    }

    private sealed class AppScope : RootScope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterHollin(Owner);
            builder.Register<SoundSetting>(Lifetime.Singleton);
        }
    }
}
