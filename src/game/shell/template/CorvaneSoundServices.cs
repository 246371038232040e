/*
 * Pairs the audio service with the vibration service behind one call, and keeps track of the music
 * it started. The win, lose and click methods look up their key and go through PlaySound with its
 * defaults, hence without vibration.
 */
namespace Tavrel.Script;

/// <summary>Plays a sound together with the vibration that goes with it.</summary>
public class CorvaneSoundServices
{
    [Inject]
    private IVibrationService vibrationService = null!;

    /// <summary>The music that was last started through this service.</summary>
    public string? CurrentPlayList { get; private set; }

    /// <summary>
    /// Read at each call of PlaySoundWin, so a subclass changes the sound by overriding the key
    /// alone.
    /// </summary>
    public virtual string KeySoundWin => ConstSoundName.Victory;

    public virtual string KeySoundLose => ConstSoundName.Lose;

    public virtual string KeySoundClick => ConstSoundName.ClickButton;

    public virtual void PlaySoundWin() => PlaySound(KeySoundWin);

    public virtual void PlaySoundLose() => PlaySound(KeySoundLose);

    public virtual void PlaySoundClick() => PlaySound(KeySoundClick);

    public void PlaySound(
        string key,
        bool isLoop = false,
        float volumeScale = 1,
        float fadeSeconds = 1,
        bool isAverage = false,
        VibrationPresetType vibrationPresetType = VibrationPresetType.None)
    {
        // Called for None as well, which is the default and stands for no vibration.
        vibrationService.PlayPresetType(vibrationPresetType);
        AudioService.Instance.PlaySound(key, isLoop, volumeScale, fadeSeconds, isAverage);
    }

    public void StopSound(string key) => AudioService.Instance.StopSound(key);

    public void PlayMusic(string playList)
    {
        AudioService.Instance.PlayPlayList(playList, fadeSeconds: 0);
        // Only this line sets it, so StopSound leaves the name in place.
        CurrentPlayList = playList;
    }
}
