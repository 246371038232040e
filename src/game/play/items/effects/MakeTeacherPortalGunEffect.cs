using System.Collections;
using Tavrel.Script.Gameplay.Item.ItemEffect;
using Zindle.Engine.Audio;
using Zindle.Engine.Navigation;

namespace Tavrel.Script;

/// <summary>
/// Opens a blue portal over the teacher's head and an orange one at her feet, and drops her through them again and again, each fall
/// quicker than the last, until the effect's time is up. Then she bounces out of the floor and is beaten.
/// </summary>
public sealed class MakeTeacherPortalGunEffect : AbstractItemEffect
{
    [AssetKey<SceneObject>]
    public const string BluePortal = "VFX_Portal_Blue";

    [AssetKey<SceneObject>]
    public const string RedPortal = "VFX_Portal_Orange";

    private const float FirstFallSeconds = 0.5f, QuickestFallSeconds = 0.2f, Quickening = 0.1f;
    private const float AboveHead = 1.5f, AboveBlue = 0.5f, DropIn = 3, BelowOrange = 1.5f;

    [Inject]
    private readonly IGameAssets gameAssets = null!;

    [Inject]
    private readonly TeacherIdentifier teacherIdentifier = null!;

    private SceneObject? blueTemplate, orangeTemplate;
    private Tween? falling;

    /// <summary>Heard each time that she drops through.</summary>
    [AssetKey<AudioClip>]
    public string? WarpSound { get; init; }

    public async GameTask Init()
    {
        blueTemplate = await gameAssets.LoadAssetAsync<SceneObject>(BluePortal);
        orangeTemplate = await gameAssets.LoadAssetAsync<SceneObject>(RedPortal);
    }

    public override IEnumerator ApplyEffect(SceneObject bot, SceneObject sourceUse)
    {
        bot.StandStill();
        var agent = bot.Get<Agent>();
        agent?.Enabled = false;
        var standing = bot.Position;
        var duration = Owner.Get<IItemRecordAttribute>()?.EffectDuration() ?? 0;

        var points = bot.Get<TeacherIdentifier>() ?? teacherIdentifier;
        var (blueAt, orangeAt) = (points.Head.Position + Vector3.Up * AboveHead, points.Foot.Position);
        var (blue, orange) = (blueTemplate?.Spawn(blueAt).OnLoan(), orangeTemplate?.Spawn(orangeAt).OnLoan());

        // Cut short by a weightier hit, she would be left hanging in the air, with the portals open and her legs switched off.
        var hasLanded = false;
        AtEnd(bot, () =>
        {
            if (!hasLanded)
            {
                falling?.Kill();
                bot.Position = standing;
            }

            Close(agent, blue, orange);
        });

        yield return TeleportBetweenPortals(bot, duration, blueAt, orangeAt);
        hasLanded = true;
        Close(agent, blue, orange);

        // She is seen to be beaten before she takes up her lesson again.
        yield return bot.EndOfAnimation();
    }

    /// <summary>The falls, and the bounce out of the floor that ends them.</summary>
    public IEnumerator TeleportBetweenPortals(SceneObject target, float duration, Vector3 blueAt, Vector3 orangeAt)
    {
        var (elapsed, interval) = (0f, FirstFallSeconds);
        var (upper, lower) = (blueAt + Vector3.Up * AboveBlue, orangeAt - Vector3.Up * BelowOrange);
        while (duration > elapsed)
        {
            if (WarpSound is not null)
                Sfx.Play(WarpSound);
            yield return Fall(lower, interval, Ease.InOutSine);
            target.Position = upper + Vector3.Up * DropIn;
            interval = MathF.Max(QuickestFallSeconds, interval - Quickening);
            elapsed += interval;
        }

        yield return Fall(orangeAt, interval, Ease.OutBounce);
        target.Get<Animbase>()?.ChangeAnim(nameof(TeacherAnimTrigger.Lose));

        GameTask Fall(Vector3 to, float seconds, Ease ease)
        {
            falling = target.MoveTo(to, seconds).Eased(ease);
            return falling.Ended;
        }
    }

    protected override void OnCreate() => Init().Forget();

    private static void Close(Agent? agent, Loan? blue, Loan? orange)
    {
        agent?.Enabled = true;
        blue?.Recycle();
        orange?.Recycle();
    }
}
