/*
 * Use frees the item from its holder and starts a routine that flies it to the teacher, applies
 * the effect on arrival, shows the beams while it bobs, and then recycles it. ShowLasers switches
 * the flag and both renderers together, and Updating redraws the beams only while that flag is
 * set. OnDisable stops the tweens and hides the beams if the item is put away midway.
 */
using System.Collections;
using Zindle.Engine.Graphics;

namespace Tavrel.Script.Gameplay.Item.ItemList.TimeSlowItem;

/// <summary>Flies to hover at the teacher's side and holds her in two beams of slow time, bobbing, for the effect's length.</summary>
public sealed class TimeSlowItem : AbstractItem
{
    private const float SideMetres = 2, ShowScale = 2.5f, BobMetres = 0.2f, BobLegSeconds = 0.5f, AimHeightShare = 1.5f;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    private Tween? bob;

    /// <summary>Where the beams leave the item.</summary>
    public required SceneObject startPoint { get; init; }

    /// <summary>In metres above the teacher's feet.</summary>
    public float height { get; init; } = 1.2f;

    /// <summary>In seconds.</summary>
    public float durationToTeacher { get; init; } = 0.6f;

    /// <summary>The glow round the beam.</summary>
    public required LineRenderer LaseGrow { get; init; }

    public required LineRenderer LaserBeam { get; init; }

    [NotCopied]
    public bool showLaser { get; private set; }

    protected override void OnEnable() => ShowLasers(false);

    protected override void OnDisable()
    {
        bob?.Kill();
        Tween.KillAll(Owner);
        ShowLasers(false);
    }

    protected override GameTask Use()
    {
        Owner.SetParent(null);
        StartRoutine(MoveToTeacher());
        // Completes at once, so a caller that awaits it does not wait for the flight or the
        // effect.
        return GameTask.Completed;
    }

    protected override void Updating()
    {
        if (!showLaser)
            return;

        // Read afresh on each update, so the beams follow her as she moves; with the default
        // height they end 1.2 * 1.5 = 1.8 metres above her position.
        var aim = teacherIdentifier.Owner.Position + Vector3.Up * (height * AimHeightShare);
        foreach (var line in (LineRenderer[])[LaseGrow, LaserBeam])
        {
            line.PointCount = 2;
            (line.Points[0], line.Points[1]) = (startPoint.Position, aim);
        }
    }

    private IEnumerator MoveToTeacher()
    {
        var teacher = teacherIdentifier.Owner;
        // The goal is fixed at take-off: the item does not follow her if she walks on.
        Owner.MoveTo(teacher.Position + Vector3.Up * height + Vector3.Right * SideMetres, durationToTeacher);
        yield return Wait.Seconds(durationToTeacher);
        ApplyEffectToTarget(teacher);
        yield return RotateAroundCenter();
    }

    private IEnumerator RotateAroundCenter()
    {
        ShowLasers(true);
        Owner.LocalScale = new Vector3(ShowScale);
        // Half a second up and half a second back, so one full bob takes a second.
        bob = Owner.MoveTo(Owner.Position + Vector3.Up * BobMetres, BobLegSeconds).Eased(Ease.InOutSine).Looped(mode: LoopMode.Yoyo);
        // Without a record the wait is zero seconds, and the item goes straight on to being
        // recycled.
        yield return Wait.Seconds(Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0);
        bob.Kill();
        Owner.LocalScale = Vector3.One;
        ShowLasers(false);
        Owner.Recycle();
    }

    private void ShowLasers(bool isOn)
    {
        showLaser = isOn;
        LaseGrow.Owner.IsActive = LaserBeam.Owner.IsActive = isOn;
    }
}
