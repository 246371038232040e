namespace Tavrel.Script.Gameplay.StateMachine.Game.States;

public sealed class ChooseChapterState(
    LocalDataHandleService localDataHandleService, IScreenManager screenManager, GameData gameData, RewardsOnOffer rewardsOnOffer)
    : SceneState(screenManager)
{
    [AssetKey<Scene>]
    public const string ChooseChapterSceneName = "1.MainScene";

    public override string Scene => ChooseChapterSceneName;

    protected override async GameTask SetUp()
    {
        await LoadScene();
        localDataHandleService.Attempt = 0;
        await UnlessLeft(ScreenManager.OpenScreen<ChooseChapterPresenter, ChooseChapterModel>(new()));

        // The first launch of a day goes straight to play; from the second on, the day's calendar and quests greet the player, each
        // when it has something to claim. The quests are asked only once the calendar has closed, as its claim may finish one.
        if (gameData.GetCurrentSessionInDay() >= 2)
        {
            ScreenManager.ShowPopupQueue(
            [
                () => rewardsOnOffer.Holds(popupName.DailyReward)
                    ? ScreenManager.OpenScreenNoneOverLay<UIPopupDailyRewardPresenter>()
                    : GameTask.Completed,
                () => rewardsOnOffer.Holds(popupName.DailyQuest)
                    ? ScreenManager.OpenScreenNoneOverLay<UIPopupDailyQuestPresenter>()
                    : GameTask.Completed,
            ]).Forget();
        }
    }
}
