using System.Globalization;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>Has its label count its way to the number that a hidden label is given, while an icon hops, in unscaled time.</summary>
internal sealed class RollingCount : Component
{
    private const float RollSeconds = 0.8f;
    private const float Hops = 4;
    private const float HopSwell = 0.25f;

    private static readonly Color Gaining = Tone.Green.Lip, Losing = Palette.Red;

    private Label label = null!;
    private string? followed;
    private long from, to, shown = long.MinValue;
    private float rolled = 1;

    public required Label Total { get; init; }

    public required SceneObject Icon { get; init; }

    protected override void OnCreate() => label = Owner.Require<Label>();

    protected override void OnLateFrame()
    {
        if (Total.Text != followed && long.TryParse(Total.Text, CultureInfo.InvariantCulture, out var total))
        {
            // What the player has on arrival is no news.
            var isNews = !string.IsNullOrEmpty(followed);
            (from, to, rolled, followed) = (isNews ? shown : total, total, isNews ? 0 : 1, Total.Text);
        }

        rolled = Math.Min(rolled + Time.UnscaledDelta / RollSeconds, 1);
        label.Color = rolled == 1 ? Palette.Ink : to > from ? Gaining : Losing;
        Icon.Scaled(1 + HopSwell * (1 - rolled) * MathF.Abs(MathF.Sin(rolled * Hops * MathF.PI)));

        var count = from + (long)Math.Round((double)(to - from) * Ease.OutQuad.At(rolled));
        if (count != shown)
            (shown, label.Text) = (count, count.ToString(CultureInfo.InvariantCulture));
    }
}
