namespace Zindle.Engine;

/// <summary>Directions and geometry for vectors. Y is up, +Z forward and +X right; angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length one, or zero for a vector that has none.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Epsilon ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the floor: without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unsigned angle to another direction; zero when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            var (a, b) = (vector.Normalized, other.Normalized);
            return a == Vector3.Zero || b == Vector3.Zero
                ? 0
                : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));
        }

        /// <summary>The angle to another direction, positive for a turn in the sense of a rotation about <paramref name="axis"/>.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <summary>A step towards a point, which lands exactly on it when it is within reach.</summary>
        public Vector3 MovedTowards(Vector3 target, float maxDistance) =>
            Vector3.Distance(vector, target) <= maxDistance ? target : vector + (target - vector).ClampedTo(maxDistance);

        /// <summary>Turned towards another direction by at most the given angle, at its own length.</summary>
        public Vector3 TurnedTowards(Vector3 target, float maxDegrees) =>
            Quaternion.Identity.TurnedTowards(Quaternion.FromTo(vector, target), maxDegrees) * vector;

        public Vector3 ClampedTo(float maxLength) =>
            vector.Length() is var length && length > maxLength && length > 0 ? vector * (maxLength / length) : vector;

        /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector.Normalized).Normalized;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length one, or zero for a vector that has none.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Epsilon ? vector / length : Vector2.Zero;

        public Vector2 ClampedTo(float maxLength) =>
            vector.Length() is var length && length > maxLength && length > 0 ? vector * (maxLength / length) : vector;
    }
}
