namespace VKP.Core.DataManagement;

public static partial class Storage
{
    private const int JpegQuality = 75;

    private static IImageCodec Codec => Device.Current.Images ?? throw new NotSupportedException("This device cannot read or write images.");

    /// <summary>Writes PNG for a path that ends in ".png", else JPEG, and does not wait for the disk.</summary>
    public static void SaveTexture2D(PixelPicture texture, string path)
    {
        var fullPath = GetFullPath(path);
        EnsureDir(path);
        var bytes = path.EndsWith(".png", StringComparison.Ordinal) ? Codec.EncodePng(texture) : Codec.EncodeJpeg(texture, JpegQuality);
        Device.Current.RunInBackground(() => WriteWhole(fullPath, bytes))
            .ContinueWith(writing => Log.Exception(writing.Exception!.GetBaseException()), TaskContinuationOptions.OnlyOnFaulted);
    }

    public static PixelPicture LoadTexture2D(string path) => Codec.Decode(path, File.ReadAllBytes(GetFullPath(path)));

    /// <summary>Decodes away from the main thread. After a failure the callback receives null.</summary>
    public static IEnumerator<Wait> LoadTexture(string path, Action<PixelPicture?> onComplete)
    {
        var fullPath = GetFullPath(path);
        PixelPicture? texture = null;
        var loading = Device.Current.RunInBackground(() => texture = LoadTexture2D(path));
        yield return Wait.For(loading);
        if (loading.Exception is { } failure)
        {
            Log.Error(failure.GetBaseException().Message);
            Log.Error("file://" + fullPath);
        }

        onComplete(texture);
    }
}
