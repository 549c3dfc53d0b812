/*
 * Draws a list into a window through the game's renderer, reads the pixels back, encodes them into
 * a file and only then presents the frame. The video system comes first, then the window, then the
 * renderer that draws in it, and disposal runs in the opposite order.
 */
using OrchardWorks.Desktop;
using SkiaSharp;
using static SDL.SDL3;

namespace OrchardWorks.Playtest;

/// <summary>Photographs draw lists in a real window, through the game's own renderer.</summary>
internal sealed unsafe class Camera : IDisposable
{
    private const int JpegQuality = 92;

    private readonly VideoSystem mVideo = new();
    private readonly GameWindow mWindow;
    private readonly Renderer mRenderer;

    public Camera((int Width, int Height) size)
    {
        mWindow = new(size);
        mRenderer = new(mWindow, new(DesktopHost.Assets, mWindow.PixelSize));
    }

    public Vector2 ScreenSize => mWindow.PixelSize;

    /// <summary>Writes a JPEG if the file's name says so, or else a PNG.</summary>
    public void Shoot(DrawList list, string file)
    {
        mRenderer.Draw(list);
        // Reading has to come before Present, because SDL does not keep the back buffer's contents
        // once a frame is presented.
        var read = SDL_RenderReadPixels(mWindow.Device, null);
        // RGBA32 means the bytes R, G, B, A in memory on any processor, the layout that Rgba8888
        // below reads.
        var surface = SDL_ConvertSurface(read, SDL_PIXELFORMAT_RGBA32);
        var info = new SKImageInfo(surface->w, surface->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var format = Path.GetExtension(file) == ".jpg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png;
        using (var pixels = new SKPixmap(info, surface->pixels, surface->pitch))
        using (var stream = File.Create(file))
            pixels.Encode(stream, format, JpegQuality);
        SDL_DestroySurface(surface);
        SDL_DestroySurface(read);
        mRenderer.Present();
        Console.WriteLine(file);
    }

    public void Dispose()
    {
        mRenderer.Dispose();
        mWindow.Dispose();
        mVideo.Dispose();
    }
}
