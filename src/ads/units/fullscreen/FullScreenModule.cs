namespace KVOR;

/// <summary>Interstitial, rewarded and app-open ads on a real network. Each unit is loaded again as soon as its ad is spent.</summary>
public abstract class FullScreenModule : ClientAdModule
{
    /// <summary>An app-open show keeps no placement, and counts as showing only once its ad is on screen.</summary>
    private bool IsAppOpen => adFomart == AD_TYPE.Aoa;

    public override void Show(int ID, ShowCallback? callback, string? placement)
    {
        placement = IsAppOpen ? "" : placement;
        if (!BeginShow(ID, callback, placement))
            return;

        if (!IsAppOpen)
            IsUnitShowed = IsLoaded(ID);
        Present(ID, placement);
    }

    public override void Hide(int ID) => throw new NotImplementedException("Only the player can close a full-screen ad.");

    /// <summary>Asks the client to show.</summary>
    protected abstract void Present(int ID, string? placement);

    protected override void OnAdDisplayed(int ID, AdReport report)
    {
        IsUnitShowed = true;
        base.OnAdDisplayed(ID, report);
    }

    protected override void OnAdDisplayFailed(int ID, AdReport report)
    {
        if (!IsAppOpen)
            IsUnitShowed = false;
        Announce(AdUnitEvent.OnShowFailed, AdUnitState.Interupt, ID, report);
        ReplaceUndisplayed(ID);
    }

    protected virtual void ReplaceUndisplayed(int ID) => Load(ID);

    protected sealed override void OnAdClosed(int ID, AdReport report)
    {
        Raise(AdUnitEvent.OnClosed, DataOf(ID, report));
        EndShow(ID, report);
        Load(ID);
    }

    /// <summary>Frees the screen for other ads and tells the caller how the show ended, now or a moment later.</summary>
    protected virtual void EndShow(int ID, AdReport report)
    {
        IsUnitShowed = false;
        InvokeCallback(ID, AdUnitState.Closed);
        if (adFomart == AD_TYPE.Inter)
            InvokeCallback(ID, AdUnitState.Watched);
    }
}
