using Tavrel.Script;
using Zindle.Content.Making.Synthesis;
using static Zindle.Content.Making.Synthesis.Synth;
using static Zindle.Content.Sounds.Foley;

namespace Zindle.Content.Sounds;

/// <summary>What the fight on the concert stage sounds like: the rolling drums, and the tune the hall shakes to.</summary>
internal static class MusicBossSounds
{
    public const string DrumRoll = "sfx_drum_roll", DrumBoom = "sfx_drum_boom", StageFeedback = "sfx_stage_feedback";

    public static void AddTo(Catalog catalog)
    {
        catalog.Add(DrumRoll, () => Roll().Once(DrumRoll, Presence.Clear));
        catalog.Add(DrumBoom, () => Boom().Once(DrumBoom, Presence.Loud));
        catalog.Add(StageFeedback, () => Feedback().Once(StageFeedback, Presence.Clear));
        catalog.Add(ConstSoundName.BGMCrazyMusicMode, () => MusicBossTunes.StageRiot().Looped(ConstSoundName.BGMCrazyMusicMode, Presence.Loud), Labels.Loop);
    }

    /// <summary>The drums set off: a snare roll that swells into a tom fill and one deep hit of the bass drum.</summary>
    public static Sound Roll()
    {
        var snare = Repeat(18, 0.038f, hit => (Noise(0.07f, seed: hit).BandPass(3000, 0.8f).Struck() + Thump(190, 0.05f) * 0.5f) * (0.25f + 0.04f * hit));
        var toms = Repeat(4, 0.09f, tom => (Thump(180 - 28 * tom, 0.22f) + Noise(0.05f, seed: 40 + tom).LowPass(900).Struck() * 0.3f) * 0.9f);
        var bass = Thump(52, 0.5f) + Noise(0.06f, seed: 99).LowPass(400).Struck() * 0.4f;
        return (snare + toms.At(0.7f) + bass.At(1.06f)).InRoom(0.25f, ring: 0.45f);
    }

    /// <summary>A drum bumps into somebody: the boom of its skin and the rattle of its snares and hoops.</summary>
    public static Sound Boom() =>
        (Thump(64, 0.45f) + Ring(0.4f, 110, (1.6f, 0.4f), (2.3f, 0.2f)).Struck(0.003f) * 0.5f
            + Noise(0.25f, seed: 7).BandPass(2800, 0.9f).Struck() * 0.35f + Smack(1400, 0.05f) * 0.4f).InRoom(0.2f, ring: 0.4f);

    /// <summary>The speakers squeal as she grabs the microphone.</summary>
    public static Sound Feedback() =>
        (Sine(1.1f, Glide(1800, 2600)).Tremolo(Steady(7), 0.3f).Swelling(0.8f) * 0.25f
            + Square(1.1f, Glide(900, 1300)).LowPass(2400).Swelling(0.8f) * 0.08f).InRoom(0.3f, ring: 0.5f);
}
