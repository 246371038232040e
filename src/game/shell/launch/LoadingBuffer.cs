using Tavrel.Script.Gameplay.StateMachine.Game.States;

namespace Tavrel.Script;

/// <summary>The first step after loading: a new player goes straight to class, and everyone else to the chapter menu.</summary>
public sealed class LoadingBuffer(
    GameStateMachine gameStateMachine, LocalDataHandleService localDataHandleService, LocalizationService localizationService) : IStartable
{
    [AssetKey<Scene>]
    public const string SceneName = "0.1.LoadingBuffer";

    public void Start()
    {
        localizationService.ChangeLanguage(localDataHandleService.Language);
        if (localDataHandleService.CurrentSessionTotal < 2)
            gameStateMachine.TransitionTo<Gameplay1State>();
        else
            gameStateMachine.TransitionTo<ChooseChapterState>();
    }
}

/// <summary>Gives a new player their pocket money.</summary>
public sealed class UpdateDefaultDataOnFirstSessionService(
    ConfigOnOffNewGameFlowBlueprint config, LocalDataHandleService localDataHandleService, SignalBus signalBus) : IStartable
{
    public void Start()
    {
        if (localDataHandleService.CurrentSessionTotal > 1)
            return;

        localDataHandleService.UpdateCoin(config.DefaultCoin);
        Log.Info($"UPDATE COIN {config.DefaultCoin}");
        signalBus.Fire(new UpdateCoinSignal { IsShowVFX = true });
    }
}
