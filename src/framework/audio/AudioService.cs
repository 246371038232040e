/*
 * Loads clips by key, plays them on sources borrowed from ObjectPoolManager, and gives a source
 * back when its sound ends or is stopped. The play methods start a task without waiting for it, so
 * a stop can arrive during any await. Afterwards the tasks consult wantedLoops and the source
 * collections to learn whether they are still wanted and still own their source. Initialize has to
 * run before the volumes follow the saved settings, and Dispose ends the volume subscriptions and
 * the scene handler.
 */
using Hollin.Assets;
using Hollin.DI;
using Hollin.Scripts.Models;
using Hollin.Scripts.Utilities.LogService;
using Hollin.Scripts.Utilities.UserData;
using Hollin.Signals;
using R3;
using Zindle.Engine.Audio;

namespace Hollin.Audio;

/// <summary>
/// Plays on pooled sources, at the volumes of the saved <see cref="SoundSetting"/>. Called as a class rather than as an
/// <see cref="IAudioService"/>, it fades only when asked to.
/// </summary>
public partial class AudioService : IAudioService, IInitializable, IDisposable
{
    [AssetKey<AudioSource>]
    public const string AudioSourceKey = "AudioSource";

    private static readonly WorldLocal<AudioService> Current = new();

    private readonly SignalBus signalBus;
    private readonly SoundSetting soundSetting;
    private readonly IGameAssets gameAssets;
    private readonly ObjectPoolManager objectPoolManager;
    private readonly ILogService logService;
    /// <summary>
    /// A source stays in its name's list for as long as the play that added it owns it. Waiting
    /// plays hold on to the list itself, so a stop has to empty it, not just drop it from the
    /// dictionary.
    /// </summary>
    private readonly Dictionary<string, List<AudioSource>> listSoundNameToSources = [];

    /// <summary>The names that were told to loop and not yet to stop, whether or not their clips have arrived.</summary>
    private readonly HashSet<string> wantedLoops = [];

    // Only StopAllSound reaches these two: the pooled sources that play under no name, and the callers' own.
    private readonly HashSet<AudioSource> unnamedSources = [];
    private readonly HashSet<AudioSource> senders = [];

    private IDisposable? volumeSubscriptions;

