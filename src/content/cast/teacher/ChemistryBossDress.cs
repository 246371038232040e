using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// The chemistry teacher after the lab has blown up in her face: a lab coat spattered with what was in the flasks and scorched at the
/// hem, and safety goggles shoved up on her forehead, their lenses cracked.
/// </summary>
public static class ChemistryBossDress
{
    private const int CoatTriangles = 2400, GogglesTriangles = 900;
    private const float Waist = 1.07f, Hem = 0.48f;

    private static readonly Skeleton Frame = Skeleton.Teacher;

    private static readonly Color Coat = Color.Hex(0xF3F5EE), Seam = Color.Hex(0xC9D3CF), Lime = Color.Hex(0x8BD346),
        Goo = Color.Hex(0x58B83C), Soot = Color.Hex(0x4F4257), Strap = Color.Hex(0x2B1B3D), Lens = Color.Hex(0x9CF0C8);

    private static Mesh LabCoat => field ??= Sculpt();

    private static Mesh Goggles => field ??= SculptGoggles();

    /// <summary>The teacher in her wildest mood, wearing the lab coat and the goggles over her own clothes.</summary>
    public static SceneObject Teacher(TeacherLook look = TeacherLook.Crazy)
    {
        var teacher = Figures.Teacher(look);
        var figure = teacher.Require<Figure>();
        figure.Wear("LabCoat", LabCoat);
        figure.Wear("Goggles", Goggles);
        return teacher;
    }

    internal static void AddTo(Catalog catalog) => catalog.Add("TeacherChemistryBoss", () => Teacher(), Labels.Model);

    private static Mesh Sculpt()
    {
        var coat = Body();
        var sculpture = new Sculpture
        {
            coat,
            Clay.Box(new(0.11f, 0.1f, 0.03f), 0.012f, Seam.Lighter(0.5f)).Turned(yaw: 14).At(-0.11f, 1.25f, 0.17f).On(Bone.Chest),
            Clay.Limb(new(-0.13f, 1.28f, 0.175f), new(-0.13f, 1.33f, 0.175f), 0.011f, 0.009f, Palette.Blue).On(Bone.Chest),
            Clay.Limb(new(-0.095f, 1.285f, 0.17f), new(-0.09f, 1.345f, 0.168f), 0.011f, 0.009f, Palette.Red).On(Bone.Chest),
            ((float[])[1.16f, 1.02f, 0.88f, 0.74f, 0.6f]).Select(y => Trim.Bead(coat.Hit(Face.Towards(0.02f, y)), 0.016f, Seam.Darker(0.2f))),
        };
        sculpture.AddPair(Sleeve());
        return sculpture.ToMesh(CoatTriangles);
    }

