using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>An off-screen surface, with depth unless it only keeps a picture. Without multisampling its colour is a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, PixelSize size, int samples = 0, bool hasDepth = true)
    {
        (this.gl, Size, Samples, HasDepth, Handle) = (gl, size, samples, hasDepth, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        Texture = new(gl, size);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }
    public int Samples { get; }
    public bool HasDepth { get; }
    public Texture? Texture { get; }

    /// <summary>Colour and depth, four bytes each for every sample.</summary>
    public long Bytes => Size.Width * Size.Height * (HasDepth ? 8L : 4L) * Math.Max(1, Samples);

    /// <summary>The same target if it already fits, or else a new one in its place.</summary>
    public static RenderTarget Fit(GL gl, RenderTarget? target, PixelSize size, int samples = 0, bool hasDepth = true)
    {
        if (target?.Size == size && target.Samples == samples && target.HasDepth == hasDepth)
            return target;

        target?.Dispose();
        return new(gl, size, samples, hasDepth);
    }

    public void CopyTo(uint framebuffer) => CopyTo(framebuffer, PixelBox.All(Size), withDepth: false);

    /// <summary>Copies a part to the same place in another surface.</summary>
    /// <param name="withDepth">Depth too, which needs a surface of the same kind.</param>
    public void CopyTo(uint framebuffer, PixelBox area, bool withDepth)
    {
        var copied = withDepth ? ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        var (left, bottom, right, top) = area;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, copied, BlitFramebufferFilter.Nearest);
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
