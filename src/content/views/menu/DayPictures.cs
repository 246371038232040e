/*
 * Draws the four day pictures as SVG, each from the shared parts and the day's own drawing,
 * clipped to one rounded edge.
 */
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>The teacher in each day's trouble. The drawings under <c>assets/sprites/days</c> take her parts from one file there.</summary>
internal static class DayPictures
{
    public const float Width = 512, Height = 450;
    public const float CornerRadius = 26;

    /// <summary>
    /// A further day needs its name here and a drawing of that name; "monday" gives the key
    /// "day_monday", which DayCard looks up.
    /// </summary>
    public static IReadOnlyDictionary<string, Sprite> ByKey { get; } =
        ((string[])["monday", "tuesday", "wednesday", "thursday"]).ToDictionary(day => $"day_{day}", Framed);

    /// <summary>
    /// Invariant, so that numbers keep a decimal point in any culture. The edge is inset by 3, half
    /// its stroke of 6, so the stroke's outer side meets the picture's bounds with a radius of 23 +
    /// 3 = 26.
    /// </summary>
    private static Sprite Framed(string day) => new(() => Drawings.Parse(FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}">
          <defs><rect id="edge" x="3" y="3" width="{Width - 6}" height="{Height - 6}" rx="{CornerRadius - 3}"/></defs>
          <clipPath id="inside"><use href="#edge"/></clipPath>
          {ShippedFiles.Text("sprites/days/parts.svg")}
          <g clip-path="url(#inside)">{ShippedFiles.Text($"sprites/days/{day}.svg")}</g>
          <use href="#edge" fill="url(#vignette)" stroke="#{Palette.Ink.ToHex()}" stroke-width="6"/>
        </svg>
        """)));
}
