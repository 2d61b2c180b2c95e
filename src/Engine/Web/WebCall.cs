using System.Net;
using System.Text;

namespace Bandbox.Engine;

/// <summary>
/// One web request and its outcome. Sending never throws and never blocks: whatever goes wrong, an error status
/// included, ends up in <see cref="Error"/>. Once it has ended it may be sent again, as a check made every few seconds is.
/// </summary>
public sealed class WebCall(HttpMethod method, string? address) : IDisposable
{
    /// <summary>Documents are parsed within a frame, so they have to be small.</summary>
    public const int DocumentLimit = 1 << 20;

    public const int MediaLimit = 64 << 20;

    // Made only for a transfer: a document from the bundle, such as the connectivity check's, needs neither this nor
    // the headers.
    private CancellationTokenSource? abort;
    private OrderedDictionary<string, string>? headers;

    // Read from the address once, however often the call is sent.
    private Uri? uri;
    private string? bundledPath;
    private Task? completion;

    public HttpMethod Method => method;
    public string Address => address ?? "";
    public WebBody? Upload { get; set; }
    public OrderedDictionary<string, string> Headers => headers ??= [];
    public CertificateHandler? CertificateHandler { get; init; }
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer reply is a failure.</summary>
    public int ByteLimit { get; init; } = DocumentLimit;

    /// <summary>Ends, and never fails, when the outcome can be read.</summary>
    public Task Completion { get => completion ?? throw new InvalidOperationException("The request has not been sent."); private set => completion = value; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>Empty on success.</summary>
    public string Error { get; private set; } = "";

    public bool HasFailed => Error.Length > 0;

    /// <summary>0 when no reply arrived.</summary>
    public int StatusCode { get; private set; }

    public string StatusDescription { get; private set; } = "";
    public Dictionary<string, string> ReplyHeaders => replyHeaders ??= new(StringComparer.OrdinalIgnoreCase);
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    private Dictionary<string, string>? replyHeaders;

    private bool KeepsBody => method != HttpMethod.Head && method != HttpMethod.Delete;

    public WebCall Send()
    {
        if (completion is { IsCompleted: false })
            throw new InvalidOperationException("The request is still under way.");

        (Completion, Error, StatusCode, StatusDescription, Bytes) = (Task.CompletedTask, "", 0, "", []);
        replyHeaders?.Clear();
        if (uri is null && !WebAddress.TryParse(address, out uri))
            Error = $"Not a web address: '{address}'";
        else if (Bundle.Hosts(uri))
            AnswerFromBundle(bundledPath ??= uri.AbsolutePath);
        else
            Transfer(uri);

        return this;
    }

    /// <summary>Gives up on a transfer that is still under way.</summary>
    public void Dispose() => abort?.Cancel();

    // A request without a body in its answer asks only whether the document is there.
    private void AnswerFromBundle(string path)
    {
        var document = KeepsBody ? Bundle.Read(path) : null;
        var isThere = KeepsBody ? document is not null : Bundle.Holds(path);
        Accept(isThere ? HttpStatusCode.OK : HttpStatusCode.NotFound, isThere ? nameof(HttpStatusCode.OK) : nameof(HttpStatusCode.NotFound), document ?? []);
    }

    private void Transfer(Uri uri)
    {
        abort = new();
        Completion = Task.Run(() => TransferAsync(uri));
    }

    private async Task TransferAsync(Uri uri)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort!.Token);
        limit.CancelAfter(TimeLimit);
        try
        {
            using var request = BuildMessage(uri);
            var client = WebClients.For(request, CertificateHandler);
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            foreach (var (name, values) in reply.Headers.Concat(reply.Content.Headers))
                ReplyHeaders[name] = string.Join(", ", values);

            Accept(reply.StatusCode, reply.ReasonPhrase ?? "", await WebClients.ReadAsync(reply.Content, ByteLimit, limit.Token));
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested && !abort.IsCancellationRequested)
        {
            Error = $"No whole reply within {TimeLimit.TotalSeconds:0.###} s.";
        }
        catch (Exception exception)
        {
            Error = exception is HttpRequestException { InnerException: { } cause } ? $"{exception.Message} ({cause.Message})" : exception.Message;
        }
    }

    private HttpRequestMessage BuildMessage(Uri uri)
    {
        var message = new HttpRequestMessage(method, uri) { Content = Upload?.ToContent() };
        if (headers is null)
            return message;

        foreach (var (name, value) in headers)
        {
            // The client files the headers that describe a body with that body.
            if (!name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
            {
                message.Headers.Add(name, value);
                continue;
            }

            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.Remove(name);
            message.Content.Headers.Add(name, value);
        }

        return message;
    }

    private void Accept(HttpStatusCode status, string description, byte[] body)
    {
        (StatusCode, StatusDescription, Bytes) = ((int)status, description, KeepsBody ? body : []);
        if (status >= HttpStatusCode.MultipleChoices)
            Error = $"HTTP {StatusCode} {description}";
    }
}
