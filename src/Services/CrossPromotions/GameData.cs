using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using VKP.Core.DataManagement;
using VKP.Core.Logging;

namespace VKP.CrossPromotions;

/// <summary>A promoted game and its media on disk.</summary>
public sealed partial class GameData : IJsonParsable
{
    public const string MediaFolder = "promos/";

    public string packageId = "";
    public string downloadUrl = "";
    public string videoUrl = "";
    public string imageUrl = "";

    /// <summary>Null when the address was refused.</summary>
    public string? videoPath;

    /// <inheritdoc cref="videoPath"/>
    public string? imagePath;

    public PixelPicture? imageTexture;

    public bool IsVideoCached => videoPath is not null && Storage.FileExists(videoPath);
    public bool IsImageCached => imageTexture is not null;

    /// <summary>The address comes from outside, so the answer is null unless it is a web address that ends in a plain file name.</summary>
    public static string? GetLocalPath(string url)
    {
        var address = url.Split('?', '#')[0];
        var name = Uri.UnescapeDataString(address[(address.LastIndexOf('/') + 1)..]);
        if (WebAddress.TryParse(url, out var uri) && uri.AbsolutePath != "/" && name.Length > 0 && !NotPlain().IsMatch(name))
            return MediaFolder + name;

        if (url.Length > 0)
            VKLog.VKP.LogError($"Refused the media address '{url}'");

        return null;
    }

    public void Parse(JsonObject node)
    {
        (packageId, downloadUrl, videoUrl, imageUrl) = (Text("packageId"), Text("downloadUrl"), Text("videoUrl"), Text("imageUrl"));
        (videoPath, imagePath) = (GetLocalPath(videoUrl), GetLocalPath(imageUrl));

        string Text(string key) => node[key]?.ToString() ?? "";
    }

    /// <summary>Fetches whichever of the clip and the picture is not on disk yet, and loads the picture.</summary>
    public IEnumerator<Wait> CacheAsync()
    {
        Storage.DirCreate(MediaFolder);
        if (videoPath is not null && !IsVideoCached)
            yield return Wait.For(Storage.DownloadFile(videoUrl, videoPath));

        if (IsImageCached || imagePath is null)
            yield break;

        if (Storage.FileExists(imagePath))
        {
            yield return Wait.For(LoadImage());
            if (IsImageCached)
                yield break;
        }

        // A stored file that is not a picture, whoever put it there, is fetched again, and a download lands only when it is one.
        var isLanded = false;
        yield return Wait.For(Storage.DownloadTexture(imageUrl, imagePath, () => isLanded = true));
        if (isLanded)
            yield return Wait.For(LoadImage());
    }

    private IEnumerator<Wait> LoadImage() => Storage.LoadTexture(imagePath!, texture => imageTexture = texture);

    /// <summary>What leads elsewhere, or cannot be in a file name, on one system or another.</summary>
    [GeneratedRegex("""\.\.|[/\\:*?"<>|\p{Cc}]|[. ]$""")]
    private static partial Regex NotPlain();
}
