/*
 * Declares a vibration contract and its presets for the shell.
 */
namespace Zindle.Shell;

/// <summary>
/// A type distinct from the enum of that name in Tavrel.Script, though names and numbers match.
/// </summary>
public enum VibrationPresetType
{
    None = -1,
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

public interface IVibrationService
{
    void PlayPresetType(VibrationPresetType vibrationPresetType);

    void PlayEmphasis(float amplitude, float frequency);

    /// <param name="duration">In seconds.</param>
    void PlayConstant(float amplitude, float frequency, float duration);
}
