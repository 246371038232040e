/*
 * Shows an overlay with the state of the fetch and the current remote values.
 * ShowDataDebuggerAsync obtains the view from FindCanvas, which builds it on first use and reuses
 * it while it is alive. A task that is not awaited then counts the waiting time in the label and
 * replaces it with the report.
 */
using Zindle.Engine.Widgets;

namespace KVOR;

// The developer's overlay, which lists every remote value.
public sealed partial class FireBaseBridge
{
    /// <summary>The key of the overlay's view, whose first label takes the report and whose first button closes it.</summary>
    [AssetKey<SceneObject>]
    public const string DebuggerKey = "FirebasePopUp";

    private SceneObject? _topCanvas;
    private Label? _infoText;

    public void ShowDataDebuggerAsync()
    {
        if (!FindCanvas())
            return;

        _topCanvas!.IsActive = true;
        ShowDataDebugger(_infoText!).Forget();
    }

    private bool FindCanvas()
    {
        // Both fields are set together below, so a live canvas means that the label was looked up
        // too; a dead canvas is built anew.
        if (_topCanvas.IsAlive())
            return true;

        if (World.Assets.TryLoad<SceneObject>(DebuggerKey) is not { } template)
        {
            Log.Error($"{Tag} ==>FirebasePopUp missing  ");
            return false;
        }

        var canvas = _topCanvas = AddTopCanvas(Owner);
        var infoPopUp = template.Instantiate(canvas);
        infoPopUp.GetOrAdd<Widget>().Span(Anchor.BottomLeft, Anchor.TopRight);
        // The handler holds the local variable, so the button hides the canvas it was built on
        // even if the field later points to another. Hiding keeps the view for the next call.
        infoPopUp.GetInChildren<Button>()!.Clicked += () => canvas.IsActive = false;
        _infoText = infoPopUp.GetInChildren<Label>();
        return true;
    }

    private async GameTask ShowDataDebugger(Label text)
    {
        await FetchEndsWithin(PatienceMillis, waited => Post(() => text.Text = $"<color=yellow>Fetching data! {waited}millis</color>"));
        // The report is written even if the wait ran out. The fetch info is null until a fetch has
        // ended, which leaves the app name and the throttle time blank.
        Post(() => text.Text =
            $"<color=green>App name: {(_configInfoFetch is null ? "" : Client.AppName)}</color>\n\n\n"
            + $"<color=green>ThrottledEndTime: {_configInfoFetch?.ThrottledEndTime}</color>\n\n\n"
            + $"<color=green>Facebook App ID:  {KVOR_Data.Facebook_AppID}</color>\n\n"
            + "<color=yellow>Firebase Keys:</color>\n"
            + string.Concat(KVOR_Data.FirebaseRemoteDatas.Select(entry =>
                $"<color=red>{entry.Key}</color>:                       {entry.Value}\n")));
    }
}
