/*
 * Measures the published executable from outside, as a running process: its start, its memory and
 * its processor use while minimised, the first two beside a program that only opens a window. Each
 * measurement opens processes of its own and disposes of them. Play is driven by xdotool commands
 * and followed through the log, so the awaited texts must match what the game logs, and in that
 * order. The methods are iterators that Bench reads one after another, so they don't disturb each
 * other.
 */
using static OrchardWorks.Playtest.WindowInput;

namespace OrchardWorks.Playtest;

/// <summary>The published game as a process, beside a program that only opens an empty window.</summary>
internal sealed class PublishedBench(string game, string emptyWindow)
{
    private const int Starts = 21, MaxStartRatio = 2;
    private const int Games = 8, MaxExtraMegabytes = 90;

    /// <summary>The first games load what all later ones use.</summary>
    private const int SettlingGames = 2;

    /// <summary>Resident memory moves by about this much by itself.</summary>
    private const int NoiseMegabytes = 1;

    private static readonly TimeSpan TimeMinimised = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Start()
    {
        var (empty, ours) = Bench.Alternating(Starts, () => MillisecondsFor(emptyWindow), () => MillisecondsFor(game));
        yield return new("from start to first picture",
            $"{ours:0} ms, {ours / empty:0.00} times the {empty:0} ms of an empty window",
            $"at most {MaxStartRatio} times", ours <= MaxStartRatio * empty);

        static double MillisecondsFor(string executable)
        {
            using var process = Open(executable);
            return process.Age.TotalMilliseconds;
        }
    }

    public IEnumerable<Figure> Memory()
    {
        double empty;
        // The empty window is closed again before the game opens, so the two never run side by
        // side.
        using (var window = Open(emptyWindow))
            empty = window.PeakMegabytes;

        using var process = Open(game);
        // All eight games are played in one process; memory that a game fails to give back adds up
        // and shows in the later sizes.
        double[] inGames = [.. Enumerable.Range(0, Games).Select(_ => MegabytesInAGame(process))];
        ShowText(process);
        // Growth is the eighth game's size less the third's, as index 2 is the first after the
        // settling games. From 160.0 to 160.6 MB is 0.6 and passes, 161.5 would miss, and a
        // shrinking process gives a negative number and passes.
        double peak = process.PeakMegabytes, growth = inGames[^1] - inGames[SettlingGames];
        yield return new("peak memory in play",
            $"{peak:0} MB, {peak - empty:0.0} above the {empty:0} MB of an empty window",
            $"at most {MaxExtraMegabytes} above", peak - empty <= MaxExtraMegabytes);
        yield return new("memory from game to game", $"{string.Join(", ", inGames.Select(size => $"{size:0.0}"))} MB",
            $"no growth after game {SettlingGames + 1}, to within {NoiseMegabytes} MB", growth <= NoiseMegabytes);
    }

    public IEnumerable<Figure> Minimised()
    {
        using var process = Open(game);
        StartPlay(process);
        // The extra second lets the work of minimising die down before the first reading of
        // processor time.
        process.Do("windowminimize --sync %1 sleep 1");
        var before = process.ProcessorTime;
        Thread.Sleep(TimeMinimised);
        // Processor time is summed over all threads, so 100 means one core kept busy. 50 ms in the
        // 5 seconds is exactly 1% and misses the target.
        double percent = 100 * (process.ProcessorTime - before) / TimeMinimised;
        yield return new("minimised", $"{percent:0.0}% of a core", "under 1%", percent < 1);
    }

    /// <summary>Starts a program and waits for its first picture.</summary>
    private static WindowProcess Open(string executable)
    {
        string[] command = [Path.GetFullPath(executable), "--size", "1280x720", "--verbose"];
        var process = new WindowProcess(command, Environment.GetEnvironmentVariable("DISPLAY"));
        process.Await("First picture shown");
        return process;
    }

    private static void StartPlay(WindowProcess process)
    {
        // Both clicks are repeated while the log is silent, since one that comes too early may
        // have no effect.
        process.Await("PLAY Current level", trying: ClickPlay);
        process.Await("Activated Game Cogs", trying: ClickBesideMachine);
    }

    /// <summary>The end of a game would open a dialog, and with it the fonts. This one is quicker to reach.</summary>
    private static void ShowText(WindowProcess process)
    {
        process.Await("Asking Yes/No", trying: PressEscape);
        Thread.Sleep(TimeSpan.FromSeconds(1));
    }

    private static double MegabytesInAGame(WindowProcess process)
    {
        StartPlay(process);
        for (int push = 0; push < 5; push++)
            process.Await("pushed Right", trying: PushMiddleCogRight);
        // Read while the game is still in play, after the same five pushes each time, so that the
        // sizes can be compared.
        double megabytes = process.Megabytes;
        // Pressed once and not repeated: back at the intro, another Escape brings up the question
        // that ShowText waits for. Waiting for the intro leaves the process where the next
        // StartPlay or ShowText begins.
        process.Do(PressEscape);
        process.Await("Intro Appearing");
        return megabytes;
    }
}
