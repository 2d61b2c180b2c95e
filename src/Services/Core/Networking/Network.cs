using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Security;
using VKP.Core.Utils;

namespace VKP.Core.DataManagement;

/// <summary>One-call web requests. Nothing is retried.</summary>
public static class Network
{
    /// <returns>The request, already sent. It belongs to the caller.</returns>
    public static WebCall GET(string url) => new WebCall(HttpMethod.Get, url) { CertificateHandler = new CertificateHandlerImpl() }.Send();

    /// <inheritdoc cref="GET"/>
    public static WebCall POST(string url, WebForm form) => new WebCall(HttpMethod.Post, url) { Upload = form.ToBody() }.Send();

    /// <param name="timeout">In milliseconds.</param>
    public static async Task<bool> Ping(string url, int timeout)
    {
        if (!WebAddress.TryParse(url, out _))
            throw new UriFormatException($"Not a web address: '{url}'");

        using var call = new WebCall(HttpMethod.Head, url) { TimeLimit = TimeSpan.FromMilliseconds(timeout) };
        await call.Send().Completion;
        return call.StatusCode == (int)HttpStatusCode.OK;
    }

    [RequiresUnreferencedCode(JsonSerializer.ByReflection)]
    [RequiresDynamicCode(JsonSerializer.ByReflection)]
    public static async Task<T?> GETAsync<T>(string url, string? token)
    {
        using var call = new WebCall(HttpMethod.Get, url) { Headers = { ["Content-Type"] = JsonSerializer.ContentType } };
        if (!string.IsNullOrEmpty(token))
            call.Headers["Authorization"] = "Bearer " + token;

        await call.Send().Completion;
        if (call.StatusCode == (int)HttpStatusCode.Unauthorized)
            Log.Error(call.StatusDescription);

        return call.HasFailed ? throw new HttpRequestException(call.Error) : JsonSerializer.Deserialize<T>(call.Text, expand: false);
    }
}

/// <summary>Accepts a certificate only when it passes the system's ordinary checks.</summary>
public sealed class CertificateHandlerImpl : CertificateHandler
{
    protected override bool ValidateCertificate(byte[] certificateData) => OrdinaryErrors == SslPolicyErrors.None;
}
