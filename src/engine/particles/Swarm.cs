using System.Runtime.InteropServices;

namespace Zindle.Engine.Particles;

/// <summary>The living particles of one layer, oldest first.</summary>
internal sealed class Swarm(ParticleLayer layer)
{
    /// <summary>Apart from <see cref="Rng"/>, so that showing an effect never changes what happens in the game.</summary>
    private static readonly WorldLocal<Random> Chance = new(static () => new Random(1));

    private readonly List<Particle> particles = new(layer.MostAlive);
    private int bursts;
    private int serial;

    public ParticleLayer Layer => layer;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Seconds since the effect began.</summary>
    public double Now { get; private set; }

    public bool IsOver => particles.Count == 0 && !IsBearing;

    /// <summary>On the clock of <see cref="Now"/>; null while the effect plays.</summary>
    private double? StoppedAt { get; set; } = 0;

    private bool IsBearing => StoppedAt is null && bursts < layer.Bursts;

    private double NextBirth => layer.Delay + (double)bursts * layer.Interval;

    public void Restart()
    {
        particles.Clear();
        (Now, StoppedAt, bursts) = (0, null, 0);

        // A layer with several words or colours must not open with the same one every time.
        serial = layer.Count * Chance.Value.Next(layer.Specks.Count * layer.Tints.Count);
    }

    public void Stop() => StoppedAt ??= Now;

    public void Clear() => particles.Clear();

    /// <param name="cameFrom">Where the object was before: births are spread along its way, so that a fast trail has no gaps.</param>
    public void Advance(float seconds, Vector3 cameFrom, Stance stance)
    {
        Now += seconds;
        BuryTheDead();
        for (; IsBearing && NextBirth <= Now; bursts++)
        {
            var position = Vector3.Lerp(stance.Position, cameFrom, Scalar.Fraction(0, seconds, (float)(Now - NextBirth)));
            for (var i = 0; i < layer.Count; i++)
            {
                var born = new Particle(layer, serial++, NextBirth, stance with { Position = position }, Chance.Value);
                if (ShareOfLife(born) < 1)
                    particles.Add(born);
            }
        }
    }

    public float ShareOfLife(in Particle particle)
    {
        if (layer.HoldsAt is not { } hold)
            return (float)(Now - particle.Birth) / particle.Life;

        var released = StoppedAt ?? Now;
        return Math.Min((float)(released - particle.Birth) / particle.Life, hold) + (float)(Now - released) / particle.Life;
    }

    private void BuryTheDead()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref readonly var particle in all)
        {
            if (ShareOfLife(particle) < 1)
                all[living++] = particle;
        }

        CollectionsMarshal.SetCount(particles, living);
    }
}
