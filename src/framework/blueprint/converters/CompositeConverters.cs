/*
 * Converts cells that hold several values, by cutting the text at a delimiter, converting the
 * parts and assembling them into a collection, tuple or vector. Writing converts the parts and
 * joins them again, where a converter supports it. Collections and tuples ask the shared
 * TypeConverterCache for the converter of each part, so they can nest, while vectors parse their
 * numbers themselves. Delimiters are not escaped, so a nested value needs a different delimiter
 * from the one around it.
 */
using System.Collections;
using System.Collections.ObjectModel;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Hollin.Blueprints;

/// <summary>A cell made of parts that each go through the converter of their own type. Empty parts are kept.</summary>
public abstract class CompositeConverter(TypeConverterCache converters) : DefaultTypeConverter
{
    /// <summary>
    /// Splitting an empty string would give one empty part, so that case is answered with none.
    /// With ',' as delimiter, "1,,3" gives three parts, the middle one empty.
    /// </summary>
    protected static string[] Split(string text, char delimiter) => text is "" ? [] : text.Split(delimiter);

    protected object? Read(string part, Type type) => converters.GetConverter(type).ConvertFromString(part, type);

    protected string? Write(object? part, Type type) => converters.GetConverter(type).ConvertToString(part, type);
}

/// <summary>An empty cell gives no array. An array is written as JSON, which does not read back.</summary>
public sealed class ArrayGenericConverter(TypeConverterCache converters, char delimiter) : CompositeConverter(converters)
{
    public override object? ConvertFromString(string text, Type typeInfo)
    {
        var parts = Split(text, delimiter);
        // Takes the array type itself, here typeInfo, and not its element type. The length is
        // fixed by the number of parts, so each index below is in range.
        var array = Array.CreateInstanceFromArrayType(typeInfo, parts.Length);
        foreach (var (index, part) in parts.Index())
            array.SetValue(Read(part, typeInfo.GetElementType()!), index);
        return parts is [] ? null : array;
    }
}

/// <summary>
/// An empty cell gives an empty list here, where ArrayGenericConverter gives null.
/// </summary>
public sealed class ListGenericConverter(TypeConverterCache converters, char delimiter) : CompositeConverter(converters)
{
    public override object ConvertFromString(string text, Type typeInfo)
    {
        var elementType = typeInfo.GenericTypeArguments[0];
        // An interface cannot be instantiated, so List<> stands in for it. A concrete type is
        // created as declared, and needs a parameterless constructor and the non-generic IList.
        var list = (IList)Activator.CreateInstance(typeInfo.IsInterface ? typeof(List<>).MakeGenericType(elementType) : typeInfo)!;
        foreach (var part in Split(text, delimiter))
            list.Add(Read(part, elementType));
        return list;
    }

    /// <summary>
    /// A null value gives null, not an empty string. Null elements go to the element converter like
    /// the others.
    /// </summary>
    public override string? ConvertToString(object? value, Type typeInfo) => value is IEnumerable elements
        ? string.Join(delimiter, elements.Cast<object?>().Select(element => Write(element, typeInfo.GenericTypeArguments[0])))
        : null;
}

/// <summary>
/// The format of the cell is that of whichever converter the cache holds for List&lt;&gt; of the
/// same element type.
/// </summary>
public sealed class ReadonlyCollectionConverter(TypeConverterCache converters) : ITypeConverter
{
    public object? ConvertFromString(string text, Type typeInfo)
    {
        var listType = typeof(List<>).MakeGenericType(typeInfo.GenericTypeArguments);
        var list = converters.GetConverter(listType).ConvertFromString(text, listType);
        // ReadOnlyCollection wraps the list without copying it, which is fine because nothing else
        // keeps a reference to this one.
        return Activator.CreateInstance(typeof(ReadOnlyCollection<>).MakeGenericType(typeInfo.GenericTypeArguments), list);
    }

    public string ConvertToString(object? value, Type typeInfo) => throw new NotImplementedException();
}

