/*
 * Checks the meshes, pictures, colliders and baked shade of props put together from simple forms.
 * Solids are compared with volumes worked out by hand, and the other tests build whole scene
 * objects and inspect their renderers or colliders. TrianglesOf and Front serve the volume test:
 * one splits the mesh into triangles, the other gives a vector along the outward side, twice the
 * triangle's area in length.
 */
using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.Tests;

public class PropTests
{
    private static readonly Color White = Color.White;
    /// <summary>
    /// A two by two square without its one by one corner, so its area is 3 and a slab of thickness
    /// 1 has volume 3. The corner at (1, 1) makes it concave.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = Outlines.Polygon((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The expected volume stands beside its prop. The cup, for example, is a drum of radius 2 and
    /// height 2, 8π, less a bore of radius 1 and depth 1, which leaves 7π. Round forms come out
    /// slightly small because of their flat sides: a circle of 40 sides keeps about 99.6 percent of
    /// its area.
    /// </summary>
    private static readonly Dictionary<string, (Prop Prop, float Volume)> Solids = new()
    {
        ["block"] = (Block(1, 2, 3, White), 6),
        ["bevelled box"] = (Box(1, 2, 3, White), 6),
        ["rounded box"] = (Box(1, 2, 3, White, round: 0.1f), 5.93f),
        ["ball"] = (Ball(1, White, sides: 40), MathF.PI * 4 / 3),
        ["cone"] = (Cone(1, 3, White, sides: 40), MathF.PI),
        ["cup"] = (Lathe(White, 40, (0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)), 7 * MathF.PI),
        ["ring"] = (Ring(1, 0.2f, White, sides: 40), 0.1632f),
        ["bent tube"] = (Tube(0.1f, White, Bent(0.3f, new(0, 0, 0), new(0, 5, 0), new(5, 5, 0), new(5, 5, -5)), sides: 24), 0.461f),
        ["concave slab"] = (Slab(ClockwiseL, 1, White), 3),
        ["bevelled slab"] = (Slab(ClockwiseL, 1, White, bevel: 0.02f), 3),
        ["mirrored"] = (Cylinder(1, 1, White, sides: 40).Turned(pitch: 40).Scaled(1, 3, 1).At(4, 0, 0).Mirrored(), 6 * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (prop, expected) = Solids[name];

        // Away from the origin, a hole or a triangle that faces in changes the signed volume by a lot.
        var triangles = TrianglesOf(prop.At(7, 8, 9).ToMesh());
        // Adds up the signed tetrahedra between the origin and the triangles. On a closed surface
        // the parts outside the solid cancel out, wherever it stands.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Front(t)) / 6);

        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
        // Front is normalized here, so the product is the cosine of the angle: a corner normal may
        // lean up to 60 degrees from its triangle.
        Assert.All(triangles, t => Assert.All(t, corner => Assert.InRange(Vector3.Dot(corner.Normal, Front(t).Normalized), 0.5f, 1.001f)));
    }

    [Fact]
    public void A_picture_reads_left_to_right_from_the_front_and_shares_one_mesh_with_the_others()
    {
        var posters = Group(Picture("classroom/record", 2, 2), Picture("school/map", 1, 1).At(0, 0, -1)).ToObject("Posters");

        var shown = Assert.Single(posters.GetAllInChildren<MeshRenderer>(includeInactive: true));
        var (texture, vertices) = (shown.Material.Texture!, shown.Mesh.Vertices.ToArray());
        // The top left corner has a positive x because the picture is viewed from the side where x
        // grows to the left. The smaller poster has its corners at 0.5, so Single finds one match.
        var topLeft = vertices.Single(vertex => vertex.Position == new Vector3(1, 1, 0)).Uv;
        var bottomRight = vertices.Single(vertex => vertex.Position == new Vector3(-1, -1, 0)).Uv;
        var size = new Vector2(texture.Width, texture.Height);
        Near.Equal(Drawings.Load("pictures/classroom/record.svg").Size, (bottomRight - topLeft) * size, tolerance: 0.01f);
        Assert.Equal([Palette.Orange.Pack(), Palette.Paper.Pack()], [PixelAt(topLeft * size), PixelAt(bottomRight * size)]);

        // A pixel takes four bytes, and rows follow one another, so its offset is (y times width
        // plus x) times 4.
        uint PixelAt(Vector2 point) => BitConverter.ToUInt32(texture.Pixels, ((int)point.Y * texture.Width + (int)point.X) * 4);
    }

    [Fact]
    public void A_collider_follows_its_prop_through_turning_scaling_and_mirroring()
    {
        var prop = Block(1, 2, 3, White).Solid().Turned(yaw: 90).Scaled(-2, 1, 1).At(5, 0, 0);

        var box = Assert.Single(prop.ToObject("Crate").GetAllInChildren<BoxCollider>(includeInactive: true));

        var bounds = Bounds.Around(box.Center, box.Size).Transformed(box.Owner.LocalToWorld);
        // The turn swaps the sides, giving 3 along x and 1 along z. The scale of -2 makes the 3 a
        // 6, and the move to 5 spreads it from 2 to 8. The height runs from 0 to 2 because a block
        // stands on its base.
        Near.Equal(new Vector3(2, 0, -0.5f), bounds.Min);
        Near.Equal(new Vector3(8, 2, 0.5f), bounds.Max);
    }

    [Fact]
    public void Baked_shade_darkens_the_floor_under_a_table_and_leaves_open_floor_alone()
    {
        var room = Group(Tiles(Lines(-3, 3, 1), Lines(-3, 3, 1), _ => White).Lying(), Block(1, 0.1f, 1, White).At(0, 0.3f, 0));

        var shown = room.ToObject("Room", shadeWithin: room.Bounds.Grown(0.1f)).GetInChildren<MeshRenderer>(includeInactive: true)!;

        var vertices = shown.Mesh.Vertices.ToArray();
        Assert.InRange(vertices.First(vertex => vertex.Position.Length() < 0.01f).Color.G, 0.4f, 0.75f);
        // The table's corners lie within about 0.81 of the origin, so this distance selects floor
        // vertices alone.
        Assert.All(vertices.Where(vertex => vertex.Position.Length() > 1.9f), vertex => Assert.Equal(White, vertex.Color));
    }

    private static Vertex[][] TrianglesOf(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    private static Vector3 Front(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
