using System.Collections;
using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;

namespace Tavrel.Script.Gameplay.Item.ItemList;

/// <summary>
/// A stream in a high arc from below the player's view to the floor ahead. It flows for the effect's length, leaves a puddle,
/// dries up from its start and takes the item away with it. The teacher is put out at once, wherever she is.
/// </summary>
public sealed class PeeItem : AbstractItem
{
    public const int MaxLinePoint = 40;

    private const float StepSeconds = 0.025f, StepOfT = 1f / MaxLinePoint;

    /// <summary>In metres: the splash stands above where the stream lands, and the puddle just clear of the floor.</summary>
    private const float SplashHeight = 0.3f, PuddleLift = 0.001f;

    /// <summary>How fast the puddle spreads while the stream lands, and goes while it dries, in its scale per second.</summary>
    private const float PuddleGrowth = 5, PuddleDrying = 6;

    /// <summary>Where the landing point is looked for on the floor, in metres.</summary>
    private const float FloorProbeHeight = 0.25f, FloorSearchRadius = 100;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    public required SceneObject startPeePoint { get; init; }

    public required SceneObject endPeePoint { get; init; }

    /// <summary>How far the middle of the arc is lifted, in metres.</summary>
    public float peeHeight { get; init; } = 0.5f;

    public required LineRenderer peeLine { get; init; }

    public required SceneObject floorImpact { get; init; }

    public required SceneObject waterSurface { get; init; }

    /// <summary>The point of the arc at <paramref name="t"/>, from 0 where it starts to 1 where it lands.</summary>
    public Vector3 GetPointOnBezierCurve(float t)
    {
        var (start, end) = (startPeePoint.Position, endPeePoint.Position);
        var lift = Vector3.Up * peeHeight;
        var (p0, p1, p2, p3) = (start, start + (end - start) * 0.1f + lift, start + (end - start) * 0.7f + lift, end + Vector3.Up * 0.1f);
        var u = 1 - t;
        return p0 * (u * u * u) + p1 * (3 * u * u * t) + p2 * (3 * u * t * t) + p3 * (t * t * t);
    }

    /// <summary>Draws the stretch of the arc between two of its points, counted from the start in fortieths.</summary>
    public void ShowPeeFromMinPointToMaxPoint(int minPoint, int maxPoint)
    {
        var count = maxPoint - minPoint;
        peeLine.PointCount = count;
        var written = 0;
        for (var step = 0; step <= MaxLinePoint && written < count; step++)
        {
            var t = step * StepOfT;
            if (step < minPoint || step > maxPoint)
                continue;

            var point = GetPointOnBezierCurve(t);
            if (written == count - 1)
                point = OnFloor(point);
            peeLine.Points[written++] = point;
        }
    }

    protected override void OnEnable()
    {
        floorImpact.IsActive = false;
        waterSurface.LocalScale = Vector3.Zero;
        peeLine.PointCount = 0;
    }

    protected override GameTask Use()
    {
        var aim = CurrentUseSource!.Require<AimHandler>();
        Owner.SetParent(aim.RayAnchor);

        // Level, whichever way the player looks, so that the stream always arcs forward onto the floor.
        Owner.Rotation = Quaternion.Euler(0, aim.RayAnchor.Euler.Y, 1);
        Sfx.Play(ConstSoundName.SfxPee);
        StartRoutine(ShowPee());
        ApplyEffectToTarget(teacherIdentifier.Owner);
        return GameTask.Completed;
    }

    private static Vector3 OnFloor(Vector3 point) =>
        WalkableFloor.Current?.Nearest(point with { Y = FloorProbeHeight }, FloorSearchRadius) ?? point;

    private IEnumerator ShowPee()
    {
        var (minPoint, maxPoint) = (0, 0);
        var (start, duration) = (Time.Now, Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0);
        var stepEnd = start;

        while (Time.Now - start < duration)
        {
            maxPoint = Math.Min(maxPoint + 1, MaxLinePoint);
            ShowPeeFromMinPointToMaxPoint(minPoint, maxPoint);
            stepEnd = Time.Now;
            yield return Wait.Seconds(StepSeconds);
            if (peeLine.PointCount == MaxLinePoint)
            {
                floorImpact.IsActive = true;
                floorImpact.Position = peeLine.Points[^1] + Vector3.Up * SplashHeight;
                waterSurface.Position = peeLine.Points[^1] + Vector3.Up * PuddleLift;
                waterSurface.LocalScale += Vector3.One * (PuddleGrowth * StepTime());
            }
        }

        while (waterSurface.LocalScale.X > 0)
        {
            minPoint = Math.Min(minPoint + 1, MaxLinePoint);
            ShowPeeFromMinPointToMaxPoint(minPoint, MaxLinePoint);
            stepEnd = Time.Now;
            yield return Wait.Seconds(StepSeconds);
            if (peeLine.PointCount == 0)
            {
                floorImpact.IsActive = false;
                waterSurface.LocalScale = Vector3.Max(Vector3.Zero, waterSurface.LocalScale - Vector3.One * (PuddleDrying * StepTime()));
            }
        }

        AudioService.Instance.StopSound(ConstSoundName.SfxPee);
        Owner.Recycle();

        // By the time that the step took, so that the puddle spreads as fast at any frame rate.
        float StepTime() => (float)(Time.Now - stepEnd);
    }
}
