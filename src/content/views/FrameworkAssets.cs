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

    /// <summary>
    /// Stands where a picture is on its way: a cream medallion round which a ring of beads chases, over a little picture that
    /// breathes, and a tag under it that says so. Its own image is the medallion, which keeps still.
    /// </summary>
    private static SceneObject LoadingIcon() =>
        Icon(Medallion, 170).Named(LoadImageHelper.LoadingIconKey).Holding(
            Icon(Beads, 150).Named("Beads").CenteredOn(Anchor.Center, y: 4).With(new Turning { DegreesPerSecond = 240 }),
            Icon(Picture, 64).Named("Picture").CenteredOn(Anchor.Center, y: 4).With(new Throbbing()),
            Tag("pop_loading", Tone.Violet).Localized().Named("Caption").CenteredOn(Anchor.Bottom, y: -18));

    private static readonly Sprite Medallion = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="170" height="170" viewBox="0 0 170 170" stroke="#2B1B3D">
          <circle cx="85" cy="91" r="78" fill="#2B1B3D" stroke="none" opacity="0.25"/>
          <circle cx="85" cy="85" r="77" fill="#FFF6E0" stroke-width="6"/>
          <circle cx="85" cy="85" r="62" fill="none" stroke="#F3E4C4" stroke-width="10"/>
        </svg>
        """));

    private static readonly Sprite Beads = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="150" height="150" viewBox="-75 -75 150 150" stroke="#2B1B3D" stroke-width="4">
          <circle cx="0" cy="-58" r="13" fill="#E8457C"/>
          <circle cx="41" cy="-41" r="11.5" fill="#FF7A59"/>
          <circle cx="58" cy="0" r="10" fill="#FFC93C"/>
          <circle cx="41" cy="41" r="8.5" fill="#4CC35B"/>
          <circle cx="0" cy="58" r="7" fill="#2EC4B6"/>
          <circle cx="-41" cy="41" r="5.5" fill="#3A9BFF"/>
          <circle cx="-58" cy="0" r="4" fill="#7B61FF"/>
        </svg>
        """));

    private static readonly Sprite Picture = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64" stroke="#2B1B3D" stroke-width="4" stroke-linejoin="round">
          <rect x="4" y="10" width="56" height="44" rx="8" fill="#9FD8FF"/>
          <circle cx="44" cy="24" r="6" fill="#FFC93C" stroke-width="3"/>
          <path d="M6,48 L22,30 L34,42 L42,34 L58,50 L58,52 L6,52 Z" fill="#4CC35B" stroke-width="3"/>
        </svg>
        """));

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
