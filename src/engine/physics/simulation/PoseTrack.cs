namespace Zindle.Engine.Physics;

/// <summary>
/// The poses of a body at its last two fixed steps. It shares the object with the game: whatever the game has done to the object
/// since the track last looked holds. An object that physics is not moving is never written to.
/// </summary>
internal sealed class PoseTrack(SceneObject owner)
{
    private Vector3 previousPosition, position, seenPosition, seenLocalPosition;
    private Quaternion previousRotation, rotation, seenRotation;

    /// <summary>Takes the object as standing still where it is.</summary>
    public void Restart()
    {
        previousPosition = position = owner.Position;
        previousRotation = rotation = owner.Rotation;
        Look();
    }

    /// <summary>Puts the object at its latest pose, which the new step starts from.</summary>
    public void BeginStep()
    {
        Show(1);
        (previousPosition, previousRotation) = (position, rotation);
    }

    public void MoveTo(Vector3 target)
    {
        FollowGame();
        owner.Position = position = target;
        Look();
    }

    public void MoveTo(Vector3 target, Quaternion turn)
    {
        MoveTo(target);
        owner.Rotation = rotation = turn;
        Look();
    }

    /// <summary>Puts the object part of the way from the pose before last to the last.</summary>
    public void Show(float fraction)
    {
        FollowGame();
        if (previousPosition != position)
            owner.Position = Vector3.Lerp(previousPosition, position, fraction);
        if (previousRotation != rotation)
            owner.Rotation = Quaternion.Slerp(previousRotation, rotation, fraction);
        Look();
    }

    private void FollowGame()
    {
        if (owner.LocalPosition != seenLocalPosition || previousPosition == position)
        {
            previousPosition = position = owner.Position;
        }
        else
        {
            var carriedByParent = owner.Position - seenPosition;
            previousPosition += carriedByParent;
            position += carriedByParent;
        }

        if (owner.Rotation != seenRotation)
            previousRotation = rotation = owner.Rotation;
    }

    private void Look() => (seenPosition, seenLocalPosition, seenRotation) = (owner.Position, owner.LocalPosition, owner.Rotation);
}
