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

    /// <summary>It is drawn anew, and the frame is made from it as for <see cref="Copy"/>.</summary>
    Make,

    /// <summary>The frame starts as the finished still picture, and only round what is not kept is drawn over it.</summary>
    Copy,

    /// <summary>The shown picture still holds the last frame: only where something changed is it drawn again.</summary>
    Mend,
}

/// <summary>How the layer keeps an item of the list.</summary>
internal enum Keeping : byte
{
    /// <summary>Drawn in every frame, where it lies in the area drawn.</summary>
    None,

    /// <summary>On the still surface, with its depth: never drawn again while the layer serves.</summary>
    Solid,

    /// <summary>Blended into the finished still picture, and drawn again only where the frame draws over something.</summary>
    Blended,
}

/// <summary>
/// The unposed things of a view that have stood still for some frames. The solid ones are drawn with their depth on the frame's
/// multisampled surface, which the layer then keeps as its still surface; the finished still picture, with the blended ones over them,
/// is kept resolved, and where those were the still surface is cleared and its solids drawn again. While they go on standing still, a frame draws only the box round what changed: what the still surface holds
/// is first made clean again where the last frame drew over it, from a copy of the surface round what moves that is kept aside; all
/// else that reaches the box is drawn over it in the usual order, and only that box is resolved into the shown picture. Solid surfaces hide one another by depth whatever their order, and a pixel is resolved
/// from its own samples alone, so the picture is the same as one drawn afresh. Drawing is clipped to the box, and the clipping of a
/// multisampled surface reaches a little past it, so a little more than the box is counted as drawn over.
/// </summary>
internal sealed class StillLayer(GL gl, PictureCache pictures)
{
    // A thing joins the layer after standing still this long, so that a moving view or a short pause does not remake it in vain.
    private const int FramesToSettle = 30;

    // Pixels round what changed: smoothing reaches past a triangle's edge.
    private const int Margin = 2;

    // Pixels past a clipped box that drawing on a multisampled surface may still reach.
    private const int ClipReach = 2;

    // The surface for what is put aside grows in these steps, so that a box that changes a little does not remake it.
    private const int AsideStep = 64;

    private readonly Dictionary<StillKey, (long Since, long Seen, PixelBox Box)> tracked = [];
    private readonly Dictionary<StillKey, Texture?> held = [];
    private readonly List<StillKey> gone = [];
    private readonly List<Keeping> keeping = [];
    private readonly List<PixelBox> boxes = [];
    private StillView? lastView;
    private RenderTarget? surface, finished, shown, aside, lastTarget;

    // Where on the still surface the copy kept aside lies, and where the last frame drew over the surface.
    private PixelBox asideBox, drawnOver;
    private long lastFrame = -1;

    /// <summary>The solid things that stand still, multisampled, with their depth: the frame's surface, which the layer does not own.</summary>
    public RenderTarget? Surface => surface;

    /// <summary>All that stands still, resolved: what a frame starts from when the shown picture cannot be mended.</summary>
    public RenderTarget? Finished => finished;

    /// <summary>The frame's picture of the world, resolved.</summary>
    public RenderTarget? Shown => shown;

    /// <summary>Where the frame must be drawn again, once <see cref="Update"/> has said how.</summary>
    public PixelBox Area { get; private set; }

    /// <summary>What the blended things that stand still may cover when the layer is made, and a little more.</summary>
    public PixelBox BlendedArea { get; private set; }

    /// <summary>What the layer holds besides the frame's surface.</summary>
    public long Bytes => (finished?.Bytes ?? 0) + (shown?.Bytes ?? 0) + (aside?.Bytes ?? 0);

    /// <summary>How the layer keeps the item at this place in the list.</summary>
    public Keeping Keeps(int place) => place < keeping.Count ? keeping[place] : Keeping.None;

    /// <summary>Whether the item at this place in the list may put pixels in the area.</summary>
    public bool Reaches(int place, PixelBox area) => place >= boxes.Count || boxes[place].Overlaps(area);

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
        keeping.Clear();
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

            // A pose that moved leaves where it was.
            if (isKnown && AlwaysChanges(item))
                changed = changed.Union(track.Box);

