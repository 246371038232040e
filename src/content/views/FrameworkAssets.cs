using Hollin.Audio;
using Hollin.Blueprints;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script;
using Zindle.Engine.Audio;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>What the framework itself loads by key.</summary>
public static class FrameworkAssets
{
    internal static void AddTo(Catalog catalog) => catalog
        .Add(BlueprintConfig.AssetKey, () => new BlueprintConfig { IsResourceMode = true })
        .Add(AudioService.AudioSourceKey, () => new SceneObject(AudioService.AudioSourceKey).With(new AudioSource()))
        .Add(GameLifetimeScope.EventSystemKey, () => new SceneObject(GameLifetimeScope.EventSystemKey).With(new UIEventSystem()))
        .Add(LoadImageHelper.FallbackSpriteKey, () => Icons.Named("unknown"))
        .Add(LoadImageHelper.LoadingIconKey, LoadingIcon, Labels.View)
        .Add(NotificationPopupPresenter.AssetKey, Notice, Labels.View);

    private static SceneObject LoadingIcon() =>
        Icon(Icons.Named("loading"), 150).Named(LoadImageHelper.LoadingIconKey).With(new Turning { DegreesPerSecond = 300 });

    private static SceneObject Notice()
    {
        var decide = Row(32,
            Button("", Tone.Red, Icons.Close, width: 260).With(Back()).As(out Button cancel),
            Button("OK", Tone.Green, Icons.Tick, width: 260).Preferred().As(out Button agree));
        var acknowledge = Row(0, Button("OK", Tone.Green, Icons.Tick).Preferred().With(Back()).As(out Button ok)).Inactive();
        var popup = Popup("Are you sure?", 900, 520,
            Sentence("Do you really want to quit?", 46).Filling().As(out Label content), decide, acknowledge);

        return Screen(NotificationPopupPresenter.AssetKey, Dimmer(), popup.As(out Label title)).AsView(
            new NotificationPopupUIView
            {
                TxtTitle = title,
                TxtContent = content,
                BtnOk = ok,
                BtnOkNotice = agree,
                BtnCancel = cancel,
                NoticeObj = decide,
                CloseObj = acknowledge,
            },
            Screens.PopIn);

        static Hotkey Back() => new() { Key = Key.Escape, GamepadButton = GamepadButton.East };
    }
}
