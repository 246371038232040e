using Zindle.Engine.Widgets;
using static System.FormattableString;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>The game's name in fat letters, and over them the teacher, who has just been hit by a plunger.</summary>
public static class Logo
{
    public const float Width = 1400, Height = 1000;

    /// <summary>The names of the letters' pieces, from left to right.</summary>
    internal const string Spelling = "ZINDLE";

    /// <summary>How far the glasses and the plunger are off level when all is at rest, in degrees.</summary>
    internal const float GlassesTilt = -5, PlungerTilt = 38;

    /// <summary>From the middle of her head.</summary>
    internal static readonly Vector2 Forehead = new(22, -4);

    private const float LetterLine = -230;

    private static readonly Sprite Head = Art("head"), Smug = Art("face_smug"), Furious = Art("face_furious");
    private static readonly Sprite Glasses = Art("glasses"), Outburst = Art("outburst"), Plunger = Art("plunger");

    /// <summary>Each with the place of its middle and its tilt.</summary>
    private static readonly (Sprite Sprite, float X, float Y, float Tilt)[] Letters =
    [
        (Letter("M10 14L196 0l4 62L100 190l104-6-2 76-200 2-2-66L98 72l-86 6z", 204, Tone.Pink, scale: 1.22f), -548, 14, 7),
        (Art("pencil"), -322, 4, -5),
        (Letter("M0 6L70 0l66 124-2-120 74 4-4 252h-68L72 142l4 120-72-4z", 208, Tone.Green), -118, -8, 3),
        (Letter("M0 6Q200-24 204 128T4 258zM68 66v132q70 4 70-66t-70-66z", 204, Tone.Blue), 134, -4, -4),
        (Letter("M4 2l80 4-6 182 90-6-2 78H0z", 168, Tone.Orange), 358, -6, 4),
        (Letter("M2 6L176 0l-2 60-94 4v40l74-2v54l-74 2v42l100-4-2 64H4z", 180, Tone.Teal), 574, 2, -6),
    ];

    /// <summary>It is <see cref="Width"/> by <see cref="Height"/>, and is made smaller by scaling.</summary>
    public static SceneObject Build()
    {
        var teacher = Piece("Teacher", null).Holding(
            Piece("Outburst", Outburst),
            Piece("Head", Head),
            Piece("Smug", Smug).Inactive(),
            Piece("Furious", Furious),
            Piece("Glasses", Glasses).Turned(roll: GlassesTilt),
            PlungerByItsCup().Turned(roll: PlungerTilt));

        // Her chin and whatever else is below the letters' waist is cut off, so that she can rise from behind them.
        var hidingPlace = Blank("HidingPlace").With(new Clip()).Sized(3 * Width, 2 * Height)
            .CenteredOn(Anchor.Center, y: LetterLine + Height)
            .Holding(Blank("Perch").CenteredOn(Anchor.Bottom, y: 446).Holding(teacher));

        return Blank("Logo").Sized(Width, Height).Holding(hidingPlace).Holding(Letters.Select((letter, i) =>
            Blank("Place").CenteredOn(Anchor.Center, letter.X, LetterLine + letter.Y).Turned(roll: letter.Tilt)
                .Holding(Piece($"{Spelling[i]}", letter.Sprite))));
    }

    internal static Sprite Art(string name) => new(() => Drawings.Load($"sprites/launch/{name}.svg"));

    /// <summary>A sprite at its own size.</summary>
    internal static SceneObject Piece(string name, Sprite? sprite) => Blank(name)
        .With(new Image { Sprite = sprite, TakesHits = false, Enabled = sprite is not null })
        .With(new FitToContent { Width = true, Height = true });

    /// <summary>It points left, and turns about the rim of its cup.</summary>
    internal static SceneObject PlungerByItsCup()
    {
        var plunger = Piece("Plunger", Plunger);
        (plunger.Widget.Pivot, plunger.Widget.Offset) = (new Vector2(0.06f, 0.5f), Forehead);
        return plunger;
    }

    /// <param name="outline">An SVG path, 260 high.</param>
    private static Sprite Letter(string outline, float width, Tone tone, float scale = 1) => new(() => Drawings.Parse(Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{(width + 80) * scale:0}" height="{370 * scale:0}"
             viewBox="-40 -40 {width + 80} 370">
          <defs>
            <path id="letter" d="{outline}" fill-rule="evenodd" stroke-linejoin="round"/>
            <linearGradient id="face" x2="0" y2="260" gradientUnits="userSpaceOnUse">
              <stop stop-color="#{tone.Light.ToHex()}"/><stop offset=".75" stop-color="#{tone.Face.ToHex()}"/>
            </linearGradient>
          </defs>
          <g fill="#{Palette.Ink.ToHex()}" stroke="#{Palette.Ink.ToHex()}" stroke-width="56">
            <use href="#letter"/><use href="#letter" y="34"/>
          </g>
          <g fill="#{tone.Lip.ToHex()}" stroke="#{tone.Lip.ToHex()}" stroke-width="16">
            <use href="#letter" y="11"/><use href="#letter" y="22"/>
          </g>
          <use href="#letter" y="-5" fill="#FFF" stroke="#FFF" stroke-width="14"/>
          <use href="#letter" fill="url(#face)" stroke="url(#face)" stroke-width="16"/>
          <path d="M26 50V30l26-2" fill="none" stroke="#FFF" stroke-width="13"
                stroke-linecap="round" stroke-linejoin="round" opacity=".75"/>
        </svg>
        """)));
}
