/*
 * Holds two frames' quads, each as a brush, a source and four corner vertices, and compares them
 * by place in draw order. While a surface is set, Add passes each quad to Note; Finish asks
 * Changed for the box to redraw, unless a Flush has already settled it, and then EndFrame makes
 * this frame the last. Begin without a surface forgets the last frame, so the next one compared
 * counts as wholly new.
 */
using System.Runtime.InteropServices;

namespace Bandbox.Desktop;

// Finding where a frame's UI differs from the last one's.
internal sealed partial class UiBatches
{
    // Pixels round a quad's corners, against rounding.
    private const int Margin = 1;

    /// <summary>
    /// Quad n owns corners 4n to 4n + 3, so the paired lists must be filled, swapped and cleared
    /// together.
    /// </summary>
    private List<(UiBrush Brush, UiSource Source)> noted = [], lastNoted = [];
    private List<Vertex> corners = [], lastCorners = [];

    private void Note(in UiBrush brush, UiSource source, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        noted.Add((brush, source));
        corners.Add(a);
        corners.Add(b);
        corners.Add(c);
        corners.Add(d);
    }

    /// <returns>
    /// Round the quads between the first and the last that differ from the last frame's, in both frames. Outside it the same
    /// quads cover each pixel in the same order, so the pixel is as it was.
    /// </returns>
    private PixelBox Changed(PixelSize size)
    {
        var (before, now) = (lastNoted.Count, noted.Count);
        var same = 0;
        while (same < before && same < now && IsSame(same, same))
            same++;

        // Stopping short of the matched start keeps a quad from counting twice: from A B to A B B,
        // only the third is boxed.
        var sameAtEnd = 0;
        while (sameAtEnd < before - same && sameAtEnd < now - same && IsSame(before - 1 - sameAtEnd, now - 1 - sameAtEnd))
            sameAtEnd++;

        var changed = PixelBox.Empty;
        for (var quad = same; quad < before - sameAtEnd; quad++)
            changed = changed.Union(BoxOf(lastNoted[quad].Brush, lastCorners, quad, size));
        for (var quad = same; quad < now - sameAtEnd; quad++)
            changed = changed.Union(BoxOf(noted[quad].Brush, corners, quad, size));

        return changed;
    }

    /// <summary>
    /// Corners are compared bit by bit; the source's version catches a texture that changed under
    /// an unmoved quad.
    /// </summary>
    private bool IsSame(int before, int now) =>
        lastNoted[before] == noted[now]
        && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(lastCorners).Slice(before * 4, 4))
            .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(corners).Slice(now * 4, 4)));

    private static PixelBox BoxOf(in UiBrush brush, List<Vertex> all, int quad, PixelSize size)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = quad * 4; corner < quad * 4 + 4; corner++)
        {
            var at = all[corner].Position;
            (low, high) = (Vector2.Min(low, new(at.X, at.Y)), Vector2.Max(high, new(at.X, at.Y)));
        }

        // Positions run from -1 to 1: at a width of 800, x = -0.5 becomes pixel 200. The clip is
        // rounded as Draw rounds it for the scissor.
        var (min, max) = ((low + Vector2.One) / 2 * size.ToVector(), (high + Vector2.One) / 2 * size.ToVector());
        var (clipMin, clipMax) = (Vector2.Round(brush.Clip.Min), Vector2.Round(brush.Clip.Max));
        return new PixelBox((int)MathF.Floor(min.X) - Margin, (int)MathF.Floor(min.Y) - Margin, (int)MathF.Ceiling(max.X) + Margin, (int)MathF.Ceiling(max.Y) + Margin)
            .Intersect(new((int)clipMin.X, (int)clipMin.Y, (int)clipMax.X, (int)clipMax.Y))
            .Within(size);
    }

    private void EndFrame()
    {
        (noted, lastNoted) = (lastNoted, noted);
        (corners, lastCorners) = (lastCorners, corners);
        // After the swap these hold the older frame; clearing keeps their storage for reuse.
        noted.Clear();
        corners.Clear();
    }

    private void ForgetLastFrame()
    {
        lastNoted.Clear();
        lastCorners.Clear();
    }
}
