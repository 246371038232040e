namespace Zindle.Content.Making;

internal static class Arc
{
    /// <summary>The parabola that is at the three given values when <paramref name="t"/> is 0, a half and 1.</summary>
    public static Vector4 Through(Vector4 start, Vector4 middle, Vector4 end, float t) =>
        start * ((1 - t) * (1 - 2 * t)) + middle * (4 * t * (1 - t)) + end * (t * (2 * t - 1));
}
