using Zindle.Content.Cast;
using Zindle.Content.Items;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;

namespace Zindle.Content.CutScenes;

/// <summary>Doubles of the class, for the cut-scenes that play while the game stands still.</summary>
internal static class StandIns
{
    /// <summary>Each in the seat of the real one. The first, by the aisle in the front row, is the ringleader.</summary>
    public static SceneObject[] Class() =>
        [.. ClassroomPlan.Seats.Select((seat, index) => Figures.Student(index).At(seat).Turned(ClassroomPlan.ToBoard))];

    public static SceneObject PaperBall() =>
        new SceneObject("PaperBall").With(new MeshRenderer { Mesh = SchoolThings.PaperBall, Material = Material.Inked });
}
