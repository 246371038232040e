using Hollin.DI;
using Hollin.Scripts.Utilities.Extension;
using Hollin.Signals;

namespace Hollin.Blueprints;

public static class BlueprintsInstaller
{
    public static void RegisterBlueprints(this ContainerBuilder builder)
    {
        builder.Register<PreProcessBlueprintMobile>(Lifetime.Singleton);
        builder.Register<FetchBlueprintInfo>(Lifetime.Singleton);
        builder.Register<BlueprintDownloader>(Lifetime.Singleton);
        builder.Register<BlueprintReaderManager>(Lifetime.Singleton);
        builder.RegisterInstance(World.Assets.TryLoad<BlueprintConfig>(BlueprintConfig.AssetKey) ?? new BlueprintConfig());

        foreach (var table in typeof(IGenericBlueprintReader).GetDerivedTypes())
            builder.Register(table, Lifetime.Singleton).AsInterfacesAndSelf();

        builder.DeclareSignal<ReadBlueprintProgressSignal>();
        builder.DeclareSignal<LoadBlueprintDataProgressSignal>();
        builder.DeclareSignal<LoadBlueprintDataSucceedSignal>();
    }
}
