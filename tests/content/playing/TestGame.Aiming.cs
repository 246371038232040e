using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Input;
using Zindle.Engine.Physics;

namespace Zindle.Tests;

// What a player's hand does with a captured mouse.
public sealed partial class TestGame
{
    /// <summary>About a quarter of what the default sensitivity needs, so that the aim closes in without overshooting.</summary>
    private const float CountsPerDegree = 3;

    private const float SteadyDegrees = 1;

    /// <summary>In metres above her feet.</summary>
    private const float AimedHeight = 1.3f;

    public void Fire() => Send(LeftButton(down: true), LeftButton(down: false));

    /// <param name="counts">Right and up are positive.</param>
    public void Look(Vector2 counts) => Send(InputEvent.Move(InputEvent.MouseId, mouse, counts));

    /// <summary>Moves the mouse until the arc of the held item ends squarely on her.</summary>
    public void AimAtTeacher() => RunUntil(FollowTeacher, within: 3, "the arc ends on the teacher");

    /// <summary>
    /// Tells whether what is held would hit her: the arc of a throw or of a gun's shot ends squarely on her, or the middle of the
    /// view is on her chest. If not, it spends a frame on bringing it nearer.
    /// </summary>
    public bool FollowTeacher()
    {
        var (teacher, player) = (Get<TeacherIdentifier>().Owner, Get<PlayerIdentifier>().Owner);
        var held = player.Require<ItemHandler>().CurrentItem;
        if (held is null)
        {
            Step();
            return false;
        }

        if ((held.Get<ThrowableItem>() ?? held.Get<IProjectileSource>()?.SourceProjectile.Get<ThrowableItem>()) is not { } item)
            return SightOn(teacher.Position + Vector3.Up * AimedHeight);

        var velocity = item.GetThrowForce(player.Require<AimHandler>());
        var way = teacher.Position + Vector3.Up * AimedHeight - item.Owner.Position;
        var seconds = way.Flat.Length() / velocity.Flat.Length();
        var error = AnglesOf(way - PhysicsWorld.Gravity * seconds * seconds / 2) - AnglesOf(velocity);
        if (error.Length() < SteadyDegrees && player.Require<TrajectoryHandler>().Landing?.Collider.Owner.IsWithin(teacher) == true)
            return true;

        Look(error * CountsPerDegree);
        return false;
    }

    /// <summary>Tells whether the middle of the view is on a point. If not, it spends a frame on bringing it nearer.</summary>
    public bool SightOn(Vector3 point)
    {
        var sight = Get<PlayerIdentifier>().Owner.Require<AimHandler>().RayAnchor;
        var error = AnglesOf(point - sight.Position) - AnglesOf(sight.Forward);
        if (error.Length() < SteadyDegrees)
            return true;

        Look(error * CountsPerDegree);
        return false;
    }

    /// <summary>Right and up, in degrees, from the way that the player faces.</summary>
    private Vector2 AnglesOf(Vector3 direction)
    {
        var seen = Quaternion.Inverse(Get<PlayerIdentifier>().Owner.Rotation) * direction;
        return Vector2.RadiansToDegrees(new Vector2(MathF.Atan2(seen.X, seen.Z), MathF.Atan2(seen.Y, seen.Flat.Length())));
    }
}
