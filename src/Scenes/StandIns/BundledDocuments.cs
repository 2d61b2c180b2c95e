namespace Bandbox.Scenes;

/// <summary>The files under Documents/, which stand in for the maker's servers.</summary>
public static class BundledDocuments
{
    // Resource names carry the folder separator of the system that built them. The connectivity check asks every few
    // seconds, so they are matched to paths once, not on every read.
    private const string Folder = "Documents";

    private static readonly Dictionary<string, string> Resources = typeof(BundledDocuments).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(name => name[Folder.Length..].Replace('\\', '/'), name => name, StringComparer.Ordinal);

    /// <param name="path">As in an address: "/remote-config.json".</param>
    public static bool Holds(string path) => Resources.ContainsKey(path);

    /// <param name="path">As in an address: "/remote-config.json".</param>
    public static byte[]? Read(string path)
    {
        if (!Resources.TryGetValue(path, out var resource))
            return null;

        using var stream = typeof(BundledDocuments).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
