using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// What the teacher wears in the lab, over her own clothes: a long white coat, open down the front over her cardigan, and safety
/// goggles pushed up on her forehead.
/// </summary>
public static class LabCoat
{
    private const int CoatTriangles = 2400, GogglesTriangles = 700;
    private const float Waist = 1.07f, Hem = 0.5f;

    /// <summary>Half the width of the opening down the front, in degrees round her middle.</summary>
    private const float Opening = 24;

    private static readonly Skeleton Frame = Skeleton.Teacher;

    /// <summary>The tails hang a little looser than her skirt beneath them, and part wider.</summary>
    private static readonly SkirtDrape Drape = new(Cling: 0.8f, Knees: 0.55f, Belt: 0.92f, Waist, Parting: 0.2f);
    private static readonly Color Coat = Color.Hex(0xF7FBFF), Seam = Color.Hex(0xCFDDEA), Lens = Color.Hex(0x9CE7FF), Strap = Palette.Teal;

    private static readonly Lazy<(Mesh Coat, Mesh Goggles)> Meshes = new(() => (Tailored(), Goggles()));

    /// <summary>Puts the coat and the goggles on a teacher's figure.</summary>
    public static SceneObject Dress(SceneObject teacher)
    {
        var figure = teacher.Require<Figure>();
        figure.Wear("LabCoat", Meshes.Value.Coat);
        figure.Wear("Goggles", Meshes.Value.Goggles);
        return teacher;
    }

    private static Mesh Tailored()
    {
        var coat = new Sculpture { Body(), Tails(), Pocket().At(new Vector3(0.13f, 0.92f, 0.2f)).On(Bone.Hips) };
        coat.AddPair(Sleeve());
        return coat.ToMesh(CoatTriangles);
    }

    /// <summary>Round her shoulders and chest, a little fuller than the cardigan, with a V cut out at the front.</summary>
    private static Clay Body()
    {
        var trunk = Clay.Blend(
            0.05f,
            Clay.Limb(new(0, Waist - 0.05f, 0), new(0, 1.17f, 0), 0.158f, 0.16f).Scaled(1, 1, 0.86f).On(Bone.Spine),
            Clay.Egg(0.214f, 0.184f, 0.15f).At(0, 1.31f, -0.005f).On(Bone.Chest),
            Clay.Egg(0.19f, 0.112f, 0.134f).At(0, 1.275f, 0.075f).On(Bone.Chest));
        var yoke = Clay.Limb(Frame[Bone.RightShoulder], Frame[Bone.RightUpperArm], 0.07f, 0.054f).On(Bone.RightShoulder);
        var neckline = Clay.Limb(new(0, Waist - 0.1f, 0.22f), new(0, 1.42f, 0.16f), 0.035f, 0.11f);
        return trunk.Within(Clay.Above(Waist - 0.08f)).With(0.03f, yoke.Paired()).Without(neckline, 0.005f).Painted(Coat);
    }

    /// <summary>From the waist to below the knees, flaring over the skirt, open at the front.</summary>
    private static Mesh Tails()
    {
        const int Columns = 14;
        (float Y, float Radius)[] rings = [(Hem, 0.345f), (0.62f, 0.34f), (0.74f, 0.325f), (0.86f, 0.3f), (0.96f, 0.26f), (1.02f, 0.21f), (Waist - 0.04f, 0.175f)];
        return Trim.Patch(Columns, rings.Length - 1, Vertex, (column, row) => Drape.At(Point(column, row)));

        float Around(int column) => float.Lerp(Opening, 360 - Opening, column / (float)Columns);

        Vector3 Point(int column, int row) =>
            Hair.Direction(Around(column), 0) * new Vector3(1, 0, 0.86f) * rings[row].Radius + Vector3.Up * rings[row].Y;

        Vertex Vertex(int column, int row)
        {
            var color = row == 0 || column is 0 or Columns ? Seam : Coat;
            return new(Point(column, row), Hair.Direction(Around(column), row == 0 ? -20 : 10), color);
        }
    }

    /// <summary>A wide white sleeve with a turned-back cuff, over the cardigan's.</summary>
    private static Mesh Sleeve()
    {
        var cuff = Frame.UpperArm + Frame.Forearm - 0.09f;
        Ring[] rings =
        [
            new(-0.09f, 0, Coat), new(-0.075f, 0.056f, Coat), new(-0.035f, 0.094f, Coat), new(0.02f, 0.106f, Coat),
            new(0.08f, 0.092f, Coat), new(0.125f, 0.064f, Coat), .. Tube.Joint(Frame.UpperArm, 0.062f, Coat),
            new(cuff - 0.03f, 0.056f, Coat), new(cuff, 0.064f, Seam), new(cuff + 0.03f, 0.064f, Seam), new(cuff + 0.032f, 0, Seam),
        ];
        return Tube.Along(Frame, Bone.RightUpperArm, Bone.RightHand, sides: 10, rings);
    }

    /// <summary>With a pen in it.</summary>
    private static Clay Pocket() => Clay.Blend(
        0.01f,
        Clay.Box(new(0.09f, 0.1f, 0.02f), 0.008f, Seam),
        Clay.Limb(new(0.02f, 0.03f, 0.005f), new(0.02f, 0.09f, 0.005f), 0.008f, 0.008f, Palette.Blue));

    /// <summary>Pushed up above her eyebrows, on a band round her head.</summary>
    private static Mesh Goggles()
    {
        var center = new Vector3(0, 0.12f, 0.18f);
        var goggles = new Sculpture
        {
            Clay.Blend(
                0.02f,
                Clay.Egg(0.058f, 0.042f, 0.035f).At(center + new Vector3(0.058f, 0, 0)),
                Clay.Egg(0.058f, 0.042f, 0.035f).At(center + new Vector3(-0.058f, 0, 0))).Painted(Lens).At(Frame.HeadCenter).On(Bone.Head),
            Clay.Ring(0.205f, 0.012f, Strap).Scaled(0.98f, 1, 0.96f).Turned(pitch: -12).At(Frame.HeadCenter + new Vector3(0, 0.1f, -0.02f)).On(Bone.Head),
        };
        return goggles.ToMesh(GogglesTriangles);
    }
}
