/*
 * Plays the intro cut scene, and the components that hide during cut scenes, in a game of their
 * own that starts at the menu. Each test builds a template, lets Live instantiate it with the
 * current container's injection, and then works on the live copies, since the template itself
 * takes no part in the scene. Time moves only as the game is stepped.
 */
using Hollin.DI;
using Hollin.Signals;
using Tavrel.Script;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Animation;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Player;

public sealed class CutSceneComponentTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false, 6)]
    [InlineData(false, true, 4)]
    [InlineData(true, false, 1)]
    public void The_intro_ends_once_by_itself_by_the_button_or_for_having_been_seen_though_time_stands(bool seen, bool skips, float seconds)
    {
        // The preference outlives the objects that read it, so it is removed first. Otherwise a
        // finished intro could make the two unseen cases start as seen.
        World.Preferences.Delete(HotfixCutSceneHandler.HasFinishIntro);
        if (seen)
            World.Preferences.SetString(HotfixCutSceneHandler.HasFinishIntro, "");
        // With scaled time at a stand, the intro can finish only on unscaled time.
        Time.Scale = 0;
        var completions = game.Hear<OnCutSceneIntroCompleteSignal>();
        var skip = new SceneObject("Skip").Inactive().Add(new Button());
        var (group, director) = (new WidgetGroup(), new TimelinePlayer { Timeline = new Timeline(5), IsUnscaled = true });
        var intro = Live(new SceneObject("Intro").Holding(skip.Owner)
            .With(group, director, new HotfixCutSceneHandler { skipBtn = skip, canvasGroup = group, playableDirector = director }))
            .Require<HotfixCutSceneHandler>();

        // The wait for the button counts towards the expected seconds, so both figures run from
        // the start of the intro: 4 when skipped, against 6 when left alone.
        var waited = skips ? game.RunUntil(() => intro.skipBtn.IsLive) : 0;
        if (skips)
            intro.skipBtn.Click();
        Assert.Equal(seconds, waited + game.RunUntil(() => completions.Count > 0), 0.1f);
        Assert.False(intro.playableDirector.IsPlaying);

        // Four more seconds give a second completion the time to show itself in the count.
        game.Run(4);
        Assert.Equal((1, 1, false), (completions.Count, intro.canvasGroup.Alpha, intro.skipBtn.IsLive));
        Assert.True(World.Preferences.Has(HotfixCutSceneHandler.HasFinishIntro));
    }

    [Fact]
    public void What_hides_from_a_cut_scene_comes_back_as_it_was_even_after_two_openings()
    {
        var prop = new SceneObject("Prop");
        var actor = Live(new SceneObject("Actor").Scaled(2).Holding(prop)
            .With(new CharacterEffectCutScene(), new DisableOnCutScene { disableOnCutScenes = [prop] }));
        var bus = game.Get<SignalBus>();
        game.Step();

        // The second opening finds the actor already at scale zero and the prop inactive. Had it
        // recorded that state, the hiding signal would bring back nothing; a scale of 2 also tells
        // a true restoration from a reset to one.
        bus.Fire<OpenCutscene>();
        bus.Fire<OpenCutscene>();
        Assert.Equal((Vector3.Zero, false), (actor.LocalScale, actor.Children[0].IsActive));
        bus.Fire<HideCutScene>();
        Assert.Equal((new Vector3(2), true), (actor.LocalScale, actor.Children[0].IsActive));
    }

    private static SceneObject Live(SceneObject template) =>
        template.Instantiate(prepare: DIExtensions.GetCurrentContainer().InjectSceneObject);
}
