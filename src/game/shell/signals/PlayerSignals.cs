namespace Tavrel.Script;

/// <summary>The kinds of action button on a gameplay screen.</summary>
public enum ContextActionType
{
    Fire,
    Jump,
    Equip,
    EquipAds,
    PlayMusic,
}

/// <summary>Shows the action button of a kind.</summary>
public readonly record struct OnEnableContextActionSignal(ContextActionType ContextActionType);

public readonly record struct OnDisableContextActionSignal(ContextActionType ContextActionType);

public readonly record struct OnBtnContextActionClickSignal(ContextActionType ContextActionType);

/// <summary>The player asks for a gesture of their hands.</summary>
public readonly struct PlayerReactionSignal;

public readonly struct ShakeCameraSignal;

/// <summary>Starts or stops the progress fill that leads to a rewarded unlock.</summary>
/// <param name="TrackingThreshold">The seconds that the fill takes.</param>
public readonly record struct ShowLoadingRewardSignal(bool IsEnabled, float TrackingThreshold);

/// <summary>Comes in every frame in which the player looks at nothing that can be unlocked.</summary>
public readonly struct ResetEyeTrackSignal;
