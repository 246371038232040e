/*
 * Holds the player's sound switches and levels as reactive values, which ReactiveValueConverter
 * stores bare.
 */
using Hollin.Scripts.Interfaces;
using R3;

namespace Hollin.Scripts.Models;

public sealed class SoundSetting : ILocalData
{
    public ReactiveProperty<bool> MasterVolume { get; set; } = new(true);

    public ReactiveProperty<bool> MuteMusic { get; set; } = new(false);

    public ReactiveProperty<bool> MuteSound { get; set; } = new(false);

    /// <summary>From 0 to 1.</summary>
    public ReactiveProperty<float> MusicValue { get; set; } = new(1);

    /// <summary>From 0 to 1.</summary>
    public ReactiveProperty<float> SoundValue { get; set; } = new(1);

    /// <summary>
    /// Nothing to do: the property initialisers have set every default by the time this runs.
    /// </summary>
    public void Init() { }
}
