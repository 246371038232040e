namespace Tavrel.Script;

internal static class Chance
{
    /// <summary>The tables' chances are met by a roll of 0 to 99 that is no higher, so even 0 comes up once in a hundred.</summary>
    public static bool Roll(float percent) => percent >= Rng.Range(0, 100);
}
