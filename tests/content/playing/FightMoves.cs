using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// What every scripted fighter does with keys and mouse: holds one walking key at a time, turns towards a point, runs from a danger,
/// sidesteps and throws what it holds. The fighters differ only in what they choose to do.
/// </summary>
public sealed class FightMoves(TestGame game, float sidestepSeconds, float facingDegrees)
{
    private const float CountsPerDegree = 3;

    /// <summary>In seconds and metres: walking on for so long and getting no further than so far is being held up.</summary>
    private const float HeldUpSeconds = 1.5f, HeldUpMetres = 0.3f;

    private double sidestepSince;
    private (Vector3 Place, double At)? walkedFrom;
    private double heldUpAsked;

    public Key? Held { get; private set; }

    public int Throws { get; private set; }

    private SceneObject Player => game.Get<PlayerIdentifier>().Owner;

    /// <summary>The coin of the shower nearest the player, if any lie on the floor.</summary>
    public Vector3? NearestCoin() => World.Scenes.FindAll<CoinBonus>()
        .MinBy(coin => Vector3.Distance(coin.Owner.Position, Player.Position))?.Owner.Position;

    /// <summary>Turns the view a step towards the point, on the level, and tells whether it is ahead.</summary>
    public bool TurnTowards(Vector3 point)
    {
        var seen = Quaternion.Inverse(Player.Rotation) * (point - Player.Position).Flat;
        var degrees = float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Z));
        game.Look(new Vector2(Math.Clamp(degrees, -30, 30) * CountsPerDegree, 0));
        return Math.Abs(degrees) < facingDegrees;
    }

    /// <summary>
    /// Steps out of the lane of a rolling drum that is still to pass, or stands still between two of them, counting only the drums
    /// that the fighter has seen. Tells whether it is busy doing so.
    /// </summary>
    public bool DodgeDrums(Func<SceneObject, bool> sees)
    {
        const float LaneMetres = 0.8f;
        var coming = World.Scenes.FindAll<DrumbItemMusicMode>().ToArray()
            .Where(drum => sees(drum.Owner) && drum.Owner.Position.Z < Player.Position.Z + 1).ToArray();
        if (coming.Length == 0)
            return false;

        if (coming.FirstOrDefault(drum => Math.Abs(drum.Owner.Position.X - Player.Position.X) < LaneMetres) is { } inTheWay)
            RunFrom(inTheWay.Owner.Position with { Z = Player.Position.Z });
        else
            Hold(null);
        return true;
    }

    /// <summary>
    /// Whether it has held the key for walking on for a while and got nowhere: wedged between a wall and a classmate, say. To be asked
    /// every frame: a walk that was broken off starts afresh.
    /// </summary>
    public bool IsHeldUp()
    {
        var (last, now) = (heldUpAsked, Time.Now);
        heldUpAsked = now;
        if (Held != Key.W || now - last > 0.2 || walkedFrom is not { } from || Vector3.Distance(from.Place.Flat, Player.Position.Flat) > HeldUpMetres)
        {
            walkedFrom = Held == Key.W ? (Player.Position, Time.Now) : null;
            return false;
        }

        if (Time.Now - from.At < HeldUpSeconds)
            return false;

        walkedFrom = null;
        return true;
    }

    public void RunFrom(Vector3 danger)
    {
        var away = Quaternion.Inverse(Player.Rotation) * (Player.Position - danger).Flat;
        Hold(Math.Abs(away.X) > Math.Abs(away.Z) ? away.X > 0 ? Key.D : Key.A : away.Z > 0 ? Key.W : Key.S);
    }

    /// <summary>If the player holds something to throw: sidesteps, and throws it once she is in the aim. Tells whether it held one.</summary>
    public bool ThrowWhileSidestepping()
    {
        if (Player.Require<ItemHandler>().CurrentItem?.Get<ThrowableItem>() is not { IsFlying: false })
            return false;

        Sidestep();
        if (game.FollowTeacher())
        {
            game.Fire();
            Throws++;
        }

        return true;
    }

    /// <summary>Counts a throw that the fighter made by itself.</summary>
    public void CountThrow() => Throws++;

    public void Sidestep()
    {
        if (Held is Key.A or Key.D && Time.Now - sidestepSince < sidestepSeconds)
            return;

        sidestepSince = Time.Now;
        Hold(Held == Key.A ? Key.D : Key.A);
    }

    public void Hold(Key? key)
    {
        if (key == Held)
            return;

        if (Held is { } up)
            game.Send(InputEvent.Of(up, down: false));
        if (key is { } down)
            game.Send(InputEvent.Of(down, down: true));
        Held = key;
    }
}
