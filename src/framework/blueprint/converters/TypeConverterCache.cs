using System.Collections;
using System.Collections.Concurrent;
using System.Collections.ObjectModel;
using System.Globalization;

namespace Hollin.Blueprints;

/// <summary>Picks the converter for a declared type, and keeps those it makes. Safe to use from several threads.</summary>
public sealed class TypeConverterCache
{
    private const char BetweenItems = ',';
    private const char WithinPair = ':';
    private const char BetweenAxes = '|';

    private readonly ConcurrentDictionary<Type, ITypeConverter> typeConverters = new();

    /// <summary>Also makes the invariant culture the default of every thread.</summary>
    public TypeConverterCache()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CreateDefaultConverters();
    }

    public ITypeConverter GetConverter<T>() => GetConverter(typeof(T));

    public ITypeConverter GetConverter(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (typeConverters.TryGetValue(type, out var converter) || (type.IsEnum && typeConverters.TryGetValue(typeof(Enum), out converter)))
            return converter;

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (MakeConverter(type, definition) is { } made)
            return typeConverters.GetOrAdd(type, made);

        return typeConverters.GetValueOrDefault(definition)
            ?? (type.IsAssignableTo(typeof(IEnumerable)) ? new EnumerableConverter() : new DefaultTypeConverter());
    }

    public void AddConverter<T>(ITypeConverter typeConverter) => AddConverter(typeof(T), typeConverter);

    /// <param name="type">May also be a generic definition, or <see cref="Enum"/> for all enumerations.</param>
    public void AddConverter(Type type, ITypeConverter typeConverter)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(typeConverter);
        typeConverters[type] = typeConverter;
    }

    public void RemoveConverter<T>() => RemoveConverter(typeof(T));

    public void RemoveConverter(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        typeConverters.TryRemove(type, out _);
    }

    private ITypeConverter? MakeConverter(Type type, Type definition)
    {
        return type switch
        {
            { IsEnum: true } => new EnumConverter(type),
            { IsArray: true } => new ArrayGenericConverter(this, BetweenItems),
            _ when Is(typeof(Nullable<>)) => new NullableConverter(type, this),
            _ when Is(typeof(Dictionary<,>), typeof(IDictionary<,>)) => new DictionaryGenericConverter(this, BetweenItems, WithinPair),
            _ when Is(typeof(List<>), typeof(Collection<>), typeof(IList<>), typeof(ICollection<>), typeof(IEnumerable<>)) =>
                new ListGenericConverter(this, BetweenItems),
            _ when Is(typeof(Vector2)) => new Vector2Converter(BetweenAxes),
            _ when Is(typeof(Vector3)) => new Vector3Converter(BetweenAxes),
            _ when Is(typeof(Tuple<,>), typeof(ValueTuple<,>)) => new PairGenericConverter(this, WithinPair),
            _ when Is(typeof(Tuple<,,>), typeof(ValueTuple<,,>)) => new Tuple3GenericConverter(this, WithinPair),
            _ => null,
        };

        bool Is(params Type[] kinds) => kinds.Contains(definition);
    }

    private void CreateDefaultConverters()
    {
        AddConverter<bool>(new BooleanConverter());
        AddConverter<byte>(new ByteConverter());
        AddConverter<byte[]>(new ByteArrayConverter(ByteArrayConverterOptions.Hexadecimal | ByteArrayConverterOptions.HexInclude0x));
        AddConverter<char>(new CharConverter());
        AddConverter<DateTime>(new DateConverter("o"));
        AddConverter<DateTimeOffset>(new DateTimeOffsetConverter());
        AddConverter<decimal>(new DecimalConverter());
        AddConverter<double>(new DoubleConverter());
        AddConverter<float>(new SingleConverter());
        AddConverter<Guid>(new GuidConverter());
        AddConverter<short>(new Int16Converter());
        AddConverter<int>(new Int32Converter());
        AddConverter<long>(new Int64Converter());
        AddConverter<sbyte>(new SByteConverter());
        AddConverter<string>(new StringConverter());
        AddConverter<ushort>(new UInt16Converter());
        AddConverter<uint>(new UInt32Converter());
        AddConverter<ulong>(new UInt64Converter());
        AddConverter<Uri>(new UriConverter());
        AddConverter(typeof(ReadOnlyCollection<>), new ReadonlyCollectionConverter(this));
    }
}
