namespace Tavrel.Script;

/// <summary>A saved record that the game reaches through a controller.</summary>
public interface ICorvaneLocalData
{
    Type? ControllerType { get; }
}

/// <summary>Marks the controller of a saved record. The root scope has one of each.</summary>
public interface ICorvaneControllerData;

public abstract class CorvaneLocalData<TController> : ILocalData, ICorvaneLocalData where TController : ICorvaneControllerData
{
    Type ICorvaneLocalData.ControllerType => typeof(TController);

    public virtual void Init() { }
}

public sealed class CorvaneUserSettingData : CorvaneLocalData<CorvaneSettingDataController>
{
    public bool IsVibrationEnable = true;
    public bool IsFlashLightEnable = true;
}

public sealed class CorvaneGameSessionData : CorvaneLocalData<CorvaneGameSessionDataController>
{
    /// <summary>How often the game has been launched.</summary>
    public int OpenTime;

    public DateTime FirstInstallDate { get; set; } = Time.LocalNow;
}

public sealed class LevelData : ILocalData
{
    public int Level;

    public void Init() => Level = 1;
}

public sealed class UserLocalData : ILocalData
{
    public int Level;
    public string? NamePlayer;
    public List<string> PlayerSkin = [];

    public string? CurrentPlayer { get; set; }

    public void Init() => NamePlayer = "TestPlayer";
}
