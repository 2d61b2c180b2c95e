using System.Collections.Concurrent;
using System.Net;

namespace Bandbox.Engine;

/// <summary>
/// The clients that web calls go through, kept for the life of the process so that their connections are kept and reused.
/// A certificate is checked only when a connection opens, so a call that brings a check of its own shares connections
/// only with calls whose check is of the same kind; every other call shares the one client that checks in the ordinary way.
/// Limits on time and size belong to each call, so a client has none of its own.
/// </summary>
internal static class WebClients
{
    /// <summary>As many as a client follows unless told otherwise.</summary>
    private const int MostRedirects = 50;

    private static readonly HttpRequestOptionsKey<CertificateHandler> CheckOption = new(nameof(CertificateHandler));
    private static readonly ConcurrentDictionary<Type, HttpClient> Checking = new();
    private static readonly Lazy<HttpClient> Ordinary = new(() => Make(hasChecks: false));

    public static HttpClient For(HttpRequestMessage message, CertificateHandler? check)
    {
        if (check is null)
            return Ordinary.Value;

        message.Options.Set(CheckOption, check);
        return Checking.GetOrAdd(check.GetType(), _ => Make(hasChecks: true));
    }

    /// <summary>Reads a body of at most <paramref name="limit"/> bytes, and fails as soon as it is longer.</summary>
    public static async Task<byte[]> ReadAsync(HttpContent content, int limit, CancellationToken token)
    {
        if (content.Headers.ContentLength > limit)
            throw TooLong(limit);

        await using var body = await content.ReadAsStreamAsync(token);
        using var whole = new MemoryStream();
        var piece = new byte[1 << 16];
        while (await body.ReadAsync(piece, token) is > 0 and var read)
        {
            if (whole.Length + read > limit)
                throw TooLong(limit);

            whole.Write(piece, 0, read);
        }

        return whole.ToArray();
    }

    private static HttpRequestException TooLong(int limit) => new($"The reply is longer than {limit} bytes.");

    private static HttpClient Make(bool hasChecks)
    {
        var handler = new HttpClientHandler
        {
            Proxy = new PassesLoopback(HttpClient.DefaultProxy),
            UseCookies = false,
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = MostRedirects,
        };
        if (hasChecks)
        {
            handler.ServerCertificateCustomValidationCallback = (message, certificate, _, errors) =>
                message.Options.TryGetValue(CheckOption, out var check) && check.Check(certificate, errors);
        }

        return new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The system's proxy, but never for this machine's own servers.</summary>
    private sealed class PassesLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
