namespace Zindle.Visuals;

/// <summary>A number of a material, and the range that it swings through or is kept in.</summary>
[Copied]
public sealed class ShaderProperty
{
    public string propertyName { get; set; } = "";

    public float value { get; set; }

    public float minValue { get; set; }

    public float maxValue { get; set; } = 1;

    /// <summary>Of the swing, in radians a second of unscaled time. At zero the value is set by hand.</summary>
    public float speed { get; set; }

    /// <summary>The value that the material was last given.</summary>
    internal float previousValue { get; set; }

    /// <summary>Takes a value, as far as the range allows.</summary>
    internal void Set(float wanted) => value = Math.Min(Math.Max(wanted, minValue), maxValue);

    /// <returns>Whether the material is out of date.</returns>
    internal bool Advance()
    {
        if (speed > 0)
            value = Scalar.Mix(minValue, maxValue, ((float)Math.Sin(Time.Unscaled * speed) + 1) / 2);
        else if (value != previousValue)
            Set(value);
        return value != previousValue;
    }
}
