using KVOR.Lib;

namespace VantorHollin.Scripts.Utilities.Utils;

[AttributeUsage(AttributeTargets.Class)]
public sealed class HttpRequestDefinitionAttribute(string route) : Attribute
{
    public string Route => route;
}

/// <summary>A web request that sends JSON. It logs nothing, and waits for as long as the answer takes.</summary>
/// <param name="body">Null or empty for a request without one.</param>
public sealed class RequestBase(string address, string? body = null, RequestBase.RequestType type = RequestBase.RequestType.GET)
{
    private readonly WebRequest request = new(address, type.ToString(), body);

    public enum RequestType { GET, POST, PUT, DELETE }

    public bool IsDone => request.IsDone;

    /// <inheritdoc cref="WebRequest.Progress"/>
    public float Progress => request.Progress;

    public string Response => request.Text;

    public byte[] ResponseData => request.Data;

    /// <inheritdoc cref="WebRequest.Code"/>
    public long ResponseCode => request.Code;

    public string? AccessToken => request.AccessToken;

    public RequestBase SetHeader(string name, string value)
    {
        request.SetHeader(name, value);
        return this;
    }

    public string? GetResHeader(string key) => request.ResponseHeader(key);

    /// <summary>Calls one of the two, and ends normally whatever happens in it.</summary>
    public async GameTask<RequestBase> Send(Action<RequestBase>? onDone, Action<RequestBase>? onFail)
    {
        SetHeader("Content-Type", "application/json").SetHeader("Accept", "*/*").SetHeader("Connection", "keep-alive");
        request.Start();
        await Wait.Until(() => IsDone);
        try
        {
            (request.Result == WebResult.Success ? onDone : onFail)?.Invoke(this);
        }
        catch (Exception)
        {
            // A callback's trouble is its own: whoever awaits still gets the answer.
        }

        return this;
    }
}
