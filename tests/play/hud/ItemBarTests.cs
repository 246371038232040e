/*
 * Plays the item bar as a player would, by key, click and gamepad, and compares the saved coins
 * and uses with what the cards show. Most tests open the list, take a card, which shuts the list
 * again, and then throw. A card has to be live before it is clicked, so the helpers let the game
 * run after each step. Cards are found by their item's place in the blueprint.
 */
using Tavrel.Script;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Content.Tests.Items;
using Zindle.Engine.Input;

namespace Zindle.Content.Tests.Hud;

public sealed class ItemBarTests : ItemFixture
{
    private readonly ItemSelectButtonContainerView bar;

    public ItemBarTests()
    {
        game.FramesPerSecond = 30;
        bar = game.WaitFor<Gameplay1ScreenPresenter>().View.itemSelectButtonContainerView;
    }

    [Fact]
    public void A_purchase_needs_the_full_price_and_the_price_returns_with_the_last_use()
    {
        var (knife, card) = (RowOf("Knife"), CardOf("Knife"));
        var refusals = game.Hear<NotEnoughCoinSignal>();
        // UpdateCoin adds to the balance, so the difference is passed. With a price of 100 and 30
        // coins saved it adds 69, which leaves 99, one short.
        Saved.UpdateCoin(knife.PriceValue - 1 - Saved.Coin);
        OpenList();
        game.Click(card.useCoinToUseItemBtn);
        Assert.Equal((1, 0), (refusals.Count, UsesOf("Knife")));

        Saved.UpdateCoin(1);
        game.Click(card.useCoinToUseItemBtn);
        Assert.Equal((0, $"Use ({knife.TimeUseItem})"), (Saved.Coin, card.useTxt.Text));

        // Also a difference: with 5 uses bought it adds -4 and leaves one, which the throw below
        // spends. Only then does the buy button replace the use button.
        Saved.ChangeTimeUseItem("Knife", 1 - knife.TimeUseItem);
        Take(card);
        game.Fire();
        Assert.Equal((0, true, false), (UsesOf("Knife"), card.useCoinToUseItemBtn.IsLive, card.useItemBtn.IsLive));
    }

    [Fact]
    public void An_item_bought_for_good_spends_nothing_and_still_counts_its_uses()
    {
        var config = game.Get<ConfigOnOffNewGameFlowBlueprint>();
        // Switched on before the purchase, since both the buying and the throw have to happen
        // under this setting.
        typeof(ConfigOnOffNewGameFlowBlueprint).GetProperty(nameof(config.OpenForeverWhenBuy))!.SetValue(config, true);
        var (knife, card) = (RowOf("Knife"), CardOf("Knife"));
        var label = $"Use ({knife.TimeUseItem})";
        Saved.UpdateCoin(knife.PriceValue - Saved.Coin);
        OpenList();
        game.Click(card.useCoinToUseItemBtn);
        Assert.Equal(label, card.useTxt.Text);

        Take(card);
        game.Fire();
        // Runs on well past the throw, so that a late change to the count or the label would be
        // caught too.
        game.Run(4.5f);
        Assert.Equal((knife.TimeUseItem, label), (UsesOf("Knife"), card.useTxt.Text));
    }

    [Fact]
    public void The_previewed_item_once_taken_keeps_its_preview_until_it_is_used()
    {
        OpenList();
        var card = CardOf("PaperBall");
        game.Click(card.inforBtn);
        game.Run(0.6f);

        Take(card);
        game.Run(0.6f);
        // The list is shut by the taking, yet the preview stays.
        Assert.Equal((true, false), (bar.previewImage.IsLive, bar.itemCloseListBtn.IsLive));

        Hand.CurrentItem!.Require<AbstractItem>().UseItem(Player).Forget();
        game.Run(0.6f);
        Assert.False(bar.previewImage.IsLive);
    }

    [Fact]
    public void Only_the_item_that_the_player_throws_is_spent()
    {
        var (erasers, books) = (UsesOf("Eraser"), UsesOf("Book"));
        OpenList();
        Take(CardOf("Eraser"));
        OpenList();
        Take(CardOf("Book"));

        // The same signal with the teacher as its user must not touch the player's stock; the real
        // throw after it takes one book. The eraser was swapped out unthrown and keeps its count.
        Bus.Fire(new UseItemSignal(Teacher));
        Assert.Equal(books, UsesOf("Book"));
        game.Fire();

        Assert.Equal((erasers, books - 1), (UsesOf("Eraser"), UsesOf("Book")));
    }

    [Fact]
    public void The_quick_slot_hands_out_another_only_after_the_cool_down()
    {
        var picks = game.Hear<OnSelectItemSignal>();
        game.Press(Key.Q);
        game.Run(0.5f);
        game.Fire();

        // About 3.5 s after the throw the key is still refused, and a second later it is granted,
        // so the cool-down has to end between the two.
        game.Run(3.5f);
        game.Press(Key.Q);
        Assert.Single(picks);

        game.Run(1);
        game.Press(Key.Q);
        Assert.Equal(["PaperBall", "PaperBall"], picks.Select(pick => pick.ItemName));
    }

    [Fact]
    public void A_gamepad_walks_the_cards_and_stays_on_the_one_that_it_buys()
    {
        var picks = game.Hear<OnSelectItemSignal>();
        game.Press(GamepadButton.North);
        game.Run(1);

        // The first card has the focus when the list opens, so an item at index 3 takes three
        // presses.
        for (var card = 0; card < PlaceOf("Knife"); card++)
            game.Press(GamepadButton.DpadRight);
        game.Press(GamepadButton.South);
        // The first press buys and the second takes. That works only if the focus stays on the
        // card when its buy button gives way to the use button.
        game.Press(GamepadButton.South);

        Assert.Equal("Knife", Assert.Single(picks).ItemName);
    }

    [Fact]
    public void Escape_closes_the_preview_and_then_the_list_and_a_cut_scene_keeps_it_shut()
    {
        OpenList();
        var card = CardOf("TNT");

        // The list may be longer than the tray, and the player scrolls to the card first.
        bar.itemListScrollView.Reveal(card.inforBtn.Widget);
        game.Run(1);
        game.Click(card.inforBtn);
        game.Run(0.6f);
        game.Press(Key.Escape);
        game.Run(0.6f);
        // The first Escape may close only the preview: the list is still open, so the cursor stays
        // free until the second.
        Assert.Equal((false, false), (bar.previewImage.IsLive, World.Input.IsCursorCaptured));

        game.Press(Key.Escape);
        Assert.True(World.Input.IsCursorCaptured);

        OpenList();
        Bus.Fire<OpenCutscene>();
        game.Press(Key.Tab);
        Assert.False(bar.itemCloseListBtn.IsLive);
    }

    private int UsesOf(string item) => Saved.GetTimeUseItemRemaining(item);

    /// <summary>
    /// Gives -1 for an unknown item, on which ElementAt in CardOf throws. The cards must stand in
    /// the order of the blueprint's keys.
    /// </summary>
    private int PlaceOf(string item) => game.Get<ItemTrollBlueprint>().Keys.ToList().IndexOf(item);

    private ItemSelectButtonView CardOf(string item) => bar.Owner.GetAllInChildren<ItemSelectButtonView>().ElementAt(PlaceOf(item));

    private void OpenList()
    {
        game.Press(Key.Tab);
        game.Run(1);
    }

    private void Take(ItemSelectButtonView card)
    {
        game.Click(card.useItemBtn);
        game.Run(0.5f);
    }
}
