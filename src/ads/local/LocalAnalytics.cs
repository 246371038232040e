/*
 * Writes each analytics event as one line of JSON into a file of bounded size, and carries on
 * without the event when the file cannot be written.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Zindle.Engine.Storage;

namespace KVOR.Local;

/// <summary>Stands in for the analytics service with a file in the player's folder, which holds the latest events, one a line.</summary>
public sealed class LocalAnalytics(IFolder folder) : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    /// <summary>
    /// By default the serializer throws an ArgumentException for NaN or an infinity, which the
    /// catch in LogEvent would let through; with this they are written as texts such as "NaN".
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly BoundedFile file = new(folder, FileName, MaxBytes);
    private bool hasWarned;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        // A name given twice keeps its first position and takes the last value.
        OrderedDictionary<string, object> values = [];
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        try
        {
            file.AppendLine(JsonSerializer.Serialize(new { time = Time.UtcNow, name, values }, Format));
        }
        catch (IOException exception)
        {
            // Later events are still tried; only the warning is limited to the first failure.
            if (!hasWarned)
                Log.Warning($"Analytics events are being dropped: {exception.Message}");
            hasWarned = true;
        }
    }
}
