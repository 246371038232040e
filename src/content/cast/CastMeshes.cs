using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>The meshes of the whole cast, made side by side when the first is asked for.</summary>
internal static class CastMeshes
{
    private const int StudentTriangles = 3550, TeacherBodyTriangles = 2600, TeacherLookTriangles = 4000;

    /// <summary>In metres: how far a distant figure may stray from its true shape.</summary>
    private const float CoarseTolerance = 0.018f;

    private static readonly TeacherLook[] Looks = Enum.GetValues<TeacherLook>();

    private static readonly Lazy<Mesh[]> All = new(() => [.. Recipes().AsParallel().AsOrdered().Select(make => WithStandIns(make()))]);

    public static Mesh TeacherBody => All.Value[0];

    public static Mesh Of(TeacherLook look) => All.Value[1 + (int)look];

    public static Mesh OfStudent(int index) => All.Value[1 + Looks.Length + index];

    private static Mesh WithStandIns(Mesh sculpted)
    {
        var mesh = Coarsener.WithCoarseCopy(sculpted, CoarseTolerance);

        // It is made when first asked for, which would otherwise be in the middle of a frame.
        _ = mesh.ShadowCaster;
        return mesh;
    }

    private static Func<Mesh>[] Recipes() =>
    [
        () => TeacherClothes.Body().ToMesh(TeacherBodyTriangles),
        .. Looks.Select(look => (Func<Mesh>)(() => TeacherHead.Sculpt(look).ToMesh(TeacherLookTriangles))),
        .. Students.All.Select(student => (Func<Mesh>)(() => student.Sculpt().ToMesh(StudentTriangles))),
    ];
}
