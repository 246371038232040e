using Tavrel.Script;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Cast;

/// <summary>
/// What floats beside a bot's head. Each is drawn facing +Z, so that +X is on the reader's left, and in the metres that it measures
/// when it is seen from the player's desk to the board.
/// </summary>
internal static class Bubbles
{
    private const float Width = 1.95f, Height = 0.72f, Corner = 0.22f;
    private const float InkLine = 0.028f;

    /// <summary>Between two layers of a bubble.</summary>
    private const float Ply = 0.006f;

    private static readonly Vector3 Middle = new(-Width / 2 - 0.1f, Height / 2 + 0.14f, 0);
    private static readonly Vector3 NameTag = Middle + new Vector3(Width / 2 - 0.52f, Height / 2 + 0.03f, 2 * Ply);

    /// <param name="height">Of the tip of its tail above the bot's feet, in metres.</param>
    public static WorldSpaceDialog Speech(Color tagColor, float height)
    {
        var (line, name) = (SpeechLine(), NameLine());
        var (twinLine, twinName) = (SpeechLine(), NameLine());
        var beside = SpeechFace(line, name, tagColor, across: false);
        var across = SpeechFace(twinLine, twinName, tagColor, across: true).Inactive();
        var template = Bubble(new AlwaysFaceCamera { textDialog = line, dialogName = name }, WorldSpaceDialog.FullScale, beside, across);
        template.With(new StaysInTheFrame { Beside = beside, Across = across, FarEnd = FarEnd, Texts = [line, name], Copies = [twinLine, twinName] });
        return new WorldSpaceDialog { dialogTemplate = template, dialogPos = Vector3.Up * height };
    }

    /// <summary>The corner of the bubble furthest from the speaker's head, in its face's own space, as it stands beside the head.</summary>
    private static readonly Vector3 FarEnd = new(Middle.X - Width / 2 - InkLine, Middle.Y, 0);

    private static WorldText SpeechLine() => new()
    {
        Font = Fonts.Title,
        LetterHeight = 0.105f,
        MaxWidth = Width - 0.2f,
        HasEdge = false,
        Color = Palette.Ink,
    };

    private static WorldText NameLine() => new() { Font = Fonts.Title, LetterHeight = 0.095f };

    /// <summary>
    /// The bubble on the reader's right of the head, its tail to the mouth; or, across, the same bubble on the reader's left, for a
    /// speaker near the right edge of the view, where the bubble would run off it or under the side buttons.
    /// </summary>
    private static SceneObject SpeechFace(WorldText line, WorldText name, Color tagColor, bool across)
    {
        var side = across ? -1 : 1;
        Vector3 Side(Vector3 at) => at with { X = at.X * side };
        // Mirrored, a tail's corners are taken the other way round, so that its sheet still faces the reader.
        Vector2[] Tail(params (float X, float Y)[] corners) =>
            Outlines.Polygon([.. (across ? corners.Reverse() : corners).Select(corner => (corner.X * side, corner.Y))]);

        var shape = Group(
            Sheet(Tail((0.045f, -0.045f), (-0.16f, 0.42f), (-0.58f, 0.13f)), Palette.Ink),
            Sheet(Tail((-0.014f, 0.014f), (-0.2f, 0.44f), (-0.62f, 0.17f)), Palette.Cream).At(0, 0, Ply),
            Plaque(Width, Height, Corner, Palette.Cream).At(Side(Middle)),
            Plaque(0.72f, 0.18f, 0.08f, tagColor).At(Side(NameTag)));
        return Face(shape, Lettering(line, Side(Middle with { Y = Middle.Y - 0.025f })), Lettering(name, Side(NameTag)))
            .At(-0.3f * side, 0, 0).With(new DucksUnderHeader { Top = NameTag.Y });
    }

    /// <param name="height">Of its middle above the teacher's feet, in metres.</param>
    public static ShowWarningDialog Warning(float height)
    {
        var shape = Group(Burst(0.36f, Palette.Ink), Burst(0.31f, Palette.Red).At(0, 0, Ply));
        var mark = new WorldText { Text = "!", Font = Fonts.Title, LetterHeight = 0.3f, Color = Palette.Yellow };
        var face = Face(shape, Lettering(mark, Vector3.Zero)).At(0.65f, 0, 0).With(new DucksUnderHeader { Top = 0.36f, GivesWayToBanner = true });
        var template = Bubble(new AlwaysFaceCamera(), ShowWarningDialog.FullScale, face);
        return new ShowWarningDialog { dialogTemplate = template, dialogPos = Vector3.Up * height };

        static Prop Burst(float radius, Color color) => Sheet(Outlines.Star(radius, points: 10, waist: 0.74f), color);
    }

