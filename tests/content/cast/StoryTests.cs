/*
 * Checks the length of the cut-scenes in the catalog, and plays the opening from the intro to the
 * first tutorial page as a player would who skips it.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.CutScenes;
using Zindle.Engine.Animation;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Cast;

public class StoryTests
{
    [Fact]
    public void Every_cut_scene_lasts_whole_seconds_since_the_rules_drop_the_rest()
    {
        var catalog = GameCatalog.Create();
        using var world = new TestWorld(catalog);
        // The entry's key is the message, so a failure names the cut-scene.
        Assert.All(catalog.Labelled(Labels.CutScene), entry =>
            Assert.True(float.IsInteger(World.Assets.Load<SceneObject>(entry.Key).Require<TimelinePlayer>().Duration), entry.Key));
    }

    [Fact]
    public void Skipping_the_intro_leads_to_the_first_page_of_the_tutorial_whose_demonstration_goes_round()
    {
        using var game = new TestGame();
        game.IncludeIntro();
        game.SettledIn(Gameplay1State.SceneName);
        var morning = World.Scenes.FindAll<FirstMorning>().Single();
        // One press does not skip: the intro is still playing three seconds later, and only the
        // second press ends it.
        game.Press(Key.Space);
        game.Run(3);
        Assert.True(morning.Intro.IsPlaying);

        game.Press(Key.Space);
        var tutorial = game.WaitFor<UIPopupTutorialPresenter>().View;
        Assert.False(morning.Intro.Owner.IsActive);
        Assert.True(tutorial.TutorialSteps[0].StepObjects[0]!.IsActiveInScene);

        var demonstration = morning.Demonstration.Require<TimelinePlayer>();
        // After its full duration a demonstration that did not start over would have stopped.
        game.Run(demonstration.Duration);
        Assert.True(demonstration.IsPlaying);
        Assert.True(tutorial.NextStepBtn.Widget.IsReachable);
    }
}
