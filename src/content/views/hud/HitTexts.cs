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
    /// Rises by her head from a prank that has hit her, and keeps by it as she runs; anywhere else, from where it hit. It starts
    /// above the burst of the hit, in units of a third of a centimetre, so that the burst's word never hides it.
    /// </summary>
    private static SceneObject RageNumber()
    {
        const float AboveTheBurst = 200, UnitsPerMetre = 300;

        // The bolt keeps a gap from the digits, so that it cannot be read as part of the first of them. The digits keep one line and a
        // width for the longest number, as a pooled copy is laid out for the number it showed first. The sticker under the bolt and the
        // digits keeps them apart from a dark board, a poster's letters or her hair alike.
        var digits = Blank("Digits").Sized(250, 120).Holding(Title("12.5", 100).Tinted(Tone.Yellow.Light).AlignedLeft().Filling().As(out Label text));
        text.Wraps = false;
        var number = Row(14, Icon(Icons.Bolt, 84).As(out Image bolt), digits);
        // The sticker lies under the whole row, from short of the bolt to just past the digits' ink, and pops with it.
        var sticker = Backing(Skins.Sticker).Named("Sticker").With(new Popping()).CenteredOn(Anchor.Left).Sized(StickerLeft, 132)
            .As(out Image backing);
        var rise = Blank("Rise").Sized(350, 120).Holding(sticker, number.With(new Popping()).CenteredOn(Anchor.Center)).CenteredOn(Anchor.Center, y: AboveTheBurst);
        return InRoom("FloatText", UnitsPerMetre, rise).With(
            new FloatingText { textMesh = text, spriteRenderer = bolt, LifeTime = 1.6f, startDelay = 1.2f, FadeEnd = true },
            new UnderTheHud
            {
                Number = rise.Widget,
                Rest = AboveTheBurst,
                UnitsPerMetre = UnitsPerMetre,
                Digits = text,
                Sticker = backing,
                Rise = new Vector3(0, 0.55f, 0),
                RiseSeconds = 1.6f,
            });
    }

    /// <summary>How far the sticker under a number reaches out to the left of its bolt, in the number's units.</summary>
    internal const float StickerLeft = 30;

    private static SceneObject CoinHint() => Title("hud_not_enough_coins", 72).Localized().Tinted(Tone.Yellow.Light)
        .Named(nameof(FloatingText2D)).With(new FloatingText2D { moveAmount = 160, duration = 1.4f });
}

/// <summary>
/// Keeps a number that rises in the room below the HUD's top strip, where the meter and the watch sign would cover it: as it nears
/// that strip it is let down, as seen from the camera, by as much as it would go under.
/// </summary>
public sealed class UnderTheHud : Component
{
    /// <summary>How much of the picture's height, from the top, the HUD's strip takes.</summary>
    public const float TopStrip = 0.2f;

    /// <summary>
    /// The most that it is let down by, in its own units: enough to clear the strip from high over her head, as it steps aside from
    /// her face should it come down over it.
    /// </summary>
    private const float MostDrop = 320;

    /// <summary>Half the number's height, with the sticker under it, in its own units.</summary>
    private const float HalfHeight = 66;

    /// <summary>The most of the picture's height that the number takes.</summary>
    private const float MostOfPicture = 0.09f;

    public required Widget Number { get; init; }

    /// <summary>Where the number's middle rests above the object, in its own units.</summary>
    public float Rest { get; init; }

    public float UnitsPerMetre { get; init; } = 1;

    public Label? Digits { get; init; }

    /// <summary>What the bolt and the digits sit on, which is stretched to the digits' width and fades with them.</summary>
    public Image? Sticker { get; init; }

    /// <summary>How far the sticker reaches to the right of the digits' ink, in the number's units.</summary>
    private const float StickerRight = 26;

    /// <summary>The bolt's width and the gap after it, in the number's units.</summary>
    private const float BoltAndGap = 84 + 14;

    /// <summary>In metres a second, for <see cref="RiseSeconds"/> after it is shown.</summary>
    public Vector3 Rise { get; init; }

