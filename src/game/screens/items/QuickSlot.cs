using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>
/// Mirrors the card of the item that was chosen last, so that a player whose mouse is busy aiming can take another without
/// opening the list. It is greyed while that card's use button could not be pressed.
/// </summary>
public sealed class QuickSlot : Component
{
    private ItemSelectButtonPresenter? card;
    private int? shownUses;

    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required Image CoolDown { get; init; }

    public required Label Uses { get; init; }

    /// <summary>Active while the item is in the hand.</summary>
    public required SceneObject InHand { get; init; }

    /// <summary>Active while a press would put the item into the hand.</summary>
    public required SceneObject Offer { get; init; }

    public void Follow(ItemSelectButtonPresenter chosen)
    {
        card = chosen;
        Owner.IsActive = true;
    }

    protected override void OnCreate() => Button.Clicked += TakeAnother;

    protected override void OnLateFrame()
    {
        if (card is null)
            return;

        (Icon.Sprite, CoolDown.Fill) = (card.View.icon.Sprite, card.View.fillCountDown.Fill);
        (Button.Interactable, InHand.IsActive) = (card.CanBeChosen, card.IsInHand);
        Offer.IsActive = card.CanBeChosen && !card.IsInHand;
        if (shownUses != card.UsesLeft)
            Uses.Text = (shownUses = card.UsesLeft) is { } left ? $"x{left}" : "";
    }

    private void TakeAnother()
    {
        if (card is { IsInHand: false })
            card.OnSelectBtnClick();
    }
}
