using System.Collections.Concurrent;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>The kit's surfaces, as drawings that stretch. Equal ones are one sprite, and so take one place in the atlas.</summary>
public static class Skins
{
    /// <summary>The thickness of the ink round small things.</summary>
    public const float Line = 5;

    public const float RibbonHeight = 140;

    private static readonly ConcurrentDictionary<string, Sprite> Drawn = new();
    private static readonly Color Sand = Color.Hex(0xF2DFB8);
    private static readonly Color Night = Color.Hex(0x4A3768);

    /// <summary>A large cream board with a raised rim.</summary>
    public static Sprite Panel { get; } = Draw(200, 220, new Insets(80, 80, 80, 100), $"""
        {Box(0, 14, 200, 206, 58, Palette.Ink.WithAlpha(0.35f))}
        {Box(0, 0, 200, 208, 58, Palette.Ink)}
        {Box(8, 8, 184, 192, 50, Color.Hex(0xD9A866))}
        {Box(8, 8, 184, 180, 50, Color.White)}
        {Box(8, 13, 184, 175, 48, Color.Hex(0xFBE3B0))}
        {Box(22, 24, 156, 150, 38, Color.Hex(0xEBCB93))}
        {Box(22, 28, 156, 146, 37, Palette.Cream)}
        """);

    /// <summary>A hollow in a panel, for a list or a group of rewards.</summary>
    public static Sprite Well { get; } = Draw(100, 100, 40, Box(0, 0, 100, 100, 28, Tone.Cream.Lip) + Box(0, 6, 100, 94, 27, Sand));

    /// <summary>Dark glass, for text that lies over the room.</summary>
    public static Sprite Shade { get; } = Draw(100, 100, 40, Box(0, 0, 100, 100, 28, Palette.Ink.WithAlpha(0.72f)));

    /// <summary>
    /// A sticker of deep plum inside a white rim and an ink line, stretching sideways: what a number that pops up over the room sits
    /// on, so that it is never read as part of what lies behind it.
    /// </summary>
    public static Sprite Sticker { get; } = Draw(140, 132, new Insets(68, 0),
        Box(0, 0, 140, 132, 66, Palette.Ink) + Box(Line, Line, 140 - 2 * Line, 132 - 2 * Line, 66 - Line, Color.White)
        + Box(Line + 6, Line + 6, 140 - 2 * Line - 12, 132 - 2 * Line - 12, 66 - Line - 6, Color.Hex(0x3B2566))
        + Box(Line + 6, Line + 6, 140 - 2 * Line - 12, 44, 40, Color.White.WithAlpha(0.12f)));

    /// <summary>Green slate in a wooden frame.</summary>
    public static Sprite Chalkboard { get; } = Draw(200, 200, 70,
        Box(0, 0, 200, 200, 40, Palette.Ink) + Box(6, 6, 188, 188, 34, Color.Hex(0xA85F2A)) + Box(6, 6, 188, 178, 34, Color.Hex(0xE9A15A))
        + Box(24, 24, 152, 144, 20, Palette.Ink) + Box(29, 29, 142, 134, 16, Color.Hex(0x245C47))
        + Box(29, 37, 142, 126, 16, Color.Hex(0x2F7359)));

    /// <summary>The tip of a speech bubble, which covers the lower edge of a cream <see cref="Tile"/> with its upper 14 units.</summary>
    public static Sprite BubbleTip { get; } = Draw(64, 48, 0, $"""
        <path d="M6 11 26 44 58 11" {Fill(Tone.Cream.Lip)} {Inked(5)}/>
        <path d="M4 0H60L27 33Z" {Fill(Palette.Cream)}/>
        """);

    /// <summary>White beams that fade towards their ends.</summary>
    public static Sprite Rays { get; } = Draw(256, 256, 0, $"""
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="128" cy="128" r="127">
          <stop offset="0.15" stop-color="#FFF"/><stop offset="1" stop-color="#FFF" stop-opacity="0"/>
        </radialGradient>
        <circle cx="128" cy="128" r="127" fill="url(#fade)" opacity="0.35"/>
        {string.Concat(Enumerable.Range(0, 12).Select(beam =>
            $"""<path d="M128 128 110 0H146Z" fill="url(#fade)" transform="rotate({beam * 30} 128 128)"/>"""))}
        """);

