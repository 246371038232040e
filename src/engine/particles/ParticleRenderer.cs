using Zindle.Engine.Graphics;

namespace Zindle.Engine.Particles;

/// <summary>Shows its object's <see cref="ParticlePlayer"/> in the world. Effects with one material share a draw call.</summary>
public sealed class ParticleRenderer : QuadRenderer
{
    /// <summary>A particle is lifted no further than this share of the way to the eye.</summary>
    private const float MostLift = 0.6f;

    /// <summary>Metres from the eye between which a particle shrinks away, rather than blot out the picture.</summary>
    private const float GoneWithin = 0.15f, WholeBeyond = 0.6f;

    private ParticlePlayer Player => field ??= Owner.Require<ParticlePlayer>();

    protected internal override void Emit(QuadBatch batch)
    {
        using var _ = Scratch<Fleck>.Borrow(out var flecks);
        Player.Gather(batch.EyeRotation, flecks);
        foreach (var fleck in flecks)
        {
            var distance = Vector3.Distance(fleck.Center, batch.Eye);
            if (distance <= GoneWithin)
                continue;

            var nearness = 1 - Math.Min(fleck.Lift / distance, MostLift);
            var size = nearness * Scalar.SmoothStep(GoneWithin, WholeBeyond, distance);
            batch.Add(Vector3.Lerp(batch.Eye, fleck.Center, nearness), fleck.Right * size, fleck.Up * size, fleck.Color, fleck.Speck.Area);
        }
    }
}
