using System.Globalization;

namespace Hollin.Blueprints;

/// <summary>A number in the invariant culture, with blanks round it if need be. An empty cell is an error.</summary>
public abstract class NumberConverter<T>(NumberStyles style) : DefaultTypeConverter where T : INumberBase<T>
{
    public override object? ConvertFromString(string text, Type typeInfo) =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) ? number : base.ConvertFromString(text, typeInfo);
}

public abstract class IntegerConverter<T>() : NumberConverter<T>(NumberStyles.Integer) where T : IBinaryInteger<T>
{
    // The JSON reader would round a fraction to fit some of the integer types.
    public override object? ConvertFromString(string text, Type typeInfo) =>
        text.Contains('.') ? throw CannotConvert(text, typeInfo) : base.ConvertFromString(text, typeInfo);
}

public abstract class FloatConverter<T>() : NumberConverter<T>(NumberStyles.Float) where T : IBinaryFloatingPointIeee754<T>
{
    public override string? ConvertToString(object? value, Type typeInfo) =>
        value is T number ? number.ToString("R", CultureInfo.InvariantCulture) : base.ConvertToString(value, typeInfo);
}

public sealed class SByteConverter : IntegerConverter<sbyte>;

public sealed class ByteConverter : IntegerConverter<byte>;

public sealed class Int16Converter : IntegerConverter<short>;

public sealed class UInt16Converter : IntegerConverter<ushort>;

public sealed class Int32Converter : IntegerConverter<int>;

public sealed class UInt32Converter : IntegerConverter<uint>;

public sealed class Int64Converter : IntegerConverter<long>;

public sealed class UInt64Converter : IntegerConverter<ulong>;

public sealed class SingleConverter : FloatConverter<float>;

public sealed class DoubleConverter : FloatConverter<double>;

public sealed class DecimalConverter() : NumberConverter<decimal>(NumberStyles.Float);
