using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zindle.Tests;

/// <summary>Serves files by path on a free port of this machine, and answers 404 for any other path.</summary>
public sealed class FileServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FileServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>The paths asked for so far, as they were sent.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The last request, whole: its first line, its headers and its body.</summary>
    public string LastMessage { get; private set; } = "";

    /// <summary>A header to send with every answer, as "name: value".</summary>
    public string Header { get; init; } = "Server: test";

    public void Dispose() => listener.Dispose();

    private static async Task<string> ReadMessage(Stream stream)
    {
        const string LengthHeader = "Content-Length: ";

        // One character for each byte, so that the length of the body can be counted off.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var (head, body) = ("", Array.Empty<char>());
        while (await reader.ReadLineAsync() is [_, ..] line)
        {
            head += line + "\n";
            if (line.StartsWith(LengthHeader, StringComparison.Ordinal))
                body = new char[int.Parse(line[LengthHeader.Length..])];
        }

        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return $"{head}\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}";
    }

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            LastMessage = await ReadMessage(stream);
            var path = LastMessage.Split(' ')[1];
            Requests.Enqueue(path);
            var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", []);
            var head = $"HTTP/1.1 {status}\r\n{Header}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(body);
        }
    }
}