    public float RiseSeconds { get; init; }

    /// <summary>In metres: how near her face a number must start to be hers, and to keep by her head as she moves.</summary>
    private const float HersWithin = 2.5f;

    /// <summary>The teacher whose number it is, if any, and where it started, once it has been placed.</summary>
    private TeacherIdentifier? her;

    private Vector3 start;
    private float age;
    private bool placed;

    /// <summary>Rises from her face, wherever she has got to, or from where it started.</summary>
    private void Follow()
    {
        if (!placed)
        {
            (start, placed) = (Owner.Position, true);
            her = null;
            var nearest = float.MaxValue;
            foreach (var teacher in World.Live<TeacherIdentifier>())
            {
                var apart = Vector3.Distance(Effects.Framing.FaceOf(teacher).Middle, start);
                if (teacher.Owner.IsActiveInScene && apart <= HersWithin * teacher.Head.Scale.Y && apart < nearest)
                    (her, nearest) = (teacher, apart);
            }
        }

        age += Time.Delta;
        var from = her is { Owner.IsActiveInScene: true } ? Effects.Framing.FaceOf(her).Middle : start;
        Owner.Position = from + Rise * Math.Min(age, RiseSeconds);
        if (Sticker is { } sticker && Digits is { } shown)
        {
            sticker.Alpha = shown.Alpha;
            var size = sticker.Widget.Size;
            var wide = HitTexts.StickerLeft + BoltAndGap + shown.TextRect.Size.X + StickerRight;
            (sticker.Widget.Size, sticker.Widget.Offset) = (size with { X = wide }, new Vector2(wide / 2 - HitTexts.StickerLeft + 1, 0));
        }
    }

    /// <summary>Half the number's width, in its own units, with its bolt and the sticker under them.</summary>
    private const float HalfWidth = 205;

    /// <summary>How much farther than her face her hair reaches round it.</summary>
    private const float HairAroundFace = 1.6f;

    /// <summary>Half the width and height of a burst's word, as shares of how far the burst reaches.</summary>
    private const float WordHalfWidth = 0.6f, WordHalfHeight = 0.3f;

    protected override void OnFrame()
    {
        Follow();
        if (Zindle.Engine.Graphics.Camera.Current is not { } camera)
            return;

        var metre = Owner.Scale.Y / UnitsPerMetre;
        var rest = Owner.Position + Owner.Up * (Rest * metre);
        var top = Owner.Position + Owner.Up * ((Rest + HalfHeight) * metre);
        var (low, high) = (camera.ToScreen(rest), camera.ToScreen(top));
        if (low.Z <= 0 || high.Z <= 0)
            return;

        // Close up, it keeps to the height that it has from across the room, rather than standing over her face.
        var screen = World.Display.Size.Y;
        var upward = high.XY - low.XY;
        var size = Math.Min(1, MostOfPicture * screen / (2 * upward.Length()));
        var drop = Drop(low.Y, low.Y + upward.Y * size, HalfHeight * size, screen, Math.Max(TopStrip, CurtainDrop.BannerLine()));
        var pixelsPerUnit = upward.Length() / HalfHeight;
        Number.Owner.LocalScale = new Vector3(size, size, 1);
        var at = low.XY - upward * (drop / HalfHeight);
        var besideHer = pixelsPerUnit > 0 ? OffHerFace(camera, at, pixelsPerUnit, size) : 0;
        var aside = besideHer + Aside(camera, at + new Vector2(besideHer * pixelsPerUnit, 0), pixelsPerUnit, size, metre);

        // The asides are worked out across the screen; the number's own across may run the other way, as it turns to the camera.
        var across = camera.ToScreen(Owner.Position + Owner.Right).X - camera.ToScreen(Owner.Position).X;
        Number.Offset = new Vector2(across < 0 ? -aside : aside, Rest - drop);
    }

    protected override void OnEnable() => (side, placed, age, her) = (0, false, 0, null);

