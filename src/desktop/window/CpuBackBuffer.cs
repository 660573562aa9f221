using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mopples.Desktop;

/// <summary>Draws in memory and copies to the window, for a machine without OpenGL.</summary>
sealed unsafe class CpuBackBuffer(SDL_Window* window) : IBackBuffer
{
    SKBitmap? bitmap;
    SKCanvas? canvas;
    SDL_Surface* pixels;

    public string Description => "the CPU";

    public SKCanvas? Begin(int width, int height)
    {
        if (pixels is not null && (pixels->w, pixels->h) == (width, height))
            return canvas;
        Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        pixels = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        return canvas = new SKCanvas(bitmap);
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        SDL_DestroySurface(pixels);
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
