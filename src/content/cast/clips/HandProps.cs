using Zindle.Content.Making.Props;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Cast.Clips;

/// <summary>What the cast holds. Chalk and pencil are scaled to nothing until a clip uses them; the ruler is inactive until it is wanted.</summary>
public static class HandProps
{
    public const string Chalk = "Chalk", Pencil = "Pencil", Ruler = "Ruler";

    /// <summary>From the wrist of a right hand that hangs straight down to the end of the chalk in it.</summary>
    public static readonly Vector3 ChalkTip = new(-0.05f, -0.21f, 0.05f);

    private static readonly Color Wood = Color.Hex(0xF3D9A4);

    public static void GiveChalk(SceneObject teacher) =>
        Give(teacher, Bone.RightHand, Chalk, Rod(0.015f, Palette.Paper, new(-0.05f, -0.1f, 0.04f), ChalkTip)).Scaled(0);

    public static void GivePencil(SceneObject student) => Give(student, Bone.RightHand, Pencil, Group(
        Cone(0.011f, 0.03f, Wood, sides: 5).Turned(pitch: 180),
        Cylinder(0.011f, 0.14f, Palette.Yellow, sides: 5),
        Cylinder(0.012f, 0.025f, Palette.Pink, sides: 5).At(0, 0.14f, 0))
        .Turned(pitch: 75).At(-0.032f, -0.08f, -0.045f)).Scaled(0);

    public static void GiveRuler(SceneObject teacher) => Give(teacher, Bone.LeftHand, Ruler, Group(
        Box(0.014f, 0.56f, 0.055f, Palette.Yellow, round: 0.005f),
        Block(0.018f, 0.007f, 0.024f, Palette.Ink).Repeated(7, new(0, 0.06f, 0)).At(0, 0.34f, 0.014f))
        .At(0, -0.08f, 0).Turned(pitch: 115).At(0.042f, -0.088f, 0)).Inactive();

    /// <param name="prop">As it lies in a hand that hangs straight down from a wrist at the origin.</param>
    private static SceneObject Give(SceneObject figure, Bone hand, string name, Prop prop) => figure.Find(hand.ToString())!
        .AddChild(prop.Shadowless().ToObject(name).Turned(roll: hand.IsLeft ? -Skeleton.ArmSpread : Skeleton.ArmSpread));
}
