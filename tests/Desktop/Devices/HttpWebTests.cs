/*
 * Drives a real HttpWeb against servers on this machine: RawServer, which plays a named fault or a
 * set answer and records its requests, and a bare TcpListener for TLS. A failed call is expected
 * to return a response with Error set instead of throwing, so the tests judge Status, Text and
 * Error. xunit makes a new instance of the class for each case, so each case has its own client.
 */
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using PennyRow.Desktop.Devices;
using PennyRow.Tests.Support;

namespace PennyRow.Tests.Desktop.Devices;

public sealed class HttpWebTests : IDisposable
{
    private readonly HttpWeb web = new();

    public void Dispose() => web.Dispose();

    [Theory]
    [InlineData("down", 0, false)]
    [InlineData("answers 500", 500, false)]
    [InlineData("sends garbage", 0, false)]
    [InlineData("breaks off", 0, false)]
    [InlineData("sends without end", 0, false)]
    [InlineData("sends headers without end", 0, false)]
    [InlineData("hangs", 0, true)]
    [InlineData("trickles", 0, true)]
    public async Task A_bad_server_ends_in_an_error_and_a_flood_is_cut_off_by_its_size(string fault, int status, bool timesOut)
    {
        using var server = RawServer.That(fault);

        // Faults that should not time out get 20 seconds, so that the error comes from the fault
        // itself or from the size limit before the clock runs out.
        var answer = await web.SendAsync(new WebRequest(server.Address) { Timeout = TimeSpan.FromSeconds(timesOut ? 0.3 : 20) });

        Assert.NotNull(answer.Error);
        // Text must be empty even where part of an answer arrived, and the timeout message must
        // appear in just those cases that expect it.
        Assert.Equal((status, "", timesOut), (answer.Status, answer.Text, answer.Error == "Request timeout"));
    }

    /// <summary>A host named in the settings file on this machine, as the tests' own servers are.</summary>
    [Fact]
    public async Task A_request_reaches_the_server_as_it_was_made_and_its_answer_comes_back_whole()
    {
        // Long enough that neither the request nor the answer can be counted on to arrive in a
        // single read.
        string body = new('b', 300_000);
        using var server = new RawServer(RawServer.Answer(200, $$"""{"answer":"{{body}}"}"""));
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json;charset=utf-8", ["sign"] = "ab12" };

        var answer = await web.SendAsync(new WebRequest(server.Address + "/v1/cash/review?x=1") { Body = Encoding.ASCII.GetBytes(body), Headers = headers });

        Assert.Equal(new WebResponse(200, $$"""{"answer":"{{body}}"}""", null), answer);
        string request = Assert.Single(server.Requests);
        Assert.StartsWith("POST /v1/cash/review?x=1 HTTP/1.1\r\n", request);
        Assert.Contains("\r\nsign: ab12\r\n", request);
        Assert.Contains("\r\nContent-Type: application/json;charset=utf-8\r\n", request);
        Assert.EndsWith("\r\n\r\n" + body, request);
    }

    [Fact]
    public async Task An_answer_is_read_as_UTF8_whatever_its_charset_is_called()
    {
        // Each escape stands for one byte: EF BB BF is the UTF-8 byte order mark, which must be
        // dropped, and C3 A9 is é. The unknown charset name must not get in the way.
        using var server =
            new RawServer(RawServer.Answer(200, "\u00ef\u00bb\u00bfcaf\u00c3\u00a9", "Content-Type: text/plain; charset=odd"));

        Assert.Equal(new WebResponse(200, "café", null), await web.SendAsync(new WebRequest(server.Address)));
    }

    [Fact]
    public async Task Plain_HTTP_is_neither_redirected_nor_sent_off_the_machine()
    {
        using var elsewhere = new RawServer(RawServer.Answer(200));
        // A 307 asks the client to repeat the same method and body at the new address, so a
        // redirect that was followed would show in elsewhere.Requests.
        using var server = new RawServer(RawServer.Answer(307, header: "Location: " + elsewhere.Address));

        var redirected = await web.SendAsync(new WebRequest(server.Address) { Body = [1] });

        Assert.Equal(307, redirected.Status);
        Assert.NotNull(redirected.Error);
        Assert.Empty(elsewhere.Requests);
        Assert.Contains("Only HTTPS", (await web.SendAsync(new WebRequest("http://host.invalid/"))).Error);
    }

    [Fact]
    public async Task A_certificate_that_nobody_vouches_for_is_refused()
    {
        using var key = RSA.Create(2048);
        // Valid from yesterday until tomorrow, so its dates give no cause for refusal.
        using var made = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();

        // Not awaited yet: the call can only end after the code below has accepted the connection
        // and played the server's half of the handshake.
        var call = web.SendAsync(new WebRequest($"https://{listener.LocalEndpoint}/"));
        using var client = await listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(client.GetStream());
        // The server's half may throw when the client breaks off. That exception is dropped,
        // because the client's answer is what counts.
        _ = await Record.ExceptionAsync(async () =>
        {
            await tls.AuthenticateAsServerAsync(certificate);
            await RawServer.Answer(200)(tls, CancellationToken.None);
        });

        Assert.Contains("SSL", (await call).Error);
    }
}
