/*
 * Owns one SDL window and its renderer, from the constructor until Dispose, and answers questions
 * about size, density and refresh rate. Each answer is asked of SDL anew, so it follows a resize
 * or a move to another display. SDL's video must be running before a window is made.
 */
namespace OrchardWorks.Desktop;

/// <summary>The window and its means of drawing.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Orchard Works";

    private const float UsualRefreshRate = 60;
    /// <summary>
    /// In bytes, 1,048,576: the limit handed to the read of the icon file.
    /// </summary>
    private const int LargestIcon = 1 << 20;

    private readonly SDL_Window* mWindow;

    public GameWindow((int Width, int Height) size, bool fullscreen = false)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer(Title, size.Width, size.Height, flags, &window, &renderer))
            throw new CannotStartException($"The window cannot be opened ({SDL_GetError()}).");
        mWindow = window;
        Device = renderer;
        SDL_SetRenderVSync(renderer, 1);

        SetIcon(window);
    }

    public SDL_Renderer* Device { get; }

    /// <summary>Read like every other asset; without it, the window keeps the desktop's own icon.</summary>
    private static void SetIcon(SDL_Window* window)
    {
        byte[] png;
        try
        {
            png = PlainFile.Read(Path.Combine(DesktopHost.Assets, "icon.png"), LargestIcon);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }
        // SDL reads straight from this array without copying it, so it must stay pinned until the
        // picture is decoded. The window keeps its own copy of the icon, which is why the surface
        // can be destroyed at once.
        fixed (byte* bytes = png)
        {
            var icon = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(mWindow, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Real pixels for each of the points in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(mWindow);

    public bool IsMinimised => (SDL_GetWindowFlags(mWindow) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(mWindow));
            // SDL gives no mode on failure and a rate of 0 when it is unknown. Both become 60, so
            // callers can divide by the result.
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public void Dispose()
    {
        // The renderer draws into the window, so it goes first.
        SDL_DestroyRenderer(Device);
        SDL_DestroyWindow(mWindow);
    }
}
