/*
 * Requests a store rating through a replaceable service and records the request in the
 * preferences.
 */
namespace Tavrel.Script;

public interface IStoreRatingService
{
    GameTask LaunchStoreRating();
}

/// <summary>Stands in for a store's rating dialog.</summary>
public sealed class DummyStoreRatingService(ILogService logService) : IStoreRatingService
{
    private static readonly Color Cyan = new(0, 1, 1);

    public GameTask LaunchStoreRating()
    {
        logService.LogWithColor("Launch Rating", Cyan);
        // Nothing is shown, so the task is already complete when the caller gets it.
        return GameTask.Completed;
    }
}

/// <summary>Asks for a rating, and remembers that it has.</summary>
public sealed class CorvaneStoreRatingHandler(IStoreRatingService storeRatingService)
{
    private const string StoreRatingLocalDataKey = "LD_StoreRating";

    /// <summary>
    /// Only the key's presence counts, not the text stored under it.
    /// </summary>
    public bool IsRated => World.Preferences.Has(StoreRatingLocalDataKey);

    public void LaunchStoreRating()
    {
        // Not awaited, so the mark below is set without waiting for the dialog's outcome.
        storeRatingService.LaunchStoreRating().Forget();
        World.Preferences.SetString(StoreRatingLocalDataKey, "TRUE");
    }
}
