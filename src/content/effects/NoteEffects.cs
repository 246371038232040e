using Zindle.Content.Making.Effects;
using Zindle.Engine.Particles;
using static Zindle.Content.Making.Effects.Layers;
using static Zindle.Content.Palette;

namespace Zindle.Content.Effects;

/// <summary>What a note of the music day does when it gets away.</summary>
internal static class NoteEffects
{
    /// <summary>A red crack and a sour puff where the note left the gate, with its notes tumbling down.</summary>
    public static ParticleLayer[] Missed() =>
    [
        Flash(0.5f, Red, Orange, seconds: 0.18f),
        Burst(1, Specks.Crack, (0.45f, 0.45f), (0.35f, 0.4f)).Sizing(Lives.Pop).Tinted(Red),
        Cloud(5, reach: 0.3f, (0.4f, 0.6f)).Tinted(Ink.Lighter(0.5f), Violet),
        Burst(3, Specks.Notes, (0.15f, 0.2f), (0.5f, 0.7f)).Fanned((1, 2), arc: 120).Rising(-3).Rocking(30, 4).Tinted(Red, Ink.Lighter(0.3f)),
    ];
}
