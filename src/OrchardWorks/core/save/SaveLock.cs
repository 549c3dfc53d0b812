using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace OrchardWorks.Core;

/// <summary>
/// A file beside the save, <c>savedata.dat.lock</c>, that one game at a time holds while it reads, merges and replaces
/// the save: the save itself cannot be held, since the rename replaces it. It is held with <c>flock</c> on Linux and
/// macOS, the lock that the runtime takes for a file opened without sharing, and with the sharing mode on Windows,
/// and the system lets go of it when its game ends, however it ends. The file stays, empty.
/// </summary>
internal static class SaveLock
{
    /// <summary>About a frame, so that a stuck holder never freezes the game.</summary>
    public static readonly TimeSpan AFrame = TimeSpan.FromMilliseconds(16);

    /// <summary>Once no frame is left to hold up.</summary>
    public static readonly TimeSpan AtTheEnd = TimeSpan.FromSeconds(1);

    public static string PathFor(string save) => save + ".lock";

    /// <summary>The lock, or none when another game has held it for all the wait.</summary>
    /// <remarks>
    /// Measured by the clock, not counted in tries: a sleep of a millisecond may last a whole tick of the system's
    /// timer, which on Windows can be 16 ms.
    /// </remarks>
    /// <exception cref="UnfitFileException">Something other than a plain file is in the lock's place: a pipe there
    /// would otherwise hold the game up for ever.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock cannot be made or opened at all.</exception>
    public static SafeFileHandle? TryTake(string path, TimeSpan wait)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(1))
        {
            // To read only: a lock that a game under another account has made, readable by all, serves as well.
            var held = PlainFile.TryHold(path);
            if (held is not null || waited.Elapsed >= wait)
                return held;
        }
    }
}
