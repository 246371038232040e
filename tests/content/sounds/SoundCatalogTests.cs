using Zindle.Content.Making.Synthesis;
using Zindle.Engine.Audio;

namespace Zindle.Content.Tests.Sounds;

public class SoundCatalogTests
{
    /// <summary>A sound whose peaks had to be rounded off ends up a little under its place.</summary>
    private const float LoudnessSlack = 1;

    private const int FramesBeforeSeam = 200;

    /// <summary>In seconds. Only a tune or a steady sound, which loops, goes on for longer.</summary>
    private const float LongestOnce = 20;

    [Fact]
    public void Every_sound_is_clean_as_loud_as_its_place_and_its_own()
    {
        using var world = new TestWorld();
        var sounds = GameCatalog.Create().Entries
            .Where(entry => entry.Type == typeof(AudioClip))
            .Select(entry => (Clip: (AudioClip)entry.Build(), Loops: entry.Labels.Contains(Labels.Loop)))
            .ToList();
        sounds.ForEach(sound => sound.Clip.Prepare());

        var faults = sounds.AsParallel().SelectMany(sound => FaultsOf(sound.Clip, sound.Loops).Select(fault => $"{sound.Clip} {fault}"));
        var openings = sounds.Select(sound => Opening(sound.Clip)).ToList();
        var twins = sounds.Index().SelectMany(one => sounds.Index().Take(one.Index)
            .Where(other => Likeness(openings[one.Index], openings[other.Index]) > 0.8f)
            .Select(other => $"{one.Item.Clip} is much the same as {other.Item.Clip}"));

        Assert.NotEmpty(sounds);
        string[] problems = [.. faults, .. twins];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }

    private static IEnumerable<string> FaultsOf(AudioClip clip, bool loops)
    {
        var loudness = Loudness.Of(clip);
        if (!Enum.GetValues<Presence>().Any(place => Math.Abs(loudness - (float)place) < LoudnessSlack))
            yield return $"has a loudness of {loudness}";
        if (!loops && clip.Length > LongestOnce)
            yield return $"goes on for {clip.Length:0} s";

        foreach (var samples in Enumerable.Range(0, clip.Channels).Select(clip.Channel))
        {
            if (samples.Count(sample => Math.Abs(sample) > 0.99f * Mastering.Ceiling) > 0.002f * samples.Length)
                yield return "is flattened against the ceiling";
            if (Math.Abs(samples.Average()) > 0.002f)
                yield return "is off centre";
            if (loops ? !RunsOn(samples) : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > 0.001f)
                yield return "clicks where it ends or begins";
        }
    }

    /// <summary>Whether the step from the last sample to the first is no larger than those that lead up to it.</summary>
    private static bool RunsOn(float[] loop) =>
        Math.Abs(loop[0] - loop[^1]) <= Enumerable.Range(1, FramesBeforeSeam).Max(back => Math.Abs(loop[^back] - loop[^(back + 1)]));

    /// <summary>1 for two that open with the same wave at any volume, and near 0 for strangers.</summary>
    private static float Likeness(float[] ones, float[] others)
    {
        var count = Math.Min(ones.Length, others.Length);
        var sums = Vector3.Zero;
        for (var i = 0; i < count; i++)
            sums += new Vector3(ones[i] * others[i], ones[i] * ones[i], others[i] * others[i]);
        return Math.Abs(sums.X) / MathF.Sqrt(sums.Y * sums.Z);
    }

    /// <summary>Its first half second, by which two sounds are likened.</summary>
    private static float[] Opening(AudioClip clip) => clip.Decoded()[..Math.Min(clip.Samples.Length, AudioClip.SampleRate / 2)];
}
