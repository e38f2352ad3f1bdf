/*
 * Draws with Skia into an SDL surface in memory, then copies that to the window's surface and
 * shows it. Both fields share the same pixels and are replaced together when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibblix.Desktop;

/// <summary>Draws in software.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* frame;
    SKSurface? surface;

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        // Fetched anew each frame, because resizing the window makes the earlier one invalid.
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        if (frame is null || frame->w != shown->w || frame->h != shown->h)
            Resize(shown->w, shown->h);

        draw(surface!.Canvas, new(frame->w, frame->h));
        SDL_BlitSurface(frame, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface writes into the frame's pixels, so it is released before them.
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }

    // The frame has the layout Skia is fastest in; the blit converts it if the window's is another.
    void Resize(int width, int height)
    {
        Dispose();
        frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), frame->pixels, frame->pitch);
    }
}
