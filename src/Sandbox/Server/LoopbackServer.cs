using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PennyRow.Sandbox.Server;

/// <summary>
/// Real HTTP/1.1 on a free port of 127.0.0.1, one request per connection. Any program on the machine may call it, so a
/// caller gets a few seconds for its whole request, a bounded head, memory only for the bytes it has really sent, and
/// a few requests at a time; a head that names another host is turned away at once.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private const int MaxBodyBytes = 1 << 20;

    /// <summary>The game itself has a handful under way at most.</summary>
    private const int MaxInFlight = 32;

    /// <summary>Connections whose head has not yet come whole; past these a new one is closed at once.</summary>
    private const int MaxHeadsOpen = 1024;

    /// <summary>The game's heads are a few hundred bytes.</summary>
    private const int MaxHeadBytes = 16 << 10;

    /// <summary>What a head is read into at first; it grows only as the caller sends more.</summary>
    private const int FirstHeadBytes = 1 << 10;

    /// <summary>What a body is read in, whatever length its head claims.</summary>
    private const int ChunkBytes = 16 << 10;

    /// <summary>The game's own requests arrive whole within milliseconds.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly byte[] EndOfHead = "\r\n\r\n"u8.ToArray();

    /// <summary>Shared by every connection, since nobody reads it.</summary>
    private static readonly byte[] Discarded = new byte[ChunkBytes];

    private readonly Route[] routes;
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopped = new();
    private readonly string host;
    private int headsOpen;
    private int inFlight;

    public LoopbackServer(IEnumerable<Route> routes)
    {
        this.routes = [.. routes];
        listener.Start();
        host = $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        Address = "http://" + host;
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Without a trailing slash.</summary>
    public string Address { get; }

    public void Dispose()
    {
        stopped.Cancel();
        listener.Stop();
    }

    private static bool IsHangUp(Exception fault) =>
        fault is SocketException or IOException or ObjectDisposedException or OperationCanceledException;

    private async Task AcceptAll()
    {
        while (!stopped.IsCancellationRequested)
        {
            try
            {
                _ = Serve(await listener.AcceptSocketAsync(stopped.Token));
            }
            catch (Exception fault) when (IsHangUp(fault))
            {
                // The run has ended, or a caller gave up before it was taken.
            }
        }
    }

    private async Task Serve(Socket socket)
    {
        // A caller that stalls loses its connection: the read that waits for it then ends as a hang-up.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stopped.Token);
        deadline.CancelAfter(Patience);
        bool reading = true;
        bool counted = false;
        try
        {
            if (Interlocked.Increment(ref headsOpen) > MaxHeadsOpen)
                return;
            var (head, refusal) = await ReadHead(socket, deadline.Token);
            Interlocked.Decrement(ref headsOpen);
            reading = false;
            if (head == null)
            {
                if (refusal != null)
                    await Send(socket, refusal, deadline.Token);
                return;
            }

            counted = true;
            var answer = Interlocked.Increment(ref inFlight) <= MaxInFlight
                ? await AnswerTo(socket, head, deadline.Token)
                : Answer.Refusal("Too many requests at once", HttpStatusCode.ServiceUnavailable);
            await Send(socket, answer, deadline.Token);
        }
        catch (Exception fault) when (IsHangUp(fault))
        {
            // The caller stalled or hung up, or the run has ended.
        }
        finally
        {
            if (reading)
                Interlocked.Decrement(ref headsOpen);
            if (counted)
                Interlocked.Decrement(ref inFlight);
            socket.Dispose();
        }
    }

    /// <summary>
    /// The head as far as its blank line, read into a buffer that grows with what has come; null with the refusal to
    /// send, or with none when the caller hung up first.
    /// </summary>
    private async Task<(Head?, Answer?)> ReadHead(Socket socket, CancellationToken deadline)
    {
        byte[] buffer = new byte[FirstHeadBytes];
        int length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (buffer.Length == MaxHeadBytes)
                    return (null, Answer.Refusal("The head is too large", HttpStatusCode.RequestHeaderFieldsTooLarge));
                Array.Resize(ref buffer, Math.Min(buffer.Length * 2, MaxHeadBytes));
            }

            int read = await socket.ReceiveAsync(buffer.AsMemory(length), deadline);
            if (read == 0)
                return (null, null);
            // The blank line may straddle two reads.
            int end = buffer.AsSpan(0, length + read).IndexOf(EndOfHead);
            length += read;
            if (end >= 0)
            {
                var head = Head.Parse(Encoding.Latin1.GetString(buffer, 0, end), buffer.AsMemory(end + EndOfHead.Length, length - end - EndOfHead.Length));
                if (head == null)
                    return (null, Answer.Refusal("The head is malformed"));
                // Another name for this machine is how a web page in a browser would reach it.
                return head.Headers["Host"] is { } named && (named == host || named == "127.0.0.1")
                    ? (head, null)
                    : (null, Answer.Refusal("Wrong host"));
            }
        }
    }

    private static async Task Send(Socket socket, Answer answer, CancellationToken deadline)
    {
        byte[] json = Encoding.UTF8.GetBytes(answer.Json);
        int status = (int)answer.Status;
        byte[] head = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} {Reason(answer.Status)}\r\nContent-Type: application/json;charset=utf-8\r\n" +
            $"Content-Length: {json.Length}\r\nConnection: close\r\n\r\n");
        await socket.SendAsync(head.Concat(json).ToArray(), SocketFlags.None, deadline);
        socket.Shutdown(SocketShutdown.Send);

        // Closing on bytes not yet read would reset the connection and could lose the answer on its way, so what the
        // caller still sends is taken, within its time, and thrown away.
        for (int drained = 0, read = 1; read > 0 && drained <= MaxBodyBytes; drained += read)
            read = await socket.ReceiveAsync(Discarded, SocketFlags.None, deadline);
    }

    private static string Reason(HttpStatusCode status) => status switch
    {
        HttpStatusCode.OK => "OK",
        HttpStatusCode.BadRequest => "Bad Request",
        HttpStatusCode.NotFound => "Not Found",
        HttpStatusCode.MethodNotAllowed => "Method Not Allowed",
        HttpStatusCode.LengthRequired => "Length Required",
        HttpStatusCode.RequestEntityTooLarge => "Content Too Large",
        HttpStatusCode.RequestHeaderFieldsTooLarge => "Request Header Fields Too Large",
        HttpStatusCode.InternalServerError => "Internal Server Error",
        HttpStatusCode.ServiceUnavailable => "Service Unavailable",
        _ => status.ToString(),
    };

    private async Task<Answer> AnswerTo(Socket socket, Head head, CancellationToken deadline)
    {
        if (routes.FirstOrDefault(route => route.Path == head.Path) is not { } route)
            return Answer.Refusal("No such address", HttpStatusCode.NotFound);
        if (head.Method != route.Method)
            return Answer.Refusal($"Only {route.Method} is served here", HttpStatusCode.MethodNotAllowed);
        if (head.Length < 0)
            return Answer.Refusal("The body's length must be given", HttpStatusCode.LengthRequired);
        if (head.Length > MaxBodyBytes)
            return Answer.Refusal("The body is too large", HttpStatusCode.RequestEntityTooLarge);

        if (await ReadBody(socket, head, deadline) is not { } body)
            return Answer.Refusal("The body ended before its length", HttpStatusCode.BadRequest);
        try
        {
            return route.Handle(new Request(head.Headers, body));
        }
        catch (Exception fault)
        {
            // Only the kind: the message may quote what the caller sent.
            return Answer.Refusal(fault.GetType().Name, HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>The body as far as it has come, in pieces; null if the caller stopped sending before its end.</summary>
    private static async Task<byte[]?> ReadBody(Socket socket, Head head, CancellationToken deadline)
    {
        using var body = new MemoryStream();
        body.Write(head.Early.Span[..(int)Math.Min(head.Early.Length, head.Length)]);
        byte[] chunk = new byte[(int)Math.Min(head.Length, ChunkBytes)];
        while (body.Length < head.Length)
        {
            int read = await socket.ReceiveAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, head.Length - body.Length)), deadline);
            if (read == 0)
                return null;
            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }

    /// <param name="Length">The body's length; -1 when the head does not give it.</param>
    /// <param name="Early">What of the body came with the head.</param>
    private sealed record Head(string Method, string Path, NameValueCollection Headers, long Length, ReadOnlyMemory<byte> Early)
    {
        /// <summary>The request line and the header lines; null if they are not HTTP/1.x.</summary>
        public static Head? Parse(string text, ReadOnlyMemory<byte> early)
        {
            string[] lines = text.Split("\r\n");
            string[] start = lines[0].Split(' ');
            if (start.Length != 3 || start[0] == "" || !start[2].StartsWith("HTTP/1.", StringComparison.Ordinal))
                return null;
            var headers = new NameValueCollection(StringComparer.OrdinalIgnoreCase);
            foreach (string line in lines.Skip(1))
            {
                int colon = line.IndexOf(':');
                if (colon <= 0 || line.AsSpan(0, colon).ContainsAny(" \t"))
                    return null;
                headers.Add(line[..colon], line[(colon + 1)..].Trim(' ', '\t'));
            }

            if (PathOf(start[1]) is not { } path || LengthOf(start[0], headers) is not { } length)
                return null;
            return new Head(start[0], path, headers, length, early);
        }

        private static string? PathOf(string target) =>
            target.StartsWith('/') ? target.Split('?')[0]
            : Uri.TryCreate(target, UriKind.Absolute, out var url) ? url.AbsolutePath
            : null;

        /// <summary>
        /// -1 for a body sent in chunks or a POST that gives no length, 0 for any other request without one, and null
        /// for a length that is not a number, or several that differ.
        /// </summary>
        private static long? LengthOf(string method, NameValueCollection headers)
        {
            if (headers["Transfer-Encoding"] != null)
                return -1;
            if (headers["Content-Length"] is not { } given)
                return method is "POST" or "PUT" ? -1 : 0;
            return given.All(char.IsAsciiDigit) && long.TryParse(given, out long length) ? length : null;
        }
    }
}
