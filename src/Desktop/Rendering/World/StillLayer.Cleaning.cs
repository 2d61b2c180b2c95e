using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

// The copy of the still surface kept aside round what moves, which makes the surface clean again after a frame drew over it.
internal sealed partial class StillLayer
{
    // Pixels past a clipped box that drawing on a multisampled surface may still reach.
    private const int ClipReach = 2;

    // The surface for what is put aside grows in these steps, so that a box that changes a little does not remake it.
    private const int AsideStep = 64;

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
}