    /// <summary>The side of her head that the number keeps to once a burst's word is seen: -1 for the left, 1 for the right.</summary>
    private int side;

    /// <summary>
    /// How far, in its own units, the number goes to the side to keep clear of her face and hair, as the camera sees them: to the
    /// side away from the word of the hit's burst, or, with no burst, the side that it is already on.
    /// </summary>
    private float OffHerFace(Zindle.Engine.Graphics.Camera camera, Vector2 number, float pixelsPerUnit, float size)
    {
        foreach (var teacher in World.Live<TeacherIdentifier>())
        {
            if (!teacher.Owner.IsActive)
                continue;

            var (face, radius) = Effects.Framing.FaceOf(teacher);
            if (camera.ToScreen(face) is not { Z: > 0 } seen)
                continue;

            var facePixels = Vector2.Distance(seen.XY, camera.ToScreen(face + camera.Owner.Right * radius * HairAroundFace).XY);
            var apart = number - seen.XY;
            var (wide, high) = (HalfWidth * size * pixelsPerUnit + facePixels, HalfHeight * size * pixelsPerUnit + facePixels);
            if (Math.Abs(apart.X) >= wide || Math.Abs(apart.Y) >= high)
                continue;

            // Until a burst's word is seen, the side is not kept.
            if (side == 0 && WordSide(camera, seen.XY) is var word and not 0)
                side = -word;
            var away = side != 0 ? side : apart.X < 0 ? -1 : 1;
            return (away * wide - apart.X) / pixelsPerUnit;
        }

        return 0;
    }

    /// <summary>Which side of her face a burst's word is on, as the camera sees it, or 0 with none on show.</summary>
    private static int WordSide(Zindle.Engine.Graphics.Camera camera, Vector2 face)
    {
        foreach (var burst in World.Live<Effects.Framing>())
        {
            // One that is still to be placed is taken where it is: it is only moved out further to the side that it is on.
            var onShow = burst.IsShowing || (burst.Owner.IsActiveInScene && burst.Owner.Get<Zindle.Engine.Particles.ParticlePlayer>() is { IsPlaying: true });
            if (onShow && camera.ToScreen(burst.Owner.Position) is { Z: > 0 } word)
                return word.X < face.X ? -1 : 1;
        }

        return 0;
    }

    /// <summary>How far, in its own units, the number goes to the side to keep clear of a burst's word that it would cross.</summary>
    private static float Aside(Zindle.Engine.Graphics.Camera camera, Vector2 number, float pixelsPerUnit, float size, float metre)
    {
        if (pixelsPerUnit <= 0)
            return 0;

        foreach (var burst in World.Live<Effects.Framing>())
        {
            if (!burst.IsShowing || camera.ToScreen(burst.Owner.Position) is not { Z: > 0 } word)
                continue;

            var wordPixels = burst.Covers / metre * pixelsPerUnit;
            var apart = number - word.XY;
            var (wide, high) = (HalfWidth * size * pixelsPerUnit + WordHalfWidth * wordPixels, HalfHeight * size * pixelsPerUnit + WordHalfHeight * wordPixels);
            if (Math.Abs(apart.X) >= wide || Math.Abs(apart.Y) >= high)
                continue;

            var side = apart.X < 0 ? -1 : 1;
            return side * (wide - Math.Abs(apart.X)) / pixelsPerUnit;
        }

        return 0;
    }

    /// <summary>
    /// How far, in the number's units, it must come down for its top to clear the strip, given where its middle and its top are on
    /// the screen, whichever way the screen counts, below a strip of the given share of the picture's height.
    /// </summary>
    public static float Drop(float middle, float top, float halfHeight, float screenHeight, float strip = TopStrip)
    {
        var upward = top - middle;
        if (Math.Abs(upward) < 1e-3f)
            return 0;

        var line = upward < 0 ? strip * screenHeight : (1 - strip) * screenHeight;
        var over = (top - line) / upward * halfHeight;
        return Math.Clamp(over, 0, MostDrop);
    }
}
