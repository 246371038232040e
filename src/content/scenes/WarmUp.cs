using Zindle.Content.Cast;
using Zindle.Content.Items;
using Zindle.Content.Player;
using Zindle.Content.Rooms;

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
}
