/*
 * Builds the pause, rating and lost-connection popups, each headed by a Vignette. A vignette is a
 * place with transparent scenes laid over it, and CrazyResultViews uses the same method with
 * places of its own. Each popup captures its buttons while it is built, then passes them to its
 * view. RateUs makes its stars beforehand, because both the row and the view need them.
 */
using Tavrel.Script;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The popups that break into a lesson. Each has a picture of what the teacher does meanwhile.</summary>
internal static class InterruptionViews
{
    /// <summary>
    /// Sets both how many stars are drawn and how many entries listStars gets.
    /// </summary>
    private const int Stars = 5;

    public static readonly Sprite TeacherAtHerDesk = Drawings.Sprite("vignettes/teacher");

    public static SceneObject Pause()
    {
        var popup = Popup("pop_pause_title", 840, 860,
            Vignette("napping"),
            Button("pop_pause_resume", Tone.Green, Icons.Play, 660, 124).Localized().Preferred().As(out Button resume)
                .With(new Hotkey { GamepadButton = GamepadButton.Start }),
            Row(20,
                Button("pop_home", Tone.Blue, Icons.Home, 320, 100).Localized().As(out Button home),
                Button("pop_setting_title", Tone.Violet, Icons.Gear, 320, 100).Localized().As(out Button settings),
                IconButton(Icons.Trophy, Tone.Yellow, 100).As(out Button badge)),
            CloseButton().As(out Button close)).Localized();

        // The view takes the resume button as BtnShop, apart from BtnClose, so look for resuming
        // under that name.
        return Screen(nameof(UIPopupPause), Dimmer(), popup).AsView(
            new UIPopupPause { Rect = popup.Widget, BtnShop = resume, BtnHome = home, BtnSetting = settings, BtnClose = close, BtnBadge = badge });
    }

    public static SceneObject RateUs()
    {
        // This must be a finished array. A lazy sequence would run once for the row and again for
        // listStars, and the view would then hold stars that are not the ones on screen.
        SceneObject[] stars = [.. Enumerable.Range(0, Stars).Select(_ => Star())];
        var popup = Popup("pop_rate_title", 900, 880,
            Vignette("smitten"), Remark("pop_rate_text"), Row(10, stars), CloseButton().As(out Button close)).Localized();

        // Reads back the component that Star attached to each object, in the order of the row, so
        // the first entry is the first star shown.
        return Screen(nameof(UIRateUs), Dimmer(), popup).AsView(
            new UIRateUs { Rect = popup.Widget, closeBtn = close, listStars = [.. stars.Select(star => star.Require<StarRateUsItem>())] });
    }

    public static SceneObject ConnectionError()
    {
        var popup = Popup("pop_connection_title", 900, 860,
            Vignette("unplugged"),
            Remark("pop_connection_text"),
            Button("pop_connection_retry", Tone.Green, Icons.Replay, 440).Localized().Preferred().As(out Button retry),
            CloseButton().As(out Button close)).Localized();

        // This view gets no Rect and is given Screens.PopIn, while the other two popups here hand
        // over their Rect and no timeline.
        return Screen(nameof(UIConnectionError), Dimmer(), popup)
            .AsView(new UIConnectionError { reconnectBtn = retry, closeBtn = close }, Screens.PopIn);
    }

    /// <summary>
    /// The short form for a single scene at her desk: Vignette("napping") lays vignettes/napping
    /// over TeacherAtHerDesk.
    /// </summary>
    public static SceneObject Vignette(string scene) => Vignette(TeacherAtHerDesk, scene);

    /// <param name="place">The teacher where the scene plays, without her face and arms.</param>
    /// <param name="scenes">Laid over her in turn.</param>
    public static SceneObject Vignette(Sprite place, params string[] scenes) => Blank("Vignette").Sized(640, 420)
        .Holding(Backing(place)).Holding(scenes.Select(scene => Backing(Drawings.Sprite($"vignettes/{scene}"))));

    private static SceneObject Remark(string term) => Sentence(term, 38).Localized().FillingWidth().High(108);

    private static SceneObject Star()
    {
        const float Size = 136;
        // The empty star lies over the lit one and starts inactive, so a star comes up lit until
        // its disableStar is switched on.
        var unlit = Backing(Icons.EmptyStar).Inactive();
        var star = Pressable(Icon(Icons.Star, Size).Holding(unlit), Size / 2);
        // Pressable supplies the Button that Require looks for, so the star has to be wrapped
        // before the item is attached.
        return star.With(new StarRateUsItem { btnStar = star.Require<Button>(), disableStar = unlit });
    }
}
