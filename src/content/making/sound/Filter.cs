namespace Zindle.Content.Making.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept. Each step gives all three outputs.</summary>
internal struct Filter
{
    /// <summary>The resonance at which there is no peak at the cut-off.</summary>
    public const float Flat = 0.707f;

    private const float HighestHertz = 0.45f * Samples.Rate;

    private float slope, damping, share;
    private float bandState, lowState;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestHertz) / Samples.Rate);
        damping = 1 / resonance;
        share = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        // Silence would let the state sink into subnormal numbers, which are many times slower to work with.
        const float Floor = 1e-15f;

        var high = (input + Floor - (slope + damping) * bandState - lowState) * share;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        (bandState, lowState) = (slope * high + band + Floor, slope * band + low);
        return (low, band * damping, high);
    }
}
