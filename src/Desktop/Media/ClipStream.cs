using System.Globalization;
using System.Text.Json;

namespace Bandbox.Desktop;

/// <summary>What ffprobe tells of a clip's first video stream.</summary>
internal sealed record ClipStream(int Width, int Height, double FrameRate, int Rotation)
{
    /// <summary>The first video stream, or null when the clip has none.</summary>
    /// <param name="input">How ffmpeg is to take the file, before its name.</param>
    public static async Task<ClipStream?> ProbeAsync(string path, string[] input, CancellationToken stop)
    {
        string[] probing = ["-v", "error", "-print_format", "json", "-show_streams", "-select_streams", "v", .. input, path];
        var report = new MemoryStream();
        await Tool.RunAsync("ffprobe", probing, output => output.CopyToAsync(report, stop), stop);
        return Read(report.ToArray());
    }

    private static ClipStream? Read(byte[] report)
    {
        using var document = JsonDocument.Parse(report);
        if (!document.RootElement.TryGetProperty("streams", out var streams) || streams.GetArrayLength() == 0)
            return null;

        var stream = streams[0];
        return new(Whole(stream, "width"), Whole(stream, "height"), Rate(Text(stream, "avg_frame_rate")), RotationOf(stream));
    }

    // Older files say it in a tag, newer ones in the display matrix's side data.
    private static int RotationOf(JsonElement stream)
    {
        if (stream.TryGetProperty("tags", out var tags) && int.TryParse(Text(tags, "rotate"), CultureInfo.InvariantCulture, out var tagged))
            return tagged;

        if (stream.TryGetProperty("side_data_list", out var sides) && sides.ValueKind == JsonValueKind.Array)
        {
            foreach (var side in sides.EnumerateArray())
            {
                if (side.TryGetProperty("rotation", out var rotation) && rotation.TryGetInt32(out var degrees))
                    return degrees;
            }
        }

        return 0;
    }

    /// <summary>A rate as ffprobe writes it, "30000/1001"; NaN when it is not one.</summary>
    private static double Rate(string? text) =>
        text?.Split('/') is [var over, var under]
        && double.TryParse(over, CultureInfo.InvariantCulture, out var numerator)
        && double.TryParse(under, CultureInfo.InvariantCulture, out var denominator)
            ? numerator / denominator
            : double.NaN;

    private static int Whole(JsonElement stream, string name) =>
        stream.TryGetProperty(name, out var value) && value.TryGetInt32(out var number) ? number : 0;

    private static string? Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
