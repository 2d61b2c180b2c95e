namespace Bandbox.Engine;

/// <summary>Documents that ship with the game. They have web addresses, but are answered at once and without a connection.</summary>
public static class Bundle
{
    /// <summary>Names under ".invalid" are reserved: no real host can ever have this one.</summary>
    public const string Address = "https://" + Host;

    private const string Host = "bandbox.invalid";
    private const string PagesFolder = "pages";

    /// <summary>Gives the document at a path such as "/privacy.html", or null.</summary>
    public static Func<string, byte[]?>? Source { get; set; }

    /// <summary>Tells whether the source has a document, without reading it. Without one, the document is read to find out.</summary>
    public static Func<string, bool>? Index { get; set; }

    internal static bool Hosts(Uri uri) => uri.Host == Host;

    internal static byte[]? Read(Uri uri) => Read(uri.AbsolutePath);

    internal static byte[]? Read(string path) => Source?.Invoke(path);

    /// <summary>Asks the index only while there is a source: without one there are no documents.</summary>
    internal static bool Holds(string path) => Source is not null && (Index?.Invoke(path) ?? Source(path) is not null);

    /// <summary>Copies a bundled page into the data folder, where a browser can reach it. Null when that fails.</summary>
    internal static Uri? Unpack(Uri uri)
    {
        var name = Path.GetFileName(uri.AbsolutePath);
        if (Path.GetExtension(name) != ".html" || Read(uri) is not { } page)
        {
            Log.Warning($"There is no bundled page '{uri}'.");
            return null;
        }

        try
        {
            var path = Path.Combine(Directory.CreateDirectory(Path.Combine(Device.Current.DataFolder, PagesFolder)).FullName, name);
            File.WriteAllBytes(path, page);
            return new(path);
        }
        catch (Exception exception) when (FileFaults.Includes(exception))
        {
            Log.Error($"The page '{name}' could not be written: {exception.Message}");
            return null;
        }
    }
}
