using System.Globalization;

namespace Hollin.Blueprints;

public sealed class StringConverter : DefaultTypeConverter
{
    public override object ConvertFromString(string text, Type typeInfo) => text;

    public override string ConvertToString(object? value, Type typeInfo) => string.IsNullOrWhiteSpace(value as string) ? "" : (string)value;
}

public sealed class BooleanConverter : DefaultTypeConverter
{
    public override object ConvertFromString(string text, Type typeInfo) => text.Trim().ToLowerInvariant() switch
    {
        "true" or "yes" or "y" or "on" => true,
        "false" or "no" or "n" or "off" or "" => false,
        var word when short.TryParse(word, CultureInfo.InvariantCulture, out var number) && number is 0 or 1 => number == 1,
        var word => throw new FormatException($"Cannot convert '{word}' to boolean."),
    };
}

public sealed class CharConverter : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        (text.Length > 1 ? text.Trim() : text) is [var only] ? only : base.ConvertFromString(text, typeInfo);
}

/// <summary>A member's name, with its exact case, or a number.</summary>
public sealed class EnumConverter(Type enumType) : DefaultTypeConverter
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        Enum.TryParse(enumType, text, out var member) ? member : base.ConvertFromString(text, typeInfo);

    public override string? ConvertToString(object? value, Type typeInfo) => value?.ToString() ?? "";
}

public sealed class NullableConverter(Type nullableType, TypeConverterCache converters) : DefaultTypeConverter
{
    public Type NullableType => nullableType;

    public Type UnderlyingType => nullableType.GenericTypeArguments[0];

    public ITypeConverter UnderlyingTypeConverter { get; } = converters.GetConverter(nullableType.GenericTypeArguments[0]);

    public override object? ConvertFromString(string text, Type typeInfo) =>
        text is "" ? null : UnderlyingTypeConverter.ConvertFromString(text, typeInfo);

    public override string? ConvertToString(object? value, Type typeInfo) => UnderlyingTypeConverter.ConvertToString(value, typeInfo);
}

/// <summary>A time with a zone is read as universal time. What does not parse, or is before 1753, gives no value.</summary>
public sealed class DateConverter(string dateFormat) : ITypeConverter
{
    private const int FirstYear = 1753;

    public object? ConvertFromString(string text, Type typeInfo) =>
        DateTime.TryParseExact(text, dateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
        && date.Year >= FirstYear
            ? date
            : null;

    /// <summary>Keeps whole seconds, and no zone.</summary>
    public string ConvertToString(object? value, Type typeInfo) =>
        DateTime.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var date)
            ? date.ToString(dateFormat, CultureInfo.InvariantCulture)
            : "";
}

public sealed class DateTimeOffsetConverter : DefaultTypeConverter
{
    public override object ConvertFromString(string text, Type typeInfo) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
}

public sealed class GuidConverter : DefaultTypeConverter
{
    public override object ConvertFromString(string text, Type typeInfo) => Guid.Parse(text);
}

public sealed class UriConverter : DefaultTypeConverter
{
    public override object ConvertFromString(string text, Type typeInfo) => Uri.TryCreate(text, UriKind.Absolute, out var uri)
        ? uri
        : base.ConvertFromString(text, typeInfo) ?? throw CannotConvert(text, typeInfo);
}

[Flags]
public enum ByteArrayConverterOptions
{
    None = 0,
    Hexadecimal = 1,
    Base64 = 2,
    HexDashes = 4,
    HexInclude0x = 8,
}

public sealed class ByteArrayConverter(ByteArrayConverterOptions options) : DefaultTypeConverter
{
    private const string Prefix = "0x";

    public override object ConvertFromString(string text, Type typeInfo) => options.HasFlag(ByteArrayConverterOptions.Base64)
        ? Convert.FromBase64String(text)
        : Convert.FromHexString(text[(text.StartsWith(Prefix, StringComparison.Ordinal) ? Prefix.Length : 0)..].Replace("-", ""));

    public override string? ConvertToString(object? value, Type typeInfo)
    {
        if (value is not byte[] bytes)
            return base.ConvertToString(value, typeInfo);
        if (options.HasFlag(ByteArrayConverterOptions.Base64))
            return Convert.ToBase64String(bytes);

        var digits = options.HasFlag(ByteArrayConverterOptions.HexDashes) ? BitConverter.ToString(bytes) : Convert.ToHexString(bytes);
        return options.HasFlag(ByteArrayConverterOptions.HexInclude0x) ? Prefix + digits : digits;
    }
}
