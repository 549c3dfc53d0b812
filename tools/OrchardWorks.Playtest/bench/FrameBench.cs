/*
 * Searches a round of headless busy play for its most heavily painted frame, then draws that frame
 * in a real window, in turns with the sprites of PlainScene. Run judges two things: the number of
 * draw calls, and the frame time as a ratio to the plain scene's, which depends less on the
 * machine than milliseconds would. Run is an iterator, so the work starts only when Bench reads
 * the figures.
 */
using System.Diagnostics;
using OrchardWorks.Desktop;
using static SDL.SDL3;

namespace OrchardWorks.Playtest;

/// <summary>The cost of drawing the busiest scene in a real window.</summary>
internal static class FrameBench
{
    private const int Width = 1280, Height = 720;
    private const int Rounds = 41, FramesPerRound = 10;
    private const int MaxDrawCalls = 25, MaxRatio = 2;

    public static IEnumerable<Figure> Run()
    {
        var scene = BusiestScene();
        var (plain, busy, drawCalls) = Measure(scene);
        yield return new("the busiest scene", $"{drawCalls} draw calls for {scene.Quads.Length} sprites",
            $"at most {MaxDrawCalls}", drawCalls <= MaxDrawCalls);
        yield return new("its frame time",
            $"{busy:0.00} ms, {busy / plain:0.00} times the {plain:0.00} ms of {PlainScene.Sprites} plain sprites",
            $"at most {MaxRatio} times", busy <= MaxRatio * plain);
    }

    /// <summary>The frame of a round of busy play that paints the most pixels.</summary>
    private static DrawList BusiestScene()
    {
        using var play = new BusyPlay();
        Quad[] busiest = [];
        for (int frame = 0; frame < BusyPlay.FramesPerRound; frame++)
        {
            play.Stir();
            Quad[] quads = [.. play.Step().Quads];
            // Only a larger area replaces the frame kept, so the first of equals wins. The quads
            // were copied to an array, so later steps can't change them.
            if (AreaOf(quads) > AreaOf(busiest))
                busiest = quads;
        }

        var scene = new DrawList();
        foreach (var quad in busiest)
            scene.Add(quad);
        return scene;

        // Overlapping sprites each count in full, since each is painted. Abs keeps a negative
        // width or height from lowering the sum.
        static float AreaOf(Quad[] quads) => quads.Sum(quad => Math.Abs(quad.Place.Size.X * quad.Place.Size.Y));
    }

    private static unsafe (double Plain, double Busy, int DrawCalls) Measure(DrawList scene)
    {
        using var video = new VideoSystem();
        using var pictures = new PictureLoader(DesktopHost.Assets, new(Width, Height));
        using var window = new GameWindow((Width, Height));
        using var renderer = new Renderer(window, pictures);
        var plainScene = new PlainScene(window);
        // With vertical sync on, Present would wait for the display: at 60 Hz both scenes would
        // take about 16.7 ms and the ratio would always look like 1.
        SDL_SetRenderVSync(window.Device, 0);

        var (plain, busy) = Bench.Alternating(
            Rounds, () => MillisecondsFor(plainScene.Draw), () => MillisecondsFor(() => renderer.Draw(scene)));
        return (plain, busy, renderer.DrawCalls);

        double MillisecondsFor(Action draw)
        {
            // Window events are handled before the clock starts, so that their cost stays out of
            // the frame time.
            SDL_PumpEvents();
            var clock = Stopwatch.StartNew();
            for (int frame = 0; frame < FramesPerRound; frame++)
            {
                draw();
                // Both scenes are shown through the same Present, so its cost is in both times.
                renderer.Present();
            }
            return clock.Elapsed.TotalMilliseconds / FramesPerRound;
        }
    }
}
