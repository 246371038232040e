using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;
using static Zindle.Content.Views.TutorialPieces;

namespace Zindle.Content.Views;

/// <summary>The views of the tutorial popups.</summary>
internal static class Tutorials
{
    /// <summary>The top of the screen that a tutorial does not shield, so that the game can still be paused.</summary>
    private const float HeaderHeight = 120;

    public static void AddTo(Catalog catalog) => catalog
        .Add(nameof(UIPopupTutorial), OfClassroom, Labels.View)
        .Add(nameof(UIPopupTutorialMusic), OfMusicDay, Labels.View)
        .Add(nameof(UIPopupCrazyModeTutorial), OfBossFight, Labels.View);

    private static SceneObject OfClassroom()
    {
        var signs = Enum.GetValues<Exposure>().Select(exposure => Blank("Line").Sized(260, 56).Holding(WatchSigns.Sign(exposure)));
        return OfLesson(new UIPopupTutorial(), RequestHeight,
            Page(0, "tutorial_goal_title", "tutorial_goal", Icon(Portraits.Of(TeacherStateAngry.Crazy), 250).With(new Throbbing())),
            Page(1, "tutorial_stealth_title", "tutorial_stealth", Column(26, signs).Scaled(0.9f)));
    }

    private static SceneObject OfMusicDay()
    {
        // The light falls on the ring and the word that call the note as well as on the button, so that the player learns to read them.
        // The requests sit above the play button, which the music day has where the other days have nothing.
        var playing = Pointing(Spot.Prompt, MusicHud.CueInSight, "tutorial_note", HudKeys.Interact(), out var play);
        return OfLesson(new UIPopupTutorialMusic { PlayMusicBtn = play }, MusicHud.AboveThePlayButton,
            Page(0, "tutorial_music_title", "tutorial_music", Icon(Portraits.InHerBeret, 250)),
            Page(1, "tutorial_lives_title", "tutorial_lives", Icon(SmallWidgets.Note, 220).With(new Throbbing())),
            Request("tutorial_listen", Icon(SmallWidgets.Note, 110)),
            playing);
    }

    /// <summary>It takes no hits, since the player has to be able to walk.</summary>
    private static SceneObject OfBossFight()
    {
        var running = Request("tutorial_run", Glyph.Walk);
        return Screen(nameof(UIPopupCrazyModeTutorial), running)
            .AsView(new UIPopupCrazyModeTutorial { TutorialSteps = [new TutorialStep { StepObjects = [running] }] });
    }

    /// <summary>Two pages of the day's own, then the controls and the four tasks that lead to a throw.</summary>
    /// <param name="requestHeight">Where the middle of each request is, over the foot of the screen.</param>
    /// <param name="afterTheThrow">The steps that only this day has.</param>
    private static SceneObject OfLesson(
        LessonTutorialView view, float requestHeight, SceneObject first, SceneObject second, params SceneObject[] afterTheThrow)
    {
        var controls = ControlsPage(2, "tutorial_controls_title",
            ("tutorial_walk", Glyph.Walk), ("tutorial_look", Glyph.Look), ("tutorial_items", Glyph.Items),
            ("tutorial_fire", Glyph.Fire), ("tutorial_another", Glyph.TakeAnother));
        SceneObject[] tasks =
        [
            Pointing(Spot.Bag, ItemBar.BagWithItsKey, "tutorial_open", HudKeys.ItemList(), out var openItems),
            Pointing(Spot.Item, ItemCard.Size, "tutorial_take", HudKeys.Interact(), out var useItem),
            Request("tutorial_turn", Glyph.Look),
            Request("tutorial_aim", Glyph.Look),
            .. afterTheThrow,
        ];
        SceneObject[] steps = [first, second.Inactive(), controls.Inactive(), .. tasks.Select(task => task.Inactive())];
        foreach (var request in tasks.Where(task => task.Name == "Request"))
            request.CenteredOn(Anchor.Bottom, y: requestHeight);

        view.FullScreenLayout = Blank("Shield").Filling(new Insets(0, HeaderHeight, 0, 0)).With(new HitArea());
        view.Board = Board(out var next).Holding(first, second, controls);
        view.HandThrowItemBtn = Request("tutorial_throw", Glyph.Fire, Tone.Yellow).CenteredOn(Anchor.Bottom, y: requestHeight).Inactive();
        view.VFXThrowItemBtn = Blank("AtFire").Sized(ActionButtons.FireSize, ActionButtons.FireSize).Inactive()
            .With(new Spotlight { Spot = Spot.Fire }, new HitArea(), view.ThrowItemBtn = new Button { TakesFocus = false })
            .Holding(Arrow());
        (view.NextStepBtn, view.OpenItemBoardBtn, view.UseItemBtn) = (next, openItems, useItem);
        view.TutorialSteps = [.. steps.Select(step => new TutorialStep { StepObjects = [step] })];

        var input = Screen("Input", [view.FullScreenLayout, view.Board, .. tasks, view.HandThrowItemBtn, view.VFXThrowItemBtn]);
        view.CanvasGroup = input.Require<WidgetGroup>();
        return Screen(view.GetType().Name, input).AsView(view);
    }
}
