namespace KVOR;

// Reading values only once they are final.
public sealed partial class FireBaseBridge
{
    private const int WaitStepMillis = 1000;
    private const int ShortPatienceMillis = 180_000;
    private const int PatienceMillis = 360_000;

    /// <summary>Hands over the value after the fetch, or the one there is if the fetch takes three minutes.</summary>
    public async GameTask GetValueRemote(string key, Action<ZuvConfigValue>? waitOnDone)
    {
        if (!await FetchEndsWithin(ShortPatienceMillis))
            Log.Error($"{Tag}==>Fetch data {key} fail, becuz time out, using default! Check your network please!<==");

        var value = GetValueRemote(key);
        Post(() => waitOnDone?.Invoke(value));
    }

    /// <inheritdoc cref="GetValueRemote(string, Action{ZuvConfigValue})"/>
    public void GetValueRemoteAsync(string key, Action<ZuvConfigValue>? waitOnDone) => GetValueRemote(key, waitOnDone).Forget();

    /// <summary>The value that this run's fetch brings for the key, or else an empty one: never a default.</summary>
    public async GameTask<ZuvConfigValue> GetConfigValueRemote(string key)
    {
        if (!await FetchEndsWithin(PatienceMillis))
            Log.Error($"{Tag}==>Fetch data {key} fail, becuz time out! Check your network please!<==");
        else if (!keyConfigs.Contains(key))
            Log.Error($"{Tag}==>Remote dont have key {key} !<==");
        else
            return GetValueRemote(key);

        return default;
    }

    public void OnInitDone(Action? callback) => OnInitDoneAsync(callback).Forget();

    public async GameTask OnInitDoneAsync(Action? callback)
    {
        await PollUntil(() => isFetchDOne);
        Post(callback);
    }

    /// <param name="beforeStep">Gets the milliseconds that will have been waited after the step.</param>
    private async GameTask<bool> FetchEndsWithin(int limitMillis, Action<int>? beforeStep = null)
    {
        for (var waited = WaitStepMillis; !isFetchDOne && waited <= limitMillis; waited += WaitStepMillis)
        {
            beforeStep?.Invoke(waited);
            await Wait.UnscaledSeconds(WaitStepMillis / 1000f);
        }

        return isFetchDOne;
    }
}
