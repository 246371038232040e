namespace Zindle.Engine.Particles;

/// <summary>Where an effect's object is, and how long a metre of the effect is there.</summary>
internal readonly record struct Stance(Vector3 Position, Quaternion Rotation, float Scale);

/// <summary>
/// All that is decided at a particle's birth. Where it is and how it looks follow from that and its age alone, so nothing is
/// integrated and an effect is the same at any frame rate.
/// </summary>
internal readonly struct Particle
{
    /// <summary>Steps of this share of a circle never line up, and leave no wide gap.</summary>
    private const double GoldenShare = 0.6180339887;

    /// <summary>How far a particle of a burst may stray from its even place in the arc, as a share of the gap to the next.</summary>
    private const float Unevenness = 0.5f;

    private readonly Vector3 start;
    private readonly Vector3 velocity;

    /// <param name="serial">Counts the particles of the layer.</param>
    public Particle(ParticleLayer layer, int serial, double birth, Stance bornAt, Random random)
    {
        (Birth, BornAt) = (birth, bornAt);
        Speck = layer.Specks[serial % layer.Specks.Count];
        Tint = layer.Tints[serial % layer.Tints.Count];
        (Life, Size, Roll) = (Draw(layer.Life), Draw(layer.Size), Draw(layer.Roll));
        (Spin, Tumble, Phase) = (Draw(layer.Spin), Draw(layer.Tumble), random.NextSingle());

        var stray = layer.HoldsAt is null ? Draw((-Unevenness / 2, Unevenness / 2)) : 0;
        var place = layer.Count > 1 ? (serial % layer.Count + 0.5f + stray) / layer.Count : (float)((0.5 + serial * GoldenShare) % 1);
        var (across, up) = MathF.SinCos(float.DegreesToRadians(layer.Spray.Arc.At(place)));
        var (outwards, along) = MathF.SinCos(float.DegreesToRadians(Draw(layer.Spray.Tilt)));
        var spoke = Quaternion.FromTo(Vector3.Forward, layer.Spray.Axis) * new Vector3(across, up, 0);
        start = spoke * Draw(layer.Radius) + layer.Scatter * new Vector3(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1)));
        velocity = (spoke * outwards + layer.Spray.Axis.Normalized * along) * Draw(layer.Speed);

        float Draw(Spread spread) => spread.At(random.NextSingle());
    }

    /// <summary>On the clock of its player.</summary>
    public double Birth { get; }

    public Stance BornAt { get; }

    public Speck Speck { get; }

    public Color Tint { get; }

    public float Life { get; }

    public float Size { get; }

    public float Roll { get; }

    public float Spin { get; }

    public float Tumble { get; }

    /// <summary>Keeps its swings out of step with the others'.</summary>
    public float Phase { get; }

    /// <summary>The way from the layer's origin to the particle, along the axes of the world but in the effect's metres.</summary>
    /// <param name="space">Turns the layer's spray into the world.</param>
    public Vector3 OffsetAt(float age, ParticleLayer layer, Quaternion space)
    {
        var coasted = layer.Drag > 0 ? Scalar.Damping(layer.Drag, age) / layer.Drag : age;
        var fallen = layer.Drag > 0 ? (age - coasted) / layer.Drag : age * age / 2;
        var thrown = start + velocity * coasted;
        if (layer.Orbit != 0)
            thrown = Quaternion.Around(layer.Spray.Axis, layer.Orbit * age) * thrown;
        return space * thrown + Vector3.Down * (layer.Gravity * fallen);
    }
}
