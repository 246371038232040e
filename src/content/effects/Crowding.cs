using Zindle.Engine.Particles;

namespace Zindle.Content.Effects;

/// <summary>
/// Keeps a flurry of hits readable: when a burst goes off where another is still playing, that one is cleared away, so that with
/// the mood that she wears no more than two ever pile up on one figure.
/// </summary>
public sealed class Crowding : Component
{
    /// <summary>The most bursts of hits that play at once in one place.</summary>
    public const int Most = 1;

    /// <summary>Bursts closer than this, in metres, count as one pile.</summary>
    public const float Near = 2;

    private double bornAt;
    private bool placed;

    private ParticlePlayer Player => Owner.Require<ParticlePlayer>();

    protected override void OnEnable() => (bornAt, placed) = (Time.Unscaled, false);

    // Effects are placed after they are switched on, so the pile is counted on the first frame.
    protected override void OnFrame()
    {
        if (placed)
            return;

        placed = true;
        var pile = World.Live<Crowding>().ToArray()
            .Where(other => other != this && other.placed && other.Player.IsPlaying
                && Vector3.Distance(other.Owner.Position, Owner.Position) < Near)
            .OrderBy(other => other.bornAt).ToList();
        foreach (var old in pile.Take(pile.Count - (Most - 1)))
            old.Player.Clear();
    }
}
