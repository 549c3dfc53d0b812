using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;

namespace OrchardWorks.Tests;

/// <summary>Counts the times that any process opens a file, from now on, as the kernel tells of them.</summary>
[SupportedOSPlatform("linux")]
internal sealed class FileOpens : IDisposable
{
    private const int NonBlocking = 0x800, HeaderSize = 16, NothingYet = 11;
    private const int Closed = 0x08 | 0x10, Opened = 0x20;

    private readonly int mWatch;

    public FileOpens(string path)
    {
        mWatch = inotify_init1(NonBlocking);
        // The closes too: the kernel tells of two opens in a row, unread, as one.
        if (mWatch < 0 || inotify_add_watch(mWatch, [.. Encoding.UTF8.GetBytes(path), 0], Opened | Closed) < 0)
            throw new IOException($"{path} cannot be watched: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>The opens told of since the last time of asking.</summary>
    public int Count()
    {
        var events = new byte[4096];
        int count = 0;
        for (long length; (length = read(mWatch, events, events.Length)) > 0;)
        {
            // Each event is a header of four numbers (the watch, what happened, a cookie and the length of a name
            // that follows), and the watch of a file itself gives no name.
            for (int at = 0; at < length; at += HeaderSize + BitConverter.ToInt32(events, at + 12))
                count += (BitConverter.ToInt32(events, at + 4) & Opened) != 0 ? 1 : 0;
        }
        if (Marshal.GetLastPInvokeError() != NothingYet)
            throw new IOException($"The watch cannot be read: {Marshal.GetLastPInvokeErrorMessage()}");
        return count;
    }

    public void Dispose() => _ = close(mWatch);

    [DllImport("libc", SetLastError = true)]
    private static extern int inotify_init1(int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int inotify_add_watch(int watch, byte[] path, uint mask);

    [DllImport("libc", SetLastError = true)]
    private static extern long read(int descriptor, byte[] buffer, long count);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
