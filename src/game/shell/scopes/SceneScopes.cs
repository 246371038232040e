using Corvane.MVP.Base;
using Tavrel.Script.Gameplay.Achievement;

namespace Tavrel.Script;

/// <summary>The scope of the chapter menu.</summary>
public sealed class MainSceneInstaller : SceneScope
{
    protected override void Configure(ContainerBuilder builder) => builder.Register<MvpFactory>(Lifetime.Singleton);
}

/// <summary>The scope of a classroom day. Every visit gets fresh services.</summary>
public sealed class Gameplay1SceneInstaller : SceneScope
{
    protected override void Configure(ContainerBuilder builder)
    {
        builder.Register<ComboHitHandlerService>(Lifetime.Singleton).As<IComboHitHandlerService>();
        builder.RegisterEntryPoint<QuestItem>().AsSelf();
    }
}
