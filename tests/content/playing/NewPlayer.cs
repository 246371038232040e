using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Rooms;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// Someone in their first boss fight, who has understood only "keep moving". They walk a loop round the hall past the items, now and
/// then the wrong way round, take whatever free one they walk into, and throw it at her while stepping sideways, with a hand that is
/// never quite steady. Of her attacks they know only what is to be seen: a red mark on the floor ahead of them, from which they turn
/// aside, and the lane of a drum that they stand in, out of which they step, or between two lanes, where they wait. They see each
/// sign, and the button of an item, only once it has been there for their reaction time. One who stands still does nothing at all.
/// Keys and mouse alone.
/// </summary>
public sealed class NewPlayer(TestGame game, int seed = 1, bool standsStill = false)
{
    private const float FacingDegrees = 20, SidestepSeconds = 1, WaypointMetres = 1.2f;

    /// <summary>In seconds: a newcomer's, from a sign's appearing to their doing something about it. Each sign takes its own.</summary>
    public const float FastestReactionSeconds = 0.6f, SlowestReactionSeconds = 1;

    /// <summary>In degrees: how far, as a rule, the throw leaves the line that the aim had found, across and up.</summary>
    private const float ShakeAcrossDegrees = 4, ShakeUpDegrees = 2.5f;

    /// <summary>How often, at a spot of the loop, they set off for the one behind them rather than the next.</summary>
    private const float WrongWayChance = 0.25f;

    private const float CountsPerDegree = 3;

    /// <summary>In metres: how near a mark ahead of them must be for them to notice it.</summary>
    private const float NoticedMetres = 3;

    /// <summary>How far on the open side of an item spot they pass it: near enough to be offered it.</summary>
    private const float PassingMetres = 0.8f;

    /// <summary>From the middle of the player to the outside of their body, which stops at the ring round her.</summary>
    private const float Body = 0.3f;

    /// <summary>Where the open floor of the first hall and of the lab has its middle, between the ring round her and the back wall.</summary>
    private static readonly Vector3 OpenFloorMiddle = new(0, 0, 2.6f);

    private readonly FightMoves moves = new(game, SidestepSeconds, FacingDegrees);
    private readonly Random luck = new(seed);

    /// <summary>For each sign in sight, when they will have taken it in.</summary>
    private readonly Dictionary<SceneObject, double> noticedAt = [];
    private int waypoint, step = 1;
    /// <summary>When they will press for the item offered, and throw at her once the aim is on her.</summary>
    private double? takesAt, throwsAt;
    private bool shaken;

    /// <summary>The loop they walk, round the middle of this hall past each of its item spots in turn.</summary>
    private Vector3[] Loop => field ??= World.Scenes.Active.Name switch
    {
        Gameplay2MusicModeState.SceneName => LoopOf(ConcertHall.Plan, new(0, 0, 2.4f)),
        Gameplay2ChemistryState.SceneName => LoopOf(LabHall.Plan, OpenFloorMiddle),
        _ => LoopOf(Arena.Plan, OpenFloorMiddle),
    };

    public int Throws => moves.Throws;

    /// <summary>Of their throws, those that struck her.</summary>
    public int Hits { get; private set; }

    private SceneObject Player => game.Get<PlayerIdentifier>().Owner;

    /// <summary>Plays until it is done, or the player is knocked out, for at most so many seconds of game time. Tells which.</summary>
    public bool PlayUntil(Func<bool> isDone, float within)
    {
        for (var end = Time.Now + within; Time.Now < end; game.Step())
        {
            if (isDone())
            {
                moves.Hold(null);
                return true;
            }

            if (game.TopScreen is UIPopupFailedPresenter)
                break;
            if (World.Input.IsSuspended)
                game.Press(Key.Enter);
            else if (!standsStill && game.TopScreen is Gameplay2ScreenPresenter && World.Input.IsCursorCaptured)
                Play();
        }

        moves.Hold(null);
        return false;
    }

