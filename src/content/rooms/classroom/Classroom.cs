using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;
using static Zindle.Content.Rooms.ClassroomPlan;

namespace Zindle.Content.Rooms;

/// <summary>The Monday classroom on a sunny morning.</summary>
public static class Classroom
{
    /// <summary>Baked once: its meshes never change, so every load and every run shares them.</summary>
    private static readonly Lazy<SceneObject> Scenery = new(() => ClassroomSet.Build(Indoors.Grown(0.12f)));

    /// <summary>The room and its corridor.</summary>
    public static Bounds Indoors =>
        new(new(-Width / 2, 0, -Depth / 2), new(Width / 2 + RoomShell.WallDepth + CorridorWidth, Height, Depth / 2));

    /// <summary>The room with nobody in it.</summary>
    /// <param name="marks">From <see cref="ClassroomPlan.Marks"/>. They become part of the scene.</param>
    public static IEnumerable<SceneObject> Empty(RoomMarks marks) =>
    [
        Scenery.Value.Copy(),
        marks.WithChairs().ToObject(),
        new SceneObject("Floor").At(Indoors.Center.Flat).With(new WalkableFloor { Size = Indoors.Size.XZ }),
        new SceneObject("Light").With(new Lighting
        {
            SunDirection = ClassroomSet.SunDirection,
            SunColor = Color.Hex(0xFFF7E6),
            AmbientFromAbove = Color.Hex(0xCDCCEE),
            AmbientFromBelow = Color.Hex(0xF0E6E0),
            ShadowVolume = new Bounds(new(-Width / 2, 0, -Depth / 2), new(Width / 2, Height, Depth / 2)).Grown(0.2f),
        }),
        Viewpoint("Camera", PlayerStart, ToBoard, pitch: 2),
        Viewpoint("Windows", new(1.6f, 0, 1.9f), yaw: 250).Inactive(),
        Viewpoint("Door", new(-1.3f, 0, 1.9f), yaw: 112).Inactive(),
        Viewpoint("Back", new(0, 0.45f, -3.5f), yaw: 0, pitch: 10).Inactive(),
        Viewpoint("Corner", new(0.9f, 0, 1.9f), yaw: 305, pitch: 6).Inactive(),
        Viewpoint("Desk", new(-0.5f, 0, -2.9f), yaw: 256, pitch: 6).Inactive(),
        Viewpoint("Corridor", new(5.5f, 0, 3.8f), yaw: 170).Inactive(),
    ];

    private static SceneObject Viewpoint(string name, Vector3 feet, float yaw, float pitch = 0) =>
        new SceneObject(name).At(feet + Vector3.Up * EyeHeight).Turned(yaw, pitch).With(new Camera { FieldOfView = 55 });
}
