namespace Zindle.Content.Making.Synthesis;

/// <summary>A room: echoes that feed back side by side, each duller than the last, and are then smeared into one another.</summary>
internal static class Reverb
{
    private const float Dulling = 0.35f;
    private const float Smear = 0.6f;
    private const float DeadDecibels = -60;

    /// <summary>In frames. They share no factor, so that their repeats do not pile up into a pitch.</summary>
    private static readonly int[] Echoes = [1051, 1223, 1373, 1531, 1699, 1867], Smears = [487, 331, 127];

    /// <summary>The room's answer alone, about as strong as what it is given.</summary>
    /// <param name="ring">The seconds that it takes to die away.</param>
    /// <param name="widening">Frames added to every path. Two ears are given different ones.</param>
    public static float[] Of(float[] dry, float ring, int widening = 0)
    {
        var wet = new float[dry.Length];
        foreach (var frames in Echoes)
            AddEcho(dry, wet, frames + widening, ring);
        foreach (var frames in Smears)
            SmearOut(wet, frames + widening);
        return wet;
    }

    private static void AddEcho(float[] dry, float[] wet, int frames, float ring)
    {
        var feedback = Samples.Gain(DeadDecibels * frames / (ring * Samples.Rate));
        var share = MathF.Sqrt((1 - feedback * feedback) / Echoes.Length);
        var path = new float[frames];
        var dulled = 0f;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 < frames ? at + 1 : 0)
        {
            dulled = path[at] * (1 - Dulling) + dulled * Dulling;
            path[at] = dry[i] + dulled * feedback;
            wet[i] += dulled * share;
        }
    }

    private static void SmearOut(float[] wet, int frames)
    {
        var path = new float[frames];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 < frames ? at + 1 : 0)
        {
            var delayed = path[at];
            path[at] = wet[i] + delayed * Smear;
            wet[i] = delayed - path[at] * Smear;
        }
    }
}
