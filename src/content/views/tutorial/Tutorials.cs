using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;
using static Zindle.Content.Views.TutorialPieces;

namespace Zindle.Content.Views;

/// <summary>The views of the tutorial popups.</summary>
internal static class Tutorials
{
    public static void AddTo(Catalog catalog) => catalog.Add(nameof(UIPopupTutorial), OfClassroom, Labels.View);

    private static SceneObject OfClassroom()
    {
        SceneObject[] pages =
        [
            Page(0, "tutorial_goal_title", "tutorial_goal", Icon(Portraits.Of(TeacherStateAngry.Crazy), 250).With(new Throbbing())),
            Page(1, "tutorial_stealth_title", "tutorial_stealth",
                Column(22, Enum.GetValues<Exposure>().Select(exposure => Blank("Line").Sized(260, 56).Holding(WatchSigns.Sign(exposure).Scaled(0.9f))))),
            ControlsPage(2, "tutorial_controls_title",
                ("tutorial_walk", Glyph.Walk), ("tutorial_look", Glyph.Look), ("tutorial_items", Glyph.Items),
                ("tutorial_fire", Glyph.Fire), ("tutorial_another", Glyph.TakeAnother)),
        ];
        SceneObject[] tasks =
        [
            Pointing(Spot.Bag, new Vector2(ItemBar.BagSize, ItemBar.BagSize + 60), "tutorial_open", HudKeys.ItemList(), out var openItems),
            Pointing(Spot.Item, ItemCard.Size, "tutorial_take", HudKeys.Interact(), out var useItem),
            Request("tutorial_turn", Glyph.Look),
            Request("tutorial_aim", Glyph.Look),
        ];

        // The pause button stays within reach.
        var shield = Blank("Shield").Filling(new Insets(0, 120, 0, 0)).With(new HitArea());
        var board = Board(out var next).Holding(pages);
        var now = Request("tutorial_throw", Glyph.Fire, Tone.Yellow).Inactive();
        var ring = Blank("Ring").Sized(ActionButtons.FireSize, ActionButtons.FireSize).Inactive()
            .With(new Spotlight { Spot = Spot.Fire }, new HitArea(), new Button { TakesFocus = false }).Holding(Arrow());
        var input = Screen("Input", [shield, board, .. tasks, now, ring]);

        SceneObject[] steps = [.. pages, .. tasks];
        foreach (var later in steps.Skip(1))
            later.Inactive();

        return Screen(nameof(UIPopupTutorial), input).AsView(new UIPopupTutorial
        {
            Board = board,
            CanvasGroup = input.Require<WidgetGroup>(),
            NextStepBtn = next,
            FullScreenLayout = shield,
            OpenItemBoardBtn = openItems,
            UseItemBtn = useItem,
            ThrowItemBtn = ring.Require<Button>(),
            VFXThrowItemBtn = ring,
            HandThrowItemBtn = now,
            TutorialSteps = [.. steps.Select(step => new TutorialStep { StepObjects = [step] })],
        });
    }
}
