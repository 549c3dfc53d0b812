/*
 * Starts a program in a data folder of its own and returns from the constructor once the first
 * picture is logged. A background reader puts each line of standard error into mLines; Await takes
 * them out again, and Do sends input through xdotool. Lines taken are gone, so texts must be
 * awaited in the order in which they are logged.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace OrchardWorks.Playtest;

/// <summary>A program with a window, run until its first picture and then watched and worked from outside.</summary>
internal sealed class WindowProcess : IDisposable
{
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder mHome = new();
    private readonly BlockingCollection<string> mLines = [];
    private readonly Process mProcess;

    public WindowProcess(string executable)
    {
        var start = new ProcessStartInfo(executable, "--size 1280x720 --verbose")
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = mHome.Path, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var clock = Stopwatch.StartNew();
        mProcess = Process.Start(start)!;
        // Data is null at the end of the output. It goes in as an empty line, because Await takes
        // null to mean silence.
        mProcess.ErrorDataReceived += (_, said) => mLines.Add(said.Data ?? "");
        mProcess.BeginErrorReadLine();
        Await("First picture shown");
        TimeToFirstPicture = clock.Elapsed;
    }

    public TimeSpan TimeToFirstPicture { get; }

    public double Megabytes => Now.WorkingSet64 / Megabyte;

    public double PeakMegabytes => Now.PeakWorkingSet64 / Megabyte;

    public TimeSpan ProcessorTime => Now.TotalProcessorTime;

    private Process Now
    {
        get
        {
            // Process caches what it has read; without Refresh, later readings would repeat the
            // first.
            mProcess.Refresh();
            return mProcess;
        }
    }

    /// <summary>Waits for a later log line with this text, repeating a command whenever the log is silent.</summary>
    public void Await(string text, string? trying = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience;)
        {
            // A line without the text is dropped. After 0.3 seconds with no line at all, TryTake
            // leaves null and the command is run, so even the first try comes only after a
            // silence.
            if (mLines.TryTake(out string? line, TimeSpan.FromSeconds(0.3)) && line.Contains(text))
                return;
            if (line is null && trying is not null)
                Do(trying);
        }
        mProcess.Kill();
        throw new TimeoutException($"{mProcess.StartInfo.FileName} never said \"{text}\".");
    }

    /// <summary>Runs xdotool commands, in which %1 is the program's window.</summary>
    public void Do(string commands)
    {
        // The dot matches any title that isn't empty, and --all demands that the process id match
        // as well.
        using var tool = Process.Start("xdotool", $"search --all --onlyvisible --pid {mProcess.Id} --name . {commands}");
        tool.WaitForExit();
    }

    public void Dispose()
    {
        mProcess.Kill();
        // The process must be gone before its folder is disposed of, or it could still be writing
        // there.
        mProcess.WaitForExit();
        mProcess.Dispose();
        mLines.Dispose();
        mHome.Dispose();
    }
}
