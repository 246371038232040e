/*
 * Tests what the spawn points offer and how items pass between them and the player's hand. Some
 * tests read the points already in the scene, while the boss fight test fills a table of its own
 * and builds its points from it. The hand is driven through Choose, EquipItem and Fire, and
 * signals are recorded from before the step that should send them. Game time is run on wherever a
 * refill, a use or an equip sequence needs it.
 */
using System.Collections;
using Tavrel.Script;
using Zindle.Content.Items;

namespace Zindle.Content.Tests.Items;

public sealed class StockTests : ItemFixture
{
    private static ItemSpawnPoint[] Points => World.Live<ItemSpawnPoint>().ToArray();

    private static int Bubbles => EffectsShowing().Count(effect => effect.StartsWith("VFX_AuraItem", StringComparison.Ordinal));

    [Fact]
    public void Every_item_that_an_ad_unlocks_is_offered_before_any_comes_again()
    {
        var paid = game.Get<ItemTrollBlueprint>().GetItemTrollRecordsByRewards().Select(row => row.PrefabName).Order().ToList();
        var offered = Points.Select(point => point.GetCurrentItemName()).ToList();
        // There must be more items to unlock than points, or the loop below would never draw a new
        // one.
        Assert.True(offered.Count < paid.Count);

        while (offered.Count < paid.Count)
        {
            Points[0].ResetItem();
            offered.Add(Points[0].GetCurrentItemName());
        }

        // Both lists are sorted and equally long, so they match only if each name came up exactly
        // once. One repeated name would push another out.
        Assert.Equal(paid, offered.Order());
        Assert.Equal(Points.Length, Bubbles);
    }

    [Fact]
    public void A_point_is_out_of_sight_for_five_seconds_after_its_item_is_taken()
    {
        var point = Points[0];
        Hand.EquipItem(point.GetCurrentItem(), point.GetCurrentItemName());
        Assert.True(point.TryRemoveCurrentItem());
        // A point without an item leaves the pickup layer and loses its bubble, so one bubble
        // fewer than there are points is showing.
        Assert.Equal((GameLayers.Scenery, Points.Length - 1), (point.Owner.Layer, Bubbles));

        Assert.Equal(5, game.RunUntil(point.HasItem), tolerance: 0.1f);

        Assert.Equal((GameLayers.Pickup, Points.Length), (point.Owner.Layer, Bubbles));
        // The refill must not disturb the item that was taken, which is still in the hand.
        Assert.True(Hand.CurrentItem!.IsActiveInScene);
    }

    [Fact]
    public void Choosing_another_item_puts_the_held_one_back_and_an_unknown_name_changes_nothing()
    {
        var replaced = game.Hear<ItemOnEquipSignal>();
        var ball = Choose("PaperBall");

        var book = Choose("Book");

        Assert.False(ball.IsActive);
        // No item goes by this name, so Choose hands back the book that is already held.
        Assert.Same(book, Choose("Homework"));
        // The signal carries the name of the item that was put back, not of the one that took its
        // place.
        Assert.Equal("PaperBall", Assert.Single(replaced).ItemName);
    }

    [Fact]
    public void The_item_bar_hears_that_a_pick_up_has_replaced_its_item()
    {
        Choose("Book");
        var replaced = game.Hear<ItemOnEquipSignal>();

        Hand.EquipItem(Points[0].GetCurrentItem(), Points[0].GetCurrentItemName());

        Assert.Equal("Book", Assert.Single(replaced).ItemName);
    }

    [Fact]
    public void A_boss_fight_keeps_two_free_items_on_offer()
    {
        // The lesson's items stand in for those of the fight, at the same prices.
        var table = game.Get<CrazyModeItemBlueprint>();
        table.Clear();
        table.Add("PaperBall", new() { PrefabName = "PaperBall", PriceType = PriceType.Free });
        table.Add("Axe", new() { PrefabName = "Axe", PriceType = PriceType.Ads });
        var spots = Enumerable.Range(0, 3).Select(_ => new SceneObject("Spot").At(Player.Position - Player.Forward));
        var points = CopyOf(SpawnPoints.At(spots, GameplayMode.Crazy)).GetAllInChildren<ItemSpawnPoint>();

        Bus.Fire<InitItemsCompletedSignal>();
        Assert.Equal(["PaperBall", "PaperBall", "Axe"], points.Select(point => point.GetCurrentItemName()));

        // Taking the first item leaves one free item on offer, so resetting the third point has to
        // turn its Axe into a PaperBall. That makes two again, and the first point is then filled
        // with the Axe.
        points[0].TryRemoveCurrentItem();
        points[2].ResetItem();
        game.RunUntil(points[0].HasItem);
        Assert.Equal(["Axe", "PaperBall", "PaperBall"], points.Select(point => point.GetCurrentItemName()));
    }

    [Fact]
    public void A_long_use_happens_once_and_does_not_empty_a_hand_that_has_taken_something_else()
    {
        var uses = game.Hear<UseItemSignal>();
        Hand.EquipItem(CopyOf(Gadget()), null);
        Fire();
        // The second press comes while the first use is still going on and must be ignored.
        Fire();

        // The hand changes before the use is over. When the use ends it may clear away its own
        // item, but not the ball.
        var ball = Choose("PaperBall");
        game.Run(1.5f);

        Assert.Single(uses);
        Assert.Same(ball, Hand.CurrentItem);
    }

    [Fact]
    public void An_equip_runs_the_kinds_own_sequence_once()
    {
        var (holder, loads) = (Choose("PaperBall").Require<ItemHolderHandler>(), 0);
        holder.SequenceEquipRoutine = Load();

        game.Finish(holder.Equip(null, null));
        game.Finish(holder.Equip(null, null));

        Assert.Equal(1, loads);

        IEnumerator Load()
        {
            yield return Wait.Seconds(0.5f);
            // The count rises only after the wait, so a result of 1 also shows that Equip saw the
            // sequence through to its end.
            loads++;
        }
    }
}
