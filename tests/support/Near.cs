/*
 * Compares vectors by their distance and rotations by the angle between them, and passes when that
 * is at most the tolerance.
 */
namespace Zindle.Tests;

/// <summary>Assertions on geometry, which is never exact.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but found {actual}.");

    /// <summary>
    /// With a z of 0 on both sides the distance is that in the plane: (0, 0) and (3, 4) are 5
    /// apart.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(expected.AngleTo(actual) <= degrees, $"Expected {expected.EulerAngles}, but found {actual.EulerAngles}.");
}
