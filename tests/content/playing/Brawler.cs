using Hollin.Scripts.UIModule.ScreenFlow;
using Tavrel.Script;
using Zindle.Engine.Input;

namespace Zindle.Tests;

/// <summary>
/// A player of the boss fight who never stands still: runs to the nearest item, takes it, throws it at her while sidestepping, and
/// runs for the next. It plays by keys and mouse alone.
/// </summary>
public sealed class Brawler(TestGame game)
{
    private const float FacingDegrees = 12, SidestepSeconds = 1.2f, DangerMetres = 3;

    /// <summary>Half a drum's width and a player's, and a little to spare.</summary>

    private readonly FightMoves moves = new(game, SidestepSeconds, FacingDegrees);

    public int Throws => moves.Throws;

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
                moves.Hold(null);
                game.Press(Key.Enter);
            }
            else if (game.TopScreen is UIPopupSkipRewardPresenter { ScreenStatus: ScreenStatus.Opened } offer)
            {
                // A player with tickets is offered one for the ad, and keeps them.
                moves.Hold(null);
                game.Click(offer.View.btnClose);
            }
            else if (game.TopScreen is Gameplay2ScreenPresenter && World.Input.IsCursorCaptured)
            {
                Fight();
            }
        }

        moves.Hold(null);
    }

    private void Fight()
    {
        if (moves.NearestCoin() is { } coin)
        {
            if (moves.TurnTowards(coin))
                moves.Hold(Key.W);
            return;
        }

        if (DodgeDrums())
            return;

        if (Threat() is { } threat)
        {
            moves.RunFrom(threat);
            return;
        }

        if (moves.ThrowWhileSidestepping())
            return;

        if (NearestOffer() is not { } offer)
        {
            moves.Sidestep();
            return;
        }

        var detector = Player.Require<CrazyModeItemDetectorByRange>();
        if (detector.Detected is { } near && near.HasItem() && near.GetItemSpawnPoint()?.GetCurrentPriceType() != PriceType.Ads)
        {
            game.Press(Key.E);
            return;
        }

        if (moves.TurnTowards(offer.GetItemPos()))
            moves.Hold(Key.W);
    }

    /// <summary>Where a hand hangs over the player, or her shot is marked to land near them.</summary>
    private Vector3? Threat()
    {
        var hands = game.Get<TeacherIdentifier>().Owner.Get<CrazyModeHandsController>();
        IEnumerable<Vector3> dangers = hands?.AimedAt is { } aimed ? [aimed] : [];
        dangers = dangers.Concat(World.Scenes.FindAll<AutoRecycleObject>().Where(mark => mark.Owner.IsActiveInScene).Select(mark => mark.Owner.Position));
        return dangers.Where(danger => Vector3.Distance(danger.Flat, Player.Position.Flat) < DangerMetres).Cast<Vector3?>().FirstOrDefault();
    }

    private bool DodgeDrums() => moves.DodgeDrums(drum => drum.IsActiveInScene);

    /// <summary>The nearest holder with a free item, or a heart.</summary>
    private IItemParent? NearestOffer() => World.Live<IItemParent>().ToArray().AsEnumerable()
        .Where(holder => holder is Component { IsDestroyed: false, Owner.IsActiveInScene: true } && holder.HasItem())
        .Where(holder => holder.GetItemSpawnPoint() is not { } point || point.GetCurrentPriceType() == PriceType.Free)
        .MinBy(holder => Vector3.Distance(holder.GetItemPos(), Player.Position));

}
