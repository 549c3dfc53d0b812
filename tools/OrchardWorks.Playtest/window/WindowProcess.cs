using System.Collections.Concurrent;
using System.Diagnostics;

namespace OrchardWorks.Playtest;

/// <summary>A program with a window, in a home of its own, watched and worked from outside.</summary>
public sealed class WindowProcess : IDisposable
{
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), Silence = TimeSpan.FromSeconds(0.3);

    private readonly TemporaryFolder? mOwnHome;
    private readonly ConcurrentQueue<string> mLines = [];
    private readonly BlockingCollection<string> mUnread = [];
    private readonly string? mDisplay;
    private readonly Stopwatch mAge;
    private readonly Process mProcess;

    /// <param name="command">The program and its arguments, or wine and a Windows program with its arguments.</param>
    /// <param name="display">The X display's name, or null for none at all.</param>
    /// <param name="home">A home that the program shares with others. By default it has one of its own.</param>
    public WindowProcess(string[] command, string? display, string? home = null)
    {
        mOwnHome = home is null ? new() : null;
        Home = home ?? mOwnHome!.Path;
        AppData = System.IO.Path.GetFileName(command[0]) == "wine" ? WineAppData() : Home;
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Home,
            RedirectStandardError = true,
            Environment =
            {
                ["XDG_DATA_HOME"] = Home,
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        mDisplay = display;
        mAge = Stopwatch.StartNew();
        mProcess = Process.Start(start)!;
        mProcess.ErrorDataReceived += (_, said) => Hear(said.Data);
        mProcess.BeginErrorReadLine();
    }

    /// <summary>All that it has written to standard error.</summary>
    public IReadOnlyCollection<string> Lines => mLines;

    public string Home { get; }

    /// <summary>Where the program keeps its files: in its home, or under Wine in the local application data of
    /// the prefix's Windows user, which Wine shares between all the programs of a prefix.</summary>
    public string AppData { get; }

    public TimeSpan Age => mAge.Elapsed;

    public double Megabytes => Refreshed().WorkingSet64 / Megabyte;

    public double PeakMegabytes => Refreshed().PeakWorkingSet64 / Megabyte;

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    /// <summary>Waits for a later log line with this text, repeating a command whenever the log is silent.</summary>
    public void Await(string text, string? trying = null)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience && !mUnread.IsCompleted)
        {
            if (mUnread.TryTake(out string? line, Silence) && line.Contains(text))
                return;
            if (line is null && trying is not null && !mProcess.HasExited)
                Do(trying);
        }
        mProcess.Kill();
        string lastWords = string.Join('\n', mLines.TakeLast(20));
        throw new TimeoutException($"{mProcess.StartInfo.FileName} never said \"{text}\", only:\n{lastWords}");
    }

    /// <summary>Runs xdotool commands, in which %1 is the program's window, and returns what they print.</summary>
    public string Do(string commands)
    {
        string search = $"search --all --onlyvisible --pid {mProcess.Id} --name .";
        var start = new ProcessStartInfo("xdotool", $"{search} {commands}")
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = mDisplay },
        };
        using var tool = Process.Start(start)!;
        string said = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? said.Trim() : throw new InvalidOperationException($"xdotool failed: {commands}");
    }

    public void Terminate() => mProcess.Terminate();

    /// <summary>Waits for the end and returns the exit code.</summary>
    public int AwaitExit()
    {
        if (!mProcess.WaitForExit(Patience))
            throw new TimeoutException("It did not end.");
        // Only a wait without a limit also waits for the last lines.
        mProcess.WaitForExit();
        return mProcess.ExitCode;
    }

    public void Dispose()
    {
        mProcess.Kill();
        mProcess.WaitForExit();
        mProcess.Dispose();
        mUnread.Dispose();
        mOwnHome?.Dispose();
    }

    private static string WineAppData()
    {
        string prefix = Environment.GetEnvironmentVariable("WINEPREFIX")
            ?? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".wine");
        return System.IO.Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local");
    }

    private void Hear(string? line)
    {
        if (line is null)
        {
            mUnread.CompleteAdding();
            return;
        }
        mLines.Enqueue(line);
        mUnread.Add(line);
    }

    private Process Refreshed()
    {
        mProcess.Refresh();
        return mProcess;
    }
}
