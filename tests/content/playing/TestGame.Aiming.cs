using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

// What a player's hand does with a captured mouse.
public sealed partial class TestGame
{
    /// <summary>About half of what the default sensitivity needs, so that the aim closes in without overshooting.</summary>
    private const float CountsPerDegree = 5;

    private const float CountsPerLift = 4;

    public void Fire() => Send(LeftButton(down: true), LeftButton(down: false));

    /// <param name="counts">Right and up are positive.</param>
    public void Look(Vector2 counts) => Send(InputEvent.Move(InputEvent.MouseId, mouse, counts));

    /// <summary>Looks at her, and then higher until the arc of the held item ends on her.</summary>
    public void AimAtTeacher()
    {
        var (teacher, arc) = (World.Scenes.Find<TeacherIdentifier>()!.Owner, World.Scenes.Find<TrajectoryHandler>()!);
        var head = World.Scenes.Find<CameraHandler>()!.PlayerHead;
        for (var frame = 0; frame < 20; frame++)
        {
            var towards = head.ToLocal(teacher.Position + Vector3.Up);
            var angles = new Vector2(MathF.Atan2(towards.X, towards.Z), MathF.Atan2(towards.Y, new Vector2(towards.X, towards.Z).Length()));
            Look(Vector2.RadiansToDegrees(angles) * CountsPerDegree);
        }

        for (var frame = 0; frame < 100 && !IsOnHer(); frame++)
            Look(new Vector2(0, CountsPerLift));
        RunUntil(IsOnHer, within: 1, "the arc ends on the teacher");

        bool IsOnHer() => arc.Landing is { } landing && landing.Collider.Owner.IsWithin(teacher);
    }
}
