using Zindle.Engine.Audio;

namespace Tavrel.Script.Gameplay.Item.ItemList.Gun;

/// <summary>
/// The bow's arrow: it climbs far above the teacher, and then comes down on her twenty times its size, with a jolt that shakes the
/// view. Its effect was dealt by the bow as it was shot.
/// </summary>
public sealed class LongbowItemProjectile : Component, IProjectile
{
    private const float ClimbMetres = 20, StopAboveMetres = 10, GrownSize = 20;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    [Inject]
    private readonly SignalBus signalBus = null!;

    private Vector3 start, end;
    private Tween? flying;

    /// <summary>From the bow to her, in seconds.</summary>
    public float duration { get; init; } = 1.2f;

    /// <summary>How long it stands in the floor, in seconds.</summary>
    public float TimeToRecycle { get; init; } = 3;

    /// <summary>Heard as it comes down.</summary>
    [AssetKey<AudioClip>]
    public string? LandSound { get; init; }

    public void Fire(SceneObject sourceFire) => LaunchArrow();

    public void LaunchArrow()
    {
        Owner.SetParent(null);
        start = Owner.Position;
        end = teacherIdentifier.Owner.Position + Vector3.Up * ClimbMetres;
        MoveArrowAlong();
    }

    public void MoveArrowAlong()
    {
        Owner.Forward = (end - start).Normalized;
        flying = Owner.MoveTo(end, duration * 0.5f).OnComplete(MoveArrowToTeacher);
    }

    public void MoveArrowToTeacher()
    {
        var teacher = teacherIdentifier.Owner.Position;
        Owner.Forward = (teacher - end).Normalized;
        Owner.LocalScale = new Vector3(GrownSize);
        var arrow = Owner.OnLoan();
        if (LandSound is not null)
            Sfx.Play(LandSound);
        flying = Owner.MoveTo(teacher + Vector3.Up * StopAboveMetres, duration * 0.5f).OnComplete(() => Land(arrow).Forget());
    }

    protected override void OnDisable() => flying?.Kill();

    private async GameTask Land(Loan arrow)
    {
        signalBus.Fire<ShakeCameraSignal>();
        await SafeTask.WaitForSeconds(TimeToRecycle);
        if (arrow.Copy is { } landed)
            landed.Get<IRecycleItem>()?.Recycle();
    }
}
