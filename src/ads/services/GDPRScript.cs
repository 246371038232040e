namespace KVOR;

/// <summary>Shows the consent form, once in a run and only where consent is required. Nothing waits for the answer.</summary>
public sealed class GDPRScript : Component
{
    private const float DelaySeconds = 0.1f;

    /// <summary>The one device that is asked as if it were in Europe, wherever it is.</summary>
    private const string TestDevice = "00000000000000000000000000000000";

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnStart() => WaitATT().Forget();

    private static async GameTask WaitATT()
    {
        await Wait.UnscaledSeconds(DelaySeconds);
        await UMP(Outside.Current.Consent);
    }

    private static async GameTask UMP(IConsentClient consent)
    {
        var request = new ConsentRequest(TagForUnderAgeOfConsent: false, DebugGeography.EEA, [TestDevice]);
        if (!await Succeeds(consent.Update(request), "==>GDPR OnConsentInfoUpdated") || !consent.IsConsentFormAvailable)
            return;

        Log.Info($"{Tag}==>Call load consen");
        if (await Succeeds(consent.LoadForm(), "==>GDPR OnLoadConsentForm") && consent.ConsentStatus == ConsentStatus.Required)
            await Succeeds(consent.ShowForm(), "==> GDPR OnShowForm");
    }

    private static async GameTask<bool> Succeeds(GameTask<string?> step, string name)
    {
        var error = await step;
        if (error is not null)
            Log.Error($"{Tag}{name} Error: {error}");
        return error is null;
    }
}
