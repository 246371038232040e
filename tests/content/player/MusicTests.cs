/*
 * Follows the music from the choice of an item through two pranks, reading whichever source is
 * playing on the music bus.
 */
using Tavrel.Script;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Player;

public sealed class MusicTests : PlayerFixture
{
    /// <summary>
    /// Single throws unless exactly one music source is playing, so each read also rules out two
    /// tracks at once.
    /// </summary>
    private static AudioSource Music =>
        World.Live<AudioSource>().ToArray().Single(source => source is { IsPlaying: true, Bus: AudioBus.Music });

    [Fact]
    public void Choosing_an_item_changes_the_music_until_a_prank_and_further_pranks_do_not_start_it_again()
    {
        var studentsPrank = new DoneUseItemSignal(new SceneObject("Student"));
        Bus.Fire(new OnSelectItemSignal("PaperBall"));
        game.Run(0.5f);
        Assert.Same(World.Assets.Load<AudioClip>(ConstSoundName.SfxPlayerPrepareTroll), Music.Clip);

        Bus.Fire(studentsPrank);
        game.Run(1);
        Bus.Fire(studentsPrank);
        game.Run(0.2f);
        Assert.Same(World.Assets.Load<AudioClip>(ConstSoundName.BGMAmbient), Music.Clip);
        // About 1.2 seconds have passed since the first prank; a restart at the second would read
        // about 0.2.
        Assert.InRange(Music.Position, 1, 1.3f);
        Assert.False(Rig.Require<AimHandler>().Enabled);
    }
}
