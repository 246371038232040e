namespace Zindle.Engine.Physics;

/// <summary>
/// The pairs of colliders that touch or overlap. Each step's set is compared with the last, and listeners hear the difference.
/// </summary>
internal sealed class Touches(LayerMatrix layers)
{
    /// <summary>Things this near, in metres, touch: a hair sooner than for the solver, which may round the other way.</summary>
    private const float MeetingGap = 0.001f;

    /// <summary>
    /// How far two things must part, in metres, for their touch to end. A body that rocks as it settles touches only once.
    /// </summary>
    private const float PartingGap = 0.02f;

    private readonly List<(Pair Pair, Contact ForA, Contact ForB)> begun = [];
    private readonly List<Pair> ended = [];

    // Each is only ever filled and cleared, so it is walked in the order of filling, the same in every run.
    private HashSet<Pair> current = [], previous = [];

    public HashSet<Pair> Pairs => current;

    public bool Has(Piece a, Piece b) => current.Contains(Pair.Of(a, b));

    public void Find(List<Piece> pieces)
    {
        (previous, current) = (current, previous);
        current.Clear();

        foreach (var piece in pieces)
        {
            if (!SeeksTouches(piece))
                continue;

            var around = piece.Bounds.Grown(2 * Piece.Skin + PartingGap);
            foreach (var other in pieces)
            {
                var isOthersTurn = SeeksTouches(other) && other.ShapeId <= piece.ShapeId;
                if (!isOthersTurn && around.Overlaps(other.Bounds) && (layers.Collide(piece, other) || layers.Sense(piece, other)))
                    Test(Pair.Of(piece, other));
            }
        }

        foreach (var pair in previous)
        {
            if (pair.IsOverlap && !current.Contains(pair))
                ended.Add(pair);
        }
    }

    public void Report()
    {
        foreach (var (a, b, _) in ended)
        {
            Tell<IOverlapListener, Collider>(a, b.Collider, static (listener, other) => listener.OnOverlapEnded(other));
            Tell<IOverlapListener, Collider>(b, a.Collider, static (listener, other) => listener.OnOverlapEnded(other));
        }

        foreach (var (pair, forA, forB) in begun)
        {
            TellBegun(pair.A, forA, pair.IsOverlap);
            TellBegun(pair.B, forB, pair.IsOverlap);
        }

        ended.Clear();
        begun.Clear();
    }

    private static bool SeeksTouches(Piece piece) => piece.IsDynamic || piece.IsTrigger;

    private static void TellBegun(Piece piece, Contact contact, bool isOverlap)
    {
        if (isOverlap)
            Tell<IOverlapListener, Collider>(piece, contact.OtherCollider, static (listener, other) => listener.OnOverlapBegan(other));
        else
            Tell<IContactListener, Contact>(piece, contact, static (listener, news) => listener.OnContact(news));
    }

    /// <summary>The listeners are gathered first, so that all of them hear even if the first switches the object off.</summary>
    private static void Tell<TListener, TNews>(Piece piece, TNews news, Action<TListener, TNews> tell)
    {
        using var _ = Scratch<TListener>.Borrow(out var listeners);
        Gather(piece.Collider.Owner, listeners);
        if (piece.Body is { } body && body.Owner != piece.Collider.Owner)
            Gather(body.Owner, listeners);

        foreach (var listener in listeners)
            Guard.Run((tell, listener, news), static call => call.tell(call.listener, call.news));
    }

    private static void Gather<TListener>(SceneObject holder, List<TListener> listeners)
    {
        for (var i = 0; holder.IsActiveInScene && i < holder.Components.Count; i++)
        {
            if (holder.Components[i] is TListener listener)
                listeners.Add(listener);
        }
    }

    private void Test(Pair pair)
    {
        var (a, b, isOverlap) = pair;
        if (previous.Contains(pair))
        {
            if (!a.Skinned.Grown(PartingGap).Overlaps(b.Skinned))
                return;
        }
        else
        {
            if (a.Skinned.Grown(MeetingGap).OverlapWith(b.Skinned) is not var (onA, onB, towardsB, _))
                return;

            var forA = new Contact(b.Collider.Whole, b.Collider, onB, -towardsB);
            begun.Add((pair, forA, new Contact(a.Collider.Whole, a.Collider, onA, towardsB)));
        }

        current.Add(pair);
        if (!isOverlap)
        {
            a.Mover?.IsTouching = true;
            b.Mover?.IsTouching = true;
        }
    }
}

/// <summary>Two pieces, in the order in which the solver has them.</summary>
/// <param name="IsOverlap">Whether one of them is a trigger.</param>
internal readonly record struct Pair(Piece A, Piece B, bool IsOverlap)
{
    public static Pair Of(Piece a, Piece b) => a.ShapeId <= b.ShapeId ? new(a, b, a.IsTrigger || b.IsTrigger) : Of(b, a);
}
