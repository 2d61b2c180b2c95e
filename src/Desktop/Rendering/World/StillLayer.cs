using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Everything that decides how one run of triangles looks, but for the view.</summary>
internal readonly record struct StillKey(MeshBuffer Buffer, int FirstIndex, int IndexCount, Material Material, Color Color, Matrix4x4 ToWorld)
{
    public static StillKey Of(in DrawItem item) => new(item.Buffer, item.FirstIndex, item.IndexCount, item.Material, item.Color, item.ToWorld);
}

/// <summary>What a view is drawn from besides its items.</summary>
internal readonly record struct StillView(Camera Camera, Lighting Lighting, QualityProfile Quality, Matrix4x4 WorldToClip, Vector3 Eye, Color Background)
{
    public static StillView Of(in View view) =>
        new(view.Camera, view.Lighting, view.Quality, view.WorldToClip, view.Eye, view.Camera.Background);
}

/// <summary>How a frame is drawn with the layer.</summary>
internal enum StillUse
{
    /// <summary>All afresh, without it.</summary>
    None,

    /// <summary>It is drawn anew, copied whole, and all else is drawn over it.</summary>
    Make,

    /// <summary>It is copied whole, and all else is drawn over it.</summary>
    Copy,

    /// <summary>The surface still holds the last frame: only where something changed is the layer copied and drawn over.</summary>
    Mend,
}

/// <summary>
/// The solid, unposed things of a view that have stood still for some frames, drawn with their depth on a surface of their own. While
/// they go on standing still, a frame copies that surface where something changed and draws only there, instead of the whole park
/// again. Solid surfaces hide one another by depth whatever their order, so the picture is the same either way.
/// </summary>
internal sealed class StillLayer(GL gl, PictureCache pictures)
{
    // A thing joins the layer after standing still this long, so that a moving view or a short pause does not remake it in vain.
    private const int FramesToSettle = 30;

    // Pixels round what changed: smoothing reaches past a triangle's edge.
    private const int Margin = 2;

    private readonly Dictionary<StillKey, (long Since, long Seen, PixelBox Box)> tracked = [];
    private readonly Dictionary<StillKey, Texture?> held = [];
    private readonly List<StillKey> gone = [];
    private readonly List<bool> isHeld = [];
    private readonly List<PixelBox> boxes = [];
    private StillView? lastView;
    private RenderTarget? surface, lastTarget;
    private long lastFrame = -1;

    public RenderTarget? Surface => surface;

    /// <summary>Where a <see cref="StillUse.Mend"/> must copy and draw.</summary>
    public PixelBox Changed { get; private set; }

    public long Bytes => surface?.Bytes ?? 0;

    /// <summary>Whether the layer holds the item at this place in the list.</summary>
    public bool Holds(int place) => place < isHeld.Count && isHeld[place];

    /// <summary>Notes what stands still in this frame, and says how the layer serves it.</summary>
    /// <param name="target">The surface that the frame is drawn on, which must be of the layer's kind.</param>
    public StillUse Update(DrawList list, in View view, RenderTarget target, long frame)
    {
        var viewKey = StillView.Of(view);
        if (lastView != viewKey)
        {
            lastView = viewKey;
            Forget();
        }

        var (settled, changed) = (0, PixelBox.Empty);
        isHeld.Clear();
        boxes.Clear();
        for (var place = 0; place < list.Count; place++)
        {
            ref readonly var item = ref list[place];
            var key = StillKey.Of(item);
            var isKnown = tracked.TryGetValue(key, out var track) && track.Seen >= frame - 1;
            var since = isKnown ? track.Since : frame;
            var box = isKnown && !AlwaysChanges(item) ? track.Box : BoxOf(item, view, target.Size);
            tracked[key] = (since, frame, box);
            boxes.Add(box);
            if (since == frame || AlwaysChanges(item))
                changed = changed.Union(box);

            var canHold = IsHoldable(item) && frame - since >= FramesToSettle;
            settled += canHold ? 1 : 0;
            isHeld.Add(canHold && held.ContainsKey(key));
        }

        Changed = TakeInBlended(list, changed.Union(DropUnseen(frame)));
        var use = Choose(list, target, frame, settled);
        (lastFrame, lastTarget) = use == StillUse.None ? (-1, null) : (frame, target);
        return use;
    }

    /// <summary>Notes the texture that a held item was drawn with, which must stay the same for the layer to serve.</summary>
    public void NoteTexture(in DrawItem item, Texture? texture) => held[StillKey.Of(item)] = texture;

    /// <summary>Lets go of the surface and of all that was noted.</summary>
    public void Forget()
    {
        tracked.Clear();
        LetGo();
    }

    private static bool IsHoldable(in DrawItem item) =>
        !item.IsBlended && item.Skin is null && item.Material.Picture is null or SvgPicture;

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

    /// <summary>
    /// Grows the changed area until no blended item crosses its edge: one that did would be blended twice where the clipping of a
    /// multisampled surface reaches a little past it. Solid items drawn again there come out as they were.
    /// </summary>
    private PixelBox TakeInBlended(DrawList list, PixelBox area)
    {
        for (var grown = !area.IsEmpty; grown;)
        {
            grown = false;
            for (var place = 0; place < list.Count; place++)
            {
                if (list[place].IsBlended && boxes[place].Overlaps(area) && area.Union(boxes[place]) is var larger && larger != area)
                    (area, grown) = (larger, true);
            }
        }

        return area;
    }

    private StillUse Choose(DrawList list, RenderTarget target, long frame, int settled)
    {
        if (held.Count > 0 && IsWhole(frame) && surface?.Size == target.Size && surface.Samples == target.Samples)
            return lastFrame == frame - 1 && lastTarget == target ? StillUse.Mend : StillUse.Copy;

        LetGo();
        if (settled == 0)
            return StillUse.None;

        // From here on the layer holds what has settled.
        for (var place = 0; place < list.Count; place++)
        {
            ref readonly var item = ref list[place];
            var key = StillKey.Of(item);
            isHeld[place] = IsHoldable(item) && frame - tracked[key].Since >= FramesToSettle;
            if (isHeld[place])
                held[key] = null;
        }

        surface = RenderTarget.Fit(gl, surface, target.Size, target.Samples);
        return StillUse.Make;
    }

    private void LetGo()
    {
        held.Clear();
        surface?.Dispose();
        surface = null;
    }

    // Every held item is still there, unchanged and drawn with the same texture.
    private bool IsWhole(long frame)
    {
        foreach (var (key, texture) in held)
        {
            if (!tracked.TryGetValue(key, out var track) || track.Seen != frame)
                return false;
            if (key.Material.Picture is { } picture && pictures.Get(picture, picture.Size) != texture)
                return false;
        }

        return true;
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
