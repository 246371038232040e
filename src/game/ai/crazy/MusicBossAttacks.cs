using System.Collections;
using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>
/// The music teacher's normal attack: instead of a hand, two big drums roll down the hall on either side of the player. She still
/// cycles through the hands' idle, since the angry idle waits on a hands controller; her hands only ever rest.
/// </summary>
public sealed class AttackStudentMusicModeBehavior : AttackStudentBehaviour
{
    private const float DrumTurnSeconds = 3;

    private CrazyModeMusicNormalAttackHandler? crazyModeMusicNormalAttackHandler;

    /// <summary>Ends in the idle after a while, whether the drums could be sent or not, unless the boss is blocked.</summary>
    protected override async GameTask HandleNormalAttack(BotBehaviourController obj)
    {
        crazyModeMusicNormalAttackHandler ??= obj.Owner.Get<CrazyModeMusicNormalAttackHandler>();

        // The drums keep to the hands' truce: not while the game is held for the first fight's tutorial or a pause.
        var mayStrike = obj.Owner.Get<CrazyModeHandsController>() is not { CanAttack: false };
        if (crazyModeMusicNormalAttackHandler is { IsAttacking: false } drums && mayStrike)
            drums.SpawnDrumb().Forget();

        await SafeTask.WaitForSeconds(DrumTurnSeconds);
        if (!obj.IsDestroyed)
            obj.SwitchBehaviour<IdleAngryBehaviour>();
    }
}

/// <summary>The music teacher's shot is the same as in the other fights.</summary>
public sealed class AttackUnder100MusicModeStudentBehavior : AttackUnder100StudentBehavior
{
    protected override void HandleSpecialAttack(BotBehaviourController obj) => base.HandleSpecialAttack(obj);
}

/// <summary>Sends two drums from the front of the stage, one a metre to each side of where the player stands.</summary>
public sealed class CrazyModeMusicNormalAttackHandler : Component
{
    private const float Aside = 1, AttackSeconds = 5;

    private IGameAssets gameAssets = null!;
    private PlayerIdentifier playerIdentifier = null!;
    private SceneObject? cachedDrum;

    [AssetKey<SceneObject>]
    public string drumbKey { get; set; } = "DrumbNormalAttack";

    /// <summary>Its height and its place along the hall are where the drums start.</summary>
    public SceneObject? handSpawnPointLeft { get; set; }

    /// <summary>Set in the scene as the mirror of the left one; the drums take their place from the player instead.</summary>
    public SceneObject? handSpawnPointRight { get; set; }

    public bool IsAttacking { get; private set; }

    /// <summary>Ends five seconds after the drums are out; a template that has not loaded yet sends none.</summary>
    public async GameTask SpawnDrumb()
    {
        IsAttacking = true;
        try
        {
            if (cachedDrum is not null)
            {
                var (player, start) = (playerIdentifier.Owner.Position, (handSpawnPointLeft ?? Owner).Position);
                var drum = cachedDrum.Require<DrumbItemMusicMode>();
                foreach (var side in (ReadOnlySpan<float>)[Aside, -Aside])
                {
                    // Beside one who stands against a side wall, the far drum would start inside it.
                    var place = new Vector3(player.X + side, start.Y, start.Z);
                    if (drum.IsClearAt(place))
                        cachedDrum.SpawnWithAutoInject(place, Quaternion.Identity);
                }
            }

            await SafeTask.WaitForSeconds(AttackSeconds);
        }
        finally
        {
            IsAttacking = false;
        }
    }

    protected override void OnCreate()
    {
        var container = DIExtensions.GetCurrentContainer();
        (gameAssets, playerIdentifier) = (container.Resolve<IGameAssets>(), container.Resolve<PlayerIdentifier>());
    }

    protected override void OnStart() => Load().Forget();

    private async GameTask Load() => cachedDrum = await gameAssets.LoadAssetAsync<SceneObject>(drumbKey);
}

/// <summary>
/// A big drum on its side. It waits a moment, rolls forward faster and faster, and hurts whatever it bumps into, all the way, until it
/// goes back to its pool. Its body keeps to the scenery; a trigger around it, its bumper, finds the people that it rolls over.
/// </summary>
public sealed class DrumbItemMusicMode : AutoRegisterBehaviour, IFixedTickable, IContactListener, IOverlapListener
{
    /// <summary>How long one drum leaves alone whoever it has just hurt, so that a bump costs one heart and not one for each jostle.</summary>
    private const float RehitSeconds = 1;

    /// <summary>In metres a second: slower than this, meeting a wall makes no sound.</summary>
    private const float CrashSpeed = 4;

    private readonly Dictionary<SceneObject, double> lastHits = [];
    private Body? rb;
    private bool isLaunching;
    private Routine? spinRoutine;
    private float rolled;
    private Vector3 lane;

    public float maxSpeed { get; set; } = 15;

    /// <summary>In metres a second, each second.</summary>
    public float acceleration { get; set; } = 5;

    public float delayBeforeLaunch { get; set; } = 2;

