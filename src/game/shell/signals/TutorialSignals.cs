namespace Tavrel.Script;

/// <summary>A tutorial popup has entered a step.</summary>
public readonly record struct OnEnterTutorialStepSignal(int Step);

/// <summary>The player has done what a step asked.</summary>
public readonly record struct OnExitTutorialStepSignal(int Step);

/// <summary>Whether the aiming arc meets a target. Only a tutorial is told.</summary>
public readonly record struct ChangeTrajectoryColorSignal(bool IsOnTarget);
