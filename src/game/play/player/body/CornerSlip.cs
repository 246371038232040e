using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>Steers a walker who has caught on the corner of a desk round it. One who walks squarely into something just stops.</summary>
internal sealed class CornerSlip
{
    /// <summary>A walk that has been slowed to less than this share of its speed is caught.</summary>
    private const float CaughtBelow = 0.5f;

    /// <summary>A ball at knee height, a little slimmer than the walker, feels for the way. In metres.</summary>
    private const float FeelerHeight = 0.25f, FeelerRadius = 0.2f, FeelerReach = 0.3f;

    private const float SlipSeconds = 0.1f;

    /// <summary>How much more of a slip goes to the side than ahead.</summary>
    private const float Sideways = 1.5f;

    /// <summary>The steps to the right that are tried, in metres, the shortest first.</summary>
    private static readonly float[] Sidesteps = [0.18f, -0.18f, 0.36f, -0.36f];

    private readonly Collider[] felt = new Collider[1];
    private bool wasWalking;
    private float side;
    private float secondsLeft;

    /// <summary>The direction to walk in during this physics step.</summary>
    /// <param name="wanted">One long, or zero.</param>
    /// <param name="speedShare">How much of its speed the last step has left the walker.</param>
    public Vector3 Steer(Vector3 position, Vector3 wanted, float speedShare, LayerMask obstacles)
    {
        var right = Vector3.Cross(Vector3.Up, wanted);
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0 && wasWalking && speedShare < CaughtBelow)
        {
            side = FreeSide(position + Vector3.Up * FeelerHeight + wanted * FeelerReach, right, obstacles);
            secondsLeft = SlipSeconds;
        }

        wasWalking = wanted != Vector3.Zero;
        return secondsLeft > 0 ? (wanted + right * side * Sideways).Normalized : wanted;
    }

    /// <returns>1 for the right, -1 for the left, and 0 if neither has a way through or no furniture is in the way.</returns>
    private float FreeSide(Vector3 ahead, Vector3 right, LayerMask obstacles)
    {
        if (IsFree(ahead))
            return 0;

        foreach (var step in Sidesteps)
        {
            if (IsFree(ahead + right * step))
                return MathF.Sign(step);
        }

        return 0;

        bool IsFree(Vector3 point) => World.Physics.FindWithin(point, FeelerRadius, obstacles, felt, includeTriggers: false) == 0;
    }
}
