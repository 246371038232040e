namespace KVOR.Lib;

public enum RequestType { GET, POST, PUT, DELETE }

/// <summary>A web request that sends and accepts JSON, and logs its failure.</summary>
/// <param name="postData">Null or empty for a request without a body.</param>
public sealed class RequestBase(string endPoin, string? postData = null, RequestType type = RequestType.GET)
{
    private const int PollMillis = 10;
    private const int PatienceMillis = 240_000;

    private readonly WebRequest request = new(endPoin, type.ToString(), postData);

    public bool isDone => request.IsDone;

    public float progress => request.Progress;

    public string? access_token => request.AccessToken;

    public string response => request.Text;

    public byte[] responseData => request.Data;

    public long responseCode => request.Code;

    public RequestBase setHeader(string name, string value)
    {
        request.SetHeader(name, value);
        return this;
    }

    public string? getResHeader(string key) => request.ResponseHeader(key);

    /// <summary>Calls one of the two and never fails. A request that takes too long counts as failed, but is left running.</summary>
    public async GameTask<RequestBase> Send(Action<RequestBase>? onDone = null, Action<RequestBase>? onFail = null)
    {
        setHeader("Content-Type", "application/json").setHeader("Accept", "application/json");
        request.Start();
        for (var timer = 0; !isDone && timer < PatienceMillis; timer += PollMillis)
            await Wait.UnscaledSeconds(PollMillis / 1000f);

        var result = request.Result;
        if (result != WebResult.Success)
            Log.Error($"send request--> {request.Address}---- FAIL!!! \n {result}\n {request.Error}");

        var (callback, outcome) = result == WebResult.Success ? (onDone, "done") : (onFail, "fail");
        try
        {
            callback?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Error($"request--> {request.Address}---- invoke {outcome} error: \n {exception}");
        }

        return this;
    }
}
