using Zindle.Content.Cast;
using Zindle.Content.Items;
using Zindle.Content.Making.Effects;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Scenes;

public static class WarmUp
{
    /// <summary>
    /// Has other threads bake the room and sculpt the cast while the splash plays, which would otherwise stall the first class for
    /// seconds. Both are made once and shared, so a scene that comes early waits for them, and it is that scene that hears of a failure.
    /// </summary>
    public static void Begin()
    {
        _ = Task.Run(() => Classroom.Empty(ClassroomPlan.Marks()));
        _ = Task.Run(() => (Figures.Teacher(), Figures.Student(0)));
        _ = Task.Run(PlayerHands.Build);
        _ = Task.Run(ItemCatalog.Prepare);
    }

    /// <summary>
    /// Pictures of no size in the materials of effects and of the aiming arc. A driver compiles a shader and takes in a texture when
    /// it first draws with them, and with these that is behind the curtain and not at the first throw.
    /// </summary>
    internal static SceneObject Swatches() => new SceneObject("Swatches").With(
        new Billboard { Material = SpeckSheet.Material, Size = Vector2.Zero },
        new Billboard { Material = AimingArc.Look, Size = Vector2.Zero });
}
