using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// A player of the boss fight who never stands still: runs to the nearest item, takes it, throws it at her while sidestepping, and
/// runs for the next. It plays by keys and mouse alone.
/// </summary>
public sealed class Brawler(TestGame game)
{
    private const float CountsPerDegree = 3, FacingDegrees = 12, SidestepSeconds = 1.2f, DangerMetres = 3;

    /// <summary>Half a drum's width and a player's, and a little to spare.</summary>
    private const float DrumLaneMetres = 0.8f;

    private Key? held;
    private double sidestepSince;

    public int Throws { get; private set; }

    private SceneObject Player => game.Get<PlayerIdentifier>().Owner;

    /// <param name="within">In seconds of real time.</param>
    public void FightUntil(Func<bool> isDone, float within, string what)
    {
        for (var deadline = game.Clock.Now.AddSeconds(within); !isDone(); game.Step())
        {
            if (game.Clock.Now > deadline)
                throw new TestFailure($"Still not so after {within} s and {Throws} throws, with {game.TopScreen?.GetType().Name} on top and {game.Get<CrazyModeLocalDataHandleService>().TeacherHealth} health left to her: {what}");
            if (game.TopScreen is UIPopupFailedPresenter)
                throw new TestFailure($"Knocked out with {game.Get<CrazyModeLocalDataHandleService>().TeacherHealth} health left to her: {what}");

            if (World.Input.IsSuspended)
            {
                Hold(null);
                game.Press(Key.Enter);
            }
            else if (game.TopScreen is UIPopupSkipRewardPresenter { ScreenStatus: ScreenStatus.Opened } offer)
            {
                // A player with tickets is offered one for the ad, and keeps them.
                Hold(null);
                game.Click(offer.View.btnClose);
            }
            else if (game.TopScreen is Gameplay2ScreenPresenter && World.Input.IsCursorCaptured)
            {
                Fight();
            }
        }

        Hold(null);
    }

    private void Fight()
    {
        if (World.Scenes.FindAll<CoinBonus>().MinBy(coin => Vector3.Distance(coin.Owner.Position, Player.Position)) is { } coin)
        {
            if (TurnTowards(coin.Owner.Position))
                Hold(Key.W);
            return;
        }

        if (DodgeDrums())
            return;

        if (Threat() is { } threat)
        {
            RunFrom(threat);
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

        if (NearestOffer() is not { } offer)
        {
            Sidestep();
            return;
        }

        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        if (detector.Detected is { } near && near.HasItem() && near.GetItemSpawnPoint()?.GetCurrentPriceType() != PriceType.Ads)
        {
            game.Press(Key.E);
            return;
        }

        if (TurnTowards(offer.GetItemPos()))
            Hold(Key.W);
    }

    /// <summary>Where a hand hangs over the player, or her shot is marked to land near them.</summary>
    private Vector3? Threat()
    {
        var hands = game.Get<TeacherIdentifier>().Owner.Get<CrazyModeHandsController>();
        IEnumerable<Vector3> dangers = hands?.AimedAt is { } aimed ? [aimed] : [];
        dangers = dangers.Concat(World.Scenes.FindAll<AutoRecycleObject>().Where(mark => mark.Owner.IsActiveInScene).Select(mark => mark.Owner.Position));
        return dangers.Where(danger => Vector3.Distance(danger.Flat, Player.Position.Flat) < DangerMetres).Cast<Vector3?>().FirstOrDefault();
    }

    /// <summary>
    /// Steps out of the lane of a rolling drum that is coming, or stands still between two of them. Tells whether it is busy doing so.
    /// </summary>
    private bool DodgeDrums()
    {
        var coming = World.Scenes.FindAll<DrumbItemMusicMode>()
            .Where(drum => drum.Owner.IsActiveInScene && drum.Owner.Position.Z < Player.Position.Z + 1).ToArray();
        if (coming.Length == 0)
            return false;

        if (coming.FirstOrDefault(drum => Math.Abs(drum.Owner.Position.X - Player.Position.X) < DrumLaneMetres) is { } inTheWay)
            RunFrom(inTheWay.Owner.Position with { Z = Player.Position.Z });
        else
            Hold(null);
        return true;
    }

    private void RunFrom(Vector3 danger)
    {
        var away = Quaternion.Inverse(Player.Rotation) * (Player.Position - danger).Flat;
        Hold(Math.Abs(away.X) > Math.Abs(away.Z) ? away.X > 0 ? Key.D : Key.A : away.Z > 0 ? Key.W : Key.S);
    }

    /// <summary>The nearest holder with a free item, or a heart.</summary>
    private IItemParent? NearestOffer() => World.Live<IItemParent>().ToArray().AsEnumerable()
        .Where(holder => holder is Component { IsDestroyed: false, Owner.IsActiveInScene: true } && holder.HasItem())
        .Where(holder => holder.GetItemSpawnPoint() is not { } point || point.GetCurrentPriceType() == PriceType.Free)
        .MinBy(holder => Vector3.Distance(holder.GetItemPos(), Player.Position));

    /// <summary>Turns the view a step towards the point, and tells whether it is ahead.</summary>
    private bool TurnTowards(Vector3 point)
    {
        var seen = Quaternion.Inverse(Player.Rotation) * (point - Player.Position);
        var degrees = float.RadiansToDegrees(MathF.Atan2(seen.X, seen.Z));
        game.Look(new Vector2(Math.Clamp(degrees, -30, 30) * CountsPerDegree, 0));
        return Math.Abs(degrees) < FacingDegrees;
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
