/*
 * Opens and closes the native window and presents frames through the surface that belongs to it.
 * Open sets the hints before it starts SDL's video, tries OpenGL where that is asked for or judged
 * worth trying, and otherwise, or if that fails, draws in software. On both ways Create makes the
 * window hidden, and the constructor shows it once its least size and place are set. Dispose goes
 * backwards: surface, window, then SDL itself.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibblix.Desktop;

/// <summary>The native window.</summary>
sealed unsafe partial class GameWindow : IDisposable
{
    const string Title = "Quibblix";
    const float ShareOfDisplay = 0.9f;
    const int LeastHeight = 400;

    readonly SDL_Window* window;
    readonly ISurface surface;

    GameWindow(SDL_Window* window, ISurface surface)
    {
        this.window = window;
        this.surface = surface;
        SDL_SetWindowMinimumSize(window, WidthFor(LeastHeight), LeastHeight);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(window);
    }

    public bool IsOnGraphicsCard => surface is GlSurface;

    /// <summary>Opens the window, or gives null where there is no display.</summary>
    /// <param name="renderer">"gl" or "software" overrules the choice between them.</param>
    public static GameWindow? Open(string? renderer)
    {
        SetHints();
        // With no display SDL falls back on drivers that show nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
        {
            // Asking for "gl" skips the IsWorthTrying test and accepts an emulated driver too, but
            // a failure still leads to software. A name other than these two counts as no wish at
            // all.
            var tryGl = renderer == "gl" || (renderer != "software" && GlSurface.IsWorthTrying);
            return (tryGl ? OpenWithGl(evenIfEmulated: renderer == "gl") : null) ?? OpenInSoftware();
        }
        SDL_Quit();
        return null;
    }

    public void Present(Action<SKCanvas, SKSizeI> draw) => surface.Present(draw);

    public void SetIcon(SKPicture picture)
    {
        const int Side = 128;
        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var scale = Side / picture.CullRect.Width;
        using var image = SKImage.FromPicture(picture, new(Side, Side), SKMatrix.CreateScale(scale, scale));
        // On a little-endian machine ARGB8888 lies in memory as blue, green, red, alpha, which
        // Skia calls Bgra8888. SDL's surface expects colours not multiplied by alpha.
        image.ReadPixels(new(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void SetHints()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "quibblix");
        // Translate passes on both mouse and finger events, so a touch that SDL also reported as a
        // mouse would reach the desk twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The text being composed reaches the game as Composing events; the list of candidates is
        // left to the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // SIGINT and SIGTERM are left to the handlers that GameLoop registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
    }

    static GameWindow? OpenWithGl(bool evenIfEmulated)
    {
        // SDL reads the GL attributes as it creates the window, so the format has to be asked for
        // first.
        GlSurface.AskForFormat();
        var window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        if (GlSurface.Create(window, evenIfEmulated) is { } surface)
            return new(window, surface);
        SDL_DestroyWindow(window);
        return null;
    }

    static GameWindow? OpenInSoftware()
    {
        // Left to itself SDL would show the frames through the emulated GL that has just been turned down.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = Create(0);
        return window is null ? null : new(window, new RasterSurface(window));
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            usable = new() { w = 1280, h = 720 };
        // The tighter of the display's two sides decides: with 1280 by 720 usable and the height
        // binding, the window is 648 high.
        var height = (int)(ShareOfDisplay * Math.Min(usable.h, usable.w / DeskLayout.Aspect));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }

    static int WidthFor(int height) => (int)MathF.Ceiling(height * DeskLayout.Aspect);
}
