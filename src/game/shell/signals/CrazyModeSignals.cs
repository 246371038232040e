namespace Tavrel.Script;

/// <summary>The boss winds up for a shot.</summary>
public sealed class CrazyModeShowWarningSignal;

public sealed class CrazyModeAttackFireSignal;

/// <summary>One of the boss's hands has landed.</summary>
public readonly struct TeacherAttackDoneSignal;

/// <summary>Carries the player's hearts as they are now.</summary>
public readonly record struct ChangePlayerHealthSignal(int PlayerHealth);

public readonly struct OnPlayerDieSignal;

public readonly struct EnableSpectatorViewSignal;

/// <summary>The player and the fallen students get up again.</summary>
public readonly struct ReviveAllSignal;

/// <summary>Follows <see cref="ReviveAllSignal"/> when the player was spectating.</summary>
public readonly struct ReviveOnSpectatorSignal;

/// <summary>Carries the boss's health as it is now.</summary>
public readonly record struct ChangeTeacherHealthSignal(int TeacherHealth);

/// <summary>The boss's health has run out. No one reads the mode.</summary>
public readonly record struct OnTeacherLoseSignal(GameplayMode GameplayMode);

/// <summary>A classmate's health has run out.</summary>
public readonly record struct OnStudentDieSignal(SceneObject StudentObject);

/// <summary>The last classmate has fallen after the player.</summary>
public readonly struct OnTeacherWinSignal;

/// <summary>Every coin of the boss's defeat has been picked up.</summary>
public sealed class OnCollectAllCoinWinCrazyModeSignal;

/// <summary>A running classmate asks to throw something at the boss.</summary>
public sealed class AttackTeacherReceiveSignal
{
    public required BotBehaviourController botBehaviourController { get; init; }
}
