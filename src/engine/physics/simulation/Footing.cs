using Solver = Jitter2.World;

namespace Zindle.Engine.Physics;

/// <summary>
/// Tells the solver of every corner of a body that is down on something. By itself it learns of one a step, and a book that lands
/// almost flat then rocks from edge to edge, faster and faster, without ever lying on both.
/// </summary>
internal static class Footing
{
    public static void Add(Solver solver, Pair pair)
    {
        if (pair.IsOverlap || pair.A.IsDynamic == pair.B.IsDynamic)
            return;

        var (piece, ground) = pair.A.IsDynamic ? (pair.A, pair.B) : (pair.B, pair.A);
        if (piece is not { Mover: { IsAwake: true, Body.IsRotationLocked: false }, Skinned: var solid } || solid.Core == Vector3.Zero)
            return;

        for (var i = 0; i < 8; i++)
        {
            var signs = new Vector3((i & 1) == 0 ? 1 : -1, (i & 2) == 0 ? 1 : -1, (i & 4) == 0 ? 1 : -1);
            var corner = solid.Center + solid.Rotation * (solid.Core * signs);
            if (ground.Solid.DistanceTo(corner) >= solid.Radius)
                continue;

            var (onGround, normal) = ground.Solid.SurfaceNear(corner);
            var onPiece = corner - normal * solid.Radius;
            var (onA, onB, towardsB) = piece == pair.A ? (onPiece, onGround, -normal) : (onGround, onPiece, normal);
            solver.RegisterContact(pair.A.ShapeId, pair.B.ShapeId, pair.A.RigidBody!, pair.B.RigidBody!, onA, onB, towardsB);
        }
    }
}
