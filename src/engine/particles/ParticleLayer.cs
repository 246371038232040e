namespace Zindle.Engine.Particles;

/// <summary>
/// Particles of one kind: when they are born, how they fly and how they look. Measures are in metres, seconds and degrees, and grow
/// with the scale of the effect's object. Curves run over a particle's life, from 0 to 1.
/// </summary>
public sealed record ParticleLayer
{
    /// <summary>For <see cref="Bursts"/>: until the effect is stopped.</summary>
    public const int Endless = int.MaxValue;

    private static readonly Curve Steady = new((0, 1));

    /// <summary>Particles take these in turn.</summary>
    public required IReadOnlyList<Speck> Specks { get; init; }

    // Birth.
    public float Delay { get; init; }
    public int Count { get; init; } = 1;
    public int Bursts { get; init; } = 1;
    public float Interval { get; init; }
    public Spread Life { get; init; } = 1;

    /// <summary>The share of its life at which a particle stops ageing until the effect is stopped. It goes on moving.</summary>
    public float? HoldsAt { get; init; }

    // Flight.
    public Vector3 Origin { get; init; }
    public Spray Spray { get; init; } = new(Vector3.Up, Tilt: 0, Arc: (0, 360));
    public Spread Speed { get; init; }

    /// <summary>How far from the spray's axis a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>How far from there it may start by chance, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Whether spray and scatter are laid out as the viewer sees them, rather than in the object's space.</summary>
    public bool TurnsToViewer { get; init; }

    /// <summary>Whether particles stay in the world where they were born, rather than travel with the object.</summary>
    public bool IsLeftBehind { get; init; }

    /// <summary>Towards the floor, however the object is turned. What rises has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>Per second. A particle coasts as far as its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the spray's axis.</summary>
    public float Orbit { get; init; }

    /// <summary>From side to side as the viewer sees it.</summary>
    public Wave Sway { get; init; }

    // Looks.
    public Spread Size { get; init; } = 0.2f;
    public Curve SizeOverLife { get; init; } = Steady;
    public Curve AlphaOverLife { get; init; } = Steady;
    public IReadOnlyList<Coat> Coats { get; init; } = [new Coat(Margin: 0)];
    public Facing Facing { get; init; }

    /// <summary>Particles take these in turn.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>Evenly spaced over a particle's life, and multiplied with its tint.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = [Color.White];

    /// <summary>Anticlockwise, at birth.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees a second, added to the roll.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees, added to the roll.</summary>
    public Wave Rock { get; init; }

    /// <summary>A share of the size, added to it.</summary>
    public Wave Throb { get; init; }

    /// <summary>Turns a second about its own upright, as a tossed coin makes them.</summary>
    public Spread Tumble { get; init; }

    /// <summary>A particle that faces its motion is longer by the way it goes in this many seconds.</summary>
    public float Smear { get; init; }

    /// <summary>How much nearer to the viewer a particle is drawn, unchanged to the eye, so that what it is on does not bury it.</summary>
    public float Lift { get; init; }

    internal bool Loops => Bursts == Endless || HoldsAt is not null;

    internal float Duration => Delay + (Bursts == Endless ? 0 : (Bursts - 1) * Interval) + Life.Max;

    internal int MostAlive => Count * (Interval > 0 ? Math.Min(Bursts, (int)(Life.Max / Interval) + 2) : Bursts);
}

/// <summary>Layers that play together, each drawn over those before it. It never changes, so all copies of an object share it.</summary>
public sealed class ParticleEffect(params IReadOnlyList<ParticleLayer> layers)
{
    public IReadOnlyList<ParticleLayer> Layers => layers;

    /// <summary>Whether it goes on until it is stopped.</summary>
    public bool Loops { get; } = layers.Any(layer => layer.Loops);

    /// <summary>Seconds until nothing can be left of it; if it loops, of its first round.</summary>
    public float Duration { get; } = layers.Select(layer => layer.Duration).DefaultIfEmpty().Max();
}
