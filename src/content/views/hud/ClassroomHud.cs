/*
 * Registers the builders of the lesson's HUD and puts that HUD together as one tree of widgets.
 * AddTo passes the catalog Build and the item card's builder without calling them, then has three
 * helpers add their own entries. Build sets each piece among the children and gives the same
 * objects to Gameplay1ScreenView, so the view refers to what is in the tree.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Player;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>What lies over the classroom during a lesson. It keeps to the edges, and leaves the teacher and the aim clear.</summary>
internal static class ClassroomHud
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Add(nameof(Gameplay1ScreenView), Build, Labels.View).Add(nameof(ItemSelectButtonView), ItemCard.Build);
        RageBar.AddTo(catalog);
        SmallWidgets.AddTo(catalog);
        Tutorials.AddTo(catalog);
    }

    private static SceneObject Build()
    {
        // Kept in locals because the tree and the view must share one ring and one slider; a
        // second call would give the view another pair.
        var unlocking = SmallWidgets.UnlockRing(out var progress);
        var boardHint = SmallWidgets.ScrubbingHand();
        // Grouped so that one StepsAside goes on the whole set; a piece added below instead is
        // outside it.
        var play = Screen("Play",
            SmallWidgets.Reticle(),
            unlocking,
            WatchSigns.Build(),
            HitTexts.Combo().Pinned(Anchor.Right, -250, 0),
            ActionButtons.OfClassroom().As(out ButtonContextItemView actions),
            ItemBar.Build().As(out ItemSelectButtonContainerView items),
            ChestViews.HudButton(),
            AchievementView.Toast().As(out QuestCompleted toast));

        // The children are built before AsView runs, so each out variable is set when the
        // initializer reads it. Both scene names map to the same mini-game key.
        return Screen(nameof(Gameplay1ScreenView),
            PlayControls.Area(),
            Header.OfHud().As(out HeaderView header),
            RageBar.Build().As(out TeacherStateView rage),
            play.With(new StepsAside()),
            SmallWidgets.AdSoon().As(out AdsItemView adSoon),
            SmallWidgets.AdNow().As(out AdsItemView adNow),
            boardHint,
            Overlay.Build().As(out OverlayManager overlay))
            .AsView(new Gameplay1ScreenView
            {
                itemSelectButtonContainerView = items,
                buttonContextItemView = actions,
                teacherStateView = rage,
                headerView = header,
                questCompleted = toast,
                adsItem15View = adSoon,
                adsItem3View = adNow,
                overlayManager = overlay,
                LoadingReward = unlocking,
                LoadingSlider = progress,
                TutCleanTheBoard = boardHint,
                nameSceneToMiniGame =
                [
                    new() { nameScene = Gameplay1State.SceneName, miniGameName = CleaningGameManager.TemplateKey },
                    new() { nameScene = Gameplay1ChemistryState.SceneName, miniGameName = CleaningGameManager.TemplateKey },
                ],
            });
    }
}
