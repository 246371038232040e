/*
 * Gathers small scenes into one draw list and checks what ends up in its solids, shadow casters,
 * see-through runs and shared quads. Place puts a component on an object of its own, the helper
 * Gather looks through the test's camera with the room as shadow volume, and the assertions read
 * the list. Gathering replaces the earlier result, so a test can change the scene and gather
 * again. The camera stands at the origin and looks along +Z unless a test turns it.
 */
using Zindle.Engine.Graphics;

namespace Zindle.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Bounds Room = Bounds.Around(Vector3.Zero, new Vector3(20));
    private static readonly Mesh Square = TestMeshes.Square(Color.White);

    private readonly TestWorld world = new();
    private readonly DrawList list = new();
    private readonly Camera camera = SceneObject.Create("Camera").Add<Camera>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The square reaches half a metre to each side: at x 5.5 its edge is at 5.0 and in view, at
    /// 5.8 it is at 5.3 and out.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, true, true)]
    [InlineData(5.5f, 0, 5, true, true)]
    [InlineData(5.8f, 0, 5, false, false)]
    [InlineData(-5.8f, 0, 5, false, true)]
    [InlineData(0, 3.5f, 5, false, true)]
    [InlineData(0, 0, -5, false, false)]
    public void What_is_out_of_sight_is_not_drawn_and_casts_only_from_the_sunny_side(float x, float y, float z, bool isDrawn, bool casts)
    {
        // The light travels towards +X and down. A square out of view at -X or above can thus
        // throw its shadow into view, while one at +X throws it further away, and one behind the
        // camera keeps its shadow behind.
        Place(new Lighting { SunDirection = new(1, -1, 0) });
        Place(new MeshRenderer { Mesh = Square }, x, y, z);

        Gather();

        Assert.Equal(isDrawn ? 1 : 0, list.Solids.Length);
        Assert.Equal(casts ? 1 : 0, list.Casters.Length);
    }

    /// <summary>
    /// At 12 m a view of 60 degrees spans about 13.9 m, of which a one-metre square is 0.07, under
    /// the limit of 0.1. Narrowed to 8 degrees the view spans 1.7 m and the square fills 0.6 of it,
    /// so zooming in brings the fine mesh back.
    /// </summary>
    [Theory]
    [InlineData(2, 60, false)]
    [InlineData(12, 60, true)]
    [InlineData(12, 8, false)]
    public void What_looks_small_is_drawn_with_its_coarse_mesh(float metres, float fieldOfView, bool isCoarse)
    {
        var fine = TestMeshes.Square(Color.White).WithCoarse(Square);
        Place(new MeshRenderer { Mesh = fine }, z: metres);
        (camera.FieldOfView, list.CoarseBelow) = (fieldOfView, 0.1f);

        Gather();

        Assert.Same(isCoarse ? Square : fine, list.Solids[0].Mesh);
    }

    [Fact]
    public void Of_a_large_mesh_only_the_stretches_in_sight_are_drawn()
    {
        const int squaresPerWall = 1024;
        var walls = new QuadBatch();
        foreach (var z in (int[])[-5, -6, 5, -7])
        {
            for (var i = 0; i < squaresPerWall; i++)
                walls.Add(new Vector3(0, 0, z), Vector3.Right, Vector3.Up, Color.White);
        }

        // The half turn brings the walls at -5, -6 and -7 in front of the camera and puts the
        // third one, at 5, behind it.
        Place(new MeshRenderer { Mesh = new Mesh([.. walls.Vertices], [.. walls.Indices]) }).Owner.Turned(yaw: 180);
        Gather();

        const int wall = 6 * squaresPerWall;
        // A square takes six indices, a wall 6144. The first two walls join into one run, and the
        // hidden third splits them from the fourth.
        Assert.Equal([(0, 2 * wall), (3 * wall, wall)], list.Solids.ToArray().Select(run => (run.FirstIndex, run.IndexCount)));
    }

    [Fact]
    public void The_picture_agrees_with_where_the_camera_says_a_point_is()
    {
        // Turning about all three axes makes a wrong sign or order of rotation show up in the
        // result.
        camera.Owner.At(1, 2, 3).Turned(yaw: 160, pitch: 12, roll: 5);
        var point = new Vector3(2, 0.5f, -2);

        var clip = Vector4.Transform(point, new Viewpoint(camera, World.Display.Aspect).ViewProjection);

        // Dividing by W gives -1 to 1; adding one and halving turns that into a share of the
        // display, then into pixels.
        Near.Equal(camera.ToScreen(point).XY, (clip.AsVector2() / clip.W + Vector2.One) / 2 * World.Display.Size, tolerance: 0.01f);
    }

    [Fact]
    public void A_layer_that_the_camera_does_not_see_neither_shows_nor_casts()
    {
        Place(new MeshRenderer { Mesh = Square }, z: 5).Owner.Layer = 3;
        Place(new Billboard(), z: 5).Owner.Layer = 3;
        camera.Sees = ~LayerMask.Of(3);

        Gather();

        // Lengths cannot be negative, so a sum of zero means that all three are empty.
        Assert.Equal(0, list.Solids.Length + list.SeeThrough.Length + list.Casters.Length);
    }

    [Fact]
    public void See_through_things_go_from_far_to_near_and_neighbouring_quads_share_a_call()
    {
        Place(new Billboard(), z: 2);
        Place(new Billboard(), z: 8);
        var glass = Place(new MeshRenderer { Mesh = Square, Material = Material.Sprite }, z: 5);
        Place(new Billboard(), z: 7);

        Gather();

        // The things were placed out of order, so the order comes from sorting: 8 and 7 share one
        // call of 12 indices, the glass at 5 interrupts, and 2 needs a new call. A run of quads
        // has no renderer.
        Assert.Equal([(null, 12), (glass, 6), (null, 6)], list.SeeThrough.ToArray().Select(drawn => (drawn.Renderer, drawn.IndexCount)));
        Assert.Equal([8, 7, 2], list.Quads.Vertices.ToArray().Select(vertex => vertex.Position.Z).Distinct());
    }

    [Fact]
    public void A_held_item_is_in_front_and_shadowless_until_it_leaves_the_hand()
    {
        var item = Place(new MeshRenderer { Mesh = Square }, z: 1);
        item.Owner.SetParent(Place(new Foreground()).Owner);
        Gather();
        Assert.Equal((true, 0), (list.Solids[0].IsInFront, list.Casters.Length));

        item.Owner.SetParent(null);
        Gather();
        Assert.Equal((false, 1), (list.Solids[0].IsInFront, list.Casters.Length));
    }

    [Fact]
    public void Without_shadows_a_figure_of_several_meshes_gets_one_blob_on_the_floor()
    {
        var root = SceneObject.Create("Root").At(1, 0.5f, 4);
        Place(Skinned(root));
        Place(Skinned(root));

        Gather();
        Assert.Equal(0, list.SeeThrough.Length);

        list.Gather(new Viewpoint(camera, World.Display.Aspect), Room, figuresCast: false);
        // Four vertices are one quad: both meshes hang on the same root and must share a blob. It
        // replaces their shadows when figures do not cast, and also when there is no shadow
        // volume.
        Assert.Equal((4, 0), (list.Quads.Vertices.Length, list.Casters.Length));

        list.Gather(new Viewpoint(camera, World.Display.Aspect), shadowVolume: null);
        Assert.Equal(4, list.Quads.Vertices.Length);
        // Vertices 0 and 3 are opposite corners, so their average is the centre of the blob.
        Near.Equal(root.Position.Flat, (list.Quads.Vertices[0].Position + list.Quads.Vertices[3].Position) / 2, tolerance: 0.03f);
    }

    [Fact]
    public void A_line_shows_its_whole_width_to_the_camera_and_survives_repeated_points()
    {
        var line = Place(new LineRenderer { Points = [new(-1, 0, 5), new(1, 0, 5)], StartWidth = 0.2f });
        // Raises the count beyond the two points given. Points that coincide leave a stretch
        // without direction, and a NaN from it would fail the range check below.
        line.PointCount = 5;

        Gather();

        // The line runs along X and the camera looks along Z, which leaves Y for the width.
        Near.Equal(new Vector3(0, 0.2f, 0), Vector3.Abs(list.Quads.Vertices[0].Position - list.Quads.Vertices[1].Position));
        Assert.All(list.Quads.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, -1, 1));
    }

    [Fact]
    public void Gathering_again_allocates_nothing()
    {
        Place(new MeshRenderer { Mesh = Square }, z: 5);
        Place(Skinned(camera.Owner));
        Place(new Billboard(), z: 3);
        Place(new LineRenderer { Points = [Vector3.Zero, Vector3.One] });
        var viewpoint = new Viewpoint(camera, World.Display.Aspect);
        // The first pass lets the buffers grow to the size of this scene. Without a shadow volume,
        // it covers the blob as well.
        list.Gather(viewpoint, shadowVolume: null);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Gather(viewpoint, shadowVolume: null);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// With one bone and an identity bind pose the mesh is drawn where the bone is. The mesh must
    /// have its weights on bone 0, as TestMeshes.Square does.
    /// </summary>
    private static SkinnedMeshRenderer Skinned(SceneObject bone) =>
        new() { Mesh = Square, Bones = [bone], InverseBindPoses = [Matrix4x4.Identity] };

    private static T Place<T>(T component, float x = 0, float y = 0, float z = 0) where T : Component =>
        SceneObject.Create(typeof(T).Name).At(x, y, z).Add(component);

    private void Gather() => list.Gather(new Viewpoint(camera, World.Display.Aspect), Room);
}
