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
