using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The words and numbers that pop up in play.</summary>
public static class HitTexts
{
    private static readonly Sprite Blast = Drawings.Sprite("hud/combo");

    /// <summary>A piece of a HUD, which shows itself while a combo lasts.</summary>
    public static SceneObject Combo()
    {
        var badge = Icon(Blast, 220).Named("Badge").With(new Popping { From = 1.9f }).Holding(
            Title("2", 104).Sized(150, 116).CenteredOn(Anchor.Center, y: 10).As(out Label count),
            Title("hud_combo", 42).Localized().Tinted(Tone.Yellow.Light).CenteredOn(Anchor.Center, y: -64));
        count.Wraps = false;
        return Blank("Combo").Sized(220, 220).Turned(roll: 8).Holding(badge).With(new ComboText { Badge = badge, comboTxt = count });
    }

    internal static void AddTo(Catalog catalog) => catalog.Add("FloatText", RageNumber).Add(nameof(FloatingText2D), CoinHint);

    /// <summary>
    /// Rises from where a prank has hit. It starts above the burst of the hit, in units of a third of a centimetre, so that the
    /// burst's word never hides it.
    /// </summary>
    private static SceneObject RageNumber()
    {
        const float AboveTheBurst = 200;
        var number = Row(0, Icon(Icons.Bolt, 104).As(out Image bolt), Title("12.5", 100).Tinted(Tone.Yellow.Light).As(out Label text));
        return InRoom("FloatText", unitsPerMetre: 300, number.With(new Popping()).CenteredOn(Anchor.Center, y: AboveTheBurst)).With(
            new FloatingText { textMesh = text, spriteRenderer = bolt, LifeTime = 1.6f, startDelay = 0.6f, FadeEnd = true },
            new Floating { PositionDirection = new Vector3(0, 0.55f, 0), stopTime = 1.6f });
    }

    private static SceneObject CoinHint() => Title("hud_not_enough_coins", 72).Localized().Tinted(Tone.Yellow.Light)
        .Named(nameof(FloatingText2D)).With(new FloatingText2D { moveAmount = 160, duration = 1.4f });
}
