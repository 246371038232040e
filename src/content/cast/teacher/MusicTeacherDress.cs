using Tavrel.Script;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>
/// The teacher as she comes to the music room: a teal velvet jacket over a black concert skirt with a gold hem, a red beret, a gold
/// treble clef on her lapel and a conductor's baton in her right hand.
/// </summary>
public static class MusicTeacherDress
{
    private static readonly Color Velvet = Color.Hex(0x1E9E93), Concert = Color.Hex(0x2B1B3D), Hem = Color.Hex(0xFFC93C);
    private static readonly Color Beret = Color.Hex(0xD7263D), Baton = Color.Hex(0xFFFBF0), Gold = Color.Hex(0xF5BE3B);

    /// <summary>Her clothes, coloured afresh: what was pink is teal, what was plum is black, and the braid at the hem is gold.</summary>
    private static readonly Lazy<Mesh> Body = new(() => Recoloured(CastMeshes.TeacherBody, color =>
        Near(color, Palette.Pink) ? Velvet
        : Near(color, Color.Hex(0x6A56B4)) ? Concert
        : Near(color, TeacherClothes.Lining) ? Concert.Darker(0.3f)
        : Near(color, Palette.Teal) ? Hem
        : Near(color, Color.Hex(0xB9A2D8)) ? Color.Hex(0x3A2A4F)
        : color));

    private static readonly Lazy<Mesh> BeretMesh = new(() => new Sculpture
    {
        Clay.Blend(0.02f, Clay.Egg(0.15f, 0.045f, 0.14f, Beret), Clay.Limb(new(0, 0.04f, 0), new(0.01f, 0.085f, 0), 0.014f, 0.008f, Beret)),
    }.ToMesh(triangles: 300));

    private static readonly Lazy<Mesh> BatonMesh = new(() => Trim.Join(
        Trim.Wire([new(0, 0, -0.04f, 0.014f), new(0, 0, 0.04f, 0.013f)], Gold, sides: 6),
        Trim.Wire([new(0, 0, 0.04f, 0.008f), new(0, 0, 0.36f, 0.003f)], Baton, sides: 5)));

    private static readonly Lazy<Mesh> ClefMesh = new(() => Trim.Wire(
        along => new Vector4(0.022f * MathF.Sin(along * 9), -0.05f + 0.1f * along, 0.004f * MathF.Cos(along * 9), 0.005f), Gold, links: 24));

    /// <summary>Her own clip for the trigger that has her conduct, added to all that she does on other days.</summary>
    public static AnimatorController Controller => field ??= new(
        [
            .. Controllers.Teacher.Triggers.Select(trigger => Controllers.Teacher.Find(trigger)!),
            new AnimatorState(nameof(ModeMusicTeacherAnimTrigger.IdleMusic), Conducting.Beat()) { FadeSeconds = 0.3f },
        ]);

    /// <summary>The teacher of the music day, in the given mood.</summary>
    public static SceneObject Teacher(TeacherLook look = TeacherLook.Happy)
    {
        var teacher = Figures.Teacher(look);
        var figure = teacher.Require<Figure>();
        var build = figure.Skeleton;
        figure.Model.Find("Body")!.Require<SkinnedMeshRenderer>().Mesh = Body.Value;
        teacher.Require<Animator>().Controller = Controller;

        // Perched on top of her bun, at an angle.
        var beret = figure[Bone.Head].AddChild("Beret").At(build.HeadCenter - build[Bone.Head] + new Vector3(0.03f, 0.43f, -0.03f));
        beret.LocalEuler = new Vector3(-10, 0, -20);
        beret.With(new MeshRenderer { Mesh = BeretMesh.Value, Material = Material.Inked });

        figure[Bone.Chest].AddChild("Clef").At(new Vector3(0.08f, 1.29f, 0.15f) - build[Bone.Chest])
            .With(new MeshRenderer { Mesh = ClefMesh.Value, Material = Material.Inked, CastsShadow = false });

        var baton = figure[Bone.RightHand].AddChild("Baton").At(build.RightGrip - build[Bone.RightHand]);
        baton.LocalRotation = Quaternion.Euler(0, 0, Skeleton.ArmSpread) * Quaternion.Euler(70, 0, 0);
        baton.With(new MeshRenderer { Mesh = BatonMesh.Value, Material = Material.Inked, CastsShadow = false });
        return teacher;
    }

    private static bool Near(Color color, Color to) =>
        MathF.Abs(color.R - to.R) + MathF.Abs(color.G - to.G) + MathF.Abs(color.B - to.B) < 0.04f;

    private static Mesh Recoloured(Mesh mesh, Func<Color, Color> change)
    {
        var vertices = mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertices[i] with { Color = change(vertices[i].Color) };
        var dressed = new Mesh(vertices, mesh.Indices.ToArray(), mesh.Skin.ToArray());
        return mesh.Coarse is null ? dressed : dressed.WithCoarse(Recoloured(mesh.Coarse, change));
    }
}
