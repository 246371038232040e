namespace Zindle.Engine.Particles;

/// <summary>A particle as it is seen at one moment, in the world.</summary>
/// <param name="Right">From the centre to the middle of the right edge.</param>
/// <param name="Up">From the centre to the middle of the top edge.</param>
/// <param name="Lift">In the world's units; see <see cref="ParticleLayer.Lift"/>.</param>
internal readonly record struct Fleck(Speck Speck, Vector3 Center, Vector3 Right, Vector3 Up, Color Color, float Lift)
{
    /// <summary>A particle's heading is taken over this many seconds.</summary>
    private const float Glance = 0.02f;

    /// <summary>A coat adds no more than this share to a particle's width, so that one that shrinks away leaves no dot of ink.</summary>
    private const float WidestCoat = 0.4f;

    /// <summary>What is left of a tumbling particle's width when it is seen edge on.</summary>
    private const float Thickness = 0.3f;

    /// <summary>Adds a swarm's particles from the back to the front, coat by coat.</summary>
    public static void Gather(Swarm swarm, Stance stance, Quaternion viewer, List<Fleck> flecks)
    {
        using var _ = Scratch<Fleck>.Borrow(out var bare);
        foreach (ref readonly var particle in swarm.Particles)
            bare.Add(Of(particle, swarm, swarm.Layer.IsLeftBehind ? particle.BornAt with { Scale = stance.Scale } : stance, viewer));

        for (var i = 0; i < swarm.Layer.Coats.Count; i++)
        {
            var coat = swarm.Layer.Coats[i];
            foreach (var fleck in bare)
            {
                var halfWidth = fleck.Right.Length();
                var growth = 1 + Math.Min(coat.Margin * stance.Scale / halfWidth, WidestCoat);
                var color = coat.Color is { } paint ? paint.WithAlpha(paint.A * fleck.Color.A) : fleck.Color;
                if (halfWidth > 0 && growth > 0 && color.A > 0)
                    flecks.Add(fleck with { Right = fleck.Right * growth, Up = fleck.Up * growth, Color = color });
            }
        }
    }

    private static Fleck Of(in Particle particle, Swarm swarm, Stance stance, Quaternion viewer)
    {
        var (layer, age, share) = (swarm.Layer, (float)(swarm.Now - particle.Birth), swarm.ShareOfLife(particle));
        var space = layer.TurnsToViewer ? viewer : stance.Rotation;
        var offset = particle.OffsetAt(age, layer, space);

        var width = particle.Size * Math.Max(layer.SizeOverLife.At(share), 0) * (1 + layer.Throb.At(age, particle.Phase));
        var height = width * particle.Speck.Aspect;
        var roll = float.DegreesToRadians(particle.Roll + particle.Spin * age + layer.Rock.At(age, particle.Phase));
        if (layer.Facing == Facing.Motion)
        {
            var heading = (viewer.Inverted * (particle.OffsetAt(age + Glance, layer, space) - offset)).XY / Glance;
            roll += MathF.Atan2(-heading.X, heading.Y);
            height += heading.Length() * layer.Smear * width / particle.Size;
        }

        if (particle.Tumble != 0)
            width *= Math.Max(MathF.Abs(float.CosPi(2 * (particle.Tumble * age + particle.Phase))), Thickness);

        var plane = layer.Facing == Facing.Flat ? stance.Rotation * Quaternion.Euler(90, 0, 0) : viewer;
        var (sine, cosine) = MathF.SinCos(roll);
        var place = stance.Rotation * layer.Origin + offset + viewer * Vector3.Right * layer.Sway.At(age, particle.Phase);
        var color = particle.Tint * Blend(layer.ColorOverLife, share);
        return new Fleck(
            particle.Speck,
            stance.Position + place * stance.Scale,
            plane * new Vector3(cosine, sine, 0) * (width * stance.Scale / 2),
            plane * new Vector3(-sine, cosine, 0) * (height * stance.Scale / 2),
            color.WithAlpha(color.A * layer.AlphaOverLife.At(share)),
            layer.Lift * stance.Scale);
    }

    private static Color Blend(IReadOnlyList<Color> ramp, float share)
    {
        var place = share * (ramp.Count - 1);
        var before = (int)place;
        return Color.Lerp(ramp[before], ramp[Math.Min(before + 1, ramp.Count - 1)], place - before);
    }
}
