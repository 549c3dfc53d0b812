using System.Diagnostics;

namespace OrchardWorks.Playtest;

/// <summary>The polite way to end a process.</summary>
public static class Signals
{
    /// <summary>Sends SIGTERM, where <see cref="Process.Kill()"/> would send SIGKILL.</summary>
    public static void Terminate(this Process process)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        shell.WaitForExit();
    }
}
