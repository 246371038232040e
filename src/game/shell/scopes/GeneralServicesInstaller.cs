/*
 * Registers the game's own application-wide services and, last of them, the state machine. Entry
 * points are started and ticked by the container, while plain singletons are there for whoever
 * resolves them. Moving a line can therefore change behaviour, not just layout.
 */
using Hollin.Scripts.Utilities.Extension;
using Interface;
using Tavrel.Script.Services.Quest;

namespace Tavrel.Script;

public static class GeneralServicesInstaller
{
    /// <summary>The order is that of the ticks: the input is read, then the scene's components act, then the game state.</summary>
    public static void RegisterGeneralServices(this ContainerBuilder builder)
    {
        builder.RegisterEntryPoint<LocalDataHandleService>().AsSelf();
        builder.RegisterEntryPoint<ConnectionWatch>();
        builder.RegisterEntryPoint<SetQualityOnStart>();
        builder.Register<AdServices>(Lifetime.Singleton).AsInterfacesAndSelf();
        builder.Register<QuestService>(Lifetime.Singleton);
        builder.Register<CrazyModeLocalDataHandleService>(Lifetime.Singleton);
        builder.RegisterEntryPoint<HandleCutSceneOnCrazyModeWinServices>();
        builder.Register<UserInputSystem>(Lifetime.Singleton).AsInterfacesAndSelf();
        // AsSelf is needed because AutoRegisterBehaviour resolves this class by its own name to
        // sign components up for ticks. It stands after UserInputSystem so that those components
        // act on input already read.
        builder.RegisterEntryPoint<MonoCycleServices>().AsSelf();
        builder.Register<TrackingService>(Lifetime.Singleton).AsImplementedInterfaces();
        builder.RegisterEntryPoint<EndOfDayHandleService>().AsSelf();
        builder.RegisterEntryPoint<BonusService>();
        builder.RegisterEntryPoint<StateChangeUpkeep>();
        // Its start-up only begins listening for loaded user data; the quests are drawn or read
        // back at their first use.
        builder.RegisterEntryPoint<DailyQuestServices>();
        builder.Register<RewardableServiceCondition>(Lifetime.Singleton).As<IRewardableService>();
        builder.RegisterEntryPoint<RewardPacing>().AsSelf();
        builder.Register<RewardsOnOffer>(Lifetime.Singleton);
        builder.RegisterEntryPoint<RewardableServiceShow>();
        builder.RegisterEntryPoint<SaveNoticeWatch>();
        GameStateMachineInstall.Install(builder);
    }
}

public static class GameStateMachineInstall
{
    /// <summary>The states are not registered: the machine owns one of each class.</summary>
    public static void Install(ContainerBuilder builder) => builder.Register(CreateMachine, Lifetime.Singleton).AsInterfacesAndSelf();

    /// <summary>
    /// Builds one instance of each IState class found by type, with its dependencies injected, so a
    /// new state joins the machine without being listed. Code reaches a state through the machine,
    /// not the container.
    /// </summary>
    private static GameStateMachine CreateMachine(Resolver resolver) => new(
        [.. typeof(IState).GetDerivedTypes().Select(state => (IState)resolver.Instantiate(state))],
        resolver.Resolve<SignalBus>(),
        resolver.Resolve<ILogService>());
}
