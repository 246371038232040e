/*
 * Builds the catalog's audio clips whose keys hold every filter word, then for each one times the
 * reading of its samples, measures them, prints a row and writes a file. WriteWav lays out the
 * header by hand, so the sizes in it must agree with the samples that follow.
 */
using System.Diagnostics;
using Zindle.Content;
using Zindle.Content.Making.Synthesis;
using Zindle.Engine.Audio;

namespace Zindle.Workbench;

/// <summary>Writes the catalog's sounds as 16-bit WAV files, and prints how long, how loud and how dear each is.</summary>
internal static class SoundsCommand
{
    /// <returns>Zero if any sound matched.</returns>
    public static int Run(string folder, string[] filter)
    {
        // An empty filter lets every clip through, as All is true of no words. ToList runs each
        // Build once, ahead of the timing below.
        var clips = GameCatalog.Create().Entries
            .Where(entry => entry.Type == typeof(AudioClip))
            .Where(entry => filter.All(word => entry.Key.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .Select(entry => (AudioClip)entry.Build())
            .ToList();

        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"key",-24}  seconds  peak  loudness  ms to make");
        foreach (var clip in clips)
        {
            var began = Stopwatch.GetTimestamp();
            var samples = clip.Samples;
            var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

            var (peak, loudness) = (samples.ToArray().Max(sample => Math.Abs(sample / AudioClip.FullScale)), Loudness.Of(clip));
            Console.WriteLine($"{clip.Name,-24}  {clip.Length,7:0.00}  {peak,4:0.00}  {loudness,8:0.0}  {milliseconds,10:0}");
            WriteWav(clip, Path.Combine(folder, $"{clip.Name}.wav"));
        }

        return clips.Count > 0 ? 0 : 1;
    }

    private static void WriteWav(AudioClip clip, string path)
    {
        // The RIFF size leaves out the 8 bytes of its own tag and size, so 36 is 4 for WAVE, 24
        // for the format chunk and 8 for the data chunk's head: 1000 mono frames give 2000 + 36.
        const int HeaderBytesAfterSize = 36, FormatBytes = 16;
        const short WholeNumbers = 1, Bits = 16;
        var frameBytes = clip.Channels * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + clip.Frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        // BinaryWriter takes each field's width from the argument's type, so the shorts must stay
        // shorts.
        file.Write(WholeNumbers);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(clip.Frames * frameBytes);
        foreach (var sample in clip.Samples)
            file.Write(sample);
    }
}
