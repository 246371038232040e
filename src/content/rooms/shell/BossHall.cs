using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;

namespace Zindle.Content.Rooms;

/// <summary>
/// What the halls of the boss fights have in common. Each lies below the origin: a floor that can be walked on from wall to wall, the
/// open floor where the classmates run, and a sun whose shadows fall within the hall. A hall brings its own shell, plan, scenery and
/// light.
/// </summary>
public static class BossHall
{
    /// <summary>The space within a hall's walls, from its floor to its ceiling.</summary>
    public static Bounds Inside(RoomShell shell) =>
        new(new(-shell.Width / 2, Arena.Floor, -shell.Depth / 2), new(shell.Width / 2, Arena.Floor + shell.Height, shell.Depth / 2));

    /// <summary>
    /// The hall with nobody in it, lit and walkable: a copy of its scenery, the floor and the run area, what else it holds, then its
    /// light, whose shadows are kept within the hall.
    /// </summary>
    public static IEnumerable<SceneObject> Empty(SceneObject scenery, RoomShell shell, HallPlan plan, Lighting light, IEnumerable<SceneObject>? holds = null)
    {
        light.ShadowVolume = Inside(shell).Grown(0.2f);
        return
        [
            scenery.Copy(),
            new SceneObject("Floor").At(new Vector3(0, Arena.Floor, 0)).With(new WalkableFloor { Size = new(shell.Width, shell.Depth) }),
            new SceneObject(Arena.RunArea).At(plan.RunArea.Centre).With(new FloorArea { Name = Arena.RunArea, Size = plan.RunArea.Size }),
            .. holds ?? [],
            new SceneObject("Light").With(light),
        ];
    }
}
