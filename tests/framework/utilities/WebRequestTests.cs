/*
 * Checks web requests against a local FileServer, with real network traffic. The server knows only
 * /ip, so any other path is answered with 404. Tests start a request without awaiting it and keep
 * stepping the world until the outcome appears.
 */
using Hollin.Scripts.Utilities.LogService;
using Utilities.Utils;
using VantorHollin.Scripts.Utilities.Utils;

namespace Zindle.Framework.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly FileServer server = new() { Files = { ["/ip"] = """{"ip":"10.0.0.7"}"""u8.ToArray() } };

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData("/ip", "done 200")]
    [InlineData("/missing", "failed 404")]
    public void A_request_without_a_body_is_sent_and_ends_quietly_whatever_its_callback_does(string path, string expected)
    {
        var outcome = "";
        // The empty string is the body, and the message must still go out as a POST.
        var request = new RequestBase(server.Address + path, "", RequestBase.RequestType.POST).SetHeader("Accept", "text/html");

        var sending = request.Send(done => Note("done", done), failed => Note("failed", failed));
        StepInRealTimeUntil(() => sending.IsCompleted);

        // Both callbacks throw, yet the task must complete and return the request itself. The
        // outcome is appended to, so a second callback would show up as extra text.
        Assert.Equal((expected, request), (outcome, sending.Result));
        Assert.Matches(@"(?s)^POST .*\nAccept: \*/\*\n", server.LastMessage);

        void Note(string what, RequestBase answered)
        {
            outcome += $"{what} {answered.ResponseCode}";
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void The_trial_client_asks_for_its_address_and_then_posts_its_greeting()
    {
        new ApiService(new LogService()) { IpUrl = $"{server.Address}/ip", ApiUrl = $"{server.Address}/api/chat" }.Initialize();

        // The greeting goes to a path the server lacks, so this 404 marks the end of the whole
        // exchange, and the last message received is the greeting.
        StepInRealTimeUntil(() => world.Log[^1].Message == "<color=#FF0000>API Request Failed: 404</color>");

        Assert.Contains(world.Log, line => line.Message == "ip: 10.0.0.7");
        Assert.EndsWith("""{"role":"user","content":"hello, how are you"}],"stream":false}""", server.LastMessage);
    }

    /// <summary>
    /// Network answers take real time, so the world is stepped before every check. After 20 seconds
    /// SpinUntil returns false and the assertion fails.
    /// </summary>
    private void StepInRealTimeUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            world.Step();
            return condition();
        },
        TimeSpan.FromSeconds(20)));
}
