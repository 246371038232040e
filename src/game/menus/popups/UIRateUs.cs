/*
 * Asks the player to rate the game with a row of stars. The presenter gives each star its index
 * and a shared callback, and a tapped star reports that index back. The presenter then stores that
 * a rating was made, relights the row, starts the store's review flow for a high choice and closes
 * the popup. The close button skips all of that, so the stored mark stays unset.
 */
using KVOR.Clients;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class UIRateUsModel;

public sealed class UIRateUs : BaseView
{
    public required Button closeBtn { get; init; }

    public required Widget Rect { get; init; }

    /// <summary>The lowest first.</summary>
    public required List<StarRateUsItem> listStars { get; init; }
}

public sealed class StarRateUsItem : Component
{
    /// <summary>
    /// Zero-based place in the row, set by SetStar and passed to the callback on a tap.
    /// </summary>
    private int starIndex;
    private Action<int>? onSelectStarAction;

    public required Button btnStar { get; init; }

    /// <summary>Lies over the star while that is off.</summary>
    public required SceneObject disableStar { get; init; }

    public void SetStar(int index, Action<int> callback, bool isEnable) =>
        (starIndex, onSelectStarAction, disableStar.IsActive) = (index, callback, !isEnable);

    /// <param name="star">The index of the highest star that is lit.</param>
    public void EnableStar(int star) => disableStar.IsActive = starIndex > star;

    /// <summary>
    /// Does nothing beyond logging if SetStar has not yet supplied a callback.
    /// </summary>
    public void OnTapStar()
    {
        Log.Info($"StarRateUsItem.OnTapStar: {starIndex}");
        onSelectStarAction?.Invoke(starIndex);
    }

    protected override void OnStart() => btnStar.Clicked += OnTapStar;
}

/// <summary>Any star closes it. The top two also ask the store for its review sheet.</summary>
[PopupInfo(nameof(UIRateUs), isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class UIRateUsPresenter(SignalBus signalBus, ILogService logService)
    : ZindleBasePopupPresenter<UIRateUs, UIRateUsModel>(signalBus, logService)
{
    /// <summary>
    /// A zero-based index: with 3, the stars at 0, 1, 2 and 3 start lit, which makes four.
    /// </summary>
    private const int DefaultEnableStar = 3;
    private const int StarsThatReview = 2;

    /// <summary>Set once the player has chosen a star: a player who has rated the game is not asked again.</summary>
    public const string RatedKey = "RatedTheGame";

    public static bool HasBeenRated => World.Preferences.GetInt(RatedKey) != 0;

    public override GameTask OpenViewAsync()
    {
        View.Rect.PopIn();
        return base.OpenViewAsync();
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.closeBtn.Clicked += OnCloseScreen;
        foreach (var (index, star) in View.listStars.Index())
            star.SetStar(index, OnSelectStar, isEnable: index <= DefaultEnableStar);
    }

    /// <summary>
    /// Runs in two steps: the first request yields an info object, and the launch needs it. Without
    /// that object the method logs the error and stops. Errors from either step are only logged, so
    /// the caller learns nothing of the outcome.
    /// </summary>
    private static async GameTask RequestReviewsAsync()
    {
        Log.Info(Trace("RequestReviews-----1"));
        var client = Outside.Current.Review;
        var request = client.RequestReviewFlow();
        Log.Info(Trace("RequestReviews-----2"));
        var (info, error) = await request;
        Log.Info(Trace("RequestReviews-----3"));
        if (info is null)
        {
            Log.Error(Trace($"requestFlowOperation-----4-error: {error}"));
            return;
        }

        Log.Info(Trace("RequestReviews-----5"));
        var launch = client.LaunchReviewFlow(info);
        Log.Info(Trace("RequestReviews-----6"));
        error = await launch;
        Log.Info(Trace("RequestReviews-----7"));
        if (error == ReviewError.NoError)
            Log.Info(Trace("RequestReviews-----9"));
        else
            Log.Error(Trace($"launchFlowOperation-----8-error: {error}"));

        static string Trace(string step) => $"[Pellar3rdLib]==> {step} <==";
    }

    private void OnSelectStar(int star)
    {
        // Stored before the review flow starts, so the mark stays whatever the outcome of that
        // flow, and a low choice counts too.
        World.Preferences.SetInt(RatedKey, 1);
        foreach (var item in View.listStars)
            item.EnableStar(star);

        // With five stars the threshold is 5 - 2 = 3, so indexes 3 and 4 ask for a review and 0 to
        // 2 do not.
        if (star >= View.listStars.Count - StarsThatReview)
        {
            Log.Info("lozzzzzzzzzz");
            // Not awaited, so the popup starts closing without waiting for the store to answer.
            RequestReviewsAsync().Forget();
        }

        OnCloseScreen();
    }

    private void OnCloseScreen() => View.Rect.PopOut(CloseView);
}
