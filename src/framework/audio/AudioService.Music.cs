using Zindle.Engine.Audio;

namespace Hollin.Audio;

// The one music track. A control that finds none playing does nothing.
public partial class AudioService
{
    /// <summary>Counts the plays and stops, so that a track that was still loading can tell that it is no longer wanted.</summary>
    private int musicRequest;

    /// <summary>The scene with which the track ends; null for one that persists.</summary>
    private Scene? musicScene;

    private AudioSource? MusicAudioSource { get => field.IsAlive() ? field : null; set; }

    public virtual void PlayPlayList(
        string musicName, bool random = false, float volumeScale = 1, float fadeSeconds = 0, bool persist = false)
    {
        Log.Info($"Playing music: {musicName}");
        PlayMusic(gameAssets.LoadAssetAsync<AudioClip>(musicName).ToTask(), volumeScale, fadeSeconds, persist).Forget();
    }

    public virtual void PlayPlayList(
        AudioClip clip, bool random = false, float volumeScale = 1, float fadeSeconds = 0, bool persist = false) =>
        PlayMusic(GameTask.FromResult(clip), volumeScale, fadeSeconds, persist).Forget();

    public void StopPlayList()
    {
        musicRequest++;
        if (MusicAudioSource is { } source)
            Release(source);
        (MusicAudioSource, musicScene) = (null, null);
    }

    public void StopAllPlayList() => StopPlayList();

    public void SetPlayListTime(float time) => MusicAudioSource?.Position = time;

    public float GetPlayListTime() => MusicAudioSource?.Position ?? -1;

    public void SetPlayListPitch(float pitch) => MusicAudioSource?.Pitch = pitch;

    public void SetPlayListLoop(bool isLoop) => MusicAudioSource?.Loops = isLoop;

    public void PausePlayList() => MusicAudioSource?.Pause();

    public void ResumePlayList() => MusicAudioSource?.Play();

    public bool IsPlayingPlayList() => MusicAudioSource?.IsPlaying ?? false;

    private async GameTask PlayMusic(GameTask<AudioClip> loading, float volumeScale, float fadeSeconds, bool persist)
    {
        StopPlayList();
        var request = musicRequest;

        var clip = await loading;
        var source = await GetAudioSource(AudioBus.Music);
        if (request != musicRequest)
        {
            Release(source);
            return;
        }

        (MusicAudioSource, musicScene) = (source, persist ? null : World.Scenes.Active);
        StartLoop(source, clip, volumeScale, fadeSeconds);
    }
}
