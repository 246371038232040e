namespace KVOR.Lib;

/// <summary>Hides a native unit when the object that it was shown under is destroyed.</summary>
public sealed class DestroyListener : Component
{
    private int _ID = -1;

    public void Init(int ID) => _ID = ID;

    protected override void OnDestroy()
    {
        // On the way out the facade may have gone first, and asking for it would start the SDK all over again.
        if (_ID != -1 && !World.App.IsQuitRequested)
            AdBridge.Instant.HideAd(AD_TYPE.Native, _ID);
    }
}
