namespace Tavrel.Script.Gameplay.StateMachine.Game.States;

public sealed class ChooseChapterState(LocalDataHandleService localDataHandleService, IScreenManager screenManager)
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
    }
}
