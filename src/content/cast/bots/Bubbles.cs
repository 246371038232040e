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
        var line = new WorldText
        {
            Font = Fonts.Title,
            LetterHeight = 0.105f,
            MaxWidth = Width - 0.2f,
            HasEdge = false,
            Color = Palette.Ink,
        };
        var name = new WorldText { Font = Fonts.Title, LetterHeight = 0.095f };
        var shape = Group(
            Sheet(Outlines.Polygon((0.045f, -0.045f), (-0.16f, 0.42f), (-0.58f, 0.13f)), Palette.Ink),
            Sheet(Outlines.Polygon((-0.014f, 0.014f), (-0.2f, 0.44f), (-0.62f, 0.17f)), Palette.Cream).At(0, 0, Ply),
            Plaque(Width, Height, Corner, Palette.Cream).At(Middle),
            Plaque(0.72f, 0.18f, 0.08f, tagColor).At(NameTag));
        var face = Face(shape, Lettering(line, Middle with { Y = Middle.Y - 0.025f }), Lettering(name, NameTag)).At(-0.3f, 0, 0)
            .With(new DucksUnderHeader { Top = NameTag.Y });
        var template = Bubble(new AlwaysFaceCamera { textDialog = line, dialogName = name }, face, WorldSpaceDialog.FullScale);
        return new WorldSpaceDialog { dialogTemplate = template, dialogPos = Vector3.Up * height };
    }

    /// <param name="height">Of its middle above the teacher's feet, in metres.</param>
    public static ShowWarningDialog Warning(float height)
    {
        var shape = Group(Burst(0.36f, Palette.Ink), Burst(0.31f, Palette.Red).At(0, 0, Ply));
        var mark = new WorldText { Text = "!", Font = Fonts.Title, LetterHeight = 0.3f, Color = Palette.Yellow };
        var face = Face(shape, Lettering(mark, Vector3.Zero)).At(0.65f, 0, 0).With(new DucksUnderHeader { Top = 0.36f, GivesWayToBanner = true });
        var template = Bubble(new AlwaysFaceCamera(), face, ShowWarningDialog.FullScale);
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
    private static SceneObject Bubble(AlwaysFaceCamera facing, SceneObject face, float scaleWhenShown) =>
        new SceneObject("Bubble").With(facing, new Foreground())
            .Holding(new SceneObject("Metres").Scaled(1 / scaleWhenShown).Holding(face));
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
