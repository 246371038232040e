using Hollin.Scripts.Models;
using Hollin.Scripts.Utilities.UserData;

namespace Tavrel.Script;

/// <summary>Sound, music and vibration. The audio service follows a change of volume at once.</summary>
public sealed class CorvaneSettingDataController(CorvaneUserSettingData userSettingData, SoundSetting soundSetting) : ICorvaneControllerData
{
    public float SoundValue => soundSetting.SoundValue.Value;

    public float MusicValue => soundSetting.MusicValue.Value;

    public bool IsSoundOn => SoundValue > 0;

    public bool IsMusicOn => MusicValue > 0;

    public bool IsVibrationOn => userSettingData.IsVibrationEnable;

    public bool IsFlashLightOn => userSettingData.IsFlashLightEnable;

    public void SetSoundValue(float value) => soundSetting.SoundValue.Value = Math.Clamp(value, 0, 1);

    public void SetMusicValue(float value) => soundSetting.MusicValue.Value = Math.Clamp(value, 0, 1);

    /// <summary>Switching on gives the full volume, not the one from before.</summary>
    public void SetSoundOnOff() => SetSoundValue(IsSoundOn ? 0 : 1);

    /// <inheritdoc cref="SetSoundOnOff"/>
    public void SetMusicOnOff() => SetMusicValue(IsMusicOn ? 0 : 1);

    public void SetVibrationValue(bool isOn) => userSettingData.IsVibrationEnable = isOn;

    public void SetVibrationOnOff() => SetVibrationValue(!IsVibrationOn);

    public void SetFlashLightOnOff() => userSettingData.IsFlashLightEnable = !IsFlashLightOn;
}

/// <summary>Counts a launch once the records are loaded.</summary>
public sealed class CorvaneGameSessionDataController(CorvaneGameSessionData gameSessionData, SignalBus signalBus)
    : ICorvaneControllerData, IInitializable
{
    public DateTime FirstInstallDate => gameSessionData.FirstInstallDate;

    public int OpenTime => gameSessionData.OpenTime;

    public void Initialize() => signalBus.Subscribe<UserDataLoadedSignal>(() => gameSessionData.OpenTime++);
}
