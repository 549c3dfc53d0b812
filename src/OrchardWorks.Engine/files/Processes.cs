using System.Diagnostics;
using System.Runtime.InteropServices;

namespace OrchardWorks.Engine;

/// <summary>What can be told of another process from outside.</summary>
public static class Processes
{
    /// <summary>
    /// Whether a process with this id runs for this user, so that it could be a game of this player's. A process of
    /// another user's cannot be: it has no business in this user's files.
    /// </summary>
    public static bool IsRunningForThisUser(int id)
    {
        if (OperatingSystem.IsWindows())
            return IsRunning(id);
        // Signal 0 sends nothing: it only asks whether a signal could be sent.
        return kill(id, 0) == 0;
    }

    private static bool IsRunning(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int id, int signal);
}
