namespace OrchardWorks.Desktop;

/// <summary>SDL, for as long as there is a window.</summary>
public sealed unsafe class VideoSystem : IDisposable
{
    private const float ShareOfDesktop = 0.8f;

    private static readonly (int, int) SizeOnUnknownDesktop = (960, 540);

    public VideoSystem()
    {
        SDL_SetAppMetadata(GameWindow.Title, (string?)null, "org.example.OrchardWorks");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Left to itself, SDL would fall back on a driver that shows nothing. The user's own choice overrides this.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "wayland,x11" : "x11");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    /// <summary>The largest 16:9 size that fits comfortably on the desktop.</summary>
    public static (int Width, int Height) FirstWindowSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return SizeOnUnknownDesktop;
        int unit = (int)(Math.Min(desktop.w / 16f, desktop.h / 9f) * ShareOfDesktop);
        return (16 * unit, 9 * unit);
    }

    /// <summary>The real pixels that a window will probably have, before it exists.</summary>
    public static Vector2 ExpectedPixels((int Width, int Height) size, bool fullscreen)
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        if (mode is null)
            return new(size.Width, size.Height);
        Vector2 points = fullscreen ? new(mode->w, mode->h) : new(size.Width, size.Height);
        return points * mode->pixel_density;
    }

    public void Dispose() => SDL_Quit();
}
