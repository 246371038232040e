/*
 * Earns an item by looking at its offer until an ad comes up, then accepts or refuses the ad.
 * LookAtOffer places the player and aims the camera, and the tests let time pass and watch IsAdUp.
 * They cover what starts the look anew, what holds it back and what blocks the view.
 */
using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Engine.Input;
using Zindle.Engine.Physics;

namespace Zindle.Content.Tests.Player;

public sealed class UnlockingTests : PlayerFixture
{
    private readonly ItemSpawnPoint offer;

    public UnlockingTests()
    {
        // Offers are not there from the start, so the tests wait for one and keep to it
        // throughout.
        game.RunUntil(() => World.Live<ItemSpawnPoint>().ToArray().Any(point => point.HasItem()));
        offer = World.Live<ItemSpawnPoint>().ToArray().First(point => point.HasItem());
    }

    /// <summary>
    /// Suspended input serves as the sign that an ad is showing.
    /// </summary>
    private static bool IsAdUp => Input.IsSuspended;

    [Fact]
    public void Looking_away_starts_the_look_anew_and_a_long_enough_one_earns_the_item_and_coins()
    {
        var (item, data) = (offer.GetCurrentItem(), game.Get<LocalDataHandleService>());
        var (fills, coins) = (game.Hear<ShowLoadingRewardSignal>(), data.Coin);
        LookAtOffer();
        game.Run(1.5f);
        // Each look lasts 1.5 seconds and a little more, which together would be enough for the
        // ad. That none is up shows that the first look was not carried over.
        StandAt(Aisle, yaw: 180);
        LookAtOffer();
        game.Run(1.5f);
        Assert.False(IsAdUp);
        Assert.Equal(2, fills.Count);

        game.RunUntil(() => IsAdUp, within: 1);
        game.Run(0.5f);
        game.Press(Key.Enter);
        game.RunUntil(() => !IsAdUp);
        Assert.Same(item, Rig.Require<ItemHandler>().CurrentItem);
        Assert.Equal(coins + 30, data.Coin);
        Assert.False(offer.HasItem());
    }

    [Fact]
    public void Nothing_is_offered_from_the_choice_of_an_item_until_it_has_been_thrown()
    {
        Bus.Fire(new OnSelectItemSignal("PaperBall"));
        LookAtOffer();
        game.Run(3);
        Assert.False(IsAdUp);

        Bus.Fire(new OnBtnContextActionClickSignal(ContextActionType.Fire));
        // The wait is counted from the throw, though the player has faced the offer for 3 seconds
        // already, so the earlier looking must not count.
        Assert.InRange(game.RunUntil(() => IsAdUp), 1.85f, 2.5f);
    }

    [Fact]
    public void A_look_that_the_item_list_breaks_off_starts_anew_and_an_ad_that_was_refused_does_not_come_again()
    {
        var fills = game.Hear<ShowLoadingRewardSignal>();
        LookAtOffer();
        game.Run(1.5f);
        // The first press opens the item list and the second closes it, with the player still
        // facing the offer.
        game.Press(Key.Tab);
        game.Press(Key.Tab);
        Assert.InRange(game.RunUntil(() => IsAdUp), 1.8f, 2.1f);
        Assert.Equal(2, fills.Count);

        game.Run(0.5f);
        game.Press(Key.Escape);
        game.RunUntil(() => !IsAdUp);
        // Three seconds are longer than a full look takes, so a repeated ad would have come up by
        // now.
        game.Run(3);
        Assert.Equal((true, false, true), (offer.HasItem(), IsAdUp, Input.IsCursorCaptured));
    }

    [Theory]
    [InlineData(GameLayers.Teacher, false)]
    [InlineData(GameLayers.Student, false)]
    [InlineData(GameLayers.Scenery, false)]
    [InlineData(GameLayers.PlayerItem, true)]
    public void Only_a_bubble_that_nothing_stands_in_front_of_is_looked_at(int layer, bool isLookedAt)
    {
        LookAtOffer();
        var eye = Rig.Require<AimHandler>().RayAnchor;
        // The obstacle stands halfway between the eye and the offer, and only its layer differs
        // between the cases.
        var between = new SceneObject("InTheWay") { Layer = layer }.At(Vector3.Lerp(eye.Position, offer.Owner.Position, 0.5f))
            .With(new CapsuleCollider { Radius = 0.2f, Height = 1.6f, Center = Vector3.Down * 0.8f });
        World.Scenes.Active.Add(between);

        game.Run(3);

        Assert.Equal(isLookedAt, IsAdUp);
    }

    private void LookAtOffer()
    {
        // The player stands 0.9 from the offer, on the side towards the room's origin.
        var away = -offer.Owner.Position.Flat.Normalized * 0.9f;
        var eye = offer.Owner.Position.Flat + away + Vector3.Up * Rooms.ClassroomPlan.EyeHeight;
        var facing = Quaternion.Facing(offer.ItemHolder.Position - eye).EulerAngles;
        // RotationY grows upwards while the Euler angle grows downwards, hence the minus: an angle
        // of 350 becomes -10 and then 10. The pitch is set before StandAt, which already runs the
        // game for 0.1 seconds.
        Rig.Require<CameraHandler>().RotationY = -Scalar.DeltaAngle(0, facing.X);
        StandAt(eye.Flat, facing.Y);
    }
}
