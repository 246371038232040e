using KVOR;
using Tavrel.Script;
using Zindle.Content.Views;
using Zindle.Engine.Animation;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Ads;

/// <summary>What the ads layer shows: an <see cref="Advert"/> wherever a real ad would be, and its few notices.</summary>
internal static class AdViews
{
    public const string NativeKey = "AD/AdNative";

    public static void AddTo(Catalog catalog) => catalog
        .Add(Placeholders.Rewarded, () => Television(Button("ad_claim", Tone.Green, Icons.Gift, 640, 132)), Labels.View)
        .Add(Placeholders.Interstitial, () => Television(Continue()), Labels.View)
        .Add(Placeholders.AppOpen, () => Television(Continue()), Labels.View)
        .Add(Placeholders.Banner, () => Strip(), Labels.View)
        .Add(Placeholders.Rectangle, () => Strip(FoldButton()), Labels.View)
        .Add(NativeKey, NativeViews.Wide, Labels.View)
        .Add(NativeUnits.TallKey, NativeViews.Tall, Labels.View)
        .Add(NoAdPopUp.Key, NoAd, Labels.View)
        .Add(FireBaseBridge.DebuggerKey, RemoteValues, Labels.View);

    private static SceneObject Continue() => Button("ad_continue", Tone.Green, Icons.Play, 480, 132);

    private static SceneObject FoldButton() => Button("ad_unfold", Tone.Cream, null, 170, 64).Localized().Pinned(Anchor.Right, x: -24)
        .Adjusted<Label>(label => label.Owner.Add(new FoldCaption()));

    private static SceneObject AdTag() => Tag("ad_tag", Tone.Yellow).Localized();

    /// <summary>The school's old television. Its big button does what it says and then closes the ad: one press is enough.</summary>
    private static SceneObject Television(SceneObject bigButton)
    {
        var close = IconButton(Icons.Close, Tone.Red).CenteredOn(Anchor.TopRight, -22, -22)
            .PressedBy(new Hotkey { Key = Key.Escape, GamepadButton = GamepadButton.East });
        bigButton.Localized().CenteredOn(Anchor.Bottom, y: 4)
            .PressedBy(new Hotkey { Key = Key.Enter, GamepadButton = GamepadButton.South })
            .With(new Hotkey { Key = Key.NumpadEnter }, new AlsoClicks { Other = close.Require<Button>() });

        var cabinet = Drawings.Sprite("adverts/television");
        return OnTop("Television", UnitCaption(), Dimmer(), Blank("Panel").Sized(1640, 820).CenteredOn(Anchor.Center, y: -14).Holding(
            Adverts(advert => advert.Commercial()).Filling(new Insets(40, 40, 200, 90)),
            Backing(cabinet).Filling(new Insets(0, -130, 0, -40)),
            AdTag().Pinned(Anchor.TopLeft, 78, -72),
            close,
            bigButton)).With(new TimelinePlayer { Timeline = Screens.PopIn, IsUnscaled = true });
    }

    private static SceneObject Strip(params IEnumerable<SceneObject> buttons) => OnTop("Banner",
        Card().Sized(1100, 130).Pinned(Anchor.Bottom)
            .Holding(UnitCaption(), Adverts(advert => advert.Strip()).Filling(new Insets(14, 14, 14, 22)))
            .Holding(AdTag().Scaled(0.7f).Pinned(Anchor.TopLeft, 6, -4))
            .Holding(buttons.Select(button => button.Adjusted<Control>(control => control.TakesFocus = false))));

    private static SceneObject Adverts(Func<Advert, SceneObject> layout) =>
        Blank("Adverts").With(new Reel()).Holding(Advert.All.Select(layout));

    /// <summary>Says which unit a placeholder stands for, to developers only.</summary>
    private static SceneObject UnitCaption()
    {
        var caption = Title("", 22).Named("Unit").With(new Canvas { SortOrder = Sdk.TopSortOrder + 1 }).Pinned(Anchor.BottomRight, -12, 12);
        return KVOR_Data.Shared.IsMediationDebugger ? caption : caption.Inactive();
    }

    private static SceneObject OnTop(string name, params IEnumerable<SceneObject> pieces) =>
        Screen(name, pieces).With(new Canvas { SortOrder = Sdk.TopSortOrder });

    /// <summary>
    /// Ink on a cream tile, beside a camera, so that it reads over any room for as long as it floats: in the upper third, under the
    /// HUD's top rows, where it is clear of the teacher's head at her board and of the prompt under the aim that asked for the ad.
    /// </summary>
    private static SceneObject NoAd() =>
        Row(18, Icon(Icons.Video, 88).Tinted(Palette.Violet), Heading("ad_none", 48).Localized()).Named("NoAd").Padded(new Insets(30, 16, 40, 24))
            .CenteredOn(Anchor.Center, y: 260)
            .With(new Image { Sprite = Skins.Tile(Tone.Cream), TakesHits = false }, new WidgetGroup(), new NoAdPopUp());

    private static SceneObject RemoteValues() => Screen(FireBaseBridge.DebuggerKey, Dimmer(), Panel(1500, 960).Holding(
        ScrollList(Column(0, Sentence("", 28).AlignedLeft().Tinted(Color.White).FillingWidth()))
            .Tinted(Palette.Ink.Darker(0.4f)).Filling(new Insets(40, 40, 40, 56)),
        CloseButton()));
}

/// <summary>Turns the English words that the ads layer writes on a folding strip's button into the player's language.</summary>
public sealed class FoldCaption : Component
{
    private Label label = null!;

    protected override void OnCreate() => label = Owner.Require<Label>();

    protected override void OnLateFrame()
    {
        if (label.Text is FakeFoldingModule.FoldText or FakeFoldingModule.UnfoldText)
            label.ShowTerm(label.Text == FakeFoldingModule.FoldText ? "ad_fold" : "ad_unfold");
    }
}

/// <summary>Has a click on its own button, once that has done its work, go on to another.</summary>
public sealed class AlsoClicks : Component
{
    public Button Other { get; set; } = null!;

    protected override void OnCreate() => Owner.Require<Button>().Clicked += Other.Click;
}
