using Tavrel.Script;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;

namespace Zindle.Tests;

// The item bar, as a player works it.
public sealed partial class TestGame
{
    /// <summary>Longer than the tray takes to slide.</summary>
    private const float TraySeconds = 1.2f;

    private const int MostWheelTurns = 60;

    public ItemSelectButtonContainerView ItemBar => World.Scenes.Find<ItemSelectButtonContainerView>()!;

    /// <summary>The card of an item, which is in the order of the item table.</summary>
    public ItemSelectButtonView CardOf(string item)
    {
        var rows = Get<ItemTrollBlueprint>().Values.Select(row => row.PrefabName).ToList();
        var cards = ItemBar.itemListScrollView.Content!.Owner.GetAllInChildren<ItemSelectButtonView>();
        var index = rows.IndexOf(item);
        return index >= 0 && index < cards.Count ? cards[index] : throw new TestFailure($"The item bar has no card for {item}.");
    }

    /// <summary>Opens the item bar with its key, and waits until the tray is up.</summary>
    public void OpenItemList()
    {
        if (!ItemBar.itemCloseListBtn.Owner.IsActive)
            Press(Key.Tab);
        RunUntil(() => ItemBar.itemCloseListBtn.Owner.IsActive, within: 2, "the item list is open");
        Run(TraySeconds);
    }

    /// <summary>Turns the wheel over a list until the widget is wholly in its view.</summary>
    public void ScrollTo(ScrollView list, Component part)
    {
        var widget = part.Owner.Require<Widget>();
        for (var turns = 0; ; turns++)
        {
            var (view, shown) = (list.Widget.Rect, widget.BoundsIn(list.Owner));
            var notches = shown.Min.Y < view.Min.Y ? -1 : shown.Max.Y > view.Max.Y ? 1 : 0;
            if (notches == 0)
                return;
            if (!list.Widget.IsReachable)
                throw new TestFailure($"The list has closed or gone under something: {list.Owner}");
            if (turns == MostWheelTurns)
                throw new TestFailure($"Still not in sight after {turns} turns of the wheel: {part.Owner}");

            TurnWheel(list.Widget.ScreenRect.Center, notches);
            Run(0.3f);
        }
    }
}
