namespace Bandbox.Engine;

public interface IVideoDecoder
{
    /// <summary>Starts decoding an MP4 file away from the main thread, over and over, and returns at once.</summary>
    IVideoFeed Open(string path);
}

/// <summary>The frames of a clip as they are decoded. Disposing stops the decoding.</summary>
public interface IVideoFeed : IDisposable
{
    /// <summary>Null until the clip has been examined.</summary>
    VideoFormat? Format { get; }

    /// <summary>Why no more frames will come; null while all is well.</summary>
    string? Error { get; }

    /// <summary>Copies the next frame into the pixels of a <see cref="PixelPicture"/>, if one is ready.</summary>
    bool TryTakeFrame(byte[] pixels);
}

public sealed record VideoFormat(int Width, int Height, double FramesPerSecond);
