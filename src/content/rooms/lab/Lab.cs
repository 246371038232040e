using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;
using static Zindle.Content.Rooms.LabPlan;

namespace Zindle.Content.Rooms;

/// <summary>The chemistry lab, in the cool light of its ceiling panels.</summary>
public static class Lab
{
    /// <summary>Baked once: its meshes never change, so every load and every run shares them.</summary>
    private static readonly Lazy<SceneObject> Scenery = new(() => LabSet.Build(Indoors.Grown(0.12f)));

    /// <summary>The room and its corridor.</summary>
    public static Bounds Indoors =>
        new(new(-Width / 2, 0, -Depth / 2), new(Width / 2 + RoomShell.WallDepth + CorridorWidth, Height, Depth / 2));

    /// <summary>The room with nobody in it.</summary>
    /// <param name="marks">From <see cref="LabPlan.Marks"/>. They become part of the scene.</param>
    public static IEnumerable<SceneObject> Empty(RoomMarks marks) =>
    [
        Scenery.Value.Copy(),
        marks.WithStools().ToObject(),
        new SceneObject("Floor").At(Indoors.Center.Flat).With(new WalkableFloor { Size = Indoors.Size.XZ }),
        new SceneObject("Light").With(new Lighting
        {
            SunDirection = LabSet.SunDirection,
            SunColor = Color.Hex(0xF4FAFF),
            AmbientFromAbove = Color.Hex(0xC9E4F2),
            AmbientFromBelow = Color.Hex(0xE2ECE4),
            ShadowVolume = new Bounds(new(-Width / 2, 0, -Depth / 2), new(Width / 2, Height, Depth / 2)).Grown(0.2f),
        }),
        Viewpoint("Camera", PlayerStart, ToBoard, pitch: 2),
        Viewpoint("Hood", new(0.6f, 0, 0.4f), yaw: 300, pitch: 4).Inactive(),
        Viewpoint("Door", new(-1.6f, 0, 2.2f), yaw: 125).Inactive(),
        Viewpoint("Back", new(0, 0.45f, -3.6f), yaw: 0, pitch: 10).Inactive(),
        Viewpoint("Front", new(2.2f, 0.2f, 3.6f), yaw: 200, pitch: 6).Inactive(),
    ];

    private static SceneObject Viewpoint(string name, Vector3 feet, float yaw, float pitch = 0) =>
        new SceneObject(name).At(feet + Vector3.Up * ClassroomPlan.EyeHeight).Turned(yaw, pitch).With(new Camera { FieldOfView = 55 });
}
