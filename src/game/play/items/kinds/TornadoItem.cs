namespace Tavrel.Script.Gameplay.Item.ItemList;

/// <summary>
/// A whirlwind in a bottle: it winds itself down into the hand, then turns up round the teacher at full size and takes her for a
/// spin. Its effect blows it out when she is let go; failing that it is put away a while after.
/// </summary>
public sealed class TornadoItem : AbstractItem
{
    /// <summary>In seconds from the jump.</summary>
    public const float TornadoDuration = 15;

    private const float WindUpSeconds = 1.5f, GrowSeconds = 2, InHandScale = 0.1f;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    private CancellationTokenSource? timeout;
    private Tween? windUp;

    /// <summary>The whirlwind itself, which leaves the item for the teacher.</summary>
    public SceneObject visual { get; set; } = null!;

    public void TeleportToTarget(SceneObject target)
    {
        AudioService.Instance.StopSound(ConstSoundName.SfxStartTornado);
        Sfx.Play(ConstSoundName.SfxOnTargetTornado);

        visual.SetParent(null);
        visual.Position = target.Position;
        visual.ScaleTo(1, GrowSeconds);

        DoDamage(target);
        ApplyEffectToTarget(target);

        timeout?.Cancel();
        timeout = new CancellationTokenSource();
        TimeoutCheck(timeout.Token).Forget();
    }

    public async GameTask TimeoutCheck(CancellationToken ct)
    {
        await Wait.Seconds(TornadoDuration, ct).IgnoreCancellation();
        if (!ct.IsCancellationRequested && !Owner.IsDestroyed && Owner.IsActiveInScene)
            Owner.Recycle();
    }

    protected override void OnEnable()
    {
        TakeBack();
        (visual.LocalPosition, visual.LocalRotation, visual.LocalScale) = (Vector3.Zero, Quaternion.Identity, new Vector3(InHandScale));
    }

    protected override void OnDisable()
    {
        windUp?.Kill();
        Tween.KillAll(visual);
        SafeTask.NextFrame().WhenEnded(() =>
        {
            if (visual.IsDestroyed)
                return;

            TakeBack();
            timeout?.Cancel();
            timeout = null;
        });
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        timeout?.Cancel();
        timeout?.Dispose();
    }

    protected override GameTask Use()
    {
        Sfx.Play(ConstSoundName.SfxStartTornado);
        var target = teacherIdentifier.Owner;
        windUp = Tween.Float(visual, () => visual.LocalScale.Y, y => visual.LocalScale = visual.LocalScale with { Y = y }, 0, WindUpSeconds)
            .OnComplete(() => TeleportToTarget(target));
        return GameTask.Completed;
    }

    /// <summary>A boss fight's whirlwind carries a damage dealer; one of the classroom's hurts nobody.</summary>
    public void DoDamage(SceneObject targetHit) => Owner.Get<Gameplay.Character.Interface.IDamageDealer>()?.DealDamage(targetHit);

    /// <summary>Puts the whirlwind back in the item, unless it is there already.</summary>
    private void TakeBack()
    {
        if (visual.Parent != Owner)
            visual.SetParent(Owner, keepWorldPose: false);
    }
}
