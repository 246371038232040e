using System.Collections.Immutable;
using Zindle.Engine.Audio;

namespace Zindle.Content.Making.Synthesis;

/// <summary>A piece of music in four-four time that goes round and round. Its first beat is its first sample.</summary>
/// <param name="Swing">The beats by which every second quaver comes late: 0 is straight, 0.17 is a triplet.</param>
public sealed record Tune(float BeatsPerMinute, float Swing = 0)
{
    private const float HallSeconds = 1.1f;

    /// <summary>Time for the last note to ring out, and the hall after it.</summary>
    private const float TailSeconds = 4;

    /// <summary>The frames by which the hall's right side differs from its left.</summary>
    private const int HallWidth = 37;

    /// <summary>Nobody plays two notes alike: each is up to this share softer or louder.</summary>
    private const float Unevenness = 0.1f;

    public ImmutableList<Note> Notes { get; private init; } = [];

    public int Beats { get; private init; }

    /// <summary>Adds the next section.</summary>
    /// <param name="chords">Its bars, such as "C | Am | Dm G7 | C". They give it its length.</param>
    /// <exception cref="FormatException">Something is misspelt, or a line does not fit.</exception>
    public Tune Then(string chords, params Line[] lines)
    {
        var bars = Array.ConvertAll(Line.Bars(chords), names => Array.ConvertAll(names, Chord.Named));
        return this with
        {
            Notes = Notes.AddRange(lines.SelectMany(line => line.Over(bars)).Select(note => note with { Beat = Beats + note.Beat })),
            Beats = Beats + bars.Length * Line.BeatsInBar,
        };
    }

    /// <summary>When a beat sounds, swing included.</summary>
    public double SecondsAt(float beat) => (beat + Swing * (1 - Math.Abs(2.0 * (beat % 1) - 1))) * 60 / BeatsPerMinute;

    /// <summary>In stereo. What still rings at the end is heard over the beginning, so there is no seam.</summary>
    public AudioClip Looped(string name, Presence presence) => new(name, (float)SecondsAt(Beats), channels: 2, length =>
    {
        var frames = length / 2;
        var strokes = Perform();
        var hall = Mix(strokes, frames, instrument => instrument.Wet);

        // One side after the other, through the same buffers for the hall, the last of which then takes the second side: a tune is
        // long, and each of them is as long as it.
        var (wet, path) = (new float[hall.Length], new float[hall.Length]);
        return Mastering.Kept(length, presence, Side(0, new float[hall.Length]), Side(1, path));

        float[] Side(int side, float[] heard)
        {
            Reverb.Into(wet, path, hall, HallSeconds, side * HallWidth);
            Array.Clear(heard);
            Mix(heard, strokes, instrument => instrument.ShareOn(side));
            heard.Add(wet);
            return heard.WrapInPlace(frames);
        }
    });

    private static float[] Mix(Stroke[] strokes, int frames, Func<Instrument, float> share) =>
        Mix(new float[frames + Samples.In(TailSeconds)], strokes, share);

    /// <summary>Adds the strokes into the mix, which is returned.</summary>
    private static float[] Mix(float[] mix, Stroke[] strokes, Func<Instrument, float> share)
    {
        foreach (var stroke in strokes)
            mix.AsSpan(stroke.Start).Add(stroke.Samples, stroke.Force * share(stroke.Instrument));
        return mix;
    }

    /// <summary>A tune has thousands of notes but few different ones, and each of those is made once.</summary>
    private Stroke[] Perform() =>
        Notes.GroupBy(note => (note.Instrument, note.Number, Seconds: LengthOf(note))).AsParallel().AsOrdered().SelectMany(alike =>
        {
            var (instrument, number, seconds) = alike.Key;
            var samples = instrument.Render(number, seconds);
            return from note in alike
                   let start = Samples.In(SecondsAt(note.Beat))
                   select new Stroke(instrument, samples, start, note.Force * (1 + Unevenness * Chance.Signed(start, number)));
        }).ToArray();

    private float LengthOf(Note note) => (float)Math.Round(SecondsAt(note.Beat + note.Beats) - SecondsAt(note.Beat), digits: 2);

    /// <summary>A note as it is played, from that frame on.</summary>
    private sealed record Stroke(Instrument Instrument, float[] Samples, int Start, float Force);
}
