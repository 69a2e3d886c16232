using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PennyRow.Sandbox.Server;

/// <summary>Real HTTP on a free port of 127.0.0.1.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const int MaxBodyBytes = 1 << 20;
    private const int PortAttempts = 20;

    private readonly Route[] routes;
    private readonly HttpListener listener;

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
        fault is HttpListenerException or IOException or InvalidOperationException;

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
        try
        {
            var answer = await AnswerTo(context.Request);
            response.StatusCode = (int)answer.Status;
            response.ContentType = "application/json;charset=utf-8";
            response.KeepAlive = false;
            response.Close(Encoding.UTF8.GetBytes(answer.Json), willBlock: false);
        }
        catch (Exception fault) when (IsHangUp(fault))
        {
            response.Abort();
        }
    }

    private async Task<Answer> AnswerTo(HttpListenerRequest request)
    {
        if (routes.FirstOrDefault(route => route.Path == request.Url?.AbsolutePath) is not { } route)
            return Answer.Refusal("No such address", HttpStatusCode.NotFound);
        if (request.HttpMethod != route.Method)
            return Answer.Refusal($"Only {route.Method} is served here", HttpStatusCode.MethodNotAllowed);
        if (request.ContentLength64 < 0)
            return Answer.Refusal("The body's length must be given", HttpStatusCode.LengthRequired);
        if (request.ContentLength64 > MaxBodyBytes)
            return Answer.Refusal("The body is too large", HttpStatusCode.RequestEntityTooLarge);

        byte[] body = new byte[request.ContentLength64];
        await request.InputStream.ReadExactlyAsync(body);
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
