using System.Globalization;
using System.Reflection;
using Sylvan.Data.Csv;

namespace Hollin.Blueprints;

/// <summary>A public field or property of a record.</summary>
/// <param name="IsDefined">Whether the member itself bears an attribute of that type.</param>
public sealed record MemberInfo(
    Func<object, object?> GetValue, string MemberName, Type MemberType, Action<object, object?> SetValue, Func<Type, bool> IsDefined);

/// <summary>The dialect that all tables are written in, and the ways to get at their cells.</summary>
public static class CsvTools
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    private static readonly TypeConverterCache TypeConverterCache = new();

    private static readonly CsvDataReaderOptions CsvDataReaderOptions = new()
    {
        HasHeaders = true,
        Delimiter = ',',
        Quote = '"',
        Escape = '"',
        Comment = '#',
        CsvStyle = CsvStyle.Standard,
        HeaderComparer = StringComparer.Ordinal,
        Culture = CultureInfo.InvariantCulture,
    };

    /// <summary>A reader that stands before the first row after the header.</summary>
    public static CsvDataReader Open(string rawCsv) => CsvDataReader.Create(new StringReader(rawCsv), CsvDataReaderOptions);

    /// <summary>The public fields and then the public properties, each in the order they are declared.</summary>
    public static List<MemberInfo> GetAllFieldAndProperties(this Type typeInfo) =>
    [
        .. typeInfo.GetFields(PublicMembers).Select(field =>
            new MemberInfo(field.GetValue, field.Name, field.FieldType, field.SetValue, AttributeTestOf(field))),
        .. typeInfo.GetProperties(PublicMembers).Select(property =>
            new MemberInfo(property.GetValue, property.Name, property.PropertyType, property.SetValue, AttributeTestOf(property))),
    ];

    /// <summary>The text of a cell of the current row. A column that cannot be found is logged, and reads as empty.</summary>
    public static string GetField(this CsvDataReader csvReader, string? name)
    {
        try
        {
            return csvReader.GetString(csvReader.GetOrdinal(name!));
        }
        catch (Exception exception)
        {
            Log.Error($"GetField - {name}:{exception}");
            return "";
        }
    }

    public static object? GetField(this CsvDataReader csvReader, Type type, int index) =>
        GetTypeConverter(type).ConvertFromString(csvReader.GetString(index), type);

    public static T GetField<T>(this CsvDataReader csvReader, int index) => (T)csvReader.GetField(typeof(T), index)!;

    /// <exception cref="IndexOutOfRangeException">There is no such column.</exception>
    public static T GetField<T>(this CsvDataReader csvReader, string name) => csvReader.GetField<T>(csvReader.GetOrdinal(name));

    public static void RegisterTypeConverter(Type type, ITypeConverter typeConverter) =>
        TypeConverterCache.AddConverter(type, typeConverter);

    public static ITypeConverter GetTypeConverter(Type type) => TypeConverterCache.GetConverter(type);

    private static Func<Type, bool> AttributeTestOf(ICustomAttributeProvider member) =>
        attribute => member.IsDefined(attribute, inherit: false);
}
