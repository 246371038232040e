using System.Globalization;

namespace Zindle.Engine.Widgets;

/// <summary>One character of a text.</summary>
/// <param name="Color">What markup gave it, if anything.</param>
internal record struct Letter(char Character, Color? Color)
{
    /// <summary>From the start of its line, in ems.</summary>
    public float X { get; set; }

    public int Line { get; set; }
}

/// <summary>Reads colour tags out of a text. They may nest; whatever is not such a tag is shown as it stands.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    public static void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        using var _ = Scratch<Color>.Borrow(out var open);
        while (!text.IsEmpty)
        {
            var length = 1;
            if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and var end && ReadColor(text[Opening.Length..end]) is { } color)
            {
                open.Add(color);
                length = end + 1;
            }
            else if (text.StartsWith(Closing) && open.Count > 0)
            {
                open.RemoveAt(open.Count - 1);
                length = Closing.Length;
            }
            else if (text[0] != '\r')
            {
                letters.Add(new Letter(text[0] == '\t' ? ' ' : text[0], open is [.., var current] ? current : null));
            }

            text = text[length..];
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        ['#', .. var digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) => digits.Length switch
        {
            6 => Color.Hex(value),
            8 => Color.Hex(value >> 8).WithAlpha((value & 0xFF) / 255f),
            _ => null,
        },
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 1, 0),
        "yellow" => new Color(1, 1, 0),
        "white" => Color.White,
        "black" => Color.Black,
        _ => null,
    };
}
