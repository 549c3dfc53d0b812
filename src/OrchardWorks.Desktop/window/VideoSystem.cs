namespace OrchardWorks.Desktop;

/// <summary>SDL, for as long as there is a window.</summary>
public sealed unsafe class VideoSystem : IDisposable
{
    private const float ShareOfDesktop = 0.8f;

    public VideoSystem()
    {
        SDL_SetAppMetadata(GameWindow.Title, (string?)null, "org.example.OrchardWorks");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Left to itself, SDL would fall back on a driver that shows nothing. The user's own choice overrides this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    /// <summary>The largest 16:9 size that fits comfortably on the desktop.</summary>
    public static (int Width, int Height) FirstWindowSize()
    {
        SDL_Rect desktop;
        int unit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(Math.Min(desktop.w / 16f, desktop.h / 9f) * ShareOfDesktop)
            : 60;
        return (16 * unit, 9 * unit);
    }

    /// <summary>The real pixels that a window will probably have, before it exists.</summary>
    public static Vector2 ExpectedPixels((int Width, int Height) size, bool fullscreen)
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        return mode is null ? new(size.Width, size.Height)
            : (fullscreen ? new(mode->w, mode->h) : new Vector2(size.Width, size.Height)) * mode->pixel_density;
    }

    public void Dispose() => SDL_Quit();
}
