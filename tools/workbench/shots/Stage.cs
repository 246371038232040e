using Zindle.Engine.Graphics;

namespace Zindle.Workbench;

/// <summary>A neutral floor, daylight and a camera, set up round one subject in the current run.</summary>
internal sealed class Stage
{
    private const float FieldOfView = 28;
    private const int FloorTiles = 24;

    private readonly Camera camera =
        SceneObject.Create("Stage camera").Add(new Camera { FieldOfView = FieldOfView, Priority = int.MinValue });

    /// <param name="subject">The space that the subject takes up. The floor goes under it.</param>
    public Stage(Bounds subject)
    {
        var reach = subject.Size.Length();
        var floorLevel = Math.Min(subject.Min.Y, 0);
        SceneObject.Create("Stage light").Add(new Lighting
        {
            SunDirection = new Vector3(-0.2f, -0.7f, -0.68f),
            Backdrop = Color.Hex(0xCFE3F0),
            FloorLevel = floorLevel,
            ShadowVolume = subject.Grown(reach * 0.6f),
        });

        // Tiles of half a metre, or of five centimetres under something small, give the eye a measure.
        var floor = SceneObject.Create("Stage floor").At(0, floorLevel, 0).Scaled(reach < 0.8f ? 0.05f : 0.5f);
        floor.Add(new MeshRenderer { Mesh = Chequerboard(), CastsShadow = false });
    }

    /// <summary>The box round every vertex under an object, as it is posed now.</summary>
    public static Bounds Measure(SceneObject subject)
    {
        var bounds = subject.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .SelectMany(renderer => renderer.PosedVertices())
            .Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
        return bounds.IsEmpty ? Bounds.Around(subject.Position + Vector3.Up, new Vector3(2)) : bounds;
    }

    /// <summary>Backs the camera away until a box just fits a picture of the given shape.</summary>
    /// <param name="yaw">Degrees round the box, from its +Z side towards its +X side.</param>
    /// <param name="pitch">Degrees above the level.</param>
    public void Frame(Bounds box, float aspect, float yaw, float pitch = 10)
    {
        var rotation = Quaternion.Euler(pitch, 180 + yaw, 0);
        var seen = box.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).Size / 2;
        var distance = 1.04f * Math.Max(seen.Y, seen.X / aspect) / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) + seen.Z / 2;
        camera.Owner.Rotation = rotation;
        camera.Owner.Position = box.Center - rotation * Vector3.Forward * distance;
        camera.Near = distance / 20;
    }

    private static Mesh Chequerboard()
    {
        var batch = new QuadBatch();
        for (var x = -FloorTiles; x < FloorTiles; x++)
        {
            for (var z = -FloorTiles; z < FloorTiles; z++)
            {
                var color = Color.Hex((x + z) % 2 == 0 ? 0xE6E1DAu : 0xDAD4CCu);
                batch.Add(new Vector3(x + 0.5f, 0, z + 0.5f), Vector3.Right / 2, Vector3.Forward / 2, color);
            }
        }

        return new Mesh([.. batch.Vertices], [.. batch.Indices]);
    }
}
