using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PennyRow.Sandbox.Server;

/// <summary>
/// Real HTTP on a free port of 127.0.0.1. Any program on the machine may call it, so a caller gets a few requests at a
/// time, a few seconds for each, and memory only for the bytes it has really sent.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private const int MaxBodyBytes = 1 << 20;
    private const int PortAttempts = 20;

    /// <summary>The game itself has a handful under way at most.</summary>
    private const int MaxInFlight = 32;

    /// <summary>What a body is read in, whatever length its head claims.</summary>
    private const int ChunkBytes = 16 << 10;

    /// <summary>The game's own requests arrive whole within milliseconds.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Route[] routes;
    private readonly HttpListener listener;
    private int inFlight;

    public LoopbackServer(IEnumerable<Route> routes)
    {
        this.routes = [.. routes];
        (listener, Address) = Listen();
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Without a trailing slash.</summary>
    public string Address { get; }

    public void Dispose() => listener.Close();

    // HttpListener cannot pick a port itself, and another program may take a free one before it does.
    private static (HttpListener, string) Listen()
    {
        for (int attempt = 1; ; attempt++)
        {
            string address = $"http://127.0.0.1:{FreePort()}";
            var listener = new HttpListener { Prefixes = { address + "/" } };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < PortAttempts)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }

    private static bool IsHangUp(Exception fault) =>
        fault is HttpListenerException or IOException or InvalidOperationException or OperationCanceledException;

    /// <summary>The body as far as it has come, in pieces; null if the caller stopped sending before its end.</summary>
    private static async Task<byte[]?> ReadBody(Stream input, long length, CancellationToken deadline)
    {
        using var body = new MemoryStream();
        byte[] chunk = new byte[(int)Math.Min(length, ChunkBytes)];
        while (body.Length < length)
        {
            int read = await input.ReadAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, length - body.Length)), deadline);
            if (read == 0)
                return null;
            body.Write(chunk, 0, read);
        }

        return body.ToArray();
    }

    private async Task AcceptAll()
    {
        while (listener.IsListening)
        {
            try
            {
                _ = Serve(await listener.GetContextAsync());
            }
            catch (Exception fault) when (IsHangUp(fault))
            {
                // The run has ended, or a caller gave up.
            }
        }
    }

    private async Task Serve(HttpListenerContext context)
    {
        var response = context.Response;
        bool admitted = Interlocked.Increment(ref inFlight) <= MaxInFlight;
        // A caller that stalls loses its connection; the read that waits for it then ends as a hang-up.
        using var deadline = new CancellationTokenSource(Patience);
        using var stall = deadline.Token.UnsafeRegister(_ => response.Abort(), null);
        try
        {
            var answer = admitted
                ? await AnswerTo(context.Request, deadline.Token)
                : Answer.Refusal("Too many requests at once", HttpStatusCode.ServiceUnavailable);
            response.StatusCode = (int)answer.Status;
            response.ContentType = "application/json;charset=utf-8";
            response.KeepAlive = false;
            response.Close(Encoding.UTF8.GetBytes(answer.Json), willBlock: false);
        }
        catch (Exception fault) when (IsHangUp(fault))
        {
            response.Abort();
        }
        finally
        {
            Interlocked.Decrement(ref inFlight);
        }
    }

    private async Task<Answer> AnswerTo(HttpListenerRequest request, CancellationToken deadline)
    {
        if (routes.FirstOrDefault(route => route.Path == request.Url?.AbsolutePath) is not { } route)
            return Answer.Refusal("No such address", HttpStatusCode.NotFound);
        if (request.HttpMethod != route.Method)
            return Answer.Refusal($"Only {route.Method} is served here", HttpStatusCode.MethodNotAllowed);
        if (request.ContentLength64 < 0)
            return Answer.Refusal("The body's length must be given", HttpStatusCode.LengthRequired);
        if (request.ContentLength64 > MaxBodyBytes)
            return Answer.Refusal("The body is too large", HttpStatusCode.RequestEntityTooLarge);

        if (await ReadBody(request.InputStream, request.ContentLength64, deadline) is not { } body)
            return Answer.Refusal("The body ended before its length", HttpStatusCode.BadRequest);
        try
        {
            return route.Handle(new Request(request.Headers, body));
        }
        catch (Exception fault)
        {
            // Only the kind: the message may quote what the caller sent.
            return Answer.Refusal(fault.GetType().Name, HttpStatusCode.InternalServerError);
        }
    }
}
