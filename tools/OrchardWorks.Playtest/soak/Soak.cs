/*
 * Parses the options and plays one SoakHour per seed on several threads, adding each hour's tally
 * to a shared total. Parse works from the last pair back to the first, so the leftmost of two
 * equal options wins, and an odd or unknown word gives null. A failed hour is reported with the
 * command that repeats it, and the others go on.
 */
using System.Collections.Concurrent;

namespace OrchardWorks.Playtest;

/// <summary>Plays hours of game time side by side, with seeds that count up from the first.</summary>
internal sealed record Soak(int Hours, int Seed, int Threads)
{
    public const int SecondsPerHour = 3600;

    private const string Command = "dotnet run -c Release --project tools/OrchardWorks.Playtest -- soak";

    /// <summary>Null for options that make no sense.</summary>
    public static Soak? Parse(ReadOnlySpan<string> options) => options switch
    {
        [] => new(Hours: 10, Seed: 1, Environment.ProcessorCount),
        [var name, var value, .. var rest] when int.TryParse(value, out int number) && Parse(rest) is { } soak =>
            (name, number) switch
            {
                ("--hours", > 0) => soak with { Hours = number },
                ("--seed", _) => soak with { Seed = number },
                ("--threads", > 0) => soak with { Threads = number },
                _ => null,
            },
        _ => null,
    };

    /// <summary>True if no hour failed.</summary>
    public bool Run()
    {
        var total = new Tally();
        int failures = 0;
        // Seed 5 with 3 hours gives 5, 6 and 7. Without buffering, a thread takes one seed at a
        // time, so none holds back hours that an idle thread could play.
        var seeds = Partitioner.Create(Enumerable.Range(Seed, Hours), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new() { MaxDegreeOfParallelism = Threads }, seed =>
        {
            var hour = new SoakHour(seed);
            try
            {
                hour.Play(SecondsPerHour);
            }
            catch (Exception failure)
            {
                // Hours on different threads can fail at the same moment.
                Interlocked.Increment(ref failures);
                string what = failure is BrokenRuleException ? failure.Message : failure.ToString();
                Console.Error.WriteLine($"""
                    Seed {seed} failed after {hour.Tally.Seconds:F2} s: {what}
                      Repeat it: {Command} --seed {seed} --hours 1
                    """);
            }
            // Failed hours count too, up to where they stopped. Tally has no locking of its own.
            lock (total)
                total.Add(hour.Tally);
        });

        Console.WriteLine(total);
        Console.WriteLine($"Failed:   {failures} of {Hours} hours");
        return failures == 0;
    }
}
