using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>Keeps the name of the state that the <see cref="PlayerController"/> beside it entered last, for debugging.</summary>
public sealed class PlayerStateView : Component
{
    public string name { get; private set; } = "";

    protected override void OnStart() =>
        Owner.Require<PlayerController>().PlayerStateMachine.stateChanged += state => name = state.GetType().Name;
}

/// <summary>Plays the simple player's sounds on request. Walking, jumping and landing make none of their own.</summary>
public sealed class PlayerSound : Component
{
    private const float FadeSeconds = 1;

    [Inject]
    private CorvaneSoundServices soundServices = null!;

    public void PlaySound(string soundName, bool loop = false, VibrationPresetType vibrationPreset = VibrationPresetType.None) =>
        soundServices.PlaySound(soundName, loop, volumeScale: 1, FadeSeconds, isAverage: false, vibrationPreset);

    public void StopSound(string name) => soundServices.StopSound(name);
}

/// <summary>Hears of the triggers that the simple player walks into. None pays a reward, not even one tagged "Item".</summary>
public sealed class PlayerTriggerRewardHandler : Component, IOverlapListener;
