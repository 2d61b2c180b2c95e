namespace VKP.Core.DataManagement;

// A failed download is logged and leaves the disk as it was.
public static partial class Storage
{
    public static IEnumerator<Wait> DownloadFile(string url, string path) => Download(url, path, bytes => bytes, createsFolder: true);

    /// <summary>Like <see cref="DownloadFile"/>, but what arrives has to be an image.</summary>
    /// <param name="onLanded">Called once the image is on disk.</param>
    public static IEnumerator<Wait> DownloadTexture(string url, string path, Action? onLanded = null)
    {
        // Read here, on the main thread; a device without a codec fails the check, and so the download, when it comes.
        var images = Device.Current.Images;
        return Download(url, path, Checked, createsFolder: true, onLanded);

        byte[] Checked(byte[] bytes)
        {
            (images ?? Codec).Decode(path, bytes);
            return bytes;
        }
    }

    /// <summary>Downloads into a folder that already exists, and logs the success too.</summary>
    public static IEnumerator<Wait> DownloadFile2(string url, string path) =>
        Download(url, path, bytes => bytes, createsFolder: false, () => Log.Info($"File downloaded: {url} -> {GetFullPath(path)}"));

    private static IEnumerator<Wait> Download(string url, string path, Func<byte[], byte[]> check, bool createsFolder, Action? onLanded = null)
    {
        var fullPath = GetFullPath(path);
        using var call = new WebCall(HttpMethod.Get, url) { ByteLimit = WebCall.MediaLimit };
        yield return Wait.For(call.Send().Completion);
        if (call.HasFailed)
        {
            Log.Error($"{call.Error} {url}");
            yield break;
        }

        if (createsFolder)
            EnsureDir(path);

        var writing = Device.Current.RunInBackground(() => WriteWhole(fullPath, check(call.Bytes)));
        yield return Wait.For(writing);
        if (writing.Exception is { } failure)
            Log.Error($"{failure.GetBaseException().Message} {url}");
        else
            onLanded?.Invoke();
    }
}
