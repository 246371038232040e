/*
 * Packs a set of layers into one int, bit n standing for layer n, so that union, overlap and
 * complement are single bitwise operations.
 */
namespace Zindle.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 31 is the sign bit, so the result can be negative; hence the test against zero.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
