using Newtonsoft.Json;
using static System.Environment;

namespace Hollin.Blueprints;

/// <summary>Turns the text of a cell into a value and back. The type is always the member's declared one.</summary>
public interface ITypeConverter
{
    object? ConvertFromString(string text, Type typeInfo);

    string? ConvertToString(object? value, Type typeInfo);
}

/// <summary>Reads and writes a cell as JSON, which is also what most other converters fall back on.</summary>
public class DefaultTypeConverter : ITypeConverter
{
    private static readonly JsonSerializerSettings JsonSetting = new() { TypeNameHandling = TypeNameHandling.Auto };

    /// <summary>A type name in the text never chooses the type.</summary>
    public virtual object? ConvertFromString(string text, Type typeInfo)
    {
        try
        {
            return JsonConvert.DeserializeObject(text, typeInfo);
        }
        catch (Exception exception)
        {
            throw CannotConvert(text, typeInfo, exception);
        }
    }

    public virtual string? ConvertToString(object? value, Type typeInfo) =>
        value is null ? "" : JsonConvert.SerializeObject(value, JsonSetting);

    protected static FormatException CannotConvert(string text, Type typeInfo, Exception? cause = null) => new(
        $"The conversion cannot be performed.{NewLine}    Text: '{text}'{NewLine}    MemberType: {typeInfo.FullName}{NewLine}",
        cause);
}

/// <summary>JSON of one fixed type, for whoever registers it.</summary>
public sealed class JsonConverter<T> : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) => text is "" ? null : JsonConvert.DeserializeObject<T>(text);

    public override string ConvertToString(object? value, Type typeInfo) => JsonConvert.SerializeObject(value);
}

/// <summary>Stands for the sequences that no converter knows, and refuses them.</summary>
public sealed class EnumerableConverter : DefaultTypeConverter
{
    private const string Refusal =
        "A sequence type cannot be read from a single cell. Register an ITypeConverter for it with AddConverter.";

    public override object ConvertFromString(string text, Type typeInfo) => throw new NotSupportedException(Refusal);

    public override string ConvertToString(object? value, Type typeInfo) => throw new NotSupportedException(Refusal);
}
