/*
 * Ends a mini game with one of two screens. The reward screen pays exactly one of two amounts when
 * a button closes it, with isUnpaid guarding the payment, and then gives the camera back. The lose
 * screen either gives the camera back or, after an ad, starts the game named in its model again.
 */
using Tavrel.Script.Signals.Quest;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

public sealed class MiniGameRewardModel
{
    public int CoinReward { get; set; }
}

public sealed class MiniGameRewardView : BaseView
{
    public required SceneObject ContentWin { get; init; }

    public required Label CoinsTxt { get; init; }

    public required Button BackToClassBtn { get; init; }

    public required Button ClaimBonusBtn { get; init; }
}

/// <summary>Pays for a won mini game, double after an ad, and sends the player back to class.</summary>
[ScreenInfo(nameof(MiniGameRewardView))]
public sealed class MiniGameRewardPresenter(
    LocalDataHandleService localDataHandleService, AdServices adServices, SignalBus signalBus, ILogService logService)
    : BaseScreenPresenter<MiniGameRewardView, MiniGameRewardModel>(signalBus, logService)
{
    private const string AdPlacement = "claim_bonus_coin_minigame";
    private const int BonusFactor = 2;

    /// <summary>
    /// True from BindData until BackToClass pays. OnViewDestroyed reads it to tell whether the
    /// reward is still owed.
    /// </summary>
    private bool isUnpaid;

    public override GameTask BindData(MiniGameRewardModel screenModel)
    {
        isUnpaid = true;
        SignalBus.Fire(new ProcessQuestSignal(QuestType.abc, 1));
        View.CoinsTxt.Text = $"{screenModel.CoinReward}";
        View.ContentWin.IsActive = true;
        return GameTask.Completed;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BackToClassBtn.Clicked += () => BackToClass(Model.CoinReward);
        // A reward of 50 pays 100 here, in place of the plain 50 and not on top of it.
        View.ClaimBonusBtn.Clicked += () => adServices.ShowRewardedAd(AdPlacement, () => BackToClass(BonusFactor * Model.CoinReward));
    }

    /// <summary>The lesson can end over this screen. What was won is paid all the same.</summary>
    protected override void OnViewDestroyed()
    {
        if (isUnpaid)
            localDataHandleService.UpdateCoin(Model.CoinReward);
        base.OnViewDestroyed();
    }

    private void BackToClass(int coins)
    {
        // Both buttons end here, so a second click, or an ad that finishes after the plain claim,
        // pays nothing more.
        if (!isUnpaid)
            return;

        // Cleared before CloseView, or OnViewDestroyed would find the reward still owed and pay it
        // again.
        isUnpaid = false;
        localDataHandleService.UpdateCoin(coins);
        SignalBus.Fire<EnableCameraControllerSignal>();
        CloseView();
    }
}

public sealed class MiniGameLoseModel
{
    public MiniGameType miniGameType { get; set; }
}

public sealed class MiniGameLoseView : BaseView
{
    public required Button BackToClassBtn { get; init; }

    public required Button RetryBtn { get; init; }
}

/// <summary>After a lost mini game: back to class, or the same game again for an ad.</summary>
[ScreenInfo(nameof(MiniGameLoseView))]
public sealed class MiniGameLosePresenter(
    IGameAssets gameAssets, IScreenManager screenManager, AdServices adServices, SignalBus signalBus, ILogService logService)
    : BaseScreenPresenter<MiniGameLoseView, MiniGameLoseModel>(signalBus, logService)
{
    private const string AdPlacement = "retry_minigame";

    public override GameTask BindData(MiniGameLoseModel screenModel) => GameTask.Completed;

    protected override void OnViewReady()
    {
        base.OnViewReady();
        View.BackToClassBtn.Clicked += BackToClass;
        View.RetryBtn.Clicked += () => adServices.ShowRewardedAd(AdPlacement, () => Retry().Forget());
    }

    private void BackToClass()
    {
        SignalBus.Fire<EnableCameraControllerSignal>();
        CloseView();
    }

    private async GameTask Retry()
    {
        // The report card may have come up behind the ad, and no game is to cover it.
        await Wait.Until(() => !View.IsAlive() || Time.Scale > 0);
        // The wait also ends when the view dies, and the screen may have been closed or covered
        // meanwhile; in these cases no game is started.
        if (!View.IsAlive() || ScreenStatus != ScreenStatus.Opened)
            return;

        // The quiz is a screen of its own, while the other types spawn the cleaning game's
        // template into the scene.
        if (Model.miniGameType == MiniGameType.Quizz)
            await screenManager.OpenScreen<QuizGameHaveImagePresenter, QuizGameHaveImageModel>(new());
        else
            (await gameAssets.LoadAssetAsync<SceneObject>(CleaningGameManager.TemplateKey)).SpawnWithAutoInject(null, Vector3.Zero);
        // Reached only once the game has been opened or spawned. If loading throws, this screen
        // stays up with its buttons.
        CloseView();
    }
}
