/*
 * Turns a clip into raw RGBA frames with ffprobe and ffmpeg, run from a background task that each
 * feed starts. The task probes the clip, publishes Format, makes a fixed set of buffers and then
 * reads frames for as long as the feed lives. A buffer travels from `spare` to `filled` once it
 * holds a whole frame, and back when TryTakeFrame has copied it out. Nothing awaits the task, so
 * whatever ends it, Dispose included, is reported through Error.
 */
using System.Threading.Channels;

namespace Bandbox.Desktop;

/// <summary>Decodes clips with the ffmpeg on the PATH. Without one, every feed ends in an error.</summary>
public sealed class FfmpegVideo : IVideoDecoder
{
    public IVideoFeed Open(string path) => new Feed(path);

    private sealed class Feed : IVideoFeed
    {
        // Clips come from outside. Left to guess, ffmpeg would follow a playlist to other files and hosts.
        private static readonly string[] OnlyThisMp4 = ["-f", "mp4", "-protocol_whitelist", "file"];

        private const int FramesAhead = 3;
        private const float LongestSide = 1920;
        private const double FastestRate = 30;

        private static readonly TimeSpan FirstFrameLimit = TimeSpan.FromSeconds(20);

        // Buffers go round between the two; the decoder waits whenever the player has none to give back.
        private readonly Channel<byte[]> filled = Channel.CreateUnbounded<byte[]>();
        private readonly Channel<byte[]> spare = Channel.CreateUnbounded<byte[]>();
        /// <summary>
        /// The limit covers probing and decoding up to the first whole frame. ReadFramesAsync then
        /// lifts it, and only Dispose cancels from there on.
        /// </summary>
        private readonly CancellationTokenSource stop = new(FirstFrameLimit);

        public Feed(string path) => Task.Run(() => RunAsync(path));

        public VideoFormat? Format { get; private set; }
        public string? Error { get; private set; }

        public bool TryTakeFrame(byte[] pixels)
        {
            if (!filled.Reader.TryRead(out var frame))
                return false;

            // The caller's array must hold a whole frame, width × height × 4 bytes by Format, or
            // the copy throws.
            frame.CopyTo(pixels, 0);
            spare.Writer.TryWrite(frame);
            return true;
        }

        // Cancelling may wait for the process, which the main thread must not.
        public void Dispose() => _ = stop.CancelAsync();

        private static VideoFormat FormatOf(ClipStream? stream)
        {
            // No stream, a side that ClipStream read as 0 and a rate it gave as NaN all fail this
            // pattern.
            if (stream is not { Width: > 0 and var width, Height: > 0 and var height, FrameRate: > 0 and var rate })
                throw new InvalidDataException("It holds no video.");

            // A quarter turn swaps the sides: 3840 × 2160 turned by -90 becomes 2160 × 3840, then
            // halves to 1080 × 1920. The lower bound keeps a very thin clip from ending with a
            // side of 0.
            var size = Math.Abs(stream.Rotation) is 90 or 270 ? new Vector2(height, width) : new(width, height);
            size = Vector2.Max(Vector2.One, size * MathF.Min(1, LongestSide / MathF.Max(size.X, size.Y)));
            return new((int)size.X, (int)size.Y, Math.Clamp(rate, 1, FastestRate));
        }

        private async Task RunAsync(string path)
        {
            try
            {
                if (!File.Exists(path))
                    throw new FileNotFoundException("The file is not there.", path);

                var (width, height, rate) = Format = FormatOf(await ClipStream.ProbeAsync(path, OnlyThisMp4, stop.Token));
                for (var i = 0; i < FramesAhead; i++)
                    spare.Writer.TryWrite(new byte[width * height * 4]);

                // The scale must match the buffers' size, as raw video has no marks between
                // frames. The clip loops without end.
                string[] decoding =
                [
                    "-nostdin", "-v", "fatal", "-threads", "1", "-stream_loop", "-1", .. OnlyThisMp4, "-i", path,
                    "-an", "-vf", FormattableString.Invariant($"fps={rate},scale={width}:{height}"), "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1",
                ];
                await Tool.RunAsync("ffmpeg", decoding, ReadFramesAsync, stop.Token);
                // A looping clip has no last frame, so even a clean exit of ffmpeg is a failure.
                throw new InvalidDataException("Its frames ran out.");
            }
            catch (Exception exception)
            {
                Error = $"The clip {Path.GetFileName(path)} cannot be played: {exception.Message}";
            }
        }

        private async Task ReadFramesAsync(Stream frames)
        {
            while (true)
            {
                var frame = await spare.Reader.ReadAsync(stop.Token);
                // A short read means the output ended, and the partial frame is dropped.
                if (await frames.ReadAtLeastAsync(frame, frame.Length, throwOnEndOfStream: false, stop.Token) < frame.Length)
                    return;

                stop.CancelAfter(Timeout.InfiniteTimeSpan);
                filled.Writer.TryWrite(frame);
            }
        }
    }
}
