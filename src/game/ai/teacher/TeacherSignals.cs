namespace Tavrel.Script;

/// <summary>The teacher has cause to say something.</summary>
public readonly struct ShowTeacherDialog;

/// <summary>The sign over the teacher is to be brought in line with her <see cref="TeacherStateTroll"/>.</summary>
public readonly record struct ShowTeacherWarningSignal(bool IsSave);

/// <summary>The teacher was hit by an item that has no cut-scene of its own.</summary>
public readonly struct PlayCutSceneSignal;

/// <summary>The player was slapped, and the lesson is not over yet.</summary>
public readonly struct CanShowBustedPopupSignal;

/// <summary>The rage meter is full. The last <see cref="TeacherWasTrolled"/> follows it.</summary>
public readonly struct EndNormalModeSignal;
