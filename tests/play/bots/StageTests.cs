/*
 * Checks what is staged around a prank: the line in a speech bubble and the gag played as a
 * cut-scene. The prank counter in the save decides when either comes, so the tests set it just
 * before they provoke her. Cut-scenes are followed through the OpenCutscene and HideCutScene
 * signals, which must be listened for before the prank is played.
 */
using Hollin.Localization;
using Tavrel.Script;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Animation;

namespace Zindle.Content.Tests.Classmates;

/// <summary>Speech bubbles and cut-scenes.</summary>
public sealed class StageTests : ClassFixture
{
    [Fact]
    public void She_speaks_at_every_third_prank_for_four_seconds_and_in_the_language_of_the_moment()
    {
        // With 16 pranks stored she stays silent at the next one; with 15, a multiple of three,
        // she speaks.
        Saved.TimeTeacherBeTrolled = 16;
        Provoke(seen: Students[0]);
        Assert.Null(LineOf(Teacher));

        Saved.TimeTeacherBeTrolled = 15;
        Provoke(seen: Students[0]);
        // The row is found by the text on show before the language changes; its key then gives the
        // German text that the same bubble must switch to.
        var line = game.Get<TeacherDialogBlueprints>().Values.First(row => row.Dialog == LineOf(Teacher));
        LocalizationService.Instance.ChangeLanguage("German");

        Assert.Equal(LocalizationService.Instance.GetTextWithKey(line.KeyNameLocalize), LineOf(Teacher));
        Assert.Equal(4, game.RunUntil(() => LineOf(Teacher) is null), 0.1f);
    }

    [Fact]
    public void Every_line_fits_its_bubble_in_every_language()
    {
        var terms = game.Get<TeacherDialogBlueprints>().Values.Select(row => row.KeyNameLocalize)
            .Concat(game.Get<StudentDialogBlueprints>().Values.Select(row => row.KeyNameLocalize)).ToList();
        game.ShowEachInTheBubbleOf(Teacher, terms);
    }

    [Fact]
    public void Every_fifth_prank_brings_one_gag_and_the_hunt_waits_for_its_end()
    {
        var (opened, hidden) = (game.Hear<OpenCutscene>(), game.Hear<HideCutScene>());
        Choose("PaperBall");
        LookAt(Teacher.Position + Vector3.Up);
        Saved.TimeTeacherBeTrolled = 8;
        Throw();
        // A second cut-scene is asked for on top of the gag of the fifth prank. One live player
        // and a single opening show that it was turned down.
        Bus.Fire(new SwiftBladeSignal { Name = nameof(CutsceneNameState2.CutsceneTeacherKarate) });
        game.Run(0.2f);
        var calmGags = Enum.GetNames<CutsceneNameState1>();
        var gag = Assert.Single(World.Live<TimelinePlayer>().ToArray(), player => calmGags.Contains(player.Owner.Name));

        // Whichever comes first ends the wait. Had she been freed before the gag was hidden, the
        // count of hidden scenes would still be 0 and the next check would fail.
        game.RunUntil(() => hidden.Count > 0 || !Mind.IsDoing<BotDoEffectBehaviour>(), within: 15);

        Assert.Equal((1, 1, false), (opened.Count, hidden.Count, gag.IsLive));
        Assert.Equal((nameof(LookBackBehaviour), Vector3.One), (HerAnswer(), Teacher.Scale));
    }

    [Theory]
    [InlineData("")]
    [InlineData("NoSuchGag")]
    public void A_cut_scene_that_cannot_be_loaded_gives_the_screen_back(string name)
    {
        var hidden = game.Hear<HideCutScene>();

        Bus.Fire(new SwiftBladeSignal { Name = name });
        game.Run(1);

        // The hiding signal has to come even though nothing could be shown, since the screen is
        // given back by it.
        Assert.Single(hidden);
        Assert.False(Teacher.Require<CutSceneHandler>().IsPlaying);
        Assert.NotEmpty(game.TakeErrors());
    }
}
