namespace Zindle.Content.Making.Synthesis;

/// <summary>Chance without state, so that a sound comes out the same on any thread and in any order.</summary>
internal static class Chance
{
    /// <summary>The number at that place of a seed's endless row, from 0 up to but not including 1.</summary>
    public static float Value(int place, int seed)
    {
        var bits = (uint)place * 0x9E3779B1 + (uint)seed * 0x85EBCA77 + 0x165667B1;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1.</summary>
    public static float Signed(int place, int seed) => 2 * Value(place, seed) - 1;
}
