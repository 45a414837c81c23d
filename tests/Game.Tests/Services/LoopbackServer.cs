using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ridgeline.Tests.Services;

/// <summary>An HTTP server on this machine that notes each request as "METHOD target body" and answers from a script.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int connections;

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>The bodies of the coming replies. Null, or none left, is a server error.</summary>
    public ConcurrentQueue<string?> Replies { get; } = new();

    /// <summary>While set, a connection is reset as soon as it is taken, with nothing read.</summary>
    public bool HangsUp { get; set; }

    /// <summary>Those taken, whether or not their requests were read.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>The address of a port on this machine on which nothing listens.</summary>
    public static string ClosedAddress()
    {
        using TcpListener closed = new(IPAddress.Loopback, 0);
        closed.Start();
        return $"http://{closed.LocalEndpoint}";
    }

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
            Interlocked.Increment(ref connections);
            if (HangsUp)
            {
                client.LingerState = new(enable: true, seconds: 0);
                continue;
            }

            Requests.Enqueue(ReadRequest(new(client.GetStream())));
            Replies.TryDequeue(out string? body);
            string status = body is null ? "500 Broken" : "200 OK";
            string reply = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n{body}";
            client.GetStream().Write(Encoding.ASCII.GetBytes(reply));
        }
    }
}
