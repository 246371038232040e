using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// What the music teacher wears once she has boiled over on the concert stage: a black tailcoat with gold epaulettes and buttons over
/// her dress, a red bow tie, studio headphones clamped over her frizz, and a conductor's baton in her fist.
/// </summary>
internal static class StageDress
{
    private const int CoatTriangles = 1800, HeadphoneTriangles = 700;
    private const float Waist = 1.05f;

    private static readonly Skeleton Frame = Skeleton.Teacher;
    private static readonly Color Coat = Color.Hex(0x2A2238), Gold = Palette.Yellow, Bow = Color.Hex(0xE0263C);
    private static readonly Color Shirt = Palette.Paper, Cups = Color.Hex(0x3A3A4A), Cushion = Palette.Pink;

    /// <summary>The music boss: the crazed teacher, dressed for the stage.</summary>
    public static SceneObject Boss(TeacherLook look = TeacherLook.Crazy)
    {
        var teacher = Figures.Teacher(look);
        var figure = teacher.Require<Figure>();
        figure.Wear("StageCoat", CoatMesh);
        figure.Wear("Headphones", HeadphoneMesh);
        figure[Bone.RightHand].AddChild(Baton());
        return teacher;
    }

    private static Mesh CoatMesh => field ??= Tailcoat().ToMesh(CoatTriangles);

    private static Mesh HeadphoneMesh => field ??= new Sculpture { Headphones() }.ToMesh(HeadphoneTriangles);

    private static Sculpture Tailcoat()
    {
        var trunk = Clay.Blend(
            0.05f,
            Clay.Limb(new(0, Waist, 0), new(0, 1.17f, 0), 0.15f, 0.158f).Scaled(1, 1, 0.86f).On(Bone.Spine),
            Clay.Egg(0.232f, 0.19f, 0.156f).At(0, 1.31f, -0.008f).On(Bone.Chest),
            Clay.Egg(0.186f, 0.11f, 0.13f).At(0, 1.272f, 0.072f).On(Bone.Chest));

        // A white shirt front and gold lapels in a V down to the waist, where the coat is cut away.
        var shirtFront = Clay.Box(new(0.09f, 0.36f, 0.2f), 0.02f).Turned(roll: 0).At(0, 1.26f, 0.16f);
        var lapels = Clay.Box(new(0.2f, 0.34f, 0.2f), 0.02f).At(0, 1.27f, 0.17f);
        var coat = trunk.Within(Clay.Above(Waist - 0.03f))
            .Painted(Coat)
            .Painted(Gold, Clay.Below(Waist + 0.01f))
            .Painted(Gold, lapels)
            .Painted(Shirt, shirtFront);

        var epauletteAt = Frame[Bone.RightUpperArm] + new Vector3(-0.005f, 0.135f, 0);
        var epaulette = Clay.Blend(
                0.01f,
                [Clay.Egg(0.1f, 0.035f, 0.09f, Gold).At(epauletteAt), .. Enumerable.Range(0, 5).Select(i =>
                    Clay.Ball(0.022f, Gold).At(epauletteAt + new Vector3(0.09f, -0.03f, -0.06f + 0.03f * i)))])
            .On(Bone.Chest).Detailed(2);
        var bowKnot = Clay.Ball(0.024f, Bow).At(0, 1.43f, 0.135f);
        var bowWing = Clay.Egg(0.05f, 0.032f, 0.022f, Bow).At(0.045f, 1.43f, 0.128f).Turned(roll: 0);
        var sculpture = new Sculpture
        {
            coat,
            Clay.Blend(0.01f, bowKnot, bowWing, bowWing.Flipped()).On(Bone.Chest).Detailed(3),
            Clay.Blend(0, ((float[])[1.16f, 1.09f]).Select(y => Clay.Ball(0.016f, Gold).At(0.07f, y, 0.15f).Paired())).On(Bone.Spine),
        };
        sculpture.AddPair(epaulette);
        sculpture.AddPair(Sleeve());
        return sculpture;
    }

    /// <summary>
    /// Over the knitted sleeve, from the shoulder to a gold cuff above the wrist. It is a tube along the same bones and rings as the
    /// knit, a little wider all the way, so that it bends with it and the knit never shows through.
    /// </summary>
    private static Mesh Sleeve()
    {
        var cuff = Frame.UpperArm + Frame.Forearm - 0.1f;
        Ring[] rings =
        [
            new(-0.09f, 0, Coat), new(-0.077f, 0.06f, Coat), new(-0.035f, 0.098f, Coat), new(0.02f, 0.11f, Coat),
            new(0.08f, 0.096f, Coat), new(0.125f, 0.066f, Coat), .. Tube.Joint(Frame.UpperArm, 0.064f, Coat),
            new(cuff - 0.03f, 0.058f, Coat), new(cuff, 0.066f, Gold), new(cuff + 0.035f, 0.066f, Gold), new(cuff + 0.037f, 0, Gold),
        ];
        return Tube.Along(Frame, Bone.RightUpperArm, Bone.RightHand, sides: 12, rings);
    }

    /// <summary>A band over the crown and two fat cups over the ears.</summary>
    private static Clay Headphones()
    {
        var centre = Frame.HeadCenter;
        var band = Clay.Ring(0.245f, 0.02f, Cups).Turned(yaw: 90).Within(Clay.Above(0.02f)).At(centre + new Vector3(0, 0.015f, -0.01f));
        var cup = Clay.Drum(0.075f, 0.07f, 0.025f, Cups).Turned(roll: 90).At(centre + new Vector3(0.232f, -0.03f, 0))
            .Painted(Cushion, Clay.Beyond(centre + new Vector3(0.215f, 0, 0), -Vector3.UnitX));
        return Clay.Blend(0.02f, band, cup, cup.Flipped()).On(Bone.Head).Detailed(2);
    }

    /// <summary>A thin white stick with a round cork grip, held like a dagger.</summary>
    private static SceneObject Baton()
    {
        var mesh = Forms.Group(
                Forms.Rod(0.007f, Palette.Paper, Vector3.Zero, new Vector3(0, -0.42f, 0)),
                Forms.Ball(0.022f, Color.Hex(0xC98B4E)).At(0, 0.01f, 0))
            .ToMesh();
        return new SceneObject("Baton") { LocalPosition = Frame.RightGrip - Frame[Bone.RightHand] }
            .With(new MeshRenderer { Mesh = mesh, Material = Material.Inked });
    }
}
