/*
 * Times BusyPlay in this process, without a window. One game runs through the warm-up rounds,
 * whose results are dropped, and then through the measured ones, which give the median time of a
 * step and the sum of allocated bytes. Stir, which plays the part of the player, is kept out of
 * both.
 */
using System.Diagnostics;

namespace OrchardWorks.Playtest;

/// <summary>The cost of a step of busy play with its draw list: headless, on the warmed-up JIT.</summary>
internal static class StepBench
{
    private const int WarmUpRounds = 10, Rounds = 15;
    private const int MaxMicroseconds = 50;

    public static IEnumerable<Figure> Run()
    {
        using var play = new BusyPlay();
        for (int round = 0; round < WarmUpRounds; round++)
            Measure(play);
        Round[] rounds = [.. Enumerable.Range(0, Rounds).Select(_ => Measure(play))];

        double time = rounds.Median(round => round.Microseconds), sprites = rounds.Average(round => round.Sprites);
        yield return new("a step of busy play", $"{time:0.0} µs for {sprites:0} sprites",
            $"at most {MaxMicroseconds} µs", time <= MaxMicroseconds);

        // The sum covers 15 × 3,600 = 54,000 steps, and a single allocation in any of them misses
        // the target. Only this thread's allocations are counted.
        long bytes = rounds.Sum(round => round.Bytes), steps = Rounds * BusyPlay.FramesPerRound;
        yield return new($"allocated in {steps} steps", $"{bytes} bytes", "none", bytes == 0);
    }

    private static Round Measure(BusyPlay play)
    {
        // A double, so that the averages below keep their fractions.
        const double Frames = BusyPlay.FramesPerRound;
        long ticks = 0, bytes = 0, sprites = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            play.Stir();
            // The byte counter is read before the clock starts and again after it stops, so its
            // own cost isn't timed.
            long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            sprites += play.Step().Quads.Length;
            ticks += Stopwatch.GetTimestamp() - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return new(Stopwatch.GetElapsedTime(0, ticks).TotalMicroseconds / Frames, sprites / Frames, bytes);
    }

    /// <summary>Time and sprites are averages for a frame; the bytes are the whole round's.</summary>
    private readonly record struct Round(double Microseconds, double Sprites, long Bytes);
}
