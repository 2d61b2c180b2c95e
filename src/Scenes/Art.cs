using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Bandbox.Scenes;

/// <summary>The SVG files under Art/, by path without the extension. A file's viewBox is its natural size.</summary>
public static partial class Art
{
    private static readonly ConcurrentDictionary<(string, float), SvgPicture> Loaded = new();

    // Resource names carry the folder separator of the system that built them.
    private static readonly Dictionary<string, string> Resources =
        typeof(Art).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <param name="border">Above 0 for a nine-slice picture.</param>
    public static SvgPicture Load(string path, float border = 0) => Loaded.GetOrAdd((path, border), static key => Read(key.Item1, key.Item2));

    private static SvgPicture Read(string path, float border)
    {
        if (!Resources.TryGetValue("Art/" + path, out var resource))
            throw new FileNotFoundException($"There is no picture Art/{path}.svg.");

        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        var markup = reader.ReadToEnd();
        var box = ViewBox().Match(markup).Groups;
        return new(path, new(float.Parse(box[1].Value), float.Parse(box[2].Value)), () => markup) { Border = border };
    }

    [GeneratedRegex("""viewBox="\S+ \S+ (\S+) (\S+?)["]""")]
    private static partial Regex ViewBox();
}