    public AudioService(
        SignalBus signalBus, SoundSetting soundSetting, IGameAssets gameAssets, ObjectPoolManager objectPoolManager, ILogService logService)
    {
        (this.signalBus, this.soundSetting, this.gameAssets) = (signalBus, soundSetting, gameAssets);
        (this.objectPoolManager, this.logService) = (objectPoolManager, logService);
        Current.Value = this;
        World.Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    public static AudioService Instance => Current.Value;

    /// <summary>
    /// Volumes are taken from soundSetting only once the signal arrives, and are subscribed to
    /// afresh each time it does.
    /// </summary>
    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(FollowSavedVolumes);

    public void Dispose()
    {
        volumeSubscriptions?.Dispose();
        World.Scenes.SceneUnloaded -= OnSceneUnloaded;
    }

    public virtual void PlaySound(string name, AudioSource sender) => PlayOnSender(name, sender).Forget();

    public virtual void PlaySound(string name, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 0, bool isAverage = false) =>
        PlayNamed(name, isLoop, volumeScale, fadeSeconds).Forget();

    public void PlayAudioClip(AudioClip clip, bool isLoop = false, float volumeScale = 1, float fadeSeconds = 0, bool isAverage = false) =>
        PlayUnnamed(clip, isLoop, volumeScale, fadeSeconds).Forget();

    public void StopSound(string name)
    {
        // PlayNamed looks for the name here after its awaits, and a loop that no longer finds it
        // hands its source back.
        wantedLoops.Remove(name);
        if (listSoundNameToSources.TryGetValue(name, out var sources))
        {
            sources.ForEach(Release);
            // An empty list also ends the waits in PlayNamed. Their Remove then fails, so they do
            // not release a source that may have been lent out again.
            sources.Clear();
        }
    }

    public void StopAllSound()
    {
        Log.Info("AudioService: Stop All Sound");
        foreach (var sender in senders)
            sender.Stop();
        senders.Clear();

        foreach (var source in unnamedSources)
            Release(source);
        unnamedSources.Clear();

        // StopSound empties the lists but leaves the dictionary alone, so its keys can be
        // enumerated meanwhile.
        foreach (var name in listSoundNameToSources.Keys)
            StopSound(name);
        listSoundNameToSources.Clear();
        // A loop whose clip is loading for the first time has no list yet, so the pass over the
        // keys misses its name.
        wantedLoops.Clear();
    }

    public void StopAll()
    {
        Log.Info("AudioService: Stop All");
        StopAllSound();
        StopPlayList();
    }

    public void PauseEverything() => World.Audio.IsPaused = true;

    public void ResumeEverything() => World.Audio.IsPaused = false;

    protected virtual void SetSoundValue(float value) => World.Audio.SoundVolume = value;

    protected virtual void SetMusicValue(float value) => World.Audio.MusicVolume = value;

    /// <summary>
    /// The music track starts here too. Nothing waits for a loop to end, so its source stays out of
    /// the pool until something stops it.
    /// </summary>
    private static void StartLoop(AudioSource source, AudioClip clip, float volumeScale, float fadeSeconds)
    {
        (source.Clip, source.Loops, source.Volume) = (clip, true, volumeScale);
        source.Play(fadeSeconds);
    }

    private void FollowSavedVolumes()
    {
        // Subscribing also hands over the present values.
        volumeSubscriptions?.Dispose();
        // The two subscriptions are joined, so that a repeated signal or Dispose ends both at
        // once.
        volumeSubscriptions = Disposable.Combine(
            soundSetting.MusicValue.Subscribe(SetMusicValue), soundSetting.SoundValue.Subscribe(SetSoundValue));
    }

    private void OnSceneUnloaded(Scene scene)
    {
        // Whatever would have stopped a loop has gone with the scene, while its source has not.
        foreach (var name in wantedLoops.ToArray())
            StopSound(name);
        // musicScene is null for a persistent track and also while a track is loading, so neither
        // is stopped here.
        if (scene == musicScene)
            StopPlayList();
    }

    /// <summary>
    /// The sender joins the set only after its clip has loaded, so StopAllSound does not hold back
    /// a sound that is still loading.
    /// </summary>
    private async GameTask PlayOnSender(string name, AudioSource sender)
    {
        sender.PlayOnce(await gameAssets.LoadAssetAsync<AudioClip>(name));
        // Without this, the set would hold on to finished senders until the next StopAllSound.
        senders.RemoveWhere(static source => !source.IsPlaying);
        senders.Add(sender);
    }

    private async GameTask PlayNamed(string name, bool isLoop, float volumeScale, float fadeSeconds)
    {
        // Noted before the first await, so that a stop during loading has a name to remove.
        if (isLoop)
            wantedLoops.Add(name);

        var clip = await gameAssets.LoadAssetAsync<AudioClip>(name);
        var source = await GetAudioSource(AudioBus.Sound);
        if (isLoop && !wantedLoops.Contains(name))
        {
            Release(source);
            return;
        }

        listSoundNameToSources.TryAdd(name, []);
        var sources = listSoundNameToSources[name];
        // A source destroyed while it was out would otherwise still count as playing, and block
        // later loops of this name.
        sources.RemoveAll(static playing => playing.IsDestroyed);
        // Two loop requests can both get this far: play, stop and play again during loading leaves
        // the name wanted for both. The first to arrive plays, and the second finds a count of 1
        // and returns its source.
        if (isLoop && sources.Count > 0)
        {
            logService.Warning($"Looping sound {name} already playing.");
            Release(source);
            return;
        }

        sources.Add(source);
        if (isLoop)
        {
            StartLoop(source, clip, volumeScale, fadeSeconds);
            return;
        }

        (source.Clip, source.Volume) = (clip, volumeScale);
        source.Play();

        // A source that was stopped has left the list, and may already be playing for someone else.
        await Wait.While(() => source.IsPlaying && sources.Contains(source));
        // True only when no stop has emptied the list first, so the source is released by one side
        // alone.
        if (sources.Remove(source))
            Release(source);
    }

    private async GameTask PlayUnnamed(AudioClip clip, bool isLoop, float volumeScale, float fadeSeconds)
    {
        var source = await GetAudioSource(AudioBus.Sound);
        // Added before playback, because the wait below takes absence from the set as a sign that
        // the sound was stopped.
        unnamedSources.Add(source);
        if (isLoop)
        {
            StartLoop(source, clip, volumeScale, fadeSeconds);
            return;
        }

        source.PlayOnce(clip);
        await Wait.While(() => source.IsPlaying && unnamedSources.Contains(source));
        if (unnamedSources.Remove(source))
            Release(source);
    }

    /// <summary>A source from the pool, with nothing left of what it played before.</summary>
    private async GameTask<AudioSource> GetAudioSource(AudioBus bus)
    {
        var source = await objectPoolManager.Spawn<AudioSource>(AudioSourceKey);
        (source.Clip, source.Volume, source.Pitch, source.Loops, source.Bus) = (null, 1, 1, false, bus);
        return source;
    }

    /// <summary>
    /// Stops the source first, so that it is silent before it goes back. The check avoids the
    /// warning that Recycle logs for a copy that is not out, for instance after its pool was
    /// cleaned up.
    /// </summary>
    private void Release(AudioSource source)
    {
        source.Stop();
        if (objectPoolManager.IsSpawned(source.Owner))
            objectPoolManager.Recycle(source);
    }
}
