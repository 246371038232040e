/*
 * Sends two requests in sequence and logs how each ends. Initialize starts Introduce without
 * waiting; that awaits GetIP, logs the address and device name, and only then calls PostInfo,
 * whose request is not awaited either. Both requests go through Send, which supplies the logging
 * that RequestBase leaves to its caller.
 */
using Hollin.DI;
using Hollin.Scripts.Utilities.LogService;
using Newtonsoft.Json;
using VantorHollin.Scripts.Utilities.Utils;

namespace Utilities.Utils;

public sealed class IpData
{
    public string ip = "";
}

/// <summary>Tries web requests out: asks for this device's address, then greets a local chat server. No scope registers it.</summary>
public sealed class ApiService(ILogService logger) : IInitializable
{
    public string ApiUrl { get; init; } = "http://localhost:8080/api/chat";

    public string IpUrl { get; init; } = "https://echo.invalid/?format=json";

    public string GetDeviceName => Environment.MachineName;

    public void Initialize() => Introduce().Forget();

    /// <summary>The address is empty if the request fails.</summary>
    public async GameTask<IpData> GetIP()
    {
        var data = new IpData();
        // The callback fills the existing object in place. RequestBase.Send swallows whatever a
        // callback throws, so an answer that is not valid JSON also ends in a normal return, with
        // no error logged.
        await Send("IP", new RequestBase(IpUrl), answer => JsonConvert.PopulateObject(answer, data));
        return data;
    }

    public void PostInfo()
    {
        var body = JsonConvert.SerializeObject(new
        {
            model = "deepseek-r1:8b",
            messages = new[]
            {
                new { role = "system", content = "you are a salty pirate" },
                new { role = "user", content = "hello, how are you" },
            },
            stream = false,
        });
        Send("API", new RequestBase(ApiUrl, body, RequestBase.RequestType.POST)).Forget();
    }

    private async GameTask Introduce()
    {
        logger.Log("Initializing API request...");
        logger.Log($"ip: {(await GetIP()).ip}");
        logger.Log($"Device Name: {GetDeviceName}");
        PostInfo();
    }

    /// <summary>
    /// The optional reader runs only on success, after the answer has been logged, so the raw text
    /// is in the log even if reading it throws.
    /// </summary>
    private GameTask Send(string name, RequestBase request, Action<string>? read = null) => request.Send(
        done =>
        {
            logger.Log($"{name} Request Success: {done.Response}");
            read?.Invoke(done.Response);
        },
        failed => logger.LogWithColor($"{name} Request Failed: {failed.ResponseCode}", new Color(1, 0, 0)));
}
