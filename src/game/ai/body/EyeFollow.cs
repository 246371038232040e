namespace Tavrel.Script;

/// <summary>Turns a bot's eyes after something, and back to rest when there is nothing.</summary>
public sealed class EyeFollow : AutoRegisterBehaviour, ITickable
{
    private const float RangeDegrees = 45;
    private const float QuicknessPerSecond = 5;
    private const float SecondsToRest = 0.4f;

    public required List<SceneObject> eyes { get; init; }

    /// <summary>The local Euler angles of an eye at rest.</summary>
    public Vector3 startRotation { get; init; } = new(9.917724f, 270, 180);

    public SceneObject? Target
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                return;

            foreach (var eye in eyes)
                eye.TurnLocallyTo(Quaternion.Euler(startRotation), SecondsToRest);
        }
    }

    public SceneObject GetOneEye() => eyes[0];

    public void Tick()
    {
        if (!Target.IsAlive())
            return;

        foreach (var eye in eyes)
        {
            var direction = Target.Position - eye.Position;
            if (direction.AngleTo(Owner.Forward) > RangeDegrees)
                direction = eye.Forward.TurnedTowards(direction, RangeDegrees);
            eye.Rotation = Quaternion.Slerp(eye.Rotation, Quaternion.Facing(direction), Scalar.Damping(QuicknessPerSecond, Time.Delta));
        }
    }
}

public static class CheckObjOnSelfDirectionHelper
{
    /// <summary>The cosine of the angle to the other object: 1 straight ahead, 0 beside or in the same place, -1 behind.</summary>
    public static float CheckObjOnSelfDirection(this SceneObject self, SceneObject obj) =>
        Vector3.Dot(self.Forward, (obj.Position - self.Position).Normalized);
}