    /// <summary>How much of a glossy surface's height is its lip.</summary>
    public static float LipOf(float height) => MathF.Round(Math.Min(height * 0.1f, 12));

    /// <summary>A glossy sweet with a darker lip, drawn for one height and stretching sideways.</summary>
    public static Sprite Glossy(Tone tone, float height, float radius)
    {
        var width = Math.Max(2 * radius + 8, height);
        var (inner, face, round) = (width - 2 * Line, height - 2 * Line - LipOf(height), radius - Line);
        var gloss = round * 0.3f + 3;
        return Draw(width, height, new Insets(width / 2 - 1, 0), $"""
            {Gradient(tone.Light, tone.Face)}
            {Box(0, 0, width, height, radius, Palette.Ink)}
            {Box(Line, Line, inner, height - 2 * Line, round, tone.Lip)}
            {Box(Line, Line, inner, face, round, tone.Light.Lighter(0.55f))}
            {Box(Line, Line + 3, inner, face - 3, round, Graded)}
            {Box(Line + gloss, Line + 7, inner - 2 * gloss, face * 0.4f, round - gloss / 2, Color.White.WithAlpha(0.24f))}
            """);
    }

    /// <summary>A glossy ball with a darker lip, drawn for one size so that its ink is as thick as everything else's.</summary>
    public static Sprite Round(Tone tone, float size) => Draw(size, size, 0, Invariant($"""
        {Gradient(tone.Light, tone.Face)}
        {Box(0, 0, size, size, size, Palette.Ink)}
        <g transform="translate({Line} {Line}) scale({(size - 2 * Line) / 100})">
          <circle cx="50" cy="50" r="50" {Fill(tone.Lip)}/>
          <path d="M0.4 45a49.6 45 0 0 1 99.2 0a49.6 44 0 0 1-99.2 0Z" {Fill(tone.Light.Lighter(0.55f))}/>
          <path d="M0.4 46a49.6 42.5 0 0 1 99.2 0a49.6 43 0 0 1-99.2 0Z" {Graded}/>
          <path d="M11 40C13-2 87-2 89 40Q50 52 11 40Z" {Fill(Color.White.WithAlpha(0.24f))}/>
        </g>
        """));

    /// <summary>A matt tile with a lip, stretching both ways.</summary>
    public static Sprite Tile(Tone tone, float radius = 28, float lip = 9)
    {
        // Most of the drawing is the part that stretches, so that the gradient runs evenly down a tile of any height.
        var side = 2 * (radius + lip) + 120;
        return Draw(side, side, new Insets(radius, radius, radius, radius + lip), $"""
            {Gradient(tone.Light, tone.Face)}
            {Box(0, 0, side, side, radius, Palette.Ink)}
            {Box(Line, Line, side - 2 * Line, side - 2 * Line, radius - Line, tone.Lip)}
            {Box(Line, Line, side - 2 * Line, side - 2 * Line - lip, radius - Line, tone.Light.Lighter(0.55f))}
            {Box(Line, Line + 3, side - 2 * Line, side - 2 * Line - lip - 3, radius - Line, Graded)}
            """);
    }

    /// <summary>The sunken track of a bar, a slider or a switch.</summary>
    public static Sprite Groove(float height, Tone? tone = null) => Draw(height + 8, height, new Insets(height / 2 + 2, 0), $"""
        {Box(0, 0, height + 8, height, height, Palette.Ink)}
        {Box(Line, Line, height + 8 - 2 * Line, height - 2 * Line, height, tone?.Lip ?? Color.Lerp(Night, Palette.Ink, 0.55f))}
        {Box(Line, Line + height * 0.1f, height + 8 - 2 * Line, height * 0.9f - 2 * Line, height, tone?.Face ?? Night)}
        """);

    /// <summary>What fills a <see cref="Groove"/>.</summary>
    public static Sprite Juice(Tone tone, float height) => Draw(height + 8, height, new Insets(height / 2 + 2, 0), $"""
        {Gradient(tone.Light, tone.Face)}
        {Box(0, 0, height + 8, height, height, tone.Lip)}
        {Box(0, 0, height + 8, height * 0.84f, height, Graded)}
        {Box(height * 0.28f, height * 0.13f, height * 0.44f + 8, height * 0.22f, height, Color.White.WithAlpha(0.5f))}
        """);

