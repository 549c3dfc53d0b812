/*
 * Sets up what the game needs in dependency order, then repeats one frame until the event pump
 * reports the end. Each frame steps the engine, draws its list and presents it, and only then
 * opens the sound device and prepares pictures, so slow work comes after the picture is up.
 * Signals end the game by the same route as a quit request, which lets the shutdown code run.
 */
using System.Runtime.InteropServices;

namespace OrchardWorks.Desktop;

/// <summary>Puts window, sound, services and game together, and runs the frame loop.</summary>
internal static class DesktopGame
{
    public static void Run(Options options)
    {
        using var video = new VideoSystem();
        // The runtime would end the process on these before any score is stored.
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);

        // Unpacking starts before the window is made, which takes as long.
        var size = options.Size ?? VideoSystem.FirstWindowSize();
        var expectedPixels = VideoSystem.ExpectedPixels(size, options.Fullscreen);
        using var pictures = new PictureLoader(DesktopHost.Assets, expectedPixels);
        using var window = new GameWindow(size, options.Fullscreen);
        // Disposal runs in reverse, so the renderer frees the pictures' textures while the window
        // still exists. The loader's own disposal then finds nothing left.
        using var renderer = new Renderer(window, pictures);
        using var speakers = new Speakers();

        var host = new DesktopHost(speakers.Mixer, options.Verbose);
        var platform = DesktopPlatform.Create(SettingsFile.Read(AppContext.BaseDirectory, host), host);
        var engine = OrchardWorksGame.Start(host, platform, window.PixelSize, (ulong)Random.Shared.NextInt64());
        try
        {
            Loop(engine, window, renderer, speakers);
        }
        finally
        {
            engine.Shutdown();
            (platform.GameServices as IDisposable)?.Dispose();
        }
    }

    private static void Loop(GameEngine engine, GameWindow window, Renderer renderer, Speakers speakers)
    {
        var events = new EventPump(window, engine.Events);
        var clock = new FrameClock();
        for (bool isFirstFrame = true; events.Pump(); isFirstFrame = false)
        {
            if (window.IsMinimised)
            {
                // Closes the audio device, so its thread does not keep waking while nothing is
                // shown.
                speakers.IsPaused = true;
                EventPump.SleepUntilEvent();
                clock.Restart();
                continue;
            }

            engine.ScreenSize = window.PixelSize;
            engine.Step(clock.Tick());
            renderer.Draw(engine.Draw());
            renderer.Present();
            if (isFirstFrame)
                Log.Info("First picture shown");
            // Opens the device after the first picture, and again after a minimised spell. In
            // other frames the setter returns at once.
            speakers.IsPaused = false;
            renderer.PrepareAhead();
            clock.Pace(window.RefreshRate);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancels the signal's default action, which would end the process before the finally
            // block in Run.
            context.Cancel = true;
            EventPump.RequestQuit();
        });
}