    /// <summary>From the launch to its return to the pool.</summary>
    public float delayDisable { get; set; } = 7.5f;

    public int takeDamage { get; set; } = 1;

    /// <summary>What turns as it rolls: the shell, on its side, about the drum's own x axis.</summary>
    public SceneObject? Shell { get; set; }

    /// <summary>Of the shell, in metres, which is how far it rolls in one turn over 2π.</summary>
    public float Radius { get; set; } = 0.6f;

    [AssetKey<Zindle.Engine.Audio.AudioClip>]
    public string? LaunchSound { get; set; }

    [AssetKey<Zindle.Engine.Audio.AudioClip>]
    public string? BumpSound { get; set; }

    public float currentSpeed { get; private set; }

    /// <summary>In metres across: the strip, centred on the drum, in which the middle of a player is bumped.</summary>
    public float LaneWidth { get; set; } = 1.2f;

    /// <summary>Whether it has still to reach a player who stands here, on its way down the hall or waiting to set off.</summary>
    public bool IsAhead(Vector3 feet) => Vector3.Dot(feet - Owner.Position, Owner.Forward) > -Radius;

    /// <summary>Whether a player who stands here is on its lane, wherever along the hall.</summary>
    public bool IsOnLane(Vector3 feet)
    {
        var across = feet - Owner.Position - Owner.Forward * Vector3.Dot(feet - Owner.Position, Owner.Forward);
        return across.Flat.Length() < LaneWidth / 2;
    }

    public bool IsLaunching => isLaunching;

    /// <summary>Half the width of its body, which is as far as the walls and crates must be from the line of its middle.</summary>
    private float HalfWidth => Owner.Get<BoxCollider>() is { } body ? body.Size.X / 2 : Radius / 2;

    /// <summary>Whether a drum standing here would be clear of the scenery.</summary>
    public bool IsClearAt(Vector3 place) => World.Physics.CastBall(new Ray(place, Vector3.Forward), 0, HalfWidth, Owner.Layer) is null;

    public void FixedTick()
    {
        if (!isLaunching || rb is null || !Owner.IsActiveInScene)
            return;

        currentSpeed = MoveTowards(currentSpeed, maxSpeed, acceleration * Time.FixedStep);
        var step = currentSpeed * Time.FixedStep;

        // It is moved, not pushed, so nothing would stop it: at a wall or a crate it bursts, and goes back to its pool.
        var front = Radius - HalfWidth;
        if (World.Physics.CastBall(new Ray(Owner.Position, Owner.Forward), front + step, HalfWidth, Owner.Layer) is not null)
        {
            if (BumpSound is not null)
                AudioService.Instance.PlaySound(BumpSound, fadeSeconds: 0);
            Owner.Recycle();
            return;
        }

        // Along its line, whatever it is jostled by: a drum that is pushed aside would close on the player that it passes.
        var (forward, along) = (Owner.Forward, Vector3.Dot(Owner.Position - lane, Owner.Forward));
        rolled = along;
        rb.MoveTo(lane + forward * (along + step));
        Shell?.LocalEuler = new Vector3(float.RadiansToDegrees(rolled / Radius) % 360, 0, 0);
    }

    /// <summary>Its body meets only the scenery: a wall or a crate that it crashes into.</summary>
    public void OnContact(Contact contact)
    {
        if (isLaunching && currentSpeed > CrashSpeed && BumpSound is not null)
            AudioService.Instance.PlaySound(BumpSound, fadeSeconds: 0);
    }

    /// <summary>Its bumper meets everyone, and rolls over them rather than stopping at the first in its way.</summary>
    public void OnOverlapBegan(Collider other)
    {
        var whole = other.Whole;
        if (whole.Get<IDamageable>() is not { } victim)
            return;
        if (lastHits.TryGetValue(whole, out var last) && Time.Now - last < RehitSeconds)
            return;

        lastHits[whole] = Time.Now;
        victim.TakeDamage(takeDamage);
        if (BumpSound is not null)
            AudioService.Instance.PlaySound(BumpSound, fadeSeconds: 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rb = Owner.Get<Body>();
    }

    protected override void OnEnable()
    {
        (currentSpeed, rolled, lane) = (0, 0, Owner.Position);
        lastHits.Clear();
        Shell?.LocalEuler = Vector3.Zero;
        spinRoutine = StartRoutine(Life());
    }

    protected override void OnDisable()
    {
        isLaunching = false;
        rb?.IsKinematic = true;
        spinRoutine?.Stop();
        spinRoutine = null;
    }

    private static float MoveTowards(float current, float target, float most) =>
        Math.Abs(target - current) <= most ? target : current + Math.Sign(target - current) * most;

    private IEnumerator Life()
    {
        currentSpeed = 0;
        yield return Wait.Seconds(delayBeforeLaunch);
        isLaunching = true;
        rb?.IsKinematic = false;
        if (LaunchSound is not null)
            AudioService.Instance.PlaySound(LaunchSound, fadeSeconds: 0);
        yield return Wait.Seconds(delayDisable);
        Owner.Recycle();
    }
}
