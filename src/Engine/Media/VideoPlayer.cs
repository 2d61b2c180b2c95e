namespace Bandbox.Engine;

/// <summary>Loops a silent clip on the <see cref="Image"/> of its object, in real time, while that object is shown.</summary>
public sealed class VideoPlayer : Component
{
    private IVideoFeed? feed;
    private PixelPicture? screen;
    private double nextFrameAt;
    private bool hasFailed;

    public event Action<VideoPlayer, string>? Failed;

    /// <summary>The clip's file. Setting it starts from the beginning.</summary>
    public string? Address
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>In pixels; zero until the clip has been examined.</summary>
    public Vector2 ClipSize => screen?.Size ?? Vector2.Zero;

    protected override void OnFrame()
    {
        if (Address is null || hasFailed)
            return;

        feed ??= Device.Current.Videos?.Open(Address);
        if (feed is null || feed.Error is not null)
            Fail(feed?.Error ?? "This device cannot play video.");
        else if (feed.Format is { } format && Clock.RealNow >= nextFrameAt)
            ShowNextFrame(feed, format);
    }

    protected override void OnDisable() => Stop();

    private void ShowNextFrame(IVideoFeed from, VideoFormat format)
    {
        // The host keeps a texture for each picture, so one picture serves every showing of a size.
        if (ClipSize != new Vector2(format.Width, format.Height))
            screen = new("Video", format.Width, format.Height);
        if (!from.TryTakeFrame(screen!.Pixels))
            return;

        screen.MarkChanged();
        SceneObject.Get<Image>().Picture = screen;
        IsPlaying = true;

        // After a late frame the clip goes on from there instead of racing to catch up.
        nextFrameAt = Math.Max(nextFrameAt, Clock.RealNow - Clock.RealDelta) + 1 / format.FramesPerSecond;
    }

    private void Fail(string message)
    {
        Stop();
        hasFailed = true;
        Failed?.Invoke(this, message);
    }

    private void Stop()
    {
        feed?.Dispose();
        (feed, IsPlaying, hasFailed) = (null, false, false);
    }
}
