namespace Zindle.Engine.Particles;

/// <summary>
/// Plays an effect at its object, from the start each time it is enabled. A <see cref="ParticleRenderer"/> on the object shows it in
/// the world, a <see cref="ParticleVisual"/> on a screen. Nothing is born inside a call, so a copy can be placed after it is activated.
/// </summary>
public sealed class ParticlePlayer : Component
{
    private Swarm[] swarms = [];
    private ParticleEffect? prepared;
    private Vector3? lastPosition;

    /// <summary>A new one takes over at the next <see cref="Play"/>.</summary>
    public ParticleEffect Effect { get; set; } = new();

    /// <summary>How long a metre of the effect is in the space of the object.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Whether it goes on while game time is slowed or stands still.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>How much of each particle is drawn, from none at 0 to all at 1: a fade over the whole effect as it plays.</summary>
    public float Opacity { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <inheritdoc cref="ParticleEffect.Duration"/>
    public float Duration => Effect.Duration;

    /// <summary>Whether any particle lives or is yet to be born.</summary>
    public bool IsPlaying => !Array.TrueForAll(swarms, static swarm => swarm.IsOver);

    private Stance Stance => new(Owner.Position, Owner.Rotation, Zoom * Vector3.Dot(Vector3.Abs(Owner.Scale), Vector3.One) / 3);

    /// <summary>Starts afresh, without what is left of an earlier playing.</summary>
    public void Play()
    {
        if (prepared != Effect)
            (prepared, swarms) = (Effect, [.. Effect.Layers.Select(layer => new Swarm(layer))]);

        lastPosition = null;
        foreach (var swarm in swarms)
            swarm.Restart();
    }

    /// <summary>Lets no more particles be born, and the rest live out their lives.</summary>
    public void Stop()
    {
        foreach (var swarm in swarms)
            swarm.Stop();
    }

    /// <summary>Takes away the particles that there are.</summary>
    public void Clear()
    {
        foreach (var swarm in swarms)
            swarm.Clear();
    }

    /// <summary>Runs after everything that moves objects, so that particles are born where their object is drawn.</summary>
    internal static void AdvanceAll()
    {
        foreach (var player in World.Live<ParticlePlayer>())
            Guard.Run(player, static self => self.Advance());
    }

    /// <summary>Adds what there is to see, from the back to the front.</summary>
    internal void Gather(Quaternion viewer, List<Fleck> flecks)
    {
        if (Opacity <= 0)
            return;

        var (stance, first) = (Stance, flecks.Count);
        foreach (var swarm in swarms)
            Fleck.Gather(swarm, stance, viewer, flecks);
        if (Opacity >= 1)
            return;

        for (var i = first; i < flecks.Count; i++)
            flecks[i] = flecks[i] with { Color = flecks[i].Color.WithAlpha(flecks[i].Color.A * Opacity) };
    }

    /// <summary>A pooled effect comes back whole, whatever faded it where it was last shown.</summary>
    protected override void OnEnable()
    {
        Opacity = 1;
        Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    private void Advance()
    {
        var stance = Stance;
        foreach (var swarm in swarms)
            swarm.Advance(IsUnscaled ? Time.UnscaledDelta : Time.Delta, lastPosition ?? stance.Position, stance);
        lastPosition = stance.Position;
    }
}
