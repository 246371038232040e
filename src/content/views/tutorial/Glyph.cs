/*
 * Draws the tutorial's pictures of controls as SVG text, one sprite each for keyboard and mouse,
 * gamepad and touchscreen. The static properties join shapes from helpers such as Cap, Stick and
 * Mouse, and Draw wraps them in a shared canvas of 168 by 120 that sets the outline.
 */
using Zindle.Engine.Widgets;
using static System.FormattableString;

namespace Zindle.Content.Views;

/// <summary>The picture of one control, on each kind of device.</summary>
public sealed record Glyph(Sprite KeyboardAndMouse, Sprite Gamepad, Sprite Touchscreen)
{
    /// <summary>
    /// Width over height of the canvas in Draw, 168 / 120. TutorialPieces sizes its pictures by it,
    /// so the two change together.
    /// </summary>
    public const float Aspect = 1.4f;

    private const string Ink = "#2B1B3D", Lit = "#FFC93C";

    private const string SideArrows = $"""<path d="M8 60 28 44V76ZM160 60 140 44V76Z" fill="{Lit}"/>""";

    private const string TopButton = $"""
        <g fill="#9185AE"><circle cx="84" cy="94" r="19"/><circle cx="50" cy="60" r="19"/><circle cx="118" cy="60" r="19"/></g>
        <circle cx="84" cy="26" r="19" fill="{Lit}"/>
        """;

    private const string Finger = """
        <path d="M72 74V22a10 10 0 0 1 20 0V52l22 5q12 3 10 16l-4 26q-2 14-16 14H86q-10 0-16-9L54 80q-5-10 4-13 7-2 14 7Z" fill="#FBBD96"/>
        """;

    /// <summary>
    /// Keys are 52 wide and set 54 apart, which leaves a gap of 2.
    /// </summary>
    public static Glyph Walk { get; } = new(
        Draw(Cap("W", 58, 4, 52, 52) + Cap("A", 4, 60, 52, 52) + Cap("S", 58, 60, 52, 52) + Cap("D", 112, 60, 52, 52)),
        Draw(Stick("L")),
        Draw(Stick("")));

    /// <summary>
    /// The left button gets the white of the mouse's body, so only the arrows stand out.
    /// </summary>
    public static Glyph Look { get; } = new(Draw(Mouse("#FFF") + SideArrows), Draw(Stick("R") + SideArrows), Draw(Finger + SideArrows));

    public static Glyph Items { get; } = new(Draw(Cap("Tab", 26, 22, 116, 76)), Draw(TopButton), Tap("#7B61FF"));

    public static Glyph TakeAnother { get; } = new(Draw(Cap("Q", 46, 22, 76, 76)), Draw(Cap("LT", 36, 22, 96, 76)), Tap("#FFF6E0"));

    public static Glyph Fire { get; } = new(Draw(Mouse("#FF7A59")), Draw(Cap("RT", 36, 22, 96, 76)), Tap("#4CC35B"));

    /// <summary>
    /// Shapes inherit this stroke unless they set their own, as the key tops and letters do with
    /// "none".
    /// </summary>
    private static Sprite Draw(string shapes) => new(() => Drawings.Parse($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="168" height="120" viewBox="0 0 168 120"
          stroke="{Ink}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">{shapes}</svg>
        """));

    /// <summary>
    /// The lighter top stops at 0.86 of the height, leaving a darker edge below; the letters centre
    /// on that top, not on the whole key.
    /// </summary>
    private static string Cap(string name, float x, float y, float width, float height) => Invariant($"""
        <rect x="{x}" y="{y}" width="{width}" height="{height}" rx="12" fill="#E0C293"/>
        <rect x="{x + 2.5f}" y="{y + 2.5f}" width="{width - 5}" height="{height * 0.86f - 5}" rx="10" fill="#FFFDF7" stroke="none"/>
        """) + Letters(name, x + width / 2, y + height * 0.44f, height * 0.56f);

    /// <summary>
    /// Here y is the wanted middle. SVG places text by its baseline, hence the shift down by 0.35
    /// of the size.
    /// </summary>
    private static string Letters(string text, float x, float y, float size) => Invariant($"""
        <text x="{x}" y="{y + size * 0.35f}" font-family="Lilita One" font-size="{size}" text-anchor="middle"
          fill="{Ink}" stroke="none">{text}</text>
        """);

    /// <summary>
    /// The knob sits 7 right of and 8 above its base, and the letter shares the knob's centre.
    /// </summary>
    private static string Stick(string side) =>
        """<circle cx="84" cy="60" r="48" fill="#62557F"/><circle cx="91" cy="52" r="31" fill="#FFFDF7"/>""" + Letters(side, 91, 52, 38);

    private static string Mouse(string leftButton) => $"""
        <rect x="50" y="8" width="68" height="104" rx="33" fill="#FFF"/>
        <path d="M84 8V54H50V41A33 33 0 0 1 84 8Z" fill="{leftButton}"/><path d="M84 54H118"/>
        """;

    /// <summary>A finger on a button of that colour.</summary>
    private static Sprite Tap(string color) => Draw($"""<circle cx="78" cy="34" r="30" fill="{color}"/>{Finger}""");
}
