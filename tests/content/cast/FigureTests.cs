/*
 * Inspects the built figures themselves: their skinning, triangle counts, simplified meshes, eyes
 * and starting mood. AssertSound holds the rules common to teachers and students, and is run over
 * the teacher's looks and the student builds with a budget for each kind. The remaining tests
 * compare a derived mesh with its full one, or turn bones and read the result, without running any
 * time.
 */
using Zindle.Content.Cast;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests;

public class FigureTests
{
    [Fact]
    public void Every_figure_is_soundly_skinned_and_keeps_to_its_budget()
    {
        using var world = new TestWorld();

        foreach (var look in Enum.GetValues<TeacherLook>())
            AssertSound(Figures.Teacher(look), drawCalls: 2, triangles: 6800);
        for (var index = 0; index < Figures.StudentCount; index++)
            AssertSound(Figures.Student(index), drawCalls: 1, triangles: 4000);
    }

    [Fact]
    public void A_figure_casts_its_shadow_with_less_than_half_its_triangles_and_loses_no_limb()
    {
        using var world = new TestWorld();
        var body = Figures.Student(0).GetInChildren<SkinnedMeshRenderer>()!.Mesh;
        var caster = body.ShadowCaster;

        // For a body of 3000 triangles the caster may have 300 to 1500. A lost limb would shrink
        // the bounding box, which the next check notices.
        Assert.InRange(caster.TriangleCount, body.TriangleCount / 10, body.TriangleCount / 2);
        Near.Equal(body.Bounds.Size, caster.Bounds.Size, tolerance: 0.1f);
    }

    [Fact]
    public void A_distant_figure_saves_a_fifth_of_its_triangles_and_keeps_its_shape_and_its_eyes()
    {
        using var world = new TestWorld();

        Assert.All(Enumerable.Range(0, Figures.StudentCount), index =>
        {
            var fine = Figures.Student(index).GetInChildren<SkinnedMeshRenderer>()!.Mesh;
            var coarse = fine.Coarse!;
            // Of 3000 triangles, 1000 to 2400 may remain.
            Assert.InRange(coarse.TriangleCount, fine.TriangleCount / 3, fine.TriangleCount * 4 / 5);
            Near.Equal(fine.Bounds.Size, coarse.Bounds.Size, tolerance: 0.05f);
            Assert.Equal(EyeCorners(fine), EyeCorners(coarse));
        });

        // Counts entries of the index list, three to a triangle, whose vertex hangs first of all
        // on the left eye. Equal counts show that the eye was not thinned out.
        static int EyeCorners(Mesh mesh) => mesh.Indices.ToArray().Count(vertex => mesh.Skin[vertex].Bone0 == (int)Bone.LeftEye);
    }

    [Fact]
    public void A_sight_at_rest_looks_where_the_head_does_and_turning_it_turns_the_pupil()
    {
        using var world = new TestWorld();
        var teacher = Figures.Teacher().Turned(yaw: 180).Require<Figure>();
        // The head is turned apart from the body, so a sight that followed the body would not end
        // up facing left.
        teacher[Bone.Head].Turned(yaw: 90);

        Assert.All(teacher.Sights, sight =>
        {
            sight.LocalEuler = new(9.917724f, 270, 180);
            Near.Equal(Vector3.Left, sight.Forward);
            Assert.InRange(sight.Position.Y, 1.6f, 1.9f);
        });

        // The first sight belongs to the right eye, and setting its rotation has to carry that
        // bone along.
        teacher.Sights[0].Rotation = Quaternion.Facing(Vector3.Back);
        Near.Equal(Vector3.Back, teacher[Bone.RightEye].Forward);
    }

    [Fact]
    public void A_teacher_made_in_a_mood_also_moves_in_it()
    {
        using var world = new TestWorld();

        var teacher = Figures.Teacher(TeacherLook.Furious).Instantiate();

        // The mood is set on the template, so this also shows that it survives the copying.
        Assert.Equal(2, teacher.Require<Animator>().GetFloat("AnimStateIndex"));
    }

    /// <summary>
    /// The triangle figure is an upper limit, and half of it the lower one: a student must have
    /// 2000 to 4000, so a figure that lost much of its body fails too.
    /// </summary>
    private static void AssertSound(SceneObject figure, int drawCalls, int triangles)
    {
        var shown = figure.GetAllInChildren<MeshRenderer>();
        Assert.Equal(drawCalls, shown.Count);
        Assert.InRange(shown.Sum(renderer => renderer.Mesh.TriangleCount), triangles / 2, triangles);
        foreach (var mesh in shown.Select(renderer => renderer.Mesh))
        {
            Assert.Equal(mesh.Vertices.Length, mesh.Skin.Length);
            // Weights that do not add up to one would pull the vertex out of place as its bones
            // move.
            Assert.All(mesh.Skin.ToArray(), skin => Assert.Equal(1, Vector4.Sum(skin.Weights), 1e-4f));
            // A vertex bound first to the root would stay behind when the limbs move.
            Assert.DoesNotContain(mesh.Skin.ToArray(), skin => skin.Bone0 == (int)Bone.Root);
            Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 1e-3f));
            Assert.InRange(mesh.Bounds.Size.Length(), 0.5f, 3);
        }
    }
}
