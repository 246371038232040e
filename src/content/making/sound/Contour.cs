namespace Zindle.Content.Making.Synthesis;

/// <summary>A pitch, a cut-off or a level as it changes over the length of a sound. A plain number stays as it is.</summary>
public sealed class Contour
{
    /// <summary>A contour is worked out once in so many frames, and drawn straight in between.</summary>
    internal const int Stride = 32;

    private readonly ValueAt valueAt;

    internal Contour(ValueAt valueAt) => this.valueAt = valueAt;

    /// <param name="progress">From 0 at the start of the sound to 1 at its end.</param>
    internal delegate float ValueAt(float progress, float seconds);

    public static implicit operator Contour(float steady) => new((_, _) => steady);

    public static Contour operator *(Contour contour, float factor) => contour.Times((_, _) => factor);

    /// <summary>Swings evenly to either side, so many times a second.</summary>
    public Contour Vibrato(float hertz, float semitones) =>
        Times((_, seconds) => Pitch.Ratio(semitones * MathF.Sin(MathF.Tau * hertz * seconds)));

    /// <summary>Strays to either side by chance, turning about so many times a second.</summary>
    public Contour Wander(float hertz, float semitones) => Times((_, seconds) =>
    {
        var (turn, seed) = ((int)(seconds * hertz), (int)hertz);
        var onward = Scalar.SmoothStep(turn, turn + 1, seconds * hertz);
        return Pitch.Ratio(semitones * float.Lerp(Chance.Signed(turn, seed), Chance.Signed(turn + 1, seed), onward));
    });

    /// <summary>Starts so many semitones off and settles quickly, as a struck skin or a blown note does.</summary>
    public Contour BentFrom(float semitones, float within) =>
        Times((_, seconds) => Pitch.Ratio(semitones * MathF.Exp(-3 * seconds / within)));

    private Contour Times(ValueAt factor) => new((progress, seconds) => valueAt(progress, seconds) * factor(progress, seconds));

    /// <summary>Reads a contour off frame by frame, for a sound of so many frames.</summary>
    internal struct Reader(Contour contour, int frames)
    {
        private float value = contour.valueAt(0, 0);
        private float step;
        private int frame;

        public float Next()
        {
            if (frame % Stride == 0)
            {
                var end = Math.Min(frame + Stride, frames);
                step = (contour.valueAt((float)end / frames, end / Samples.Rate) - value) / (end - frame);
            }

            frame++;
            return value += step;
        }
    }
}
