namespace Zindle.Engine;

/// <summary>Rotations in degrees. In a product the right-hand rotation is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about Z, then pitches about X (positive looks down), then yaws about Y (positive turns right).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation that faces a direction; no rotation for a direction without length.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.UnitY);

        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f
                ? Quaternion.Around(Vector3.UnitY.OnPlane(a).Normalized is var up && up != Vector3.Zero ? up : a.AnyPerpendicular, 180)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <c>Euler</c> would turn into this rotation, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn, and it is told as yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var between = rotation.Inverted * other;
            var sine = new Vector3(between.X, between.Y, between.Z).Length();
            return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(between.W)));
        }

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle > maxDegrees && angle > 0
                ? Quaternion.Slerp(rotation, target, maxDegrees / angle)
                : target;
    }

    /// <summary>Rounding noise just below zero stays zero and does not come out as 359.99997.</summary>
    private static float WrappedDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(float.RadiansToDegrees(radians), 360);
}
