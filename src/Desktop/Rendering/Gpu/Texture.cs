using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Premultiplied pixels on the graphics card, top row first.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;
    private bool hasMipmaps;

    public Texture(GL gl, PixelSize size, ReadOnlySpan<byte> pixels = default)
        : this(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba, pixels)
    {
    }

    private Texture(GL gl, PixelSize size, InternalFormat inner, PixelFormat order, ReadOnlySpan<byte> pixels)
        : this(gl, size) => Fill(inner, order, pixels);

    private Texture(GL gl, PixelSize size) => (this.gl, Size) = (gl, size);

    /// <summary>0 while it rests.</summary>
    public uint Handle { get; private set; }

    public PixelSize Size { get; }

    /// <summary>Whether its pixels are on the card. One that rests keeps only its size until they are put back.</summary>
    public bool IsOnCard => Handle != 0;

    /// <summary>Its pixels, and a third more once it has mipmaps.</summary>
    public long Bytes => !IsOnCard ? 0 : Size.Width * Size.Height * 4L * (hasMipmaps ? 4 : 3) / 3;

    /// <summary>The bytes of its pixels at their full size.</summary>
    public int PixelBytes => Size.Width * Size.Height * 4;

    /// <summary>The frame that last needed it.</summary>
    public long LastUsed { get; set; }

    /// <summary>Counts the changes to its pixels since it was made.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A texture to draw into that the driver may keep in the order of a window's pixels, blue first, so that copying it to a window
    /// can be a plain copy of memory. Its size is left to the driver, which gives eight bits a channel.
    /// </summary>
    public static Texture InWindowOrder(GL gl, PixelSize size) => new(gl, size, InternalFormat.Rgba, PixelFormat.Bgra, default);

    /// <summary>A texture that rests from the start: nothing of it is on the card until <see cref="Restore"/>.</summary>
    public static Texture Resting(GL gl, PixelSize size) => new(gl, size);

    /// <summary>Gives the card back its pixels and mipmaps. The handle is a new one once it is restored.</summary>
    public void Rest()
    {
        gl.DeleteTexture(Handle);
        (Handle, hasMipmaps) = (0, false);
    }

    /// <summary>Puts the pixels it rested from back on the card.</summary>
    public void Restore(ReadOnlySpan<byte> pixels) => Fill(InternalFormat.Rgba8, PixelFormat.Rgba, pixels);

    public void Replace(ReadOnlySpan<byte> pixels)
    {
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        MarkChanged();
    }

    public void MarkChanged() => (hasMipmaps, Version) = (false, Version + 1);

    /// <summary>Made on demand: most of the UI is drawn pixel for pixel and never needs them.</summary>
    public void EnsureMipmaps()
    {
        if (hasMipmaps)
            return;

        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        hasMipmaps = true;
    }

    public void Dispose()
    {
        if (IsOnCard)
            Rest();
    }

    private void Fill(InternalFormat inner, PixelFormat order, ReadOnlySpan<byte> pixels)
    {
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* start = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, inner, (uint)Size.Width, (uint)Size.Height, 0, order, PixelType.UnsignedByte, start);
    }
}
