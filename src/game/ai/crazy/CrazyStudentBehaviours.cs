/*
 * Drives a classmate through the boss fight as a cycle of behaviours that a BotBehaviourController
 * enters and leaves. ScreamRunBehaviour runs from point to point and, on an arrival after its
 * cooldown, fires a signal that carries the controller. AttackTeacherBehaviour walks to an item,
 * equips it, turns, uses it and switches back to running; SetAttackHitOrMiss must be called before
 * the classmate arrives, since the aim is chosen there. The attack and the fall share the held
 * item through the BotItemHandler on the classmate's own object.
 */
namespace Tavrel.Script;

/// <summary>The one item that a classmate carries in the boss fight.</summary>
public sealed class BotItemHandler : Component
{
    public SceneObject? CurrentItem { get; private set; }

    public async GameTask EquipItem(SceneObject item, string? itemName)
    {
        if (CurrentItem is not null)
            return;

        // Set before the await, so a second call made while the first is still equipping is turned
        // away, and UseItem can already find the item.
        CurrentItem = item;
        await item.Require<ItemHolderHandler>().Equip(itemName, Owner.Get<AimHandler>());
    }

    public async GameTask UseItem()
    {
        if (CurrentItem is not { } item)
            return;

        await item.Require<AbstractItem>().UseItem(Owner);
        // The held item may have changed during the await; only the one that was used is cleared.
        if (CurrentItem == item)
            CurrentItem = null;
    }

    public void DropCurrentItem()
    {
        if (TryRecycle(CurrentItem))
            CurrentItem = null;
    }

    /// <summary>
    /// True only if this call recycled the object; null or an inactive object is left alone, so
    /// nothing inactive is recycled again.
    /// </summary>
    public static bool TryRecycle(SceneObject? obj)
    {
        if (obj is null || !obj.IsActiveInScene)
            return false;

        obj.Recycle();
        return true;
    }
}

/// <summary>
/// A classmate goes to an item lying at a spawn point, picks it up and throws it: at the boss if this attack is to hit, and away
/// from her if not.
/// </summary>
public sealed class AttackTeacherBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    public const float MaxDistanceToGrabItem = 2;
    private const string NotForStudents = "MiniTornado";
    private const float TurnSeconds = 1;

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly TeacherIdentifier teacherIdentifier = null!;
    [Inject] private readonly ItemSpawnPointContainer spawnPointContainer = null!;

    /// <summary>
    /// Read only on entering: a pause that comes later does not stop an attack already under way.
    /// </summary>
    private bool canAttack = true;
    private BotBehaviourController? botBehaviourController;
    private BotNavMeshHandler? botNavMesh;
    private BotItemHandler? botItemHandler;
    private AimHandler? aimHandler;
    private Tween? turn;

    public bool isHit { get; private set; }

    public void SetAttackHitOrMiss(bool hit) => isHit = hit;

    public void EnterBehaviour(BotBehaviourController obj)
    {
        if (!canAttack)
        {
            obj.SwitchBehaviour<ScreamRunBehaviour>();
            return;
        }

        botBehaviourController = obj;
        (botNavMesh, botItemHandler, aimHandler) = (obj.Owner.Get<BotNavMeshHandler>(), obj.Owner.Get<BotItemHandler>(), obj.Owner.Get<AimHandler>());
        if (botNavMesh is null)
            return;

        var point = spawnPointContainer.GetRandomPawnPoint();
        botNavMesh.NavMeshAgent.StoppingDistance = 0.5f;
        // The rest of the attack hangs on this arrival callback. The agent stops 0.5 from the
        // point, well within MaxDistanceToGrabItem.
        botNavMesh.SetNavMeshDestination(point.Owner, () => DoingAttackSequence(point), randomRadius: 0);
    }

    /// <summary>The turn is killed too: it would otherwise throw, and send a fallen classmate running.</summary>
    public void ExitBehaviour(BotBehaviourController obj)
    {
        turn?.Kill();
        turn = null;
        if (botNavMesh is not null)
        {
            botNavMesh.StopMovement();
            // DoingAttackSequence relies on the controller field, which is cleared below, so a
            // late arrival must not call it.
            botNavMesh.StopPostArrivalCallback();
            botNavMesh.NavMeshAgent.StoppingDistance = 0;
        }

        (botBehaviourController, botNavMesh, botItemHandler, aimHandler) = (null, null, null, null);
    }

    protected override void OnEnable()
    {
        signalBus.TrySubscribe<PauseGameSignal>(OnPauseGame);
        signalBus.TrySubscribe<ResumeGameSignal>(OnResumeGame);
    }

    protected override void OnDisable()
    {
        signalBus.TryUnsubscribe<PauseGameSignal>(OnPauseGame);
        signalBus.TryUnsubscribe<ResumeGameSignal>(OnResumeGame);
    }

    private void OnPauseGame() => canAttack = false;

    private void OnResumeGame() => canAttack = true;

    private void DoingAttackSequence(ItemSpawnPoint point)
    {
        var controller = botBehaviourController!;
        var bot = controller.Owner;
        // Checked on arrival, because the point may have changed during the walk. Height is left
        // out of the distance, and the limit itself fails: 1.9 away may grab, 2 may not.
        if (point.GetCurrentItem() is not { } item
            || point.GetCurrentItemName() is not { } name
            || name == NotForStudents
            || Vector3.Distance(bot.Position.Flat, point.Owner.Position.Flat) >= MaxDistanceToGrabItem
            || botItemHandler is null)
        {
            controller.SwitchBehaviour<ScreamRunBehaviour>();
            return;
        }

        point.TryRemoveCurrentItem();
        // Kept in a local, like the controller, so the callback below does not depend on fields
        // that ExitBehaviour clears.
        var holder = botItemHandler;
        holder.EquipItem(item, name).Forget();
        var target = GetTargetDirection(bot);
        aimHandler?.RayAnchor.LookAt(target);
        // The target is a position fixed before the turn, so a boss who moves during that second
        // is not followed. Giving it the classmate's height keeps the turn level.
        turn = bot.TurnToFace(target with { Y = bot.Position.Y }, TurnSeconds).OnComplete(() =>
        {
            aimHandler?.RayAnchor.LookAt(target);
            holder.UseItem().Forget();
            controller.SwitchBehaviour<ScreamRunBehaviour>();
        });
    }

    private Vector3 GetTargetDirection(SceneObject bot)
    {
        if (isHit)
            return teacherIdentifier.Owner.Position with { Y = bot.Position.Y + 1 };

        // The direction is random and takes no account of where the boss stands. For example,
        // (0.6, 0.64, 0.48) gives a point 3 along X and 2.4 along Z from the classmate, at its own
        // height.
        var away = Rng.OnUnitSphere;
        return bot.Position + new Vector3(away.X * 5, 0, away.Z * 5);
    }
}

