/*
 * Collects finished pictures as PNG files in one folder. Callers ask Wants before they build
 * anything costly, since Save itself does not check the filter. Both Save overloads end in the
 * grid one, which pastes each frame with its caption on one sheet, writes the file and then raises
 * Count. ShotsCommand reads Count at the end to tell whether anything matched.
 */
using SkiaSharp;
using Zindle.Content;
using Zindle.Engine.Graphics;

namespace Zindle.Workbench;

/// <summary>A picture with the words to print in its corner.</summary>
internal readonly record struct Frame(Texture Picture, string Caption = "");

/// <summary>The folder that pictures are saved in.</summary>
/// <param name="filter">A picture is wanted if its name holds every one of these words.</param>
internal sealed class Album(string folder, string[] filter)
{
    private const int Gap = 4;
    private const float CaptionSize = 18;

    private static readonly SKFont CaptionFont =
        new(SKTypeface.FromData(SKData.CreateCopy(ShippedFiles.Bytes("fonts/Nunito-ExtraBold.ttf"))), CaptionSize);

    public int Count { get; private set; }

    /// <summary>
    /// Ignores case, and an empty filter wants every name, as All is true of no words.
    /// </summary>
    public bool Wants(string name) => filter.All(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    public void Save(string name, Texture picture) => Save(name, [new Frame(picture)], columns: 1);

    /// <summary>Saves frames of one size as a grid.</summary>
    public void Save(string name, IReadOnlyList<Frame> frames, int columns)
    {
        // The first frame sets the cell size for all, so the list must not be empty.
        var (across, down) = (frames[0].Picture.Width + Gap, frames[0].Picture.Height + Gap);
        // Rounds up, so a part-filled last row still gets its space: 13 frames in 6 columns give
        // 18 / 6 = 3 rows.
        var rows = (frames.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * across - Gap, rows * down - Gap));
        sheet.Canvas.Clear(new SKColor(0xFF2B1B3D));
        foreach (var (index, frame) in frames.Index())
            Paste(sheet.Canvas, frame, index % columns * across, index / columns * down);

        Directory.CreateDirectory(folder);
        // Slashes and dots in a key turn into dashes too, so a name cannot lead into a subfolder.
        var path = Path.Combine(folder, string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')) + ".png");
        using var pixels = sheet.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
        // Comes after the write, so a save that throws is not counted.
        Count++;
    }

    private static void Paste(SKCanvas canvas, Frame frame, int x, int y)
    {
        var format = new SKImageInfo(frame.Picture.Width, frame.Picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, frame.Picture.Pixels);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        if (frame.Caption == "")
            return;

        using var paint = new SKPaint { Color = new SKColor(0xC02B1B3D), IsAntialias = true };
        // The extra width leaves 9 pixels on either side of the text, which starts at half of
        // CaptionSize.
        canvas.DrawRect(x, y, CaptionFont.MeasureText(frame.Caption) + CaptionSize, CaptionSize * 1.5f, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(frame.Caption, x + CaptionSize / 2, y + CaptionSize * 1.1f, SKTextAlign.Left, CaptionFont, paint);
    }
}