    private static Prop Plaque(float width, float height, float corner, Color color) => Group(
        Sheet(Outlines.Rounded(width + 2 * InkLine, height + 2 * InkLine, corner + InkLine, steps: 6), Palette.Ink),
        Sheet(Outlines.Rounded(width, height, corner, steps: 6), color).At(0, 0, Ply));

    private static SceneObject Lettering(WorldText text, Vector3 at)
    {
        text.FacesCamera = false;
        return new SceneObject("Text").At(at + Vector3.Forward * 2 * Ply).Turned(180).With(text);
    }

    private static SceneObject Face(Prop shape, params SceneObject[] texts) => new SceneObject("Face").Holding(texts)
        .With(new MeshRenderer { Mesh = shape.ToMesh(), Material = Material.Unlit, CastsShadow = false }, new SteadySize());

    /// <summary>It is drawn over the room, so that no wall, lamp or head cuts into it.</summary>
    private static SceneObject Bubble(AlwaysFaceCamera facing, float scaleWhenShown, params SceneObject[] faces) =>
        new SceneObject("Bubble").With(facing, new Foreground())
            .Holding(new SceneObject("Metres").Scaled(1 / scaleWhenShown).Holding(faces));
}

/// <summary>
/// Puts a speech bubble across to the other side of the speaker's head while, beside it, the bubble would run past the right edge of
/// the view or under the side buttons there. It goes back once there is room again, with a margin, so that it does not flicker.
/// </summary>
public sealed class StaysInTheFrame : Component
{
    /// <summary>Of the screen's width: where the side buttons begin, and how much room it wants back before it returns.</summary>
    private const float RightEdge = 0.92f, Room = 0.06f;

    public required SceneObject Beside { get; init; }

    public required SceneObject Across { get; init; }

    /// <summary>In the space of <see cref="Beside"/>.</summary>
    public required Vector3 FarEnd { get; init; }

    /// <summary>The texts of the bubble beside the head.</summary>
    public required WorldText[] Texts { get; init; }

    /// <summary>Their copies in the bubble across, in the same order.</summary>
    public required WorldText[] Copies { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Current is not { } eye)
            return;

        for (var index = 0; index < Texts.Length; index++)
            (Copies[index].Text, Copies[index].Font) = (Texts[index].Text, Texts[index].Font);

        var end = eye.ToScreen(Beside.ToWorld(FarEnd));
        var limit = World.Display.Size.X * (Across.IsActive ? RightEdge - Room : RightEdge);
        var crosses = end.Z > 0 && end.X > limit;
        (Beside.IsActive, Across.IsActive) = (!crosses, crosses);
    }
}

/// <summary>Scales its object with the camera's distance, so that it reads as well across the room as from the next desk.</summary>
public sealed class SteadySize : Component
{
    private const float MetresAtFullSize = 4.6f;

    protected override void OnLateFrame()
    {
        if (Camera.Current is { } camera)
            Owner.LocalScale = new Vector3(Vector3.Distance(camera.Owner.Position, Owner.Position) / MetresAtFullSize);
    }
}

/// <summary>Lowers its object from its parent's height where a speaker who stands near would push it behind the HUD's header.</summary>
public sealed class DucksUnderHeader : Component
{
    /// <summary>How far up the screen the header begins; a cover's banner, while one shows, comes lower.</summary>
    private const float HeaderShare = 0.84f;

    /// <summary>Enough for someone at arm's length, and little enough that it does not follow a look at the floor.</summary>
    private const float MostMetres = 0.9f;

    /// <summary>In the object's own space.</summary>
    public required float Top { get; init; }

    /// <summary>Whether it is not drawn at all while a cover's banner hangs over the room, rather than coming down beside her head.</summary>
    public bool GivesWayToBanner { get; init; }

    protected override void OnLateFrame()
    {
        var banner = Views.CurtainDrop.BannerLine();
        if (GivesWayToBanner)
        {
            var shown = banner <= 0;
            if (Owner.Get<MeshRenderer>() is { } shape)
                shape.Enabled = shown;
            if (Owner.GetInChildren<WorldText>() is { } mark)
                mark.Enabled = shown;
        }

        if (Camera.Current is not { } camera)
            return;

        var (anchor, edge) = (Owner.Parent!.Position, camera.RayThrough(World.Display.Size * new Vector2(0.5f, Math.Min(HeaderShare, 1 - banner))));
        var ahead = edge.Direction.Flat;
        var ceiling = edge.At(Vector3.Dot(anchor - edge.Origin, ahead) / ahead.LengthSquared()).Y;
        Owner.LocalPosition = Owner.LocalPosition with { Y = Math.Clamp(ceiling - anchor.Y - Top * Owner.LocalScale.Y, -MostMetres, 0) };
    }
}
