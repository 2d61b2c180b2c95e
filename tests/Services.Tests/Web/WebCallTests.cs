/*
 * Drives the web calls against a loopback server and checks time limits, size limits, redirects,
 * certificates, request bodies and error handling. Calls finish as the game runs, so the tests
 * pump frames through RunOnlineUntil, Done or game.Await before they look at a result. The
 * loopback server notes the requests it gets, which lets a test check what was really sent. The
 * certificate test brings its own TLS listener instead.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using VKP.Core.DataManagement;
using VKP.Core.Networking;

namespace Bandbox.Services.Tests;

public sealed class WebCallTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AServerThatHangsTimesOutWhileTheGameGoesOn()
    {
        // The handler returns without closing the response, so the client waits for a reply that
        // does not come.
        server.On("/hang", _ => { });
        var patient = Network.GET(server.Address + "/hang");
        var hasty = new WebCall(HttpMethod.Get, server.Address + "/hang") { TimeLimit = TimeSpan.FromMilliseconds(50) }.Send();

        game.RunOnlineUntil(() => hasty.IsDone);

        // Status 0 means that no reply arrived; the call without the short limit must still be
        // waiting at this point.
        Assert.Equal((true, 0), (hasty.HasFailed, hasty.StatusCode));
        Assert.False(patient.IsDone);
        Assert.False(game.Await(() => Network.Ping(server.Address + "/hang", timeout: 50)));
    }

    [Fact]
    public void CallsOneAfterAnotherShareAConnectionAndKeepTheirOwnLimits()
    {
        server.On("/doc", new string('x', 2000));
        server.On("/json", $"\"{new string('x', 2000)}\"");
        server.On("/loop", response =>
        {
            response.Redirect(server.Address + "/loop");
            response.Close();
        });
        var address = server.Address + "/doc";

        // The same 2000-byte document passes twice and fails the third time, where the limit is
        // 1000 bytes. The calls run one after another, since calls under way together could not
        // share one connection.
        var calls = new[]
        {
            Done(Network.POST(address, new())),
            Done(new WebCall(HttpMethod.Get, address).Send()),
            Done(new WebCall(HttpMethod.Get, address) { ByteLimit = 1000 }.Send()),
        };
        Assert.Equal(2000, game.Await(() => Network.GETAsync<string>(server.Address + "/json", null))!.Length);

        // One distinct client among the requests means one connection served them all, whatever
        // limits each call had.
        Assert.Single(server.Requests.Select(request => request.Client).Distinct());
        Assert.Equal([false, false, true], calls.Select(call => call.HasFailed));
        Assert.Equal(2000, calls[1].Bytes.Length);
        var loop = Done(Network.POST(server.Address + "/loop", new()));
        // The first request and 50 followed redirects make 51; the next redirect is handed back as
        // the result, hence status 302.
        Assert.Equal((302, 51), (loop.StatusCode, server.Count("/loop")));
    }

    [Fact]
    public void AReplyThatDripsTimesOut()
    {
        // A hundred bytes at 20 ms each need about two seconds, while each single gap is far below
        // the 300 ms limit. The call fails only if the limit covers the whole reply and not just
        // the wait for its next byte.
        server.On("/drip", response =>
        {
            response.ContentLength64 = 100;
            for (var sent = 0; sent < 100; sent++)
            {
                try
                {
                    response.OutputStream.Write(" "u8);
                    response.OutputStream.Flush();
                    Thread.Sleep(20);
                }
                catch (HttpListenerException)
                {
                    // Writing fails once the client has hung up, which ends the handler early.
                    return;
                }
            }
        });

        var call = Done(new WebCall(HttpMethod.Get, server.Address + "/drip") { TimeLimit = TimeSpan.FromMilliseconds(300) }.Send());

        // What had arrived before the time ran out is not handed on.
        Assert.Equal((true, 0), (call.HasFailed, call.Bytes.Length));
    }

    [Fact]
    public void AnUntrustedCertificateIsRefused()
    {
        using var key = RSA.Create(2048);
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"https://{listener.LocalEndpoint}/";

        // The accepting handler comes first to prove that the listener and its reply work, so the
        // two failures below can be put down to the certificate.
        Assert.Equal("ok", Answered(new WebCall(HttpMethod.Get, address) { CertificateHandler = new Gullible() }.Send()).Text);
        Assert.Contains("certificate", Answered(Network.GET(address)).Error);
        Assert.Contains("certificate", Answered(Network.POST(address, new())).Error);

        WebCall Answered(WebCall call)
        {
            // The server's side runs on another thread because this one must keep the game
            // running. When the client refuses the certificate, the handshake may throw here; the
            // task is discarded and the test judges the call alone.
            _ = Task.Run(async () =>
            {
                await using var secure = new SslStream((await listener.AcceptTcpClientAsync()).GetStream());
                await secure.AuthenticateAsServerAsync(certificate);
                await secure.ReadAtLeastAsync(new byte[4096], 1);
                await secure.WriteAsync("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nok"u8.ToArray());
            });
            game.RunOnlineUntil(() => call.IsDone);
            return call;
        }
    }

    [Fact]
    public void TheBuilderSendsTheLastHeaderAndTheStrongestBody()
    {
        server.On("/", "made", status: 201);
        var form = new WebForm();
        form.Add("a b", "1&2");
        // Setting a header again replaces its value. The JSON body stays the first choice until a
        // form, and then a raw payload, is set on the same request.
        var request = VKWebRequest.Post(server.Address).SetHeader("X-Key", "old").SetHeader("X-Key", "new").SetJsonPostData(new { n = 1 });

        Assert.Equal("made", game.Await(request.SendAsync));
        game.Await(request.SetFormData(form).SendAsync);
        game.Await(request.SetPayloadRaw("raw"u8.ToArray(), "text/plain").SendAsync);

        // In the form, a space becomes a plus and the ampersand inside the value becomes %26, so
        // that it does not split the field.
        Assert.Equal(
            [("application/json", """{"n":1}"""), ("application/x-www-form-urlencoded", "a+b=1%262"), ("text/plain", "raw")],
            server.Requests.Select(sent => (sent.Headers["Content-Type"]!, sent.Body)));
        Assert.All(server.Requests, sent => Assert.Equal("new", sent.Headers["X-Key"]));
        // A 201 reply hands over its body, yet IsSuccess is false and the error text is empty.
        Assert.Equal((false, "", 201L), (request.Response!.IsSuccess, request.Response.Error, request.Response.StatusCode));
        Assert.Equal("", game.Await(VKWebRequest.Delete(server.Address).SendAsync));
    }

    [Fact]
    public void TheJsonCallsPassOnOrSwallowTheirFailures()
    {
        server.On("/list", "[1,2]");
        server.On("/locked", "[]", status: 401);
        server.On("/there", "");

        Assert.Equal([1, 2], game.Await(() => Network.GETAsync<int[]>(server.Address + "/list", "t0ken"))!);
        // Single holds because no other request has been sent yet, so this check must stay ahead
        // of the calls below.
        Assert.Equal("Bearer t0ken", server.Requests.Single().Headers["Authorization"]);
        Assert.Throws<HttpRequestException>(() => game.Await(() => Network.GETAsync<int[]>(server.Address + "/locked", null)));
        Assert.True(game.Log.Contains("Unauthorized"));

        // With nobody listening, the POST helper returns null where the GET helper throws.
        Assert.Null(game.Await(() => HttpExtensions.SendPostRequest<int[]>(LoopbackServer.DeadAddress(), 1)));
        Assert.ThrowsAny<Exception>(() => game.Await(() => HttpExtensions.SendGetRequest<int[]>(LoopbackServer.DeadAddress())));

        Assert.True(game.Await(() => Network.Ping(server.Address + "/there", 30_000)));
        // A missing page gives false, but an address that cannot be parsed throws.
        Assert.False(game.Await(() => Network.Ping(server.Address + "/missing", 30_000)));
        Assert.Throws<UriFormatException>(() => game.Await(() => Network.Ping("no-scheme", 30_000)));
    }

    private WebCall Done(WebCall call)
    {
        game.RunOnlineUntil(() => call.IsDone);
        return call;
    }

    private sealed class Gullible : CertificateHandler
    {
        protected override bool ValidateCertificate(byte[] certificateData) => true;
    }
}