    private void Play()
    {
        foreach (var gone in noticedAt.Keys.Where(sign => !sign.IsActiveInScene).ToArray())
            noticedAt.Remove(gone);

        if (moves.NearestCoin() is { } coin)
        {
            WalkTowards(coin);
            return;
        }

        if (DodgeDrums())
            return;

        if (MarkAhead() is { } mark)
        {
            moves.RunFrom(mark);
            return;
        }

        if (Throw())
            return;

        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        if (detector.Detected is { } near && near.HasItem() && near.GetItemSpawnPoint()?.GetCurrentPriceType() is null or PriceType.Free)
        {
            takesAt ??= Time.Now + Reaction();
            if (Time.Now >= takesAt)
            {
                game.Press(Key.E);
                takesAt = null;
            }
        }
        else
        {
            takesAt = null;
        }

        // Held up on the way, they turn round rather than push on.
        if (moves.IsHeldUp())
        {
            step = -step;
            waypoint = (waypoint + step + Loop.Length) % Loop.Length;
        }
        else if (Vector3.Distance(Loop[waypoint], Player.Position.Flat) < WaypointMetres)
        {
            step = luck.NextSingle() < WrongWayChance ? -step : step;
            waypoint = (waypoint + step + Loop.Length) % Loop.Length;
        }

        WalkTowards(Loop[waypoint]);
    }

    /// <summary>
    /// If they hold something to throw: sidesteps, brings the aim onto her, and once it has been on her half a reaction time before,
    /// throws with a shake of the hand, which may be enough to miss. Tells whether they held one.
    /// </summary>
    private bool Throw()
    {
        if (Player.Require<ItemHandler>().CurrentItem?.Get<ThrowableItem>() is not { IsFlying: false })
        {
            (throwsAt, shaken) = (null, false);
            return false;
        }

        moves.Sidestep();
        if (shaken)
        {
            var thrown = Player.Require<ItemHandler>().CurrentItem!.Require<ThrowableItem>();
            var teacher = game.Get<TeacherIdentifier>().Owner;
            var landed = false;
            thrown.OnImpactAction += contact =>
            {
                Hits += !landed && contact.Other.IsWithin(teacher) ? 1 : 0;
                landed = true;
            };
            game.Fire();
            moves.CountThrow();
            (throwsAt, shaken) = (null, false);
        }
        else if (game.FollowTeacher() && Time.Now >= (throwsAt ??= Time.Now + Reaction() / 2))
        {
            game.Look(new Vector2(Shake(ShakeAcrossDegrees), Shake(ShakeUpDegrees)) * CountsPerDegree);
            shaken = true;
        }

        return true;
    }

    /// <summary>A reaction time of this newcomer's, drawn afresh for each thing they react to.</summary>
    private float Reaction() => FastestReactionSeconds + luck.NextSingle() * (SlowestReactionSeconds - FastestReactionSeconds);

    /// <summary>Roughly normal, with the given spread.</summary>
    private float Shake(float spread) => spread * (luck.NextSingle() + luck.NextSingle() + luck.NextSingle() - 1.5f) * 2;

    /// <summary>
    /// Each spot passed on its open side, or, for one close to her, just outside the ring that keeps the player back; in turn round the
    /// middle of the hall's open floor. That is not the middle of the classmates' run area, which is kept off the pick-ups.
    /// </summary>
    private static Vector3[] LoopOf(HallPlan plan, Vector3 middle)
    {
        var her = plan.BossPlace.Flat;
        return [.. plan.ItemPlaces.Select(spot => spot.Flat)
            .OrderBy(spot => MathF.Atan2(spot.X - middle.X, spot.Z - middle.Z))
            .Select(spot => spot + (middle - spot).Normalized * PassingMetres)
            .Select(passing => Vector3.Distance(passing, her) > plan.StandOff + Body + PassingMetres
                ? passing
                : her + (passing - her).Normalized * (plan.StandOff + Body + PassingMetres))];
    }

    /// <summary>Whether it has been there, this time, for as long as they take to react to it.</summary>
    private bool IsNoticed(SceneObject sign)
    {
        if (!sign.IsActiveInScene)
        {
            noticedAt.Remove(sign);
            return false;
        }

        if (!noticedAt.TryGetValue(sign, out var at))
            noticedAt[sign] = at = Time.Now + Reaction();
        return Time.Now >= at;
    }

    private bool DodgeDrums() => moves.DodgeDrums(IsNoticed);

    /// <summary>A warning on the floor in the half of the hall that they face.</summary>
    private Vector3? MarkAhead() => World.Scenes.FindAll<AutoRecycleObject>().ToArray()
        .Where(mark => IsNoticed(mark.Owner))
        .Select(mark => mark.Owner.Position)
        .Where(mark => Vector3.Distance(mark.Flat, Player.Position.Flat) < NoticedMetres)
        .Where(mark => (Quaternion.Inverse(Player.Rotation) * (mark - Player.Position)).Z > 0)
        .Cast<Vector3?>().FirstOrDefault();

    /// <summary>Walks on only while the point is ahead, and keeps whatever key it held while it turns.</summary>
    private void WalkTowards(Vector3 point)
    {
        if (moves.TurnTowards(point))
            moves.Hold(Key.W);
    }
}
