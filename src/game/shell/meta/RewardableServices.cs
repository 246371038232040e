/*
 * Decides on each level change which reward popups are due, and puts them in line to open.
 * RewardableServiceShow goes through the popup names, asks the condition service about each and
 * skips those already in gameData.ShownRewardables. A name that passes is recorded there and
 * handed to RewardPacing, which calls back into Show when its turn comes. GiftTimeCounter alone
 * bypasses that queue.
 */
namespace Tavrel.Script;

public interface IRewardableService
{
    /// <summary>Whether the popup may open by itself now.</summary>
    bool ShouldShowRewardable(popupName popupType);

    /// <summary>Whether its shortcut shows before the popup has first opened.</summary>
    bool ShouldShowPopupIcon(popupName popupType);
}

public interface IRewardableServiceShow
{
    void CheckAndShowPopups();

    void ShowRewardable(popupName popupType);

    bool CanShowRewardable(popupName popupType);
}

/// <summary>The conditions of the table under which each popup first opens by itself.</summary>
public sealed class RewardableServiceCondition(
    PopupConditionShowBlueprint conditions, GameData gameData, LocalDataHandleService localDataHandleService) : IRewardableService
{
    public bool ShouldShowRewardable(popupName popupType)
    {
        if (Record(popupType) is not { } record)
            return false;

        var level = gameData.LevelToCheck;
        // The last test narrows the level to one value: with firstLevelShow 3, level 3 passes and
        // level 4 does not. Attempt counts only in the game session numbered firstSessionShow: if
        // that is 2, session 2 also needs Attempt to be at least 3, while session 5 ignores it.
        return record.isActive
            && record.gamePlay == localDataHandleService.GetGamePlay()
            && level >= record.firstLevelShow
            && gameData.IsPlayingOnDayAfterFirstOpen(record.firstDayShow)
            && gameData.GetCurrentSessionInDay() >= record.firstSessionShow
            && (gameData.CurrentGameSession != record.firstSessionShow || gameData.Attempt >= record.firstLevelShow)
            && level == record.firstLevelShow;
    }

    public bool ShouldShowPopupIcon(popupName popupType) => Record(popupType)?.showIconIgnoreFirstCond ?? false;

    private PopUpConditionShowRecord? Record(popupName popupType)
    {
        if (conditions.TryGetValue(popupType, out var record))
            return record;

        // A popup without a row is never due and has no early icon. The warning repeats at each
        // level change, because the condition is asked before ShownRewardables.
        Log.Warning($"No popup record found for type: {popupType}");
        return null;
    }
}

/// <summary>
/// Opens each popup by itself once per installation, when the level reached during play meets its conditions. Its shortcut shows at
/// once; the popup opens in its turn among those that open by themselves.
/// </summary>
public sealed class RewardableServiceShow(
    IRewardableService condition,
    GameData gameData,
    SignalBus signalBus,
    IScreenManager screenManager,
    RewardPacing pacing,
    RewardsOnOffer rewardsOnOffer)
    : IRewardableServiceShow, IInitializable
{
    public void Initialize() => signalBus.Subscribe<OnChangeLevelSignal>(CheckAndShowPopups);

    public void CheckAndShowPopups()
    {
        foreach (var popup in Enum.GetValues<popupName>())
        {
            if (!condition.ShouldShowRewardable(popup) || gameData.ShownRewardables.Contains(popup))
                continue;

            if (ButtonOf(popup) is { } button)
                signalBus.Fire(new ShowUIBtnSignal { BtnType = button });
            // Recorded when queued, not when opened, so a later level change cannot announce it
            // again. The offer below is therefore not tied to the scene: RewardPacing would drop
            // it on entering the next state, and it would not be offered again.
            gameData.ShownRewardables.Add(popup);
            // This one opens no screen but only fires a signal, so it needs no turn.
            if (popup == popupName.GiftTimeCounter)
                ShowRewardable(popup);
            else
                pacing.Offer(popup.ToString(), () => Show(popup));
        }
    }

    /// <summary>
    /// Checks neither the conditions nor ShownRewardables, and records nothing; callers decide
    /// beforehand.
    /// </summary>
    public void ShowRewardable(popupName popupType)
    {
        Log.Info($"Showing popup: {popupType}");
        switch (popupType)
        {
            case popupName.DailyReward:
                screenManager.OpenScreenNoneOverLay<UIPopupDailyRewardPresenter>().Forget();
                break;
            case popupName.DailyQuest:
                screenManager.OpenScreenNoneOverLay<UIPopupDailyQuestPresenter>().Forget();
                break;
            case popupName.StuffOfTheDay:
                screenManager.OpenScreenNoneOverLay<UIPopupStuffOfTheDayPresenter>().Forget();
                break;
            case popupName.WheelOfFortune:
                screenManager.OpenScreenNoneOverLay<UIPopupSpinPresenter>().Forget();
                break;
            case popupName.PremiumOffer:
                screenManager.OpenScreen<UIPopupPackItemPresenter>().Forget();
                break;
            case popupName.GiftTimeCounter:
                signalBus.Fire(new CanStartSpawnTimeChestSignal());
                break;
        }
    }

    /// <summary>When its turn comes, a popup with nothing left to give (claimed from its shortcut meanwhile) stays shut.</summary>
    private GameTask Show(popupName popupType)
    {
        if (rewardsOnOffer.Holds(popupType))
            ShowRewardable(popupType);
        // Complete before the screen has finished opening, as ShowRewardable does not wait for it.
        // RewardPacing holds back the next popup by asking the screen manager whether one is open.
        return GameTask.Completed;
    }

    /// <summary>
    /// Can be true for a popup that has already had its showing, since ShownRewardables is not
    /// consulted.
    /// </summary>
    public bool CanShowRewardable(popupName popupType) => condition.ShouldShowRewardable(popupType);

    /// <summary>
    /// PremiumOffer and GiftTimeCounter fall to null, so no button signal is fired for them.
    /// </summary>
    public static ButtonType? ButtonOf(popupName popup) => popup switch
    {
        popupName.DailyReward => ButtonType.DailyReward,
        popupName.DailyQuest => ButtonType.DailyQuest,
        popupName.StuffOfTheDay => ButtonType.StuffOfTheDay,
        popupName.WheelOfFortune => ButtonType.Spin,
        _ => null,
    };
}
