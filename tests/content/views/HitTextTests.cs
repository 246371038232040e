/*
 * Plays the game in steps and measures what hovers over it: the rage number, the coin hint, the
 * combo badge, the boiling-over banner and the achievement toast. Each test starts a game of its
 * own, in the classroom or at the menu, and disposes it at the end. It triggers the text through a
 * template, a service or a view, lets game time pass with Step, Run or RunUntil, and only then
 * reads rectangles and alphas, since those hold for the frame last stepped. Screen heights grow
 * upwards here, so a rising text gains in Y.
 */
using Hollin.Assets;
using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Views;
using Zindle.Engine.Graphics;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests;

public sealed class HitTextTests
{
    /// <summary>
    /// The waits follow the number's own startDelay and LifeTime, so the test still holds when the
    /// template is retimed, as long as the delay stays above 0.55 seconds.
    /// </summary>
    [Fact]
    public void A_rage_number_rises_faces_the_player_fades_and_comes_out_of_its_pool_as_new()
    {
        using var game = TestGame.InClassroom();
        var (template, hit) = (World.Assets.Load<SceneObject>("FloatText").Require<FloatingText>(), new Vector3(1, 1.5f, -3));
        var number = template.Spawn(hit);

        game.Step();
        Assert.True(number.textMesh.Owner.Parent!.Position.Y > hit.Y + 0.5f, "The number starts inside the burst of the hit.");

        game.Run(0.5f);
        Assert.Equal(1, number.textMesh.Alpha);
        Assert.True(number.Owner.Position.Y > hit.Y + 0.2f);
        Assert.True(Vector3.Dot(number.Owner.Forward, Vector3.Normalize(number.Owner.Position - Camera.Current!.Owner.Position)) > 0.99f);

        // Solid for as long as it is to be read, then gone by the end of its life, whatever is left of it.
        game.Run(number.startDelay - 0.55f);
        Assert.Equal(1, number.textMesh.Alpha);
        // The waits add up to LifeTime less a quarter of a second, apart from the first frame. The
        // fade runs evenly from startDelay to LifeTime, so the alpha left is 0.25 divided by the
        // length of the fade; the tolerance takes up the odd frames.
        game.Run(number.LifeTime - number.startDelay - 0.2f);
        Assert.Equal(0.25f / (number.LifeTime - number.startDelay), number.textMesh.Alpha, tolerance: 0.05f);

        game.RunUntil(() => !number.IsLive, within: 0.4f);
        // The same instance must come back, and at the opposite point, so that a position or an
        // alpha left over from its first life would show.
        Assert.Same(number, template.Spawn(-hit));
        game.Step();
        Assert.Equal((1, 1), (number.textMesh.Alpha, number.spriteRenderer.Alpha));
        Assert.True(Vector3.Distance(number.Owner.Position, -hit) < 0.05f);
    }

    [Fact]
    public void The_coin_hint_rises_from_the_middle_of_the_screen_each_time()
    {
        using var game = TestGame.AtMenu();
        game.Restart();
        game.SettledIn(ChooseChapterState.ChooseChapterSceneName).AnsweringTheGreeting().WaitFor<ChooseChapterPresenter>();
        var template = World.Assets.Load<SceneObject>(nameof(FloatingText2D));

        // The second round spawns the hint after the first has gone, which catches an offset or an
        // alpha that is carried over.
        for (var round = 0; round < 2; round++)
        {
            var hint = template.SpawnWithAutoInject(Vector3.Zero, Quaternion.Identity).Require<Label>();
            game.Step(frames: 3);
            Assert.True(Vector2.Distance(hint.Widget.ScreenRect.Center, World.Display.Size / 2) < 15);
            Assert.Equal(1, hint.Alpha, tolerance: 0.01f);

            game.Run(1);
            Assert.True(hint.Widget.ScreenRect.Center.Y > World.Display.Size.Y / 2 + 100 && hint.Alpha < 0.9f);
            game.RunUntil(() => !hint.IsLive, within: 1);
        }
    }

