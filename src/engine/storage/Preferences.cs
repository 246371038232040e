using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zindle.Engine.Storage;

/// <summary>
/// Texts and integers by key, kept between runs. A key holds one value; read as the other type, it gives the fallback.
/// Changes reach storage at <see cref="Save"/>, and by themselves when the application pauses, loses focus or quits.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly SaveFile file;
    private readonly Dictionary<string, object> values;
    private bool changed;
    private SaveTrouble reported;

    internal Preferences(IFolder folder)
    {
        file = new SaveFile(folder, FileName);
        values = file.Load(Parse) ?? [];
    }

    /// <summary>What has gone wrong with the file in this run, as loaded, saved or reported; the game tells the player.</summary>
    public SaveTrouble Trouble => file.Trouble | reported;

    /// <summary>Adds to <see cref="Trouble"/> what went wrong with the values after they were read.</summary>
    public void Report(SaveTrouble trouble) => reported |= trouble;

    /// <summary>Whether there are changes that have not reached storage.</summary>
    public bool HasUnsavedChanges => changed;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes all changes in one step.</summary>
    /// <exception cref="IOException">Nothing was written. The changes are kept for the next try.</exception>
    public void Save()
    {
        if (!changed)
            return;

        try
        {
            file.Save(JsonSerializer.SerializeToUtf8Bytes(values, Readable));
        }
        catch (IOException)
        {
            reported |= SaveTrouble.CannotSave;
            throw;
        }

        changed = false;
    }

    /// <summary>Saves where there is no caller to throw to.</summary>
    internal void SaveOrReport()
    {
        try
        {
            Save();
        }
        catch (IOException exception)
        {
            Log.Error($"The game could not be saved: {exception.Message}");
        }
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private static Dictionary<string, object> Parse(byte[] content)
    {
        try
        {
            // Read as a stream, which forgives the byte-order mark that an editor may have added.
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in document.RootElement.EnumerateObject().Select(member => (member.Name, member.Value)))
                values[key] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }
}
