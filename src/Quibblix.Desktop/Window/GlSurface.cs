/*
 * Draws each frame with Skia straight into the window's framebuffer through an OpenGL context,
 * then shows it by swapping buffers. AskForFormat comes before the window exists, Create after it,
 * Present once a frame and Dispose last. The GL context, Skia's context and the render target
 * belong to the object; the window is only borrowed.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibblix.Desktop;

/// <summary>Draws on the graphics card.</summary>
sealed unsafe class GlSurface : ISurface
{
    /// <summary>
    /// Asked of SDL for the window and told to Skia for the target, so both must use the same
    /// number.
    /// </summary>
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01, GlRgba8 = 0x8058;

    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        // Acts on the current context, which creating it has made this one. Each swap then waits
        // for the display's refresh.
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>False where there is surely no graphics card, which saves loading a driver only to find that out.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    /// <summary>Call before the window is created.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        // macOS gives only an old GL version unless a core profile is asked for; elsewhere the
        // default will do.
        if (!OperatingSystem.IsMacOS())
            return;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    /// <summary>Null if GL does not work, or is only emulated: Skia's own software drawing is much faster than that.</summary>
    public static GlSurface? Create(SDL_Window* window, bool evenIfEmulated)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // The emulation test comes first, so a software renderer is turned down before Skia is set
        // up. If any step fails, the context made above is destroyed below.
        if ((evenIfEmulated || !IsEmulated()) && GRGlInterface.Create(FindFunction) is { } gl && GRContext.CreateGl(gl) is { } skia)
            return new(window, context, skia);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The target wraps the window's framebuffer at a fixed size, so going from 800x600 to
        // 800x601 needs a new target and surface.
        if (target is null || target.Width != width || target.Height != height)
        {
            DropTarget();
            target = new(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // GL counts rows from the bottom; with another origin the picture would be upside
            // down.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null)
            return;

        draw(surface.Canvas, new(width, height));
        // Skia batches its drawing, so it has to reach GL before the swap or the frame would be
        // shown without it.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropTarget();
        // Skia frees its GL objects here, which needs the GL context to exist still.
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void DropTarget()
    {
        // The surface draws into the target, so it goes first.
        surface?.Dispose();
        target?.Dispose();
    }

    // X11's GL answers every name with some address, and Skia would go on to call the EGL ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        // A renderer that gives no name counts as emulated. Part of a name is enough: "llvmpipe
        // (LLVM)" matches "llvmpipe".
        return renderer is null || Array.Exists(SoftwareRenderers, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