    [Fact]
    public void The_combo_shows_from_the_second_hit_and_ends_on_MAX()
    {
        using var game = TestGame.InClassroom();
        var combo = World.Scenes.Find<ComboText>()!;

        // Select is lazy: the seven hits are struck only when string.Join walks the sequence
        // below, and just once. A second walk would strike seven more.
        var shown = Enumerable.Range(0, 7).Select(_ =>
        {
            game.Get<IComboHitHandlerService>().RegisterHit();
            game.Run(0.5f);
            return combo.comboTxt.IsLive ? combo.comboTxt.Text : "-";
        });

        Assert.Equal("- 2 3 4 5 6 MAX", string.Join(' ', shown));
        // With no further hits the combo has to run out by itself.
        game.RunUntil(() => !combo.comboTxt.IsLive, within: 2);
    }

    [Fact]
    public void The_combo_badge_keeps_clear_of_the_side_buttons_in_every_usual_window()
    {
        using var game = TestGame.InClassroom();
        var (combo, header) = (World.Scenes.Find<ComboText>()!, World.Scenes.Find<HeaderView>()!);
        Button[] side = [header.badgeBtn!, header.dailyRewardBtn!, header.dailyQuestBtn!, header.stuffOfTheDayBtn!, header.spinBtn!];
        // Two hits are needed, because the first alone shows no badge.
        game.Get<IComboHitHandlerService>().RegisterHit();
        game.Get<IComboHitHandlerService>().RegisterHit();
        game.Run(0.5f);

        Assert.All<(int Width, int Height)>([(1920, 1080), (1280, 720), (1024, 768), (2520, 1080), (720, 960)], size =>
        {
            World.Display.Resize(size.Width, size.Height);
            game.Step();
            var badge = combo.Badge.Require<Widget>().ScreenRect;
            // Only an overlap with both width and height counts, so edges may touch. Selecting the
            // paths makes a failure name the buttons that are covered.
            Assert.Empty(side.Where(button => button.Widget.ScreenRect.Intersect(badge).Size is { X: > 0, Y: > 0 }).Select(button => button.Owner.Path));
        });
    }

    [Fact]
    public void The_banner_over_her_boiling_over_is_solid_from_its_first_frame_and_the_cover_does_not_tint_the_room()
    {
        using var game = TestGame.InClassroom();
        var overlay = World.Scenes.Find<OverlayManager>()!;

        // The task is left to run unawaited, so that the very next frame can be looked at, before
        // a fade could have finished.
        overlay.DisplayOverlay(OverlayManager.BoilingOver).Forget();
        game.Step();

        Assert.True(overlay.Caption.IsLive);
        Assert.Equal(1, AlphaOf(overlay.Caption.Owner));
        Assert.Equal(1, AlphaOf(overlay.Owner.Children.Single(child => child.Name == "Curtain")));

        // Up to the overlay, whose screen may still be fading in with the lesson.
        float AlphaOf(SceneObject piece)
        {
            // Multiplies the alphas of the enabled groups from the piece upwards and stops before
            // the overlay itself: groups of 0.5 and 0.5 give 0.25. A disabled group counts as 1.
            // The piece must lie under the overlay, or the walk runs past the root.
            var alpha = 1f;
            for (var on = piece; on != overlay.Owner; on = on.Parent!)
                alpha *= on.Get<WidgetGroup>() is { Enabled: true } group ? group.Alpha : 1;
            return alpha;
        }
    }

    [Fact]
    public void The_achievement_toast_covers_no_key_cap_when_it_has_slid_in()
    {
        using var game = TestGame.InClassroom();
        var toast = World.Scenes.Find<QuestCompleted>()!.questItem;
        // Puts the toast where its slide ends, its own width and 20 further right, without playing
        // the animation.
        toast.Offset = toast.Offset with { X = toast.Offset.X + toast.Size.X + 20 };

        Assert.All<(int Width, int Height)>([(1920, 1080), (1280, 720), (1024, 768), (2520, 1080), (720, 960)], size =>
        {
            World.Display.Resize(size.Width, size.Height);
            game.Step();
            var plate = toast.ScreenRect;
            var covered = World.Live<KeyCap>().ToArray().Where(cap => cap.Owner.Require<Widget>().ScreenRect.Intersect(plate).Size is { X: > 0, Y: > 0 });
            Assert.Empty(covered.Select(cap => cap.Owner.Path));
        });
    }
}
