using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>An off-screen surface, with depth unless it only keeps a picture. Without multisampling its colour is a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    /// <param name="inWindowOrder">Its colour is a texture that may be copied to a window quickly; see <see cref="Texture.InWindowOrder"/>.</param>
    public RenderTarget(GL gl, PixelSize size, int samples = 0, bool hasDepth = true, bool inWindowOrder = false)
    {
        (this.gl, Size, Samples, HasDepth, IsInWindowOrder, Handle) = (gl, size, samples, hasDepth, inWindowOrder, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = inWindowOrder ? Texture.InWindowOrder(gl, size) : new(gl, size);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }
    public int Samples { get; }
    public bool HasDepth { get; }
    public bool IsInWindowOrder { get; }
    public Texture? Texture { get; }

    /// <summary>Colour and depth, four bytes each for every sample.</summary>
    public long Bytes => Size.Width * Size.Height * (HasDepth ? 8L : 4L) * Math.Max(1, Samples);

    /// <summary>The same target if it already fits, or else a new one in its place.</summary>
    public static RenderTarget Fit(GL gl, RenderTarget? target, PixelSize size, int samples = 0, bool hasDepth = true, bool inWindowOrder = false)
    {
        if (target?.Size == size && target.Samples == samples && target.HasDepth == hasDepth && target.IsInWindowOrder == inWindowOrder)
            return target;

        target?.Dispose();
        return new(gl, size, samples, hasDepth, inWindowOrder);
    }

    public void CopyTo(uint framebuffer) => CopyTo(framebuffer, PixelBox.All(Size), withDepth: false);

    /// <summary>Copies a part to the same place in another surface.</summary>
    /// <param name="withDepth">Depth too, which needs a surface of the same kind.</param>
    /// <param name="isTurned">The other surface is of this one's size and holds its rows the other way up: the part lands turned over.</param>
    public void CopyTo(uint framebuffer, PixelBox area, bool withDepth, bool isTurned = false)
    {
        var copied = withDepth ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        var (left, bottom, right, top) = area;
        var (toBottom, toTop) = isTurned ? (Size.Height - bottom, Size.Height - top) : (bottom, top);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(left, bottom, right, top, left, toBottom, right, toTop, copied, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies a part, colour and depth, to a box of its size in another surface of this kind, with its corner at the box's.</summary>
    public void CopyTo(RenderTarget other, PixelBox area, PixelBox to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        gl.BlitFramebuffer(
            area.Left, area.Bottom, area.Right, area.Top, to.Left, to.Bottom, to.Right, to.Top,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public PixelPicture Read()
    {
        var picture = new PixelPicture("Capture", Size.Width, Size.Height);
        var stride = Size.Width * 4;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        for (var row = 0; row < Size.Height; row++)
            gl.ReadPixels(0, Size.Height - 1 - row, (uint)Size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan(row * stride, stride));

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