    /// <summary>A banner with folded, forked tails. Its band is the upper 112 units.</summary>
    public static Sprite Ribbon(Tone tone)
    {
        var tail = $"""
            <path d="M100 34H6L32 84 6 134H124V100Z" {Fill(Color.Lerp(tone.Face, tone.Lip, 0.55f))} {Inked(6)}/>
            <path d="M78 106 124 134V106Z" {Fill(Color.Lerp(tone.Lip, Palette.Ink, 0.5f))} {Inked(6)}/>
            """;
        return Draw(300, RibbonHeight, new Insets(140, 0), $"""
            {Gradient(tone.Light, tone.Face)}
            {tail}<g transform="matrix(-1 0 0 1 300 0)">{tail}</g>
            {Box(70, 0, 160, 112, 20, Palette.Ink)}
            {Box(76, 6, 148, 100, 14, tone.Lip)}
            {Box(76, 6, 148, 90, 14, tone.Light.Lighter(0.5f))}
            {Box(76, 10, 148, 86, 14, Graded)}
            """);
    }

    /// <summary>A plain white shape with round corners, for tinting.</summary>
    public static Sprite Plain(float radius) =>
        Draw(2 * radius + 4, 2 * radius + 4, radius, Box(0, 0, 2 * radius + 4, 2 * radius + 4, radius, Color.White));

    /// <summary>The corners that <see cref="Plain"/> leaves out, for shading all but a hole.</summary>
    public static Sprite Peephole(float radius) => Draw(2 * radius + 8, 2 * radius + 8, radius + 2, Invariant($"""
        <rect x="{-radius / 2}" y="{-radius / 2}" width="{3 * radius + 8}" height="{3 * radius + 8}" rx="{1.5f * radius}"
          fill="none" stroke="#FFF" stroke-width="{radius}"/>
        """));

    /// <summary>The white band between ink lines that goes round the control with the focus.</summary>
    public static Sprite Ring(float radius)
    {
        var side = 2 * radius + 4;
        return Draw(side, side, radius, Box(7, 7, side - 14, side - 14, radius - 7, $"""fill="none" {Inked(14)}""")
            + Box(7, 7, side - 14, side - 14, radius - 7, """fill="none" stroke="#FFF" stroke-width="7" """));
    }

    /// <summary>The four buttons of a gamepad's face, with one of them lit.</summary>
    public static Sprite FaceButtons(GamepadButton lit)
    {
        return Draw(48, 48, 0, Dot(24, 38, GamepadButton.South) + Dot(38, 24, GamepadButton.East)
            + Dot(10, 24, GamepadButton.West) + Dot(24, 10, GamepadButton.North));

        string Dot(int x, int y, GamepadButton button) => button == lit
            ? $"""<circle cx="{x}" cy="{y}" r="8.5" {Fill(Palette.Green)} {Inked(3)}/>"""
            : $"""<circle cx="{x}" cy="{y}" r="6" {Fill(Tone.Slate.Face)}/>""";
    }

    /// <summary>Fills a shape with the drawing's <see cref="Gradient"/>.</summary>
    private static string Graded => """fill="url(#graded)" """;

    private static Sprite Draw(float width, float height, Insets border, string shapes) => Drawn.GetOrAdd(
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{shapes}</svg>"""),
        text => new Sprite(() => Drawings.Parse(text)) { Border = border });

    private static string Gradient(Color top, Color bottom) => $"""
        <linearGradient id="graded" x2="0" y2="1">
          <stop stop-color="#{top.ToHex()}"/><stop offset="1" stop-color="#{bottom.ToHex()}"/>
        </linearGradient>
        """;

    private static string Box(float x, float y, float width, float height, float radius, Color color) =>
        Box(x, y, width, height, radius, Fill(color));

    private static string Box(float x, float y, float width, float height, float radius, string paint) => Invariant(
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{Math.Min(radius, Math.Min(width, height) / 2)}" {paint}/>""");

    private static string Fill(Color color) => Invariant($"""fill="#{color.ToHex()}" fill-opacity="{color.A}" """);

    private static string Inked(int width) => $"""stroke="#{Palette.Ink.ToHex()}" stroke-width="{width}" stroke-linejoin="round" """;

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