/// <summary>A classmate runs about screaming, and now and then asks to have a go at the boss.</summary>
public sealed class ScreamRunBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    public const string RunableAreName = "Runable";
    public const float AttackCooldown = 3;

    [Inject] private readonly SignalBus signalBus = null!;

    private BotBehaviourController? botBehaviourController;
    private BotNavMeshHandler? botNavMesh;
    private double lastAttackTime;

    /// <summary>In metres around the behaviour's own object, which stays where the classmate started.</summary>
    public float RunRadius { get; set; } = 10;

    public bool canAttack { get; set; } = true;

    public void EnterBehaviour(BotBehaviourController obj)
    {
        obj.Owner.Get<Animbase>()?.ChangeAnim(StudentAnimTrigger.StudentScreamRun);
        (botBehaviourController, botNavMesh) = (obj, obj.Owner.Get<BotNavMeshHandler>());
        MoveToRandomPosition();
    }

    public void ExitBehaviour(BotBehaviourController obj)
    {
        botNavMesh?.StopMovement();
        botNavMesh?.StopPostArrivalCallback();
    }

    /// <summary>
    /// Counts the cooldown from the start, so the first request cannot come at once.
    /// </summary>
    protected override void OnStart() => lastAttackTime = Time.Now;

    private void MoveToRandomPosition() => botNavMesh?.SetNavMeshDestination(Owner, OnReachDestination, RunRadius, RunableAreName);

    private void OnReachDestination()
    {
        // Tested only on arrival, so requests may be further apart than the cooldown. With the
        // last at 10, arriving at 12.9 means another run, and at 13 a request.
        if (canAttack && Time.Now - lastAttackTime >= AttackCooldown && botBehaviourController is { } controller)
        {
            lastAttackTime = Time.Now;
            // No new destination is set on this branch; running resumes when EnterBehaviour is
            // called again.
            signalBus.Fire(new AttackTeacherReceiveSignal { botBehaviourController = controller });
        }
        else
        {
            MoveToRandomPosition();
        }
    }
}

/// <summary>A classmate falls, and drops what it held.</summary>
public sealed class StudentFallBehaviour : Component, IBotEnterBehaviour, IBotExitBehaviour
{
    public void EnterBehaviour(BotBehaviourController obj)
    {
        obj.Owner.Get<BotNavMeshHandler>()?.StopMovement();
        obj.Owner.Get<Animbase>()?.ChangeAnim(StudentAnimTrigger.StudentFall, ignorePreviousState: true);
        // The item is recycled, not thrown.
        obj.Owner.Get<BotItemHandler>()?.DropCurrentItem();
    }

    public void ExitBehaviour(BotBehaviourController obj) { }
}
