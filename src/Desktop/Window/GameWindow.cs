using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Bandbox.Desktop;

/// <summary>The window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public static readonly PixelSize SmallestSize = new(320, 180);

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size, bool isHidden = false)
    {
        SDL_SetAppMetadata(App.Name, App.Version, App.Identifier);

        // The click that brings the window to the front is also a tap in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland that is not there writes an error to the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException($"{App.Name} found no display to open its window on: start it from a desktop session, or set DISPLAY.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // The world is drawn on a surface of its own, which has the depth; the window only shows the finished frame.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        size = FittedToScreen(size);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(App.Name, size.Width, size.Height, isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new StartupException($"{App.Name} needs OpenGL 3.3: update your graphics driver, or on Linux install Mesa (libgl1 and libgl1-mesa-dri).");

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        RendererName = Gl.GetStringS(StringName.Renderer);
    }

    public GL Gl { get; }
    public string RendererName { get; }
    public bool IsSoftwareRendered => SoftwareRenderers.Any(RendererName.Contains);
    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool IsFullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>On only while something takes typing: it brings up input methods and on-screen keyboards.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            field = value;
        }
    }

    private SDL_Window* Handle { get; }

    /// <summary>A size that asks for more than the screen has is scaled down, keeping its shape, so every button stays in reach.</summary>
    private static PixelSize FittedToScreen(PixelSize size)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return size;

        var scale = Math.Min(1, Math.Min((double)usable.w / size.Width, (double)usable.h / size.Height));
        return new(Math.Max(SmallestSize.Width, (int)(size.Width * scale)), Math.Max(SmallestSize.Height, (int)(size.Height * scale)));
    }

    /// <summary>From the window system's coordinates to display pixels.</summary>
    public Vector2 ToDisplay(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new(x * density, Size.Height - y * density);
    }

    public void SetTitle(string title) => SDL_SetWindowTitle(Handle, title);

    public void SetIcon(PixelPicture icon)
    {
        // SDL wants alpha that is not premultiplied, which it is in a PNG file.
        var png = new SkiaImageCodec().EncodePng(icon);
        fixed (byte* bytes = png)
        {
            var surface = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void WaitForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
