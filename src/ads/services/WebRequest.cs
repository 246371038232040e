using System.Text;

namespace KVOR.Lib;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>
/// One HTTP exchange, which runs on other threads while the main one looks at it from frame to frame. It does not throw: whatever
/// goes wrong becomes its <see cref="Result"/>.
/// </summary>
/// <param name="body">Sent as UTF-8. Null or empty for none.</param>
public sealed class WebRequest(string address, string method, string? body)
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false, ConnectTimeout = TimeSpan.FromMinutes(5) })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly Dictionary<string, string> requestHeaders = new(StringComparer.OrdinalIgnoreCase);
    private Task<Answer>? exchange;
    private volatile float downloaded;

    public string Address => address;

    public bool IsDone => exchange is { IsCompleted: true };

    public WebResult Result => Answered?.Result ?? WebResult.InProgress;

    public string? Error => Answered?.Error;

    /// <summary>How much of the answer's body has come, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : downloaded;

    /// <summary>The HTTP status; zero without an answer.</summary>
    public long Code => Answered?.Code ?? 0;

    public byte[] Data => Answered?.Data ?? [];

    public string Text => Encoding.UTF8.GetString(Data);

    public string? AccessToken => ResponseHeader("x-access-token");

    private Answer? Answered => IsDone ? exchange!.Result : null;

    /// <summary>Replaces any value of the same name.</summary>
    /// <exception cref="ArgumentException">The value has a line break, which would start another header.</exception>
    public void SetHeader(string name, string value) => requestHeaders[name] =
        value.AsSpan().ContainsAny('\r', '\n') ? throw new ArgumentException("A header has one line.", nameof(value)) : value;

    public string? ResponseHeader(string name) => Answered?.Headers?.GetValueOrDefault(name);

    /// <summary>Harmless twice: the request is sent once.</summary>
    public void Start() => exchange ??= Task.Run(Exchange);

    private async Task<Answer> Exchange()
    {
        long code = 0;
        try
        {
            using var request = Compose();
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            code = (long)response.StatusCode;
            return new Answer(response.IsSuccessStatusCode ? WebResult.Success : WebResult.ProtocolError, code)
            {
                Error = response.IsSuccessStatusCode ? null : $"HTTP/{response.Version} {code} {response.ReasonPhrase}",
                Headers = response.Headers.Concat(response.Content.Headers)
                    .ToDictionary(header => header.Key, header => string.Join(",", header.Value), StringComparer.OrdinalIgnoreCase),
                Data = await Download(response.Content),
            };
        }
        catch (Exception exception)
        {
            return new Answer(code == 0 ? WebResult.ConnectionError : WebResult.DataProcessingError, code) { Error = exception.Message };
        }
    }

    private HttpRequestMessage Compose()
    {
        var request = new HttpRequestMessage(new HttpMethod(method), address);
        if (!string.IsNullOrEmpty(body))
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));

        foreach (var (name, value) in requestHeaders)
        {
            // A header of the body, such as its type, needs a body to go with, if only an empty one.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private async Task<byte[]> Download(HttpContent content)
    {
        await using var source = await content.ReadAsStreamAsync();
        using var received = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await source.ReadAsync(chunk) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            downloaded = (float?)received.Length / content.Headers.ContentLength ?? 0;
        }

        return received.ToArray();
    }

    private sealed record Answer(WebResult Result, long Code)
    {
        public string? Error { get; init; }

        public Dictionary<string, string>? Headers { get; init; }

        public byte[]? Data { get; init; }
    }
}
