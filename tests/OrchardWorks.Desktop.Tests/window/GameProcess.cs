using System.Collections.Concurrent;
using System.Diagnostics;

namespace OrchardWorks.Tests;

/// <summary>The real game, as a process: the one beside the tests, or the one that ORCHARD_WORKS_EXECUTABLE names.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder mHome = new();
    private readonly ConcurrentQueue<string> mLines = [];
    private readonly Process mProcess;
    private int mLinesSeen;

    public GameProcess(VirtualDisplay? display, params string[] arguments)
    {
        var start = Environment.GetEnvironmentVariable("ORCHARD_WORKS_EXECUTABLE") is { } published
            ? new ProcessStartInfo(published, arguments)
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "orchard-works.dll"), .. arguments]);
        (start.WorkingDirectory, start.RedirectStandardError) = (mHome.Path, true);
        start.Environment["XDG_DATA_HOME"] = mHome.Path;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        mProcess = Process.Start(start)!;
        mProcess.ErrorDataReceived += (_, said) =>
        {
            if (said.Data is { } line)
                mLines.Enqueue(line);
        };
        mProcess.BeginErrorReadLine();
    }

    /// <summary>All that it has written to standard error.</summary>
    public IReadOnlyCollection<string> Lines => mLines;

    public string SavePath => Path.Combine(mHome.Path, "OrchardWorks", SaveFile.Name);

    /// <summary>Waits for a later line with this text in it, doing something again and again until it comes.</summary>
    public void Await(string text, Action? trying = null)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience && !mProcess.HasExited;)
        {
            trying?.Invoke();
            Thread.Sleep(200);
            if (Array.FindIndex([.. mLines], mLinesSeen, line => line.Contains(text)) is >= 0 and var found)
            {
                mLinesSeen = found + 1;
                return;
            }
        }
        Assert.Fail($"The game never said \"{text}\". Its last words:\n{string.Join('\n', mLines.TakeLast(20))}");
    }

    public void Terminate() => mProcess.Terminate();

    /// <summary>Waits for the end and returns the exit code.</summary>
    public int AwaitExit()
    {
        Assert.True(mProcess.WaitForExit(Patience), "The game did not end.");
        mProcess.WaitForExit();
        return mProcess.ExitCode;
    }

    public void Dispose()
    {
        mProcess.Kill();
        mProcess.WaitForExit();
        mProcess.Dispose();
        mHome.Dispose();
    }
}

internal static class Signals
{
    /// <summary>Sends SIGTERM, where <see cref="Process.Kill()"/> would send SIGKILL.</summary>
    public static void Terminate(this Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        shell.WaitForExit();
    }
}
