namespace Hollin.ApplicationServices;

public sealed class ApplicationPauseSignal(bool pauseStatus)
{
    /// <summary>True as the application goes to the background, false as it comes back.</summary>
    public bool PauseStatus = pauseStatus;
}

public sealed class ApplicationQuitSignal;

/// <summary>The application is back from the background.</summary>
public sealed class UpdateTimeAfterFocusSignal
{
    /// <summary>The seconds that it was away, by the local clock.</summary>
    public double MinimizeTime;
}
