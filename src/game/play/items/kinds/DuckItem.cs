using Tavrel.Script.Gameplay.Item.ItemList.ChaseTarget;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Navigation;

namespace Tavrel.Script.Gameplay.Item.ItemList.Gun;

/// <summary>A runner that is sent off by something else, and goes after the teacher at once.</summary>
public sealed class DuckItem : AbstractItem
{
    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    protected override GameTask Use()
    {
        Owner.Require<ChaseAroundTarget>().StartChaseTarget(teacherIdentifier.Owner);
        return GameTask.Completed;
    }
}

/// <summary>Lets a gun, or a hatching egg, send off a duck.</summary>
public sealed class DuckItemProjectile : Component, IProjectile
{
    public void Fire(SceneObject sourceFire) => Owner.Require<DuckItem>().UseItem(sourceFire).Forget();
}

/// <summary>Wherever the thrown item lands, a duck turns up beside the teacher, sent off by the thrower.</summary>
public sealed class SpawnDuckChase : Component
{
    /// <summary>Metres to her left, in the world.</summary>
    private const float BesideMetres = 3;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    /// <summary>What is sent off: a template with a <see cref="DuckItem"/> and a <see cref="DuckItemProjectile"/>.</summary>
    public required SceneObject Duck { get; init; }

    public SceneObject SpawnDuck(SceneObject itemSource) => itemSource.SpawnWithAutoInject(Vector3.Zero, Quaternion.Identity);

    public void ActiveDuck(SceneObject sourceFire)
    {
        var duck = SpawnDuck(Duck);
        (duck.Position, duck.Rotation) = (LandingBeside(teacherIdentifier.Owner) + Duck.Position, Duck.Rotation);
        duck.IsActive = true;
        duck.SetParent(null);
        duck.Require<IItemRecordAttribute>().SetItemRecord(duck.Require<AbstractItem>().ItemName);
        duck.Require<IProjectile>().Fire(sourceFire);
    }

    /// <summary>
    /// On the floor to her left, or as near to that as there is floor: a duck that turned up inside a cupboard could not get out.
    /// </summary>
    private static Vector3 LandingBeside(SceneObject teacher)
    {
        var beside = teacher.Position + Vector3.Left * BesideMetres;
        return WalkableFloor.Current?.Nearest(beside) ?? beside;
    }

    protected override void OnCreate()
    {
        // One duck is made ready with the item, so that the first to hatch costs nothing.
        ObjectPoolManager.Instance.CreatePoolForAutoInject(Duck, initialPoolSize: 1);
        Owner.Require<ThrowableItem>().OnImpactAfterAction += ActiveDuck;
    }
}
