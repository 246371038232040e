/*
 * Keeps weighted squared distances as the four columns of a symmetric matrix, so that adding
 * matrices adds their errors and ErrorAt costs the same however many planes went in.
 */
using System.Runtime.Intrinsics;

namespace Zindle.Content.Making;

/// <summary>A weighted sum of squared distances to planes. In doubles: floats would lose the millimetres.</summary>
internal readonly record struct Quadric(Vector256<double> X, Vector256<double> Y, Vector256<double> Z, Vector256<double> W)
{
    /// <summary>
    /// The normal must have unit length. For the plane y = 2 with weight 3, a point at y = 5 has an
    /// error of 3 * 3 * 3 = 27.
    /// </summary>
    public static Quadric OfPlane(Vector3 point, Vector3 normal, float weight)
    {
        var plane = Vector256.Create(normal.X, normal.Y, normal.Z, -(double)Vector3.Dot(point, normal));
        var weighted = plane * weight;
        return new(weighted * plane[0], weighted * plane[1], weighted * plane[2], weighted * plane[3]);
    }

    public static Quadric operator +(in Quadric a, in Quadric b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    public float ErrorAt(Vector3 point) =>
        (float)Vector256.Dot(X * point.X + Y * point.Y + Z * point.Z + W, Vector256.Create(point.X, point.Y, point.Z, 1d));
}
