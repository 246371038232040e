namespace Tavrel.Script;

/// <summary>The tuning of a view that bobs with the walk. It is data only: the player's own view is kept steady.</summary>
public sealed class HeadBob
{
    public SceneObject? MainCamera;
    public float BobFrequency = 1.5f;
    public float BobHeight = 0.3f;
    public float BobSwayAngle = 0.5f;
    public float BobSideMovement = 0.05f;
    public float heightSpeedMultiplier = 0.35f;
    public float strideSpeedLengthen = 0.35f;
    public float jumpLandMove = 1;
    public float jumpLandTilt = 10;
}
