/*
 * Defines the logging contract and its console implementation. Warning and Error go through Log,
 * which picks the engine channel by level, so overriding Log in a subclass changes them too.
 * LogWithColor and both Exception overloads write to the engine directly and bypass it.
 */
namespace Hollin.Scripts.Utilities.LogService;

public enum LogLevel
{
    LOG = 1,
    WARNING = 2,
    ERROR = 3,

    /// <summary>Writes nothing: exceptions have operations of their own.</summary>
    EXCEPTION = 4,
}

public interface ILogService
{
    void Log(string logContent, LogLevel logLevel = LogLevel.LOG);

    /// <param name="color">White when absent.</param>
    void LogWithColor(string logContent, Color? color = null);

    void Warning(string logContent);

    void Error(string logContent);

    void Exception(Exception exception);

    void Exception(Exception exception, string message);
}

/// <summary>Writes to the engine's console, unfiltered.</summary>
public class LogService : ILogService
{
    /// <summary>
    /// Calls a virtual method: a subclass's override of Log runs here before the body of that
    /// subclass's own constructor.
    /// </summary>
    public LogService() => Log("--Init Log service!--");

    public virtual void Log(string logContent, LogLevel logLevel = LogLevel.LOG)
    {
        // Null means a known level that writes nothing, while a number outside the enum throws.
        Action<string>? channel = logLevel switch
        {
            LogLevel.LOG => Zindle.Engine.Log.Info,
            LogLevel.WARNING => Zindle.Engine.Log.Warning,
            LogLevel.ERROR => Zindle.Engine.Log.Error,
            LogLevel.EXCEPTION => null,
            _ => throw new ArgumentOutOfRangeException(nameof(logLevel), logLevel, null),
        };
        channel?.Invoke(logContent);
    }

    public virtual void LogWithColor(string logContent, Color? color = null)
    {
        var (r, g, b, _) = color ?? Color.White;
        // Each channel is scaled from 0..1 to a byte, dropping the fraction, and written as two
        // hex digits: (1, 0.5, 0) becomes 255, 127, 0 and so #FF7F00. Alpha is ignored.
        Zindle.Engine.Log.Info($"<color=#{(byte)(r * 255):X2}{(byte)(g * 255):X2}{(byte)(b * 255):X2}>{logContent}</color>");
    }

    public virtual void Warning(string logContent) => Log(logContent, LogLevel.WARNING);

    public virtual void Error(string logContent) => Log(logContent, LogLevel.ERROR);

    public virtual void Exception(Exception exception) => Zindle.Engine.Log.Exception(exception);

    public virtual void Exception(Exception exception, string message)
    {
        Zindle.Engine.Log.Error(message);
        Zindle.Engine.Log.Exception(exception);
    }
}
