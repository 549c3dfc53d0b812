using Microsoft.Win32.SafeHandles;

namespace OrchardWorks.Core;

/// <summary>
/// A file beside the save, <c>savedata.dat.lock</c>, that one game at a time holds while it reads, merges and replaces
/// the save: the save itself cannot be held, since the rename replaces it. The runtime keeps a file opened without
/// sharing for one holder, with <c>flock</c> on Linux and macOS and with the sharing mode on Windows, and the system
/// lets go of it when its game ends, however it ends. The file stays, empty.
/// </summary>
internal static class SaveLock
{
    /// <summary>Tries a millisecond apart: about a frame, so that a stuck holder never freezes the game.</summary>
    public const int TriesInAFrame = 16;

    /// <summary>About a second, once no frame is left to hold up.</summary>
    public const int TriesAtTheEnd = 1000;

    public static string PathFor(string save) => save + ".lock";

    /// <summary>The lock, or none when another game has held it for all the tries.</summary>
    /// <exception cref="UnauthorizedAccessException">The lock cannot be made or opened at all.</exception>
    public static SafeFileHandle? TryTake(string path, int tries)
    {
        for (int tried = 1; ; tried++)
        {
            try
            {
                // To read only: a lock that a game under another account has made, readable by all, serves as well.
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (tried < tries)
            {
                Thread.Sleep(1);
            }
            catch (IOException)
            {
                return null;
            }
        }
    }
}
