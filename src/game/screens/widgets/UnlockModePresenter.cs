using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UnlockMode : TViewMono
{
    /// <summary>Rests beyond the left edge of the screen.</summary>
    public required Widget unlockItem { get; init; }

    public required Label unlockText { get; init; }

    /// <summary>The seconds that the banner stays out.</summary>
    public float duration { get; init; }
}

public sealed class UnlockModeModel;

/// <summary>The banner that announces the day just unlocked.</summary>
public sealed class UnlockModePresenter(IGameAssets gameAssets, LocalDataHandleService localDataHandleService)
    : BaseUIItemPresenter<UnlockMode, UnlockModeModel>(gameAssets)
{
    [Term]
    public const string UnlockedTerm = "hud_day_unlocked";

    private const float SlideSeconds = 1;
    private const float GapFromEdge = 20;

    private Tween? questViewToggleTween;
    private float defaultXAxis;

    public override void BindData(UnlockModeModel model)
    {
        defaultXAxis = View.unlockItem.Offset.X;
        View.unlockText.ShowTerm(UnlockedTerm, LocalizationService.Instance.GetTextWithKey(localDataHandleService.CurrentDay.ToString()));
    }

    /// <param name="callback">Runs when the banner is back out of sight.</param>
    public async GameTask VisualUnlockMode(Action? callback)
    {
        _ = Slide(defaultXAxis + View.unlockItem.Size.X + GapFromEdge);
        await SafeTask.WaitForSeconds(View.duration);
        _ = Slide(defaultXAxis).OnComplete(() => callback?.Invoke());
    }

    private Tween Slide(float x)
    {
        questViewToggleTween?.Kill();
        return questViewToggleTween = View.unlockItem.SlideTo(Axis.Horizontal, x, SlideSeconds);
    }
}
