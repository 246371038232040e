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
    public static float[] Of(ReadOnlySpan<float> dry, float ring, int widening = 0) =>
        Into(new float[dry.Length], new float[dry.Length], dry, ring, widening);

    /// <summary>As <see cref="Of"/>, into buffers of the same length as the dry sound, which are taken over; the first is returned.</summary>
    public static float[] Into(float[] wet, float[] path, ReadOnlySpan<float> dry, float ring, int widening = 0)
    {
        Array.Clear(wet);
        foreach (var frames in Echoes.Select(frames => frames + widening))
        {
            var feedback = Samples.Gain(DeadDecibels * frames / (ring * Samples.Rate));
            Circulate(dry, path, frames, feedback, Dulling);
            wet.AsSpan(frames).Add(path, MathF.Sqrt((1 - feedback * feedback) / Echoes.Length));
        }

        foreach (var frames in Smears.Select(frames => frames + widening))
        {
            Circulate(wet, path, frames, Smear, dulling: 0);
            Array.Clear(wet);
            wet.Add(path, -Smear);
            wet.AsSpan(frames).Add(path);
        }

        return wet;
    }

    /// <summary>Fills the path with the input and all its repeats. A lap only hears the laps before it, so it is mixed in one go.</summary>
    /// <param name="dulling">The share of each repeat that comes a frame late, which takes the edge off it.</param>
    private static void Circulate(ReadOnlySpan<float> input, float[] path, int frames, float feedback, float dulling)
    {
        input.CopyTo(path);
        for (var start = frames; start + 1 < path.Length; start += frames)
        {
            var lapBefore = path.AsSpan(start - frames, frames);
            path.AsSpan(start).Add(lapBefore, feedback * (1 - dulling));
            path.AsSpan(start + 1).Add(lapBefore, feedback * dulling);
        }
    }
}