            var canHold = IsHoldable(item) && frame - since >= FramesToSettle;
            settled += canHold ? 1 : 0;
            keeping.Add(canHold && held.ContainsKey(key) ? KeepingOf(item) : Keeping.None);
        }

        changed = changed.Union(DropUnseen(frame));
        var use = Choose(list, target, frame, settled);
        Area = use == StillUse.Mend ? changed : Loose();
        BlendedArea = use == StillUse.Make ? Round(Kept(Keeping.Blended)) : PixelBox.Empty;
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

    /// <summary>
    /// Makes the still surface hold only what stands still again where the last frame drew over it, and counts the box, and a
    /// little round it, as drawn over by this one. Each frame so copies samples back once, and only where the last one drew.
    /// </summary>
    public void Clean(PixelBox area)
    {
        var box = Round(area);
        if (!drawnOver.IsEmpty)
            aside!.CopyTo(surface!, Inside(asideBox, drawnOver), drawnOver);
        if (!Holds(asideBox, box))
            Widen(box);

        drawnOver = box;
    }

    // A wider copy, taken from the surface once it is clean. The old copy goes first, and the driver is made to finish with it, so
    // that the two are never held at once: round a figure on a window's surface they come to some 14 MB each.
    private void Widen(PixelBox box)
    {
        var (wanted, size) = (asideBox.Union(box), surface!.Size);
        var (width, height) = (Math.Min(Grown(wanted.Right - wanted.Left), size.Width), Math.Min(Grown(wanted.Top - wanted.Bottom), size.Height));
        var (left, bottom) = (Math.Min(wanted.Left, size.Width - width), Math.Min(wanted.Bottom, size.Height - height));
        var wider = new PixelBox(left, bottom, left + width, bottom + height);
        if (aside is not null)
        {
            aside.Dispose();
            gl.Finish();
        }

        aside = new RenderTarget(gl, new PixelSize(width, height), surface.Samples);
        surface.CopyTo(aside, wider, Inside(wider, wider));
        asideBox = wider;
    }

    // Where a box of the still surface lies in a copy of the part that starts at the corner of another.
    private static PixelBox Inside(PixelBox copied, PixelBox box) =>
        new(box.Left - copied.Left, box.Bottom - copied.Bottom, box.Right - copied.Left, box.Top - copied.Bottom);

    private static bool Holds(PixelBox outer, PixelBox inner) =>
        !outer.IsEmpty && inner.Left >= outer.Left && inner.Bottom >= outer.Bottom && inner.Right <= outer.Right && inner.Top <= outer.Top;

    private PixelBox Round(PixelBox area) => area.IsEmpty ? area :
        new PixelBox(area.Left - ClipReach, area.Bottom - ClipReach, area.Right + ClipReach, area.Top + ClipReach).Within(surface!.Size);

    private static int Grown(int pixels) => (pixels + AsideStep - 1) / AsideStep * AsideStep;

    /// <returns>Round all that the finished still picture lacks.</returns>
    private PixelBox Loose() => Kept(Keeping.None);

    private PixelBox Kept(Keeping how)
    {
        var area = PixelBox.Empty;
        for (var place = 0; place < boxes.Count; place++)
            area = keeping[place] == how ? area.Union(boxes[place]) : area;

        return area;
    }

    private StillUse Choose(DrawList list, RenderTarget target, long frame, int settled)
    {
        if (held.Count > 0 && IsWhole(frame) && surface == target)
            return lastFrame == frame - 1 && lastTarget == target ? StillUse.Mend : StillUse.Copy;

        LetGo();
        if (settled == 0)
            return StillUse.None;

        // From here on the layer holds what has settled.
        for (var place = 0; place < list.Count; place++)
        {
            ref readonly var item = ref list[place];
            var key = StillKey.Of(item);
            var isHeld = IsHoldable(item) && frame - tracked[key].Since >= FramesToSettle;
            keeping[place] = isHeld ? KeepingOf(item) : Keeping.None;
            if (isHeld)
                held[key] = null;
        }

        surface = target;
        finished = RenderTarget.Fit(gl, finished, target.Size, hasDepth: false);
        shown = RenderTarget.Fit(gl, shown, target.Size, hasDepth: false);
        return StillUse.Make;
    }

    private void LetGo()
    {
        held.Clear();
        finished?.Dispose();
        shown?.Dispose();
        aside?.Dispose();
        (surface, finished, shown, aside) = (null, null, null, null);
        (asideBox, drawnOver) = (PixelBox.Empty, PixelBox.Empty);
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
