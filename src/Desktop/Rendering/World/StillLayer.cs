using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>
/// The unposed things of a view that have stood still for some frames. The solid ones are drawn with their depth on the frame's
/// multisampled surface, which the layer then keeps as its still surface; the finished still picture, with the blended ones over them,
/// is kept resolved, and where those were the still surface is cleared and its solids drawn again. While they go on standing still, a frame draws only the box round what changed: what the still surface holds
/// is first made clean again where the last frame drew over it, from a copy of the surface round what moves that is kept aside; all
/// else that reaches the box is drawn over it in the usual order, and only that box is resolved into the shown picture. Solid surfaces hide one another by depth whatever their order, and a pixel is resolved
/// from its own samples alone, so the picture is the same as one drawn afresh. Drawing is clipped to the box, and the clipping of a
/// multisampled surface reaches a little past it, so a little more than the box is counted as drawn over.
/// </summary>
internal sealed partial class StillLayer(GL gl, PictureCache pictures)
{
    // A thing joins the layer after standing still this long, so that a moving view or a short pause does not remake it in vain.
    private const int FramesToSettle = 30;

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
}
