using Sylvan.Data.Csv;

namespace Hollin.Blueprints;

/// <summary>Who needs a table. The game reads all but those of the server.</summary>
public enum BlueprintScope
{
    Client = 0,
    Server = 1,
    Both = 2,
    CLI = 3,
}

/// <param name="dataPath">The table's file name, without its extension.</param>
/// <param name="isLoadFromResource">Whether to read the shipped copy even when there is a downloaded archive.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BlueprintReaderAttribute(
    string dataPath, bool isLoadFromResource = false, BlueprintScope blueprintScope = BlueprintScope.Both) : Attribute
{
    public string DataPath => dataPath;

    public bool IsLoadFromResource => isLoadFromResource;

    public BlueprintScope BlueprintScope => blueprintScope;
}

/// <summary>Names the key column, on a record or else on its table. Without it the key is the record's first plain member.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Property)]
public sealed class CsvHeaderKeyAttribute(string headerKey) : Attribute
{
    public string HeaderKey => headerKey;
}

/// <summary>Marks a member that is a record of its own, read from the same row.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NestedBlueprintAttribute : Attribute;

/// <summary>Builds a record from a whole row.</summary>
public interface ICustomTypeConverter
{
    object? ConvertFromCsv(CsvDataReader row);

    string ConvertToString(object value);
}

/// <summary>Has a record built by an <see cref="ICustomTypeConverter"/> instead of member by member.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class CustomTypeConverterAttribute(Type converterType, params object[] constructorArguments) : Attribute
{
    public ICustomTypeConverter TypeConverter { get; } =
        Activator.CreateInstance(converterType, constructorArguments) as ICustomTypeConverter
        ?? throw new ArgumentException($"Type '{converterType.FullName}' does not implement ITypeConverter");
}
