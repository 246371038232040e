using Hollin;

namespace Tavrel.Script;

/// <summary>Everything that lasts as long as the application. Services start and tick in the order in which they are registered.</summary>
public sealed class GameLifetimeScope : RootScope
{
    [AssetKey<UIEventSystem>]
    public const string EventSystemKey = "EventSystem";

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterHollin(Owner);
        builder.RegisterComponentInNewTemplateResource<UIEventSystem>(EventSystemKey, Lifetime.Singleton, Owner);
        builder.AutoResolve<UIEventSystem>();
        builder.RegisterCorvane();
        builder.RegisterGeneralServices();
    }
}
