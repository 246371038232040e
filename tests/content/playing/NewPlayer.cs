using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// Someone in their first boss fight, who has understood only "keep moving". They walk a loop round the hall past the items, take
/// whatever free one they walk into, and throw it at her while stepping sideways. Of her attacks they know only what is to be seen:
/// a red mark on the floor ahead of them, from which they turn aside. One who stands still does nothing at all. Keys and mouse alone.
/// </summary>
public sealed class NewPlayer(TestGame game, bool standsStill = false)
{
    private const float CountsPerDegree = 3, FacingDegrees = 20, SidestepSeconds = 1, WaypointMetres = 1.2f;

    /// <summary>In metres: how near a mark ahead of them must be for them to notice it.</summary>
    private const float NoticedMetres = 3;

    /// <summary>The loop they walk, round the middle of the hall and past its item spots.</summary>
    private static readonly Vector3[] Loop = [new(3.2f, 0, 5.6f), new(4.6f, 0, -0.6f), new(0, 0, -2), new(-4.6f, 0, -0.6f), new(-3.2f, 0, 5.6f), new(0, 0, 6.4f)];

    private Key? held;
    private double sidestepSince;
    private int waypoint;

    public int Throws { get; private set; }

    private SceneObject Player => game.Get<PlayerIdentifier>().Owner;

    /// <summary>Plays until it is done, or the player is knocked out, for at most so many seconds of game time. Tells which.</summary>
    public bool PlayUntil(Func<bool> isDone, float within)
    {
        for (var end = Time.Now + within; Time.Now < end; game.Step())
        {
            if (isDone())
            {
                Hold(null);
                return true;
            }

            if (game.TopScreen is UIPopupFailedPresenter)
                break;
            if (World.Input.IsSuspended)
                game.Press(Key.Enter);
            else if (!standsStill && game.TopScreen is Gameplay2ScreenPresenter && World.Input.IsCursorCaptured)
                Play();
        }

        Hold(null);
        return false;
    }

    private void Play()
    {
        if (World.Scenes.FindAll<CoinBonus>().MinBy(coin => Vector3.Distance(coin.Owner.Position, Player.Position)) is { } coin)
        {
            WalkTowards(coin.Owner.Position);
            return;
        }

        if (MarkAhead() is { } mark)
        {
            RunFrom(mark);
            return;
        }

        if (Player.Require<ItemHandler>().CurrentItem?.Get<ThrowableItem>() is { IsFlying: false })
        {
            Sidestep();
            if (game.FollowTeacher())
            {
                game.Fire();
                Throws++;
            }

            return;
        }

        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        if (detector.Detected is { } near && near.HasItem() && near.GetItemSpawnPoint()?.GetCurrentPriceType() is null or PriceType.Free)
            game.Press(Key.E);

        if (Vector3.Distance(Loop[waypoint], Player.Position.Flat) < WaypointMetres)
            waypoint = (waypoint + 1) % Loop.Length;
        WalkTowards(Loop[waypoint]);
    }

    /// <summary>A warning on the floor in the half of the hall that they face.</summary>
    private Vector3? MarkAhead() => World.Scenes.FindAll<AutoRecycleObject>()
        .Where(mark => mark.Owner.IsActiveInScene)
        .Select(mark => mark.Owner.Position)
        .Where(mark => Vector3.Distance(mark.Flat, Player.Position.Flat) < NoticedMetres)
        .Where(mark => (Quaternion.Inverse(Player.Rotation) * (mark - Player.Position)).Z > 0)
        .Cast<Vector3?>().FirstOrDefault();

    private void WalkTowards(Vector3 point)
    {
        var seen = Quaternion.Inverse(Player.Rotation) * (point - Player.Position).Flat;
        var degrees = float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Z));
        game.Look(new Vector2(Math.Clamp(degrees, -30, 30) * CountsPerDegree, 0));
        Hold(Math.Abs(degrees) < FacingDegrees ? Key.W : held);
    }

    private void RunFrom(Vector3 danger)
    {
        var away = Quaternion.Inverse(Player.Rotation) * (Player.Position - danger).Flat;
        Hold(Math.Abs(away.X) > Math.Abs(away.Z) ? away.X > 0 ? Key.D : Key.A : away.Z > 0 ? Key.W : Key.S);
    }

    private void Sidestep()
    {
        if (held is Key.A or Key.D && Time.Now - sidestepSince < SidestepSeconds)
            return;

        sidestepSince = Time.Now;
        Hold(held == Key.A ? Key.D : Key.A);
    }

    private void Hold(Key? key)
    {
        if (key == held)
            return;

        if (held is { } up)
            game.Send(InputEvent.Of(up, down: false));
        if (key is { } down)
            game.Send(InputEvent.Of(down, down: true));
        held = key;
    }
}
