/*
 * Listens on a free loopback port and answers each connection with a Behave, a function that
 * writes whatever it likes to the stream. Serve reads one whole request, queues it in Requests,
 * runs the Behave and closes the connection. One token, cancelled by Dispose, ends the accepting,
 * the reading and the endless answers.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace PennyRow.Tests.Support;

/// <summary>A server on a bare socket: it sees every byte as it was sent, and can answer as badly as a test likes.</summary>
public sealed class RawServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public RawServer(Behave behave)
    {
        // Port 0 lets the system choose, so the listener must start before its endpoint is read
        // for the address.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            // Serve is not awaited, so a connection that hangs does not keep the next from being
            // accepted.
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(stop.Token), behave);
        });
    }

    public delegate Task Behave(Stream client, CancellationToken stop);

    public static Behave Hang => (_, stop) => Task.Delay(Timeout.Infinite, stop);

    public string Address { get; }

    /// <summary>Whole requests, one character to a byte.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static Behave Send(string bytes) =>
        async (client, stop) => await client.WriteAsync(Encoding.Latin1.GetBytes(bytes), stop);

    /// <summary>
    /// Send writes Latin-1, one byte to a character, so the body's length serves as its
    /// Content-Length.
    /// </summary>
    public static Behave Answer(int status, string body = "", string header = "Server: raw") =>
        Send($"HTTP/1.1 {status} Status\r\n{header}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}");

    public static Behave Endless(string start, string piece, int pauseMs = 0) => async (client, stop) =>
    {
        // Has no end of its own: it stops when a write fails because the client has gone, or when
        // the token is cancelled.
        for (string next = start; ; next = piece)
        {
            await Send(next)(client, stop);
            await Task.Delay(pauseMs, stop);
        }
    };

    /// <summary>The ways of going wrong, by name. "down" no longer listens.</summary>
    public static RawServer That(string fault)
    {
        var server = new RawServer(fault switch
        {
            "down" or "hangs" => Hang,
            "answers 500" => Answer(500, "sorry"),
            "sends garbage" => Send("\0\u00ff\u0001 not HTTP\r\n\r\n"),
            "breaks off" => Send("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{"),
            "sends without end" => Endless("HTTP/1.1 200 OK\r\n\r\n", new string('x', 1 << 16)),
            "sends headers without end" => Endless("HTTP/1.1 200 OK\r\n", $"X-More: {new string('x', 1000)}\r\n"),
            "trickles" => Endless("HTTP/1.1 200 OK\r\n\r\n", "x", pauseMs: 20),
            _ => throw new ArgumentOutOfRangeException(nameof(fault)),
        });
        // Stopped after it has started, so Address names a real port on which it no longer
        // listens.
        if (fault == "down")
            server.Dispose();
        return server;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client, Behave behave)
    {
        using var _ = client;
        var stream = client.GetStream();
        byte[] one = new byte[1];
        string head = "";
        // Reads byte by byte to stop exactly after the blank line and leave the body in the
        // stream.
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            await stream.ReadExactlyAsync(one, stop.Token);
            head += (char)one[0];
        }

        // The leading "0" covers a missing header: no match gives "0" and an empty body, while
        // "12" gives "012", which is 12.
        byte[] body = new byte[int.Parse("0" + Regex.Match(head, @"\nContent-Length: (\d+)").Groups[1].Value)];
        await stream.ReadExactlyAsync(body, stop.Token);
        // Queued before the answer, so a Behave or a client that has its answer finds the request
        // here.
        Requests.Enqueue(head + Encoding.Latin1.GetString(body));
        await behave(stream, stop.Token);
    }
}
