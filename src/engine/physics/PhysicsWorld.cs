namespace Zindle.Engine.Physics;

/// <summary>Moves the bodies, reports what touches what, and answers rays and overlaps.</summary>
public sealed partial class PhysicsWorld
{
    private readonly LayerMatrix layers = new();
    private readonly Touches touches;

    // Made for the first collider or body, because it holds native memory that a run without any has no use for.
    private Simulation? simulation;

    internal PhysicsWorld() => touches = new Touches(layers);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>
    /// Has colliders on one layer pass through those on the others, without contacts or overlaps. At first all layers meet.
    /// </summary>
    public void Ignore(int layer, LayerMask others) => layers.Ignore(layer, others);

    /// <summary>Before the fixed ticks, so that they see where the bodies really are.</summary>
    internal static void BeginStep()
    {
        foreach (var body in World.Live<Body>())
            body.Track.BeginStep();
    }

    internal void Step()
    {
        if (simulation is null && World.Live<Collider>().Count + World.Live<Body>().Count == 0)
            return;

        simulation ??= new Simulation(layers, touches);
        simulation.ReadScene();

        // On the very poses that the solver is about to see, so that nothing bounces without a contact being reported.
        touches.Find(simulation.Pieces);
        simulation.Advance();
        touches.Report();
    }

    internal static void Interpolate()
    {
        foreach (var body in World.Live<Body>())
            body.Track.Show(Time.FixedFraction);
    }

    internal void End() => simulation?.Dispose();
}
