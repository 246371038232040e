using System.Collections;
using Zindle.Engine.Graphics;

namespace Tavrel.Script;

/// <summary>Its effect lands at once, and its beam runs from the muzzle to the teacher, following her, for as long as it is out.</summary>
public sealed class FireLaserItem : AbstractItem, IFiringItem
{
    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    private bool isUsing;

    /// <summary>The glow about the beam.</summary>
    public required LineRenderer LaseGrow { get; init; }

    public required LineRenderer LaserBeam { get; init; }

    /// <summary>Where the beam sets out from.</summary>
    public required SceneObject PointStart { get; init; }

    /// <summary>Where it strikes her, in metres above her feet.</summary>
    public float height { get; init; } = 1;

    public bool IsUsing => isUsing;

    /// <summary>Raised as the beam comes on.</summary>
    public event Action? AfterUseAction;

    public IEnumerator SequenceEquip()
    {
        yield return null;
        ShowBeams(false);
    }

    public void SetLaser()
    {
        ShowBeams(true);
        ApplyEffectToTarget(teacherIdentifier.Owner);
    }

    protected override void OnEnable()
    {
        isUsing = false;
        var holder = Owner.Require<ItemHolderHandler>();
        holder.SequenceEquipRoutine ??= SequenceEquip();
    }

    protected override GameTask Use()
    {
        isUsing = true;
        SetLaser();
        AfterUseAction?.Invoke();
        return GameTask.Completed;
    }

    protected override void Updating()
    {
        if (!isUsing)
            return;

        var (from, to) = (PointStart.Position, teacherIdentifier.Owner.Position + Vector3.Up * height);
        foreach (var line in (ReadOnlySpan<LineRenderer>)[LaseGrow, LaserBeam])
        {
            line.PointCount = 2;
            (line.Points[0], line.Points[1]) = (from, to);
        }
    }

    private void ShowBeams(bool isShown) => LaseGrow.Owner.IsActive = LaserBeam.Owner.IsActive = isShown;
}
