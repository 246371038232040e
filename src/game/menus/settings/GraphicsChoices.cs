using Hollin.Scripts.Utilities.UserData;

namespace Tavrel.Script;

/// <summary>The graphics level.</summary>
public enum EResolution
{
    low = 0,
    normal = 1,
    high = 2,
}

public enum FPSLimit
{
    Low = 0,
    Mid = 1,
    Max = 2,
}

/// <summary>Has the display follow the player's choices as soon as the saved record has been read.</summary>
public sealed class SetQualityOnStart(SignalBus signalBus, LocalDataHandleService localDataHandleService) : IInitializable
{
    public void Initialize()
    {
        signalBus.Subscribe<UserDataLoadedSignal>(localDataHandleService.ApplyGraphics);
        Log.Info($"MEMORY SIZE: {World.App.MemoryMegabytes}");
    }
}

public static class GraphicsChoices
{
    extension(LocalDataHandleService data)
    {
        /// <summary>A stored number that is no limit's counts as the middle one.</summary>
        public int FramesPerSecond => (FPSLimit)data.FPS switch
        {
            FPSLimit.Low => 30,
            FPSLimit.Max => 120,
            _ => 60,
        };

        /// <summary>Gives the display the stored level, shadows and frame-rate limit.</summary>
        public void ApplyGraphics()
        {
            World.Display.Quality = (EResolution)data.Resolution switch
            {
                EResolution.low => GraphicsQuality.Low,
                EResolution.high => GraphicsQuality.High,
                _ => GraphicsQuality.Medium,
            };
            (World.Display.Shadows, World.Display.FrameRateCap) = (data.Shadow, data.FramesPerSecond);
            World.Preferences.SetInt(QualityLevelConstant.QualityLevel, data.Resolution);
        }
    }
}
