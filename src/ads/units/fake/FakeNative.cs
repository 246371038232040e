namespace KVOR;

/// <summary>Never has an ad: the fake network leaves the game's own screens as they are.</summary>
public abstract class EmptyAdModule : AdUnitModule
{
    public override void Load(int ID) { }

    public override bool IsLoaded(int ID) => false;

    public override void Hide(int ID) { }
}

public sealed class AdUnitModuleNative_Base : EmptyAdModule;

public sealed class AdUnitModuleNativeOverlay_Base : EmptyAdModule;
