using Zindle.Engine.Storage;

namespace Tavrel.Script.Data;

/// <summary>
/// Tells the player plainly of each kind of trouble with the saved game, once a run, as soon as the menu or a
/// lesson is up.
/// </summary>
public sealed class SaveNoticeWatch(IScreenManager screenManager) : ITickable
{
    [Term]
    public const string TitleTerm = "pop_save_title";

    [Term]
    public const string RestoredTerm = "pop_save_restored";

    [Term]
    public const string StartedAfreshTerm = "pop_save_afresh";

    [Term]
    public const string PartSetAsideTerm = "pop_save_part";

    [Term]
    public const string CannotSaveTerm = "pop_save_cannot";

    private SaveTrouble told;
    private bool isTelling;

    /// <exception cref="ArgumentOutOfRangeException">The trouble is not a single kind.</exception>
    public static string TermOf(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.RestoredFromCopy => RestoredTerm,
        SaveTrouble.StartedAfresh => StartedAfreshTerm,
        SaveTrouble.PartSetAside => PartSetAsideTerm,
        SaveTrouble.CannotSave => CannotSaveTerm,
        _ => throw new ArgumentOutOfRangeException(nameof(trouble), trouble, "Not a single kind of trouble."),
    };

    public void Tick()
    {
        if (!isTelling && Untold != SaveTrouble.None && IsPlayerSettled())
            TellAll().Forget();
    }

    private SaveTrouble Untold => World.Preferences.Trouble & ~told;

    /// <summary>
    /// The menu or a lesson is up, and nothing lies over it yet. A notice that opened over the loading screen would go with its
    /// scene unread, and one that a new screen opened over would be hidden.
    /// </summary>
    private bool IsPlayerSettled() =>
        screenManager.CurrentActiveScreen.Value is not (null or CorvaneLoadingScreenPresenter) && !screenManager.IsAnyPopupOpen();

    /// <summary>
    /// One notice after another, the lowest kind first. A notice lies over every other popup, even one that opens after it, such
    /// as the day's greeting.
    /// </summary>
    private async GameTask TellAll()
    {
        isTelling = true;
        try
        {
            for (var untold = Untold; untold != SaveTrouble.None; untold = Untold)
            {
                var trouble = (SaveTrouble)((int)untold & -(int)untold);
                told |= trouble;
                Log.Info($"Telling the player: {trouble}.");
                var notice = await screenManager.OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new()
                {
                    Title = Translate(TitleTerm),
                    Content = Translate(TermOf(trouble)),
                    Type = NotificationType.Close,
                });
                await Wait.Until(() => notice.ScreenStatus == ScreenStatus.Closed || !notice.View.IsAlive());
            }
        }
        finally
        {
            isTelling = false;
        }
    }

    private static string Translate(string term) => Translations.Current.Translate(term) ?? term;
}
