/*
 * Pins down the conventions of Quaternion and Vector3, namely the axes, the order of turns and the
 * results where the maths has no single answer, mostly through Near.Equal because of rounding.
 */
namespace Zindle.Engine.Tests;

public class RotationTests
{
    [Fact]
    public void Euler_angles_roll_then_pitch_then_yaw_in_a_left_handed_world()
    {
        Near.Equal(Vector3.Back, Quaternion.Euler(0, 180, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The rightmost factor acts first, so the roll of 30 comes before the pitch of 10 and the
        // yaw of 20.
        Near.Equal(
            Quaternion.Around(Vector3.Up, 20) * Quaternion.Around(Vector3.Right, 10) * Quaternion.Around(Vector3.Forward, 30),
            Quaternion.Euler(10, 20, 30));
    }

    /// <summary>
    /// A pitch of 350 must not come back as -10. At 90 and 270 yaw and roll turn about the same
    /// line, so the whole turn is expected in the yaw and the roll reads 0.
    /// </summary>
    [Theory]
    [InlineData(9.917724f, 270, 180)]
    [InlineData(350, 10, 0)]
    [InlineData(90, 45, 0)]
    [InlineData(270, 200, 0)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, tolerance: 0.05f);

    /// <summary>
    /// Straight up and down leave no sideways axis against Vector3.Up, and straight back is
    /// opposite to Forward, so a plain cross product would be zero there.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    public void Facing_and_from_to_reach_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        Near.Equal(direction.Normalized, Quaternion.Facing(direction) * Vector3.Forward);
        Near.Equal(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
    }

    [Fact]
    public void A_vector_without_length_has_no_direction_and_spreads_no_NaN()
    {
        // A length of a millionth counts as none, which avoids dividing by almost nothing.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0, 0).Normalized);
        Assert.Equal(0, Vector3.Zero.AngleTo(Vector3.Up));
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
    }
}
