using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>
/// Draws in memory and copies to the window, for a machine without a graphics card that speaks OpenGL. The picture in memory is kept
/// from frame to frame, and only what was redrawn in it is copied to the window's surface and sent on.
/// </summary>
sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    SDL_Surface* pixels;
    SKSurface? surface;
    SKCanvas? canvas;

    // The window's surface that holds all of the last frame; another, or none, must be sent whole.
    SDL_Surface* shown;

    public string Description => "the CPU";

    public RetainedFrame Kept { get; } = new();

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is not null && (pixels->w, pixels->h) == (width, height))
            return canvas;
        Dispose();
        Kept.Lose();
        var info = new SKImageInfo(width, height);
        var format = info.ColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        pixels = SDL_CreateSurface(width, height, format);
        surface = pixels is null ? null : SKSurface.Create(info, pixels->pixels, pixels->pitch);
        return canvas = surface?.Canvas;
    }

    public void Expose() => shown = null;

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || pixels is null)
            return;
        if (target != shown || (target->w, target->h) != (pixels->w, pixels->h))
        {
            SDL_BlitSurface(pixels, null, target, null);
            if (SDL_UpdateWindowSurface(window))
                shown = target;
            return;
        }

        var redrawn = Kept.Redrawn;
        var rects = stackalloc SDL_Rect[redrawn.Count];
        for (var i = 0; i < redrawn.Count; i++)
        {
            var piece = redrawn[i];
            rects[i] = new SDL_Rect { x = piece.Left, y = piece.Top, w = piece.Width, h = piece.Height };
            var into = rects[i];
            SDL_BlitSurface(pixels, &rects[i], target, &into);
        }
        if (!SDL_UpdateWindowSurfaceRects(window, rects, redrawn.Count))
            shown = null;
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = shown = null;
    }
}
