using System.Text.Json;

namespace KVOR;

/// <summary>Remote values by key, in the order they were added. Every value is a text.</summary>
public sealed class DictRemoteData : OrderedDictionary<string, string>
{
    private static readonly JsonDocumentOptions HandWritten =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Reads a JSON object, which may have comments. A member that is no string is taken as it is written.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static DictRemoteData Parse(string json)
    {
        using var document = JsonDocument.Parse(json, HandWritten);
        try
        {
            DictRemoteData values = [];
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = TextOf(member.Value);
            return values;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    private static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
