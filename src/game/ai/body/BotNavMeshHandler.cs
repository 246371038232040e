using System.Collections;
using Zindle.Engine.Navigation;

namespace Tavrel.Script;

/// <summary>
/// Walks a bot somewhere and calls back when it is there, or has been stuck for a while. A new order drops the callback of the last.
/// </summary>
public sealed class BotNavMeshHandler : Component
{
    private const float StuckMetres = 0.5f, StuckSeconds = 3;
    private const float ArrivalSlackMetres = 0.1f;

    /// <summary>In metres a second.</summary>
    private const float StandingSpeed = 0.1f;

    private Routine? currentUpdateCheckDoCallBackRoutine;

    public Agent NavMeshAgent => field ??= Owner.Require<Agent>();

    /// <param name="pos">Where it is now: the bot does not follow it.</param>
    /// <param name="randomRadius">Unless it is 0, the bot goes to some point within that many metres.</param>
    public void SetNavMeshDestination(SceneObject? pos, Action? callback, float randomRadius)
    {
        if (pos.IsAlive())
            HeadFor(pos.Position, randomRadius);
        Watch(callback, pos);
    }

    /// <param name="randomRadius">Unless it is 0, the bot goes to some point within that many metres.</param>
    public void SetNavMeshDestination(Vector3 pos, Action? callback, float randomRadius)
    {
        HeadFor(pos, randomRadius);
        Watch(callback, target: null);
    }

    public void SetNavMeshDestination(SceneObject pos, Action? callback, float randomRadius, string areaName)
    {
        SetRandomDestinationNearTarget(pos.Position, randomRadius, areaName);
        Watch(callback, pos);
    }

    /// <summary>Heads for the anchor itself if no floor is found near the point that was drawn.</summary>
    /// <param name="areaName">Empty or unknown for anywhere.</param>
    public void SetRandomDestinationNearTarget(Vector3 anchorPos, float radius, string areaName = "")
    {
        var drawn = anchorPos + Rng.InsideUnitSphere * radius;
        NavMeshAgent.GoTo(WalkableFloor.Current?.Nearest(drawn, radius, GetNavMeshAreaMask(areaName)) ?? anchorPos);
    }

    public int GetNavMeshAreaMask(string areaName) => WalkableFloor.Current?.AreaMask(areaName) ?? WalkableFloor.AllAreas;

    public void StopPostArrivalCallback() => currentUpdateCheckDoCallBackRoutine?.Stop();

    public bool IsReachable(Vector3 target) => WalkableFloor.Current?.FindPath(Owner.Position, target, []) == PathStatus.Complete;

    public bool IsAgentReachDestination() =>
        IsAgentReachDistance(NavMeshAgent.StoppingDistance + ArrivalSlackMetres) && NavMeshAgent.Velocity.Length() <= StandingSpeed;

    public bool IsAgentReachDistance(float distance) =>
        NavMeshAgent is { IsPathPending: false, IsLive: true } && NavMeshAgent.RemainingDistance <= distance;

    /// <summary>Asked once a frame, it says yes each time the bot has stayed near one spot for that long.</summary>
    public bool IsAgentStuck(ref float stuckTimer, ref Vector3 lastPosition, float stuckThreshold, float maxStuckTime)
    {
        if (Vector3.Distance(Owner.Position, lastPosition) >= stuckThreshold)
        {
            (stuckTimer, lastPosition) = (0, Owner.Position);
            return false;
        }

        stuckTimer += Time.Delta;
        if (stuckTimer <= maxStuckTime)
            return false;

        stuckTimer = 0;
        return true;
    }

    /// <summary>The bot stands until it is given a new destination.</summary>
    public void StopMovement()
    {
        NavMeshAgent.IsStopped = true;
        NavMeshAgent.ClearPath();
    }

    public void ToggleAgentState(bool isActive)
    {
        NavMeshAgent.Enabled = isActive;
        Log.Info($"ENABLE AGENT: {isActive}");
    }

    protected override void OnStart() => NavMeshAgent.Priority = Rng.Range(0, 100);

    protected override void OnDisable() => StopAllRoutines();

    private void HeadFor(Vector3 point, float randomRadius)
    {
        var level = point with { Y = Owner.Position.Y };
        if (randomRadius != 0)
            SetRandomDestinationNearTarget(point, randomRadius);
        else
            NavMeshAgent.GoTo(level == Owner.Position ? level : WalkableFloor.Current?.Nearest(level) ?? level);
    }

    private void Watch(Action? callback, SceneObject? target)
    {
        StopPostArrivalCallback();
        Owner.IsActive = true;
        if (callback is not null)
            currentUpdateCheckDoCallBackRoutine = StartRoutine(CallOnArrival(callback, target));
    }

    private IEnumerator CallOnArrival(Action callback, SceneObject? target)
    {
        var (stuckTimer, lastPosition) = (0f, Owner.Position);
        do
            yield return null;
        while (!HasArrived());
        callback();

        bool HasArrived() => IsAgentStuck(ref stuckTimer, ref lastPosition, StuckMetres, StuckSeconds)
            ? NavMeshAgent.IsOnFloor && target is not { IsDestroyed: true }
            : IsAgentReachDestination();
    }
}
