/*
 * Runs one fixed step of physics in two calls. ReadScene brings movers and pieces in line with the
 * live bodies and colliders. Advance then pushes the movers, steps the solver, and sweeps awake
 * movers for the share of their move that is free before bodies are written back. The pairs in the
 * shared touches feed both the footing and the sweep, so they must be up to date before Advance.
 */
using Jitter2;
using Jitter2.Collision;
using Solver = Jitter2.World;

namespace Zindle.Engine.Physics;

/// <summary>
/// Keeps the rigid-body solver in step with the scene. It reads every collider and body afresh at each step, so there is no change
/// to an object that it has to be told of, and no game code runs while it works.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private readonly Solver solver = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (8, 4) };
    private readonly Dictionary<ulong, Piece> piecesById = [];
    private readonly List<Mover> movers = [];
    private readonly LayerMatrix layers;
    private readonly Touches touches;
    private readonly Sweep sweep;

    public Simulation(LayerMatrix layers, Touches touches)
    {
        (this.layers, this.touches) = (layers, touches);
        // The sweep keeps this very list, so pieces must be added and removed in place.
        sweep = new Sweep(Pieces, layers, touches);
        solver.BroadPhaseFilter = this;
        solver.PreSubStep += _ => MixFriction();
    }

    public List<Piece> Pieces { get; } = [];

    public void ReadScene()
    {
        // Movers come first because each piece looks up its body's mover as it is read, and
        // ReadBody runs once the pieces are included.
        ReadMovers();
        ReadPieces();
        foreach (var mover in movers)
            mover.ReadBody();
    }

    public void Advance()
    {
        foreach (var mover in movers)
            mover.Push();
        foreach (var pair in touches.Pairs)
            Footing.Add(solver, pair);

        solver.Step(Time.FixedStep, multiThread: false);

        // The sweep compares the ways of both pieces in a pair, so all are traced before any share
        // is sought.
        foreach (var piece in Pieces)
            piece.TraceWay();
        foreach (var mover in movers)
            mover.FreeShare = mover.IsAwake ? sweep.FreeShareOf(mover) : 1;
        foreach (var mover in movers)
            mover.WriteBody();
    }

    public void Dispose() => solver.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => layers.Collide((Piece)a, (Piece)b);

    private void ReadMovers()
    {
        for (var i = movers.Count - 1; i >= 0; i--)
        {
            if (movers[i] is { Body.IsDynamic: false } mover)
            {
                mover.Remove();
                // With this cleared, the body's pieces get mounts of their own in this same step,
                // and a later return to dynamic makes a new mover.
                mover.Body.Mover = null;
                movers.RemoveAt(i);
            }
        }

        foreach (var body in World.Live<Body>())
        {
            if (body is { IsDynamic: true, Mover: null })
                movers.Add(body.Mover = new Mover(body, solver));
            body.Mover?.BeginStep();
        }
    }

    private void ReadPieces()
    {
        foreach (var collider in World.Live<Collider>())
        {
            if (collider.Piece is null && !collider.Solid.IsEmpty)
            {
                Pieces.Add(collider.Piece = new Piece(collider, solver));
                piecesById.Add(collider.Piece.ShapeId, collider.Piece);
            }
        }

        for (var i = 0; i < Pieces.Count; i++)
        {
            var piece = Pieces[i];
            if (piece.Collider is { IsLive: true, Solid: { IsEmpty: false } solid })
            {
                piece.Read(solid);
                continue;
            }

            piece.Detach();
            piece.Collider.Piece = null;
            piecesById.Remove(piece.ShapeId);
            // Removing index 2 moves piece 3 there; stepping back to 1 lets the loop read it next.
            Pieces.RemoveAt(i--);
        }
    }

    /// <summary>The solver would take the higher friction of two bodies, and then nothing could be slippery on an ordinary floor.</summary>
    private void MixFriction()
    {
        foreach (ref var contact in solver.RawData.ActiveContacts)
        {
            // Contact keys are shape ids, and an unknown one throws, so a piece is detached before
            // it leaves the dictionary.
            var (a, b) = (piecesById[contact.Key.Key1].Collider.Surface, piecesById[contact.Key.Key2].Collider.Surface);
            contact.Friction = Math.Min(a.Friction, b.Friction);
        }
    }
}