    /// <summary>Boxy, buttoned, and cut off above the skirt's braid; the stains are what the class saw go up.</summary>
    private static Clay Body()
    {
        var chest = Clay.Blend(
            0.05f,
            Clay.Limb(new(0, Waist - 0.03f, 0), new(0, 1.17f, 0), 0.155f, 0.165f).Scaled(1, 1, 0.86f).On(Bone.Spine),
            Clay.Egg(0.23f, 0.195f, 0.16f).At(0, 1.31f, -0.005f).On(Bone.Chest),
            Clay.Egg(0.2f, 0.13f, 0.155f).At(0, 1.265f, 0.098f).On(Bone.Chest));
        // Like the skirt under it, the coat follows each thigh more and more towards the hem.
        var skirts = Clay.Limb(new(0, 0.98f, 0), new(0, 0.6f, 0), 0.25f, 0.35f).Scaled(1, 1, 0.88f).On(Bone.Hips)
            .PulledBy(Bone.RightThigh, point => Hanging(point) * Scalar.SmoothStep(-0.18f, 0.18f, point.X))
            .PulledBy(Bone.LeftThigh, point => Hanging(point) * Scalar.SmoothStep(0.18f, -0.18f, point.X));
        var neck = Frame[Bone.Neck];
        var collar = Clay.Ring(0.1f, 0.03f).Scaled(1, 1, 0.95f).At(neck + new Vector3(0, -0.03f, 0.01f)).On(Bone.Chest);

        // Buttoned up over the ends of her ribbon.
        var bib = Clay.Egg(0.13f, 0.15f, 0.08f).At(neck + new Vector3(0, -0.14f, 0.165f)).On(Bone.Chest);
        return Clay.Blend(0.08f, chest, skirts).With(0.04f, bib).With(0.02f, collar).Within(Clay.Above(Hem), 0.01f).Painted(Coat)
            .Painted(Seam, Clay.Box(new(0.012f, 0.9f, 0.2f), 0).At(0, 0.95f, 0.3f))
            .Painted(Seam, Clay.Box(new(0.014f, 0.24f, 0.3f), 0).Turned(roll: 24).At(0.05f, 1.27f, 0.2f))
            .Painted(Seam, Clay.Box(new(0.014f, 0.24f, 0.3f), 0).Turned(roll: -24).At(-0.05f, 1.27f, 0.2f))
            .Blushed(Lime, Clay.Egg(0.13f, 0.09f, 0.2f).At(0.13f, 0.84f, 0.25f), 0.02f)
            .Blushed(Goo, Clay.Egg(0.06f, 0.16f, 0.2f).At(0.16f, 0.72f, 0.25f), 0.015f)
            .Blushed(Palette.Violet, Clay.Ball(0.075f).At(-0.15f, 1.12f, 0.15f), 0.015f)
            .Blushed(Palette.Yellow, Clay.Egg(0.1f, 0.065f, 0.2f).At(-0.1f, 0.92f, 0.26f), 0.015f)
            .Blushed(Soot.Lighter(0.25f), Clay.Below(Hem + 0.035f), 0.025f)
            .Blushed(Soot, Clay.Ball(0.07f).At(0.19f, 1.3f, 0.06f), 0.03f);
    }

    private static float Hanging(Vector3 point) => 0.84f * Scalar.SmoothStep(0.98f, 0.58f, point.Y);

    /// <summary>The right sleeve, rolled up to the elbow, with a green splash on the roll.</summary>
    private static Clay Sleeve()
    {
        var (shoulder, elbow, wrist) = (Frame[Bone.RightUpperArm], Frame[Bone.RightForearm], Frame[Bone.RightHand]);
        var roll = Vector3.Lerp(elbow, wrist, 0.3f);
        var upper = Clay.Limb(shoulder + new Vector3(-0.02f, 0.01f, 0), elbow, 0.118f, 0.082f).On(Bone.RightUpperArm);
        var rolled = Clay.Limb(elbow, roll, 0.088f, 0.09f).On(Bone.RightForearm);
        return upper.With(0.03f, rolled).Painted(Coat).Blushed(Lime, Clay.Ball(0.05f).At(roll + new Vector3(0, 0, 0.06f)), 0.01f);
    }

    /// <summary>On the forehead, above her glasses: a rubber strap round the head and two round lenses, one of them cracked.</summary>
    private static Mesh SculptGoggles()
    {
        var centre = Frame.HeadCenter;
        var strap = Clay.Ring(0.205f, 0.016f, Strap).Scaled(1, 1, 1.06f).Turned(pitch: -14).At(centre + new Vector3(0, 0.07f, 0.0f));
        var goggles = new Sculpture { strap.On(Bone.Head) };
        foreach (var side in (float[])[-1, 1])
        {
            var middle = centre + new Vector3(side * 0.078f, 0.105f, 0.205f);
            var rim = Clay.Drum(0.062f, 0.05f, 0.012f, Palette.Orange).Turned(pitch: 72, yaw: side * 16).At(middle);
            var glass = Clay.Drum(0.046f, 0.075f, 0.01f, side < 0 ? Lens : Lens.Darker(0.3f)).Turned(pitch: 72, yaw: side * 16).At(middle);
            goggles.Add(rim.Detailed(3).On(Bone.Head));
            goggles.Add(glass.Detailed(3).On(Bone.Head));
        }

        goggles.Add(Clay.Limb(centre + new Vector3(-0.03f, 0.115f, 0.23f), centre + new Vector3(0.03f, 0.115f, 0.23f), 0.012f, 0.012f, Palette.Orange)
            .On(Bone.Head));
        return goggles.ToMesh(GogglesTriangles);
    }
}
