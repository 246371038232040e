using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zindle.Engine.Physics;

/// <summary>
/// Keeps fast bodies from passing through things. After the solver's step, a body is taken back to the first thing on its way,
/// with its velocity untouched: the next step then finds an ordinary contact, and bounces it as it would a slow body.
/// The solver's own remedy brakes the body ahead of the hit, which leaves nothing to bounce with.
/// </summary>
internal sealed class Sweep(List<Piece> pieces, LayerMatrix layers, Touches touches)
{
    /// <summary>
    /// How deep, in metres, a piece may dig into scenery. Much deeper in a thin wall, the way out is no longer the way back.
    /// </summary>
    private const float DeepestDig = Piece.Skin + 0.01f;

    /// <summary>How much deeper a piece that is in too deep already may get in a step, so that rounding never holds it fast.</summary>
    private const float Give = 0.003f;

    private const int Halvings = 7;

    /// <summary>The share of its move in this step that a body can make before it runs into something.</summary>
    public float FreeShareOf(Mover mover)
    {
        var share = 1f;
        foreach (var piece in mover.Pieces)
        {
            var way = piece.Way;
            foreach (var other in pieces)
            {
                if (!way.Overlaps(other.Way) || !layers.Collide(piece, other))
                    continue;

                share = Math.Min(share, touches.Has(piece, other) ? UntilCenterHits(piece, other) : UntilSurfaceHits(piece, other));
                if (!other.IsDynamic && other.Travel == Vector3.Zero)
                    share = UntilDugIn(mover, piece, other.Solid, share);
            }
        }

        return share;
    }

    private static float UntilSurfaceHits(Piece piece, Piece other)
    {
        var (travel, otherTravel) = (piece.Travel, other.Travel);
        var hits = NarrowPhase.Sweep(
            other.Solid, piece.Solid, JQuaternion.Identity, JVector.Zero, travel - otherTravel,
            out _, out _, out var normal, out var share);
        if (!hits || share >= 1)
            return UntilCenterHits(piece, other);

        // A dynamic body is taken back to the same moment. Anything else goes on, and one that draws away has to be caught up with.
        var (approach, retreat) = (-Vector3.Dot(travel, normal), -Vector3.Dot(otherTravel, normal));
        return other.IsDynamic ? share : approach > 0 ? Scalar.Mix(share, 1, retreat / approach) : 1;
    }

    /// <summary>
    /// The solver stops the point that touches, but a long thing may swing round that point and carry its middle through.
    /// </summary>
    private static float UntilCenterHits(Piece piece, Piece other)
    {
        var travel = piece.Travel - other.Travel;
        return other.Solid.IsHitBy(new Ray(piece.Solid.Center, travel), travel.Length(), out var distance, out _)
            ? distance / travel.Length()
            : 1;
    }

    /// <summary>Catches what a straight sweep cannot: the end of a tumbling thing coming down on a surface.</summary>
    private static float UntilDugIn(Mover mover, Piece piece, in Solid scenery, float share)
    {
        var depth = mover.PartWay(piece, share).DepthIn(scenery);
        if (depth <= DeepestDig)
            return share;

        var limit = Math.Max(DeepestDig, piece.Skinned.DepthIn(scenery) + Give);
        if (depth <= limit)
            return share;

        var (free, dugIn) = (0f, share);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (free + dugIn) / 2;
            (free, dugIn) = mover.PartWay(piece, middle).DepthIn(scenery) <= limit ? (middle, dugIn) : (free, middle);
        }

        return free;
    }
}
