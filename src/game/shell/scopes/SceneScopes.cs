/*
 * Tells the container, scene by scene, which services it builds and which scene components it
 * hands out. Each scope overrides Configure, which only makes registrations. The scopes share no
 * state, so a service that several scenes need is entered again in each. The item factory is the
 * main variable: consumers ask for AbstractItemFactory, and the scope decides which class answers.
 */
using Corvane.MVP.Base;
using Tavrel.Script.Gameplay.Achievement;
using Utilities;

namespace Tavrel.Script;

public sealed class LoadingSceneScope : SceneScope
{
    protected override void Configure(ContainerBuilder builder) => builder.InitScreenManually<CorvaneLoadingScreenPresenter>();
}

/// <summary>
/// Neither entry point adds AsSelf, so both are registered for what they run and not to be asked
/// for by class.
/// </summary>
public sealed class LoadingBufferSceneInstaller : SceneScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterEntryPoint<LoadingBuffer>();
        builder.RegisterEntryPoint<UpdateDefaultDataOnFirstSessionService>();
    }
}

/// <summary>The scope of the chapter menu.</summary>
public sealed class MainSceneInstaller : SceneScope
{
    /// <summary>
    /// Must be set in the object initializer, since Configure passes this existing instance on and
    /// the container does not create it.
    /// </summary>
    public required UIRaycaster uiRaycaster { get; init; }

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterInstance(uiRaycaster);
        builder.Register<MvpFactory>(Lifetime.Singleton);
        builder.RegisterEntryPoint<StuffOfTheDayHandlerService>().AsSelf();
    }
}

/// <summary>The scope of a classroom day. Every visit gets fresh services.</summary>
public sealed class Gameplay1SceneInstaller : SceneScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        // Registered under the abstract type, so users of AbstractItemFactory need not know which
        // mode they run in.
        builder.RegisterEntryPoint<ItemFactory>().As<AbstractItemFactory>();
        builder.RegisterEntryPoint<StudentTrollManager>().AsSelf();
        builder.Register<CheckMiniGameReward>(Lifetime.Singleton);
        builder.Register<ComboHitHandlerService>(Lifetime.Singleton).As<IComboHitHandlerService>();
        builder.RegisterEntryPoint<QuestItem>().AsSelf();
        // The "!" only silences the compiler and checks nothing at run time, so the owner must
        // already belong to a scene when Configure runs.
        builder.RegisterComponentInScene<TeacherIdentifier>(Owner.Scene!);
        builder.RegisterComponentInScene<PlayerIdentifier>(Owner.Scene!);
        // AsSelf matters here: ClassroomState looks ChestService up by its class when the day is
        // left, and a failed lookup skips the chest reset without an error.
        builder.RegisterEntryPoint<ChestService>().AsSelf();
        builder.RegisterComponentInScene<OutsideClassRoomPoint>(Owner.Scene!);
        builder.RegisterComponentInScene<StudentKickOutSidePos>(Owner.Scene!);
        builder.RegisterComponentInScene<StudentBackToClassroomPos>(Owner.Scene!);
        builder.RegisterEntryPoint<StuffOfTheDayHandlerService>().AsSelf();
        builder.Register<PackItemHandlerService>(Lifetime.Singleton);
        builder.RegisterComponentInScene<TimeChestHolderIdentifier>(Owner.Scene!);
        builder.RegisterEntryPoint<TimeChestSpawnHandlerService>().AsSelf();
    }
}

/// <summary>The scope of a boss fight.</summary>
public sealed class Gameplay2SceneInstaller : SceneScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        // The fight's own factory takes the place that ItemFactory has in the lesson scopes, under
        // the same abstract type.
        builder.RegisterEntryPoint<CrazyModeItemFactory>().As<AbstractItemFactory>();
        builder.Register<ComboHitHandlerService>(Lifetime.Singleton).As<IComboHitHandlerService>();
        builder.RegisterComponentInScene<TeacherIdentifier>(Owner.Scene!);
        builder.RegisterComponentInScene<PlayerIdentifier>(Owner.Scene!);
        builder.RegisterComponentInScene<CrazyModeStudentContainer>(Owner.Scene!);
        builder.RegisterComponentInScene<ItemSpawnPointContainer>(Owner.Scene!);
        builder.RegisterEntryPoint<StuffOfTheDayHandlerService>().AsSelf();
        builder.RegisterEntryPoint<ChestService>().AsSelf();
    }
}

/// <summary>The scope of the music day: a lesson's services, with the notes, their timeline and the player's hearts.</summary>
public sealed class MusicModeInstaller : SceneScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterEntryPoint<ItemFactory>().As<AbstractItemFactory>();
        // Entered under its own class and not as AbstractItemFactory, which ItemFactory above
        // already answers for. Code that wants the music items must therefore ask for this class
        // by name.
        builder.RegisterEntryPoint<MusicModeItemFactory>(Lifetime.Scoped).AsSelf();
        builder.RegisterEntryPoint<StudentTrollManager>().AsSelf();
        builder.RegisterEntryPoint<NoteTimelineServices>(Lifetime.Scoped).AsSelf();
        builder.RegisterEntryPoint<PlayerHealthServices>(Lifetime.Scoped).AsSelf();
        builder.RegisterComponentInScene<TeacherIdentifier>(Owner.Scene!);
        builder.RegisterComponentInScene<PlayerIdentifier>(Owner.Scene!);
        builder.RegisterEntryPoint<StuffOfTheDayHandlerService>().AsSelf();
        // Gameplay2MusicModeState also finds ChestService by class as it is left, and likewise
        // resets nothing when the lookup fails.
        builder.RegisterEntryPoint<ChestService>().AsSelf();
        builder.Register<ComboHitHandlerService>(Lifetime.Singleton).As<IComboHitHandlerService>();
        builder.RegisterComponentInScene<OutsideClassRoomPoint>(Owner.Scene!);
        builder.RegisterComponentInScene<StudentKickOutSidePos>(Owner.Scene!);
        builder.RegisterComponentInScene<StudentBackToClassroomPos>(Owner.Scene!);
        builder.Register<PackItemHandlerService>(Lifetime.Singleton);
    }
}
