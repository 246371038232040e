/*
 * Counts the frames in which a touch is released while enough fingers rest, then picks a debugger
 * by how many rest and how far apart the first two are.
 */
namespace KVOR;

// The developer's way into the debuggers: rest three or four fingers on the screen and tap five times with another.
public sealed partial class AdBridge
{
    private const int RestingFingers = 3;
    private const int TapsToOpen = 5;

    private int _devTapCount;

    protected override void OnFrame()
    {
        var resting = World.Input.Devices.Touches;
        if (resting.Count < RestingFingers || !KVOR_Data.IsMediationDebugger)
        {
            // Dropping below three touches forfeits the taps so far, so all five must fall within
            // one hold.
            _devTapCount = 0;
            return;
        }

        var (width, spread) = ((int)World.Display.Size.X, Vector2.Distance(resting[0].Position, resting[1].Position));
        Log.Info($"{Tag}===> 3 finger trigger {_devTapCount}--{width}--{spread}");
        // The count rises only when a release was seen, because the left operand is tested first.
        if (!WasFingerLifted() || ++_devTapCount < TapsToOpen)
            return;

        _devTapCount = 0;
        if (resting.Count > RestingFingers)
        {
            FireBaseBridge.Instant.ShowDataDebuggerAsync();
        }
        else if (spread < width / 2)
        {
            GetModule(KVOR_Data.MEDIATION_NETWORK).ShowAdDebugger();
        }
        else
        {
            Log.Info($"{Tag}===> Open admob Debugger");
            GetModule(AD_NETWORK.Admob).ShowAdDebugger();
        }
    }

    /// <summary>
    /// Stops at the first release, so two fingers lifted in one frame make one tap.
    /// </summary>
    private static bool WasFingerLifted()
    {
        foreach (var input in World.Input.Events)
        {
            if (input is { IsTouch: true, IsRelease: true })
                return true;
        }

        return false;
    }
}
