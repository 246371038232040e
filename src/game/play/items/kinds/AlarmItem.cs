using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemList.MaskEffect;
using Zindle.Engine.Physics;

namespace Tavrel.Script.Gameplay.Item.ItemList;

/// <summary>
/// An alarm clock that jumps out of the hand onto its spot near the player and goes off at the whole class, rattling backwards
/// across whatever it stands on until the effect is over.
/// </summary>
public sealed class AlarmItem : AbstractItem
{
    private const float JumpHeight = 1, JumpSeconds = 1;

    /// <summary>In metres a second each second, whatever its mass.</summary>
    private const float Push = 4.91f;

    /// <summary>How far above and below its spot the alarm looks for something to stand on, in metres.</summary>
    private const float ProbeMetres = 1.5f;

    private Body body = null!;
    private Tween? jump;

    /// <summary>Where it lands from the player: right and ahead of the way that the player faces, and up from what is there.</summary>
    public Vector3 playerRelativePosition { get; init; } = new(0.35f, 0.1f, 1.6f);

    /// <summary>The rig that used it last.</summary>
    [NotCopied]
    public SceneObject? player { get; private set; }

    public void StartRing()
    {
        AudioService.Instance.PlaySound(ConstSoundName.SfxAlarm);
        Owner.Require<MaskEffectHandler>().ApplyMaskEffect(Owner);
        Owner.Get<Animbase>()?.ChangeAnim(nameof(ItemHolderAnimTrigger.Use));
        body.IsKinematic = false;
        StartRoutine(MoveToEdge());
    }

    protected override void Init()
    {
        base.Init();
        body = Owner.Require<Body>();
    }

    protected override void OnEnable() => body.IsKinematic = true;

    protected override void OnDisable()
    {
        jump?.Kill();
        AudioService.Instance.StopSound(ConstSoundName.SfxAlarm);
    }

    protected override GameTask Use()
    {
        player = (Owner.GetInParents<AimHandler>() ?? CurrentUseSource!.Require<AimHandler>()).Owner;
        Owner.SetParent(null);

        // Upright and at its true size, however it was held, so that it stands on its feet and rattles along the level.
        (Owner.Rotation, Owner.LocalScale) = (Quaternion.Euler(0, Owner.Euler.Y, 0), Vector3.One);
        jump = Owner.JumpTo(Spot(), JumpHeight, JumpSeconds).Eased(Ease.Linear).OnComplete(StartRing);
        return GameTask.Completed;
    }

    /// <summary>Its place relative to the player, on top of whatever is there: the floor, or a desk.</summary>
    private Vector3 Spot()
    {
        var spot = player!.Position + Quaternion.Euler(0, player.Euler.Y, 0) * playerRelativePosition;
        var below = World.Physics.Cast(new Ray(spot + Vector3.Up * ProbeMetres, Vector3.Down), 2 * ProbeMetres, LayerMask.Of(GameLayers.Scenery));
        return below is { } ground ? ground.Point + Vector3.Up * playerRelativePosition.Y : spot;
    }

    /// <summary>Pushes it along its own backward axis each frame, for as long as its frame lasts, so that it goes as far at any rate.</summary>
    private IEnumerator MoveToEdge()
    {
        var (start, duration) = (Time.Now, Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0);
        while (Time.Now - start < duration)
        {
            body.Accelerate(-Push * Owner.Forward);
            yield return null;
        }

        AudioService.Instance.StopSound(ConstSoundName.SfxAlarm);
        Owner.Recycle();
    }
}
