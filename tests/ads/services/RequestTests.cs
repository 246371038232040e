/*
 * Sends RequestBase requests through a running FileServer and checks what arrived there, what the
 * request took from the answer and what was logged. The local Send helper waits in real time for
 * the answer, then lets the world's frames finish the sending and returns what the callbacks
 * noted. xUnit builds a new instance for each test case, so the world, the server and its last
 * message are not shared between cases.
 */
using System.Net;
using System.Net.Sockets;
using KVOR.Lib;

namespace Zindle.Ads.Tests;

public sealed class RequestTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly FileServer server = new() { Header = "X-Access-Token: abc", Files = { ["/here"] = "héllo"u8.ToArray() } };

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_request_sends_its_body_and_headers_as_json_and_hands_over_the_answer()
    {
        // The lower-case "accept" competes with the JSON header of the request itself; the parts
        // checked below show that "Accept: application/json" is still sent.
        var request = new RequestBase($"{server.Address}/here", "\"é\"", RequestType.PUT)
            .setHeader("X-Mine", "1").setHeader("accept", "text/html");

        Assert.Equal("done", Send(request));
        // "héllo" is five characters in six UTF-8 bytes, so a wrong decoding would show here. The
        // token "abc" comes from the server's X-Access-Token header.
        Assert.Equal(("héllo", 200, "abc", 1), (request.response, request.responseCode, request.access_token, request.progress));
        Assert.All(
            ["PUT /here ", "\nX-Mine: 1\n", "\nAccept: application/json\n", "\nContent-Type: application/json\n", "\n\n\"é\""],
            part => Assert.Contains(part, server.LastMessage));
        // A line break inside a value would start a second header, so setHeader refuses it at
        // once.
        Assert.Throws<ArgumentException>(() => request.setHeader("X-Mine", "1\r\nX-Yours: 2"));
    }

    [Fact]
    public void An_empty_body_is_sent_as_none_and_the_type_of_json_still_goes_with_it()
    {
        Assert.Equal("done", Send(new RequestBase($"{server.Address}/here", "", RequestType.DELETE)));
        // (?s) lets the dot run across lines, so the pattern demands that the message ends with
        // the blank line after the headers.
        Assert.Matches("(?s)^DELETE /here .*\n\n$", server.LastMessage);
        Assert.Contains("\nContent-Type: application/json\n", server.LastMessage);

        Assert.Equal("done", Send(new RequestBase($"{server.Address}/here")));
        Assert.Contains("\nContent-Type: application/json\n", server.LastMessage);
    }

    [Theory]
    [InlineData("{0}/elsewhere", "ProtocolError", 404)]
    [InlineData("no address", "ConnectionError", 0)]
    public void A_failure_is_logged_and_so_is_a_callback_that_throws(string address, string result, long code)
    {
        // An address without {0} passes through Format unchanged and reaches no server, hence the
        // code 0.
        var request = new RequestBase(string.Format(address, server.Address));

        // Note adds its word before it throws, so "failed" is still returned, and the exception
        // becomes the second logged error instead of leaving Send.
        Assert.Equal("failed", Send(request, () => throw new InvalidOperationException()));
        Assert.Equal(code, request.responseCode);
        Assert.Collection(world.TakeErrors(),
            line => Assert.Contains($"FAIL!!! \n {result}\n", line),
            line => Assert.Contains("invoke fail error", line));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on()
    {
        // Port 0 lets the system pick a free port. Nothing accepts the connection or writes to it,
        // so no answer comes.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();

        Assert.False(world.Finish(new RequestBase($"http://{silent.LocalEndpoint}").Send(), within: 500).isDone);
        Assert.Contains("InProgress", Assert.Single(world.TakeErrors()));
    }

    /// <summary>
    /// Returns the words of the callbacks joined without a separator: a callback run twice gives
    /// "donedone" and none gives "", so comparing with one word also proves a single call.
    /// </summary>
    private string Send(RequestBase request, Action? alsoInCallback = null)
    {
        var outcome = "";
        var sending = request.Send(_ => Note("done"), _ => Note("failed"));

        // Simulated frames would use up the request's patience long before a real answer came.
        Assert.True(SpinWait.SpinUntil(() => request.isDone, TimeSpan.FromSeconds(20)));
        world.Finish(sending);
        return outcome;

        void Note(string what)
        {
            outcome += what;
            alsoInCallback?.Invoke();
        }
    }
}
