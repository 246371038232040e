using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>
/// Makes a row of cards endless. Clones of the last cards go before the first and clones of the first after the last, and a strip
/// that has run past an end jumps back by one round, to where it looks the same.
/// </summary>
public sealed class InfiniteScroll : AutoRegisterBehaviour, ITickable
{
    /// <summary>With a viewport of three cards, this puts the card that is spun to in the middle.</summary>
    private const int SpinOffset = 3;

    /// <summary>Each card, clones too, with its row of the table.</summary>
    private readonly OrderedDictionary<ModeItemView, int> viewDict = [];

    private Vector2 OldVelocity;
    private bool isUpdated;

    public required ScrollView scrollRect { get; init; }

    public required Widget viewPortTransform { get; init; }

    /// <summary>Hangs by its left edge from that of the viewport.</summary>
    public required Widget contentPanelTransform { get; init; }

    public required LineLayout HLG { get; init; }

    /// <summary>The cards of the table, without the clones.</summary>
    public List<Widget> ItemList { get; } = [];

    /// <summary>From one card to the next. There must be a card.</summary>
    public float Pitch => ItemList[0].Size.X + HLG.Spacing;

    /// <summary>Zero at the first clone, and falling as the strip scrolls on.</summary>
    public float ContentX
    {
        get => contentPanelTransform.Offset.X;
        set => contentPanelTransform.Offset = contentPanelTransform.Offset with { X = value };
    }

    public void InitDictionaryForItemView(int index, ModeItemView modeItemView)
    {
        ItemList.Add(modeItemView.Owner.Require<Widget>());
        viewDict[modeItemView] = index;
    }

    public IReadOnlyDictionary<ModeItemView, int> GetItemViewDictionary() => viewDict;

    /// <summary>Makes a viewportful of clones at each end.</summary>
    public void Init()
    {
        (isUpdated, OldVelocity) = (false, Vector2.Zero);
        var count = ItemList.Count;
        var clones = count == 0 ? 0 : (int)MathF.Ceiling(viewPortTransform.Size.X / Pitch);
        for (var i = 0; i < clones; i++)
            Clone(ItemList[i % count]);
        for (var i = 0; i < clones; i++)
            Clone(ItemList[count - 1 - i % count]).SiblingIndex = 0;
    }

    /// <param name="targetIndex">The card's place among its siblings.</param>
    public void SpinToItem(int targetIndex)
    {
        if (targetIndex < 0)
        {
            Log.Error("Invalid target index");
            return;
        }

        Log.Info($"{targetIndex} TARGET INDEX");
        ContentX = (targetIndex + SpinOffset) % ItemList.Count * -Pitch;
        Layout.Update();
    }

    public void Tick()
    {
        if (isUpdated)
            (isUpdated, scrollRect.Velocity) = (false, OldVelocity);
        if (ItemList is [])
            return;

        var round = ItemList.Count * Pitch;
        if (ContentX > 0)
            Jump(-round);
        if (ContentX < -round)
            Jump(round);
    }

    private void Jump(float distance)
    {
        (OldVelocity, isUpdated) = (scrollRect.Velocity, true);
        ContentX += distance;
    }

    private SceneObject Clone(Widget card)
    {
        var clone = card.Owner.Instantiate(contentPanelTransform.Owner);
        if (viewDict.TryGetValue(card.Owner.Require<ModeItemView>(), out var index))
            viewDict[clone.Require<ModeItemView>()] = index;
        return clone;
    }
}
