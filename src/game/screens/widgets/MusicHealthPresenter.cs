/*
 * Draws the player's lives as a row of note images. BindData collects the images once, paints them
 * all as remaining, and from then on each ChangePlayerHealthSignal repaints the whole row through
 * Refresh. ShowUI and HideUI switch the children of the view's object and leave the object itself
 * alone.
 */
using Hollin.Scripts.UIModule.Utilities;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class MusicHealthView : TViewMono
{
    /// <summary>Each child with an image is one life.</summary>
    public required SceneObject HeartImageContainer { get; init; }
}

public sealed class MusicHealthModel;

/// <summary>The player's lives on the music day, as a row of notes.</summary>
public sealed class MusicHealthPresenter(
    IGameAssets gameAssets, LoadImageHelper loadImageHelper, SignalBus signalBus, PlayerHealthServices playerHealthServices)
    : BaseUIItemPresenter<MusicHealthView, MusicHealthModel>(gameAssets)
{
    [AssetKey<Sprite>]
    public const string GrayNote = "ic_note_1", RedNote = "ic_note_2";

    private List<Image> heartImages = [];

    public override void BindData(MusicHealthModel model)
    {
        heartImages = [.. View.HeartImageContainer.Children.Select(heart => heart.Get<Image>()).OfType<Image>()];
        // A mismatch is only logged, and the row is still drawn with the images it has.
        if (heartImages.Count != playerHealthServices.GetPlayerHealth())
            Log.Error("PlayerHealthView::BindData called with incorrect number of hearts");
        Refresh(heartImages.Count);
        signalBus.Subscribe<ChangePlayerHealthSignal>(signal => Refresh(signal.PlayerHealth));
    }

    public void ShowUI() => SetShown(true);

    public void HideUI() => SetShown(false);

    private void SetShown(bool isShown)
    {
        foreach (var child in View.Owner.Children)
            child.IsActive = isShown;
    }

    private void Refresh(int remaining)
    {
        // With three images and 2 remaining, indexes 0 and 1 get RedNote and index 2 gets
        // GrayNote.
        for (var i = 0; i < heartImages.Count; i++)
            loadImageHelper.ShowOn(heartImages[i], i < remaining ? RedNote : GrayNote);
    }
}
