namespace Bandbox.Scenes;

/// <summary>The files under Documents/, which stand in for the maker's servers.</summary>
public static class BundledDocuments
{
    /// <param name="path">As in an address: "/remote-config.json".</param>
    public static byte[]? Read(string path)
    {
        // Resource names carry the folder separator of the system that built them.
        var assembly = typeof(BundledDocuments).Assembly;
        if (Array.Find(assembly.GetManifestResourceNames(), name => name.Replace('\\', '/') == "Documents" + path) is not { } resource)
            return null;

        using var stream = assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
