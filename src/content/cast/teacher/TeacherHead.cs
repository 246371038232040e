using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>How far the teacher has come undone.</summary>
public enum TeacherLook
{
    Happy,
    Annoyed,
    Furious,
    Crazy,
}

/// <summary>All of the teacher that changes with her mood: face, glasses, hair and collar.</summary>
internal static class TeacherHead
{
    private static readonly Skeleton Frame = Skeleton.Teacher;

    private static readonly Face Composed = new(TeacherClothes.Skin, Color.Hex(0x3FA877), Color.Hex(0x4A3570))
    {
        Nose = Clay.Limb(new(0, -0.022f, 0.175f), new(0, -0.036f, 0.258f), 0.025f, 0.017f)
            .With(0.02f, Clay.Egg(0.032f, 0.016f, 0.024f).At(0, -0.046f, 0.193f)),
        Bulges = [Clay.Egg(0.085f, 0.075f, 0.08f).At(0, -0.14f, 0.075f)],
        Lipstick = Color.Hex(0xD42450),
        EyeShadow = Color.Hex(0x8FB8EE),
        HasLashes = true,
        BrowRadius = 0.0115f,
    };

    public static Sculpture Sculpt(TeacherLook look)
    {
        var face = look switch
        {
            TeacherLook.Happy => Composed,
            TeacherLook.Annoyed => Composed with { Skin = Color.Hex(0xFCB99C), Blush = 0.55f },
            TeacherLook.Furious => Composed with { Skin = Color.Hex(0xFA957E), Blush = 0.7f, BrowRadius = 0.014f, Lipstick = Color.Hex(0xB01444) },
            _ => Composed with
            {
                Skin = Color.Hex(0xF57A70),
                Iris = Palette.Yellow,
                EyeWhite = Color.Hex(0xFFF6D0),
                EyeShadow = Color.Hex(0x7A4A9E),
                Lipstick = Color.Hex(0x7E1040),
                BrowRadius = 0.016f,
            },
        };
        var head = new Sculpture { face.Sculpt(), TeacherHair.Sculpt(look), Spectacles(look) };
        head.AddPair(Trim.Bead(new(0.206f, -0.088f, 0.012f), 0.021f, Palette.Paper).On(Bone.Head));
        var neck = Tube.Along(Frame, Bone.Neck, Bone.Head, 8, new(0, 0.054f, face.Skin), new(0.14f, 0.052f, face.Skin * Face.Shadow));
        return new Sculpture { head.At(Frame.HeadCenter), neck, Collar(look).At(Frame[Bone.Neck]) };
    }

    private static Mesh Spectacles(TeacherLook look)
    {
        var half = Glasses.Half(Palette.Teal.Darker(0.12f), wire: 0.0062f, wing: 0.03f);
        var (drop, roll, bend) = look switch
        {
            TeacherLook.Happy => (0, 0, 0),
            TeacherLook.Annoyed => (0.008f, 4, 0),
            TeacherLook.Furious => (0.004f, -8, 0),
            _ => (0, -7, -24),
        };
        var frames = Trim.Join(half, half.Flipped().Placed(Vector3.Zero, Quaternion.Euler(0, 0, -bend * 0.6f)));
        return frames.Placed(new(0, -drop, 0.004f), Quaternion.Euler(0, 0, roll)).On(Bone.Head);
    }

    /// <summary>A starched collar and a bow, round the base of the neck.</summary>
    private static Sculpture Collar(TeacherLook look)
    {
        var undone = (int)look;
        var collar = new Sculpture
        {
            Trim.Wire([new(0, -0.03f, 0, 0.092f), new(0, 0.036f, 0, 0.072f), new(0, 0.038f, 0, 0.04f)], Palette.Paper, sides: 12).On(Bone.Chest),
            Wing(isSprung: look >= TeacherLook.Furious),
            Wing(isSprung: look == TeacherLook.Crazy).Flipped(),
        };
        var knot = new Vector3(0, -0.035f - 0.008f * undone, 0.122f + 0.009f * undone);
        var bow = look == TeacherLook.Crazy
            ? Clay.Bend(new(0.01f, 0.03f, -0.04f), new(0.06f, -0.03f, 0.045f), new(0.07f, -0.14f, 0.062f), new(0.014f, 0.02f, 0.024f)).Paired()
            : Clay.Limb(Vector3.Zero, new(0.11f, 0, 0), 0.01f, 0.062f).Scaled(1, 1, 0.42f)
                .Within(Clay.Beyond(new(0.092f, 0, 0), Vector3.Left), 0.02f)
                .Paired().With(0.004f, Clay.Ball(0.023f).At(0, 0, 0.008f))
                .Turned(pitch: -28, roll: 14 * undone);
        collar.Add(bow.Painted(Palette.Yellow).At(knot).On(Bone.Chest).Detailed(3));
        return collar;

        static Clay Wing(bool isSprung) => Clay.Limb(Vector3.Zero, new(0.085f, 0, 0), 0.052f, 0.02f, Palette.Paper).Scaled(1, 0.36f, 1)
            .Turned(yaw: -35, roll: isSprung ? 32 : -20).At(0.05f, 0.004f, 0.05f).On(Bone.Chest).Detailed(2);
    }
}
