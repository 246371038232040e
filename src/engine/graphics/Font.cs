using System.Collections.Concurrent;
using SkiaSharp;

namespace Zindle.Engine.Graphics;

/// <summary>A typeface read from a font file. Measures are in ems: multiply them by the size of the text.</summary>
public sealed class Font
{
    /// <summary>Large enough that rounding in the font's metrics does not show.</summary>
    private const float MeasuringSize = 1024;

    private readonly ConcurrentDictionary<char, (bool Exists, float Advance)> metrics = new();

    public Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        Typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");
        using var font = AtSize(MeasuringSize);
        font.MeasureText("H", out var capital);
        CapHeight = -capital.Top / MeasuringSize;
    }

    public string Family => Typeface.FamilyName;

    /// <summary>Takes over a text that has a letter which this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>From the baseline to the top of a capital letter.</summary>
    public float CapHeight { get; }

    internal SKTypeface Typeface { get; }

    public bool Has(char character) => Metrics(character).Exists;

    /// <summary>How far a character moves the pen.</summary>
    public float Advance(char character) => Metrics(character).Advance;

    /// <summary>The outline of a character on a baseline through the origin, with y running down.</summary>
    internal SKPath Outline(char character, float size)
    {
        using var font = AtSize(size);
        return font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
    }

    private (bool Exists, float Advance) Metrics(char character) =>
        metrics.GetOrAdd(character, static (key, self) => self.Measure(key), this);

    private (bool, float) Measure(char character)
    {
        using var font = AtSize(MeasuringSize);
        return (font.ContainsGlyph(character), font.MeasureText([character]) / MeasuringSize);
    }

    private SKFont AtSize(float size) => new(Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
