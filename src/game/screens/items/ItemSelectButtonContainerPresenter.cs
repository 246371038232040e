/*
 * Runs the item tray and its preview card from clicks and bus signals. Binding notes where the
 * closed tray rests, subscribes, and starts loading the cards without waiting, so signals can
 * arrive while the list is still empty. A card reports its choice through a callback, which
 * announces the item, points the quick slot at it and closes the tray. Opening and closing all go
 * through one toggle, and the preview through one scaling method, so a new movement replaces the
 * one under way.
 */
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The item bar: a tray of cards that slides up from the foot of the screen, and a large preview of one item.</summary>
public sealed class ItemSelectButtonContainerPresenter(
    IGameAssets gameAssets,
    SignalBus signalBus,
    IDependencyContainer dependencyContainer,
    ItemTrollBlueprint itemTrollBlueprint,
    LoadImageHelper loadImageHelper) : BaseUIItemPresenter<ItemSelectButtonContainerView, ItemSelectButtonContainerModel>(gameAssets)
{
    /// <summary>How much of the open tray stays below the edge of the screen.</summary>
    public const float SunkenHeight = 120;

    [AssetKey<SceneObject>]
    private const string CardKey = nameof(ItemSelectButtonView), CoinHintKey = nameof(FloatingText2D);

    private const float SlideSeconds = 1, PreviewSeconds = 0.5f;

    private readonly List<ItemSelectButtonPresenter> listItemSelectButtonPresenter = [];
    private readonly Subscriptions subscriptions = new();
    private Tween? scrollViewToggleTween;
    /// <summary>
    /// The tray's resting offset when closed, read from the view at binding and returned to at each
    /// close.
    /// </summary>
    private float defaultYAxis;
    /// <summary>
    /// Null until its load finishes; a shortage of coins signalled before then shows no hint.
    /// </summary>
    private SceneObject? cachedFloatingText2D;
    /// <summary>
    /// The item on the preview card, or null once the card has been told to close.
    /// </summary>
    private ItemTrollRecord? currentPreviewRecord;

    public override void BindData(ItemSelectButtonContainerModel model)
    {
        // Must be read before the first toggle below, which already slides the tray to this
        // offset.
        defaultYAxis = View.itemListTray.Offset.Y;
        View.itemShowListBtn.Clicked += () => ShowScrollViewToggle(show: true);
        View.itemCloseListBtn.Clicked += CloseAll;
        View.exitPreviewBtn.Clicked += ExitPreview;

        subscriptions.Add<OnEnterTutorialStepSignal>(signalBus, FollowTutorial);
        subscriptions.Add<DisableCameraControllerSignal>(signalBus, CloseAll);
        subscriptions.Add<OpenCutscene>(signalBus, MakeWayForCutScene);
        subscriptions.Add<HideCutScene>(signalBus, () => View.itemShowListBtn.Interactable = true);
        subscriptions.Add<OnItemPickedSignal>(signalBus, OnItemPicked);
        subscriptions.Add<OnHoldToPreviewItemTrollSignal>(signalBus, OnPreviewAsked);
        subscriptions.Add<NotEnoughCoinSignal>(signalBus, () => cachedFloatingText2D?.SpawnWithAutoInject(default, Quaternion.Identity));

        BuildList().Forget();
        ShowScrollViewToggle(show: false);
        LoadCoinHint().Forget();
    }

    public override void Dispose()
    {
        subscriptions.EndAll();
        // The cards were made by this presenter and are disposed of with it.
        listItemSelectButtonPresenter.ForEach(card => card.Dispose());
        base.Dispose();
    }

    private async GameTask LoadCoinHint() => cachedFloatingText2D = await GameAssets.LoadAssetAsync<SceneObject>(CoinHintKey);

    private async GameTask BuildList()
    {
        var template = await GameAssets.LoadAssetAsync<SceneObject>(CardKey);
        // The view may have been destroyed while the card template loaded.
        if (!View.IsAlive())
            return;

        var content = View.itemListScrollView.Content!.Owner;
        foreach (var item in itemTrollBlueprint.Values)
        {
            var card = dependencyContainer.Instantiate<ItemSelectButtonPresenter>();
            // All cards share the one callback and pass themselves to it, which is how Choose
            // knows the item.
            card.Bind(template.SpawnInside(content).Require<ItemSelectButtonView>(), new ItemSelectButtonModel(item, Choose));
            listItemSelectButtonPresenter.Add(card);
        }

        View.showNativeUI.SpawnNativeUI(content);
        // With no items in the table there is no first card, and the quick slot is left alone.
        if (listItemSelectButtonPresenter is [var firstItem, ..])
            View.quickSlot.Follow(firstItem);
    }

    /// <summary>
    /// The open list frees the cursor, so it has to go before the player can aim. The preview of the chosen item stays until
    /// the item is used, and that of another goes as the pick is announced.
    /// </summary>
    private void Choose(ItemSelectButtonPresenter card)
    {
        signalBus.Fire(new OnSelectItemSignal(card.ItemSelectButtonModel.ItemTrollRecord.PrefabName));
        View.quickSlot.Follow(card);
        ShowScrollViewToggle(show: false);
    }

    /// <summary>
    /// Acts on two lesson steps only. Taking an item opens the tray; looking closes everything and
    /// selects the first card as if it had been pressed, or nothing if no card has been built yet.
    /// </summary>
    private void FollowTutorial(OnEnterTutorialStepSignal entered)
    {
        if (entered.Step == LessonSteps.TakeItem)
        {
            ShowScrollViewToggle(show: true);
        }
        else if (entered.Step == LessonSteps.Look)
        {
            CloseAll();
            listItemSelectButtonPresenter.FirstOrDefault()?.OnSelectBtnClick();
        }
    }

    private void MakeWayForCutScene()
    {
        CloseAll();
        // The tray cannot be opened again until HideCutScene makes the button usable.
        View.itemShowListBtn.Interactable = false;
    }

    private void CloseAll()
    {
        ExitPreview();
        ShowScrollViewToggle(show: false);
    }

    /// <summary>
    /// Safe to call in either state, as closing a closed tray just slides it to where it is. The
    /// shown signal is fired on every call, the one at binding included, and before the slide has
    /// finished. A tray 500 high opens to an offset of 500 - 120 = 380.
    /// </summary>
    private void ShowScrollViewToggle(bool show)
    {
        var tray = View.itemListTray;
        // The close button and the tray's response to clicks switch at once, so a tray on its way
        // down no longer takes hits.
        View.itemCloseListBtn.Owner.IsActive = tray.Owner.Require<WidgetGroup>().TakesHits = show;
        // Stops a slide still under way, so that two tweens do not pull the tray in different
        // directions.
        scrollViewToggleTween?.Kill();

        // A list of more rows than the tray shows opens at its top, so that the first row is not cut.
        if (show)
            View.itemListScrollView.Scrolled = 0;
        // Unscaled both ways, as the open bag may hold the lesson.
        scrollViewToggleTween = tray.SlideTo(Axis.Vertical, show ? tray.Size.Y - SunkenHeight : defaultYAxis, SlideSeconds)
            .Eased(Ease.OutExpo).Unscaled();
        signalBus.Fire(new ItemListShownSignal(show));
    }

    private void OnItemPicked(OnItemPickedSignal picked)
    {
        if (picked.ItemTrollRecord != currentPreviewRecord)
            ExitPreview();
    }

    private void OnPreviewAsked(OnHoldToPreviewItemTrollSignal asked)
    {
        if (asked.isPreview)
            ShowPreview(asked.itemTrollRecord);
        else
            ExitPreview();
    }

    private void ShowPreview(ItemTrollRecord item)
    {
        currentPreviewRecord = item;
        View.previewImage.Owner.IsActive = true;
        loadImageHelper.ShowOn(View.previewBackground, item.PreviewBgImage);
        // An item with a full preview is shown by its background picture alone, so the icon is
        // hidden and not loaded.
        View.previewIcon.Owner.IsActive = !item.IsFullPreview;
        if (!item.IsFullPreview)
            loadImageHelper.ShowOn(View.previewIcon, item.PrefabImage);
        View.previewItemText.ShowTerm(item.KeyNameLocalize);
        View.previewItemDescription.ShowTerm(item.PreviewDescKey);
        ScalePreviewTo(1, Ease.OutBack);
    }

    /// <summary>
    /// Also called when no preview is open. The record is cleared at once, but the card stays
    /// active until it has shrunk, or the shrinking would not be seen.
    /// </summary>
    private void ExitPreview()
    {
        currentPreviewRecord = null;
        ScalePreviewTo(0, Ease.OutExpo).OnComplete(() => View.previewImage.Owner.IsActive = false);
    }

    /// <summary>
    /// A scale of 0 means closing, so the card stops taking hits before it has shrunk. Earlier
    /// tweens on it are killed first, and unscaled time keeps it moving while the game is paused.
    /// </summary>
    private Tween ScalePreviewTo(float scale, Ease ease)
    {
        var preview = View.previewImage.Owner;
        preview.Require<WidgetGroup>().TakesHits = scale > 0;
        Tween.KillAll(preview);
        return preview.ScaleTo(scale, PreviewSeconds).Eased(ease).Unscaled();
    }
}
