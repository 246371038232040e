/*
 * Throws a group trick at the teacher in the music room and follows the sound: the disco effect on
 * impact, then the day's own tune. MusicDayFixture supplies the room, and IsPlaying looks through
 * the live audio sources for a clip name.
 */
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Music;

public sealed class LessonMusicTests : MusicDayFixture
{
    [Theory]
    [InlineData("DiscoBall")]
    [InlineData("FireBall")]
    public void After_a_group_trick_the_music_day_gets_its_own_tune_back(string item)
    {
        var player = game.Get<PlayerIdentifier>().Owner;
        var teacher = game.Get<TeacherIdentifier>().Owner;
        Bus.Fire(new OnSelectItemSignal(item));
        var eyes = player.Require<CameraHandler>();
        var sight = teacher.Position + Vector3.Up * 1.1f - eyes.PlayerHead.Position;
        (player.Forward, eyes.RotationY) = (sight.Flat, 90 - sight.AngleTo(Vector3.Up));
        game.Run(0.5f);
        var landed = false;
        // Subscribed before the throw, so that an early impact is not missed.
        player.Require<ItemHandler>().CurrentItem!.Require<ThrowableItem>().OnImpactAction += _ => landed = true;
        Bus.Fire(new OnBtnContextActionClickSignal(ContextActionType.Fire));
        game.RunUntil(() => landed, within: 2);
        game.Step(2);
        Assert.True(IsPlaying(ConstSoundName.SfxDiscoLight));

        // Waiting for either tune lets the wrong one fail at the assertion below instead of
        // running into the time limit.
        game.RunUntil(() => IsPlaying(ConstSoundName.BGMMusical) || IsPlaying(ConstSoundName.BGMAmbient), within: 20);
        Assert.True(IsPlaying(ConstSoundName.BGMMusical));
    }

    private static bool IsPlaying(string sound) =>
        World.Live<AudioSource>().ToArray().Any(source => source.IsPlaying && source.Clip?.Name == sound);
}
