namespace Bandbox.Desktop;

// Which of the listed things stand still, and where on the surface each may put pixels.
internal sealed partial class StillLayer
{
    // Pixels round what changed: smoothing reaches past a triangle's edge.
    private const int Margin = 2;

    private static bool IsHoldable(in DrawItem item) => item.Skin is null && item.Material.Picture is null or SvgPicture;

    private static Keeping KeepingOf(in DrawItem item) => item.IsBlended ? Keeping.Blended : Keeping.Solid;

    // A pose, or a picture whose pixels change, is not in the key.
    private static bool AlwaysChanges(in DrawItem item) => item.Skin is not null || item.Material.Picture is not (null or SvgPicture);

    private static PixelBox BoxOf(in DrawItem item, in View view, PixelSize size)
    {
        if (item.Bounds is not var (centre, extents))
            return PixelBox.All(size);

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var clip = Vector4.Transform(new Vector4(centre + sign * extents, 1), view.WorldToClip);
            if (clip.W <= view.Camera.Near / 2)
                return PixelBox.All(size);

            var pixel = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * size.ToVector();
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }

        return new PixelBox((int)MathF.Floor(low.X) - Margin, (int)MathF.Floor(low.Y) - Margin, (int)MathF.Ceiling(high.X) + Margin, (int)MathF.Ceiling(high.Y) + Margin)
            .Within(size);
    }

    /// <returns>Round all that the finished still picture lacks.</returns>
    private PixelBox Loose() => Kept(Keeping.None);

    private PixelBox Kept(Keeping how)
    {
        var area = PixelBox.Empty;
        for (var place = 0; place < boxes.Count; place++)
            area = keeping[place] == how ? area.Union(boxes[place]) : area;

        return area;
    }

    /// <returns>Where the things that were drawn in the last frame but not in this one were.</returns>
    private PixelBox DropUnseen(long frame)
    {
        var left = PixelBox.Empty;
        foreach (var (key, track) in tracked)
        {
            if (track.Seen == frame)
                continue;

            gone.Add(key);
            left = left.Union(track.Box);
        }

        foreach (var key in gone)
            tracked.Remove(key);
        gone.Clear();
        return left;
    }
}
