/*
 * Assembles teachers and students from rigs, shared meshes and hand props, and registers them in
 * the catalog by name. Both builders rig the bones first, because meshes and props hang on them,
 * and add the animation components last through one shared helper. The catalog gets factories, so
 * registering a figure does not build it.
 */
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast;

/// <summary>The cast. Each call gives a new template with a <see cref="Figure"/> on top; the meshes are made once and shared.</summary>
public static class Figures
{
    public static int StudentCount => Students.All.Length;

    public static SceneObject Teacher(TeacherLook shown = TeacherLook.Happy)
    {
        var figure = Figure.Rig("Teacher", Skeleton.Teacher, eyeSize: Vector2.One);
        figure.Wear("Body", CastMeshes.TeacherBody);
        // Enum order lets a look's number index this array; all start inactive so that just the
        // chosen one shows.
        figure.Looks = [.. Enum.GetValues<TeacherLook>().Select(look => figure.Wear(look.ToString(), CastMeshes.Of(look)).Inactive())];
        figure.Looks[(int)shown].IsActive = true;
        figure.Carry(HandProp.Chalk, HandProp.Ruler);
        var teacher = Animated(figure, Controllers.Teacher, tempoSpread: 0);
        // Needs the animator that the previous call added; it gives the controller the same look
        // as the visible head.
        teacher.Require<Animator>().SetFloat(Controllers.Mood, (int)shown);
        return teacher;
    }

    /// <param name="index">Past <see cref="StudentCount"/>, the same children come round again.</param>
    public static SceneObject Student(int index)
    {
        // The remainder wraps high indices, so StudentCount itself gives child 0; a negative index
        // can stay negative and throw.
        var student = Students.All[index % StudentCount];
        var figure = Figure.Rig(student.Name, student.Skeleton, student.Face.EyeSize);
        // Wrapped again, since student meshes end the shared array and a larger index would
        // overrun it.
        figure.Wear("Body", CastMeshes.OfStudent(index % StudentCount));
        figure.Carry(HandProp.Pencil, HandProp.Phone, HandProp.Ball);
        return Animated(figure, Controllers.Student, tempoSpread: 0.12f);
    }

    internal static void AddTo(Catalog catalog)
    {
        catalog.Add("Teacher", () => Teacher(), Labels.Model);
        // Skips the lowest-valued look, which gets no suffixed key.
        foreach (var look in Enum.GetValues<TeacherLook>().Skip(1))
            catalog.Add($"Teacher{look}", () => Teacher(look), Labels.Model);
        foreach (var (index, student) in Students.All.Index())
            catalog.Add($"Student{student.Name}", () => Student(index), Labels.Model);
        catalog.Add("TeacherBoss", BossFight.Model, Labels.Model);
        ChemistryBossDress.AddTo(catalog);
    }

    private static SceneObject Animated(Figure figure, AnimatorController controller, float tempoSpread) => figure.Owner.With(
        new Animator { Controller = controller }, new Liveliness { TempoSpread = tempoSpread }, new Footwork(), new PropHandling(),
        MishapLooks.FittedTo(figure));
}
