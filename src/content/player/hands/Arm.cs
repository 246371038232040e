using Zindle.Content.Cast;
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Player;

/// <summary>
/// One of the player's forearms, sculpted to be seen from close by. At rest the right one lies palm down with its wrist at the
/// origin, its fingers along +Z and its thumb towards -X.
/// </summary>
internal static class Arm
{
    private const float FingerRadius = 0.0175f;
    private const float KnuckleZ = 0.088f, MiddleJointZ = 0.128f;

    private static readonly Color Skin = Color.Hex(0xFBC49C), Rosy = Color.Hex(0xFF8F8F);
    private static readonly Vector3 ThumbRoot = new(-0.026f, -0.008f, 0.032f);
    private static readonly Lazy<Mesh> RightMesh = new(Sculpt);
    private static readonly Lazy<Mesh> LeftMesh = new(() => RightMesh.Value.Flipped());

    /// <summary>The bones that move a right arm, each with the bone that carries it and where it lies at rest.</summary>
    public static (Bone Bone, Bone? Parent, Vector3 At)[] Joints { get; } =
    [
        (Bone.RightHand, null, Vector3.Zero),
        (Bone.RightForearm, Bone.RightHand, Vector3.Zero),
        (Bone.RightThumb, Bone.RightHand, ThumbRoot),
        (Bone.RightFingers, Bone.RightHand, new(0, -0.004f, KnuckleZ)),
        (Bone.RightFingerTips, Bone.RightFingers, new(0, -0.004f, MiddleJointZ)),
    ];

    /// <summary>The joints of both arms go by the right one's names, so that one clip can be mirrored onto either.</summary>
    public static SceneObject Build(bool isLeft)
    {
        var arm = new SceneObject(isLeft ? "LeftArm" : "RightArm");
        var mirror = new Vector3(isLeft ? -1 : 1, 1, 1);
        var bones = Enumerable.Repeat(arm, (int)Bone.RightFingerTips + 1).ToArray();
        var binds = Enumerable.Repeat(Matrix4x4.Identity, bones.Length).ToArray();
        foreach (var (bone, parent, at) in Joints)
        {
            var joint = (parent is { } carrier ? bones[Slot(carrier)] : arm).AddChild(bone.ToString());
            joint.Position = at * mirror;
            (bones[Slot(bone)], binds[Slot(bone)]) = (joint, Matrix4x4.CreateTranslation(-at * mirror));
        }

        return arm.With(new SkinnedMeshRenderer
        {
            Mesh = (isLeft ? LeftMesh : RightMesh).Value,
            Material = Material.Inked,
            CastsShadow = false,
            Bones = bones,
            InverseBindPoses = binds,
        });

        int Slot(Bone bone) => (int)(isLeft ? bone.Opposite : bone);
    }

    private static Mesh Sculpt() => new Sculpture { Hand().Detailed(3), Cuff(), Sleeve(), Stripe(), Plaster() }.ToMesh(triangles: 1600);

    private static Clay Hand()
    {
        var palm = Clay.Blend(0.02f,
            Clay.Box(new(0.098f, 0.044f, 0.088f), 0.021f, Skin).At(0, 0, 0.058f),
            Clay.Egg(0.026f, 0.02f, 0.032f).At(-0.018f, -0.013f, 0.036f)).On(Bone.RightHand);
        var wrist = Clay.Limb(new(0, 0, -0.06f), new(0, 0, -0.004f), 0.031f, 0.028f).On(Bone.RightForearm);
        var thumb = Clay.Bend(ThumbRoot, new(-0.062f, -0.012f, 0.052f), new(-0.094f, -0.012f, 0.066f), new(0.022f, 0.0195f, 0.019f))
            .On(Bone.RightThumb);
        var fingers = Clay.Blend(0, Finger(-0.032f, -0.044f, 0.158f), Finger(0, 0, 0.168f), Finger(0.032f, 0.043f, 0.152f));
        return palm.With(0.02f, wrist).With(0.012f, thumb, fingers)
            .Blushed(Rosy.WithAlpha(0.35f), Clay.Beyond(new(0, 0, 0.16f), Vector3.Forward), fade: 0.04f);
    }

    private static Clay Finger(float rootX, float tipX, float tipZ)
    {
        Vector3 root = new(rootX, 0, KnuckleZ + 0.006f), tip = new(tipX, 0, tipZ);
        var middle = Vector3.Lerp(root, tip, Scalar.Fraction(root.Z, tipZ, MiddleJointZ));
        return Clay.Limb(root, middle, FingerRadius, FingerRadius * 0.98f).On(Bone.RightFingers)
            .With(0, Clay.Limb(middle, tip, FingerRadius * 0.98f, FingerRadius).On(Bone.RightFingerTips));
    }

    private static Clay Cuff() => Band(Clay.Drum(0.042f, 0.036f, 0.014f, Palette.Cream), z: -0.052f);

    private static Clay Stripe() => Band(Clay.Drum(0.056f, 0.03f, 0.006f, Palette.Yellow), z: -0.14f);

    private static Clay Band(Clay drum, float z) => drum.Turned(pitch: 90).At(0, 0, z).On(Bone.RightForearm);

    /// <summary>Long enough to leave the picture in any pose.</summary>
    private static Clay Sleeve() => Clay.Limb(new(0, 0, -0.108f), new(0, 0, -0.5f), 0.05f, 0.064f, Palette.Blue).On(Bone.RightForearm);

    private static Clay Plaster() =>
        Clay.Box(new(0.056f, 0.008f, 0.022f), 0.0038f, Color.Hex(0xFFE9C9)).Turned(yaw: 25).At(0.002f, 0.0215f, 0.056f).On(Bone.RightHand);
}
