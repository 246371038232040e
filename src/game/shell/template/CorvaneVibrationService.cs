/*
 * Turns presets and plain strengths into rumble on the gamepad, provided that the player's
 * vibration setting is on. A preset is looked up in PatternOf, while a knock is a constant rumble
 * of fixed length. Both paths end by assigning World.Input.Rumble.
 */
using Zindle.Engine.Input;

namespace Tavrel.Script;

public enum VibrationPresetType
{
    None = -1,
    /// <summary>
    /// Counting resumes from None at -1, so this is 0 and SoftImpact is 8.
    /// </summary>
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>Haptics, for as long as the player leaves them switched on. Amplitude and frequency run from 0 to 1.</summary>
public interface IVibrationService
{
    void PlayPresetType(VibrationPresetType vibrationPresetType);

    /// <summary>A single knock.</summary>
    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float duration);
}

/// <summary>What a desktop has to vibrate with is the gamepad.</summary>
public sealed class CorvaneVibrationService(CorvaneSettingDataController settings) : IVibrationService
{
    private const float EmphasisSeconds = 0.08f;

    public void PlayPresetType(VibrationPresetType vibrationPresetType)
    {
        // The setting is tested first, so with vibration off the preset is not even looked up.
        // None yields null and leaves the current rumble as it is.
        if (settings.IsVibrationOn && PatternOf(vibrationPresetType) is { } pattern)
            World.Input.Rumble = pattern;
    }

    /// <summary>
    /// Relies on PlayConstant to test the setting.
    /// </summary>
    public void PlayEmphasis(float amplitude, float frequency) => PlayConstant(amplitude, frequency, EmphasisSeconds);

    public void PlayConstant(float amplitude, float frequency, float duration)
    {
        if (settings.IsVibrationOn)
            World.Input.Rumble = new Rumble(amplitude, frequency, duration);
    }

    /// <summary>
    /// The arguments keep the order strength, sharpness, seconds: Failure is strong but dull, at
    /// 0.8 and 0.1 for 0.45 seconds. A new preset needs its own arm here, or playing it throws.
    /// </summary>
    private static Rumble? PatternOf(VibrationPresetType vibrationPresetType) => vibrationPresetType switch
    {
        VibrationPresetType.None => null,
        VibrationPresetType.Selection => new(Strength: 0.25f, Sharpness: 1, Seconds: 0.04f),
        VibrationPresetType.Success => new(0.5f, 0.9f, 0.2f),
        VibrationPresetType.Warning => new(0.6f, 0.5f, 0.25f),
        VibrationPresetType.Failure => new(0.8f, 0.1f, 0.45f),
        VibrationPresetType.LightImpact => new(0.3f, 0.6f, 0.06f),
        VibrationPresetType.MediumImpact => new(0.6f, 0.5f, 0.1f),
        VibrationPresetType.HeavyImpact => new(1, 0.3f, 0.18f),
        VibrationPresetType.RigidImpact => new(0.9f, 1, 0.06f),
        VibrationPresetType.SoftImpact => new(0.35f, 0, 0.16f),
        _ => throw new ArgumentOutOfRangeException(nameof(vibrationPresetType), vibrationPresetType, null),
    };
}
