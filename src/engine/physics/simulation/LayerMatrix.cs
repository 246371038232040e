namespace Zindle.Engine.Physics;

/// <summary>Decides which colliders take notice of one another.</summary>
internal sealed class LayerMatrix
{
    private readonly LayerMask[] ignored = new LayerMask[32];

    public void Ignore(int layer, LayerMask others) => ignored[layer] |= others;

    public bool Meet(int layer, int other) => !ignored[layer].Contains(other) && !ignored[other].Contains(layer);

    /// <summary>Whether the two stop each other.</summary>
    public bool Collide(Piece a, Piece b) => (a.IsDynamic || b.IsDynamic) && !a.IsTrigger && !b.IsTrigger && Meet(a, b);

    /// <summary>Whether the two pass through each other and report it.</summary>
    public bool Sense(Piece a, Piece b) => (a.IsTrigger || b.IsTrigger) && Meet(a, b);

    private bool Meet(Piece a, Piece b) =>
        a.Body != b.Body
        && Meet(a.Layer, b.Layer)
        && !Rides(a, b)
        && !Rides(b, a);

    /// <summary>A thing held by a body or stuck in it moves with it, so it would push that body away for ever.</summary>
    private static bool Rides(Piece rider, Piece carrier) =>
        rider.Body is { IsKinematic: true } && carrier.Body is not null && rider.Body.Owner.IsWithin(carrier.Body.Owner);
}
