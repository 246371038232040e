/*
 * Checks the meshes made from clay shapes and sculptures by their geometry, not by stored results.
 * A fluent chain describes a shape, ToMesh turns it into vertices within a triangle budget, and
 * Triangles cuts the index list into threes. Facing then gives the side a triangle looks to, from
 * the winding of its corners.
 */
using Zindle.Content.Cast;
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Tests;

public class ClayTests
{
    private static readonly Dictionary<string, Clay> Shapes = new()
    {
        ["ball"] = Clay.Ball(0.07f),
        ["crumpled ball"] = Clay.Ball(0.07f).Crumpled(),
        ["turned box"] = Clay.Box(new(0.3f, 0.1f, 0.2f), 0.02f).Turned(30, 20).At(1, 2, 0),
        ["ring"] = Clay.Ring(0.2f, 0.04f),
        ["banana"] = Clay.Bend(new(-0.1f, 0, 0), new(0, -0.04f, 0), new(0.1f, 0, 0), new(0.01f, 0.025f, 0.01f)),
        ["mug"] = Clay.Drum(0.06f, 0.12f, 0.01f).Without(Clay.Drum(0.04f, 0.2f, 0.01f).At(0, 0.06f, 0)),
        ["dumbbell"] = Clay.Limb(Vector3.Zero, new(0.2f, 0, 0), 0.02f, 0.02f)
            .With(0.03f, Clay.Egg(0.04f, 0.08f, 0.08f).At(0.2f, 0, 0)).Paired(),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_becomes_a_closed_surface_that_faces_outward_and_keeps_to_its_budget(string name)
    {
        var clay = Shapes[name];

        var mesh = clay.ToMesh(triangles: 400);

        Assert.InRange(mesh.TriangleCount, 390, 400);
        var triangles = Triangles(mesh);
        // Turns a triangle A, B, C into the directed edges A to B, B to C and C to A; the modulo
        // leads the last corner back to the first. Positions are compared instead of indices,
        // since corners at one place can be separate vertices.
        var edges = triangles.SelectMany(t => t.Select((corner, i) => (From: corner.Position, To: t[(i + 1) % 3].Position))).ToList();
        Assert.Distinct(edges);
        // In a closed surface the neighbouring triangle runs along a shared edge the other way, so
        // swapping the ends must give the same set. A hole leaves an edge without its partner.
        Assert.Equal(edges.ToHashSet(), edges.Select(edge => (edge.To, edge.From)).ToHashSet());
        Assert.All(triangles, t => Assert.True(Vector3.Dot(Facing(t), t[0].Normal + t[1].Normal + t[2].Normal) > 0));
        // This sum is six times the signed volume, which turns negative when the winding faces
        // inward.
        Assert.True(triangles.Sum(t => Vector3.Dot(t[0].Position, Facing(t))) > 0, "The surface is inside out.");
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.InRange(clay.Distance(vertex.Position), -0.003f, 0.003f));
    }

    [Fact]
    public void Paint_ends_in_a_crisp_border_that_moves_with_the_clay()
    {
        var mesh = Clay.Ball(0.1f, Palette.Red).Painted(Palette.Blue, Clay.Above(0.03f)).At(0, 1, 0).ToMesh(triangles: 100);

        Assert.All(Triangles(mesh), triangle => Assert.Single(triangle.DistinctBy(corner => corner.Color)));
        var heights = mesh.Vertices.ToArray().ToLookup(vertex => vertex.Color, vertex => vertex.Position.Y);
        // The border lay at 0.03 before the ball was moved up by 1, so both colours must meet at
        // 1.03.
        Assert.Equal(1.03f, heights[Palette.Blue].Min(), 0.001f);
        Assert.Equal(1.03f, heights[Palette.Red].Max(), 0.001f);
    }

    [Theory]
    [InlineData(Bone.Head, false)]
    [InlineData(Bone.Chest, true)]
    public void A_buried_surface_is_kept_only_if_a_bone_can_bring_it_out(Bone bone, bool isKept)
    {
        var mesh = new Sculpture { Clay.Ball(0.2f).On(Bone.Head), Clay.Ball(0.1f).On(bone) }.ToMesh(triangles: 300);

        // Both balls share a centre, so a vertex nearer than 0.15 can come only from the inner
        // one, whose radius is 0.1.
        Assert.Equal(isKept, mesh.Vertices.ToArray().Any(vertex => vertex.Position.Length() < 0.15f));
    }

    [Fact]
    public void A_blended_limb_follows_the_nearer_bone_and_its_mirror_image_the_other_side()
    {
        var upper = Clay.Limb(new(0.1f, 0, 0), new(0.3f, 0, 0), 0.05f, 0.05f).On(Bone.RightUpperArm);
        var arms = new Sculpture();
        // The forearm is the upper arm moved by 0.2, so the two meet at x = 0.3, which is the
        // elbow measured below.
        arms.AddPair(upper.With(0, upper.At(0.2f, 0, 0).On(Bone.RightForearm)));

        var mesh = arms.ToMesh(triangles: 600);

        Assert.All(mesh.Vertices.ToArray().Zip(mesh.Skin.ToArray()), pair =>
        {
            var (x, skin) = (pair.First.Position.X, pair.Second);
            var nearer = Math.Abs(x) < 0.3f ? Bone.RightUpperArm : Bone.RightForearm;
            var fromElbow = Math.Abs(Math.Abs(x) - 0.3f);
            Assert.True(fromElbow < 0.001f || (Bone)skin.Bone0 == (x > 0 ? nearer : nearer.Opposite));
            // At 0.1 from the elbow the main bone must have weight 1, at 0.05 anything from 0.5 to
            // 1, and at 0.01 no more than 0.7.
            Assert.InRange(skin.Weights.X, fromElbow > 0.08f ? 1 : 0.5f, fromElbow < 0.02f ? 0.7f : 1);
        });
    }

    private static Vertex[][] Triangles(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    private static Vector3 Facing(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
