using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bandbox.Harness;

/// <param name="Client">Where the connection came from: one and the same for requests sent over one connection.</param>
public sealed record ReceivedRequest(string Method, string Path, NameValueCollection Headers, string Body, IPEndPoint Client);

/// <summary>A real web server that only this machine can reach. It answers from its routes, then from a folder, then with 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The address that the sample documents name. When they are served from another port, that one is written in.</summary>
    public const int SamplePort = 8741;

    private readonly HttpListener listener = new();
    private readonly ConcurrentDictionary<string, Action<HttpListenerResponse>> routes = new();
    private readonly string? folder;

    /// <param name="port">0 for any free one.</param>
    public LoopbackServer(string? folder = null, int port = 0)
    {
        this.folder = folder;
        Address = AddressOf(port == 0 ? FreePort() : port);
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        Task.Run(ListenAsync);
    }

    /// <summary>Raised on a thread of the server.</summary>
    public event Action<ReceivedRequest>? Received;

    public string Address { get; }
    public ConcurrentQueue<ReceivedRequest> Requests { get; } = new();

    /// <summary>An address at which nobody listens.</summary>
    public static string DeadAddress() => AddressOf(FreePort());

    /// <summary>The answer has to close the response, unless it means to hang.</summary>
    public void On(string path, Action<HttpListenerResponse> answer) => routes[path] = answer;

    public void On(string path, string text, int status = 200) => On(path, response => Send(response, Encoding.UTF8.GetBytes(text), status));

    public int Count(string path) => Requests.Count(request => request.Path == path);

    /// <summary>Points the addresses in a sample document at this server.</summary>
    public string Readdress(string text) => text.Replace(AddressOf(SamplePort), Address);

    public void Dispose() => listener.Close();

    private static string AddressOf(int port) => $"http://127.0.0.1:{port}";

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static void Send(HttpListenerResponse response, byte[] body, int status)
    {
        response.StatusCode = status;
        response.Close(body, willBlock: true);
    }

    private async Task ListenAsync()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Answer(context.Request, context.Response));
        }
    }

    private void Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        using var body = new StreamReader(request.InputStream);
        var received = new ReceivedRequest(request.HttpMethod, request.Url!.AbsolutePath, request.Headers, body.ReadToEnd(), request.RemoteEndPoint);
        Requests.Enqueue(received);
        Received?.Invoke(received);
        if (routes.TryGetValue(received.Path, out var answer))
            answer(response);
        else if (ReadFile(received.Path) is { } file)
            Send(response, received.Method == "HEAD" ? [] : file, 200);
        else
            Send(response, [], 404);
    }

    private byte[]? ReadFile(string path)
    {
        if (folder is null || path.Contains("..") || !File.Exists(folder + path))
            return null;

        return Path.GetExtension(path) is "" or ".json" ? Encoding.UTF8.GetBytes(Readdress(File.ReadAllText(folder + path))) : File.ReadAllBytes(folder + path);
    }
}
