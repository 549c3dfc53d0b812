namespace OrchardWorks.Playtest;

/// <summary>One measurement and its verdict.</summary>
internal sealed record Figure(string What, string Measured, string Target, bool IsMet);

/// <summary>Measures the game against its targets. It needs Linux, and an X display with a window manager.</summary>
internal static class Bench
{
    private static string Load => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    /// <summary>Prints every figure as it comes in. True when all targets are met.</summary>
    public static bool Run(string game, string emptyWindow)
    {
        Console.WriteLine($"{Environment.ProcessorCount} cores, load {Load}");
        var published = new PublishedBench(game, emptyWindow);
        IEnumerable<Figure>[] benches =
            [StepBench.Run(), FrameBench.Run(), published.Start(), published.Memory(), published.Minimised()];

        bool allMet = true;
        foreach (var (what, measured, target, isMet) in benches.SelectMany(figures => figures))
        {
            Console.WriteLine($"{(isMet ? "met" : "MISSED"),-7}{what}: {measured} (target: {target})");
            allMet &= isMet;
        }
        Console.WriteLine($"Load at the end {Load}");
        return allMet;
    }

    /// <summary>The medians of two measurements taken in turn, so that a busy machine slows both alike.</summary>
    public static (double First, double Second) Alternating(int rounds, Func<double> first, Func<double> second)
    {
        (double First, double Second)[] pairs = [.. Enumerable.Range(0, rounds).Select(_ => (first(), second()))];
        return (pairs.Median(pair => pair.First), pairs.Median(pair => pair.Second));
    }

    public static double Median<T>(this IReadOnlyCollection<T> samples, Func<T, double> value) =>
        samples.Select(value).Order().ElementAt(samples.Count / 2);
}
