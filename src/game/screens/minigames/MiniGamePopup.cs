/*
 * Shows one mini game by name and preview, and turns the player's answer into a signal. BindData
 * fills the view from the model; the handlers from OnViewReady read Model only when clicked. Both
 * answers leave through CloseWith, which fires the signal and closes the popup.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class MiniGamePopupModel
{
    public MiniGameType NameMode { get; set; }
}

public sealed class MiniGamePopup : BaseView
{
    public required Button CloseBtn { get; init; }

    public required Button PLayBtn { get; init; }

    public required Label MiniGameNameText { get; init; }

    /// <summary>What each game is like, in the order of <see cref="MiniGameType"/>.</summary>
    public required SceneObject[] Previews { get; init; }
}

/// <summary>Offers one mini game, which the player may turn down.</summary>
[ScreenInfo(nameof(MiniGamePopup))]
public sealed class MiniGamePopupPresenter(SignalBus signalBus, ILogService logService)
    : BaseScreenPresenter<MiniGamePopup, MiniGamePopupModel>(signalBus, logService)
{
    public override GameTask BindData(MiniGamePopupModel screenModel)
    {
        // The enum member's name is itself the localization term, so renaming a member changes the
        // text that is looked up.
        View.MiniGameNameText.ShowTerm(screenModel.NameMode.ToString());
        // A game's enum number is its index here: number 1 shows Previews[1] and hides the others.
        foreach (var (index, preview) in View.Previews.Index())
            preview.IsActive = index == (int)screenModel.NameMode;
        return GameTask.Completed;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.CloseBtn.Clicked += () => CloseWith(new EnableCameraControllerSignal());
        View.PLayBtn.Clicked += () => CloseWith(new OpenPopupMiniGameSignal(Model.NameMode));
    }

    private void CloseWith<TSignal>(TSignal signal) where TSignal : struct
    {
        SignalBus.Fire(signal);
        CloseView();
    }
}
