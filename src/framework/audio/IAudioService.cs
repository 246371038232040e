using Zindle.Engine.Audio;

namespace Hollin.Audio;

/// <summary>
/// Sound effects and the one music track, by asset key. A play call returns at once, and the sound starts when its clip is
/// loaded. <c>isAverage</c> and <c>random</c> have no effect.
/// </summary>
public interface IAudioService
{
    /// <summary>Plays once on the caller's own source, where <see cref="StopSound"/> does not reach it.</summary>
    void PlaySound(string name, AudioSource sender);

    /// <summary>A loop is refused while any sound of that name is playing. It lasts until it is stopped or a scene is unloaded.</summary>
    /// <param name="fadeSeconds">How long a loop takes to swell.</param>
    void PlaySound(string name, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 0.2f, bool isAverage = false);

    void PlayAudioClip(AudioClip clip, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 0.2f, bool isAverage = false);

    /// <summary>Leaves the music playing.</summary>
    void StopAllSound();

    void StopAll();

    /// <summary>Takes the place of the track that is playing or still loading.</summary>
    /// <param name="persist">Whether the track outlasts the scene in which it starts.</param>
    void PlayPlayList(string musicName, bool random = false, float volumeScale = 1, float fadeSeconds = 0.2f, bool persist = false);

    /// <inheritdoc cref="PlayPlayList(string, bool, float, float, bool)"/>
    void PlayPlayList(AudioClip clip, bool random = false, float volumeScale = 1, float fadeSeconds = 0.2f, bool persist = false);

    void StopPlayList();

    /// <summary>Also calls off a loop of that name that is still loading. A sound that plays once is let through.</summary>
    void StopSound(string name);

    void SetPlayListTime(float time);

    /// <summary>Seconds into the track, or -1 when there is none.</summary>
    float GetPlayListTime();

    void SetPlayListPitch(float pitch);

    void SetPlayListLoop(bool isLoop);

    void PausePlayList();

    void ResumePlayList();

    bool IsPlayingPlayList();

    void StopAllPlayList();

    void PauseEverything();

    void ResumeEverything();
}
