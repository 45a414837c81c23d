using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ridgeline.Tests.Services;

/// <summary>An HTTP server on this machine that notes each request as "METHOD target body" and answers from a script.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The bodies of the coming replies. Null, or none left, is a server error.</summary>
    public ConcurrentQueue<string?> Replies { get; } = new();

    public void Dispose() => listener.Dispose();

    private static string ReadRequest(StreamReader reader)
    {
        string[] start = reader.ReadLine()!.Split(' ');
        char[] body = [];
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[Numbers.ParseInt(length)];
        }

        if (body.Length > 0)
            reader.ReadBlock(body);
        return $"{start[0]} {start[1]} {new string(body)}".TrimEnd();
    }

    private async Task Serve()
    {
        while (true)
        {
            using TcpClient client = await listener.AcceptTcpClientAsync();
            Requests.Enqueue(ReadRequest(new(client.GetStream())));
            Replies.TryDequeue(out string? body);
            string status = body is null ? "500 Broken" : "200 OK";
            string reply = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n{body}";
            client.GetStream().Write(Encoding.ASCII.GetBytes(reply));
        }
    }
}
