using static Zindle.Content.Making.Synthesis.Synth;

namespace Zindle.Content.Making.Synthesis;

/// <summary>A voice: a buzz in the throat, heard through a mouth that moves.</summary>
/// <param name="Hertz">The pitch that it speaks at.</param>
/// <param name="Smallness">How much higher its mouth rings than a man's: about 1.15 for a woman and 1.35 for a child.</param>
public sealed record Speaker(float Hertz, float Smallness)
{
    private const string Consonants = "bdgmnlwybdtkpsS", Vowels = "aaAeioUu";

    /// <summary>The seconds that the mouth takes to change shape, and the breath to start or stop.</summary>
    private const float MouthSeconds = 0.07f, BreathSeconds = 0.024f;

    /// <summary>Thinning out what lies round and below this takes the boom out of a voice, and lets its vowels be told apart.</summary>
    private const float ChestHertz = 350;

    /// <summary>The resonances of the head that no vowel moves.</summary>
    private static readonly float[] HeadHertz = [3300, 4000, 4800, 5700, 6800];

    private static readonly Vector3 SlackMouth = new(500, 1500, 2500);

    /// <summary>From 0 to 1, a whisper.</summary>
    public float Breath { get; init; } = 0.08f;

    /// <summary>From 0 to 1, a growl.</summary>
    public float Rasp { get; init; }

    /// <param name="sounds">
    /// Spelt as heard, in the letters of <see cref="Phone.Of"/>: "a e i o u" as in Italian, "A" as in cat, "U" as in cup, "S" as in shoe.
    /// A doubled letter lasts twice as long, and a space is a short silence.
    /// </param>
    /// <param name="tone">The pitch, as a multiple of the speaker's own.</param>
    public Sound Say(string sounds, float seconds, Contour tone)
    {
        Phone[] phones = [.. sounds.SelectMany(Phone.Of)];
        var pitch = (tone * Hertz).Wander(45, 0.25f + Rasp).Wander(7, 0.4f);

        var buzz = Saw(seconds, pitch).Tremolo(pitch.Wander(90, 3) * 0.5f, Rasp).Shaped(Track(phone => 1 - Airiness(phone)));
        var air = Noise(seconds).LowPass(1400, resonance: 0.4f).Shaped(Track(Airiness));
        var mouth = (buzz + air).HighPass(ChestHertz, resonance: 0.3f)
            .LowPass(Formant(0), resonance: 4).LowPass(Formant(1), resonance: 8).LowPass(Formant(2), resonance: 10);
        var voice = HeadHertz.Aggregate(mouth, (sound, hertz) => sound.LowPass(hertz * Smallness, resonance: 7));

        var hiss = Noise(seconds, seed: 1).BandPass(Track(phone => phone.HissHertz), resonance: 3).Shaped(Track(phone => phone.Hiss));
        return (voice.Evened().Shaped(Track(phone => phone.Level)) + hiss).Held(0.015f, release: Math.Min(seconds / 3, 0.14f));

        Contour Track(Func<Phone, float> measure) => Through(phones, seconds, BreathSeconds, place => measure(phones[place]));
        Contour Formant(int number) => Through(phones, seconds, MouthSeconds, place => MouthAt(phones, place)[number] * Smallness);
    }

    /// <summary>Nonsense with the lilt of a sentence. Each seed says something else.</summary>
    public Sound Babble(int syllables, float seconds, Contour tone, int seed)
    {
        var sounds = Enumerable.Range(0, syllables).Select(place => $"{Pick(Consonants, 2 * place)}{Pick(Vowels, 2 * place + 1)}");
        return Say(string.Concat(sounds), seconds, tone.Wander(syllables / seconds, semitones: 3));

        char Pick(string letters, int place) => letters[(int)(Chance.Value(place, seed) * letters.Length)];
    }

    /// <summary>One syllable over and over, sinking as the breath runs out.</summary>
    public Sound Laugh(string syllable, int times, float every) => Repeat(times, every, count =>
    {
        var spent = (float)count / times;
        return Say(syllable, every * 0.88f, Glide(1.55f, 1.7f, 1.3f) * (1 - 0.3f * spent)) * (1 - 0.6f * spent);
    });

    private float Airiness(Phone phone) => Math.Max(phone.Breath, Breath);

    private static Vector3 MouthAt(Phone[] phones, int place) =>
        phones[place..].Concat(phones[..place].Reverse()).Select(phone => phone.Mouth).FirstOrDefault(mouth => mouth is not null)
        ?? SlackMouth;

    /// <summary>Stays on each phone's value for its share of the time, and slides from one to the next.</summary>
    private static Contour Through(Phone[] phones, float seconds, float slide, Func<int, float> valueAt)
    {
        var secondsPerShare = seconds / phones.Sum(phone => phone.Share);
        var keys = new List<Curve.Key>();
        var start = 0f;
        foreach (var (place, phone) in phones.Index())
        {
            var length = phone.Share * secondsPerShare;
            var margin = Math.Min(slide, length) / 2;
            keys.Add((start + margin, valueAt(place), Ease.InOutSine));
            keys.Add((start + length - margin, valueAt(place)));
            start += length;
        }

        var curve = new Curve([.. keys]);
        return new Contour((_, time) => curve.At(time));
    }
}