public sealed class DictionaryGenericConverter(TypeConverterCache converters, char delimiterItem, char delimiterPair)
    : CompositeConverter(converters)
{
    public override object ConvertFromString(string text, Type typeInfo)
    {
        var types = typeInfo.GenericTypeArguments;
        // Dictionary<,> is built whatever the declared type is, so a member declared as a
        // dictionary interface can be filled too.
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        // With '|' between items and ':' within them, "a:1|b:2" gives the pairs a, 1 and b, 2. An
        // entry without the inner delimiter is an index error, parts after the second are ignored,
        // and a repeated key makes Add throw.
        foreach (var pair in Split(text, delimiterItem).Select(entry => entry.Split(delimiterPair)))
            dictionary.Add(Read(pair[0], types[0])!, Read(pair[1], types[1]));
        return dictionary;
    }

    public override string? ConvertToString(object? value, Type typeInfo)
    {
        var types = typeInfo.GenericTypeArguments;
        // Only a value with the non-generic IDictionary is written; anything else, null included,
        // gives null.
        return value is IDictionary dictionary
            ? string.Join(delimiterItem, dictionary.Keys.Cast<object>().Select(Entry))
            : null;

        string Entry(object key) => $"{Write(key, types[0])}{delimiterPair}{Write(dictionary[key], types[1])}";
    }
}

/// <summary>Too few parts are an index error, and further ones are ignored.</summary>
public abstract class TupleConverter(TypeConverterCache converters, char delimiterPair) : CompositeConverter(converters)
{
    /// <summary>
    /// The generic arguments decide how many parts are read, and the values go to the constructor
    /// in that order. For an int and a string with ':' as delimiter, "3:a:b" reads "3" and "a" and
    /// drops "b".
    /// </summary>
    public override object? ConvertFromString(string text, Type typeInfo) => Split(text, delimiterPair) is [_, ..] parts
        ? Activator.CreateInstance(typeInfo, [.. typeInfo.GenericTypeArguments.Select((type, index) => Read(parts[index], type))])
        : null;

    /// <summary>
    /// ITuple covers both Tuple and ValueTuple. A KeyValuePair does not implement it, and so gives
    /// null.
    /// </summary>
    public override string? ConvertToString(object? value, Type typeInfo) => value is ITuple tuple
        ? string.Join(delimiterPair, typeInfo.GenericTypeArguments.Select((type, index) => Write(tuple[index], type)))
        : null;
}

/// <summary>
/// Adds no behaviour of its own, since the number of parts comes from the type that is read.
/// </summary>
public sealed class PairGenericConverter(TypeConverterCache converters, char delimiterPair) : TupleConverter(converters, delimiterPair);

public sealed class Tuple3GenericConverter(TypeConverterCache converters, char delimiterPair) : TupleConverter(converters, delimiterPair);

/// <inheritdoc cref="TupleConverter"/>
public abstract class VectorConverter<TVector>(char delimiter) : DefaultTypeConverter
{
    /// <summary>
    /// The empty cell is caught before Compose runs, so float.Parse does not see it. An empty axis,
    /// as in "1,,3", does reach it and throws a FormatException. The invariant culture keeps '.' as
    /// the decimal point on every machine.
    /// </summary>
    public override object? ConvertFromString(string text, Type typeInfo)
    {
        var parts = text.Split(delimiter);
        return text is "" ? null : Compose(index => float.Parse(parts[index], CultureInfo.InvariantCulture));
    }

    public override string? ConvertToString(object? value, Type typeInfo) => value is TVector vector
        ? string.Join(delimiter, AxesOf(vector).Select(axis => axis.ToString(CultureInfo.InvariantCulture)))
        : null;

    /// <summary>
    /// Calling axis parses the part at that zero-based index, so parts that Compose does not ask
    /// for are never parsed.
    /// </summary>
    protected abstract TVector Compose(Func<int, float> axis);

    /// <summary>
    /// Has to list the axes in the order in which Compose reads them, or a written vector reads
    /// back with its axes swapped.
    /// </summary>
    protected abstract float[] AxesOf(TVector vector);
}

public sealed class Vector2Converter(char delimiter) : VectorConverter<Vector2>(delimiter)
{
    protected override Vector2 Compose(Func<int, float> axis) => new(axis(0), axis(1));

    protected override float[] AxesOf(Vector2 vector) => [vector.X, vector.Y];
}

public sealed class Vector3Converter(char delimiter) : VectorConverter<Vector3>(delimiter)
{
    protected override Vector3 Compose(Func<int, float> axis) => new(axis(0), axis(1), axis(2));

    protected override float[] AxesOf(Vector3 vector) => [vector.X, vector.Y, vector.Z];
}
