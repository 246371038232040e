namespace Tavrel.Script;

/// <summary>The teacher's rage has changed, up or down.</summary>
public sealed class TeacherWasTrolled
{
    /// <summary>The rage divided by its maximum.</summary>
    public float RageTeacher;

    /// <summary>The key of her band in <see cref="ReactionTeacherBlueprints"/>.</summary>
    public float Range;

    public float currentRage;
}

/// <summary>The teacher has slapped the player.</summary>
public readonly struct GetTeacherSlapSignal;

public sealed class ComboHitSignal
{
    public int ComboCount;

    /// <summary>True for the hit that tops the combo off, which also sets the count back to 0.</summary>
    public bool IsMaxCombo;
}

/// <summary>A tutorial holds the characters still. The pause popup does not use this: it stops time.</summary>
public readonly struct PauseGameSignal;

public readonly struct ResumeGameSignal;

/// <summary>Something else takes the screen, so the player must not look around.</summary>
public readonly struct DisableCameraControllerSignal;

public readonly struct EnableCameraControllerSignal;
