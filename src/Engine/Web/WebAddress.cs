using System.Diagnostics.CodeAnalysis;

namespace Bandbox.Engine;

public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses and nothing else.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
