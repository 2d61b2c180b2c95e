using System.Diagnostics.CodeAnalysis;
using System.Net;
using VKP.Core.Utils;

namespace VKP.Core.Networking;

public enum Method { HEAD = 0, GET = 1, POST = 2, DELETE = 3 }

/// <param name="Error">Empty when the transfer succeeded.</param>
/// <param name="StatusCode">0 when no reply arrived.</param>
public sealed record Response(bool IsSuccess, string Text, string Error, long StatusCode, IReadOnlyDictionary<string, string> Headers);

/// <summary>Builds a request step by step. A failed transfer does not throw: <see cref="Response"/> tells what happened.</summary>
public sealed class VKWebRequest(Method method, string uri) : IDisposable
{
    private readonly OrderedDictionary<string, string> _headers = [];

    public string Uri { get; } = uri;
    public Method Method { get; } = method;
    public byte[]? Payload { get; private set; }
    public string? PostData { get; private set; }
    public string? ContentType { get; private set; }
    public WebForm? FormData { get; private set; }
    public WebCall? Request { get; private set; }
    public Response? Response { get; private set; }

    public static VKWebRequest Head(string uri) => new(Method.HEAD, uri);

    public static VKWebRequest Get(string uri) => new(Method.GET, uri);

    public static VKWebRequest Post(string uri) => new(Method.POST, uri);

    public static VKWebRequest Delete(string uri) => new(Method.DELETE, uri);

    public static WebCall BuildRequest(VKWebRequest config)
    {
        WebCall call = config.Method switch
        {
            Method.HEAD => new(HttpMethod.Head, config.Uri),
            Method.GET => new(HttpMethod.Get, config.Uri),
            Method.POST => new(HttpMethod.Post, config.Uri) { Upload = config.FormData?.ToBody() ?? WebBody.OfText(config.PostData, config.ContentType) },
            Method.DELETE => new(HttpMethod.Delete, config.Uri),
            _ => throw new ArgumentOutOfRangeException(nameof(config), config.Method, "Unknown request method."),
        };
        if (config.Payload is not null)
            call.Upload = new(config.Payload, config.ContentType);
        foreach (var (key, value) in config._headers)
            call.Headers[key] = value;

        return call;
    }

    public VKWebRequest SetHeader(string key, string value)
    {
        _headers[key] = value;
        return this;
    }

    public VKWebRequest SetFormData(WebForm formData)
    {
        FormData = formData;
        return this;
    }

    public VKWebRequest SetPostData(string postData, string? contentType)
    {
        (PostData, ContentType) = (postData, contentType);
        return this;
    }

    public VKWebRequest SetPayloadRaw(byte[] payload, string? contentType)
    {
        (Payload, ContentType) = (payload, contentType);
        return this;
    }

    [RequiresUnreferencedCode(JsonSerializer.ByReflection)]
    [RequiresDynamicCode(JsonSerializer.ByReflection)]
    public VKWebRequest SetJsonPostData<T>(T data) => SetPostData(JsonSerializer.Serialize(data), JsonSerializer.ContentType);

    /// <returns>The reply's body.</returns>
    public async Task<string> SendAsync()
    {
        var call = Request = BuildRequest(this);
        await call.Send().Completion;
        Response = new(call.StatusCode == (int)HttpStatusCode.OK, call.Text, call.Error, call.StatusCode, call.ReplyHeaders);
        return Response.Text;
    }

    public void Dispose()
    {
        Request?.Dispose();
        (Request, Response) = (null, null);
    }
}
